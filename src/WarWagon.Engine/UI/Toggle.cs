/*
 * Clicks and code change the state through one setter, which updates the check mark before any
 * listener is told; only clicks need the toggle to be interactable.
 */
namespace WarWagon.Engine;

/// <summary>An on/off switch: a click flips <see cref="isOn"/>; <see cref="graphic"/> (the check mark) is drawn only while on.</summary>
public sealed class Toggle : Selectable
{
    private bool on = true;
    private Graphic? checkMark;

    public UIEvent<bool> onValueChanged { get; } = new();

    public Graphic? graphic
    {
        get => checkMark;
        // A graphic assigned while the toggle is off is disabled at once.
        set { checkMark = value; ShowCheckMark(); }
    }

    public bool isOn
    {
        get => on;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    protected internal override void OnPointerClick(PointerEventData eventData)
    {
        if (IsInteractable()) isOn = !on;
    }

    private void Set(bool value, bool notify)
    {
        // An unchanged value raises no event, so a listener can write the same state back without
        // recursion.
        if (on == value) return;
        on = value;
        ShowCheckMark();
        if (notify) onValueChanged.Invoke(on);
    }

    private void ShowCheckMark()
    {
        if (checkMark != null) checkMark.enabled = on;
    }
}
