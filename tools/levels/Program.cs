namespace Pebblemoor.Levels;

internal static class Program
{
    private static int Main() => 0;
}
