using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A hit-point bar over a world object: a dark back, a pale trailing shadow and the coloured
/// fill, both scaled from their left end, wired into a <see cref="Health"/>.
/// </summary>
internal static class WorldBar
{
    public static void Build(Health health, Transform parent, Vector3 at, float width, float height, string fillSprite)
    {
        var root = new GameObject("HealthBar", parent);
        root.transform.localPosition = at;
        Piece(root.transform, "Back", "UI/BarBack", width + 0.06f, height + 0.06f, 0);
        health.shadowBar = Fill(root.transform, "Shadow", "UI/BarWhite", width, height, 1);
        health.healthBar = Fill(root.transform, "Fill", fillSprite, width, height, 2);
        root.SetActive(false);
        health.healthBarRoot = root;
    }

    // A fill hangs from the bar's left end, so scaling it in x shortens it toward the left.
    private static Transform Fill(Transform bar, string name, string sprite, float width, float height, int order)
    {
        var pivot = new GameObject(name, bar);
        pivot.transform.localPosition = new Vector3(-width / 2f, 0f, 0f);
        var piece = Piece(pivot.transform, "Sprite", sprite, width, height, order);
        piece.transform.localPosition = new Vector3(width / 2f, 0f, 0f);
        return pivot.transform;
    }

    private static SpriteRenderer Piece(Transform parent, string name, string sprite, float width, float height, int order)
    {
        var renderer = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.LoadSprite(sprite);
        renderer.sortingOrder = BattleOrder.Bar + order;
        if (renderer.sprite != null)
            renderer.transform.localScale = new Vector3(width / renderer.sprite.bounds.X, height / renderer.sprite.bounds.Y, 1f);
        return renderer;
    }
}
