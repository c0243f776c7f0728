namespace _GameCore.Modules.Menu.MenuScreen;

/// <summary>The menu's camera.</summary>
public sealed class CameraController : SceneCameraController;
