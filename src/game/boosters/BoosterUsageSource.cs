namespace _GameCore.Modules.Boosters;

// TODO(boosters): declared for the signals.
public enum BoosterUsageSource
{
    Gameplay,
}
