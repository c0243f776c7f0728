namespace Pebblemoor.Levels;

public sealed partial class BoardModel
{
    private const int Nobody = -1;

    /// <summary>Whether a holder has room for a colour, leaving aside that its cars may be heading for a better one.</summary>
    private bool CouldTake(int holder, ColorType color)
    {
        var front = FrontColor(holder);
        var dedicated = _holders[holder].Dedicated;
        return (front == color || front == ColorType.None)
            && _heights[holder] < Line.PerHolder
            && !_holders[holder].IsTunnel
            && !IsShut(holder)
            && (dedicated == ColorType.None ? !Has(_dedicatedColors, (int)color) : dedicated == color);
    }

    /// <summary>While some holder contains nothing but a colour, cars of that colour drive past all others.</summary>
    private bool Takes(int holder, ColorType color, int busyHolder = Nobody) =>
        CouldTake(holder, color) && (_holders[holder].Dedicated == color || IsHomeOf(holder, color) || !HasHome(color, busyHolder));

    private bool HasHome(ColorType color, int except)
    {
        for (var holder = 0; holder < _holders.Length; holder++)
        {
            if (holder != except && IsHomeOf(holder, color))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsHomeOf(int holder, ColorType color)
    {
        foreach (var line in LinesOf(holder))
        {
            if (line.Color != color)
            {
                return false;
            }
        }

        return _heights[holder] > 0
            && !IsShut(holder)
            && _holders[holder] is { IsTunnel: false, Dedicated: var dedicated }
            && (dedicated == ColorType.None || dedicated == color);
    }

    /// <summary>A full road loses when no car can go anywhere, or when the cars just sent can only go back where they came from.</summary>
    private bool Overflows(int origin, ColorType sent)
    {
        if (LinesOnRoad < _roadLines)
        {
            return false;
        }

        var goingBackIsProgress = _heights[origin] == 0 || LinesOf(origin)[^1].IsHidden;
        for (var color = 0; color < ColorSlots; color++)
        {
            for (var holder = 0; holder < _holders.Length && _riding[color] > 0; holder++)
            {
                if (CouldTake(holder, (ColorType)color) && (holder != origin || (ColorType)color != sent || goingBackIsProgress))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
