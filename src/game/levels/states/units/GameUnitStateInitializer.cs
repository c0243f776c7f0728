namespace _Project.Scripts;

/// <summary>Attaches a state to a car and dresses the car in the state's pooled visual.</summary>
public abstract class GameUnitStateInitializer : StateInitializer
{
    public override void Initialize<T>(IStateHolder<T> owner, T state)
    {
        base.Initialize(owner, state);
        if (owner is not GameUnit unit || state is not GameUnitState unitState)
        {
            return;
        }

        if (PoolFactory.instance.GetObject(unitState.GetStateInfo().poolObjectType) is not GameUnitStateObject visual)
        {
            ReportMissingVisual(state);
            return;
        }

        visual.AttachTo(unit);
        unitState.SetStateObject(visual);
        visual.Initialize(unitState, unit);
    }
}
