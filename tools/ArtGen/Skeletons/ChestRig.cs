/*
 * Builds a chest skeleton at a given width and fills in the motions that play on it. Build lays
 * out bones, slots and one set of sprites per look; Idle, Opening, Opened and Arrive each add keys
 * to a Motion the caller has created, whose duration they read. The two halves meet only through
 * bone, slot and attachment names, so a rename in Build must be repeated in the motions. Each
 * motion sets the lid, open lid, hoard, rays and sparkles from time 0, so it does not depend on
 * what played before.
 */
using SkiaSharp;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// The chest skeleton shared by the interface's chests: one skin per look (base, lid, thrown-open
/// lid), a burst of rays and sparkles, and the motions every chest has: a bobbing "idle", an
/// "opening" that shakes, blows the lid off and floods light, and a glowing "opened" loop. The
/// origin is the bottom centre; interface skeletons map one unit to 100 canvas pixels.
/// </summary>
public static class ChestRig
{
    private const float Outline = Toon.UiOutline;
    private static readonly SKColor Hidden = SKColors.White.WithAlpha(0);
    /// <summary>
    /// Positions are in units and sizes in pixels for a chest 100 pixels wide; Build multiplies
    /// both by u. Bones are numbered from 1. A fourth entry would start at 1.01 of the duration in
    /// Twinkle, past the end.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] Sparkles = [(-0.55f, 0.55f, 22), (0.6f, 0.95f, 28), (0.32f, 0.25f, 18)];

    public static SkeletonDesign Build(string name, IReadOnlyList<(string Skin, ChestLook Look)> looks, float width)
    {
        // Heights are in pixels and u is the chest's width in units: a width of 200 gives a base
        // of 100, a lid of 72 and u = 2. Width must be above zero, as PreviewZoom divides by it.
        float baseHeight = width * 0.5f, lidHeight = width * 0.36f, u = width / 100;
        var d = new SkeletonDesign(name, new Area(-u * 0.8f, 0, u * 1.6f, u * 1.5f)) { PreviewZoom = 80 / width };
        d.Bone("root", null);
        d.Bone("chest", "root");
        d.Bone("rays", "chest", y: baseHeight / 100 * 1.05f);
        d.Bone("lid", "chest", y: baseHeight / 100);
        d.Bone("lidOpen", "chest", y: baseHeight / 100 - 0.02f * u);
        d.Bone("hoard", "chest", y: baseHeight / 100);
        // Sparkles hang on the root, not the chest, so the chest's shaking and squashing leave
        // them still while Arrive's root motion carries them along.
        for (int i = 0; i < Sparkles.Length; i++) d.Bone($"sparkle{i + 1}", "root", x: Sparkles[i].X * u, y: Sparkles[i].Y * u);

        int raySize = (int)(width * 2.2f);
        // Slots are listed back to front: rays, open lid, base, hoard, lid, sparkles. The open lid
        // thus stands behind the base and the closed one in front. Rays start transparent until a
        // motion tints them.
        d.Piece("rays", "rays", raySize, raySize, raySize / 2f, raySize / 2f, c => Rays(c, raySize / 2f), color: Hidden);
        d.Slot("lidOpen", "lidOpen", null);
        d.Slot("base", "chest", "base");
        // One hoard, drawn from the first look, serves all skins, so looks must not be empty.
        d.Piece("hoard", "hoard", (int)width + 20, (int)(width * 0.7f), width / 2 + 10, width * 0.3f, c => ChestPieces.Hoard(c, looks[0].Look, width, Outline), shown: false);
        d.Slot("lid", "lid", "lid");
        for (int i = 0; i < Sparkles.Length; i++)
        {
            // Declared inside the loop so that each drawing lambda keeps its own size.
            float size = Sparkles[i].Size * u;
            d.Piece($"sparkle{i + 1}", $"sparkle{i + 1}", (int)(size * 2), (int)(size * 2), size, size, c => Ornaments.Sparkle(c, 0, 0, size * 0.9f, Palette.White), color: Hidden);
        }
        foreach (var (skin, look) in looks)
        {
            // Canvases are larger than the drawings to leave room for outlines: at width 200 the
            // lid is drawn 208 wide on 224 pixels. Both lids have their pivot 4 pixels above the
            // canvas's bottom, so they turn and stretch from their lower edge.
            int w = (int)(width * 1.12f), lidTall = (int)(lidHeight * 1.3f), openTall = (int)(lidHeight * 1.6f), baseTall = (int)(baseHeight * 1.2f);
            var parts = new (string Slot, string Sprite)[]
            {
                ("base", d.Part($"base{skin}", w, baseTall, w / 2f, baseHeight + 6, c => ChestPieces.Base(c, look, width, baseHeight, Outline))),
                ("lid", d.Part($"lid{skin}", w, lidTall, w / 2f, lidTall - 4, c => ChestPieces.Lid(c, look, width * 1.04f, lidHeight, Outline))),
                ("lidOpen", d.Part($"lidOpen{skin}", w + 10, openTall, (w + 10) / 2f, openTall - 4, c => ChestPieces.LidOpen(c, look, width * 1.02f, lidHeight * 1.4f, Outline))),
            };
            // The first look fills the default skin as well as its own, because Portrait.Pose
            // reads only the default skin. With looks A and B, A's parts go to default and A, B's
            // to B.
            foreach (string target in skin == looks[0].Skin ? new[] { SkeletonDesign.DefaultSkin, skin } : [skin])
                foreach (var (slot, sprite) in parts) d.Attach(target, slot, slot, new AttachmentSetup(sprite));
        }
        return d;
    }

