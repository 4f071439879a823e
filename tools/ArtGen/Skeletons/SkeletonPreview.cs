using System.Numerics;
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;
using WarWagon.Engine;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// A skeleton on the contact sheet: one pose per animation (at its first event, or at its end for
/// one that ends in a held pose) and the setup pose of each named skin, posed by the engine's own
/// runtime from the written file and drawn from the written sprites, so the sheet shows what the game shows.
/// </summary>
public static class SkeletonPreview
{
    private const int Gap = 12, Label = 22;
    private static readonly string[] HeldEndings = ["open", "opening", "opened", "scene", "ui2"];

    public static SpritePreview Of(SkeletonDesign design)
    {
        var frames = Frames(design);
        float zoom = design.PreviewZoom * 100;
        int frameWidth = (int)MathF.Ceiling(design.Bounds.Width * zoom) + Gap, frameHeight = (int)MathF.Ceiling(design.Bounds.Height * zoom) + Label;
        return new SpritePreview($"{design.Name}", frames.Count * frameWidth, frameHeight, [])
        {
            Painting = canvas =>
            {
                var data = SkeletonData.Load(design.ResourcePath);
                var skeleton = new Skeleton(data);
                for (int i = 0; i < frames.Count; i++)
                {
                    var (label, skin, motion, time) = frames[i];
                    skeleton.SetSkin(skin == SkeletonDesign.DefaultSkin ? null : data.FindSkin(skin));
                    skeleton.SetToSetupPose();
                    if (motion != null) data.FindAnimation(motion)!.Apply(skeleton, time);
                    skeleton.UpdateWorldTransform();
                    float originX = i * frameWidth - design.Bounds.X * zoom, originY = Label + (design.Bounds.Y + design.Bounds.Height) * zoom;
                    var toCanvas = Matrix3x2.CreateScale(zoom, -zoom) * Matrix3x2.CreateTranslation(originX, originY);
                    canvas.Save();
                    canvas.ClipRect(SKRect.Create(i * frameWidth, 0, frameWidth - Gap / 2f, frameHeight));
                    Draw(canvas, skeleton, toCanvas);
                    canvas.Restore();
                    Lettering.Caption(canvas, label, i * frameWidth + 2, 16, 15, Palette.Rgb(0xD8DEE8));
                }
            },
        };
    }

    private static List<(string Label, string Skin, string? Motion, float Time)> Frames(SkeletonDesign design)
    {
        var frames = design.Motions.Select(m =>
        {
            // A death is caught on its way down: many fade out at the end.
            float time = m.Events.Select(e => e.Time).DefaultIfEmpty(HeldEndings.Contains(m.Name) ? m.Duration : m.Name == "die" ? m.Duration * 0.6f : m.Duration * 0.3f).First();
            return (m.Name, SkeletonDesign.DefaultSkin, (string?)m.Name, time);
        }).ToList();
        frames.AddRange(design.Skins.Where(s => s != SkeletonDesign.DefaultSkin).Select(s => (s, s, (string?)null, 0f)));
        return frames;
    }

    private static void Draw(SKCanvas canvas, Skeleton skeleton, Matrix3x2 toCanvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var part in skeleton.visibleParts)
        {
            var m = part.spriteToSkeleton * toCanvas;
            using var image = SKImage.FromEncodedData(part.texture.path);
            using var tint = SKColorFilter.CreateColorMatrix(
            [
                part.color.r, 0, 0, 0, 0,
                0, part.color.g, 0, 0, 0,
                0, 0, part.color.b, 0, 0,
                0, 0, 0, part.color.a, 0,
            ]);
            paint.ColorFilter = tint;
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawImage(image, SKRect.Create(image.Width, image.Height), new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
            canvas.Restore();
        }
    }
}
