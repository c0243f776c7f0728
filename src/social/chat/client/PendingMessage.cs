namespace VelmoraSocial;

/// <summary>A message on its way out. One that waited in the queue leaves under a new id.</summary>
internal sealed record PendingMessage(string channelId, string messageType, object payload, string sourceEventId);
