namespace Pebblemoor.Engine;

/// <summary>The interface is cut off at the portrait view. A graphic that bleeds reaches on to the window's edges.</summary>
[Flags]
public enum Bleed
{
    None = 0,
    Sideways = 1,
    Up = 2,
    Down = 4,
    All = Sideways | Up | Down,
}

/// <summary>Something drawn in a rectangle of the interface.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it catches the pointer, even when it is transparent. Controls catch it without any graphic.</summary>
    public bool BlocksInput { get; set; }

    public Bleed Bleed { get; set; }

    /// <summary>It keeps its size, but is not cut off at the portrait view: for light, whose cut edge would show.</summary>
    public bool Spills { get; set; }

    /// <summary>Where it blocks input, whether it catches the pointer at a point of its own space: a graphic with holes lets it through.</summary>
    public virtual bool CatchesPointerAt(Vector2 local) => true;

    /// <summary>Called for every frame drawn, with the sketch laid over the rectangle. Sprites are cheap to draw; shapes are not.</summary>
    public abstract void Paint(Sketch sketch);

    public ValueTween<float> TweenAlpha(float end, float seconds) => Tweens.To(() => Alpha, alpha => Alpha = alpha, end, seconds).For(this);
}
