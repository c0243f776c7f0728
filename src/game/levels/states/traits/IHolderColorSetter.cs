namespace _Project.Scripts;

/// <summary>A state that dedicates its holder to its colour.</summary>
public interface IHolderColorSetter : IColorHolder;
