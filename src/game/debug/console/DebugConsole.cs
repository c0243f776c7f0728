namespace _GameCore.Scripts.DebugOptions;

/// <summary>The testers' console: a hidden trigger, a prompt for the entry code, and a panel of options. It starts shut.</summary>
public sealed class DebugConsole : Singleton<DebugConsole>
{
    public const int EntryCodeLength = 4;

    private const int LongestNumber = 9;

    private static readonly List<DebugOption> Registered = [];

    public required DebugTrigger trigger;
    public required DebugKeypad keypad;

    /// <summary>Builds the panel when it is first opened, which for a player is never.</summary>
    public required Func<DebugConsole, Node> panelTemplate;

    private Node? _panel;
    private string? _entryCode;

    public event Action? PanelShown;

    public bool RequiresEntryCode { get; set; } = true;

    public bool IsPanelVisible => _panel is { IsActiveSelf: true };

    public IEnumerable<IGrouping<string, DebugOption>> Categories =>
        Registered.OrderBy(option => option.SortPriority).GroupBy(option => option.Category);

    public static void AddOptions(IEnumerable<DebugOption> options) => Registered.AddRange(options);

    public void Enable(string entryCode)
    {
        _entryCode = entryCode;
        trigger.Node.SetActive(true);
    }

    public void Disable()
    {
        _entryCode = null;
        trigger.Node.SetActive(false);
        Hide();
    }

    public void Open()
    {
        // Until the loader has finished, the options have nothing to act on.
        if (_entryCode is null || Scenes.ActiveIndex < Constants.MENU_SCENE_INDEX)
        {
            return;
        }

        if (RequiresEntryCode)
        {
            keypad.AskForSecret("Entry Code", EntryCodeLength, code => code == _entryCode, ShowPanel);
        }
        else
        {
            ShowPanel();
        }
    }

    public void Hide()
    {
        keypad.Hide();
        _panel?.SetActive(false);
    }

    public void Run(DebugOption.Command option)
    {
        if (option.ClosesConsole)
        {
            Hide();
        }

        option.Run();
    }

    public void Edit(DebugOption.Number option) => keypad.AskForNumber(option.Name, LongestNumber, option.Enter);

    protected override void OnStart() => trigger.Triggered += Open;

    private void ShowPanel()
    {
        _panel ??= panelTemplate(this);
        _panel.SetActive(true);
        PanelShown.Raise();
    }
}
