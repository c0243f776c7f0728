namespace _Project.Scripts;

/// <summary>An identifier that compares by value.</summary>
public abstract class BaseID
{
    public abstract IDType idType { get; }

    public abstract string LogKey { get; }
}
