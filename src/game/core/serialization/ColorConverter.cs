namespace _GameCore.Scripts;

/// <summary>Reads and writes a <see cref="Color"/> as { r, g, b, a }.</summary>
public sealed class ColorConverter : RecordConverter<Color, ColorConverter.Components>
{
    protected override Components ToRecord(Color value) => new(value.R, value.G, value.B, value.A);

    protected override Color FromRecord(Components record) => new(record.r, record.g, record.b, record.a);

    public record struct Components(float r, float g, float b, float a);
}
