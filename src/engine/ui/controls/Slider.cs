namespace Pebblemoor.Engine;

/// <summary>A value from 0 to 1, shown as the width of a fill within its parent.</summary>
public class Slider : Component
{
    public event Action<float>? ValueChanged;

    public RectNode? Fill { get; init; }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = MathEx.Clamp01(value);
            ShowValue();
            if (field != before)
            {
                ValueChanged.Raise(field);
            }
        }
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue() => Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
}
