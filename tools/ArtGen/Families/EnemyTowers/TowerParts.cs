using SkiaSharp;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>Pieces the enemy towers are built of: flags, lit windows, walls of stone or boards, roofs, snow, foliage.</summary>
public static class TowerParts
{
    /// <summary>Outline of the tower sprites: a touch heavier than other world sprites, they stand at the back of the road.</summary>
    public const float Ink = 5f;

    /// <summary>A pennant on a pole whose foot is at (x, top + pole); the cloth waves to the right of the pole.</summary>
    public static void Flag(SKCanvas c, float x, float top, Tone cloth, float pole = 80, bool skull = false)
    {
        using var staff = Shapes.RoundRect(x - 4, top, 8, pole, 3);
        Toon.Body(c, staff, Palette.DarkWood, 3, Finish.Standard);
        using var knob = Shapes.Circle(x, top, 6);
        Toon.Body(c, knob, Palette.Gold, 2.5f, Finish.Highlight);
        using var flag = new SKPath();
        flag.MoveTo(x + 4, top + 8);
        flag.CubicTo(x + 30, top + 2, x + 44, top + 18, x + 70, top + 12);
        flag.LineTo(x + 58, top + 28);
        flag.LineTo(x + 70, top + 44);
        flag.CubicTo(x + 44, top + 50, x + 30, top + 34, x + 4, top + 42);
        flag.Close();
        Toon.Body(c, flag, cloth, 3.5f, Finish.Standard);
        if (!skull) return;
        using var head = Shapes.Circle(x + 30, top + 24, 8);
        Toon.Fill(c, head, Palette.White);
        Toon.Line(c, x + 20, top + 36, x + 40, top + 28, Palette.White, 3);
        Toon.Line(c, x + 20, top + 28, x + 40, top + 36, Palette.White, 3);
    }

    /// <summary>A dark opening with a warm lamp glowing inside it.</summary>
    public static void Window(SKCanvas c, SKRect r, Tone frame, bool lit = true)
    {
        using var hole = Shapes.RoundRect(r, Math.Min(r.Width, r.Height) * 0.45f);
        Toon.Gradient(c, hole, Palette.Rgb(0x1E1428), Palette.Rgb(0x2E2238), Palette.Rgb(0x4A3448));
        if (lit) Toon.Within(c, hole, () => Toon.Glow(c, r.MidX, r.MidY + r.Height * 0.2f, r.Width * 0.6f, Palette.Rgb(0xFFB347, 150)));
        Toon.Stroke(c, hole, frame.Ink, 4);
    }

    /// <summary>An arched doorway from <paramref name="bottom"/> up to the crown of its arch.</summary>
    public static SKPath Arch(float left, float right, float bottom, float crown)
    {
        float radius = (right - left) / 2;
        var door = new SKPath();
        door.MoveTo(left, bottom);
        door.LineTo(left, crown + radius);
        door.ArcTo(new SKRect(left, crown, right, crown + radius * 2), 180, 180, false);
        door.LineTo(right, bottom);
        door.Close();
        return door;
    }

    /// <summary>A wall of stone courses inside a rounded rectangle, outlined.</summary>
    public static void Masonry(SKCanvas c, SKRect r, int rows, int perRow, Tone stone, uint seed, float radius = 8)
    {
        using var edge = Shapes.RoundRect(r, radius);
        Toon.Within(c, edge, () => Ornaments.Bricks(c, r, rows, perRow, stone, 3, seed));
        Toon.Stroke(c, edge, stone.Ink, Ink);
    }

    /// <summary>A wall of boards inside any outline, outlined.</summary>
    public static void Boards(SKCanvas c, SKPath outline, int count, Tone wood, uint seed, bool nails = true)
    {
        var r = outline.Bounds;
        Toon.Within(c, outline, () => Ornaments.Planks(c, r, count, wood, seed, nails));
        Toon.Stroke(c, outline, wood.Ink, Ink);
    }

    /// <summary>Shading across a round body: light on the left, dark on the right, over its own fill.</summary>
    public static void Cylinder(SKCanvas c, SKPath body, Tone tone)
    {
        var b = body.Bounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0),
            [tone.Light.WithAlpha(110), tone.Light.WithAlpha(0), tone.Dark.WithAlpha(0), tone.Dark.WithAlpha(170)], [0.05f, 0.35f, 0.6f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(body, paint);
    }

    /// <summary>A pointed roof standing on <paramref name="baseY"/>, with shingle rows.</summary>
    public static void Cone(SKCanvas c, float cx, float baseY, float half, float height, Tone tone, float overhang = 0)
    {
        using var roof = Shapes.Rounded(Shapes.Polygon((cx - half - overhang, baseY), (cx, baseY - height), (cx + half + overhang, baseY)), 8);
        Toon.Body(c, roof, tone, Ink, Finish.Standard);
        Toon.Within(c, roof, () =>
        {
            for (float y = baseY - height * 0.72f; y < baseY - 6; y += height * 0.2f)
                Toon.Line(c, cx - half * 2, y, cx + half * 2, y, tone.Dark, 3);
        });
    }

