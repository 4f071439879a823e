using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// Base of the panels that set themselves up once and refresh every time they are shown: the
/// first activation runs <see cref="Init"/>, every activation then runs <see cref="UpdateDisplay"/>.
/// </summary>
public class UIPanel : Behaviour
{
    /// <summary><see cref="Init"/> has run.</summary>
    public bool hasInited;

    protected override void OnEnable()
    {
        if (!hasInited)
        {
            Init();
            hasInited = true;
        }
        UpdateDisplay();
    }

    /// <summary>One-time set-up, on the first showing.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Refreshes the content, on every showing.</summary>
    public virtual void UpdateDisplay()
    {
    }

    /// <summary>Shows the panel; panels that prepare content first override it.</summary>
    public virtual void ShowPanel() => gameObject.SetActive(true);
}
