/*
 * Sorts events into kinds that MetaDataWrapper sends by member name, so a rename changes the wire,
 * and that EventTrackingService checks against the excluded list before posting.
 */
namespace _GameCore.Scripts;

/// <summary>The backend's kinds of event, sent by name.</summary>
public enum EventType
{
    Exception = 0,
    ProgressionEvent = 1,
    SessionEvent = 2,
    BusinessEvent = 3,
    MonitoringEvent = 4,
    CurrencyChangeEvent = 5,
    StartFlowEvent = 6,
    EnvironmentEvent = 7,
    NotificationEvent = 8,
    TutorialEvent = 9,
    LiveOpsEvent = 10,
    OtherEvent = 11,
    AvatarEvent = 12,
    SocialEvent = 13,
    Quests = 14,
    Personalization = 15,
    AddressableEvent = 16,
}
