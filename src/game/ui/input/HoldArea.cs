namespace _GameCore.Scripts;

/// <summary>Tells when its graphic is pressed and when it is let go.</summary>
public sealed class HoldArea : Component, IPressHandler
{
    public required Action Pressed { get; init; }

    public required Action Released { get; init; }

    public void OnPointerDown() => Pressed();

    public void OnPointerUp() => Released();

    public void OnPointerClick()
    {
    }
}
