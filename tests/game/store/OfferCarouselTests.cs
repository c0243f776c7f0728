/*
 * Turns the pages of a PurchaseOffersField by clock, pin and drag, and checks which card comes to
 * rest in the middle. ThreeCards is the field under test: Show builds it over the dimmed menu, and
 * its overrides supply three holders and their containers. CardInView translates card positions
 * back into an index, so it has to be read once the scroll has settled.
 */
namespace Pebblemoor.Tests;

public sealed class OfferCarouselTests
{
    private const float CardY = 1024;

    [Fact]
    public void PagesTurnByTheClockAndByAPin()
    {
        using var game = Play.Boot(Holdings.Save(remote: new { PurchaseOffersAutoScrollTime = 2 }));
        var field = ThreeCards.Show(game);

        // A page lasts 2 seconds, which leaves 0.6 for the scroll to settle.
        game.Wait(2.6);
        Assert.Equal(1, field.CardInView);

        var lastPin = Sight.Buttons().Where(button => button.Name == "Pin").MaxBy(pin => pin.X)!;
        game.Click(lastPin.X, lastPin.Y);
        // The click restarts the clock. Without that the next turn would fall about 4 seconds in,
        // before this wait ends at 4.4, and card 2 would be gone.
        game.Wait(1.8);
        Assert.Equal(2, field.CardInView);

        game.Wait(0.8);
        Assert.Equal(0, field.CardInView);
    }

    /// <summary>
    /// A slow drag of 700 reaches the next card and a slow one of 120 falls back. The same 120 in 6
    /// steps is a flick and turns the page, except to the right on the first card, where there is
    /// no page before it.
    /// </summary>
    [Theory]
    [InlineData(-700, 60, 1)]
    [InlineData(-120, 6, 1)]
    [InlineData(-120, 60, 0)]
    [InlineData(120, 6, 0)]
    public void DragEndsOnTheNearestCardAndAFlickTurnsThePage(float distance, int steps, int card)
    {
        using var game = Play.Boot(Holdings.Save());
        var field = ThreeCards.Show(game);

        game.Press(900, CardY);
        for (var step = 1; step <= steps; step++)
        {
            game.Move(900 + (distance * step / steps), CardY);
        }

        game.Release();
        game.Wait(0.7);

        Assert.Equal(card, field.CardInView);
    }

    private sealed class ThreeCards : PurchaseOffersField<IEndGamePanelPurchaseOfferHolder, IEndGamePanelOfferContainer>
    {
        /// <summary>
        /// Gives -1 while no card is within 0.05 of the centre.
        /// </summary>
        public int CardInView =>
            horizontalLayout.Node.Children.ToList().FindIndex(card => MathF.Abs(card.Position.X - Node.Position.X) < 0.05f);

        public static ThreeCards Show(Play game)
        {
            game.WaitUntil(() => Sight.Buttons().Any(button => button.Name == "PLAY"));
            var layer = GameManager.instance.MenuController!.UIController.PanelParentTransform;
            layer.Dim();
            var cards = layer.Carousel(At.Size(RescueCard.Width, RescueCard.Height));
            var field = cards.Root.Add(new ThreeCards
            {
                scrollRect = cards.Scroll,
                horizontalLayout = cards.Row,
                pinsParent = cards.Pins,
                pinTemplate = Carousel.Pin,
            });
            field.TryToInitialize();
            game.Step(2);
            return field;
        }

        public override bool TyGetVisibleOffers()
        {
            // Repeat receives one instance, so the three cards share a single holder.
            offerHolders.AddRange(Enumerable.Repeat(new EndGameOfferSystem(), 3));
            return true;
        }

        protected override IEndGamePanelOfferContainer GetOfferContainer(
            IEndGamePanelPurchaseOfferHolder holder, Node parent, float width) =>
            holder.GetOfferContainer<IEndGamePanelOfferContainer>(parent, width);
    }
}
