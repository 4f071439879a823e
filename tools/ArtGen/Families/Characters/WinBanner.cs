/*
 * Describes one animated skeleton and draws the pieces it is made of. Design sets up the bones,
 * hangs a picture on those below the root through slots, then gives a new motion each to Open and
 * Idle. Those two address the bones by name, so a bone renamed in Design must be renamed there
 * too. Wing, Crest and Ribbon paint in pixels around their piece's pivot with y running down,
 * while the bones are placed in units with y running up.
 */
using SkiaSharp;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The victory banner of the win panel, <c>WinBanner</c>, 6.4 units (interface pixels × 100) wide, no
/// words on it (the panel lays its title over the ribbon, whose band is centred 0.55 units above the
/// origin): a gold crest between spread wings, a red ribbon, three stars and the interface's own
/// <c>UI/Shine</c> and <c>UI/Star</c> behind and above. "open" builds it up piece by piece, "idle" keeps it alive.
/// </summary>
public sealed class WinBanner : SkeletonFamily
{
    private const float Outline = Toon.UiOutline;
    /// <summary>
    /// Listed left to right, the order in which Open starts them. The names star1 to star3 come
    /// from the index plus one, here and in both motions.
    /// </summary>
    private static readonly (float X, float Y, float Scale)[] Stars = [(-1.2f, 2.7f, 0.8f), (0, 3.05f, 1.1f), (1.2f, 2.7f, 0.8f)];

    protected override IEnumerable<SkeletonDesign> Design()
    {
        var d = new SkeletonDesign("WinBanner", new Area(-3.3f, -0.2f, 6.6f, 3.9f)) { PreviewZoom = 0.3f };
        d.Bone("root", null);
        d.Bone("shine", "root", y: 1.7f, scaleX: 2.6f, scaleY: 2.6f);
        d.Bone("wingLeft", "root", x: -0.6f, y: 1.4f);
        d.Bone("wingRight", "root", x: 0.6f, y: 1.4f);
        d.Bone("crest", "root", y: 1.55f);
        d.Bone("ribbon", "root", y: 0.55f);
        for (int i = 0; i < Stars.Length; i++) d.Bone($"star{i + 1}", "root", x: Stars[i].X, y: Stars[i].Y, scaleX: Stars[i].Scale, scaleY: Stars[i].Scale);

        d.Slot("shine", "shine", "shine");
        d.Attach(SkeletonDesign.DefaultSkin, "shine", "shine", new AttachmentSetup("UI/Shine"));
        // The last two numbers are the pivot inside the 260 × 260 canvas: 230 leaves the left wing
        // its room to the left, and 30 does the same for the right wing on the other side.
        d.Piece("wingLeft", "wingLeft", 260, 260, 230, 170, c => Wing(c, -1));
        d.Piece("wingRight", "wingRight", 260, 260, 30, 170, c => Wing(c, 1));
        d.Piece("crest", "crest", 230, 240, 115, 120, Crest);
        d.Piece("ribbon", "ribbon", 660, 170, 330, 70, Ribbon);
        for (int i = 0; i < Stars.Length; i++)
        {
            d.Slot($"star{i + 1}", $"star{i + 1}", "star");
            d.Attach(SkeletonDesign.DefaultSkin, $"star{i + 1}", "star", new AttachmentSetup("UI/Star"));
        }

        Open(d.Animate("open", 1.6f));
        Idle(d.Animate("idle", 2.4f));
        yield return d;
    }

    private static void Open(Motion m)
    {
        // The pieces overlap in time: crest until 0.3 s, ribbon unrolling from 0.18 to 0.5, wings
        // swinging out from 0.3 to 0.62, shine fading in from 0.5. A late starter repeats its
        // first value in a second key; without it the change would already creep in from 0.
        m.Scale("crest", Key.At(0, 0, 0, Ease.Overshoot), Key.At(0.3f, 1, 1))
         .Rotate("crest", Key.Turn(0, -20, Ease.Overshoot), Key.Turn(0.3f, 0))
         .Scale("ribbon", Key.At(0, 0, 0.3f), Key.At(0.18f, 0, 0.3f, Ease.Overshoot), Key.At(0.5f, 1, 1))
         .Rotate("wingLeft", Key.Turn(0, -70), Key.Turn(0.3f, -70, Ease.Overshoot), Key.Turn(0.62f, 0))
         .Rotate("wingRight", Key.Turn(0, 70), Key.Turn(0.3f, 70, Ease.Overshoot), Key.Turn(0.62f, 0))
         .Scale("wingLeft", Key.At(0, 0, 0), Key.At(0.3f, 0.3f, 0.3f, Ease.Overshoot), Key.At(0.62f, 1, 1))
         .Scale("wingRight", Key.At(0, 0, 0), Key.At(0.3f, 0.3f, 0.3f, Ease.Overshoot), Key.At(0.62f, 1, 1))
         .Tint("shine", new ColorKey(0, Palette.White.WithAlpha(0)), new ColorKey(0.5f, Palette.White.WithAlpha(0), Ease.Out), new ColorKey(0.9f, Palette.White))
         .Scale("shine", Key.At(0, 0.4f, 0.4f), Key.At(0.5f, 0.4f, 0.4f, Ease.Out), Key.At(1f, 1, 1))
         .Rotate("shine", Key.Turn(0, 0, Ease.Linear), Key.Turn(1.6f, -20, Ease.Linear));
        for (int i = 1; i <= Stars.Length; i++)
        {
            // The stars start at 0.55, 0.75 and 0.95 s, and the last is done at 1.2, inside the
            // 1.6 s motion. Each winds back to −120 degrees while its scale is still 0, so only
            // the turn forward is seen.
            float at = 0.55f + 0.2f * (i == 2 ? 1 : i == 1 ? 0 : 2);
            m.Scale($"star{i}", Key.At(0, 0, 0), Key.At(at, 0, 0, Ease.Overshoot), Key.At(at + 0.25f, 1, 1))
             .Rotate($"star{i}", Key.Turn(0, 0), Key.Turn(at, -120, Ease.Out), Key.Turn(at + 0.25f, 0));
        }
    }

