/*
 * Checks the life cycle of a panel and the looks of a three-state button in a bare world. A
 * counting panel records how often its set-up and refresh hooks run as it is shown and hidden. The
 * button tests give SetState small objects and read which of them stay active.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Shell;

public sealed class PanelTests : IDisposable
{
    private readonly World world = new();
    public void Dispose() => world.Dispose();

    private sealed class CountingPanel : UIPanel
    {
        public int inits, displays;
        public override void Init() => inits++;
        public override void UpdateDisplay() => displays++;
    }

    [Fact]
    public void APanelShownThreeTimesInitialisesOnceAndRefreshesEachTime()
    {
        var go = new GameObject("Panel");
        // The object is switched off before the panel is added, so neither hook can run until
        // ShowPanel.
        go.SetActive(false);
        var panel = go.AddComponent<CountingPanel>();
        Assert.Equal((0, 0), (panel.inits, panel.displays)); // nothing runs while hidden

        for (int i = 0; i < 3; i++)
        {
            panel.ShowPanel();
            // Hiding the object makes the next ShowPanel a real reopening: three rounds give three
            // refreshes but one initialisation.
            go.SetActive(false);
        }
        Assert.Equal((1, 3), (panel.inits, panel.displays));
        Assert.True(panel.hasInited);
    }

    [Theory]
    [InlineData(ButtonState.ACTIVE, true, false, true, true)]
    [InlineData(ButtonState.DISABLE, false, true, true, true)]
    [InlineData(ButtonState.MAX, false, false, false, false)]
    public void AThreeStateButtonShowsOneLookAndHidesEverythingAtTheTop(ButtonState state, bool active, bool inactive, bool levelShown, bool price)
    {
        var button = new GameObject("Button").AddComponent<ThreeStateBtn>();
        var activeLook = new GameObject("Active");
        var inactiveLook = new GameObject("Inactive");
        var level = new GameObject("Level");
        // Each look list holds a null, once after and once before the real object, so SetState has
        // to step over empty entries.
        button.activeUI = new() { activeLook, null };
        button.disactiveUI = new() { null, inactiveLook };
        button.maxHideUI = new() { level };
        button.CoinNum = new GameObject("Price");
        // The price starts hidden, so the first two rows prove that SetState switches it on.
        button.CoinNum.SetActive(false);

        button.SetState(state);
        Assert.Equal(
            (active, inactive, levelShown, price),
            (activeLook.activeSelf, inactiveLook.activeSelf, level.activeSelf, button.CoinNum.activeSelf));
    }

    [Fact]
    public void AtTheTopThePriceHidesEvenWithNothingElseToHide()
    {
        // The look lists are not filled here, so hiding the price must not depend on them.
        var button = new GameObject("Button").AddComponent<ThreeStateBtn>();
        button.CoinNum = new GameObject("Price");
        button.SetState(ButtonState.MAX);
        Assert.False(button.CoinNum.activeSelf);
    }
}
