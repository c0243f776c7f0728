namespace Pebblemoor.Engine;

/// <summary>A component that catches the pointer in its rectangle. Events rise from the node that was hit to the first handler of their kind.</summary>
public interface IPointerHandler;

/// <summary>Hears the press, then the release wherever it happens, then the click if the pointer is still over it.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown();

    void OnPointerUp();

    void OnPointerClick();
}

/// <summary>Takes a press over once the pointer has moved a little; what was pressed is released without a click.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag();

    void OnDrag();

    void OnEndDrag();
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(float notches);
}
