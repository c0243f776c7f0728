/*
 * Passes each listed component to the initializer, which by default is null unless the owner is
 * also an IGameThemeStylizedComponentInitializer; with null, nothing is dressed.
 */
namespace _GameCore.Scripts;

/// <summary>An owner of several styled components.</summary>
public interface IStylizedComponentInitializer
{
    List<StylizedComponent> StylizedComponents { get; set; }

    StylizedAssetInitializer? Initializer => (this as IGameThemeStylizedComponentInitializer)?.Initializer;

    void InitializeStylizedComponents() => StylizedComponents.ForEach(component => Initializer?.Initialize(component));
}
