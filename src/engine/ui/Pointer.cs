namespace Pebblemoor.Engine;

/// <summary>Hands the pointer's presses, drags and wheel to the interface.</summary>
public static class Pointer
{
    private const float DragThreshold = 24;

    private static readonly InterfaceView View = new();

    private static IPressHandler? _pressed;
    private static IDragHandler? _dragged;
    private static Vector2 _pressedAt;
    private static bool _isDragging;

    /// <summary>The interface gate. While it is closed no control hears anything.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// Whether the current touch belongs to the interface, through the step of its release. It is settled before any
    /// handler runs, so a click that closes its own panel still counts. With the gate closed it is false.
    /// </summary>
    public static bool IsOverInterface { get; private set; }

    internal static void Dispatch()
    {
        if (!Enabled || Input.TouchCount == 0)
        {
            IsOverInterface = false;
            Release(clicked: null);
        }

        if (!Enabled)
        {
            return;
        }

        var hit = Input.WasPressed || Input.WasReleased || Input.Wheel != 0 ? View.Refresh().HitTest(Input.Position) : null;
        if (Input.WasPressed)
        {
            IsOverInterface = hit is not null;
            (_pressed, _dragged, _pressedAt) = (Find<IPressHandler>(hit), Find<IDragHandler>(hit), Input.Position);
            Send(_pressed, static handler => handler.OnPointerDown());
        }
        else if (Input.WasReleased)
        {
            IsOverInterface |= hit is not null;
            Drag();
            Release(Find<IPressHandler>(hit));
        }
        else
        {
            Drag();
        }

        if (Input.Wheel != 0)
        {
            Send(Find<IWheelHandler>(hit), static handler => handler.OnWheel(Input.Wheel));
        }
    }

    private static void Drag()
    {
        if (_dragged is not null && !_isDragging && Vector2.Distance(_pressedAt, Input.Position) >= DragThreshold)
        {
            _isDragging = true;
            Send(_pressed, static handler => handler.OnPointerUp());
            _pressed = null;
            Send(_dragged, static handler => handler.OnBeginDrag());
        }

        if (_isDragging)
        {
            Send(_dragged, static handler => handler.OnDrag());
        }
    }

    private static void Release(IPressHandler? clicked)
    {
        var (pressed, dragged) = (_pressed, _isDragging ? _dragged : null);
        (_pressed, _dragged, _isDragging) = (null, null, false);
        Send(pressed, static handler => handler.OnPointerUp());
        Send(pressed == clicked ? pressed : null, static handler => handler.OnPointerClick());
        Send(dragged, static handler => handler.OnEndDrag());
    }

    private static T? Find<T>(Node? node)
        where T : class => node is null ? null : node.Components.FirstOrDefault(component => component is T && component.Enabled) as T ?? Find<T>(node.Parent);

    private static void Send<T>(T? handler, Action<T> message)
        where T : class
    {
        if (handler is Component { IsActiveAndEnabled: true })
        {
            message.Raise(handler);
        }
    }
}
