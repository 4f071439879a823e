namespace WarWagon.Engine;

/// <summary>Calls <see cref="onClick"/> when the pointer is pressed and released on it while it is interactable.</summary>
public sealed class Button : Selectable
{
    public UIEvent onClick { get; } = new();

    protected internal override void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) onClick.Invoke();
    }
}
