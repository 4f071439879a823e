using System.Numerics;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The widget pieces the interface builders put together: rectangles placed by an anchor, images
/// of the interface art, labels, buttons and the screen dimmer of modal panels. Positions are
/// canvas pixels from the anchor point (y up); every element's pivot is its centre unless said.
/// </summary>
internal static class UiKit
{
    /// <summary>Dark brown of text on the cream and tan panels.</summary>
    public static readonly Color Ink = Color.FromBytes(0x5B, 0x36, 0x1A);
    /// <summary>White of text on buttons, ribbons and dark plates.</summary>
    public static readonly Color Light = Color.white;
    /// <summary>The dimmer behind modal panels.</summary>
    public static readonly Color Shade = new(0.02f, 0.03f, 0.08f, 0.62f);

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>An empty element of a fixed size at an anchor point of its parent.</summary>
    public static RectTransform Rect(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = anchor;
        rt.anchorMax = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>An empty element covering its parent.</summary>
    public static RectTransform Fill(string name, Component parent)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>
    /// An empty element spanning its parent's width, <paramref name="height"/> high, its top (or
    /// bottom) edge <paramref name="inset"/> pixels inside the parent's top (or bottom) edge.
    /// </summary>
    public static RectTransform Band(string name, Component parent, bool atTop, float inset, float height)
    {
        var rt = new GameObject(name, parent.transform).AddComponent<RectTransform>();
        float edge = atTop ? 1f : 0f;
        rt.anchorMin = new Vector2(0, edge);
        rt.anchorMax = new Vector2(1, edge);
        rt.pivot = new Vector2(0.5f, edge);
        rt.sizeDelta = new Vector2(0, height);
        rt.anchoredPosition = new Vector2(0, atTop ? -inset : inset);
        return rt;
    }

    /// <summary>An interface sprite by path; nine-sliced when the art has a border.</summary>
    public static Image Image(RectTransform rt, string spritePath)
    {
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = Resources.LoadSprite(spritePath);
        if (image.sprite != null && image.sprite.border != Vector4.Zero) image.type = ImageType.Sliced;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A picture at an anchor point of its parent, drawn at its own aspect.</summary>
    public static Image Picture(string name, Component parent, string spritePath, Vector2 position, Vector2 size)
    {
        var image = Image(Rect(name, parent, Centre, position, size), spritePath);
        image.preserveAspect = image.type == ImageType.Simple;
        return image;
    }

    /// <summary>
    /// A label that takes the largest size up to <paramref name="fontSize"/> (and down to two thirds
    /// of it) at which its text fits the box, so longer words of either language stay inside.
    /// </summary>
    public static Text Label(string name, Component parent, Vector2 position, Vector2 size, int fontSize, Color color,
        TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = Rect(name, parent, Centre, position, size).gameObject.AddComponent<Text>();
        text.fontSize = fontSize;
        text.resizeTextForBestFit = true;
        text.resizeTextMaxSize = fontSize;
        text.resizeTextMinSize = fontSize * 2 / 3;
        text.color = color;
        text.alignment = alignment;
        text.raycastTarget = false;
        return text;
    }

    /// <summary>
    /// A button at an anchor point of its parent: its art (or an invisible hit area when the path
    /// is null), a pressed look that shrinks it, and its handler (none for buttons whose handlers
    /// are set by their panel). Buttons whose handler makes no sound of its own click through
    /// <see cref="SoundManager"/>.
    /// </summary>
    public static Button Button(string name, Component parent, string? spritePath, Vector2 position, Vector2 size,
        Action? onClick, bool clickSound)
    {
        var rt = Rect(name, parent, Centre, position, size);
        Image face = spritePath == null ? rt.gameObject.AddComponent<Image>() : Image(rt, spritePath);
        if (spritePath == null) face.color = Color.clear;
        face.raycastTarget = true;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.transition = Selectable.Transition.Scale;
        if (clickSound) button.onClick.AddListener(Click);
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>The root of a modal panel: covers the screen, darkens what lies behind and takes its touches.</summary>
    public static RectTransform Modal(string name, Component parent)
    {
        var rt = Fill(name, parent);
        var shade = rt.gameObject.AddComponent<Image>();
        shade.color = Shade;
        return rt;
    }

    /// <summary>
    /// A vertical scroll view at an anchor point of its parent: its viewport covers it, clips the
    /// content and starts a drag wherever it is pressed; the content (returned) spans the view's
    /// width, hangs from its top and is as high as its owner makes it. Backdrops added to the view
    /// before the viewport follow its size and are not clipped.
    /// </summary>
    public static ScrollRect ScrollView(string name, Component parent, Vector2 position, Vector2 size, out RectTransform content)
    {
        var view = Rect(name, parent, Centre, position, size);
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var viewport = Fill("Viewport", view);
        viewport.gameObject.AddComponent<Image>().color = Color.clear;
        viewport.gameObject.AddComponent<RectMask>();
        scroll.viewport = viewport;
        content = new GameObject("Content", viewport.transform).AddComponent<RectTransform>();
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = Vector2.Zero;
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        return scroll;
    }

    /// <summary>
    /// Lays the content of a scroll list out as rows of <paramref name="columns"/> square cells
    /// <paramref name="spacing"/> apart, the block centred, and lets it grow with its rows.
    /// </summary>
    public static GridLayoutGroup CellGrid(RectTransform content, int columns, float cellSize, float spacing)
    {
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(cellSize, cellSize);
        grid.spacing = new Vector2(spacing, spacing);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = columns;
        grid.childAlignment = TextAnchor.UpperCenter;
        grid.padding = new RectOffset(0, 0, (int)spacing, (int)spacing);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return grid;
    }

    /// <summary>
    /// Lays the cells of a fixed area out in rows from its top, as many to a row as fit; a row
    /// with fewer cells, and a list shorter than a row, stays centred.
    /// </summary>
    public static GridLayoutGroup FlowGrid(RectTransform area, Vector2 cellSize, Vector2 spacing)
    {
        var grid = area.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = cellSize;
        grid.spacing = spacing;
        grid.childAlignment = TextAnchor.UpperCenter;
        return grid;
    }

    /// <summary>A window of a modal panel: the framed cream plate with a ribbon on its top edge holding the title.</summary>
    public static Text Window(Component parent, Vector2 size, float ribbonWidth, out RectTransform window)
    {
        window = Rect("Window", parent, Centre, Vector2.Zero, size);
        Image(window, "UI/Panel").raycastTarget = true;
        var ribbon = Rect("Ribbon", window, Top, new Vector2(0, -6), new Vector2(ribbonWidth, 124));
        Image(ribbon, "UI/PanelTitle");
        return Label("Title", ribbon, new Vector2(0, 6), new Vector2(ribbonWidth - 240, 92), 74, Light);
    }

    /// <summary>The sound player of a panel, on the panel's own source.</summary>
    public static HitSounds Sounds(Component panel)
    {
        var sounds = panel.gameObject.AddComponent<HitSounds>();
        sounds.source = panel.gameObject.AddComponent<AudioSource>();
        return sounds;
    }

    private static void Click() => SoundManager.Ins.SoundCtr(AudioType.BtnClick);
}
