namespace _GameCore.Modules.Boosters;

/// <summary>A veil with windows in it.</summary>
public abstract class HoleMask : Graphic
{
    /// <summary>Each is centre u, centre v, half width and half height, in shares of the rect from its lower left corner.</summary>
    public IReadOnlyList<Vector4> Holes { get; set; } = [];
}
