/*
 * Decides, from the side of the line a car's slot is on, whether its ice carries the shared count,
 * and places and updates that text.
 */
namespace _Project.Scripts;

/// <summary>The block of ice around a car. Of the two in a line, one shows the count, between them.</summary>
public sealed class FrozenUnitGameUnitStateObject : GameUnitStateObject
{
    private const float COUNT_FADE_SECONDS = 0.4f;

    public required WorldText durabilityText;

    public bool IsVisible { get; private set; }

    public override void OnSpawn() => IsVisible = true;

    public override void Initialize(GameUnitState state, IStateHolder<GameUnitState> owner)
    {
        base.Initialize(state, owner);
        if (owner is Car car && state is FrozenUnit frozen)
        {
            PlaceCounter(car.Node.Parent, frozen.Durability);
        }
    }

    public void SetDurability(int durability) => durabilityText.FadeInCount(durability, COUNT_FADE_SECONDS);

    private void PlaceCounter(Node? slot, int durability)
    {
        var counter = durabilityText.Node;
        // A slot at X = 0.5 shows the counter and one at -0.5 hides it; a missing slot compares as
        // false and hides it too.
        IsVisible = slot?.LocalPosition.X > 0;
        counter.SetActive(IsVisible);
        if (!IsVisible || slot?.Parent is not { } line)
        {
            return;
        }

        // Ends a fade that may still be running, before it can overwrite the alpha set next.
        Tweens.Kill(durabilityText.Node);
        durabilityText.SetAlpha(1);
        durabilityText.Text = durability.ToString();
        counter.EulerAngles = new Vector3(90, 0, 0);
        // Moves the text to X = 0 in the line's space, then swaps in the height of the counter's
        // parent.
        counter.Position = line.TransformPoint(slot.LocalPosition with { X = 0 }) with { Y = (counter.Parent ?? Node).Position.Y };
    }
}
