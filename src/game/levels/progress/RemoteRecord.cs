namespace _GameCore.Scripts;

/// <summary>A record from the remote configuration: absent until the first fetch has ended, then read once and kept.</summary>
internal sealed class RemoteRecord<T>(string key)
    where T : class
{
    private T? _value;
    private string? _lastText;

    public T? Value
    {
        get
        {
            if (_value is null && RemoteDataController.instance is { IsFetchingOperationCompleted: true } remote)
            {
                // A malformed text is reported once, not at every level.
                var text = remote.GetValue(key, "");
                _value = text == _lastText ? null : OptionalJson.Read<T>(key, text);
                _lastText = text;
            }

            return _value;
        }
    }
}
