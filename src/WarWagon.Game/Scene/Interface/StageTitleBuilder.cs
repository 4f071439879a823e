/*
 * Builds the stage title under the canvas and returns its StageTitlePanel component with the two
 * labels stored for later text. The root is a plain rectangle, not a modal, and is left active.
 */
using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>The stage's number and name on a ribbon under the top bar, its description on a plate below.</summary>
internal static class StageTitleBuilder
{
    public static StageTitlePanel Build(Transform canvas)
    {
        // Offset from the top edge by the top bar's height plus 150, so it moves along when the
        // bar's height changes.
        var root = UiKit.Rect("StageTitlePanel", canvas, UiKit.Top, new Vector2(0, -TopBarBuilder.BarHeight - 150), new Vector2(940, 260));
        var panel = root.gameObject.AddComponent<StageTitlePanel>();

        var plate = UiKit.Rect("DescPlate", root, UiKit.Centre, new Vector2(0, -56), new Vector2(900, 148));
        UiKit.Image(plate, "UI/PanelDark").color = new Color(1, 1, 1, 0.82f);
        panel.descText = UiKit.Label("DescText", plate, new Vector2(0, -12), new Vector2(840, 112), 48, UiKit.Light);
        panel.descText.lineSpacing = 1.1f;

        // Made after the plate so that it lies over it: the ribbon's lower edge at 4 overlaps the
        // plate's upper edge at 18.
        var ribbon = UiKit.Rect("Ribbon", root, UiKit.Centre, new Vector2(0, 66), new Vector2(760, 124));
        UiKit.Image(ribbon, "UI/PanelTitle");
        panel.nameText = UiKit.Label("NameText", ribbon, new Vector2(0, 6), new Vector2(500, 92), 74, UiKit.Light);
        return panel;
    }
}
