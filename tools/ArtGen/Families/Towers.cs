/*
 * Draws the enemy towers and their rubble at fixed pixel coordinates and offers each drawing as a
 * recipe. Recipes only pairs a path, canvas size and pivot with a method; the painting happens
 * later, when a caller runs the recipe's Draw on a canvas. Each method paints back to front, so
 * the order of its calls decides what covers what, and parts overlap by a few pixels to hide the
 * joints. The centre line is x = 150, y grows downwards, and the towers stand at 496, just above
 * the canvas's bottom edge.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Families.EnemyTowers;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families;

/// <summary>
/// Enemy towers, 3 × 5 units at 100 px per unit with the pivot at the middle of their base: a wooden
/// watchtower, a stone fort, a pirate fort, an ice fortress and a skull gate, and the rubble a fallen tower leaves.
/// The towers the stages name are in <see cref="TowerLooks"/>.
/// </summary>
public sealed class Towers : ISpriteFamily
{
    /// <summary>
    /// Recipes takes the canvas size from these, but the drawings hold literal coordinates, so a
    /// new size would crop or pad the towers and not scale them.
    /// </summary>
    private const int Width = 300, Height = 500;
    private const float Ink = 5f;
    /// <summary>
    /// A fraction of the canvas with y counted from the bottom, as Portrait.Pose reads it (1 -
    /// pivot.Y): on a tower's canvas (0.5, 0) is pixel (150, 500).
    /// </summary>
    private static readonly SKPoint Base = new(0.5f, 0);

    /// <summary>
    /// The part of a path before the slash is the folder Program searches for stale files, and
    /// Portrait.Sprite finds a recipe by its exact path, so a rename leaves the old files behind
    /// and breaks lookups by the old name.
    /// </summary>
    public IEnumerable<SpriteRecipe> Recipes()
    {
        yield return new("Towers/WoodTower", Width, Height, WoodTower) { Pivot = Base };
        yield return new("Towers/StoneFort", Width, Height, StoneFort) { Pivot = Base };
        yield return new("Towers/PirateFort", Width, Height, PirateFort) { Pivot = Base };
        yield return new("Towers/IceFortress", Width, Height, IceFortress) { Pivot = Base };
        yield return new("Towers/SkullGate", Width, Height, SkullGate) { Pivot = Base };
        // The canvas is only 140 high, but the pivot is a fraction, so the rubble still stands on
        // the ground point the towers use.
        yield return new("Towers/Rubble", Width, 140, Rubble) { Pivot = Base };
    }

    private static void WoodTower(SKCanvas c)
    {
        var wood = Palette.Wood;
        // x0 is the foot and x1 the top: the left leg leans in from 70 to 92, the right from 230
        // to 208. The platform, painted later, covers the tops at 250.
        foreach (var (x0, x1) in new[] { (70f, 92f), (230f, 208f) })
        {
            using var leg = Shapes.Rounded(Shapes.Polygon((x0 - 12, 496), (x1 - 8, 250), (x1 + 8, 250), (x0 + 12, 496)), 4);
            Toon.Body(c, leg, Palette.DarkWood, Ink, Finish.Standard);
        }
        foreach (var (y0, y1) in new[] { (290f, 400f), (400f, 290f) })
        {
            using var brace = Shapes.Thick(Shapes.Segment(86, y0, 214, y1), 12);
            Toon.Body(c, brace, Palette.DarkWood, 4, Finish.Standard);
        }
        using var crossbar = Shapes.RoundRect(70, 410, 160, 14, 5);
        Toon.Body(c, crossbar, Palette.DarkWood, 4, Finish.Standard);
        using var platform = Shapes.RoundRect(40, 236, 220, 26, 8);
        Toon.Body(c, platform, wood, Ink, Finish.Standard);
        // The cabin reaches down to 240, 4 pixels into the platform that starts at 236, so no gap
        // shows between them.
        var cabin = SKRect.Create(62, 130, 176, 110);
        using var walls = Shapes.RoundRect(cabin, 6);
        Toon.Within(c, walls, () => Ornaments.Planks(c, cabin, 5, wood, 3));
        Toon.Stroke(c, walls, wood.Ink, Ink);
        TowerParts.Window(c, SKRect.Create(122, 158, 56, 50), wood);
        using var roof = Shapes.Rounded(Shapes.Polygon((36, 140), (150, 40), (264, 140)), 10);
        Toon.Body(c, roof, Tone.Of(0xD9483B), Ink, Finish.Standard);
        Toon.Within(c, roof, () =>
        {
            // Lines at 70, 92, 114 and 136; they span the whole canvas and rely on Within to keep
            // them inside the roof.
            for (float y = 70; y < 140; y += 22) Toon.Line(c, 0, y, Width, y, Tone.Of(0xD9483B).Dark, 3);
        });
        TowerParts.Flag(c, 150, 12, Tone.Of(0x8A3FDA), 60);
        using var shield = Shapes.Shield(SKRect.Create(128, 262, 44, 52));
        Toon.Body(c, shield, Tone.Of(0x8A3FDA), 4, Finish.Shiny);
    }

    private static void StoneFort(SKCanvas c)
    {
        var stone = Palette.Stone;
        var keep = SKRect.Create(44, 150, 212, 346);
        Ornaments.Bricks(c, keep, 9, 4, stone, 3, 7);
        using var edge = Shapes.RoundRect(keep, 6);
        Toon.Stroke(c, edge, stone.Ink, Ink);
        // Merlons start at 30, 80, 130, 180 and 230 and are 40 wide, so the row runs from 30 to
        // 270, centred on 150. Their feet at 158 disappear behind the ledge, which starts at 148
        // and must be painted after them.
        for (int i = 0; i < 5; i++)
        {
            using var merlon = Shapes.RoundRect(30 + i * 50, 108, 40, 50, 6);
            Toon.Body(c, merlon, stone, Ink, Finish.Standard);
        }
        using var ledge = Shapes.RoundRect(24, 148, 252, 22, 6);
        Toon.Body(c, ledge, Tone.Of(stone.Dark), Ink, Finish.Standard);
        foreach (float x in new[] { 92f, 208f })
        {
            using var slit = Shapes.RoundRect(x - 8, 210, 16, 46, 8);
            Toon.Flat(c, slit, Palette.Rgb(0x2A1E30), stone.Ink, 4);
        }
        using var door = new SKPath();
        door.MoveTo(104, 496);
        door.LineTo(104, 380);
        // The oval is centred on (150, 380) with radius 46, so the half turn begins at (104, 380),
        // where the line ended, and leaves at (196, 380). Change the corners and the oval
        // together, or the arch gets a kink.
        door.ArcTo(new SKRect(104, 334, 196, 426), 180, 180, false);
        door.LineTo(196, 496);
        door.Close();
        Toon.Within(c, door, () => Ornaments.Planks(c, SKRect.Create(104, 334, 92, 162), 6, Palette.DarkWood, 9, nails: false));
        Toon.Stroke(c, door, Palette.DarkWood.Ink, Ink);
        foreach (float y in new[] { 400f, 460f })
        {
            using var band = Shapes.RoundRect(102, y, 96, 10, 3);
            Toon.Body(c, band, Palette.Iron, 3, Finish.Standard);
        }
        TowerParts.Flag(c, 150, 36, Tone.Of(0xE55252), 70);
    }

    private static void PirateFort(SKCanvas c)
    {
        var logs = Tone.Of(0x9A6237);
        // The hut ends at 290, lower than the logs' shoulders at 268 and 282, so the palisade
        // painted later hides its bottom edge.
        var tower = SKRect.Create(92, 120, 116, 170);
        using var hut = Shapes.RoundRect(tower, 6);
        Toon.Within(c, hut, () => Ornaments.Planks(c, tower, 6, Palette.DarkWood, 5));
        Toon.Stroke(c, hut, Palette.DarkWood.Ink, Ink);
        using var roof = Shapes.Rounded(Shapes.Polygon((76, 128), (150, 76), (224, 128)), 8);
        Toon.Body(c, roof, Tone.Of(0x3A3450), Ink, Finish.Standard);
        TowerParts.Window(c, SKRect.Create(128, 150, 44, 40), Palette.DarkWood);
        TowerParts.Flag(c, 150, 12, Tone.Of(0x2B2438), 66, skull: true);
        // Nine logs, 30 wide at a step of 32, fill x 7 to 293. Tips alternate between 250 and 264;
        // the odd count puts a high tip at both ends and keeps the row symmetric about x = 150.
        for (int i = 0; i < 9; i++)
        {
            float x = 22 + i * 32, top = 250 + (i % 2) * 14;
            using var log = Shapes.Rounded(Shapes.Polygon((x - 15, 496), (x - 15, top + 18), (x, top), (x + 15, top + 18), (x + 15, 496)), 4);
            Toon.Body(c, log, logs, Ink, Finish.Standard);
        }
        using var rope = Shapes.RoundRect(8, 318, 284, 12, 6);
        Toon.Body(c, rope, Tone.Of(0xD9B27C), 3.5f, Finish.Standard);
        foreach (float x in new[] { 80f, 220f })
        {
            using var port = Shapes.Circle(x, 392, 26);
            Toon.Flat(c, port, Palette.Rgb(0x2A1E30), logs.Ink, Ink);
            using var cannon = Shapes.Circle(x, 392, 17);
            Toon.Body(c, cannon, Tone.Of(0x4A5468), 4, Finish.Shiny);
            using var bore = Shapes.Circle(x, 392, 8);
            Toon.Fill(c, bore, Palette.Ink);
        }
        using var barrel = Shapes.RoundRect(128, 420, 44, 76, 14);
        Toon.Body(c, barrel, Palette.Wood, Ink, Finish.Shiny);
        foreach (float y in new[] { 438f, 476f }) Toon.Line(c, 130, y, 170, y, Palette.Iron.Base, 6);
    }

    private static void IceFortress(SKCanvas c)
    {
        var ice = Palette.Ice;
        Toon.Glow(c, 150, 120, 120, Palette.Rgb(0xBFF2FF, 150));
        var wall = SKRect.Create(24, 300, 252, 196);
        Ornaments.Bricks(c, wall, 5, 4, ice, 3, 13);
        using var wallEdge = Shapes.RoundRect(wall, 6);
        Toon.Stroke(c, wallEdge, ice.Ink, Ink);
        // The tower reaches 10 pixels below the wall's top edge at 300 and is painted after it, so
        // it stands in front of the wall.
        var tower = SKRect.Create(86, 120, 128, 190);
        Ornaments.Bricks(c, tower, 5, 2, Tone.Of(0xC8F0FF), 3, 17);
        using var towerEdge = Shapes.RoundRect(tower, 6);
        Toon.Stroke(c, towerEdge, ice.Ink, Ink);
        using var spire = Shapes.Polygon((150, 18), (190, 126), (150, 110), (110, 126));
        Toon.Body(c, spire, Tone.Of(0x7FD8FF), Ink, Finish.Shiny);
        using var facet = Shapes.Polygon((150, 18), (150, 110), (110, 126));
        Toon.Fill(c, facet, Palette.White.WithAlpha(110));
        // x and y give the middle of the root, len the drop. The four at 300 hang from the wall's
        // top edge, clear of the tower's 86 to 214; the two at 120 hang from the tower's.
        foreach (var (x, y, len) in new[] { (40f, 300f, 30f), (70f, 300f, 18f), (232f, 300f, 26f), (262f, 300f, 16f), (100f, 120f, 22f), (196f, 120f, 26f) })
        {
            using var icicle = Shapes.Polygon((x - 7, y), (x + 7, y), (x, y + len));
            Toon.Body(c, icicle, ice, 3, Finish.Highlight);
        }
        using var gate = new SKPath();
        gate.MoveTo(112, 496);
        gate.LineTo(112, 414);
        gate.ArcTo(new SKRect(112, 376, 188, 452), 180, 180, false);
        gate.LineTo(188, 496);
        gate.Close();
        Toon.Body(c, gate, Tone.Of(0x3A5A8C), Ink, Finish.Shade);
        TowerParts.Window(c, SKRect.Create(130, 170, 40, 50), ice);
        Ornaments.Sparkle(c, 60, 80, 16, Palette.White);
        Ornaments.Sparkle(c, 240, 60, 12, Palette.White);
    }

    private static void SkullGate(SKCanvas c)
    {
        var bone = Tone.Of(0xEFE6D0);
        var rock = Tone.Of(0x5E5470);
        Toon.Glow(c, 150, 210, 130, Palette.Rgb(0xB06CFF, 120));
        foreach (float x in new[] { 38f, 262f })
        {
            using var pillar = Shapes.RoundRect(x - 30, 200, 60, 296, 12);
            Toon.Within(c, pillar, () => Ornaments.Bricks(c, SKRect.Create(x - 30, 200, 60, 296), 7, 1, rock, 3, (uint)x));
            Toon.Stroke(c, pillar, rock.Ink, Ink);
            using var spike = Shapes.Rounded(Shapes.Polygon((x - 22, 204), (x, 150), (x + 22, 204)), 4);
            Toon.Body(c, spike, bone, Ink, Finish.Standard);
        }
        // The opening is built here but painted after the frame, which would otherwise cover it.
        // Its sides at 68 and 232 leave 8 pixels of frame showing on the left and right.
        using var arch = new SKPath();
        arch.MoveTo(68, 496);
        arch.LineTo(68, 330);
        arch.ArcTo(new SKRect(68, 250, 232, 410), 180, 180, false);
        arch.LineTo(232, 496);
        arch.Close();
        using var frame = Shapes.RoundRect(60, 240, 180, 256, 20);
        Toon.Within(c, frame, () => Ornaments.Bricks(c, SKRect.Create(60, 240, 180, 256), 6, 3, rock, 3, 3));
        Toon.Stroke(c, frame, rock.Ink, Ink);
        Toon.Gradient(c, arch, Palette.Rgb(0x1A1024), Palette.Rgb(0x2A1A3A), Palette.Rgb(0x4A2A5E));
        Toon.Stroke(c, arch, rock.Ink, Ink);
        for (float x = 84; x < 220; x += 22)
        {
            using var tooth = Shapes.Polygon((x, 496), (x + 8, 452), (x + 16, 496));
            Toon.Body(c, tooth, bone, 3, Finish.Highlight);
        }
        // Two overlapping circles, the head and a smaller jaw, reach from y 58 to 278. The skull
        // hides the top of the arch at 250, so it has to come after the arch.
        using var cranium = Shapes.Blob((150, 150, 92), (150, 222, 56));
        Toon.Body(c, cranium, bone, Ink, Finish.Shiny);
        foreach (float x in new[] { 112f, 188f })
        {
            using var socket = Shapes.Ellipse(x, 160, 28, 32);
            Toon.Flat(c, socket, Palette.Rgb(0x241830), bone.Ink, 4);
            // The glow goes between socket and eye: it lights the dark hollow without veiling the
            // eye.
            Toon.Glow(c, x, 164, 26, Palette.Rgb(0xD08CFF, 230));
            using var eye = Shapes.Circle(x, 164, 8);
            Toon.Fill(c, eye, Palette.Rgb(0xF6E6FF));
        }
        using var nose = Shapes.Polygon((150, 196), (138, 222), (162, 222));
        Toon.Flat(c, nose, Palette.Rgb(0x241830), bone.Ink, 4);
        for (float x = 118; x < 190; x += 16)
        {
            using var tooth = Shapes.RoundRect(x, 240, 14, 22, 4);
            Toon.Body(c, tooth, bone, 3, Finish.Shade);
        }
        using var crack = new SKPath();
        crack.MoveTo(150, 60);
        crack.LineTo(162, 88);
        crack.LineTo(150, 104);
        crack.LineTo(164, 124);
        Toon.Stroke(c, crack, bone.Dark, 4);
    }

    private static void Rubble(SKCanvas c)
    {
        // y + r lies between 140 and 146, so the rocks meet or cross the canvas's bottom edge and
        // look planted. The last argument comes from the position, 70 * 3 + 112 = 322 for the
        // first, so it repeats on each run and changes when a rock is moved.
        foreach (var (x, y, r) in new[] { (70f, 112f, 34f), (230f, 110f, 36f), (150f, 96f, 44f), (110f, 120f, 22f), (196f, 122f, 20f), (40f, 126f, 14f), (262f, 126f, 14f) })
            Projectiles.Rock(c, x, y, r, (uint)(x * 3 + y));
        foreach (var (x, y, angle) in new[] { (96f, 74f, -24f), (206f, 70f, 30f) })
        {
            // The turn is about (x, y), the plank's own centre, so a new angle leaves it in place.
            using var plank = Shapes.Turned(Shapes.RoundRect(x - 36, y - 8, 72, 16, 4), angle, x, y);
            Toon.Body(c, plank, Palette.Wood, 4, Finish.Standard);
        }
        Ornaments.Puff(c, 150, 40, 32, Tone.Of(0xB8B2C2), 4, 6, 5);
    }
}
