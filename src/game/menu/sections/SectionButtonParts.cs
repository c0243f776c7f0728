namespace _GameCore.Modules.Menu;

/// <summary>What every tab of the menu is made of, whichever section it leads to.</summary>
public sealed record SectionButtonParts(
    SectionsController Sections, CustomButton Button, LayoutElement Share, RectNode Icon, Label Caption, NotificationObject? Badge);
