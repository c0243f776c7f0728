namespace Pebblemoor.Levels;

public sealed partial class BoardModel
{
    private int _movedColors;
    private bool _sawRace;

    /// <summary>How many riding lines could have taken the holder that the last tap emptied. The first to pass it does.</summary>
    public int Contenders { get; private set; }

    /// <summary>Taps a holder and lets the road settle.</summary>
    /// <param name="winner">Counts round the contenders to pick the one that comes first.</param>
    public TapOutcome Tap(int holder, int winner)
    {
        var color = FrontColor(holder);
        var wereWaiting = _riding[(int)color] > 0;
        (_movedColors, _sawRace, Contenders) = (0, false, 0);

        SendFrontGroup(holder, color);
        if (Overflows(holder, color))
        {
            return TapOutcome.Overflow;
        }

        RevealFront(holder);
        DriveFirstLap(holder, color);
        do
        {
            ParkWaitingCars(lastToArrive: wereWaiting ? ColorType.None : color, holder, winner);
        }
        while (OpenHolders());

        return _sawRace ? TapOutcome.Race : TapOutcome.Foreseen;
    }

    private void SendFrontGroup(int holder, ColorType color)
    {
        do
        {
            var key = LinesOf(holder)[^1].Key;
            if (key != ColorType.None)
            {
                _keysSent[(int)key]++;
            }

            _heights[holder]--;
            _riding[(int)color]++;
            LinesOnRoad++;
        }
        while (LinesOnRoad < _roadLines
            && !_holders[holder].IsTunnel
            && LinesOf(holder) is [.., { IsHidden: false } next]
            && next.Color == color
            && !IsFrozen(next));

        _shutHolders |= IsFrontFrozen(holder) ? 1 << holder : 0;
    }

    private void RevealFront(int holder)
    {
        if (LinesOf(holder) is [.., var front])
        {
            _lines[_holders[holder].FirstLine + _heights[holder] - 1] = front with { IsHidden = false };
        }
    }

    private void DriveFirstLap(int origin, ColorType color)
    {
        // Such an origin starts to call its cars back when it has finished sending them, wherever they are by then.
        var callsThemBack = IsHomeOf(origin, color) && !HasHome(color, except: origin);
        for (var step = 1; step < _holders.Length && _riding[(int)color] > 0; step++)
        {
            var holder = (origin + step) % _holders.Length;
            if (Takes(holder, color, busyHolder: origin))
            {
                Park(holder, color);
                _sawRace |= callsThemBack;
            }
        }
    }

    /// <param name="lastToArrive">The colour just sent: every other car passes the origin before these come round to it.</param>
    private void ParkWaitingCars(ColorType lastToArrive, int origin, int winner)
    {
        Span<(int Holder, ColorType Color)> buffer = stackalloc (int, ColorType)[_holders.Length * _roadLines];
        while (FindMatches(buffer, lastToArrive, origin) is { IsEmpty: false } matches)
        {
            var (holder, color) = FirstToArrive(matches, winner);
            foreach (var rival in matches)
            {
                _sawRace |= rival.Color == color && rival.Holder != holder;
            }

            Park(holder, color);
        }
    }

    private (int Holder, ColorType Color) FirstToArrive(Span<(int Holder, ColorType Color)> matches, int winner)
    {
        if (matches is [var only])
        {
            return only;
        }

        var lines = new List<(int Holder, ColorType Color)>();
        foreach (var match in matches)
        {
            lines.AddRange(Enumerable.Repeat(match, _riding[(int)match.Color]));
        }

        Contenders = Math.Max(Contenders, lines.Count);
        return lines[winner % lines.Count];
    }

    private Span<(int Holder, ColorType Color)> FindMatches(Span<(int Holder, ColorType Color)> buffer, ColorType lastToArrive, int origin)
    {
        var count = 0;
        var originIsTaken = false;
        for (var color = (ColorType)0; (int)color < ColorSlots; color++)
        {
            for (var holder = 0; holder < _holders.Length && _riding[(int)color] > 0; holder++)
            {
                if ((holder, color) != (origin, lastToArrive) && Takes(holder, color))
                {
                    buffer[count++] = (holder, color);
                    originIsTaken |= holder == origin;
                }
            }
        }

        if (!originIsTaken && lastToArrive != ColorType.None && _riding[(int)lastToArrive] > 0 && Takes(origin, lastToArrive))
        {
            buffer[count++] = (origin, lastToArrive);
        }

        return buffer[..count];
    }

    private void Park(int holder, ColorType color)
    {
        for (; _riding[(int)color] > 0 && _heights[holder] < Line.PerHolder; _riding[(int)color]--, LinesOnRoad--)
        {
            _lines[_holders[holder].FirstLine + _heights[holder]++] = new Line(color);
        }

        _movedColors |= Bit(color);
        if (_heights[holder] < Line.PerHolder || !IsHomeOf(holder, color))
        {
            return;
        }

        foreach (var line in LinesOf(holder))
        {
            if (line.IsHidden || IsFrozen(line))
            {
                // Ice may or may not have gone by the time the last car is in.
                _sawRace |= IsFrozen(line);
                return;
            }
        }

        _completedColors |= Bit(color);
        _completedHolders |= 1 << holder;
    }

    /// <summary>Opens the locks and the ice that are due. They take their time, so they race with cars they might have taken.</summary>
    private bool OpenHolders()
    {
        var opened = _shutHolders & ~FindShutHolders();
        _shutHolders &= ~opened;
        for (var holder = 0; holder < _holders.Length; holder++)
        {
            _sawRace |= Has(opened, holder) && (_heights[holder] == 0 || Has(_movedColors, (int)FrontColor(holder)));
        }

        return opened != 0;
    }
}
