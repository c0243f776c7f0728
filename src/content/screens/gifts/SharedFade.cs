namespace Pebblemoor.Content;

/// <summary>Keeps a backdrop as visible as the most visible of the screens that share it, so that it never pops in or out.</summary>
public sealed class SharedFade : Component
{
    public required CanvasGroup Faded { get; init; }

    public required CanvasGroup[] Leaders { get; init; }

    protected override void OnLateUpdate() => Faded.Alpha = Leaders.Max(leader => leader.Alpha);
}
