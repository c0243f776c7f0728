namespace Pebblemoor.Content;

/// <summary>Paints a pooled card by the tag of the product that it is showing, so that bundles differ at a glance.</summary>
public sealed class TaggedLook(IProductHolder holder, OfferCard card) : Component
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
    }
}
