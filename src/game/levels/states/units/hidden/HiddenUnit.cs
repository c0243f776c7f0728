/*
 * Covers a car until MoveToForeground completes the state; no count is involved. Removing the
 * state object plays the reveal, which also switches the cover off and resets the car's material.
 * Complete resets the visual as its final step.
 */
namespace _Project.Scripts;

/// <summary>Hides a car's colour, and holds the car back, until its line comes to the front.</summary>
public sealed class HiddenUnit : GameUnitState, IForegroundListener, IMatchBlocker
{
    public HiddenUnit()
    {
    }

    public HiddenUnit(StateType type)
        : base(type)
    {
    }

    public HiddenUnit(GameUnit unit, HiddenUnit record)
        : base(unit, StateType.HiddenUnit)
    {
        IsConnectedBackIndex = record.IsConnectedBackIndex;
        Log.Debug(
            $"[StateDebug] HiddenUnit created for {unit.Node.Name} | IsConnectedBackIndex={IsConnectedBackIndex} "
            + $"(from template: {record.IsConnectedBackIndex})");
    }

    /// <summary>Whether the line behind is revealed together with this one.</summary>
    public bool IsConnectedBackIndex { get; set; }

    private HiddenUnitGameUnitStateObject? Visual => stateObject.OrNull() as HiddenUnitGameUnitStateObject;

    public void MoveToForeground()
    {
        Log.Debug(
            $"[StateDebug] HiddenUnit.MoveToForeground | IsConnectedBackIndex={IsConnectedBackIndex} | GameUnit={gameUnit?.Node.Name}");
        Complete();
    }

    public override void Complete()
    {
        base.Complete();
        // Last, so that whatever the completion runs can still use the visual.
        Visual?.ResetObject();
    }

    public override void RemoveStateObject()
    {
        base.RemoveStateObject();
        PlayVFXAnimation();
    }

    public override void PlayVFXAnimation()
    {
        if (!GetStateInfo().hasVFX || Visual is not { } visual)
        {
            return;
        }

        AudioSystem.instance?.PlaySoundEffectOneShot(SoundEffectType.CarPlacementSound);
        PlayParticle(ObjectType.HiddenParticle, visual.ParticlePosition);
        visual.SetState(false);
        // Finds the car through the visual's State, so it has to run before the visual is reset.
        visual.ResetMaterial();
    }
}
