namespace Pebblemoor.Content;

/// <summary>Dresses a pooled card for the bundle that it is showing: its colour follows the tag, and its goods are made to fit.</summary>
public sealed class BundleLook(IProductHolder holder, OfferCard card) : Component
{
    private ProductInfo? _shown;

    protected override void OnLateUpdate()
    {
        if (holder.ReferenceProductInfo == _shown)
        {
            return;
        }

        _shown = holder.ReferenceProductInfo;
        var tag = holder.ProductInfo?.Tag ?? default;
        card.Paint(tag.HasFlag(ProductTag.BestOffer) ? Tone.Purple : tag.HasFlag(ProductTag.MostPopularOffer) ? Tone.Pink : Tone.Orange);
        card.FitGoods();
    }
}
