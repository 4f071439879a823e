/*
 * Records pointer events in the order they arrive, under the name of the object that got them, so
 * a test can compare a whole sequence or tell which element was sent what.
 */
namespace WarWagon.Engine.Tests.UI;

/// <summary>A behaviour that writes every pointer event it gets as "object.Event".</summary>
public sealed class PointerLog : Behaviour
{
    /// <summary>
    /// Only ever appended to here, so it covers everything since the component was added.
    /// </summary>
    public List<string> log = new();

    protected internal override void OnPointerDown(PointerEventData e) => log.Add(name + ".Down");
    protected internal override void OnPointerUp(PointerEventData e) => log.Add(name + ".Up");
    protected internal override void OnPointerEnter(PointerEventData e) => log.Add(name + ".Enter");
    protected internal override void OnPointerExit(PointerEventData e) => log.Add(name + ".Exit");
    protected internal override void OnPointerClick(PointerEventData e) => log.Add(name + ".Click");
}
