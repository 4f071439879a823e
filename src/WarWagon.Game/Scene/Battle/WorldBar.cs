using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// A hit-point bar over a world object: a dark back, a pale trailing shadow and the coloured
/// fill, both scaled from their left end, and a wooden frame over them, wired into a
/// <see cref="Health"/>.
/// </summary>
internal static class WorldBar
{
    /// <summary>How much wider and taller than the fill the back and the frame are.</summary>
    private const float FrameMargin = 0.06f;

    public static void Build(Health health, Transform parent, Vector3 at, float width, float height, string fillSprite)
    {
        var root = new GameObject("HealthBar", parent);
        root.transform.localPosition = at;
        Piece(root.transform, "Back", "UI/BarBack", width + FrameMargin, height + FrameMargin, 0);
        health.shadowBar = Fill(root.transform, "Shadow", "UI/BarWhite", width, height, 1);
        health.healthBar = Fill(root.transform, "Fill", fillSprite, width, height, 2);
        Frame(root.transform, width + FrameMargin, height + FrameMargin, 3);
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

    // The frame keeps its rounded ends at any bar length: its height sets one scale for the whole
    // frame, the two ends keep their shape at that scale and only the middle stretches.
    private static void Frame(Transform bar, float width, float height, int order)
    {
        var look = Resources.LoadSprite("UI/BarFrame");
        if (look == null) return;
        var frame = new GameObject("Frame", bar).transform;
        float scale = height / look.bounds.Y;
        float endPixels = Math.Min(look.border.X, look.rect.width / 2f - 1f);
        float end = Math.Min(endPixels / look.pixelsPerUnit * scale, width / 2f);
        float middlePixels = look.rect.width - 2f * endPixels;

        Slice(frame, "Left", look, 0f, endPixels, new Vector3(-width / 2f + end / 2f, 0f, 0f), new Vector3(end / (endPixels / look.pixelsPerUnit), scale, 1f), order);
        Slice(frame, "Middle", look, endPixels, middlePixels, Vector3.Zero, new Vector3((width - 2f * end) / (middlePixels / look.pixelsPerUnit), scale, 1f), order);
        Slice(frame, "Right", look, look.rect.width - endPixels, endPixels, new Vector3(width / 2f - end / 2f, 0f, 0f), new Vector3(end / (endPixels / look.pixelsPerUnit), scale, 1f), order);
    }

    private static void Slice(Transform frame, string name, Sprite look, float from, float pixels, Vector3 at, Vector3 scale, int order)
    {
        var rect = new Rect(look.rect.x + from, look.rect.y, pixels, look.rect.height);
        var renderer = new GameObject(name, frame).AddComponent<SpriteRenderer>();
        renderer.sprite = new Sprite(look.name + "." + name, look.texture, rect, new Vector2(0.5f, 0.5f), look.pixelsPerUnit);
        renderer.sortingOrder = BattleOrder.Bar + order;
        renderer.transform.localPosition = at;
        renderer.transform.localScale = scale;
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
