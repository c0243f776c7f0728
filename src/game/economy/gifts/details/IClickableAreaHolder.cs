namespace _GameCore.Modules.Economy;

/// <summary>A widget whose tappable area is a rectangle of its own.</summary>
public interface IClickableAreaHolder
{
    RectNode ClickableArea { get; set; }
}
