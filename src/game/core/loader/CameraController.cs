namespace _GameCore.Scripts.Loading;

/// <summary>The loader scene's camera.</summary>
public sealed class CameraController : SceneCameraController;
