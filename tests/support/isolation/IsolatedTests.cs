/*
 * Replaces xUnit's way of running tests with one that starts a child process for each row of data.
 * The assembly attribute makes xUnit load the framework, whose executor hands the cases to Runner.
 * Runner starts all cases together, lets a semaphore limit the running processes, and turns each
 * child's exit code and output into the messages that xUnit reports.
 */
using System.Diagnostics;
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Pebblemoor.Tests.IsolatedTests", "Pebblemoor.Tests")]

namespace Pebblemoor.Tests;

/// <summary>Runs every fact and every theory row in a process of its own, so each meets the game's statics new.</summary>
public sealed class IsolatedTests(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    /// <summary>
    /// Has to be at least 1 when set: with 0 the semaphore would have no place to give, and the
    /// rows would wait for ever.
    /// </summary>
    private static readonly int ProcessesAtOnce =
        int.TryParse(Environment.GetEnvironmentVariable("PEBBLEMOOR_TEST_PROCESSES"), out var count) ? count : Environment.ProcessorCount;

    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> cases, IMessageSink results, ITestFrameworkExecutionOptions options)
        {
            using var runner = new Runner(TestAssembly, cases, DiagnosticMessageSink, results, options);
            await runner.RunAsync();
        }
    }

    private sealed class Runner(
        ITestAssembly assembly, IEnumerable<IXunitTestCase> cases, IMessageSink diagnostics, IMessageSink results, ITestFrameworkExecutionOptions options)
        : XunitTestAssemblyRunner(assembly, cases, diagnostics, results, options)
    {
        private readonly SemaphoreSlim _places = new(ProcessesAtOnce);

        /// <summary>
        /// Does not call the base method, so xUnit's own collection and class runners stay out of
        /// it: test classes are constructed in the child processes, not here.
        /// </summary>
        protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus bus, CancellationTokenSource cancellation)
        {
            var total = new RunSummary();
            foreach (var summary in await Task.WhenAll(TestCases.Select(testCase => RunCase(testCase, bus))))
            {
                total.Aggregate(summary);
            }

            return total;
        }

        private async Task<RunSummary> RunCase(IXunitTestCase testCase, IMessageBus bus)
        {
            bus.QueueMessage(new TestCaseStarting(testCase));
            var method = testCase.TestMethod.Method.ToRuntimeMethod();
            // Only the index of a row crosses to the child, which reads the data again. A data
            // source must therefore give the same rows in the same order in both processes.
            var results = await Task.WhenAll(TestProcess.RowsOf(method).Select((row, index) =>
            {
                var name = testCase.TestMethod.Method.GetDisplayNameWithArguments(testCase.DisplayName, row, null);
                return RunRow(new XunitTest(testCase, name), method, index, bus);
            }));
            var summary = new RunSummary
            {
                Total = results.Length,
                Failed = results.Count(result => result is TestFailed),
                Skipped = results.Count(result => result is TestSkipped),
            };
            bus.QueueMessage(new TestCaseFinished(testCase, 0, summary.Total, summary.Failed, summary.Skipped));
            return summary;
        }

        private async Task<ITestResultMessage> RunRow(XunitTest test, MethodInfo method, int row, IMessageBus bus)
        {
            // The wait for a place comes before the start message and the clock, so time spent in
            // the queue does not count as the test's.
            await _places.WaitAsync();
            bus.QueueMessage(new TestStarting(test));
            var clock = Stopwatch.StartNew();
            var (exitCode, output, errors) = await TestProcess.Run(method, $"{row}");
            _places.Release();

            var seconds = (decimal)clock.Elapsed.TotalSeconds;
            // The error stream serves two purposes: it holds the reason after a skip, and the
            // exception's text after a failure. Any unexpected code, as from a crash, counts as a
            // failure.
            ITestResultMessage result = exitCode switch
            {
                0 => new TestPassed(test, seconds, output),
                TestProcess.SkippedExitCode => new TestSkipped(test, errors),
                _ => new TestFailed(test, seconds, output, new XunitException(errors)),
            };
            bus.QueueMessage(result);
            bus.QueueMessage(new TestFinished(test, seconds, output));
            return result;
        }
    }
}
