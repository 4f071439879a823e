using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A developer aid: opens one panel right after start-up, so it can be looked at (or captured with
/// the window's <c>--screenshot</c>) without clicking there. Set through
/// <see cref="GameOptions.showPanel"/> (the executable's <c>--show NAME</c>).
/// </summary>
internal static class PanelPreview
{
    /// <summary>The names it knows: the settings panel, the same with the language choice open,
    /// the leave-battle question, the short message, the swap hint's pointer (which marks the hint
    /// as shown in the save), the chest page, the same with the current chests being opened (an
    /// opening the save keeps).</summary>
    public static readonly string[] Names = { "settings", "languages", "tip", "tip-small", "pointer", "chest", "chest-open" };

    public static void Open(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        MainScene scene = MainScene.Ins;
        DataManager data = GM.Ins.data;
        switch (name)
        {
            case "settings":
                scene.UM.upLeft.SettingIcon_OnClick();
                break;
            case "languages":
                scene.UM.upLeft.SettingIcon_OnClick();
                scene.UM.upLeft.settingUI.CurLanguage_OnClick();
                break;
            case "tip":
                scene.tips_Normal.ShowTipNormal(data.GetWord(WW.tuichuzhandou), data.GetWord(WW.shifoutuichuzhandou), () => { }, () => { });
                break;
            case "tip-small":
                scene.tips_Small.ShowTipSmall(data.GetWord(WW.dengjitisheng));
                break;
            case "pointer":
                scene.LM.ShowChangeBoxTip();
                break;
            case "chest":
                scene.UM.downMidPanel.ChangePage(3);
                break;
            case "chest-open":
                scene.UM.downMidPanel.ChangePage(3);
                scene.UM.chestPage.MidChestBtn_OnClick();
                break;
            default:
                Log.Warning($"No panel named {name} to show; known: {string.Join(", ", Names)}.");
                break;
        }
    }
}
