namespace _GameCore.Modules.Economy;

/// <summary>A screen with counters of its own, which receive the rewards while it is shown.</summary>
public interface IPositionTargetHolder
{
    PositionTarget[] PositionTargets { get; set; }
}
