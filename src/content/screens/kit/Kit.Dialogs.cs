namespace Pebblemoor.Content;

public static partial class Kit
{
    private const int ToastOrder = 900;
    private const float FrameWidth = 40;
    private const float FrameLip = 26;
    private const float RibbonHeight = 200;
    private const float RibbonOverlap = 96;

    /// <summary>A framed sheet of paper under a ribbon, which pops in whenever it is shown. 920 is a good width.</summary>
    public static Dialog Dialog(this RectNode parent, string title, Place place, Tone? ribbon = null, Tone? frame = null)
    {
        ribbon ??= Tone.Orange;
        var window = parent.Box("Dialog", place);
        var border = window.Plate(Surfaces.Frame(frame ?? Tone.Blue), At.Fill());
        border.BlocksInput = true;
        window.Plate(Surfaces.Paper, At.Fill(FrameWidth, RibbonOverlap + 8, FrameWidth, FrameWidth + FrameLip - 4));
        var body = window.Box("Body", At.Fill(FrameWidth, RibbonOverlap + 14, FrameWidth, FrameWidth + FrameLip));
        var (banner, heading) = window.Ribbon(title, ribbon, At.Top(0, 4, Math.Min(window.Size.X - 170, 800), RibbonHeight));
        window.PopsIn();
        return new Dialog(window, body, heading, border, banner);
    }

    /// <summary>A title on a banner; about 200 high.</summary>
    public static (Image Banner, QuarvelText Title) Ribbon(this RectNode parent, string title, Tone tone, Place place)
    {
        var banner = parent.Plate(Surfaces.Ribbon(tone), place);
        var height = banner.Rect.Size.Y;
        return (banner, banner.Rect.Heading(title, height * 0.43f, At.Fill(height * 0.56f, 0, height * 0.56f, height * 0.21f), tone));
    }

    /// <summary>The scene's toast, drawn above its panels.</summary>
    public static WarningMessageText Toast(this RectNode parent, Place place)
    {
        var root = parent.Box("Toast", At.Fill());
        root.Add(new Canvas { SortingOrder = ToastOrder });
        return root.Add(new WarningMessageText { messageText = root.MessageLine(place, fontSize: 56) });
    }

    /// <summary>Outlined text on a dark pill that fits it, as the toast shows it.</summary>
    public static Label MessageLine(this RectNode parent, Place place, float fontSize)
    {
        var line = parent.Box("Message", place);
        var message = new Label { FontSize = fontSize, Wrap = true, Style = TextStyles.Outlined() };
        line.Add(new TextBacking(message));
        line.Add(message);
        return message;
    }
}
