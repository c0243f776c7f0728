namespace _GameCore.Scripts;

/// <summary>Reads and writes a <see cref="Vector4"/> as { x, y, z, w }.</summary>
public sealed class Vector4Converter : RecordConverter<Vector4, Vector4Converter.Components>
{
    protected override Components ToRecord(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    protected override Vector4 FromRecord(Components record) => new(record.x, record.y, record.z, record.w);

    public record struct Components(float x, float y, float z, float w);
}
