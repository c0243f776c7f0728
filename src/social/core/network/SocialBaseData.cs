namespace VelmoraSocial;

/// <summary>What every request body carries: the SDK's device, user and session values, and a time stamp.</summary>
public class SocialBaseData : BaseData
{
    [JsonProperty("request_id")]
    public long requestId;

    public SocialBaseData()
    {
        FillBaseData(VelmoraCore.Required.GetCurrentSession().start_time);
        requestId = Utils.Timestamp();
    }
}
