/*
 * An image whose pool type is fixed: the setter discards its value, and the pool hooks change
 * nothing.
 */
namespace _GameCore.Scripts;

/// <summary>One pooled notch of a <see cref="SlicedProgressBar"/>.</summary>
public sealed class SlicedProgressBarSeperator : Image, IPoolable
{
    public ObjectType Type
    {
        get => ObjectType.SlicedProgressBarSeperator;
        set { }
    }

    public bool IsInThePool { get; set; }

    public void OnSpawn()
    {
    }

    public void OnReset()
    {
    }
}
