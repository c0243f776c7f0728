namespace Pebblemoor.Desktop;

/// <summary>Keeps what was uploaded to the graphics card, and frees what has not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload)
    where TKey : notnull
    where TValue : IDisposable
{
    private const double SecondsBetweenSweeps = 10;

    private Dictionary<TKey, TValue> _used = [];
    private Dictionary<TKey, TValue> _idle = [];
    private double _sweptAt;
    private bool _isSceneNew;

    public TValue Get(TKey key)
    {
        if (!_used.TryGetValue(key, out var value))
        {
            _used[key] = value = _idle.Remove(key, out var kept) ? kept : upload(key);
        }

        return value;
    }

    /// <summary>
    /// Called before the first frame of a new scene. What that frame does not draw belonged to the scene that is gone, and is
    /// freed at its end rather than kept for the while.
    /// </summary>
    public void BeginScene()
    {
        Sweep();
        _isSceneNew = true;
    }

    public void EndFrame()
    {
        if (_isSceneNew || Time.UnscaledNow - _sweptAt >= SecondsBetweenSweeps)
        {
            Sweep();
            _isSceneNew = false;
        }
    }

    private void Sweep()
    {
        _sweptAt = Time.UnscaledNow;
        foreach (var (_, value) in _idle)
        {
            value.Dispose();
        }

        _idle.Clear();
        (_used, _idle) = (_idle, _used);
    }
}
