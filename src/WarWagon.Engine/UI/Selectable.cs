using System.Numerics;

namespace WarWagon.Engine;

/// <summary>
/// Base of the widgets the pointer works: it can be made non-interactable (itself or through a
/// canvas group above it) and shows a pressed look while the pointer is held down on it: a tint of
/// its <see cref="targetGraphic"/>, or a smaller scale of its own object.
/// </summary>
public abstract class Selectable : Behaviour
{
    public enum Transition { None, ColorTint, Scale }

    private bool interactableFlag = true, pointerDown, pointerInside, shrunk;
    private Vector3 restingScale;

    public bool interactable
    {
        get => interactableFlag;
        set
        {
            if (interactableFlag == value) return;
            interactableFlag = value;
            ShowState();
        }
    }

    public Graphic? targetGraphic { get; set; }
    public Transition transition { get; set; } = Transition.ColorTint;
    public Color normalColor { get; set; } = Color.white;
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);
    /// <summary>Scale factor while pressed, with the scale transition.</summary>
    public float pressedScale { get; set; } = 0.92f;

    public RectTransform rectTransform => RectTransform.Require(gameObject);

    /// <summary>Held down by the pointer, which is still over it.</summary>
    public bool isPressed => pointerDown && pointerInside && IsInteractable();

    /// <summary>Interactable, and no canvas group above it says otherwise.</summary>
    public bool IsInteractable()
    {
        if (!interactableFlag) return false;
        for (var t = transform; t != null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group != null && group.isActiveAndEnabled && !group.interactable) return false;
        }
        return true;
    }

    protected internal override void OnEnable() => ShowState();

    protected internal override void OnDisable()
    {
        // Whether the pointer is over it is kept: a selectable hidden and shown again under a still
        // pointer gets no new enter. A stale "inside" is harmless, as a press only comes from over it.
        pointerDown = false;
        if (targetGraphic != null) targetGraphic.tint = Color.white;
        Shrink(false);
    }

    protected internal override void OnPointerDown(PointerEventData eventData) { pointerDown = true; ShowState(); }
    protected internal override void OnPointerUp(PointerEventData eventData) { pointerDown = false; ShowState(); }
    protected internal override void OnPointerEnter(PointerEventData eventData) { pointerInside = true; ShowState(); }
    protected internal override void OnPointerExit(PointerEventData eventData) { pointerInside = false; ShowState(); }

    private void ShowState()
    {
        bool usable = IsInteractable();
        if (transition == Transition.ColorTint && targetGraphic != null)
            targetGraphic.tint = !usable ? disabledColor : isPressed ? pressedColor : normalColor;
        Shrink(transition == Transition.Scale && isPressed);
    }

    private void Shrink(bool shrink)
    {
        if (shrink == shrunk) return;
        shrunk = shrink;
        if (shrink)
        {
            restingScale = transform.localScale;
            transform.localScale = restingScale * pressedScale;
        }
        else transform.localScale = restingScale;
    }
}