    private static void Idle(Motion m)
    {
        float t = m.Duration;
        // Turning 30 degrees in 2.4 s keeps the 12.5 degrees a second of "open", which turns 20 in
        // 1.6 s.
        m.Rotate("shine", Key.Turn(0, 0, Ease.Linear), Key.Turn(t, -30, Ease.Linear))
         .Tint("shine", new ColorKey(0, Palette.White, Ease.InOut), new ColorKey(t / 2, Palette.White.WithAlpha(200), Ease.InOut), new ColorKey(t, Palette.White))
         .Wave("wingLeft", Channel.Rotate, -3)
         .Wave("wingRight", Channel.Rotate, 3)
         .Wave("crest", Channel.Translate, 0, 0.03f, phase: 0.1f)
         .Wave("ribbon", Channel.Scale, 0.01f, -0.015f, phase: 0.3f);
        for (int i = 1; i <= Stars.Length; i++)
            m.Wave($"star{i}", Channel.Scale, 0.08f, 0.08f, phase: i * 0.33f)
             .Wave($"star{i}", Channel.Rotate, 6, phase: i * 0.33f + 0.25f);
    }

    // Feathers fanning out from the crest to one side (side −1 left, 1 right); the light stays at the top left.
    private static void Wing(SKCanvas c, int side)
    {
        var gold = Palette.Gold;
        for (int i = 4; i >= 0; i--)
        {
            // From i = 4 to 0 the feathers sink from 66 to 6 degrees above the horizontal and grow
            // from 110 to 190 long, so the longest, lowest one is painted last and lies on top.
            float degrees = 6 + i * 15, length = 190 - i * 20;
            using var feather = Shapes.Drop(0, 0, 38, length);
            // The path is turned and shifted, not the canvas, which is what leaves the shading
            // unturned. The quill's ends need the same matrix, as the line is drawn in canvas
            // coordinates.
            var place = SKMatrix.CreateRotationDegrees(side * (90 - degrees)).PostConcat(SKMatrix.CreateTranslation(side * 8, 30 - i * 8));
            feather.Transform(place);
            Toon.Body(c, feather, i % 2 == 0 ? gold : Tone.Of(0xF5B020), Outline, Finish.Standard);
            var quill = place.MapPoint(0, -length * 0.8f);
            var root = place.MapPoint(0, 0);
            Toon.Line(c, root.X, root.Y, quill.X, quill.Y, gold.Dark.WithAlpha(200), 3);
        }
    }

    private static void Crest(SKCanvas c)
    {
        using var shield = Shapes.Shield(SKRect.Create(-95, -100, 190, 210));
        Toon.Body(c, shield, Palette.Gold, Outline, Finish.Shadow | Finish.Shiny);
        // Inset by 22 to 24 pixels, which leaves the gold shield showing as a rim.
        using var inner = Shapes.Shield(SKRect.Create(-72, -78, 144, 164));
        Toon.Body(c, inner, Tone.Of(0xC0303A), Outline, Finish.Standard);
        Figure.Draw(c, Figures.Sword(Palette.Silver, Palette.DarkWood), SKRect.Create(-60, -60, 120, 120), Outline);
        Figure.Draw(c, Figures.Sword(Palette.Silver, Palette.DarkWood).Mirror(), SKRect.Create(-60, -60, 120, 120), Outline);
        Ornaments.Sparkle(c, -50, -70, 16, Palette.White);
    }

    private static void Ribbon(SKCanvas c)
    {
        Ornaments.Ribbon(c, SKRect.Create(-250, -45, 500, 100), Tone.Of(0xE8433F), Outline, 70);
    }
}
