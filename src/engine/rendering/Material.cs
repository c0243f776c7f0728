namespace Pebblemoor.Engine;

/// <summary>How a mesh is shaded, with named properties that the game may animate. Renderers share it.</summary>
public sealed class Material
{
    public const string BaseColor = "_BaseColor";
    public const string AlbedoColor = "_AlbedoColor";

    private readonly Dictionary<string, Vector4> _values = [];
    private Color _albedo = Color.White;

    public Material(string name = "Material") => Name = name;

    public Material(string name, Color color)
        : this(name) => Color = color;

    public string Name { get; set; }

    /// <summary>The main colour, also named <see cref="BaseColor"/>. Alpha below 1 makes the whole mesh see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Strength of the highlights: 0 is chalk, 1 is a new toy.</summary>
    public float Gloss { get; set; } = 0.6f;

    public bool IsLit { get; set; } = true;

    /// <summary>What tinted paint is multiplied by: both colour properties together.</summary>
    public Vector4 Tint => (Color * _albedo).ToVector4();

    public bool HasProperty(string name) => name is BaseColor or AlbedoColor || _values.ContainsKey(name);

    public Color GetColor(string name) => name switch
    {
        BaseColor => Color,
        AlbedoColor => _albedo,
        _ => ToColor(GetVector(name)),
    };

    public void SetColor(string name, Color color)
    {
        switch (name)
        {
            case BaseColor:
                Color = color;
                break;
            case AlbedoColor:
                _albedo = color;
                break;
            default:
                SetVector(name, color.ToVector4());
                break;
        }
    }

    public Vector4 GetVector(string name) => _values.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => _values[name] = value;

    public Material Copy()
    {
        var copy = new Material(Name, Color) { Gloss = Gloss, IsLit = IsLit, _albedo = _albedo };
        foreach (var (key, value) in _values)
        {
            copy._values[key] = value;
        }

        return copy;
    }

    private static Color ToColor(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}
