/*
 * Stores the colour that a holder is dedicated to and, unlike PadlockHolder, keeps no count.
 */
namespace _Project.Scripts;

/// <summary>Dedicates a holder to one colour.</summary>
public sealed class CustomColoredHolder : HolderState, IHolderColorSetter
{
    public CustomColoredHolder()
    {
    }

    public CustomColoredHolder(StateType type)
        : base(type)
    {
    }

    public ColorType ColorType { get; set; }
}
