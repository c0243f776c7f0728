/*
 * Checks how a command flow orders, filters and limits its queued steps. The nested Flow queues
 * the planned steps, arranges them, applies the limit and executes them, and each step notes its
 * text in Ran for comparison with the expected string.
 */
namespace Pebblemoor.Tests;

public sealed class CommandFlowTests
{
    private enum Step
    {
        A,
        B,
        C,
        D,
    }

    // A step is its type's letter; a trailing "!" forces it, and a digit tells two of a type apart.
    [Theory]
    [InlineData("A B C", "CBA", -1, "C B A")]
    [InlineData("A1 B A2 A3", "BA", -1, "B A1 A2 A3")]
    [InlineData("C A B", "D", -1, "C A B")]
    [InlineData("D! A B", "B", -1, "B D!")]
    [InlineData("A B C D!", "ABCD", 2, "A D!")]
    [InlineData("A B! C! D!", "ABCD", 2, "B! C! D!")]
    public void OrderAssetAndLimitDecideWhatRuns(string planned, string order, int limit, string expected)
    {
        using var app = Framework.Start();
        // A limit of -1 cuts nothing. If the order names a planned type, unlisted steps drop out
        // unless forced, so D! A B with order B gives B D!. If it names none of them, the plan
        // stays as it is. Forced steps use up the limit first: with 2, A B C D! keeps A and D!,
        // while three forced steps all stay.
        var flow = new Flow(planned.Split(' ')) { flowOrder = new() { executionOrder = [.. order.Select(StepOf)] }, limit = limit };

        flow.Initialize();

        Assert.Equal(expected, string.Join(' ', flow.Ran));
    }

    /// <summary>
    /// Relies on the enum being declared in alphabetical order from 0, so that C becomes 2.
    /// </summary>
    private static Step StepOf(char letter) => (Step)(letter - 'A');

    private sealed class Order : CommandFlowOrder<Step>;

    private sealed class Flow(string[] steps) : CommandFlowController<Order, Step>
    {
        public List<string> Ran { get; } = [];

        public override void CheckFlow(CancellationToken cancellationToken = default)
        {
            foreach (var step in steps)
            {
                // Only the first character sets the type, so A1 and A2 are equal to the order and
                // keep their planned sequence.
                AddToQueue(new(StepOf(step[0]), task: () => Run(step), force: step.EndsWith('!')));
            }
        }

        /// <summary>
        /// The queue has to be filled first and arranged before it is limited, since the limit
        /// keeps steps by their arranged position. The start index is not used.
        /// </summary>
        public override void Initialize(int startIndex = -1)
        {
            CheckFlow();
            ArrangeQueueBeforeExecution();
            LimitQueueBeforeExecution();
            ExecuteAll();
        }

        public override void Execute()
        {
            base.Execute();
            // Moves the flow on right after each step, which works here because the tasks are
            // complete when they are returned.
            PushCurrentStep();
        }

        protected override void CancelFlow()
        {
        }

        private Task Run(string step)
        {
            Ran.Add(step);
            return Task.CompletedTask;
        }
    }
}
