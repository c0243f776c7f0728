namespace _GameCore.Modules.Tutorials;

/// <summary>The sheet that dims the screen during a tutorial.</summary>
public sealed class TutorialMask : Graphic
{
    public IMaskMaterial? Material { get; set; }

    public override void Paint(Sketch sketch)
    {
        if (Material is null)
        {
            sketch.Fill(sketch.Bounds, Color);
        }
        else
        {
            Material.Paint(sketch, Color);
        }
    }
}
