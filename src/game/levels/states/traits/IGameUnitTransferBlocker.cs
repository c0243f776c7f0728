namespace _Project.Scripts;

/// <summary>A car with such a state cannot leave its line, and a holder with one takes no cars.</summary>
public interface IGameUnitTransferBlocker;
