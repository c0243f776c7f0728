namespace _GameCore.Scripts;

/// <summary>Tells the player what is stored and sent. It opens at once, over whatever is showing, outside the command queue.</summary>
public sealed class PrivacyPanel : Panel
{
    public static void Show() => SO_PanelInitializer.instance.GetPanel<PrivacyPanel>().Open().Forget();

    public override void Initialize()
    {
        actionButton?.Clicked += Dismiss;
        cancelButton?.Clicked += Dismiss;
    }

    private void Dismiss() => Close().Forget();
}
