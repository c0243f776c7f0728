namespace _Project.Scripts;

/// <summary>A car with such a state keeps its holder from completing.</summary>
public interface IMatchBlocker;
