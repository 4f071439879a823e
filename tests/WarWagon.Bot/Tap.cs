using WarWagon.Engine;

namespace WarWagon.Bot;

/// <summary>
/// The bot's finger: it presses only what a player could press, a button that is on screen and
/// takes presses, by calling its click event as a tap would.
/// </summary>
public static class Tap
{
    /// <summary>Presses the button on <paramref name="target"/>; false when there is none, or it is hidden or switched off.</summary>
    public static bool On(GameObject? target)
    {
        Button? button = target?.GetComponent<Button>();
        if (button == null || !button.gameObject.activeInHierarchy || !button.IsInteractable()) return false;
        button.onClick.Invoke();
        return true;
    }

    public static bool On(Behaviour? target) => On(target?.gameObject);

    /// <summary>Presses the button at <paramref name="path"/> below <paramref name="root"/>.</summary>
    public static bool On(Transform root, string path) => On(root.Find(path)?.gameObject);

    /// <summary>A two-look button shows its pressable look (its first active face is on).</summary>
    public static bool LooksReady(WarWagon.Game.TwoStateBtn looks) =>
        looks.gameObject.activeInHierarchy && looks.activeUI.Count > 0 && looks.activeUI[0] is { activeSelf: true };

    /// <summary>A three-look button shows its affordable look.</summary>
    public static bool LooksReady(WarWagon.Game.ThreeStateBtn looks) =>
        looks.gameObject.activeInHierarchy && looks.activeUI.Count > 0 && looks.activeUI[0] is { activeSelf: true };
}
