namespace VelmoraSocial;

/// <summary>One honor, and who unlocked it when. The member names are the wire's.</summary>
public sealed class Honor
{
    public int id { get; set; }

    public string? name { get; set; }

    public string? description { get; set; }

    public string? social_id { get; set; }

    public string? player_name { get; set; }

    public long unlocked_at { get; set; }
}
