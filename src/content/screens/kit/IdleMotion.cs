namespace Pebblemoor.Content;

/// <summary>Keeps a node gently alive: swelling, floating or rocking. It needs no tween, so nothing can kill it.</summary>
public sealed class IdleMotion : Component
{
    private Vector3 _lastOffset;
    private float _age;

    public float PeriodSeconds { get; init; } = 1.6f;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    public Vector2 Drift { get; init; }

    public float RockDegrees { get; init; }

    /// <summary>The share of a period that it starts at, to keep neighbours out of step.</summary>
    public float Phase { get; init; }

    protected override void OnUpdate()
    {
        _age += Time.UnscaledDeltaTime;
        var wave = MathF.Sin(MathF.Tau * (_age / PeriodSeconds + Phase));
        var offset = new Vector3(Drift * wave, 0);
        Node.LocalPosition += offset - _lastOffset;
        _lastOffset = offset;
        if (Swell != 0)
        {
            Node.LocalScale = new Vector3(1 + Swell * wave);
        }

        if (RockDegrees != 0)
        {
            Node.LocalEulerAngles = new Vector3(0, 0, RockDegrees * wave);
        }
    }
}