    public static void Idle(Motion m)
    {
        // Times are fractions of the duration. The lid rests until 60 %, then hops twice, the
        // second time half as high; at 2 seconds the hops peak at 1.32 and 1.54.
        float t = m.Duration;
        m.Scale("chest", Key.At(0, 1, 1), Key.At(t * 0.25f, 1.02f, 0.975f), Key.At(t * 0.5f, 0.985f, 1.02f), Key.At(t * 0.75f, 1.01f, 0.99f), Key.At(t, 1, 1))
         .Move("lid", Key.At(0, 0, 0), Key.At(t * 0.6f, 0, 0, Ease.Out), Key.At(t * 0.66f, 0, 0.05f, Ease.In), Key.At(t * 0.72f, 0, 0, Ease.Out), Key.At(t * 0.77f, 0, 0.025f, Ease.In), Key.At(t * 0.82f, 0, 0))
         .Rotate("lid", Key.Turn(0, 0), Key.Turn(t * 0.6f, 0), Key.Turn(t * 0.66f, 3), Key.Turn(t * 0.72f, 0), Key.Turn(t * 0.77f, -2), Key.Turn(t * 0.82f, 0))
         .Show("lid", (0, "lid")).Show("lidOpen", (0, null)).Show("hoard", (0, null))
         .Tint("rays", new ColorKey(0, Palette.White.WithAlpha(0)));
        Twinkle(m);
    }

    public static void Opening(Motion m)
    {
        // The second at which the lid flies off; the other beats are fixed offsets from it. The
        // last ends at 0.8, so the motion must last at least that long: Motion sorts keys by time,
        // and an earlier closing key would land among them.
        const float pop = 0.45f;
        var shake = new List<Key> { Key.Turn(0, 0) };
        // Eight keys from 0.05 to 0.4 swing to alternate sides and grow by half a degree: -2, 2.5,
        // -3, up to 5.5.
        for (int i = 1; i * 0.05f < pop; i++) shake.Add(Key.Turn(i * 0.05f, (i % 2 == 0 ? 1 : -1) * (1.5f + i * 0.5f)));
        shake.Add(Key.Turn(pop, 0, Ease.Snap));
        shake.Add(Key.Turn(m.Duration, 0));
        // The open lid appears at 0.53 and the flying lid vanishes at 0.55, so the short overlap
        // leaves no moment without a lid.
        m.Rotate("chest", shake.ToArray())
         .Scale("chest", Key.At(0, 1, 1), Key.At(pop - 0.05f, 1.08f, 0.9f, Ease.Snap), Key.At(pop + 0.08f, 0.92f, 1.1f, Ease.Out), Key.At(pop + 0.25f, 1, 1, Ease.Overshoot))
         .Move("lid", Key.At(0, 0, 0), Key.At(pop, 0, 0, Ease.Snap), Key.At(pop + 0.1f, 0.1f, 0.9f, Ease.Out))
         .Rotate("lid", Key.Turn(0, 0), Key.Turn(pop, 0, Ease.Snap), Key.Turn(pop + 0.1f, -25))
         .Show("lid", (0, "lid"), (pop + 0.1f, null)).Show("lidOpen", (0, null), (pop + 0.08f, "lidOpen")).Show("hoard", (0, null), (pop, "hoard"))
         .Scale("lidOpen", Key.At(0, 1, 0.6f), Key.At(pop + 0.08f, 1, 0.6f, Ease.Overshoot), Key.At(pop + 0.3f, 1, 1))
         .Tint("rays", new ColorKey(0, Palette.White.WithAlpha(0)), new ColorKey(pop, Palette.White.WithAlpha(0), Ease.Out), new ColorKey(pop + 0.2f, Palette.White))
         .Scale("rays", Key.At(0, 0.3f, 0.3f), Key.At(pop, 0.3f, 0.3f, Ease.Overshoot), Key.At(pop + 0.35f, 1, 1))
         .Rotate("rays", Key.Turn(0, 0), Key.Turn(m.Duration, -15, Ease.Linear));
        for (int i = 1; i <= Sparkles.Length; i++)
            m.Scale($"sparkle{i}", Key.At(0, 0, 0), Key.At(pop + 0.05f * i, 0, 0, Ease.Overshoot), Key.At(pop + 0.2f + 0.05f * i, 1.3f, 1.3f), Key.At(m.Duration, 1, 1))
             .Tint($"sparkle{i}", new ColorKey(0, Palette.White));
    }

