namespace WarWagon.Engine;

/// <summary>A behaviour that takes mouse wheel movement over its interface element or its children.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
