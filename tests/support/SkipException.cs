namespace Pebblemoor.Tests;

/// <summary>Thrown by a test that this machine cannot run, with the reason.</summary>
public sealed class SkipException(string reason) : Exception(reason);
