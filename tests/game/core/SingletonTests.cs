/*
 * Checks which of two services of one type becomes the singleton instance, and whether it survives
 * a scene load.
 */
namespace Pebblemoor.Tests;

public sealed class SingletonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FirstServiceWinsAndOnlyAPersistentOneOutlivesItsScene(bool persistent)
    {
        using var app = Framework.Start();
        var first = Framework.Add(new Service { isPersistant = persistent });
        var second = Framework.Add(new Service { isPersistant = persistent });
        Assert.Same(first, Service.instance);
        // A persistent duplicate is destroyed; a non-persistent one stays alive, but the first
        // remains the instance.
        Assert.Equal(persistent, second.IsDestroyed);

        Scenes.LoadAsync(0);
        app.Step(3);

        // Without persistence the old scene takes its service along, and the instance must then
        // read as null.
        Assert.Same(persistent ? first : null, Service.instance);
    }

    private sealed class Service : Singleton<Service>;
}
