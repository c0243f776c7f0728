namespace _GameCore.Scripts.DebugOptions;

/// <summary>One line of the debug console. Within a category, lower sort priorities come first.</summary>
public abstract record DebugOption(string Category, string Name)
{
    public int SortPriority { get; init; }

    /// <summary>Does something. One that changes what is on screen closes the console, so that the tester sees it.</summary>
    public sealed record Command(string Category, string Name, Action Run, bool ClosesConsole = false) : DebugOption(Category, Name);

    /// <summary>Shows a text.</summary>
    public record Readout(string Category, string Name, Func<string> Read) : DebugOption(Category, Name);

    /// <summary>A value that can be stepped down (-1) and up (1).</summary>
    public record Stepper(string Category, string Name, Func<string> Read, Action<int> Step) : Readout(Category, Name, Read)
    {
        public static Stepper Of<T>(string category, string name, Func<T> get, Action<T> set)
            where T : struct, Enum
        {
            var values = Enum.GetValues<T>();
            return new Stepper(
                category, name, () => $"{get()}", way => set(values[(Array.IndexOf(values, get()) + way + values.Length) % values.Length]));
        }
    }

    /// <summary>A whole number, which can also be typed. What is entered is brought into its range.</summary>
    public sealed record Number(
        string Category, string Name, Func<int> Get, Action<int> Set, int Min = 0, int Max = int.MaxValue, int Increment = 1)
        : Stepper(Category, Name, () => $"{Get()}", way => Set((int)Math.Clamp(Get() + (long)way * Increment, Min, Max)))
    {
        public void Enter(int value) => Set(Math.Clamp(value, Min, Max));
    }
}
