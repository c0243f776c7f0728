namespace Pebblemoor.Engine;

/// <summary>One effect of a <see cref="FeedbackPlayer"/>: it shows a progress from 0 to 1 over some seconds.</summary>
public sealed record Feedback(float Seconds, Action<float>? Show = null, Ease Ease = Ease.OutQuad)
{
    /// <summary>Seconds from the start of the player.</summary>
    public float Start { get; private init; }

    public static Feedback Scale(Node node, float from, float to, float seconds, Ease ease = Ease.OutBack) =>
        new(seconds, t => node.LocalScale = new Vector3(float.Lerp(from, to, t)), ease);

    public static Feedback Move(RectNode rect, Vector2 from, Vector2 to, float seconds, Ease ease = Ease.OutCubic) =>
        new(seconds, t => rect.AnchoredPosition = Vector2.Lerp(from, to, t), ease);

    /// <summary>Rocks a node to and fro, dying away.</summary>
    public static Feedback Wobble(Node node, float degrees, float seconds, int swings = 5) =>
        new(seconds, t => node.LocalEulerAngles = new Vector3(0, 0, degrees * MathF.Sin(t * swings * MathF.PI) * (1 - t)), Ease.Linear);

    public static Feedback Fade(CanvasGroup group, float from, float to, float seconds) =>
        new(seconds, t => group.Alpha = float.Lerp(from, to, t));

    /// <summary>Does nothing, but makes the player last at least this long.</summary>
    public static Feedback Hold(float seconds) => new(seconds);

    public Feedback After(float seconds) => this with { Start = seconds };
}
