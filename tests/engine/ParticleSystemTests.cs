/*
 * Runs particle systems in a started test app and steps its clock to check when an effect reports
 * its end and that its particles follow their node.
 */
namespace Pebblemoor.Tests;

public sealed class ParticleSystemTests
{
    [Fact]
    public void AnEffectStopsOnceWhenTheLastParticleBelowItIsGone()
    {
        using var app = TestApp.Start();
        var effect = Scenes.Root.AddChild("Effect").Add(new ParticleSystem { Burst = 5, StartLifetime = 0.2f });
        // The child's delay and lifetime add up to 2 seconds, which double speed turns into 1. The
        // parent's own particles are gone after 0.2, so a stop at 1 proves that it waited for the
        // child.
        effect.Node.AddChild("Late").Add(new ParticleSystem { Burst = 1, StartDelay = 1, StartLifetime = 1, SimulationSpeed = 2 });
        List<double> stops = [];
        effect.Stopped += () => stops.Add(Time.Now);

        app.WaitUntil(() => effect.Particles.Length == 5);
        // Running on well past the expected stop gives a second one time to show up.
        app.WaitUntil(() => Time.Now > 3);

        Assert.Equal(1, Assert.Single(stops), 0.05);
    }

    [Fact]
    public void ParticlesMoveWithTheirNode()
    {
        using var app = TestApp.Start();
        var effect = Scenes.Root.AddChild("Effect").Add(new ParticleSystem { Burst = 1 });
        app.WaitUntil(() => effect.Particles.Length == 1);

        effect.Node.Position = new Vector3(7, 0, 0);
        App.Step();

        Assert.Equal(7, effect.Particles[0].Position.X);
    }
}
