namespace _Project.Scripts;

/// <summary>Something that says whether a tap may select it.</summary>
public interface ISelectable
{
    bool CanBeSelected { get; }
}
