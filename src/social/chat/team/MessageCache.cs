namespace VelmoraSocial;

/// <summary>The messages of a channel seen so far, by id. It is never listed, so it keeps no order.</summary>
internal sealed class MessageCache
{
    private readonly Dictionary<string, ChatMessage> _byId = [];

    public ChatMessage? Find(string id) => _byId.GetValueOrDefault(id);

    public bool TryAdd(ChatMessage message) => _byId.TryAdd(message.ID, message);

    public void Put(ChatMessage message) => _byId[message.ID] = message;

    public ChatMessage? Remove(string? id) => id is not null && _byId.Remove(id, out var message) ? message : null;

    /// <summary>Answers the social ids of those who had asked.</summary>
    public HashSet<string?> RemoveJoinRequests()
    {
        var requests = _byId.Values.OfType<JoinRequestMessage>().ToList();
        requests.ForEach(request => _byId.Remove(request.ID));
        return [.. requests.Select(request => request.RequestingSocialId)];
    }
}
