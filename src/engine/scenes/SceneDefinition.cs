namespace Pebblemoor.Engine;

/// <summary>A scene: its name, and the function that builds its objects under a root that is not yet live.</summary>
public sealed record SceneDefinition(string Name, Action<Node> Build);
