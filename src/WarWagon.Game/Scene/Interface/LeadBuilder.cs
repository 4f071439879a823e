using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The tutorial pointer: the hand (its position is the fingertip), the dashed mark of the box to
/// swap, and the four anchors the hints point at.
/// </summary>
/// <remarks>
/// SEAM: the anchors stand where the controls they point at will be: the player's skill button
/// of the skill bar, the buy-box and energy buttons of the pre-fight panel, and the top of the
/// box stack. The builders of those panels take them over (or hand their own buttons to
/// <see cref="LeadManager"/>) when the panels are built.
/// </remarks>
internal static class LeadBuilder
{
    public static LeadManager Build(Transform canvas)
    {
        var root = UiKit.Fill("LeadManager", canvas);
        var lead = root.gameObject.AddComponent<LeadManager>();

        lead.skillPos = Anchor(root, "SkillPos", new Vector2(-380, -640));
        lead.buyBoxPos = Anchor(root, "BuyBoxPos", new Vector2(-240, -520));
        lead.upEnergyPos = Anchor(root, "UpEnergyPos", new Vector2(240, -520));
        lead.changeBoxPos = Anchor(root, "ChangeBoxPos", new Vector2(0, 280));

        var mark = UiKit.Picture("MoveIcon", root, "Car/BoxSlot", Vector2.Zero, new Vector2(160, 140));
        lead.moveIcon = mark.gameObject;
        lead.moveIcon.SetActive(false);

        var hand = UiKit.Picture("Pointer", root, "UI/Hand", Vector2.Zero, new Vector2(140, 160));
        hand.rectTransform.pivot = hand.sprite?.pivot ?? UiKit.Centre;
        lead.pointer = hand.gameObject;
        lead.pointer.SetActive(false);
        return lead;
    }

    private static Transform Anchor(RectTransform root, string name, Vector2 position) =>
        UiKit.Rect(name, root, UiKit.Centre, position, Vector2.Zero).transform;
}
