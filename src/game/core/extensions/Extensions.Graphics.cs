/*
 * Changes the opacity, text and style colours of interface elements in place. Text is compared
 * before it is assigned, so repeating the same one leaves the label untouched.
 */
namespace _GameCore.Scripts;

// Images and labels of the interface.
public static partial class Extensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static void SetAlpha(this CanvasGroup group, float alpha) => group.Alpha = alpha;

    public static void SetNewText(this Label label, string? text, bool resetSubMeshes = false)
    {
        // An unchanged text returns here, so resetSubMeshes has no effect then.
        if (label.Text == text)
        {
            return;
        }

        label.Text = text ?? "";
        if (resetSubMeshes)
        {
            label.ResetSubMeshUI();
        }
    }

    /// <summary>Has the label drawn afresh, with its inline sprites.</summary>
    public static void ResetSubMeshUI(this Label label) => label.Repaint();

    /// <summary>
    /// The style is replaced by a copy, which keeps its other settings.
    /// </summary>
    public static void SetUnderlayColor(this Label label, Color color) => label.Style = label.Style with { UnderlayColor = color };

    public static void SetOutlineColor(this Label label, Color color) => label.Style = label.Style with { OutlineColor = color };
}
