namespace Pebblemoor.Content;

/// <summary>The parts of one tab of the menu.</summary>
public sealed record Tab(CustomButton Button, LayoutElement Share, RectNode Icon, Label Caption, NotificationObject Badge);
