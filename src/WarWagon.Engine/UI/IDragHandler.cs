namespace WarWagon.Engine;

/// <summary>
/// A behaviour that follows the pointer while it is held down and moved. The drag begins once the
/// pointer has moved <see cref="UI.PointerRouter.dragThreshold"/> pixels from where it was pressed;
/// the nearest handler at or above the pressed object receives it, and a click on another object
/// is cancelled by it.
/// </summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
    void OnDrag(PointerEventData eventData);
    void OnEndDrag(PointerEventData eventData);
}
