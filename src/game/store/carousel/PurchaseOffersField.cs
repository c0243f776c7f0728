namespace _GameCore.Modules.Purchase;

/// <summary>A panel's carousel of offer cards: one card per holder, a pin per card, and a page turn every few seconds.</summary>
public abstract partial class PurchaseOffersField<TOfferHolder, TContainer> : Component
    where TOfferHolder : IPanelPurchaseOfferHolder
    where TContainer : IPanelOfferContainer
{
    public const string AUTO_SCROLL_TIME_KEY = "PurchaseOffersAutoScrollTime";

    private const int DefaultAutoScrollSeconds = 5;

    public required LayoutGroup horizontalLayout;
    public required RectNode pinsParent;

    /// <summary>The pin of the card in view is the one that can't be pressed.</summary>
    public required Func<Button> pinTemplate;

    /// <summary>Cards of other types come last.</summary>
    public List<PurchaseOfferType> offersOrder = [];

    protected readonly List<TOfferHolder> offerHolders = [];

    private readonly List<Button> _pins = [];
    private List<TContainer> containers = [];

    /// <summary>Every card is as wide as this.</summary>
    public RectNode rectTransform => Rect;

    public int ActiveOfferCount => containers.Count;

    /// <summary>Fills <see cref="offerHolders"/> and answers whether there is any.</summary>
    public abstract bool TyGetVisibleOffers();

    /// <summary>Builds the cards afresh; without any, the field hides.</summary>
    public virtual void TryToInitialize()
    {
        autoScrollTimer = 0;
        autoScrollTime = RemoteDataController.instance.GetValue(AUTO_SCROLL_TIME_KEY, DefaultAutoScrollSeconds);
        ResetOfferContainers();
        Node.SetActive(TyGetVisibleOffers());
        if (!Node.IsActiveSelf)
        {
            return;
        }

        containers.AddRange(offerHolders.Select(holder => GetOfferContainer(holder, horizontalLayout.Node, rectTransform.Size.X)));
        SetOffersOrder();
        CheckPins();
        ChangeActiveOfferIndex(0, 0);
    }

    public void SetOffersOrder()
    {
        containers = [.. containers.OrderBy(card => offersOrder.IndexOf(card.PurchaseOfferType) is >= 0 and var at ? at : int.MaxValue)];
        containers.ForEach(card => card.Transform.MoveToFront());
    }

    public void CheckPins()
    {
        pinsParent.SetActive(containers.Count > 1);
        while (_pins.Count < containers.Count)
        {
            AddPin(_pins.Count);
        }

        foreach (var (index, pin) in _pins.Index())
        {
            pin.Node.SetActive(index < containers.Count);
            pin.Interactable = index != activeOfferIndex;
        }
    }

    public void ResetOfferContainers()
    {
        containers.ForEach(card => (card as IPoolable)?.ResetObject());
        containers.Clear();
    }

    /// <summary>Takes the holder's card from its pool.</summary>
    protected abstract TContainer GetOfferContainer(TOfferHolder holder, Node parent, float width);

    private void AddPin(int index)
    {
        var pin = pinTemplate();
        pin.Node.SetParent(pinsParent, keepWorld: false);
        pin.Clicked += () => ChangeActiveOfferIndex(index, TurnSeconds);
        _pins.Add(pin);
    }
}
