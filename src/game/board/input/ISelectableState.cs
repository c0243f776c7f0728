namespace _Project.Scripts;

/// <summary>A state that decides whether its unit may be selected.</summary>
public interface ISelectableState : ISelectable
{
    void OnInputDown()
    {
    }

    void OnInputUp()
    {
    }
}
