namespace _GameCore.Modules.Purchase;

/// <summary>The part of a bundle's card that shows one sort of item.</summary>
public abstract class BundleZone : Component
{
    public virtual void ResetZone()
    {
    }
}
