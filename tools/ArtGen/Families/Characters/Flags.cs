using SkiaSharp;
using WarWagon.ArtGen.Families;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The wagon's flag per level, <c>Flag1</c>–<c>Flag6</c>: the wagon's <c>Car/FlagPole</c> with a cloth
/// in the level's colours cut into four strips on a chain of bones, so "idle" sends a wave along it;
/// "die" snaps the pole over backwards and lets the cloth hang. The origin is the foot of the pole.
/// </summary>
public sealed class Flags : SkeletonFamily
{
    private const int Strips = 4, StripWidth = 28, ClothHeight = 52, Overlap = 5;
    private const float Ink = Toon.WorldOutline, Mast = 1.38f;

    protected override IEnumerable<SkeletonDesign> Design()
    {
        for (int level = 1; level <= CarParts.Levels.Count; level++) yield return Flag(level, CarParts.Levels[level - 1]);
    }

    private static SkeletonDesign Flag(int level, CarLook look)
    {
        var d = new SkeletonDesign($"Flag{level}", new Area(-1.75f, 0, 3.2f, 1.9f)) { PreviewZoom = 0.75f };
        d.Bone("root", null);
        d.Bone("pole", "root");
        d.Slot("pole", "pole", "pole");
        d.Attach(SkeletonDesign.DefaultSkin, "pole", "pole", new AttachmentSetup("Car/FlagPole"));
        string parent = "pole";
        for (int i = 1; i <= Strips; i++)
        {
            d.Bone($"cloth{i}", parent, x: i == 1 ? 0.02f : StripWidth / 100f, y: i == 1 ? Mast : 0);
            int strip = i - 1;
            d.Piece($"cloth{i}", $"cloth{i}", StripWidth + 2 * Overlap, ClothHeight + 12, Overlap, 6 + ClothHeight / 2f,
                c => Strip(c, look, level, strip));
            parent = $"cloth{i}";
        }

        var idle = d.Animate("idle", 1.2f);
        for (int i = 1; i <= Strips; i++)
            idle.Wave($"cloth{i}", Channel.Rotate, 4 + i, phase: -0.17f * i)
                .Wave($"cloth{i}", Channel.Scale, 0, 0.04f, phase: -0.17f * i + 0.25f);
        idle.Rotate("pole", Key.Turn(0, 0));

        var die = d.Animate("die", 1.2f);
        die.Rotate("pole", Key.Turn(0, 0), Key.Turn(0.12f, -6, Ease.Out), Key.Turn(0.7f, 78, Ease.In), Key.Turn(0.82f, 66, Ease.Out), Key.Turn(0.95f, 76, Ease.In), Key.Turn(1.2f, 74));
        for (int i = 1; i <= Strips; i++)
            die.Rotate($"cloth{i}", Key.Turn(0, 0), Key.Turn(0.3f, -12 - 4 * i), Key.Turn(0.75f, 18 + 6 * i, Ease.Out), Key.Turn(1.2f, 10 + 5 * i))
               .Scale($"cloth{i}", Key.At(0, 1, 1), Key.At(0.75f, 0.92f, 1.05f), Key.At(1.2f, 0.95f, 1));
        return d;
    }

    // The whole cloth drawn from the pole side, clipped to one strip; each strip overlaps the one before it so no gap opens at the joints.
    private static void Strip(SKCanvas c, CarLook look, int level, int strip)
    {
        Toon.Within(c, SKRect.Create(strip == 0 ? -Overlap : -Overlap, -ClothHeight / 2f - 6, StripWidth + 2 * Overlap, ClothHeight + 12), () =>
        {
            c.Translate(-strip * StripWidth, 0);
            CarParts.Cloth(c, look, level, Strips * StripWidth, ClothHeight);
        });
    }
}
