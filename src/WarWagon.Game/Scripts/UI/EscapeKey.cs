using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The back key of desktops (Esc): closes the top-most open panel the way its own close button
/// would, or, with none open, presses the settings button (the settings panel, or what that button
/// opens during a fight).
/// </summary>
public class EscapeKey : Behaviour
{
    /// <summary>A panel the key can close, and how.</summary>
    public sealed record Closable(GameObject panel, Action close);

    /// <summary>The top-left corner whose settings button the key presses.</summary>
    public UpLeft upLeft = null!;

    /// <summary>
    /// The panels the key closes, in draw order (the scene adds each as it builds it): the last
    /// open one is the top-most.
    /// </summary>
    public List<Closable> closables = new();

    /// <summary>A panel the key would close is open: the keys of the screen under it stay quiet.</summary>
    public bool AnyOpen() => closables.Exists(c => c.panel.activeInHierarchy);

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        for (int i = closables.Count - 1; i >= 0; i--)
        {
            if (!closables[i].panel.activeInHierarchy) continue;
            closables[i].close();
            return;
        }
        upLeft.SettingIcon_OnClick();
    }
}
