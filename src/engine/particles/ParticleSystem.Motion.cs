/*
 * Creates, moves, ages and dresses the particles. The late update calls MoveParticles before Emit,
 * so a particle isn't aged in the step that creates it. Both work on _particles; Emit also runs on
 * _clock, _owed and _isBurstDue, which Begin resets. Dress derives size and colour from age, for
 * new and moved particles alike.
 */
using System.Runtime.InteropServices;

namespace Pebblemoor.Engine;

public sealed partial class ParticleSystem
{
    // Apart from the game's chance, so that an effect never changes how a level plays.
    private static readonly Random Scatter = new(1);

    private static float Roll() => Scatter.NextSingle();

    /// <summary>Ages and moves the live particles. They travel with the node.</summary>
    private void MoveParticles(float seconds)
    {
        var travel = _particles.Count > 0 ? Node.Position - _lastPosition : Vector3.Zero;
        // Updated even when no particle is live, so the first ones to appear don't inherit earlier
        // movement of the node.
        _lastPosition = Node.Position;
        var kept = 0;
        var particles = CollectionsMarshal.AsSpan(_particles);
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                particle.Velocity.Y -= Gravity * particle.Scale * seconds;
                // Exponential, so the loss doesn't depend on step length: with a Drag of 2, one
                // step of 0.5 s or two of 0.25 s leave about 37%.
                particle.Velocity *= MathF.Exp(-Drag * seconds);
                particle.Position += particle.Velocity * seconds + travel;
                particle.Rotation += particle.Spin * seconds;
                Dress(ref particle);
                // Survivors close the gaps in order. The write index never passes the one being
                // read, and SetCount then cuts off the tail.
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private void Dress(ref Particle particle)
    {
        var life = particle.Lifetime > 0 ? particle.Age / particle.Lifetime : 1;
        var grown = life < GrowShare ? life / GrowShare : 1;
        // The change slows towards the end: halfway through life the blend is already 0.75, so an
        // EndScale of 0 leaves a quarter of the size.
        var size = particle.StartSize * grown * float.Lerp(1, EndScale, life * (2 - life));
        var flutter = Flutter > 0 ? MathF.Cos(particle.FlutterPhase + particle.Age * Flutter * MathF.Tau) : 1;
        var fade = 1 - life < FadeShare ? (1 - life) / FadeShare : 1;
        particle.Size = new Vector2(size, size * flutter);
        particle.Color = particle.StartColor * Color * Color.White.WithAlpha(fade);
    }

    private void Emit(float seconds)
    {
        _clock += seconds;
        if (!IsEmitting || _clock <= 0)
        {
            return;
        }

        // Fractions carry over: at a Rate of 30 and steps of 1/60 s, a particle is due every
        // second step.
        _owed += Rate * seconds + (_isBurstDue ? Burst : 0);
        _isBurstDue = false;
        for (; _owed >= 1; _owed--)
        {
            _particles.Add(NewParticle());
        }

        if (_clock >= Duration)
        {
            // Keeps the overrun, so that loops don't drift. The next burst comes with the next
            // step.
            _clock -= Duration;
            IsEmitting = _isBurstDue = Loops;
        }
    }

    private Particle NewParticle()
    {
        var scale = MathF.Abs(Node.WorldScale.X);
        var particle = new Particle
        {
            Position = Node.TransformPoint(Area * (new Vector3(Roll(), Roll(), Roll()) - new Vector3(0.5f))),
            Velocity = Vector3.Transform(PickDirection(), Node.Rotation) * StartSpeed.At(Roll()) * scale,
            Scale = scale,
            StartSize = StartSize.At(Roll()) * scale,
            StartColor = Colors[Scatter.Next(Colors.Count)],
            Lifetime = StartLifetime.At(Roll()),
            Spin = Spin.At(Roll()),
            Rotation = Spin == default ? 0 : 360 * Roll(),
            FlutterPhase = MathF.Tau * Roll(),
        };
        Dress(ref particle);
        return particle;
    }

    private Vector3 PickDirection()
    {
        var spread = float.DegreesToRadians(SpreadDegrees);
        if (IsInInterface)
        {
            return Vector3.Transform(Vector3.UnitY, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, spread * (2 * Roll() - 1)));
        }

        var side = Vector3.Transform(-Vector3.UnitZ, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Tau * Roll()));
        // Rolling the cosine, not the angle, covers the cap of directions evenly. A spread of 90
        // degrees and a roll of 0.5 give 0.5, which is 60 degrees from up.
        var cosine = float.Lerp(1, MathF.Cos(spread), Roll());
        return Vector3.UnitY * cosine + side * MathF.Sqrt(MathF.Max(0, 1 - cosine * cosine));
    }
}
