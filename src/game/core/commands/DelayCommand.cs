/*
 * Keeps the queue waiting by staying the running command for the given number of seconds, with no
 * task to run.
 */
namespace _GameCore.Scripts;

/// <summary>Holds the queue for a while.</summary>
public sealed class DelayCommand(float duration, bool withMask = false) : BaseCommand(null, withMask)
{
    public float duration { get; } = duration;

    public override string ToString() => $"{duration} sec Delay";

    public override async Task Execute()
    {
        Begin();
        await Wait.Seconds(duration);
        Complete();
    }
}
