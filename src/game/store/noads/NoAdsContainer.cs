namespace _GameCore.Modules.Purchase;

/// <summary>The card of the plain no-ads offer. It keeps the name and the picture that it was designed with.</summary>
public sealed class NoAdsContainer : ExternalStoreContainer<NoAdsProduct>
{
    public Label? nameText;

    public override void SetIconImage()
    {
    }
}
