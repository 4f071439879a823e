/*
 * Checks what the Escape key does in the frame around the fight. With nothing open it opens the
 * settings; otherwise it closes the panel on top, the same way that panel's own button would. One
 * press acts on one panel only.
 */
using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

public sealed class EscapeKeyTests : IDisposable
{
    private readonly ShellSession game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void EscapeOpensTheSettingsAndClosesThemAsTheirButtonDoesSavingTheChange()
    {
        game.PressKey(Key.Escape);
        Assert.True(settings.gameObject.activeSelf);
        Assert.Equal(1, game.Played("Click"));

        // The change is made by hand and reaches the disk only if closing by key saves as the
        // button does; 2 means off.
        Press(settings.Sound_Open);
        game.PressKey(Key.Escape);
        Assert.False(settings.gameObject.activeSelf);
        Assert.Contains("\"sound\": 2,", game.SavedText);
    }

    [Fact]
    public void EscapeClosesOnlyTheTopMostPanel()
    {
        game.PressKey(Key.Escape);
        settings.CurLanguage_OnClick();
        // Three panels now lie on each other: settings, language list, dialog. Each Escape below
        // removes the top one.
        scene.tips_Normal.ShowTipNormal("T", "D");

        game.PressKey(Key.Escape);
        Assert.Equal((false, true, true), (scene.tips_Normal.gameObject.activeSelf, settings.allLanguage.activeSelf, settings.gameObject.activeSelf));
        game.PressKey(Key.Escape);
        Assert.Equal((false, true), (settings.allLanguage.activeSelf, settings.gameObject.activeSelf));
        game.PressKey(Key.Escape);
        Assert.False(settings.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true, "no")]
    [InlineData(false, "yes")]
    public void EscapeAnswersADialogWithCancelWhenOfferedOtherwiseWithConfirm(bool withNo, string answer)
    {
        // The answers are appended, so a dialog that ran both callbacks, or one of them twice,
        // would fail the comparison.
        string answered = "";
        scene.tips_Normal.ShowTipNormal("T", "D", () => answered += "yes", withNo ? () => answered += "no" : null);
        game.PressKey(Key.Escape);
        Assert.Equal(answer, answered);
        Assert.False(scene.tips_Normal.gameObject.activeSelf);
        Assert.False(settings.gameObject.activeSelf);
    }
}
