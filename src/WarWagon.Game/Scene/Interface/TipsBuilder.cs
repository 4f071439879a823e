using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The confirmation dialog and the short message that every page shares.</summary>
internal static class TipsBuilder
{
    private static readonly Vector2 WindowSize = new(860, 640);
    private static readonly Vector2 AnswerSize = new(320, 128);

    /// <summary>A window with the title on its ribbon, the text, and a centred row of cancel and confirm.</summary>
    public static Tips_Normal BuildNormal(Transform canvas)
    {
        var root = UiKit.Modal("Tips_Normal", canvas);
        var tips = root.gameObject.AddComponent<Tips_Normal>();
        tips.titleText = UiKit.Window(root, WindowSize, 620, out var window);
        window.anchoredPosition = new Vector2(0, 40);

        tips.descText = UiKit.Label("DescText", window, new Vector2(0, 40), new Vector2(740, 280), 60, UiKit.Ink);
        tips.descText.lineSpacing = 1.15f;

        var answers = UiKit.Rect("Answers", window, UiKit.Centre, new Vector2(0, -214), new Vector2(WindowSize.X - 120, AnswerSize.Y));
        var answerRow = answers.gameObject.AddComponent<HorizontalLayoutGroup>();
        answerRow.spacing = 48;
        answerRow.childAlignment = TextAnchor.MiddleCenter;
        tips.noBtn = UiKit.Button("No", answers, "UI/ButtonRed", Vector2.Zero, AnswerSize, null, clickSound: false);
        tips.noWord = UiKit.Label("NoText", tips.noBtn.transform, new Vector2(0, 6), new Vector2(250, 92), 70, UiKit.Light);
        tips.okBtn = UiKit.Button("Ok", answers, "UI/ButtonGreen", Vector2.Zero, AnswerSize, null, clickSound: false);
        tips.okWord = UiKit.Label("OkText", tips.okBtn.transform, new Vector2(0, 6), new Vector2(250, 92), 70, UiKit.Light);

        root.gameObject.SetActive(false);
        return tips;
    }

    /// <summary>A dark plate with the message, in the middle of the screen; it never takes a touch.</summary>
    public static Tips_Small BuildSmall(Transform canvas)
    {
        var root = UiKit.Fill("Tips_Small", canvas);
        var tips = root.gameObject.AddComponent<Tips_Small>();
        var plate = UiKit.Rect("AniObj", root, UiKit.Centre, new Vector2(tips.startPos.X, tips.startPos.Y), new Vector2(760, 124));
        UiKit.Image(plate, "UI/PanelDark").color = new Color(1, 1, 1, 0.92f);
        tips.word = UiKit.Label("Word", plate, new Vector2(0, 2), new Vector2(700, 100), 62, UiKit.Light);
        tips.aniObj = plate.gameObject;
        plate.gameObject.SetActive(false);
        root.gameObject.SetActive(false);
        return tips;
    }
}
