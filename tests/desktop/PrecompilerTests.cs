using Pebblemoor.Desktop;

namespace Pebblemoor.Tests;

public sealed class PrecompilerTests
{
    /// <summary>It runs on a thread of its own in the real game, where anything that it throws ends the process.</summary>
    [Fact]
    public void EveryMethodOfTheGameAndOfTheGenericBasesThatItClosesCanBeReadied() => Precompiler.CompileAll();
}
