using System.Runtime.InteropServices;

namespace Pebblemoor.Engine;

/// <summary>What can be said about the machine without naming it or its user.</summary>
public static class Device
{
    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public static string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";

    public static string OperatingSystemName => RuntimeInformation.OSDescription;
}
