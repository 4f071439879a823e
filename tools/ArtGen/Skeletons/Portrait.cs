using System.Numerics;
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// Hero icons for the interface (160 × 160): a coloured disc framed by a rim of the tier's metal,
/// holding either the hero's bust, drawn from its own skeleton's parts in the setup pose at icon
/// size (so the portrait is the same character, crisp), or a picture of its skill.
/// </summary>
public static class Portrait
{
    public const int Size = 160;
    private const float Centre = Size / 2f, Radius = 72, Outline = Toon.UiOutline;

    public static SpriteRecipe Icon(string path, Tone face, int tier, Action<SKCanvas> inside) => new(path, Size, Size, c =>
    {
        using var disc = Shapes.Circle(Centre, Centre, Radius);
        Toon.Body(c, disc, face, 0, Finish.Shadow);
        Toon.Within(c, disc, () =>
        {
            Ornaments.Rays(c, Centre, Centre + 10, Radius * 1.4f, face.Light.WithAlpha(90), 10);
            Toon.Glow(c, Centre, Centre - 10, Radius * 0.9f, face.Light.WithAlpha(160));
            inside(c);
        });
        Rim(c, tier);
    });

    /// <summary>
    /// Draws <paramref name="design"/> in its setup pose (default skin) with its origin at
    /// (<paramref name="originX"/>, <paramref name="originY"/>) on the canvas and <paramref name="pixelsPerUnit"/>
    /// canvas pixels to a unit; slots named in <paramref name="hidden"/> and sprites the design does not draw itself are left out.
    /// </summary>
    public static void Pose(SKCanvas c, SkeletonDesign design, float pixelsPerUnit, float originX, float originY, params string[] hidden)
    {
        var world = new Dictionary<string, Matrix3x2>(StringComparer.Ordinal);
        foreach (var bone in design.Bones)
        {
            var local = Matrix3x2.CreateScale(bone.ScaleX, bone.ScaleY) * Matrix3x2.CreateRotation(bone.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(bone.X, bone.Y);
            world[bone.Name] = bone.Parent == null ? local : local * world[bone.Parent];
        }
        var toCanvas = Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(originX, originY);
        foreach (var slot in design.Slots)
        {
            if (slot.Attachment == null || slot.Color.Alpha == 0 || hidden.Contains(slot.Name)) continue;
            var setup = design.FindAttachment(SkeletonDesign.DefaultSkin, slot.Name, slot.Attachment);
            if (setup == null || design.FindPart(setup.Sprite) is not { } part) continue;
            var pivot = part.Pivot ?? new SKPoint(0.5f, 0.5f);
            var pixelsToUnits = Matrix3x2.CreateTranslation(-pivot.X * part.Width, -(1 - pivot.Y) * part.Height) * Matrix3x2.CreateScale(0.01f, -0.01f);
            var attachment = Matrix3x2.CreateScale(setup.ScaleX, setup.ScaleY) * Matrix3x2.CreateRotation(setup.Rotation * MathF.PI / 180) * Matrix3x2.CreateTranslation(setup.X, setup.Y);
            var m = pixelsToUnits * attachment * world[slot.Bone] * toCanvas;
            c.Save();
            c.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            c.ClipRect(SKRect.Create(part.Width, part.Height));
            part.Draw(c);
            c.Restore();
        }
    }

    /// <summary>Another family's sprite drawn into an icon, centred on (cx, cy), scaled and turned.</summary>
    public static void Sprite(SKCanvas c, ISpriteFamily family, string path, float cx, float cy, float scale, float degrees = 0)
    {
        var recipe = family.Recipes().First(r => r.Path == path);
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(degrees);
        c.Scale(scale);
        c.Translate(-recipe.Width / 2f, -recipe.Height / 2f);
        recipe.Draw(c);
        c.Restore();
    }

    // Tier 1 wears iron, tier 2 gold, tier 3 gold set with gems.
    private static void Rim(SKCanvas c, int tier)
    {
        var metal = tier == 1 ? Palette.Silver : Palette.Gold;
        using var outer = Shapes.Circle(Centre, Centre, Radius + 6);
        using var inner = Shapes.Circle(Centre, Centre, Radius - 4);
        using var ring = Shapes.Minus(outer, inner);
        Toon.Body(c, ring, metal, Outline, Finish.Shiny);
        if (tier < 3) return;
        foreach (float degrees in new[] { -90f, 30f, 150f })
        {
            float a = degrees * MathF.PI / 180;
            Figure.Draw(c, Figures.Gem(Palette.Ruby), SKRect.Create(Centre + MathF.Cos(a) * (Radius + 1) - 10, Centre + MathF.Sin(a) * (Radius + 1) - 10, 20, 20), 2.5f);
        }
    }
}
