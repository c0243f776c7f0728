namespace VelmoraSocial;

/// <summary>Asks for one of the tournament lists. Unlike the other bodies it has no request id.</summary>
public sealed class GeneralTournamentRequest : BaseData
{
    [JsonProperty("velmora_id")]
    public string? velmoraId;

    public GeneralTournamentRequest()
    {
        FillBaseData(VelmoraCore.Required.GetCurrentSession().start_time);
        velmoraId = user_id;
    }
}
