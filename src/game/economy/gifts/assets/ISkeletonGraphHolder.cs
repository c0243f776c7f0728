namespace _GameCore.Modules.Economy;

/// <summary>Something that shows an animated figure.</summary>
public interface ISkeletonGraphHolder
{
    SkeletonView SkeletonView { get; set; }
}
