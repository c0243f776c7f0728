namespace _Project.Scripts;

/// <summary>The pooled visual of a state on a car.</summary>
public class GameUnitStateObject : BaseStateObject<GameUnitState>
{
    public override void Initialize(GameUnitState state, IStateHolder<GameUnitState> owner)
    {
        base.Initialize(state, owner);
        SetState(true);
    }

    /// <summary>Puts this visual exactly on a unit, at the unit's size.</summary>
    public void AttachTo(GameUnit unit)
    {
        Node.SetParent(unit.visualsParentTransform, keepWorld: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
    }
}
