using SkiaSharp;

namespace WarWagon.ArtGen.Style;

/// <summary>Outlines of body parts for the characters' cut-out pieces: tapered limbs, hands, boots, claws.</summary>
public static class Anatomy
{
    /// <summary>A limb tapering from a round end of radius <paramref name="r0"/> at (x0, y0) to one of <paramref name="r1"/> at (x1, y1).</summary>
    public static SKPath Limb(float x0, float y0, float r0, float x1, float y1, float r1)
    {
        float dx = x1 - x0, dy = y1 - y0, length = MathF.Max(0.01f, MathF.Sqrt(dx * dx + dy * dy));
        float along = MathF.Atan2(dy, dx), spread = MathF.Acos(Math.Clamp((r0 - r1) / length, -1f, 1f));
        SKPoint At(float cx, float cy, float r, float angle) => new(cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle));
        using var hull = Shapes.Polygon(At(x0, y0, r0, along + spread), At(x1, y1, r1, along + spread), At(x1, y1, r1, along - spread), At(x0, y0, r0, along - spread));
        return Shapes.Blob((x0, y0, r0), (x1, y1, r1)).Op(hull, SKPathOp.Union) ?? Shapes.Circle(x0, y0, r0);
    }

    /// <summary>A closed fist or mitten around (cx, cy), its thumb toward <paramref name="degrees"/> (0 = right, y down).</summary>
    public static SKPath Fist(float cx, float cy, float radius, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        float tx = cx + MathF.Cos(a) * radius * 0.75f, ty = cy + MathF.Sin(a) * radius * 0.75f;
        return Shapes.Blob((cx, cy, radius), (tx, ty, radius * 0.48f));
    }

    /// <summary>A boot standing at (x, sole) whose toe points right; <paramref name="height"/> up to its cuff.</summary>
    public static SKPath Boot(float x, float sole, float width, float height)
    {
        var boot = new SKPath();
        float back = x - width * 0.38f, toe = x + width * 0.62f, cuff = sole - height;
        boot.MoveTo(back, cuff);
        boot.LineTo(x + width * 0.24f, cuff);
        boot.LineTo(x + width * 0.26f, sole - height * 0.5f);
        boot.CubicTo(toe, sole - height * 0.46f, toe + width * 0.04f, sole, toe - width * 0.1f, sole);
        boot.LineTo(back, sole);
        boot.Close();
        return Shapes.Rounded(boot, width * 0.16f);
    }

    /// <summary>A curved claw or fang from its root at (x, y), <paramref name="length"/> long toward <paramref name="degrees"/>, bending to one side.</summary>
    public static SKPath Claw(float x, float y, float width, float length, float degrees, float bend)
    {
        float a = degrees * MathF.PI / 180, nx = -MathF.Sin(a), ny = MathF.Cos(a);
        float tipX = x + MathF.Cos(a) * length + nx * bend, tipY = y + MathF.Sin(a) * length + ny * bend;
        var claw = new SKPath();
        claw.MoveTo(x + nx * width / 2, y + ny * width / 2);
        claw.QuadTo(x + MathF.Cos(a) * length * 0.6f + nx * (bend + width * 0.3f), y + MathF.Sin(a) * length * 0.6f + ny * (bend + width * 0.3f), tipX, tipY);
        claw.QuadTo(x + MathF.Cos(a) * length * 0.5f + nx * bend * 0.3f, y + MathF.Sin(a) * length * 0.5f + ny * bend * 0.3f, x - nx * width / 2, y - ny * width / 2);
        claw.Close();
        return claw;
    }
}
