/*
 * Checks for a press in OnUpdate, casts a ray for a holder and lets the game status decide what
 * the tap does. In plain play or the tutorial the holder is selected and the tap counted; while a
 * booster waits for its target the holder goes to the booster controller. Signals subscribed in
 * OnEnable switch the input on and off, replace the layer mask and reset the count when a level is
 * won or left.
 */
namespace _Project.Scripts;

/// <summary>Turns a tap on the board into the selection of a holder.</summary>
public sealed class InputController : Component
{
    private const int RAY_LENGTH = 100;
    private const GameStatus PlainPlay = GameStatus.GameScene | GameStatus.Playing;

    /// <summary>The mask of the layers that a tap can hit.</summary>
    public int inputLayer = Physics.DefaultLayerMask;

    private int? externalInputLayer;
    /// <summary>
    /// False at first, so taps are ignored until SetActive has been called with true.
    /// </summary>
    private bool isActive;

    // A holder tapped in a status that takes no taps; it is ignored until another one has been tapped.
    private Holder? selectedGameUnit;

    /// <summary>The accepted taps of this level.</summary>
    public int InputCount { get; private set; }

    /// <summary>
    /// A mask set from outside replaces inputLayer entirely; setting null brings inputLayer back.
    /// </summary>
    public int InputLayer => externalInputLayer ?? inputLayer;

    public bool IsReadyForClick =>
        isActive
        && GameManager.instance.GameStatusContains(GameStatus.Playing)
        && !GameManager.instance.GameStatusContains(GameStatus.BoosterBeingUsed);

    public static bool IsTouchingUI() => Pointer.IsOverInterface;

    public static bool IsPointerOverUI() => Input.TouchCount > 0 && IsTouchingUI();

    public void SetActive(bool active) => isActive = active;

    public void SetExternalInputLayer(int? layerMask) => externalInputLayer = layerMask;

    public void ResetInputCount() => InputCount = 0;

    public void IncreaseInputCount()
    {
        if (InputCount == 0)
        {
            // Triggered before the count goes up, so whoever it calls still reads an InputCount of
            // 0.
            FirstInputTracker.TryTrigger();
        }

        InputCount++;
    }

    protected override void OnEnable()
    {
        CommonSignal.SetInputManagerState += SetActive;
        CommonSignal.SetExternalInputLayer += SetExternalInputLayer;
        GameplaySignal.OnGameStatusChanged += OnGameStatusChanged;
    }

    protected override void OnDisable()
    {
        CommonSignal.SetInputManagerState -= SetActive;
        CommonSignal.SetExternalInputLayer -= SetExternalInputLayer;
        GameplaySignal.OnGameStatusChanged -= OnGameStatusChanged;
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed || !IsReadyForClick || IsPointerOverUI())
        {
            return;
        }

        if (FindHolderUnderPointer() is not { } holder || holder == selectedGameUnit)
        {
            return;
        }

        if (holder.CanBeSelected)
        {
            Select(holder);
        }
        else
        {
            // selectedGameUnit is left alone here: a holder remembered by Select stays ignored
            // after this tap.
            holder.PlayFrontLineNegativeFeedback();
        }
    }

    private void Select(Holder holder)
    {
        selectedGameUnit = null;
        // The status must match a case exactly. Any further flag leads to the default case, which
        // only remembers the holder.
        switch (GameManager.instance.GameStatus)
        {
            case PlainPlay or (PlainPlay | GameStatus.Tutorial):
                holder.OnSelected(ItemSelectionType.UserInput);
                IncreaseInputCount();
                break;
            case PlainPlay | GameStatus.WaitingForBoosterUsage:
                InGameBoosterController.instance.TryToSelectGameUnitWithBooster(holder);
                break;
            default:
                selectedGameUnit = holder;
                break;
        }
    }

    private Holder? FindHolderUnderPointer()
    {
        var ray = CurrentBoard.Gameplay.CameraController.cam.ScreenPointToRay(Input.Position);
        // A miss gives null, which OnUpdate treats as no tap.
        return Physics.Raycast(ray.Origin, ray.Direction, out var hit, RAY_LENGTH, InputLayer) ? hit.Collider.Node.Get<Holder>() : null;
    }

    // Other listeners still ask whether the level had its first input, so they must have subscribed earlier.
    private void OnGameStatusChanged(GameStatus status)
    {
        if (status.HasFlag(GameStatus.Success) || status.HasFlag(GameStatus.Leaving))
        {
            ResetInputCount();
            FirstInputTracker.Reset();
        }
    }
}
