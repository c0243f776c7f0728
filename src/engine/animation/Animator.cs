namespace Pebblemoor.Engine;

/// <summary>Plays one of its clips at a time. A trigger is the name of the clip that it starts.</summary>
public class Animator : Component
{
    private float _time;
    private int _playCount;

    /// <summary>Raised with the name of each event that the clip passes.</summary>
    public event Action<string>? EventReached;

    public IReadOnlyList<AnimationClip> Clips { get; set; } = [];

    /// <summary>Starts whenever the animator is enabled with nothing to play.</summary>
    public string? DefaultClip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Null once a clip has ended.</summary>
    public AnimationClip? Current { get; private set; }

    public AnimationClip? Find(string? clipName) => Clips.FirstOrDefault(clip => clip.Name == clipName);

    /// <summary>Starts a clip from its first pose. An unknown name changes nothing and gives null.</summary>
    public AnimationClip? Play(string? clipName)
    {
        if (Find(clipName) is not { } clip)
        {
            return null;
        }

        (Current, _time) = (clip, 0);
        _playCount++;
        clip.Sample(0);
        return clip;
    }

    public void SetTrigger(string trigger) => Play(trigger);

    public void Stop()
    {
        Current = null;
        _playCount++;
    }

    /// <summary>Stops, and puts everything back where the clips begin; the first clip has the last word.</summary>
    public void Rewind()
    {
        Stop();
        foreach (var clip in Clips.Reverse())
        {
            clip.Sample(0);
        }
    }

    protected override void OnEnable()
    {
        if (Current is null)
        {
            Play(DefaultClip);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (Current is not { } clip)
        {
            return;
        }

        var (before, playCount) = (_time, _playCount);
        _time += Speed * Time.DeltaTime;
        var hasEnded = _time >= clip.Length - Time.Tolerance;
        clip.Sample(hasEnded ? clip.Length : _time);

        // A track or a listener may stop the animator or start another clip.
        foreach (var (time, name) in clip.Events)
        {
            if (playCount == _playCount && time >= before && (time < _time || hasEnded))
            {
                EventReached.Raise(name);
            }
        }

        if (hasEnded && playCount == _playCount)
        {
            (Current, _time) = (clip.Loops ? clip : null, 0);
            Play(clip.Next);
        }
    }
}
