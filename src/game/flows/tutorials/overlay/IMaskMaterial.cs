namespace _GameCore.Modules.Tutorials;

/// <summary>A way to paint the tutorial mask other than as one flat sheet.</summary>
public interface IMaskMaterial
{
    void Paint(Sketch sketch, Color color);
}
