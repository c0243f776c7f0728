namespace _Project.Scripts;

/// <summary>Marks the object of the undo booster's animation.</summary>
public sealed class UndoViewAnimationObject : Component;
