namespace _Project.Scripts;

/// <summary>Something that says whether it may be dragged.</summary>
public interface IDraggable
{
    bool AllowDrag { get; }
}
