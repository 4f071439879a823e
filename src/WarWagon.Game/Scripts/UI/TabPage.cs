using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A page of the bottom tab bar (the equipment page and the chest page) that rebuilds its content
/// only when the scene root says the content changed. <see cref="DownMidPanel.ChangePage"/> calls
/// <see cref="Init"/> every time the page's tab is chosen.
/// </summary>
public abstract class TabPage : Behaviour
{
    /// <summary>The scene root's flag of this page: <c>needInit_Equip</c> or <c>needInit_Chest</c>.</summary>
    protected abstract ref bool needInit { get; }

    /// <summary>Returns at once while the flag is clear; otherwise clears it and rebuilds.</summary>
    public void Init()
    {
        ref bool flag = ref needInit;
        if (!flag) return;
        flag = false;
        Rebuild();
    }

    /// <summary>Builds the page's content afresh.</summary>
    protected abstract void Rebuild();
}
