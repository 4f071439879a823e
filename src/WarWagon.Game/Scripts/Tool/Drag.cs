using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Relays a press and a release of the pointer on this object's collider as two events, so the
/// scene can connect them to whatever the object is (a box of the wagon connects its own handlers).
/// The release reaches the pressed object wherever the pointer is let go.
/// </summary>
public class Drag : Behaviour
{
    public UIEvent PointerDownEvent = new();
    public UIEvent PointerUpEvent = new();

    protected override void OnPointerDown(PointerEventData eventData) => PointerDownEvent.Invoke();

    protected override void OnPointerUp(PointerEventData eventData) => PointerUpEvent.Invoke();
}
