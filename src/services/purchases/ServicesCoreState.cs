namespace Pebblemoor.Services;

/// <summary>How far the base of the purchase service has started.</summary>
public enum ServicesCoreState
{
    Uninitialized = 0,
    Initializing = 1,
    Initialized = 2,
}
