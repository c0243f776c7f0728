/*
 * Turns a plan's counts into a random deal of car lines on the layout's sites, with obstacles
 * added on top. Deal lets DealCars fill the holders from a shuffled deck, then adds obstacles in a
 * fixed order, as later steps avoid what earlier ones took. SwapTwoLines makes a small variation
 * of an existing deal. All draws come from the one Random passed in, so adding or reordering draws
 * changes what a seed yields.
 */
namespace Pebblemoor.Levels;

/// <summary>Deals a level's cars and obstacles at random. Whether the result is any good is for the tuner to say.</summary>
public sealed class Dealer(LevelPlan plan, Layout layout, ColorType[] colors, Random random)
{
    private const int ShortestTunnel = 3, LongestTunnel = 5;
    private const int FewestLines = 2;
    private const int MostKeys = 3;

    public List<DealtHolder> Deal()
    {
        var holders = DealCars();
        // The fullest holders come first, with ties left shuffled by the stable sort. Dequeue
        // gives each lock, padlock or ice a holder of its own and throws when none is left.
        var plain =
            new Queue<DealtHolder>(Shuffled(holders.Where(holder => !holder.IsTunnel)).OrderByDescending(holder => holder.Lines.Length));
        var stateColors = new Queue<ColorType>(Shuffled(colors));

        // With 9 colours the first lock counts 1 to 3 and the second 2 to 4, with a ceiling of 7.
        Repeat(LevelFeature.Lock, i => plain.Dequeue().State = new LockedHolder(StateType.LockedHolder) { Durability = Countdown(i) });
        Repeat(LevelFeature.ColorLock, _ => plain.Dequeue().State =
            new ColorLockedHolder(StateType.ColorLockedHolder) { ColorType = stateColors.Dequeue(), Durability = 1 });
        Repeat(LevelFeature.Padlock, _ => AddPadlock(plain.Dequeue(), stateColors.Dequeue(), holders));
        Repeat(LevelFeature.Frozen, i => AddIce(plain.Dequeue(), Countdown(i)));
        // Counts from the emptiest end of the queue and removes nothing: i = 0 takes the last
        // holder, i = 1 the one before it.
        Repeat(LevelFeature.SingleColor, i => plain.ElementAt(^(i + 1)).State =
            new CustomColoredHolder(StateType.CustomColoredHolder) { ColorType = stateColors.Dequeue() });
        // The last line is the front, so it stays visible, as do lines with ice or a key.
        var behindTheFront = PlainLines(holders).Where(line => line.Index < line.Lines.Length - 1);
        foreach (var (lines, i) in behindTheFront.Take(plan.Count(LevelFeature.Hidden)))
        {
            lines[i] = lines[i] with { IsHidden = true };
        }

        return holders;
    }

    /// <summary>The same deal with the colours of two lines exchanged; ice, keys and covers stay where they are.</summary>
    public List<DealtHolder> SwapTwoLines(List<DealtHolder> deal)
    {
        // The copies have their own line arrays, so the caller can keep the old deal if the swap
        // turns out worse.
        var holders = deal.ConvertAll(holder => holder.Copy());
        var lines = Shuffled(AllLines(holders));
        var ((a, i), (b, j)) = (lines[0], lines[1]);
        (a[i], b[j]) = (a[i] with { Color = b[j].Color }, b[j] with { Color = a[i].Color });
        return holders;
    }

    /// <summary>
    /// Yields the array and index, not the line, so that callers can replace the entry in the
    /// holder itself.
    /// </summary>
    private static IEnumerable<(Line[] Lines, int Index)> AllLines(IEnumerable<DealtHolder> holders) =>
        holders.SelectMany(holder => holder.Lines.Select((_, index) => (holder.Lines, index)));

    private List<DealtHolder> DealCars()
    {
        var tunnels =
            Enumerable.Range(0, plan.Count(LevelFeature.Tunnel)).Select(_ => random.Next(ShortestTunnel, LongestTunnel + 1)).ToList();
        var heights = Enumerable.Repeat(Line.PerHolder, plan.Colors + plan.RoomyHolders).ToArray();
        // One roomy holder and a tunnel of 4 lines mean that Line.PerHolder + 4 lines must go. The
        // tunnels alone must not exceed the deck, or the loop could not end.
        while (heights.Sum() + tunnels.Sum() > plan.Colors * Line.PerHolder)
        {
            var holder = random.Next(heights.Length);
            // No holder drops below two lines while another has more; after that they shrink
            // further, and Sign stops them at zero.
            heights[holder] -= heights[holder] > FewestLines || heights.Max() <= FewestLines ? Math.Sign(heights[holder]) : 0;
        }

        // A bonus level deals its lines two at a time, for long convoys.
        var run = plan.Rank == LevelRank.Bonus ? 2 : 1;
        var deck = new Queue<Line>(Shuffled(colors.SelectMany(color => Enumerable.Repeat(color, Line.PerHolder / run)))
            .SelectMany(color => Enumerable.Repeat(new Line(color), run)));
        // The order matters: i pairs a size with a site and marks a tunnel from
        // plan.StandardHolders on, so tunnels must come last.
        int[] sizes = [.. heights, .. new int[plan.EmptyHolders], .. tunnels];
        return
        [
            .. Shuffled(layout.Sites).Select((site, i) =>
                new DealtHolder(site, [.. Enumerable.Range(0, sizes[i]).Select(_ => deck.Dequeue())], IsTunnel: i >= plan.StandardHolders)),
        ];
    }

    private void AddPadlock(DealtHolder holder, ColorType color, List<DealtHolder> holders)
    {
        // 6 colours give 1 or 2 keys, 9 or more give 1 to 3; below 3 the range is empty and Next
        // returns 1.
        var keys = random.Next(1, Math.Min(MostKeys, plan.Colors / 3) + 1);
        // Set before the search below, which skips holders with a state, so a padlock's keys are
        // not put in its own holder.
        holder.State = new PadlockHolder(StateType.PadlockHolder) { ColorType = color, Durability = keys };
        foreach (var (lines, i) in PlainLines(holders.Where(other => other.State is null)).Where(line => line.Index > 0).Take(keys))
        {
            lines[i] = lines[i] with { Key = color };
        }
    }

    /// <summary>Never on the back line, where it would be in nobody's way, and never over a key.</summary>
    private void AddIce(DealtHolder holder, int count)
    {
        foreach (var (lines, i) in PlainLines([holder]).Where(line => line.Index > 0).Take(1))
        {
            lines[i] = lines[i] with { Ice = count };
        }
    }

    /// <summary>Later obstacles of a kind count higher, so that they open one after another.</summary>
    private int Countdown(int ordinal) => Math.Min(ordinal + 1 + random.Next(Math.Max(plan.Colors / 3, 2)), plan.Colors - 2);

    private IEnumerable<(Line[] Lines, int Index)> PlainLines(IEnumerable<DealtHolder> holders) =>
        Shuffled(AllLines(holders.Where(holder => !holder.IsTunnel)))
            .Where(line => line.Lines[line.Index] is { Ice: 0, Key: ColorType.None });

    private void Repeat(LevelFeature feature, Action<int> add)
    {
        for (var i = 0; i < plan.Count(feature); i++)
        {
            add(i);
        }
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        var array = items.ToArray();
        random.Shuffle(array);
        return array;
    }
}
