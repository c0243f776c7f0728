namespace _Project.Scripts;

/// <summary>Fills a freshly spawned unit from its record in the level.</summary>
public class GameUnitInitializer
{
    public virtual void Initialize(GameUnit unit, GameUnitData data)
    {
        unit.SetGameUnitInfo(GameUnitHelper.instance.GetInfo(data.ID ?? unit.ID));
        unit.InitializeStates(data.States);
    }

    public virtual void UpdateItem(GameUnit unit) => unit.SetGameUnitInfo(GameUnitHelper.instance.GetInfo(unit.ID));
}
