/*
 * Checks how PoolFactory hands out, resets and takes back pooled objects. Each test gets its own
 * factory with three presets: plain pieces that count their resets, and two kinds of particle
 * effect that return by themselves. Tests take objects with GetObject or GetParticleEffect, give
 * them back through ResetObject or ResetAll, and read the pool's Count, which covers the objects
 * lying in the pool and not those in use.
 */
namespace Pebblemoor.Tests;

public sealed class PoolTests : IDisposable
{
    private const ObjectType Kind = ObjectType.PoolableImage;

    private readonly TestApp _app = Framework.Start();
    /// <summary>
    /// Field initializers run in textual order, so this must stay below _app: the factory is added
    /// to an app that has already started.
    /// </summary>
    private readonly PoolFactory _pools = Framework.Add(new PoolFactory
    {
        presets =
        [
            new(Kind, () => new Node("Piece").Add(new Piece()), initialSize: 2),
            new(ObjectType.HiddenParticle, () => Effect(new PoolObject())),
            new(ObjectType.CommonUIPunchParticle, () => Effect(new UIParticlePoolObject())),
        ],
    });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void PoolGrowsAndTakesEachObjectBackOnce()
    {
        // Three are taken from a pool that begins with two, which forces it to create one more.
        Piece[] pieces = [Take(), Take(), Take()];

        pieces[0].ResetObject();
        // The second reset of an object already returned must neither count as a reset nor put it
        // into the pool twice.
        pieces[0].ResetObject();
        Assert.Same(pieces[0], Take());

        _pools.ResetAll();
        Assert.Equal(3, _pools.GetPool(Kind)?.Count);
        // The first piece was reset, taken again and reset by ResetAll, hence 2; the others were
        // reset by ResetAll alone.
        Assert.Equal([2, 1, 1], pieces.Select(piece => piece.Resets));
        Assert.DoesNotContain(pieces, piece => piece.Node.IsActiveSelf);
    }

    [Fact]
    public void ObjectComesOutAtItsParentWithNoTraceOfItsLastUse()
    {
        var parent = Scenes.Root.AddChild("Parent", new Vector3(1, 2, 3));
        var piece = _pools.GetObject<Piece>(Kind, position: Vector3.UnitX, scale: Vector3.Zero);
        piece.Node.Rotation = Rotations.Yaw(90);
        piece.ResetObject();

        var node = _pools.GetObject<Piece>(Kind, parent).Node;

        Assert.Equal((parent.Position, Vector3.One, Quaternion.Identity), (node.Position, node.LocalScale, node.Rotation));
    }

    [Fact]
    public void ObjectDestroyedWithItsParentIsNotHandedOutAgain()
    {
        var parent = Scenes.Root.AddChild("Parent");
        _pools.GetObject(Kind, parent);
        // Destroys the piece along with its parent while it is still out, so ResetAll meets a dead
        // object and must not put it back.
        parent.Destroy();

        _pools.ResetAll();

        Assert.False(Take().IsDestroyed);
    }

    [Theory]
    [InlineData(ObjectType.HiddenParticle)]
    [InlineData(ObjectType.CommonUIPunchParticle)]
    public void EffectComesBackWhenItIsOver(ObjectType type)
    {
        _pools.GetParticleEffect(type, Vector3.Zero);

        _app.Wait(0.4);
        Assert.Equal(0, _pools.GetPool(type)?.Count);

        _app.Wait(0.7);
        Assert.Equal(1, _pools.GetPool(type)?.Count);
    }

    private static T Effect<T>(T pooled)
        where T : Component
    {
        var node = new Node("Effect");
        // Delay, duration and lifetime add up to at most 0.5 + 1 + 0.5 = 2 s, which double speed
        // halves to 1 s. The test therefore looks at 0.4 s, while the effect is out, and at 1.1 s,
        // when it must be back.
        node.Add(new ParticleSystem { Burst = 1, Duration = 1, StartDelay = 0.5f, StartLifetime = 0.5f, SimulationSpeed = 2 });
        return node.Add(pooled);
    }

    private Piece Take() => _pools.GetObject<Piece>(Kind);

    private sealed class Piece : PoolObject
    {
        public int Resets { get; private set; }

        public override void OnReset() => Resets++;
    }
}
