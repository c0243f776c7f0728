namespace _GameCore.Scripts;

/// <summary>Owns one pool for each kind of pooled object.</summary>
public sealed class PoolFactory : Singleton<PoolFactory>
{
    private readonly Dictionary<ObjectType, ObjectPool> pools = new(new ObjectTypeComparer());

    /// <summary>The first preset of a type wins.</summary>
    public required IReadOnlyList<PoolPreset> presets { get; init; }

    public ObjectPool? GetPool(ObjectType type) => pools.GetValueOrDefault(type);

    /// <summary>Hands out an object, or null when the type has no pool.</summary>
    public IPoolable? GetObject(ObjectType type, Node? parent = null, Vector3? position = null, Vector3? scale = null) =>
        GetPool(type)?.Pull(parent, position, scale);

    /// <summary>Hands out an object of a type that must have a pool.</summary>
    public T GetObject<T>(ObjectType type, Node? parent = null, Vector3? position = null, Vector3? scale = null)
        where T : class => (T)pools[type].Pull(parent, position, scale);

    /// <summary>Plays a pooled effect, which comes back by itself when it ends.</summary>
    public ParticleSystem? GetParticleEffect(ObjectType type, Vector3 position, Node? parent = null)
    {
        var obj = GetObject(type, parent, position);
        if (obj?.Node.GetInChildren<ParticleSystem>() is not { } effect)
        {
            return null;
        }

        (obj as PoolObject)?.ReturnWhenStopped(effect);
        effect.Play();
        return effect;
    }

    public IPoolable GetReferenceObject(ObjectType type) => pools[type].poolObject;

    public T GetReferenceObject<T>(ObjectType type)
        where T : class => (T)GetReferenceObject(type);

    public bool ResetObject(IPoolable obj, bool removeFromActiveObjects = true)
    {
        if (GetPool(obj.Type) is not { } pool)
        {
            Log.Error("The object you are trying to reset doesn't exist in any pool ->", obj.Type, obj: obj.Node);
            return false;
        }

        pool.Push(obj, removeFromActiveObjects);
        return true;
    }

    public void ResetPool(ObjectType objectType) => pools[objectType].Reset();

    public void ResetAll(params IReadOnlyCollection<ObjectType>? excludedTypes)
    {
        foreach (var type in pools.Keys.Except(excludedTypes ?? []))
        {
            ResetPool(type);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance)
        {
            return;
        }

        foreach (var preset in presets.DistinctBy(preset => preset.type))
        {
            pools[preset.type] = new ObjectPool(preset, Node);
        }
    }
}
