/*
 * Tests the scene's two message popups: the dialog with confirm and cancel buttons, and the short
 * message that slides up and hides itself. The test runner builds a new instance for each test, so
 * each one starts with its own headless session and an empty call list. Callbacks made by Note
 * record whether the dialog was open when they ran, which lets one joined string prove both that
 * an action ran and its order against closing.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Game.Tests.Shell.ShellSession;

namespace WarWagon.Game.Tests.Shell;

public sealed class TipsTests : IDisposable
{
    private readonly ShellSession game = new();
    private readonly List<string> calls = new();
    public void Dispose() => game.Dispose();

    private static Tips_Normal dialog => scene.tips_Normal;

    /// <summary>A callback that notes its name and whether the dialog was still open when it ran.</summary>
    private Action Note(string name) => () => calls.Add(name + (dialog.gameObject.activeSelf ? " (open)" : " (closed)"));

    /// <summary>
    /// In the last case neither action is given: confirming must still close the dialog, and the
    /// joined list of calls stays empty.
    /// </summary>
    [Theory]
    [InlineData(true, true, "ok", "yes (closed)")]
    [InlineData(true, true, "no", "no (open)")]
    [InlineData(true, false, "ok", "yes (closed)")]
    [InlineData(false, false, "ok", "")]
    public void ConfirmingClosesBeforeItsActionAndCancellingRunsItsActionBeforeClosing(bool withYes, bool withNo, string press, string expected)
    {
        dialog.ShowTipNormal("T", "D", withYes ? Note("yes") : null, withNo ? Note("no") : null);
        Assert.Equal(("T", "D"), (dialog.titleText.text, dialog.descText.text));
        Assert.Equal((GM.Ins.data.GetWord(WW.queding), GM.Ins.data.GetWord(WW.quxiao)), (dialog.okWord.text, dialog.noWord.text));
        Assert.Equal(withNo, dialog.noBtn.gameObject.activeSelf);

        Press(press == "ok" ? dialog.okBtn : dialog.noBtn);
        Assert.Equal(expected, string.Join(", ", calls));
        Assert.False(dialog.gameObject.activeSelf);
        Assert.Equal(1, game.Played("Click"));
    }

    [Fact]
    public void WithoutACancelActionOnlyConfirmShowsEvenAfterADialogWithBoth()
    {
        dialog.ShowTipNormal("First", "?", Note("first yes"), Note("first no"));
        game.Frames(1);
        Assert.True(dialog.okBtn.transform.localPosition.X > 0); // cancel on the left, confirm on the right, centred
        Assert.Equal(-dialog.noBtn.transform.localPosition.X, dialog.okBtn.transform.localPosition.X);
        Press(dialog.okBtn);
        dialog.ShowTipNormal("Second", "!", Note("second yes"));
        game.Frames(1);
        Assert.True(dialog.okBtn.gameObject.activeSelf);
        Assert.False(dialog.noBtn.gameObject.activeSelf);
        Assert.Equal(0f, dialog.okBtn.transform.localPosition.X); // alone, in the middle

        Press(dialog.okBtn);
        Assert.Equal("first yes (closed), second yes (closed)", string.Join(", ", calls));
    }

    [Fact]
    public void ASecondShortMessageRestartsTheSlideAndOnlyItsHideHappens()
    {
        Tips_Small tips = scene.tips_Small;
        tips.ShowTipSmall("first");
        game.Frames(12); // 0.2 s: still sliding
        tips.ShowTipSmall("second");
        Assert.Equal(("second", tips.startPos), (tips.word.text, tips.aniObj.transform.localPosition));

        // At 60 frames a second the first message's own 0.8 s would end at frame 36 of this loop,
        // so a hide left over from it would be counted. 90 frames reach well past both.
        int hides = 0, hiddenAt = -1;
        for (int frame = 1; frame <= 90; frame++)
        {
            // Sampled before the frame runs, so only the step from shown to hidden counts as a
            // hide.
            bool shown = tips.aniObj.activeSelf;
            game.Frames(1);
            if (frame == 18) Assert.Equal(tips.endPos, tips.aniObj.transform.localPosition); // 0.3 s: slid up
            if (!shown || tips.aniObj.activeSelf) continue;
            hides++;
            hiddenAt = frame;
        }
        Assert.Equal(1, hides);
        // 0.8 s is 48 frames; the range allows one more.
        Assert.InRange(hiddenAt, 48, 49); // 0.8 s after the second call
    }

    [Fact]
    public void TheShortMessageRunsOnGameTime()
    {
        Time.timeScale = 0f;
        scene.tips_Small.ShowTipSmall("paused");
        // 120 frames are 2 s of real time, well past the 0.8 s after which the message would
        // otherwise hide.
        game.Frames(120);
        Assert.True(scene.tips_Small.aniObj.activeSelf);
        Assert.Equal(new Vector3(0, -300, 0), scene.tips_Small.aniObj.transform.localPosition);
    }
}
