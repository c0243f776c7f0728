/*
 * Looks for the packed logo each time the component is enabled, then either places the canvas
 * before the main camera or hides it.
 */
namespace VelmoraSDK;

/// <summary>Shows the studio's logo, if the game has packed one.</summary>
public sealed class VelmoraStudioLogoHelper : Component
{
    private const float CanvasScale = 0.1f;

    public required Canvas canvas;
    public required Image logoImage;

    protected override void OnEnable()
    {
        var logo = Resources.Load<Sprite>("VelmoraResources/StudioLogo");
        // Runs before the null check, so that a missing logo also hides the canvas.
        canvas.Node.SetActive(logo is not null);
        if (logo is null)
        {
            return;
        }

        logoImage.Sprite = logo;
        canvas.Camera = Camera.Main;
        canvas.Node.LocalScale = new Vector3(CanvasScale);
        canvas.Node.Position = Vector3.Zero;
        canvas.Rect.SizeDelta = Vector2.One;
    }
}
