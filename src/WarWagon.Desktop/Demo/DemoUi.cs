/*
 * Builds interface objects in code for scenes that have a canvas. Box and Stretch create a
 * RectTransform under a parent, and the other helpers add a picture, text or sound to an object
 * they are given. Pictures and clips load through DemoSprites, so a missing asset throws.
 */
using System.Numerics;
using WarWagon.Engine;
using static WarWagon.Desktop.Demo.DemoSprites;

namespace WarWagon.Desktop.Demo;

/// <summary>Interface pieces of the demo scenes: boxes, stretched areas, sliced and plain pictures, labels, buttons and sounds.</summary>
internal static class DemoUi
{
    public static RectTransform Box(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        // With both anchors on one point, sizeDelta is the full size, and the centred pivot makes
        // position the place of the box's middle.
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    public static RectTransform Stretch(string name, Component parent, float inset)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        // The anchors span the parent, so sizeDelta is the difference from its size: an inset of
        // 10 in a 200-wide parent gives 200 - 20 = 180.
        rt.sizeDelta = new Vector2(-2 * inset, -2 * inset);
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    public static Image Sliced(RectTransform rt, string sprite)
    {
        var image = Picture(rt, sprite);
        image.type = ImageType.Sliced;
        return image;
    }

    public static Image Picture(RectTransform rt, string sprite)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Load(sprite);
        return image;
    }

    public static Text Label(RectTransform parent, string text, int size, Color color)
    {
        // The text gets a child of its own, so the parent can carry an Image.
        var rt = Stretch("Label", parent, 0f);
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        // Presses must reach the graphic beneath, such as a button's image.
        label.raycastTarget = false;
        return label;
    }

    public static AudioSource Sound(GameObject holder, string clip, float volume)
    {
        var source = holder.AddComponent<AudioSource>();
        source.clip = Clip(clip);
        source.volume = volume;
        return source;
    }
}
