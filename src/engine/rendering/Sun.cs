namespace Pebblemoor.Engine;

/// <summary>The one light of the world: high over the viewer's left shoulder.</summary>
public static class Sun
{
    /// <summary>Points at the sun.</summary>
    public static Vector3 Direction { get; } = Vector3.Normalize(new Vector3(-0.42f, 0.82f, -0.38f));

    /// <summary>How far a shadow falls per unit of height. It leans towards the viewer, where its caster doesn't hide it.</summary>
    public static Vector3 ShadowDrift { get; } = new(0.4f, 0, -0.3f);

    internal static Paint ShadowPaint(float opacity) => Paint.Glowing(new Color(0.08f, 0.1f, 0.26f, opacity));
}
