using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.EnemyTowers;

/// <summary>
/// Wear drawn over a finished tower: cracks and scorch marks only where the tower is painted,
/// bites out of its edges, the top broken off, and the heap it leaves when it falls.
/// </summary>
public static class TowerRuin
{
    private static readonly Tone Smoke = Tone.Of(0x6E6678);
    private static readonly SKColor Soot = Palette.Rgb(0x2B1B22);

    /// <summary>The first look of a hurt tower: cracks, chipped edges, soot and a thread of smoke.</summary>
    public static void Damaged(SKCanvas c, TowerDesign d)
    {
        var random = new SeededRandom(d.Seed * 7 + 1);
        var body = d.Body;
        using var mask = new Silhouette(d);
        // Heavy enough to read at phone size: broad soot, wide cracks, a real smoke puff.
        Scorch(c, body.Left + body.Width * 0.7f, body.Top + body.Height * 0.35f, body.Width * 0.36f, 165);
        Scorch(c, body.Left + body.Width * 0.2f, body.Bottom - body.Height * 0.2f, body.Width * 0.26f, 130);
        for (int i = 0; i < 4; i++) Bite(c, mask.EdgePoint(body, random), random.Range(16, 26), random);
        for (int i = 0; i < 5; i++) Crack(c, mask.InnerPoint(body, random), random.Range(60, 100), random);
        Ornaments.Puff(c, body.Left + body.Width * 0.72f, body.Top + 12, 28, Smoke, 3.5f, d.Seed + 3, 5);
        var flame = mask.InnerPoint(body, random);
        Effects.Fire(c, flame.X, flame.Y, 12, 34);
    }

    /// <summary>The last look before it falls: the top broken away, fires on the break, deep cracks.</summary>
    public static void Ruined(SKCanvas c, TowerDesign d)
    {
        var random = new SeededRandom(d.Seed * 11 + 5);
        var body = d.Body;
        using var mask = new Silhouette(d);
        Scorch(c, body.MidX, d.BreakY + 40, body.Width * 0.45f, 150);
        Scorch(c, body.Left + body.Width * 0.25f, body.Bottom - body.Height * 0.25f, body.Width * 0.25f, 110);
        for (int i = 0; i < 5; i++) Bite(c, mask.EdgePoint(body with { Top = d.BreakY + 20 }, random), random.Range(16, 28), random);
        for (int i = 0; i < 6; i++) Crack(c, mask.InnerPoint(body with { Top = d.BreakY + 10 }, random), random.Range(60, 120), random);
        var line = BreakLine(d.BreakY, 34, random);
        BreakOff(c, line, d.Debris.Chunk);
        float row = LineY(line, body.MidX) + 24;
        float left = mask.SolidX(row, body.Left - 20, body.MidX - 40) + 30, right = mask.SolidX(row, body.Right + 20, body.MidX + 40) - 30;
        // The smoke rises to the right, but no further than the canvas holds.
        float plume = Math.Min(right + 20, TowerLooks.Width - 50);
        Ornaments.Puff(c, plume, d.BreakY - 110, 40, Smoke, 4, d.Seed + 7, 6);
        Ornaments.Puff(c, plume - 30, d.BreakY - 50, 30, Tone.Of(0x8A8494), 4, d.Seed + 8, 5);
        Effects.Fire(c, left, LineY(line, left) + 6, 20, 56);
        Effects.Fire(c, right, LineY(line, right) + 6, 16, 44);
    }

    /// <summary>A fallen tower: the stump of its foot, a heap of its walls in front and its flag on top.</summary>
    public static void Rubble(SKCanvas c, TowerDesign d)
    {
        const float w = TowerLooks.Width, h = TowerLooks.RubbleHeight;
        var random = new SeededRandom(d.Seed * 13 + 9);
        c.Save();
        c.Translate(0, h - TowerLooks.Height);
        d.Draw(c);
        c.Restore();
        var line = BreakLine(h - 130, 30, random);
        BreakOff(c, line, d.Debris.Chunk);
        Scorch(c, w / 2, h - 80, 150, 150);
        for (int i = 0; i < 3; i++) Crack(c, new SKPoint(random.Range(120, 280), random.Range(h - 110, h - 60)), random.Range(30, 60), random);
        Ornaments.Puff(c, 70, h - 120, 30, Tone.Of(0xB8B2C2), 4, d.Seed + 11, 5);
        Ornaments.Puff(c, 330, h - 104, 26, Tone.Of(0xB8B2C2), 4, d.Seed + 12, 5);
        FallenFlag(c, 232, h - 86, d.Debris.Flag);
        var heap = new (float X, float Y, float R)[]
        {
            (40, h - 24, 22), (92, h - 30, 32), (150, h - 22, 26), (204, h - 34, 38), (262, h - 24, 28), (318, h - 30, 32), (366, h - 20, 20),
            (120, h - 58, 26), (180, h - 70, 30), (246, h - 62, 26), (300, h - 56, 20), (64, h - 52, 16),
        };
        var boards = d.Debris.Boards;
        for (int i = 0; i < heap.Length; i++)
        {
            var (x, y, r) = heap[i];
            if (boards is { } wood && i % 4 == 1) Board(c, x, y, r * 2.4f, random.Range(-35, 35), wood);
            else Chunk(c, x, y, r, d.Debris.Chunk, (uint)(d.Seed + i * 17), d.Debris.Blocks);
        }
    }

