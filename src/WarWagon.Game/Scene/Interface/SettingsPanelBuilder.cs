using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The settings panel: a window with a row each for music, sound and vibration (a switch) and for
/// the language (a button that opens the choice of the two languages), and the confirm button.
/// </summary>
internal static class SettingsPanelBuilder
{
    private static readonly Vector2 WindowSize = new(860, 1000);
    private static readonly Vector2 RowSize = new(740, 132);
    private static readonly float[] RowY = { 296, 141, -14, -169 };
    private const float LabelX = -160, ControlX = 210;
    private static readonly Vector2 LabelSize = new(340, 90);
    private static readonly Vector2 SwitchSize = new(168, 90);
    private static readonly Vector2 LanguageButtonSize = new(290, 104);

    public static SettingUI Build(Transform canvas)
    {
        var root = UiKit.Modal("SettingUI", canvas);
        var ui = root.gameObject.AddComponent<SettingUI>();
        ui.lag_Title = UiKit.Window(root, WindowSize, 620, out var window);

        UiKit.Button("Close", window, "UI/Close", new Vector2(WindowSize.X / 2 - 40, WindowSize.Y / 2 - 40), new Vector2(100, 100),
            ui.CloseBtn_OnClick, clickSound: false);

        ui.lag_BGM = Row(window, 0, out var music);
        (ui.BGM_Open, ui.BGM_Off) = Switch(music, ui.BGM_OnClick);
        ui.lag_Sound = Row(window, 1, out var sound);
        (ui.Sound_Open, ui.Sound_Off) = Switch(sound, ui.Sound_OnClick);
        ui.lag_Shake = Row(window, 2, out var shake);
        (ui.Shake_Open, ui.Shake_Off) = Switch(shake, ui.Shake_OnClick);
        ui.lag_Language = Row(window, 3, out var language);
        var current = UiKit.Button("CurLanguage", language, "UI/ButtonBlue", new Vector2(ControlX - 20, 0), LanguageButtonSize,
            ui.CurLanguage_OnClick, clickSound: true);
        ui.curLanguageTMP = UiKit.Label("CurLanguageText", current.transform, new Vector2(-24, 4), new Vector2(190, 74), 56, UiKit.Light);
        UiKit.Label("Opens", current.transform, new Vector2(108, 2), new Vector2(44, 44), 34, UiKit.Light).text = "▼";

        var ok = UiKit.Button("OK", window, "UI/ButtonGreen", new Vector2(0, -362), new Vector2(400, 136),
            ui.CloseBtn_OnClick, clickSound: false);
        ui.lag_OK = UiKit.Label("OKText", ok.transform, new Vector2(0, 6), new Vector2(320, 96), 74, UiKit.Light);

        ui.allLanguage = LanguageChoice(window, ui);
        root.gameObject.SetActive(false);
        return ui;
    }

    /// <summary>A tan row with its label on the left; the control goes on the right.</summary>
    private static Text Row(RectTransform window, int index, out RectTransform row)
    {
        row = UiKit.Rect("Row" + index, window, UiKit.Centre, new Vector2(0, RowY[index]), RowSize);
        UiKit.Image(row, "UI/PanelInner");
        return UiKit.Label("Label", row, new Vector2(LabelX, 0), LabelSize, 66, UiKit.Ink, TextAnchor.MiddleLeft);
    }

    /// <summary>The on and off looks of a switch, one over the other; pressing a look asks for the other.</summary>
    private static (GameObject on, GameObject off) Switch(RectTransform row, Action<bool> onClick)
    {
        var on = UiKit.Button("On", row, "UI/SwitchOn", new Vector2(ControlX, 0), SwitchSize, () => onClick(false), clickSound: true);
        var off = UiKit.Button("Off", row, "UI/SwitchOff", new Vector2(ControlX, 0), SwitchSize, () => onClick(true), clickSound: true);
        return (on.gameObject, off.gameObject);
    }

    /// <summary>The list of the two languages under the language button, each named in its own language.</summary>
    private static GameObject LanguageChoice(RectTransform window, SettingUI ui)
    {
        var list = UiKit.Rect("AllLanguage", window, UiKit.Centre, new Vector2(ControlX - 20, RowY[3] - 186), new Vector2(300, 240));
        UiKit.Image(list, "UI/PanelDark").raycastTarget = true;
        Choice(list, "Chinese", SettingUI.ChineseName, 56, () => ui.AllLanguage_OnClick((int)Language.Chinese));
        Choice(list, "English", SettingUI.EnglishName, -56, () => ui.AllLanguage_OnClick((int)Language.English));
        list.gameObject.SetActive(false);
        return list.gameObject;
    }

    private static void Choice(RectTransform list, string name, string label, float y, Action onClick)
    {
        var button = UiKit.Button(name, list, "UI/ButtonBlue", new Vector2(0, y), new Vector2(260, 96), onClick, clickSound: true);
        UiKit.Label("Text", button.transform, new Vector2(0, 4), new Vector2(220, 74), 54, UiKit.Light).text = label;
    }
}
