namespace _GameCore.Modules.Purchase;

/// <summary>The settings' restore button. The store here has no restore to ask for, so it hides itself.</summary>
public sealed class RestorePurchasesButton : Component
{
    public required CustomButton button;

    public void Initialize() => button.Node.SetActive(false);
}
