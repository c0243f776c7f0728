namespace Pebblemoor.Content;

/// <summary>
/// Builds the cars, then shows one of each thing that a board draws, for a moment and behind the loading screen. The graphics
/// driver compiles a shader only when it is first drawn with, which would otherwise stall a new player's first level.
/// </summary>
public static class WarmUp
{
    private const float CameraDistance = 20;
    private const float ShowSeconds = 0.25f;

    private static Mesh Car => CarModel.For(CarColor.All[0].Paintwork);

    // The slow ones come last, when the logo is already up.
    public static ShaderVariants Variants() => new(
    [
        .. CarColor.All.Select<CarColor, Action>(color => () => CarModel.For(color.Paintwork)),
        () => Scenes.Root.AddChild("Warm-up camera", new Vector3(0, 0, -CameraDistance)).Add(new Camera { IsMain = true }),
        () => Show(new MeshRenderer { Mesh = Car }).Node.Layer = BoardLayers.Outlined,
        () => Show(new MeshRenderer { Mesh = Car, Color = Color.White.WithAlpha(0.5f) }),
        () => Show(new SpriteRenderer { Sprite = BoardSprites.CapacityPill, Size = Vector2.One }),
        () => Show(new WorldText { Text = "0" }),
    ]);

    private static Renderer Show(Renderer specimen)
    {
        var node = Scenes.Root.AddChild("Warm-up");
        Tweens.Delay(ShowSeconds, node.Destroy).BoundTo(node);
        return node.Add(specimen);
    }
}
