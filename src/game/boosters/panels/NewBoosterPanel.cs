namespace _GameCore.Modules.Boosters;

/// <summary>Introduces a booster on the level that unlocks it.</summary>
public sealed class NewBoosterPanel : Panel
{
    public required Label titleText;
    public required Label descriptionText;
    public required Image boosterIcon;

    public override void Initialize()
    {
        base.Initialize();
        cancelButton?.Clicked += Dismiss;
        actionButton?.Clicked += Dismiss;
    }

    public void Initialize(InGameBooster booster)
    {
        titleText.Text = booster.ItemName;
        descriptionText.Text = booster.Description;
        boosterIcon.Sprite = booster.Icon;
    }

    public override Task Open(Action? callback = null)
    {
        // The start of the level has closed the gate.
        CommonSignal.SetInputState.Raise(true);
        return base.Open(callback);
    }

    private void Dismiss() => Close().Forget();
}
