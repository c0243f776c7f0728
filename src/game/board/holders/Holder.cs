namespace _Project.Scripts;

// TODO(board): declared for the signals.
public abstract class Holder : Component;
