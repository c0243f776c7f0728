namespace _Project.Scripts;

/// <summary>A state that is told when its car's line comes to the front.</summary>
public interface IForegroundListener
{
    void MoveToForeground();
}
