namespace Pebblemoor.Engine;

/// <summary>A value shown as the width of a fill and the place of a handle, each within its parent.</summary>
public class Slider : Component
{
    public event Action<float>? ValueChanged;

    public RectNode? Fill { get; init; }

    public RectNode? Handle { get; init; }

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

    public ValueTween<float> TweenValue(float end, float seconds) => Tweens.To(() => Value, value => Value = value, end, seconds).For(this);

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = NormalizedValue };
        Handle?.AnchorMin = Handle.AnchorMin with { X = NormalizedValue };
        Handle?.AnchorMax = Handle.AnchorMax with { X = NormalizedValue };
    }
}
