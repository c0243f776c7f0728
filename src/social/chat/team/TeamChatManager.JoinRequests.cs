namespace VelmoraSocial;

public sealed partial class TeamChatManager
{
    /// <summary>Never fails: history goes on without the requests.</summary>
    private async Task<List<JoinRequestMessage>> GetJoinRequestsInParallel() =>
        await Log.OrElse(FetchJoinRequestsAsync, "Error fetching join requests: ", null) ?? [];

    private async Task RefreshJoinRequestsAsync()
    {
        if (await FetchJoinRequestsAsync() is not { } requests)
        {
            return;
        }

        // The entries are swapped after the fetch, all at once, so that refreshes that overlap announce nobody twice.
        var announced = _messages.RemoveJoinRequests();
        requests.ForEach(_messages.Put);
        foreach (var request in requests.Where(request => !announced.Contains(request.RequestingSocialId)))
        {
            Announce(OnNewMessage, request);
        }
    }

    /// <summary>Null unless the player is known to be the team's leader or a co-leader.</summary>
    private async Task<List<JoinRequestMessage>?> FetchJoinRequestsAsync()
    {
        var team = await TeamManager.GetTeam(_channelTeamId);
        var player = team.id is { Length: > 0 } ? team.GetTeamMembers().Find(member => member.id == _socialId) : null;
        if (_socialId.Length == 0 || player is not { role: TeamMemberRole.COLEADER or TeamMemberRole.LEADER })
        {
            return null;
        }

        return (await team.GetJoinRequestsAsync()).ConvertAll(ChatMessages.FromRequester);
    }
}
