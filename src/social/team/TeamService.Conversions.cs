/*
 * Copies a TeamResponse into a Team and its entries into TeamMember objects. FromTeamResponse
 * fills a new handle through UpdateFromResponse and then adds the fields that a refresh leaves
 * alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelmoraSocial;

// From the backend's description of a team to a caller's handle.
public static partial class TeamService
{
    public static Team FromTeamResponse(TeamResponse? response)
    {
        // The update has to come first: it rejects a null response, and the lines after it read
        // the response unchecked.
        var team = new Team();
        UpdateFromResponse(response, team);
        team.id = response.TeamId ?? "";
        team.count = response.OnlineCount;
        team.country = response.Country;
        team.TeamStat = response.TeamStat;
        return team;
    }

    /// <summary>The handle keeps its id, online count, country and objectives; and everything, if the conversion fails.</summary>
    public static void UpdateFromResponse([NotNull] TeamResponse? response, Team team)
    {
        if (response is null)
        {
            throw new TeamOperationException("The answer holds no team");
        }

        // Converted in full before the first assignment, because one member without player info
        // throws.
        var members = ToMembers(response.TeamMembers);
        team.name = response.Name;
        team.stars = response.Stars;
        team.capacity = response.Capacity;
        team.size = response.Size;
        team.description = response.Description;
        team.requiredLevel = response.RequiredLevel;
        team.weeklyHelps = response.WeeklyHelps;
        team.type = (TeamType)response.TeamType;
        team.badgeId = response.Badge;
        // Refilled and not replaced, so whoever holds the list sees the new members.
        team.members ??= [];
        team.members.Clear();
        team.members.AddRange(members);
    }

    /// <summary>
    /// A null collection gives an empty list.
    /// </summary>
    private static List<TeamMember> ToMembers(IEnumerable<TeamMemberResponse>? entries) =>
        [.. entries?.Select(TeamMember.FromServerModel) ?? []];
}
