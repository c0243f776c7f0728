/*
 * Drives the start, update and late update of components. Component.RefreshEnabled calls Join just
 * before the enable hook; Join queues the component for its start and, if its type overrides a
 * step hook, lists it in Stepping. Each pass first empties the start queue, and only LateUpdate
 * removes list entries, after its pass, so indices hold while hooks run.
 */
using System.Reflection;

namespace Pebblemoor.Engine;

/// <summary>Starts components, and updates those that have something to do each step, in the order they were enabled.</summary>
internal static class ComponentLoop
{
    private static readonly Queue<Component> WaitingToStart = [];
    private static readonly List<Component> Stepping = [];
    private static readonly Dictionary<Type, bool> StepsByType = [];

    public static void Join(Component component)
    {
        if (!component.IsStarted)
        {
            WaitingToStart.Enqueue(component);
        }

        if (!component.IsInLoop && HasStepHook(component.GetType()))
        {
            component.IsInLoop = true;
            Stepping.Add(component);
        }
    }

    public static void StartNewComponents()
    {
        while (WaitingToStart.TryDequeue(out var component))
        {
            // A component switched on and off before its start can be queued twice or be inactive
            // here. An inactive one is dropped, and Join queues it again.
            if (component is { IsActiveAndEnabled: true, IsStarted: false })
            {
                component.IsStarted = true;
                component.Run(Hook.Start);
            }
        }
    }

    public static void Update() => RunAll(Hook.Update);

    public static void LateUpdate()
    {
        RunAll(Hook.LateUpdate);
        // Clears IsInLoop along with the entry, or Join would not add the component again.
        Stepping.RemoveAll(static component => !(component.IsInLoop = component.IsActiveAndEnabled));
    }

    private static void RunAll(Hook hook)
    {
        StartNewComponents();
        // The count is fixed first, so components that join during the pass wait for the next one.
        for (int i = 0, count = Stepping.Count; i < count; i++)
        {
            if (Stepping[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
            {
                component.Run(hook);
            }
        }
    }

    private static bool HasStepHook(Type type)
    {
        if (!StepsByType.TryGetValue(type, out var steps))
        {
            StepsByType[type] = steps = Overrides(type, "OnUpdate") || Overrides(type, "OnLateUpdate");
        }

        return steps;
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
