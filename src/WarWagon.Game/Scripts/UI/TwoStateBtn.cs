using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>A button with an active and an inactive look.</summary>
public class TwoStateBtn : Behaviour
{
    /// <summary>Shown while active.</summary>
    public List<GameObject?> activeUI = new();
    /// <summary>Shown while inactive.</summary>
    public List<GameObject?> disactiveUI = new();

    public void SetState(bool option)
    {
        activeUI.SetAllActive(option);
        disactiveUI.SetAllActive(!option);
    }
}