    /// <summary>Paint that lands only where the tower already is.</summary>
    private static SKPaint OnTower(SKColor color, float stroke = 0) => new()
    {
        IsAntialias = true, Color = color, BlendMode = SKBlendMode.SrcATop,
        Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, StrokeWidth = stroke,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    private static void Scorch(SKCanvas c, float cx, float cy, float radius, byte alpha)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), radius,
            [Soot.WithAlpha(alpha), Soot.WithAlpha((byte)(alpha * 0.5f)), Soot.WithAlpha(0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = OnTower(SKColors.White);
        paint.Shader = shader;
        c.DrawCircle(cx, cy, radius, paint);
    }

    /// <summary>A zigzag crack running down and aside from a point, with a light lip under it and a short branch.</summary>
    private static void Crack(SKCanvas c, SKPoint start, float length, SeededRandom random)
    {
        using var crack = new SKPath();
        crack.MoveTo(start);
        var p = start;
        float lean = random.Next() < 0.5f ? -1 : 1;
        var branchAt = start;
        for (int i = 0; i < 5; i++)
        {
            p = new SKPoint(p.X + lean * random.Range(4, 16) * (i % 2 == 0 ? 1 : -0.6f), p.Y + length / 5);
            crack.LineTo(p);
            if (i == 2) branchAt = p;
        }
        crack.MoveTo(branchAt);
        crack.LineTo(branchAt.X - lean * length * 0.3f, branchAt.Y + length * 0.22f);
        using var lip = Shapes.Moved(crack, 2.5f, 3.5f);
        using (var light = OnTower(Palette.White.WithAlpha(100), 4)) c.DrawPath(lip, light);
        using (var ink = OnTower(Palette.Ink, 6f)) c.DrawPath(crack, ink);
    }

    /// <summary>A chip bitten out of the tower's edge, the new edge outlined.</summary>
    private static void Bite(SKCanvas c, SKPoint at, float radius, SeededRandom random)
    {
        var corners = Enumerable.Range(0, 6).Select(i =>
        {
            float a = i * MathF.Tau / 6 + random.Range(-0.3f, 0.3f), r = radius * random.Range(0.6f, 1f);
            return new SKPoint(at.X + MathF.Cos(a) * r, at.Y + MathF.Sin(a) * r);
        }).ToArray();
        using var chip = Shapes.Polygon(corners);
        using (var erase = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = SKColors.Black }) c.DrawPath(chip, erase);
        using var ink = OnTower(Palette.Ink, TowerParts.Ink * 2);
        c.DrawPath(chip, ink);
    }

    private static List<SKPoint> BreakLine(float y, float amplitude, SeededRandom random)
    {
        var points = new List<SKPoint>();
        for (float x = -10; x < TowerLooks.Width + 30; x += random.Range(18, 36))
            points.Add(new SKPoint(x, y + random.Range(-amplitude, amplitude) * (points.Count % 2 == 0 ? 1 : 0.4f)));
        return points;
    }

    private static float LineY(List<SKPoint> line, float x)
    {
        for (int i = 1; i < line.Count; i++)
            if (line[i].X >= x)
            {
                float t = (x - line[i - 1].X) / (line[i].X - line[i - 1].X);
                return line[i - 1].Y + (line[i].Y - line[i - 1].Y) * t;
            }
        return line[^1].Y;
    }

    /// <summary>Everything above the jagged line goes; the broken face shows the dark inside of the wall.</summary>
    private static void BreakOff(SKCanvas c, List<SKPoint> line, Tone wall)
    {
        using var above = new SKPath();
        above.MoveTo(-20, -20);
        foreach (var p in line) above.LineTo(p);
        above.LineTo(TowerLooks.Width + 40, -20);
        above.Close();
        using (var erase = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = SKColors.Black }) c.DrawPath(above, erase);
        using var edge = new SKPath();
        edge.AddPoly(line.ToArray(), close: false);
        using var inside = Shapes.Moved(edge, 0, 9);
        using (var face = OnTower(wall.Dark, 16)) c.DrawPath(inside, face);
        using (var ink = OnTower(Palette.Ink, TowerParts.Ink * 2)) c.DrawPath(edge, ink);
    }

    private static void Chunk(SKCanvas c, float cx, float cy, float radius, Tone tone, uint seed, bool blocks)
    {
        var random = new SeededRandom(seed);
        int sides = blocks ? 4 : 7;
        float turn = random.Range(0, MathF.Tau);
        var corners = Enumerable.Range(0, sides).Select(i =>
        {
            float a = turn + i * MathF.Tau / sides, r = radius * random.Range(blocks ? 0.9f : 0.75f, 1f);
            return new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r * 0.8f);
        }).ToArray();
        using var chunk = Shapes.Rounded(Shapes.Polygon(corners), radius * 0.2f);
        Toon.Body(c, chunk, Tone.Of(Palette.Mix(tone.Base, tone.Dark, random.Range(0, 0.4f))).WithInk(tone.Ink), TowerParts.Ink - 1, Finish.Standard);
    }

    private static void Board(SKCanvas c, float cx, float cy, float length, float degrees, Tone wood)
    {
        using var board = Shapes.Turned(Shapes.RoundRect(cx - length / 2, cy - 9, length, 18, 4), degrees, cx, cy);
        Toon.Body(c, board, wood, TowerParts.Ink - 1, Finish.Standard);
        Toon.Within(c, board, () => Toon.Line(c, cx - length * 0.3f, cy, cx + length * 0.2f, cy, wood.Dark, 3));
    }

    /// <summary>The tower's flag lying across the heap, its pole pointing up to the right.</summary>
    private static void FallenFlag(SKCanvas c, float x, float y, Tone cloth)
    {
        c.Save();
        c.RotateDegrees(62, x, y);
        TowerParts.Flag(c, x, y - 110, cloth, 110);
        c.Restore();
    }
}
