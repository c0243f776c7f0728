namespace _GameCore.Modules.Purchase;

// TODO(ads): declared for the store.
public sealed class NoAdsBadge : Component
{
    public void CheckBadgeState()
    {
    }
}
