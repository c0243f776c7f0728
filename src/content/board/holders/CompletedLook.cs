using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>What a completed holder gets: a green rim, a boom across its mouth, a tick and a puff of stars.</summary>
internal static class CompletedLook
{
    /// <summary>A holder is complete while its last car is still turning in; the boom waits for it.</summary>
    private const float LastCarSeconds = 0.4f;

    public static Node AddTo(Node holder)
    {
        var look = holder.AddChild("Completed").SwitchedOff();
        var rim = look.AddModel(HolderModels.Rim).Node;
        var boom = look.AddModel(HolderModels.Boom, new Vector3(WallX, 0.62f, HolderModels.GateZ - 0.75f)).Node;
        var tick = look.AddChild("Tick", new Vector3(0, 1, -0.75f));
        tick.Add(new SpriteRenderer { Sprite = BoardSprites.Tick });
        BoardParticles.AddStars(look.AddChild("Stars", new Vector3(0, 1.5f, -0.75f)), area: new Vector3(4, 0, 9));
        look.Add(new Animator
        {
            DefaultClip = "Complete",
            Clips =
            [
                new AnimationClip("Complete", 1.05f)
                    .Scale(rim, (0, new Vector3(1, 0.4f, 1)), (0.12f, new Vector3(1.04f, 2, 1.02f), Ease.OutQuad), (0.35f, Vector3.One))
                    .Rotation(boom, (LastCarSeconds, new Vector3(0, 0, -86)), (1.05f, Vector3.Zero, Ease.OutBounce))
                    .Scale(tick, (0.1f, 0f), (0.45f, 1f, Ease.OutBack)),
            ],
        });
        return look;
    }
}
