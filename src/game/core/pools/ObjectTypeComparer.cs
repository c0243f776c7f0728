namespace _GameCore.Scripts;

/// <summary>Compares object types by their number.</summary>
public sealed class ObjectTypeComparer : IEqualityComparer<ObjectType>
{
    public bool Equals(ObjectType x, ObjectType y) => x == y;

    public int GetHashCode(ObjectType obj) => (int)obj;
}
