/*
 * Switches a badge on or off and gives it a text, a look and a beat. SetState is the full entry
 * point: it ends the running beat, restores the scale, and starts a new beat only for an active
 * badge that may animate. The other setters change the text or sprite without touching the beat.
 */
namespace _GameCore.Modules.Menu;

/// <summary>A badge on a menu button, which beats twice every so often.</summary>
public sealed class NotificationObject : Component
{
    private const float BeatScale = 1.2f;
    private const float BeatSeconds = 0.2f;
    /// <summary>
    /// Strokes go up and down in turn, so four make two beats in 0.8 seconds; with the rest, a
    /// cycle lasts 1.8. An odd number would end a cycle at the enlarged scale.
    /// </summary>
    private const int BeatStrokes = 4;
    private const float RestSeconds = 1;

    private Sequence? sequence;

    public enum TemplateType
    {
        Green = 1,
        Red = 2,
    }

    public required Image notificationObject { get; init; }

    public required List<Template> templates { get; init; }

    public Label? notificationCountText { get; init; }

    public bool animate { get; init; } = true;

    public bool IsActive => notificationObject.Node.IsActiveSelf;

    public void SetState(bool isActive, TemplateType? templateType = null, string? innerText = null)
    {
        var badge = notificationObject.Node;
        badge.SetActive(isActive);
        // Ended before the scale is reset, since a beat cut off halfway would leave the badge
        // enlarged and a second one would compete with it.
        sequence?.Kill();
        badge.LocalScale = Vector3.One;
        SetNotificationText(innerText, templateType);
        if (isActive && animate)
        {
            sequence = new Sequence()
                .AppendInterval(RestSeconds)
                .Append(badge.TweenScale(BeatScale, BeatSeconds).WithLoops(BeatStrokes, LoopType.Yoyo))
                .WithLoops(Tween.Forever)
                .BoundTo(this);
        }
    }

    /// <summary>
    /// A type without a template keeps the present sprite.
    /// </summary>
    public void SetNotificationAsset(TemplateType type) =>
        notificationObject.Sprite = GetTemplate(type)?.background ?? notificationObject.Sprite;

    public void SetNotificationText(string? innerText, TemplateType? templateType = null)
    {
        // A null text clears the label, while a null type leaves the look alone.
        notificationCountText?.Text = innerText ?? "";
        if (templateType is { } type)
        {
            SetNotificationAsset(type);
        }
    }

    public Template? GetTemplate(TemplateType type) => templates.Find(template => template.type == type);

    /// <summary>One look of the badge.</summary>
    public sealed record Template(TemplateType type, Sprite background, TextStyle? textColor = null);
}
