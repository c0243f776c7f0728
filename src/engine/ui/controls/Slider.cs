namespace Pebblemoor.Engine;

/// <summary>A value shown as the width of a fill within its parent.</summary>
public class Slider : Component
{
    public event Action<float>? ValueChanged;

    public RectNode? Fill { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(MinValue, Math.Min(value, MaxValue));
            ShowValue();
            if (field != before)
            {
                ValueChanged.Raise(field);
            }
        }
    }

    public float NormalizedValue => MathEx.InverseLerp(MinValue, MaxValue, Value);

    protected override void OnEnable() => ShowValue();

    private void ShowValue() => Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
}
