/*
 * Builds the small fixed-size pictures of the interface. Simple ones are described as a Figure in
 * a design box of about 100 × 100 by methods such as Padlock or Gear, and Draw scales them into a
 * square with a margin. Those that need glows, clips or several figures paint straight onto the
 * canvas instead. Recipes joins either kind to a path and a size, and the painting happens when
 * the callback runs. Later parts cover earlier ones in both kinds, so the order of the Body, Fill
 * and Line calls matters as much as the order of paint calls.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>Small interface icons: marks, the tutorial hand, the trash can, switches, tab pictures, stars and coins.</summary>
public sealed class InterfaceIcons : ISpriteFamily
{
    /// <summary>
    /// The outline width Draw uses unless told otherwise. The smallest icons pass a thinner one so
    /// that the line does not swallow the shape.
    /// </summary>
    private const float Ink = Toon.UiOutline;

    // The tip of the pointing finger, in the hand's 100 × 100 design box.
    private static readonly SKPoint FingerTip = new(41, 5);

    public IEnumerable<SpriteRecipe> Recipes()
    {
        yield return Icon("UI/RedDot", 48, RedDot);
        yield return Icon("UI/Lock", 96, c => Draw(c, Padlock(), 96, 6));
        yield return Icon("UI/Tick", 96, c => Draw(c, Tick(), 96, 4));
        yield return Icon("UI/Close", 96, c => Draw(c, Close(), 96, 2));
        yield return Icon("UI/Gear", 112, c => Draw(c, Gear(), 112, 4));
        yield return Icon("UI/Energy", 96, c => Draw(c, Energy(), 96, 2));
        yield return Icon("UI/Star", 96, c => Draw(c, Figures.Star(Palette.Gold), 96, 2));
        yield return Icon("UI/StarEmpty", 96, c => Draw(c, Figures.Star(Tone.Of(0x6B6F88)), 96, 2));
        yield return Icon("UI/Arrow", 96, c => Draw(c, Arrow(), 96, 4));
        yield return Icon("UI/Plus", 64, c => Draw(c, Plus(), 64, 2, 4));
        yield return Icon("UI/Coin", 64, c => Draw(c, Figures.Coin(), 64, 2, 3.5f));
        yield return Icon("UI/CoinBonus", 140, CoinBonus);
        yield return Icon("UI/Heart", 80, c => Draw(c, Heart(), 80, 4, 4.5f));
        yield return Icon("UI/Sword", 80, c => Draw(c, Figures.Sword(Palette.Silver, Palette.DarkWood), 80, 2, 4.5f));
        yield return Icon("UI/PipOn", 32, c => Draw(c, Pip(Palette.Gold), 32, 0, 3));
        yield return Icon("UI/PipOff", 32, c => Draw(c, Pip(Tone.Of(0x55506A)), 32, 0, 3));
        // The pivot is a fraction of the canvas with its height counted up from the foot, whereas
        // drawing counts down from the top, hence the 1 - in the second term. FingerTip has to
        // follow if the finger in Hand is moved.
        yield return new("UI/Hand", 140, 160, c => Draw(c, Hand(), 140, 10))
            { Pivot = new SKPoint((10 + FingerTip.X * 1.4f) / 140, 1 - (10 + FingerTip.Y * 1.4f) / 160) };
        yield return new("UI/TrashCan", 180, 200, c => Trash(c, open: false));
        yield return new("UI/TrashCanOpen", 180, 200, c => Trash(c, open: true));
        yield return new("UI/SwitchOn", 150, 80, c => Switch(c, on: true));
        yield return new("UI/SwitchOff", 150, 80, c => Switch(c, on: false));
        yield return Icon("UI/TabEquip", 160, c => Draw(c, Figures.Armour(Palette.Steel, Palette.Gold), 160, 12));
        yield return Icon("UI/TabBattle", 160, TabBattle);
        // Takes the third chest, so reordering Goods.Chests changes this tab. It draws the figure
        // alone and does not go through Goods.Chest, which would add the glow and sparkles of a
        // look that has them.
        yield return Icon("UI/TabChest", 160, c => Draw(c, Figures.Chest(Goods.Chests[2]), 160, 10));
        yield return Icon("UI/Shine", 320, Shine);
    }

    private static SpriteRecipe Icon(string path, int size, Action<SKCanvas> draw) => new(path, size, size, draw);

    /// <summary>
    /// The margin comes off both sides: size 96 with margin 6 gives a box of 84 starting at 6. A
    /// margin of half the size or more would leave no box to draw in.
    /// </summary>
    private static void Draw(SKCanvas c, Figure figure, int size, float margin, float outline = Ink) =>
        Figure.Draw(c, figure, SKRect.Create(margin, margin, size - 2 * margin, size - 2 * margin), outline);

    /// <summary>The notice dot: red with a white rim inside the ink outline, so it reads on wood, on blue and on red alike.</summary>
    private static void RedDot(SKCanvas c)
    {
        // With half its outline the rim reaches 22.25 from the centre, inside the half canvas of
        // 24. Between that outline and the dot a white ring of 3.25 remains.
        using var rim = Shapes.Circle(24, 24, 20.5f);
        Toon.Flat(c, rim, Palette.White, Palette.Ink, 3.5f);
        using var dot = Shapes.Circle(24, 24, 15.5f);
        Toon.Body(c, dot, Tone.Of(0xF23B3B), 0, Finish.Shiny);
    }

    private static Figure Padlock()
    {
        // The inner shape ends at y 65, just below the outer one's 64, so cutting it out leaves an
        // open U with arms 11 wide and not a closed ring.
        using var outer = Shapes.RoundRect(26, 8, 48, 56, 24);
        using var inner = Shapes.RoundRect(37, 19, 26, 46, 13);
        using var keyhole = Shapes.Circle(50, 62, 7);
        // The shackle goes in first so that the gold body, which starts at y 40, hides its open
        // ends. The using paths only help to build the shapes; the results go to the figure, which
        // is drawn after this method has returned.
        return new Figure()
            .Body(Shapes.Minus(outer, inner), Palette.Iron, Finish.Standard)
            .Body(Shapes.RoundRect(16, 40, 68, 54, 12), Palette.Gold, Finish.Shiny)
            .Fill(Shapes.Union(keyhole, Shapes.Polygon((47, 64), (53, 64), (55, 80), (45, 80))), Palette.Gold.Ink);
    }

    private static Figure Tick()
    {
        var mark = new SKPath();
        mark.MoveTo(16, 50);
        mark.LineTo(40, 74);
        mark.LineTo(84, 24);
        // Thick turns the open line into a solid shape 20 wide, which can then be filled and
        // outlined like any other body.
        return new Figure().Body(Shapes.Thick(mark, 20), Tone.Of(0x6CD43A), Finish.Shiny);
    }

    private static Figure Close()
    {
        // Two separate strokes in one path; the second MoveTo keeps them from being joined.
        var cross = new SKPath();
        cross.MoveTo(32, 32); cross.LineTo(68, 68);
        cross.MoveTo(68, 32); cross.LineTo(32, 68);
        return new Figure()
            .Body(Shapes.Circle(50, 50, 44), Tone.Of(0xF0524A), Finish.Shiny)
            .Body(Shapes.Thick(cross, 15), Tone.Of(0xFFFFFF).WithInk(Tone.Of(0xF0524A).Ink), Finish.Shade);
    }

    private static Figure Gear()
    {
        const int teeth = 8;
        var outline = new List<SKPoint>();
        // Each tooth takes four points, 11.25 degrees apart: i = 0 lies at radius 35, 1 and 2 at
        // 46, and 3 back at 35. The 32 points close the circle evenly, and starting half a step
        // back sets the first rising edge across angle 0.
        for (int i = 0; i < teeth * 4; i++)
        {
            float a = (i - 0.5f) * MathF.PI / (teeth * 2);
            float r = (i % 4) is 1 or 2 ? 46 : 35;
            outline.Add(new SKPoint(50 + r * MathF.Cos(a), 50 + r * MathF.Sin(a)));
        }
        // Corners are rounded before the hole is cut, so the rounding touches only the teeth.
        using var wheel = Shapes.Rounded(Shapes.Polygon(outline.ToArray()), 4);
        using var hole = Shapes.Circle(50, 50, 13);
        return new Figure().Body(Shapes.Minus(wheel, hole), Tone.Of(0xA9B6C8), Finish.Shiny)
            .Line(Shapes.Circle(50, 50, 24), Tone.Of(0xA9B6C8).Dark, 4);
    }

    private static Figure Energy() => new Figure()
        .Body(Shapes.Circle(50, 50, 44), Tone.Of(0x3DA6F5), Finish.Shiny)
        .Body(Shapes.Rounded(Shapes.Polygon((56, 10), (26, 56), (46, 56), (40, 90), (74, 40), (54, 40), (62, 10)), 2), Palette.Gold, Finish.Shade);

    private static Figure Arrow() => new Figure()
        .Body(Shapes.Rounded(Shapes.Polygon((50, 6), (90, 48), (66, 48), (66, 92), (34, 92), (34, 48), (10, 48)), 5), Tone.Of(0x6CD43A), Finish.Shiny);

    /// <summary>
    /// Also used by CoinBonus as its badge, so a change here shows in both icons.
    /// </summary>
    private static Figure Plus()
    {
        var plus = new SKPath();
        plus.MoveTo(50, 18); plus.LineTo(50, 82);
        plus.MoveTo(18, 50); plus.LineTo(82, 50);
        return new Figure().Body(Shapes.Thick(plus, 26), Tone.Of(0x6CD43A), Finish.Shiny);
    }

    private static Figure Heart()
    {
        // The right half mirrors the left about x = 50: control point (42, 6) answers to (58, 6),
        // and (4, 48) to (96, 48). Move such points in pairs or the heart turns lopsided.
        var heart = new SKPath();
        heart.MoveTo(50, 90);
        heart.CubicTo(20, 70, 4, 48, 10, 28);
        heart.CubicTo(16, 8, 42, 6, 50, 26);
        heart.CubicTo(58, 6, 84, 8, 90, 28);
        heart.CubicTo(96, 48, 80, 70, 50, 90);
        heart.Close();
        return new Figure().Body(heart, Tone.Of(0xF0404E), Finish.Shiny);
    }

    private static Figure Pip(Tone tone) => new Figure().Body(Shapes.Rounded(Shapes.Regular(50, 50, 46, 4), 10), tone, Finish.Shiny);

    /// <summary>
    /// Finger, palm, knuckles and thumb are merged step by step into one silhouette, so the outline
    /// runs round the whole hand and not across the joints. The short lines between the fingers and
    /// the blue cuff are laid over it afterwards.
    /// </summary>
    private static Figure Hand()
    {
        var glove = Tone.Of(0xFFFFFF).WithInk(Palette.Ink);
        using var finger = Shapes.RoundRect(32, 4, 18, 58, 9);
        using var palm = Shapes.RoundRect(28, 42, 54, 46, 18);
        using var knuckles = Shapes.Blob((58, 48, 10), (70, 53, 9.5f), (80, 60, 8.5f));
        using var thumb = Shapes.Turned(Shapes.RoundRect(14, 56, 30, 16, 8), -35, 30, 64);
        using var hand = Shapes.Union(finger, palm);
        using var more = Shapes.Union(hand, knuckles);
        return new Figure()
            .Body(Shapes.Union(more, thumb), glove, Finish.Standard)
            .Line(Shapes.Segment(58, 58, 60, 68), Palette.Ink.WithAlpha(180), 2.5f)
            .Line(Shapes.Segment(70, 62, 72, 72), Palette.Ink.WithAlpha(180), 2.5f)
            .Body(Shapes.RoundRect(32, 84, 50, 14, 5), Tone.Of(0x3BA4F2));
    }

    private static void CoinBonus(SKCanvas c)
    {
        Toon.Glow(c, 70, 74, 66, Palette.Rgb(0xFFE27A, 160));
        // Listed from back to front: the third coin overlaps both others, and the plus badge goes
        // on after the loop to stay in front.
        foreach (var (x, y, s) in new[] { (28f, 58f, 66f), (70f, 50f, 66f), (44f, 30f, 62f) })
            Figure.Draw(c, Figures.Coin(), SKRect.Create(x, y, s, s), 4.5f);
        Figure.Draw(c, Plus(), SKRect.Create(88, 8, 44, 44), 4);
        Ornaments.Sparkle(c, 22, 34, 12, Palette.White);
    }

    /// <summary>
    /// Both swords use the same box, and mirroring the first makes them cross. The red-hilted one
    /// is drawn second and passes in front.
    /// </summary>
    private static void TabBattle(SKCanvas c)
    {
        var box = SKRect.Create(14, 14, 132, 132);
        Figure.Draw(c, Figures.Sword(Palette.Silver, Tone.Of(0x3F72D6)).Mirror(), box, Ink);
        Figure.Draw(c, Figures.Sword(Palette.Silver, Tone.Of(0xC0452F)), box, Ink);
    }

    /// <summary>
    /// Both states share the bin and the lid shapes. Opening changes the colour, adds a glow
    /// behind, tilts the lid and adds coins.
    /// </summary>
    private static void Trash(SKCanvas c, bool open)
    {
        var bin = open ? Tone.Of(0xF0605A) : Tone.Of(0x8FA3BC);
        if (open) Toon.Glow(c, 90, 110, 90, Palette.Rgb(0xFF8A5A, 150));
        using var body = Shapes.Rounded(Shapes.Polygon((40, 70), (140, 70), (130, 188), (50, 188)), 10);
        Toon.Body(c, body, bin, Ink, Finish.Shadow | Finish.Standard);
        Toon.Within(c, body, () =>
        {
            foreach (float x in new[] { 70f, 90f, 110f })
                Toon.Line(c, x, 84, x + (x - 90) * 0.08f, 176, bin.Dark, 7);
        });
        using var lid = Shapes.RoundRect(26, 48, 128, 22, 9);
        using var handle = Shapes.RoundRect(72, 32, 36, 24, 9);
        using var handleHole = Shapes.RoundRect(80, 40, 20, 12, 5);
        using var grip = Shapes.Minus(handle, handleHole);
        // Lid and grip become one shape so that no outline divides them and both tilt together.
        // The grip's hole reaches y 52 but the lid starts at 48, so it shows only from 40 to 48.
        using var top = Shapes.Union(lid, grip);
        // The closed lid is a copy because top and placed are each disposed at the end of the
        // method, and sharing one object would dispose it twice.
        using var placed = open ? Shapes.Turned(top, -20, 30, 60) : new SKPath(top);
        // Transform changes the path in place, lifting the tilted lid by another 4.
        if (open) placed.Transform(SKMatrix.CreateTranslation(0, -4));
        Toon.Body(c, placed, bin, Ink, Finish.Shiny);
        // The closed bin is finished here; the coins and the sparkle belong to the open one and
        // are painted over its lid.
        if (!open) return;
        Figure.Draw(c, Figures.Coin(), SKRect.Create(104, 8, 48, 48), 4);
        Figure.Draw(c, Figures.Coin(), SKRect.Create(126, 44, 38, 38), 4);
        Ornaments.Sparkle(c, 160, 24, 11, Palette.White);
    }

    private static void Switch(SKCanvas c, bool on)
    {
        var track = on ? Tone.Of(0x62C72E) : Tone.Of(0x9AA2AE);
        using var pill = Shapes.RoundRect(6, 8, 138, 64, 32);
        Toon.Body(c, pill, track, Ink, Finish.Shadow);
        // Shades the upper inside edge from y 8 to 16, which also covers part of the pill's
        // outline, so that is stroked again on the next line.
        Toon.Within(c, pill, () => Toon.Line(c, 20, 12, 130, 12, track.Dark, 8));
        Toon.Stroke(c, pill, track.Ink, Ink);
        // The pill's middle is x 75, and the knob stands 35 to its right when on and 35 to its
        // left when off.
        using var knob = Shapes.Circle(on ? 110 : 40, 38, 27);
        Toon.Body(c, knob, Tone.Of(0xFFFFFF).WithInk(track.Ink), Ink, Finish.Shiny);
    }

    private static void Shine(SKCanvas c)
    {
        // Alpha falls from 200 in the centre to 90 at a distance of 80 and 0 at 160, half the
        // canvas, so the rays fade out before the edge cuts them.
        using var mask = SKShader.CreateRadialGradient(new SKPoint(160, 160), 160,
            [Palette.Rgb(0xFFF3B0, 200), Palette.Rgb(0xFFE070, 90), Palette.Rgb(0xFFE070, 0)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = mask };
        // The rays need a layer of their own: SrcIn keeps the gradient only where the layer
        // already has paint, and without the layer anything already on the canvas would count as
        // well.
        c.SaveLayer();
        Ornaments.Rays(c, 160, 160, 160, Palette.White, 14);
        // The rectangle replaces the white of the rays with the gradient's colour and keeps only
        // their coverage, so changing the colour passed to Rays would not recolour the shine.
        paint.BlendMode = SKBlendMode.SrcIn;
        c.DrawRect(SKRect.Create(320, 320), paint);
        c.Restore();
        // Painted after Restore so that the mask does not touch it and the middle glows evenly
        // between the rays.
        Toon.Glow(c, 160, 160, 90, Palette.Rgb(0xFFF6C8, 170));
    }
}
