namespace Pebblemoor.Content;

/// <summary>
/// Shows one of each thing that the board draws, for a moment and behind the loading screen. The graphics driver compiles a shader
/// only when it is first drawn with, which would otherwise stall a new player's first level.
/// </summary>
public static class WarmUp
{
    private const float CameraDistance = 20;
    private const float ShowSeconds = 0.25f;

    public static ShaderVariants Variants() => new(
    [
        () => Scenes.Root.AddChild("Warm-up camera", new Vector3(0, 0, -CameraDistance)).Add(new Camera { IsMain = true }),
        () => Show(new MeshRenderer { Mesh = CarModel.Silhouette }).Node.Layer = BoardLayers.Outlined,
        () => Show(new MeshRenderer { Mesh = CarModel.Silhouette, Color = Color.White.WithAlpha(0.5f) }),
        () => Show(new SpriteRenderer { Sprite = BoardSprites.CapacityPill, Size = Vector2.One }),
        () => Show(new WorldText { Text = "0" }),
        .. CarColor.All.Select<CarColor, Action>(color => () => Show(new MeshRenderer { Mesh = CarModel.For(color.Paintwork) })),
    ]);

    private static Renderer Show(Renderer specimen)
    {
        var node = Scenes.Root.AddChild("Warm-up");
        Tweens.Delay(ShowSeconds, node.Destroy).BoundTo(node);
        return node.Add(specimen);
    }
}