    public static void Opened(Motion m)
    {
        float t = m.Duration;
        // The rays turn 30 degrees, a twelfth of a circle, matching the 12 passed to
        // Ornaments.Rays, so the loop closes without a visible jump.
        m.Show("lid", (0, null)).Show("lidOpen", (0, "lidOpen")).Show("hoard", (0, "hoard"))
         .Rotate("rays", Key.Turn(0, 0, Ease.Linear), Key.Turn(t, -30, Ease.Linear))
         .Tint("rays", new ColorKey(0, Palette.White, Ease.InOut), new ColorKey(t / 2, Palette.White.WithAlpha(190), Ease.InOut), new ColorKey(t, Palette.White))
         .Scale("chest", Key.At(0, 1, 1), Key.At(t / 2, 1.015f, 0.985f), Key.At(t, 1, 1));
        Twinkle(m);
    }

    /// <summary>The chest arrives: it drops in from <paramref name="height"/> units above and lands with a squash, or, at height 0, pops up from nothing.</summary>
    public static void Arrive(Motion m, float height)
    {
        // The landing scales with the duration but the beats after it are fixed, the last at land
        // + 0.35. At 1 second that is 0.8; below about 0.64 seconds it would pass the end.
        float t = m.Duration, land = t * 0.45f;
        if (height > 0)
            m.Move("root", Key.At(0, 0, height, Ease.In), Key.At(land, 0, 0), Key.At(land + 0.12f, 0, 0.25f, Ease.In), Key.At(land + 0.24f, 0, 0));
        else
            m.Scale("root", Key.At(0, 0.1f, 0.1f, Ease.Overshoot), Key.At(land, 1, 1));
        m.Scale("chest", Key.At(0, 0.9f, 1.12f), Key.At(land, 0.9f, 1.12f, Ease.Out), Key.At(land + 0.06f, 1.18f, 0.82f, Ease.Out), Key.At(land + 0.2f, 0.95f, 1.06f), Key.At(t, 1, 1, Ease.Overshoot))
         .Show("lid", (0, "lid")).Show("lidOpen", (0, null)).Show("hoard", (0, null))
         .Tint("rays", new ColorKey(0, Palette.White.WithAlpha(0)), new ColorKey(land, Palette.White.WithAlpha(0), Ease.Out), new ColorKey(land + 0.15f, Palette.White.WithAlpha(200), Ease.In), new ColorKey(t, Palette.White.WithAlpha(0)))
         .Scale("rays", Key.At(0, 0.5f, 0.5f), Key.At(land, 0.5f, 0.5f, Ease.Out), Key.At(t, 0.9f, 0.9f));
        for (int i = 1; i <= Sparkles.Length; i++)
            m.Scale($"sparkle{i}", Key.At(0, 0, 0), Key.At(land + 0.05f * i, 0, 0, Ease.Overshoot), Key.At(land + 0.2f + 0.05f * i, 1, 1), Key.At(t, 0.6f, 0.6f))
             .Tint($"sparkle{i}", new ColorKey(0, Palette.White));
    }

    private static void Twinkle(Motion m)
    {
        float t = m.Duration;
        for (int i = 1; i <= Sparkles.Length; i++)
        {
            // Sparkles start at 20, 47 and 74 % of the duration and last 0.35 seconds each. The
            // third needs a duration of about 1.35 seconds to finish. The turn back from 45 to 0
            // degrees at the loop is unseen because the scale is 0 there.
            float at = t * (0.2f + 0.27f * (i - 1));
            m.Scale($"sparkle{i}", Key.At(0, 0, 0), Key.At(at, 0, 0, Ease.Out), Key.At(at + 0.15f, 1, 1, Ease.In), Key.At(at + 0.35f, 0, 0), Key.At(t, 0, 0))
             .Rotate($"sparkle{i}", Key.Turn(0, 0), Key.Turn(at, 0), Key.Turn(at + 0.35f, 45), Key.Turn(t, 45))
             .Tint($"sparkle{i}", new ColorKey(0, Palette.White));
        }
    }

    private static void Rays(SKCanvas c, float radius)
    {
        // Drawn around (0, 0) because a piece's origin is its pivot, here the middle of the
        // canvas.
        Toon.Glow(c, 0, 0, radius * 0.7f, Palette.Rgb(0xFFF2B0, 200));
        Ornaments.Rays(c, 0, 0, radius, Palette.Rgb(0xFFF2B0, 120), 12);
    }
}
