/*
 * Walks an event's invocation list in subscription order and calls each handler inside its own try
 * block. The public overloads differ only in how they pack their arguments for the shared loop, so
 * the static lambdas capture nothing.
 */
namespace Pebblemoor.Engine;

/// <summary>Raises an event so that a subscriber that throws is logged and stops no other.</summary>
public static class Events
{
    public static void Raise(this Action? handlers) => CallEach(handlers, 0, static (handler, _) => handler());

    public static void Raise<T>(this Action<T>? handlers, T value) => CallEach(handlers, value, static (handler, value) => handler(value));

    public static void Raise<T1, T2>(this Action<T1, T2>? handlers, T1 a, T2 b) =>
        CallEach(handlers, (a, b), static (handler, x) => handler(x.a, x.b));

    private static void CallEach<THandler, TArguments>(THandler? handlers, TArguments arguments, Action<THandler, TArguments> call)
        where THandler : Delegate
    {
        // A null delegate, meaning no subscribers, enumerates as empty, so callers need no null
        // check.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
