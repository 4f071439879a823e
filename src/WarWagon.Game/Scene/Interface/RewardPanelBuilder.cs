/*
 * Builds the defeat window under the canvas and returns its RewardPanel component, inactive until
 * other code shows it. The component gets the item template and an empty grid root, so the reward
 * cells are made later and not here. Both claim buttons lead to the same OnClickLose method and
 * differ only in the rate they pass.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The rewards of a lost fight: a window titled with the defeat, the collected items, and the claim buttons (rate 1 and rate 2).</summary>
internal static class RewardPanelBuilder
{
    /// <summary>
    /// Arguments for OnClickLose, one for each claim button.
    /// </summary>
    public const int ClaimRate = 1, DoubleRate = 2;

    private static readonly Vector2 WindowSize = new(920, 1000);
    private static readonly Vector2 ButtonSize = new(380, 136);

    public static RewardPanel Build(Transform canvas)
    {
        var root = UiKit.Modal("RewardPanel", canvas);
        var panel = root.gameObject.AddComponent<RewardPanel>();
        panel.prefab = CellItemBuilder.Template;
        panel.sounds = UiKit.Sounds(root);
        panel.loseClip = AudioResources.Load("Sounds/Lose");
        panel.lag_title = UiKit.Window(root, WindowSize, 620, out var window);

        var rewards = UiKit.Rect("Rewards", window, UiKit.Centre, new Vector2(0, 20), new Vector2(WindowSize.X - 90, 620));
        UiKit.Image(rewards, "UI/PanelInner");
        panel.lag_rewards = UiKit.Label("RewardsText", rewards, new Vector2(0, 262), new Vector2(500, 70), 54, UiKit.Ink);

        // Shifted down by 40 to leave room for the heading: the grid's top edge is at -40 + 235 =
        // 195, while the heading's lower edge is at 262 - 35 = 227.
        var cells = UiKit.Rect("CellRoot", rewards, UiKit.Centre, new Vector2(0, -40), new Vector2(WindowSize.X - 130, 470));
        UiKit.FlowGrid(cells, new Vector2(CellItemBuilder.Size, CellItemBuilder.Size), new Vector2(20, 24));
        panel.cellRoot = cells.transform;

        var buttons = UiKit.Rect("Buttons", window, UiKit.Centre, new Vector2(0, -382), new Vector2(WindowSize.X - 80, ButtonSize.Y));
        // Positions the buttons itself, so they are created at zero. They need 380 + 44 + 380 =
        // 804 of the row's 840; wider buttons or spacing must stay within that.
        var row = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 44;
        row.childAlignment = TextAnchor.MiddleCenter;
        var claim = UiKit.Button("ClaimBtn", buttons, "UI/ButtonBlue", Vector2.Zero, ButtonSize, () => panel.OnClickLose(ClaimRate), clickSound: true);
        panel.lag_claim = UiKit.Label("ClaimText", claim.transform, new Vector2(0, 6), new Vector2(320, 92), 68, UiKit.Light);
        var twice = UiKit.Button("DoubleBtn", buttons, "UI/ButtonYellow", Vector2.Zero, ButtonSize, () => panel.OnClickLose(DoubleRate), clickSound: true);
        panel.lag_claimDouble = UiKit.Label("DoubleText", twice.transform, new Vector2(0, 6), new Vector2(320, 92), 68, UiKit.Light);

        root.gameObject.SetActive(false);
        return panel;
    }
}
