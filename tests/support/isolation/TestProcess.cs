/*
 * Starts this assembly again as a program and, in that new process, runs a single test method. The
 * parent side, Start and Run, passes the method's metadata token and a row number or text; Main
 * resolves them, invokes the method and answers through its exit code and error stream.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Sdk;

namespace Pebblemoor.Tests;

/// <summary>Both ends of running one method of this assembly in a new process.</summary>
internal static class TestProcess
{
    /// <summary>
    /// Must differ from the 0 and 1 that Main returns for a pass and a failure.
    /// </summary>
    public const int SkippedExitCode = 77;

    /// <summary>In place of a row number: the method takes the text that follows.</summary>
    public const string WithText = "text";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>
    /// A method without data attributes yields a single null row, so a fact runs once, as row 0,
    /// with no arguments.
    /// </summary>
    public static List<object?[]?> RowsOf(MethodInfo method) =>
        [.. method.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(method)).DefaultIfEmpty()];

    public static Process Start(MethodInfo method, params string[] arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The token identifies a method only within its own module, so the method must belong to
        // this assembly, which the child loads from the same path.
        var start = new ProcessStartInfo(dotnet, [typeof(TestProcess).Assembly.Location, $"{method.MetadataToken}", .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        };
        return Process.Start(start) ?? throw new InvalidOperationException("The test process did not start.");
    }

    public static async Task<(int ExitCode, string Output, string Errors)> Run(MethodInfo method, params string[] arguments)
    {
        using var process = Start(method, arguments);
        using var deadline = new CancellationTokenSource(Patience);
        using var kill = deadline.Token.Register(() => process.Kill(entireProcessTree: true));
        // Both streams are drained together before the wait for the exit: a child that filled an
        // unread pipe would block and never end.
        var texts = await Task.WhenAll(process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()).ConfigureAwait(false);
        await process.WaitForExitAsync().ConfigureAwait(false);
        return (process.ExitCode, texts[0], deadline.IsCancellationRequested ? $"No end after {Patience}." : texts[1]);
    }

    private static int Main(string[] args)
    {
        var method = (MethodInfo)typeof(TestProcess).Module.ResolveMethod(int.Parse(args[0]))!;
        try
        {
            Invoke(method, args[1] == WithText ? [args[2]] : RowsOf(method)[int.Parse(args[1])] ?? []);
            return 0;
        }
        catch (SkipException skip)
        {
            Console.Error.Write(skip.Message);
            return SkippedExitCode;
        }
        catch (Exception exception)
        {
            Console.Error.Write(exception);
            return 1;
        }
        finally
        {
            // Runs after Invoke has disposed the test instance, and after failures and skips too.
            TempFolder.DeleteAll();
        }
    }

    /// <summary>
    /// Without DoNotWrapExceptions, a SkipException would reach Main inside a
    /// TargetInvocationException and count as a failure. A returned Task is waited for, so the
    /// instance is not disposed while the test is still running.
    /// </summary>
    private static void Invoke(MethodInfo method, object?[] row)
    {
        var instance = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!, nonPublic: true);
        using var fixture = instance as IDisposable;
        var arguments = Reflector.ConvertArguments(
            method.ResolveMethodArguments(row), [.. method.GetParameters().Select(parameter => parameter.ParameterType)]);
        (method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, arguments, null) as Task)?.GetAwaiter().GetResult();
    }
}
