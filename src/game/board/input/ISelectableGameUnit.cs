namespace _Project.Scripts;

/// <summary>Something on the board that answers a tap.</summary>
public interface ISelectableGameUnit : ISelectable
{
    bool ISelectable.CanBeSelected =>
        this is GameUnit { States: [] or [.., ISelectableState { CanBeSelected: true }] } unit && !unit.IsTweening();

    void OnSelected(ItemSelectionType itemSelectionType);

    void OnInputDown()
    {
    }

    void OnInputUp()
    {
    }
}
