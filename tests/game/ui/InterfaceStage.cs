namespace Pebblemoor.Tests;

/// <summary>An empty scene with what panels and widgets stand on: a canvas, the kit's pools and the input handler.</summary>
public sealed class InterfaceStage : IDisposable
{
    public InterfaceStage(params IEnumerable<PoolPreset> morePools)
    {
        Scenes.Root.AddService(new PoolFactory { presets = [.. KitPools.Presets, .. morePools] });
        Scenes.Root.AddService(new InputHandler { Enabled = false });
        Page = new SceneInterface(Scenes.Root).PanelLayer;
        App.Step();
    }

    public TestApp App { get; } = TestApp.Start();

    public RectNode Page { get; }

    public void Press(RectNode target) => App.Press(target.ScreenPosition.X, Screen.Height - target.ScreenPosition.Y);

    public void Click(RectNode target)
    {
        Press(target);
        App.Release();
    }

    public void Dispose() => App.Dispose();
}