    /// <summary>Snow lying along a ledge from left to right at y, with rounded lumps and drips over the edge.</summary>
    public static void Snow(SKCanvas c, float left, float right, float y, float depth, uint seed)
    {
        var random = new Core.SeededRandom(seed);
        var circles = new List<(float, float, float)>();
        for (float x = left + depth * 0.6f; x < right - depth * 0.3f; x += depth * random.Range(0.8f, 1.2f))
            circles.Add((x, y - depth * 0.2f, depth * random.Range(0.55f, 0.75f)));
        circles.Add((right - depth * 0.6f, y - depth * 0.2f, depth * 0.6f));
        using var lumps = Shapes.Blob(circles.ToArray());
        using var bed = Shapes.RoundRect(left - 2, y - depth * 0.5f, right - left + 4, depth * 0.8f, depth * 0.4f);
        using var snow = Shapes.Union(lumps, bed);
        Toon.Body(c, snow, Tone.Of(0xF4FAFF).WithInk(Palette.Rgb(0x3A4A6E)), 3.5f, Finish.Shade);
    }

    /// <summary>Icicles hanging under a ledge.</summary>
    public static void Icicles(SKCanvas c, float left, float right, float y, float length, uint seed)
    {
        var random = new Core.SeededRandom(seed);
        for (float x = left + 10; x < right - 6; x += random.Range(16, 28))
        {
            float len = length * random.Range(0.45f, 1f);
            using var icicle = Shapes.Polygon((x - 6, y), (x + 6, y), (x, y + len));
            Toon.Body(c, icicle, Palette.Ice, 2.5f, Finish.Highlight);
        }
    }

    /// <summary>A leafy crown made of overlapping leaf clumps.</summary>
    public static void Foliage(SKCanvas c, float cx, float cy, float radius, Tone leaf, uint seed)
    {
        Ornaments.Puff(c, cx, cy, radius, leaf, Ink, seed, 8);
        var random = new Core.SeededRandom(seed + 1);
        for (int i = 0; i < 6; i++)
        {
            float a = random.Range(0, MathF.Tau), d = radius * random.Range(0.1f, 0.55f);
            float x = cx + MathF.Cos(a) * d, y = cy + MathF.Sin(a) * d * 0.8f;
            using var tuft = new SKPath();
            tuft.MoveTo(x - 12, y + 4);
            tuft.QuadTo(x, y - 10, x + 12, y + 4);
            Toon.Stroke(c, tuft, leaf.Dark, 4);
        }
    }

    /// <summary>A vine hanging from (x, y), swinging as it falls, with leaves along it.</summary>
    public static void Vine(SKCanvas c, float x, float y, float length, float swing, Tone leaf)
    {
        using var stem = new SKPath();
        stem.MoveTo(x, y);
        stem.CubicTo(x + swing, y + length * 0.35f, x - swing, y + length * 0.7f, x + swing * 0.4f, y + length);
        Toon.Stroke(c, stem, leaf.Ink, 7);
        Toon.Stroke(c, stem, leaf.Dark, 3.5f);
        using var measure = new SKPathMeasure(stem);
        for (float d = 18; d < measure.Length; d += 26)
        {
            measure.GetPosition(d, out var p);
            float side = (int)(d / 26) % 2 == 0 ? 1 : -1;
            using var blade = Shapes.Turned(Shapes.Ellipse(p.X + side * 9, p.Y, 10, 5), side * 30, p.X, p.Y);
            Toon.Body(c, blade, leaf, 2.5f, Finish.Highlight);
        }
    }

    /// <summary>A torch: a short post with a bowl and its flame; the flame's top is at y - height.</summary>
    public static void Torch(SKCanvas c, float x, float y, float height = 40)
    {
        using var bowl = Shapes.Rounded(Shapes.Polygon((x - 14, y), (x + 14, y), (x + 8, y + 14), (x - 8, y + 14)), 3);
        Toon.Body(c, bowl, Palette.Iron, 3, Finish.Standard);
        Effects.Fire(c, x, y - 8, height * 0.32f, height * 0.85f);
    }

    /// <summary>A cannon muzzle looking out of a round port.</summary>
    public static void CannonPort(SKCanvas c, float x, float y, float radius, Tone wall)
    {
        using var port = Shapes.Circle(x, y, radius);
        Toon.Flat(c, port, Palette.Rgb(0x2A1E30), wall.Ink, Ink);
        using var muzzle = Shapes.Circle(x, y, radius * 0.66f);
        Toon.Body(c, muzzle, Tone.Of(0x4A5468), 4, Finish.Shiny);
        using var bore = Shapes.Circle(x, y, radius * 0.3f);
        Toon.Fill(c, bore, Palette.Ink);
    }
}
