namespace _Project.Scripts;

/// <summary>A holder cannot be tapped while such a state is its current one.</summary>
public interface IInputBlocker;
