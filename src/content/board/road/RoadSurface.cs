using static Pebblemoor.Content.BoardLayout;

namespace Pebblemoor.Content;

/// <summary>A level's asphalt and kerbs. The kerbs open at every holder, and turn in to meet its gate posts.</summary>
internal static class RoadSurface
{
    private const float StepLength = 0.15f;
    private const float KerbHeight = 0.26f;
    private const float KerbHalfWidth = (RoadHalfWidth - LaneHalfWidth) / 2;
    private const float KerbX = LaneHalfWidth + KerbHalfWidth;
    private const float ApronEndZ = 8.3f;

    /// <summary>The cosine of the turn, about 6 degrees, after which a bend needs another ring of corners.</summary>
    private const float SameHeading = 0.9945f;

    /// <summary>Paler than it looks: the game multiplies it by its resting or warning colour.</summary>
    private static readonly Paint Asphalt = Paint.Tinted(new Color(0.6f, 0.605f, 0.66f)) with { Gloss = 0 };
    private static readonly Paint Kerb = Paint.Tinted(BoardColors.Wall);
    private static readonly Vector2[] KerbProfile =
    [
        new(-KerbHalfWidth, -0.05f),
        new(-KerbHalfWidth * 0.7f, KerbHeight),
        new(KerbHalfWidth * 0.7f, KerbHeight),
        new(KerbHalfWidth, -0.05f),
    ];

    public static void AddAsphalt(MeshBuilder mesh, Spline spline)
    {
        var middle = Samples(spline);
        mesh.Sweep(Thinned(middle), [new(-KerbX, 0), new(KerbX, 0)], Asphalt);
        var y = middle[0].Position.Y;
        foreach (var mouth in Mouths())
        {
            var (left, right) = (mouth.At(-WallX, MouthZ, y), mouth.At(WallX, MouthZ, y));
            mesh.Panel(left, right, mouth.At(WallX, ApronEndZ, y), mouth.At(-WallX, ApronEndZ, y), Vector3.UnitY, Asphalt, Asphalt);
        }
    }

    public static void AddKerbs(MeshBuilder mesh, Spline spline)
    {
        var (middle, mouths) = (Samples(spline), Mouths());
        foreach (var x in (float[])[-KerbX, KerbX])
        {
            List<SplineSample> stretch = [];
            Mouth? previous = null;
            foreach (var (index, sample) in middle.Index())
            {
                var kerb = sample with { Position = sample.Offset(new Vector2(x, 0)) };
                var mouth = mouths.Find(candidate => candidate.IsBlockedBy(kerb.Position, sample.Position));
                if (index > 0 && mouth != previous)
                {
                    AddReturn(mesh, kerb.Position, mouth);
                    AddReturn(mesh, kerb.Position, previous);
                }

                if (mouth is null || (index > 0 && previous is null))
                {
                    stretch.Add(kerb);
                }

                if (stretch.Count > 0 && (mouth is not null || index == middle.Count - 1))
                {
                    mesh.Sweep(Thinned(stretch), KerbProfile, Kerb);
                    stretch.Clear();
                }

                previous = mouth;
            }
        }
    }

    /// <summary>Rounds off the end of a kerb, and bridges the gap to the gate post where the road bends away from it.</summary>
    private static void AddReturn(MeshBuilder mesh, Vector3 end, Mouth? mouth)
    {
        if (mouth is null)
        {
            return;
        }

        mesh.Lathe(end, [new(KerbHalfWidth, 0), new(KerbHalfWidth * 0.7f, KerbHeight), new(0, KerbHeight)], Kerb, 6);
        var post = mouth.PostNearest(end);
        if (Vector3.Distance(post, end) > 2 * KerbHalfWidth)
        {
            var heading = Vector3.Normalize(post - end);
            mesh.Sweep([new(0, end, heading), new(1, post, heading)], KerbProfile, Kerb);
        }
    }

    private static List<Mouth> Mouths() => [.. CurrentBoard.Level.ActiveCachedLevelData.holderDataList.Select(holder => new Mouth(holder))];

    private static List<SplineSample> Samples(Spline spline)
    {
        var steps = Math.Max(1, (int)(spline.Length / StepLength));
        return [.. Enumerable.Range(0, steps + 1).Select(step => spline.Evaluate((double)step / steps))];
    }

    /// <summary>Keeps the ends, and a sample wherever the way has turned or strayed from straight.</summary>
    private static IEnumerable<SplineSample> Thinned(List<SplineSample> path)
    {
        const float mostStray = 0.04f;
        var kept = path[0];
        yield return kept;
        foreach (var sample in path[1..])
        {
            var stray = MathF.Abs(Vector3.Dot(sample.Position - kept.Position, sample.Right));
            if (sample == path[^1] || stray > mostStray || Vector3.Dot(sample.Right, kept.Right) < SameHeading)
            {
                yield return kept = sample;
            }
        }
    }
}
