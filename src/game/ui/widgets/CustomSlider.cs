namespace _GameCore.Scripts;

/// <summary>A slider whose fill shrinks away near empty, where its round ends would otherwise be squashed.</summary>
public class CustomSlider : Slider
{
    public float threshold;
    public Curve? xFullScalePositionCurve;
    public Curve? yFullScalePositionCurve;

    public CustomSlider() => ValueChanged += _ => UpdateVisual();

    public float value
    {
        get => Value;
        set
        {
            Value = value;
            UpdateVisual();
        }
    }

    public void UpdateVisual()
    {
        var share = Value / threshold;
        Fill?.LocalScale = Value < threshold
            ? new Vector3(xFullScalePositionCurve?.Evaluate(share) ?? 1, yFullScalePositionCurve?.Evaluate(share) ?? 1, 0)
            : new Vector3(1, 1, 0);
    }
}
