/*
 * Presents one feature with its picture, name and description, and closes on the action button.
 * InitializeFeatureData supplies the content, and ResetPanel lets go of the feature.
 */
namespace _GameCore.Modules.FeatureItem;

/// <summary>Explains a feature as the level that brings it begins.</summary>
public sealed class FeatureUnlockedPanel : FullScreenPanel
{
    public required Label titleText;
    public required Label descriptionText;
    public required Image featureImage;

    public FeatureItemSO? currentFeature { get; private set; }

    public override void Initialize() => actionButton?.Clicked += Dismiss;

    public void InitializeFeatureData(FeatureItemSO? feature)
    {
        currentFeature = feature;
        // Null clears the current feature but leaves the texts and the picture untouched.
        if (feature is null)
        {
            return;
        }

        // A feature without an icon leaves the sprite that is already there.
        featureImage.Sprite = feature.icon ?? featureImage.Sprite;
        titleText.Text = feature.featureName;
        descriptionText.Text = feature.description;
    }

    public override async Task Open(Action? callback = null)
    {
        // Input is switched on only after the opening has finished, so a click cannot dismiss a
        // half-open panel.
        await base.Open(callback);
        CommonSignal.SetInputState.Raise(true);
    }

    public override void ResetPanel() => currentFeature = null;

    private void Dismiss()
    {
        // A second click during the close feedback would close it twice.
        CommonSignal.SetInputState.Raise(false);
        Close().Forget();
    }
}
