/*
 * Holds the values a tester picks in the debug console and lists the options that show and change
 * them. Register creates Current and hands its list to DebugConsole. The options keep delegates
 * into that instance, so they read and write its live properties. The stored values are set
 * through Change, which tells both kinds of listener, while Coin works directly on the inventory.
 */
using System.ComponentModel;
using System.Runtime.CompilerServices;

namespace _GameCore.Scripts.DebugOptions;

/// <summary>What a tester can do from the debug console.</summary>
public sealed partial class DebugOptions : INotifyPropertyChanged
{
    private const int LastLevelNumber = 999;
    private const int CoinIncrement = 1000;

    private InventoryItemType _collectItemType = InventoryItemType.Coin;
    private InventoryItemConsumeType _collectConsumeType = InventoryItemConsumeType.CountBased;
    private int _collectAmount = 1;
    /// <summary>
    /// Starts at 0, below the console's minimum of 1, so SetLevel does nothing until a level is
    /// picked. From 0, a step either way is clamped to 1.
    /// </summary>
    private int _level;
    private PropertyChangedEventHandler? _bindingListeners;

    public event Action<object, string>? PropertyChanged;

    /// <summary>
    /// The interface asks for a PropertyChangedEventHandler, while the public event of the same
    /// name passes a plain string. The explicit form lets both exist, with its subscribers kept in
    /// a field of their own.
    /// </summary>
    event PropertyChangedEventHandler? INotifyPropertyChanged.PropertyChanged
    {
        add => _bindingListeners += value;
        remove => _bindingListeners -= value;
    }

    public static DebugOptions? Current { get; private set; }

    public InventoryItemType CollectItemType { get => _collectItemType; set => Change(out _collectItemType, value); }

    public InventoryItemConsumeType CollectConsumeType { get => _collectConsumeType; set => Change(out _collectConsumeType, value); }

    /// <summary>
    /// The console's Number option keeps this at 0 or above; the setter itself checks nothing.
    /// </summary>
    public int CollectAmount { get => _collectAmount; set => Change(out _collectAmount, value); }

    /// <summary>The level number that <see cref="SetLevel"/> jumps to.</summary>
    public int Level
    {
        get => _level;
        set
        {
            EngineLog.Info($"[DebugConsole] {nameof(Level)} value changed to {value}");
            Change(out _level, value);
        }
    }

    /// <summary>
    /// Raises no change event when set, so a view has to read it again to stay current.
    /// </summary>
    public int Coin
    {
        get => InventorySystem.GetInventoryItemAmount(InventoryItemType.Coin.ToID());
        set => SetCount(InventoryItemType.Coin.ToID(), value);
    }

    public string GameStatus => GameManager.instance?.GameStatus.ToString() ?? "";

    /// <summary>Runs once, after the first scene has loaded.</summary>
    public static void Register()
    {
        Current = new DebugOptions();
        DebugConsole.AddOptions(Current.List());
    }

    private List<DebugOption> List()
    {
        const string currency = "Currency Options";
        const string control = "Control Buttons";
        const string level = "Level";
        // The negative priorities put the lines for choosing and granting an item ahead of the
        // others in their category, which stay at 0. Coin steps by 1000 and stops at 0: from 2500
        // a step down gives 1500, from 400 it gives 0.
        return
        [
            DebugOption.Stepper.Of(currency, "Item Type", () => CollectItemType, value => CollectItemType = value)
                with { SortPriority = -10 },
            DebugOption.Stepper.Of(currency, "Consume Type", () => CollectConsumeType, value => CollectConsumeType = value)
                with { SortPriority = -9 },
            new DebugOption.Number(currency, "Amount", () => CollectAmount, value => CollectAmount = value) { SortPriority = -8 },
            new DebugOption.Command(currency, "Collect", CollectItem) { SortPriority = -7 },
            new DebugOption.Command(currency, "Set", SetItem) { SortPriority = -6 },
            new DebugOption.Command(currency, nameof(MaximizeLifeCount), MaximizeLifeCount),
            new DebugOption.Command(currency, nameof(ResetLifeCount), ResetLifeCount),
            new DebugOption.Number(currency, nameof(Coin), () => Coin, value => Coin = value, Increment: CoinIncrement),
            new DebugOption.Command(control, nameof(RestartGame), RestartGame, ClosesConsole: true),
            new DebugOption.Command(control, nameof(NextLevel), NextLevel, ClosesConsole: true),
            new DebugOption.Command(control, nameof(FailLevel), FailLevel, ClosesConsole: true),
            new DebugOption.Number(level, nameof(Level), () => Level, value => Level = value, Min: 1, Max: LastLevelNumber),
            new DebugOption.Command(level, nameof(SetLevel), SetLevel, ClosesConsole: true),
            new DebugOption.Readout(level, nameof(GameStatus), () => GameStatus),
            new DebugOption.Command("Data", "Reset Data", ResetDatas, ClosesConsole: true),
        ];
    }

    /// <summary>
    /// Callers pass only the field and the value, because CallerMemberName fills in the name of the
    /// property whose setter is running. Listeners are told even when the value is unchanged.
    /// </summary>
    private void Change<T>(out T stored, T value, [CallerMemberName] string property = "")
    {
        // Stored before the events are raised, so that a listener reading the property gets the
        // new value.
        stored = value;
        PropertyChanged.Raise(this, property);
        _bindingListeners?.Invoke(this, new PropertyChangedEventArgs(property));
    }
}
