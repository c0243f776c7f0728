namespace _Project.Scripts;

/// <summary>The key on a car's roof, or on its way to a padlock.</summary>
public sealed class KeyHolderUnitGameUnitStateObject : GameUnitStateObject
{
    public required MeshRenderer meshRenderer;
    public Vector3 pivotPosition = new(0, 2.047f, -0.627f);

    public override void Initialize(GameUnitState state, IStateHolder<GameUnitState> owner)
    {
        base.Initialize(state, owner);
        if (ColorData is { } color)
        {
            SetMaterial(color.holderMaterial);
        }

        Node.LocalPosition = pivotPosition;
    }

    public void SetMaterial(Material material) => meshRenderer.Material = material;
}
