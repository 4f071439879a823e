using System.Numerics;

namespace WarWagon.Engine.Tests.UI;

/// <summary>Builds interface trees for tests.</summary>
internal static class Ui
{
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An element whose bottom-left corner sits <paramref name="x"/>, <paramref name="y"/> from its parent's bottom-left corner; on a screen canvas that is its screen rectangle.</summary>
    public static RectTransform Box(string name, Component parent, float x, float y, float width, float height)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = rt.anchorMax = rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(width, height);
        rt.anchoredPosition = new Vector2(x, y);
        return rt;
    }

    /// <summary>An element that fills its parent.</summary>
    public static RectTransform Fill(string name, Component parent)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    public static Image Image(string name, Component parent, float x, float y, float width, float height) =>
        Box(name, parent, x, y, width, height).gameObject.AddComponent<Image>();

    public static Button Button(string name, Component parent, float x, float y, float width, float height)
    {
        var image = Image(name, parent, x, y, width, height);
        var button = image.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        return button;
    }

    /// <summary>The design-pixel y of a screen point's y.</summary>
    public static float DesignY(float screenY) => Screen.height - screenY;
}
