namespace _GameCore.Scripts;

/// <summary>Bends the <see cref="QuarvelText"/> beside it along a curve that runs from 0 to 1 across its width.</summary>
public sealed class CurvedTextDrawer : Component
{
    public Curve? curve;

    /// <summary>The lift, in canvas units, where the curve is 1.</summary>
    public float curveFactor;

    public bool ApplyChanges => curve is not null && !MathEx.Approximately(curveFactor, 0);

    public float HeightAt(float across) => (curve?.Evaluate(across) ?? 0) * curveFactor;
}
