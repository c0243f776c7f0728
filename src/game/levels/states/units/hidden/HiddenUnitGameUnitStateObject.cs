namespace _Project.Scripts;

/// <summary>Paints a hidden car in a covering material and marks it as unknown.</summary>
public sealed class HiddenUnitGameUnitStateObject : GameUnitStateObject
{
    public required Material material;
    public required Node visualObject;

    public Vector3 ParticlePosition => visualObject.Position;

    public override void Initialize(GameUnitState state, IStateHolder<GameUnitState> owner)
    {
        base.Initialize(state, owner);
        (owner as Car)?.SetMeshMaterial(material);
    }

    public void ResetMaterial() => (State?.GameUnit as Car)?.SetMeshMaterial(null);
}
