namespace VelmoraSocial;

/// <summary>How many seconds each kind of request may take. These are remote values, read anew for every request.</summary>
internal static class Timeouts
{
    public const int None = 0;

    public static int Player => Read("social_player_timeout", 5);
    public static int Team => Read("team_base_timeout", 30);
    public static int TeamHealthCheck => Read("team_health_check_timeout", 5);
    public static int Inbox => Read("inbox_base_timeout", 30);
    public static int Tournament => Read("tournament_base_timeout", 30);
    public static int TournamentScore => Read("tournament_add_score_timeout", 5);
    public static int TournamentScores => Read("tournament_add_scores_timeout", 5);
    public static int TournamentHealthCheck => Read("tournament_health_check_timeout", 5);

    private static int Read(string key, int defaultSeconds) => RemoteConfig.GetInstance().GetInt(key, defaultSeconds);
}
