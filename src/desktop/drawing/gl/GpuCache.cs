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

    public TValue Get(TKey key)
    {
        if (!_used.TryGetValue(key, out var value))
        {
            _used[key] = value = _idle.Remove(key, out var kept) ? kept : upload(key);
        }

        return value;
    }

    public void EndFrame()
    {
        if (Time.UnscaledNow - _sweptAt < SecondsBetweenSweeps)
        {
            return;
        }

        _sweptAt = Time.UnscaledNow;
        foreach (var (_, value) in _idle)
        {
            value.Dispose();
        }

        _idle.Clear();
        (_used, _idle) = (_idle, _used);
    }
}
