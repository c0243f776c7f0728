/*
 * Pairs a panel type with the factory that builds it and keeps the built instance. Reading Panel
 * builds on demand and then hands out the same instance for as long as it is live. A local panel
 * is also moved under the current scene's parent on each read.
 */
namespace _GameCore.Scripts;

/// <summary>Declares one kind of panel and builds it when it is first asked for.</summary>
public sealed class PanelInfo
{
    private readonly Func<Panel> template;
    private readonly bool isLocal;
    private Panel? panel;

    private PanelInfo(Type type, Func<Panel> template, bool isLocal)
    {
        Type = type;
        this.template = template;
        this.isLocal = isLocal;
    }

    public Type Type { get; }

    public bool IsInstantiated => panel.OrNull() is not null;

    public Panel Panel
    {
        get
        {
            if (panel.OrNull() is not { } live)
            {
                return Instantiate();
            }

            if (isLocal && live.Node.Parent != Parent)
            {
                live.Node.SetParent(Parent, keepWorld: false);
            }

            return live;
        }
    }

    private Node? Parent => GameManager.instance?.CurrentUIController?.GetPanelParentTransform(isLocal);

    /// <summary>A local panel follows the scene that asks for it.</summary>
    public static PanelInfo Of<T>(Func<T> template, bool isLocal = false) where T : Panel => new(typeof(T), template, isLocal);

    private Panel Instantiate()
    {
        // The field is set before Initialize runs, so code in there that reads Panel gets this
        // instance instead of building a second one. The panel is handed over inactive.
        var built = panel = template();
        built.Node.SetActive(true);
        built.Node.SetParent(Parent, keepWorld: false);
        built.Node.SetActive(false);
        built.Initialize();
        return built;
    }
}
