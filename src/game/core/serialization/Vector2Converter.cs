namespace _GameCore.Scripts;

/// <summary>Reads and writes a <see cref="Vector2"/> as { x, y }.</summary>
public sealed class Vector2Converter : RecordConverter<Vector2, Vector2Converter.Components>
{
    protected override Components ToRecord(Vector2 value) => new(value.X, value.Y);

    protected override Vector2 FromRecord(Components record) => new(record.x, record.y);

    public record struct Components(float x, float y);
}
