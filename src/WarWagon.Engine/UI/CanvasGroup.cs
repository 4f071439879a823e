namespace WarWagon.Engine;

/// <summary>
/// Settings for a whole subtree of widgets: its alpha multiplies every graphic below (fades go
/// through it), <see cref="interactable"/> false switches off every selectable below, and
/// <see cref="blocksRaycasts"/> false lets pointer hits pass through the subtree. Nested groups combine.
/// </summary>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    private float alphaValue = 1f;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Mathf.Clamp01(value);
    }

    public bool interactable { get; set; } = true;
    public bool blocksRaycasts { get; set; } = true;
}
