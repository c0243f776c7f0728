namespace Pebblemoor.Content;

/// <summary>The parts of a dialog. Its content goes on <paramref name="Body"/>, the paper below the ribbon.</summary>
public sealed record Dialog(RectNode Window, RectNode Body, QuarvelText Title, Image Frame, Image Ribbon)
{
    /// <summary>Adds the red cross on the frame's corner.</summary>
    public CustomButton CloseButton() => Window.CloseButton(At.TopRight(-26, -30, 124, 130));

    /// <summary>Makes the frame, the ribbon and the title follow the current level's difficulty whenever the dialog shows.</summary>
    public Dialog Themed(bool byOwner = false)
    {
        Frame.Themed(Themes.Frame, byOwner);
        Ribbon.Themed(Themes.Ribbon, byOwner);
        Title.Themed(Themes.Title, byOwner);
        return this;
    }
}
