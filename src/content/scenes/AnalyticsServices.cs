namespace Pebblemoor.Content;

/// <summary>The loader scene's analytics services. They stay for the whole run.</summary>
public static class AnalyticsServices
{
    public static void AddTo(Node scene)
    {
        // In this order: the logger asks the tracker whether this is the first session.
        scene.AddChild("UserDataController").Add(new UserDataController { isPersistant = true });
        scene.AddChild("EventLogger").Add(new EventLogger
        {
            isPersistant = true,
            liveAPISettings = new EventTrackingSettings
            {
                version = "1",
                endPointUrl = AppSettings.Text("eventBackend.endPointUrl"),
                token = AppSettings.Text("eventBackend.token"),
                excludedEvents = [],
            },
        });
    }
}
