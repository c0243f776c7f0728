/*
 * Counts the places taken on the conveyor and fails the level when they exceed its capacity.
 * Adding and removing cars both go through TrySetCount, which refreshes the label and with it the
 * warning pulse; a removal that leaves zero asks for a win test. An expansion starts with
 * NotifyCapacityExpandStarted, after which ExpandCapacitySilent and ApplyPendingCapacityText may
 * come in either order, and the second of them brings the new capacity to the label.
 */
namespace _Project.Scripts;

// The count of taken places on the conveyor, its label and its warning.
public sealed partial class GameplayController
{
    private const float WARNING_THRESHOLD = 0.85f;
    private const float PulseSeconds = 0.4f;
    private const float CalmDownSeconds = 0.5f;

    private static readonly Color BASE_COLOR = new(0.69f, 0.72f, 0.84f);
    private static readonly Color WARNING_COLOR = new(0.984f, 0.314f, 0.255f);

    public required WorldText conveyorCapacityText;

    /// <summary>Its albedo colour pulses while the conveyor is nearly full.</summary>
    public Material? warningMaterial;

    private Tween? _colorTween;
    private bool _isWarningActive;
    private bool _capacityTextUpdateDeferred;
    private bool _isTokenInFlight;
    private int _capacityBeforeExpand;

    public int conveyorCapacity { get; private set; }

    /// <summary>The riding cars plus the cars that taps have reserved places for.</summary>
    public int gameUnitOnConveyorCount { get; private set; }

    /// <summary>The highest count since the scene was loaded.</summary>
    public int highestGameUnitCountOnConveyor { get; private set; }

    /// <summary>
    /// A capacity of 0, as between two levels, does not count as full.
    /// </summary>
    public bool IsCapacityFull => conveyorCapacity > 0 && gameUnitOnConveyorCount >= conveyorCapacity;

    public bool AnyLevelEndOperationsExist => gameUnitOnConveyorCount > 0;

    public int GetConveyorCount() => gameUnitOnConveyorCount;

    public int GetConveyorCapacity() => conveyorCapacity;

    public void SetupGameplay()
    {
        conveyorCapacity = CurrentBoard.Grid.cellCount;
        _isTokenInFlight = false;
        ClearWarning();
        UpdateConveyorCapacityText();
    }

    public void ResetForLevelTransition()
    {
        ClearWarning();
        conveyorCapacity = gameUnitOnConveyorCount = 0;
    }

    public void AddGameUnitOnConveyorCount(int gameUnitCount)
    {
        // With 19 of 20 places taken, 4 more make 23: TrySetCount fails the level, and neither the
        // highest count nor the label changes.
        if (TrySetCount(gameUnitOnConveyorCount + gameUnitCount))
        {
            highestGameUnitCountOnConveyor = Math.Max(highestGameUnitCountOnConveyor, gameUnitOnConveyorCount);
        }
    }

    public void RemoveGameUnitOnConveyorCount(int gameUnitCount)
    {
        // The debug win empties the count while cars still ride.
        TrySetCount(Math.Max(0, gameUnitOnConveyorCount - gameUnitCount));
        // Also holds when the count was 0 before, so each such call asks again.
        if (gameUnitOnConveyorCount == 0)
        {
            LevelController.SplineElementsManager.RequestWinTest();
        }
    }

    public void NotifyCapacityExpandStarted()
    {
        // Has to be taken before the capacity is raised, as ApplyPendingCapacityText tells by it
        // whether the raise has happened.
        _capacityBeforeExpand = conveyorCapacity;
        _isTokenInFlight = true;
    }

    /// <summary>Raises the capacity. The label shows it once <see cref="ApplyPendingCapacityText"/> has been called too.</summary>
    public void ExpandCapacitySilent(int extraCells)
    {
        conveyorCapacity += extraCells;
        if (_capacityTextUpdateDeferred)
        {
            _capacityTextUpdateDeferred = false;
            UpdateConveyorCapacityText();
        }
    }

    /// <summary>Shows the raised capacity now, or as soon as it has been raised.</summary>
    public void ApplyPendingCapacityText()
    {
        _isTokenInFlight = false;
        // Going from 20 to 24: if the capacity is already raised, 20 >= 24 is false and the label
        // is refreshed now. If not, 20 >= 20 defers it to ExpandCapacitySilent.
        _capacityTextUpdateDeferred = _capacityBeforeExpand >= conveyorCapacity;
        if (!_capacityTextUpdateDeferred)
        {
            UpdateConveyorCapacityText();
        }
    }

    private bool TrySetCount(int count)
    {
        gameUnitOnConveyorCount = count;
        if (count > conveyorCapacity)
        {
            LevelController.SplineElementsManager.Fail();
            return false;
        }

        UpdateConveyorCapacityText();
        return true;
    }

    private void UpdateConveyorCapacityText()
    {
        // A car that parks while the token flies must not give the new capacity away.
        var shown = _isTokenInFlight && gameUnitOnConveyorCount <= _capacityBeforeExpand ? _capacityBeforeExpand : conveyorCapacity;
        // While the token flies and the capacity has gone from 20 to 24, 18 cars read 18/20, but
        // 22 cars read 22/24, since they no longer fit the old number.
        conveyorCapacityText.Text = $"{gameUnitOnConveyorCount}/{shown}";
        CheckWarningState();
    }

    private void CheckWarningState()
    {
        // Uses the real capacity, even while the label holds back the new one. Of 20 places, 18
        // give 0.9 and warn; 16 give 0.8 and don't.
        var isNearlyFull = conveyorCapacity > 0 && (float)gameUnitOnConveyorCount / conveyorCapacity >= WARNING_THRESHOLD;
        // Only a change of state goes on, so the pulse isn't restarted with each car.
        if (warningMaterial is not { } material || isNearlyFull == _isWarningActive)
        {
            return;
        }

        _isWarningActive = isNearlyFull;
        _colorTween?.Kill();
        _colorTween = (isNearlyFull ? StartWarningPulse(material) : StopWarningPulse(material)).BoundTo(this);
    }

    private static Tween StartWarningPulse(Material material) => new Sequence()
        .Append(TweenAlbedo(material, WARNING_COLOR, PulseSeconds).WithEase(Ease.InOutSine))
        .Append(TweenAlbedo(material, BASE_COLOR, PulseSeconds).WithEase(Ease.InOutSine))
        .WithLoops(Tween.Forever);

    private static Tween StopWarningPulse(Material material) => TweenAlbedo(material, BASE_COLOR, CalmDownSeconds).WithEase(Ease.OutSine);

    private static Tween TweenAlbedo(Material material, Color end, float seconds) =>
        Tweens.To(() => material.GetColor(Material.AlbedoColor), color => material.SetColor(Material.AlbedoColor, color), end, seconds);

    private void ClearWarning()
    {
        // Killed first, or the tween would go on writing over the base colour.
        _colorTween?.Kill();
        _isWarningActive = false;
        warningMaterial?.SetColor(Material.AlbedoColor, BASE_COLOR);
    }
}
