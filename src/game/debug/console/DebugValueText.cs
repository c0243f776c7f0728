namespace _GameCore.Scripts.DebugOptions;

/// <summary>Keeps a label on an option's value, which the game may change at any time.</summary>
public sealed class DebugValueText(Label label, DebugOption.Readout option) : Component
{
    protected override void OnLateUpdate() => label.SetNewText(option.Read());
}
