namespace _Project.Scripts;

/// <summary>Frames the board, and slides from one level to the next.</summary>
public sealed class CameraController : SceneCameraController
{
    private const float Margin = 5;

    public required Camera uiCamera;
    public required Node backGround;
    public float transitionOffset = 30;
    public float transitionDuration = 0.5f;
    public float _cameraZOffset = 33.9f;

    /// <summary>The share of the board's half depth that is added to the camera's z.</summary>
    public float _verticalCorrectionFactor = 0.15f;
    public float _backgroundZOffset = 3.2f;

    /// <summary>The orthographic size at which the background has the scale <see cref="_backgroundScaleMultiplier"/>.</summary>
    public float _backgroundScaleReference = 26.5f;
    public float _backgroundScaleMultiplier = 1.2f;

    /// <summary>The background of the first levels is stretched, so that it also fills the view during the slides.</summary>
    public float first3LevelsBgScaleX = 7;
    public float _extendedBgScaleYZ = 1.06f;

    public override Camera UICamera => uiCamera;

    public float GetCameraSize() => cam.OrthographicSize;

    public void Initialize(SplineSpawner splineSpawner, bool useExtendedBgScale) =>
        FitCameraToBounds(BoardBounds.MergeBounds(splineSpawner.splineBounds, CurrentBoard.Holders.bounds), useExtendedBgScale);

    public void FitCameraToBounds(BoardBounds board, bool useExtendedBgScale)
    {
        if (board.IsEmpty)
        {
            Log.Warning("Alan sınırları geçersiz veya sıfır genişlikte/yükseklikte.");
            return;
        }

        var fit = FitTo(board);
        cam.Node.Position = fit.CameraPosition;
        cam.OrthographicSize = fit.Size;
        backGround.Position = fit.BackgroundPosition;
        backGround.LocalScale = useExtendedBgScale
            ? new Vector3(first3LevelsBgScaleX, _extendedBgScaleYZ, _extendedBgScaleYZ)
            : fit.BackgroundScale;
    }

    public void AnimateFitToBounds(BoardBounds splineBounds, BoardBounds holderBounds, float duration)
    {
        var board = BoardBounds.MergeBounds(splineBounds, holderBounds);
        if (board.IsEmpty)
        {
            return;
        }

        var fit = FitTo(board);
        cam.Node.KillTweens();
        new Sequence()
            .Join(cam.Node.TweenPosition(fit.CameraPosition, duration).WithEase(Ease.InOutQuad))
            .Join(Tweens.To(GetCameraSize, size => cam.OrthographicSize = size, fit.Size, duration).WithEase(Ease.InOutQuad))
            .Join(backGround.TweenPosition(fit.BackgroundPosition, duration).WithEase(Ease.InOutQuad))
            .Join(backGround.TweenScale(fit.BackgroundScale, duration).WithEase(Ease.InOutQuad))
            .For(cam.Node);
    }

    /// <summary>The board leaves to the left.</summary>
    public Task MoveAwayCamera() => SlideTo(cam.Node.Position.X + transitionOffset);

    /// <summary>The board, which the camera has just been fitted to, comes in from the right.</summary>
    public Task ResetCameraPosition()
    {
        var fitted = cam.Node.Position;
        cam.Node.Position = fitted with { X = fitted.X - transitionOffset };
        return SlideTo(fitted.X);
    }

    private Task SlideTo(float x) => cam.Node.TweenX(x, transitionDuration).WithEase(Ease.InOutQuad).AsTask();

    private Fit FitTo(BoardBounds board)
    {
        var center = board.Center;
        var halfDepth = board.Depth / 2 + Margin;
        var size = MathF.Max(board.Width / 2 / Screen.Aspect + Margin, halfDepth);
        return new Fit(
            new Vector3(center.X, cam.Node.Position.Y, center.Z - _cameraZOffset + halfDepth * _verticalCorrectionFactor),
            size,
            center + Vector3.UnitZ * _backgroundZOffset,
            new Vector3(_backgroundScaleMultiplier * size / _backgroundScaleReference));
    }

    private readonly record struct Fit(Vector3 CameraPosition, float Size, Vector3 BackgroundPosition, Vector3 BackgroundScale);
}
