namespace Pebblemoor.Tests;

/// <summary>A bare engine with the few services of the framework that a test asks for.</summary>
public static class Framework
{
    public static TestApp Start(string? folder = null, DateTime? utc = null)
    {
        Resources.Register(LogSettings.ResourcePath, () => new LogSettings());
        return TestApp.Start(folder, utc);
    }

    /// <summary>Puts a component on a node of its own in the open scene.</summary>
    public static T Add<T>(T component)
        where T : Component => Scenes.Root.AddChild(typeof(T).Name).Add(component);
}
