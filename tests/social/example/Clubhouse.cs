/*
 * Signs the player in and, once that succeeds, greets them, scores on a leaderboard, enters a
 * running tournament and looks for a team. None of these last three waits for another, so their
 * log lines come in no fixed order. A test looks for the class's exact text in docs/social.md, so
 * change both together.
 */
using VelmoraSDK;
using VelmoraSocial;

namespace Pebblemoor.Tests;

/// <summary>The example of docs/social.md.</summary>
public sealed class Clubhouse : Component
{
    private readonly Leaderboard _weekly = new(leaderboardId: 7);

    protected override void OnStart()
    {
        Social.Instance.OnInitializeCallback = OnSignedIn;
        Social.Instance.OnInitializeFailedCallback = EngineLog.Warning;
        Social.Instance.Init(new SocialConfig(VelmoraEnvironment.Production));
    }

    private void OnSignedIn()
    {
        EngineLog.Info($"Hello, {Social.Instance.GetPlayer().playerName}");
        _weekly.Init(() => _weekly.AddScore(50, me => EngineLog.Info($"{me.score} points"), EngineLog.Warning), EngineLog.Warning);
        TournamentManager.Init(EnterTournament);
        FindTeam().Forget();
    }

    private static void EnterTournament()
    {
        var cup = TournamentManager.GetTournaments()?.Find(tournament => tournament.IsRunning());
        cup?.Join(_ => cup.AddScore(50, () => EngineLog.Info("Score counted"), EngineLog.Warning), EngineLog.Warning);
    }

    private static async Task FindTeam()
    {
        // The chain stops at the first false, so a player with a team asks for no suggestions.
        if (await TeamManager.GetMyTeamId() == "" && await TeamManager.SuggestedTeams() is [var team, ..] && await team.JoinAsync())
        {
            EngineLog.Info($"Joined {team.name}");
        }
    }
}
