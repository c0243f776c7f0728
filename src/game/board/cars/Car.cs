namespace _Project.Scripts;

// TODO(board): declared for the states.
public abstract class Car : GameUnit
{
    public const float BASE_CAR_SCALE = 1.15f;

    public abstract void SetMeshMaterial(Material? material);
}
