namespace _GameCore.Scripts;

/// <summary>Themes the material that a text is drawn with. A label has only one, so this is the same work as theming its outline.</summary>
public sealed class StylizedCanvasRenderer : StylizedTextOutline;
