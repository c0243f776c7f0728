namespace _GameCore.Scripts;

/// <summary>Reads and writes a <see cref="Vector3"/> as { x, y, z }.</summary>
public sealed class Vector3Converter : RecordConverter<Vector3, Vector3Converter.Components>
{
    protected override Components ToRecord(Vector3 value) => new(value.X, value.Y, value.Z);

    protected override Vector3 FromRecord(Components record) => new(record.x, record.y, record.z);

    public record struct Components(float x, float y, float z);
}
