namespace _Project.Scripts;

/// <summary>A unit that may be dragged unless its current state forbids it.</summary>
public interface IDraggableItem : IDraggable
{
    bool IDraggable.AllowDrag => this is GameUnit { States: [] or [.., IDraggable { AllowDrag: true }] };
}
