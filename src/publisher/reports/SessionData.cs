namespace VelmoraSDK;

/// <summary>One session of the SDK. Its start time, in Unix milliseconds, is its id.</summary>
public sealed class SessionData : BaseData
{
    public long start_time;
    public long end_time;

    public static SessionData CreateSessionData()
    {
        var session = new SessionData { start_time = Utils.Timestamp() };
        session.FillBaseData(session.start_time);
        return session;
    }
}
