using System.Runtime.InteropServices;

namespace Pebblemoor.Engine;

/// <summary>Emits and moves small pictures. On a rect the interface draws them; on any other node, the world.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _clock;
    private float _owed;
    private bool _isBurstDue;
    private Vector3 _lastPosition;

    /// <summary>Raised once this system and those below it have emitted everything and their last particle is gone.</summary>
    public event Action? Stopped;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsEmitting { get; private set; }

    public bool IsPlaying { get; private set; }

    public bool IsInInterface => Node is RectNode;

    /// <summary>Starts this system and those below it. One that is still emitting carries on.</summary>
    public void Play()
    {
        foreach (var system in Family())
        {
            system.Begin();
        }
    }

    /// <summary>Ends the emission here and below. Live particles play out.</summary>
    public void Stop()
    {
        foreach (var system in Family())
        {
            system.IsEmitting = false;
        }
    }

    protected override void OnCreate()
    {
        if (IsInInterface)
        {
            Node.Add(new ParticleGraphic(this));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        IsEmitting = IsPlaying = false;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = Time.DeltaTime * SimulationSpeed;
        MoveParticles(seconds);
        Emit(seconds);
        if (!IsAnyAlive(Node))
        {
            IsPlaying = false;
            Stopped.Raise();
        }
    }

    private static bool IsAnyAlive(Node node)
    {
        var isAlive = node.Get<ParticleSystem>() is { IsActiveAndEnabled: true } system
            && (system.IsEmitting || system._particles.Count > 0);
        for (var i = 0; i < node.Children.Count && !isAlive; i++)
        {
            isAlive = IsAnyAlive(node.Children[i]);
        }

        return isAlive;
    }

    private IEnumerable<ParticleSystem> Family() => Node.GetAllInChildren<ParticleSystem>();

    private void Begin()
    {
        if (!IsEmitting)
        {
            (_clock, _owed) = (-StartDelay, 0);
            IsEmitting = IsPlaying = _isBurstDue = true;
        }
    }
}
