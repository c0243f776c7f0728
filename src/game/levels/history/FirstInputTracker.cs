namespace _GameCore.Scripts;

/// <summary>Remembers whether the player has done anything in this level; only then does it count as tried.</summary>
public static class FirstInputTracker
{
    public static bool HasReceived { get; set; }

    public static void TryTrigger()
    {
        if (HasReceived)
        {
            return;
        }

        HasReceived = true;
        GameplaySignal.OnFirstInputReceived.Raise();
    }

    public static void Reset() => HasReceived = false;
}
