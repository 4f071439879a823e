/*
 * Builds the player's rig, drawings and animations, and the icon of the skill button. Design
 * yields the one skeleton that Build puts together in order: bones, then the pieces that hang on
 * them, then the motions that key both by name. The drawing methods paint around their bone's
 * origin in pixels with y running down, while bones and moves use units with y running up. Beyond
 * the shared tones and line widths, names are the link between the parts, so a bone, slot or
 * attachment renamed in Build must be renamed in the motions as well.
 */
using SkiaSharp;
using WarWagon.ArtGen.Core;
using WarWagon.ArtGen.Skeletons;
using WarWagon.ArtGen.Style;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The player character, <c>Player</c>: a young wagon captain in a leather flying cap and a blue coat
/// with a brass blunderbuss, about 1.2 units tall, facing right. The origin is between the feet; stand
/// it on the top floor, where the rail hides the legs. "legamy" is the aiming bone. "attack" fires at
/// its "Attack" event (0.1 s in), "skill" throws the grenade (the projectile's own sprite in the hand)
/// at "Skill", "die" falls over backwards and stays down.
/// </summary>
public sealed class Player : SkeletonFamily
{
    /// <summary>
    /// Outline widths in drawing pixels: Ink goes round the main shapes, Fine round the details
    /// laid on top of them.
    /// </summary>
    private const float Ink = 3.5f, Fine = 2.5f;
    /// <summary>
    /// A tone grows out of one colour and gives the drawing code its Base, Light, Dark and Ink, so
    /// a new hex value here also shifts the shades and outlines taken from it.
    /// </summary>
    private static readonly Tone Skin = Tone.Of(0xFFCFA0);
    private static readonly Tone Coat = Tone.Of(0x2F6FD0);
    /// <summary>
    /// Darker than Coat, so that the front arm stays readable where it crosses the torso.
    /// </summary>
    private static readonly Tone Sleeve = Tone.Of(0x275DB0);
    private static readonly Tone Trousers = Tone.Of(0x6A4C3A);
    private static readonly Tone Leather = Tone.Of(0xA8703C);
    private static readonly Tone Glove = Tone.Of(0x8A5A34);
    private static readonly Tone Boot = Tone.Of(0x4C3446);
    private static readonly Tone Scarf = Tone.Of(0xE8473F);
    private static readonly Tone Hair = Tone.Of(0xD9782E);
    private static readonly Tone Brass = Tone.Of(0xE0A83A);
    private static readonly SKColor Eyes = Palette.Rgb(0x3D7BD9);

    protected override IEnumerable<SkeletonDesign> Design()
    {
        yield return Build();
    }

    /// <summary>The player's skill button: the grenade before its blast.</summary>
    public override IEnumerable<SpriteRecipe> Recipes() => base.Recipes().Append(Portrait.Icon("IconHero/PlayerSkill", Tone.Of(0xD8404A), 2, c =>
    {
        Portrait.Sprite(c, new Effects(), "Effects/GrenadeBlast", 92, 70, 0.55f);
        Portrait.Sprite(c, new Projectiles(), "Bullets/Grenade", 72, 90, 1.45f, -15);
    }));

    /// <summary>
    /// Parents are declared before their children, and slots before the attachments that go into
    /// them. Keep that order when adding to the rig.
    /// </summary>
    private static SkeletonDesign Build()
    {
        // The area begins 1 unit left of the origin because Die lays the body out on that side:
        // about 1.2 units tall and slid 0.32 forward, it reaches back to roughly -0.88.
        var d = new SkeletonDesign("Player", new Area(-1f, 0, 1.85f, 1.3f));
        d.Bone("root", null);
        d.Bone("hip", "root", y: 0.40f);
        d.Bone("legBack", "hip", x: -0.05f);
        d.Bone("legFront", "hip", x: 0.06f);
        // The aiming bones sit between hip and chest. The chest hangs from the bone returned here
        // and carries head, scarf, arms and gun, so all of those follow the aim, while the legs
        // hang from the hip and stay planted.
        string aim = Aiming.Chain(d, "hip", "legamy");
        d.Bone("chest", aim);
        d.Bone("head", "chest", x: 0.01f, y: 0.31f);
        d.Bone("scarf", "chest", x: -0.03f, y: 0.29f);
        // Common parent of both arms and the gun: turning it swings them as one and keeps the
        // hands on the weapon. Turning armFront alone, as Skill does, takes just that hand off the
        // gun.
        d.Bone("arms", "chest", x: 0.02f, y: 0.27f);
        d.Bone("armBack", "arms", x: 0.04f, y: 0.01f);
        d.Bone("gun", "arms", x: 0.06f, y: -0.10f);
        // Placed at the mouth of the gun as Gun draws it. At 100 pixels to the unit, (0.56, 0.02)
        // is pixel (56, -2) there, inside the bell, which spans x 46 to 58 and y -11 to 6. Move
        // this bone if the barrel changes length.
        d.Bone("muzzle", "gun", x: 0.56f, y: 0.02f);
        d.Bone("armFront", "arms", x: -0.04f);
        // Sits in the front fist: (0.08, -0.13) is pixel (8, 13) in ArmFront, which draws the fist
        // at (9, 14). As a child of armFront it swings round with the throw.
        d.Bone("grenade", "armFront", x: 0.08f, y: -0.13f);

        // Pieces are listed from back to front. The numbers are the canvas width and height, then
        // the pixel that lies on the bone: 36 by 48 with the pivot at (12, 5) lets Leg paint x
        // from -12 to 24 and y from -5 to 43. A drawing that outgrows this range needs a larger
        // canvas or a shifted pivot.
        d.Piece("legBack", "legBack", 36, 48, 12, 5, c => Leg(c, back: true));
        d.Piece("armBack", "armBack", 48, 28, 8, 8, ArmBack);
        d.Piece("legFront", "legFront", 36, 48, 12, 5, c => Leg(c, back: false));
        d.Piece("scarf", "scarf", 44, 24, 38, 9, ScarfTail);
        d.Piece("torso", "chest", 60, 58, 28, 42, Torso);
        d.Piece("head", "head", 80, 74, 38, 68, Head);
        // The faces use the canvas and pivot of the head piece, so their features land on the head
        // without any offset. Change the numbers of one and the others must change too.
        string face = d.Part("face", 80, 74, 38, 68, c => Face(c, Look.Open));
        d.Slot("face", "head", "face");
        d.Attach(SkeletonDesign.DefaultSkin, "face", "face", new AttachmentSetup(face));
        // Adds the other expressions to the same slot, so that showing one replaces the last. The
        // motions use the short name, while the part gets a longer one: "blink" becomes
        // "faceBlink". Each pass of the loop has its own look variable, so each drawing keeps the
        // right expression even if it runs later.
        foreach (var (name, look) in new[] { ("blink", Look.Blink), ("shout", Look.Shout), ("ko", Look.Knocked) })
            d.Attach(SkeletonDesign.DefaultSkin, "face", name, new AttachmentSetup(d.Part("face" + char.ToUpperInvariant(name[0]) + name[1..], 80, 74, 38, 68, c => Face(c, look))));
        d.Piece("gun", "gun", 92, 32, 30, 15, Gun);
        // Hidden in the setup pose; Attack shows it for 0.08 s.
        d.Piece("flash", "muzzle", 44, 40, 3, 20, MuzzleFlash, shown: false);
        // Comes after the gun so that the front hand closes over the grip; armBack comes before
        // it, which puts the far hand behind the barrel.
        d.Piece("armFront", "armFront", 32, 34, 12, 8, ArmFront);
        // Starts empty, and Skill fills it only between picking up the grenade and letting it go.
        d.Slot("grenade", "grenade", null);
        d.Attach(SkeletonDesign.DefaultSkin, "grenade", "grenade", new AttachmentSetup("Bullets/Grenade", ScaleX: 0.45f, ScaleY: 0.45f));

        // The number is the length in seconds. Apart from the waves in Idle, the motions place
        // their keys at absolute times, so a shorter length here means moving the late keys too;
        // Die, for one, has keys at 1.3.
        Idle(d.Animate("idle", 1.6f));
        Attack(d.Animate("attack", 0.5f));
        Skill(d.Animate("skill", 0.9f));
        Die(d.Animate("die", 1.3f));
        return d;
    }

    private static void Idle(Motion m)
    {
        // The phases stagger chest, head, arms and scarf so that the parts do not sway in step,
        // and the scarf completes two swings per loop. The blink lasts 0.09 s, from 1.0 to 1.09,
        // and then puts the open face back.
        m.Wave("hip", Channel.Translate, 0, -0.01f, 0.25f)
         .Wave("chest", Channel.Scale, 0.01f, 0.025f)
         .Wave("head", Channel.Rotate, 2.5f, phase: 0.1f)
         .Wave("arms", Channel.Rotate, 1.5f, phase: 0.2f)
         .Wave("scarf", Channel.Rotate, 7, phase: 0.35f, cycles: 2)
         .Show("face", (0, "face"), (1.0f, "blink"), (1.09f, "face"));
    }

    private static void Attack(Motion m)
    {
        // The moment of the shot, which the recoil, the flash and the event are all timed from.
        // Moving it shifts these together, but it must stay after the small dip at 0.06 and before
        // the fixed recovery keys, the first of which is at 0.18.
        const float shot = 0.1f;
        // Positive angles turn counter-clockwise, so with the figure facing right the gun dips by
        // 3 degrees and then kicks up to 15. Chest, head and scarf peak 0.04, 0.06 and 0.08 s
        // after the shot, which lets the recoil travel through the body. The flash swells on the
        // muzzle bone and is hidden at 0.18, when its scaling ends. The turned and moved bones
        // come back to rest, ready for the next shot.
        m.Rotate("arms", Key.Turn(0, 0), Key.Turn(0.06f, -3, Ease.In), Key.Turn(shot, 15, Ease.Snap), Key.Turn(0.18f, 11, Ease.Out), Key.Turn(0.48f, 0))
         .Move("arms", Key.At(0, 0, 0), Key.At(shot, -0.06f, 0.01f, Ease.Out), Key.At(0.45f, 0, 0))
         .Rotate("chest", Key.Turn(0, 0), Key.Turn(0.06f, -2), Key.Turn(shot + 0.04f, 6, Ease.Out), Key.Turn(0.5f, 0))
         .Scale("chest", Key.At(0, 1, 1), Key.At(shot, 1, 1, Ease.Out), Key.At(shot + 0.04f, 1.05f, 0.95f, Ease.Out), Key.At(0.35f, 1, 1))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(shot + 0.06f, -5), Key.Turn(0.3f, 2), Key.Turn(0.5f, 0))
         .Rotate("scarf", Key.Turn(0, 0), Key.Turn(shot + 0.08f, 16), Key.Turn(0.34f, -6), Key.Turn(0.5f, 0))
         .Show("flash", (0, null), (shot, "flash"), (shot + 0.08f, null))
         .Scale("muzzle", Key.At(0, 0.6f, 0.6f, Ease.Stepped), Key.At(shot, 0.7f, 0.7f, Ease.Out), Key.At(shot + 0.03f, 1.25f, 1.15f, Ease.Out), Key.At(shot + 0.08f, 0.9f, 0.8f))
         .Show("face", (0, "face"))
         .Event(shot, "Attack");
    }

    private static void Skill(Motion m)
    {
        // The grenade leaves the hand and the event fires at this same instant, so the sprite in
        // the hand disappears just as the game is told of the throw.
        const float release = 0.4f;
        // The arm makes one full clockwise turn: it hangs down at 0, is up and behind at -150,
        // swings over the top, and is forward and low at -300. Ending at -360 gives the same pose
        // as 0 without winding back. Release at 0.4 falls between the keys at 0.3 and 0.45, during
        // the fast overhand swing.
        m.Rotate("armFront", Key.Turn(0, 0, Ease.Gather), Key.Turn(0.3f, -150, Ease.In), Key.Turn(release + 0.05f, -300, Ease.Out), Key.Turn(0.9f, -360))
         .Rotate("arms", Key.Turn(0, 0), Key.Turn(0.3f, -18), Key.Turn(release, -8, Ease.Out), Key.Turn(0.9f, 0))
         .Rotate("chest", Key.Turn(0, 0), Key.Turn(0.3f, 12, Ease.In), Key.Turn(release + 0.04f, -12, Ease.Out), Key.Turn(0.9f, 0))
         .Move("hip", Key.At(0, 0, 0), Key.At(0.3f, -0.02f, -0.025f, Ease.In), Key.At(release + 0.04f, 0.02f, 0.01f, Ease.Out), Key.At(0.9f, 0, 0))
         .Rotate("head", Key.Turn(0, 0), Key.Turn(0.3f, 8), Key.Turn(release + 0.08f, -6), Key.Turn(0.9f, 0))
         .Rotate("scarf", Key.Turn(0, 0), Key.Turn(0.3f, -12), Key.Turn(release + 0.1f, 20), Key.Turn(0.7f, -6), Key.Turn(0.9f, 0))
         .Show("grenade", (0, null), (0.08f, "grenade"), (release, null))
         .Show("face", (0, "face"), (0.2f, "shout"), (0.65f, "face"))
         .Event(release, "Skill");
    }

    private static void Die(Motion m)
    {
        // Knees give, then it topples backwards; it slides forward as it falls so that it lies on the floor.
        m.Rotate("root", Key.Turn(0, 0), Key.Turn(0.15f, -4, Ease.In), Key.Turn(0.62f, 92, Ease.In), Key.Turn(0.74f, 80, Ease.Out), Key.Turn(0.88f, 90, Ease.In), Key.Turn(1.3f, 90))
         .Move("root", Key.At(0, 0, 0), Key.At(0.62f, 0.3f, 0.06f, Ease.In), Key.At(1.3f, 0.32f, 0.06f))
         .Move("hip", Key.At(0, 0, 0), Key.At(0.3f, 0, -0.12f, Ease.In), Key.At(0.62f, 0, -0.06f), Key.At(1.3f, 0, -0.06f))
         .Rotate("chest", Key.Turn(0, 0, Ease.Out), Key.Turn(0.1f, 16), Key.Turn(0.62f, -6), Key.Turn(1.3f, 0))
         .Rotate("head", Key.Turn(0, 0, Ease.Out), Key.Turn(0.1f, 22), Key.Turn(0.66f, -10, Ease.Out), Key.Turn(0.8f, 6), Key.Turn(1.3f, 0))
         .Rotate("arms", Key.Turn(0, 0, Ease.Out), Key.Turn(0.12f, 50), Key.Turn(0.66f, 14, Ease.Out), Key.Turn(0.8f, 24), Key.Turn(1.3f, 18))
         .Rotate("armFront", Key.Turn(0, 0, Ease.Out), Key.Turn(0.12f, 70), Key.Turn(0.7f, 20), Key.Turn(1.3f, 26))
         .Rotate("gun", Key.Turn(0, 0), Key.Turn(0.12f, 20), Key.Turn(0.7f, -14, Ease.Out), Key.Turn(1.3f, -10))
         .Rotate("legFront", Key.Turn(0, 0), Key.Turn(0.5f, 20), Key.Turn(1.3f, 14))
         .Rotate("scarf", Key.Turn(0, 0), Key.Turn(0.3f, -20), Key.Turn(0.8f, 14), Key.Turn(1.3f, 4))
         .Show("face", (0, "face"), (0.06f, "ko"));
    }

    /// <summary>
    /// One value for each drawn expression. A new one needs a case in Face and an attachment in
    /// Build before a motion can show it.
    /// </summary>
    private enum Look { Open, Blink, Shout, Knocked }

    private static void Leg(SKCanvas c, bool back)
    {
        // The far leg takes the dark shade as its base colour and so falls behind the near one.
        // The cuff is drawn last to cover the join of trousers and boot.
        var cloth = back ? Tone.Of(Trousers.Dark) : Trousers;
        using var leg = Anatomy.Limb(0, 0, 7.5f, 1, 26, 6.5f);
        Toon.Body(c, leg, cloth, Ink);
        using var boot = Anatomy.Boot(2, 41, 21, 17);
        Toon.Body(c, boot, back ? Tone.Of(Boot.Dark) : Boot, Ink, Finish.Shiny);
        using var cuff = Shapes.RoundRect(-6, 22, 16, 6, 3);
        Toon.Body(c, cuff, Leather, Fine);
    }

    private static void Torso(SKCanvas c)
    {
        using var coat = Shapes.Rounded(Shapes.Polygon((-17, -32), (17, -32), (19, -6), (23, 11), (-21, 11), (-18, -6)), 7);
        Toon.Body(c, coat, Coat, Ink);
        // Keeps the seam and lapel inside the coat's outline; the seam runs to y 12, just past the
        // hem at 11.
        Toon.Within(c, coat, () =>
        {
            Toon.Line(c, 9, -30, 12, 12, Coat.Ink, Fine);
            using var lapel = Shapes.Polygon((3, -32), (12, -32), (11, -18));
            Toon.Flat(c, lapel, Coat.Light, Coat.Ink, Fine);
        });
        foreach (float y in new[] { -22f, -13f }) Ornaments.Rivet(c, 15, y, 2.6f, Palette.Gold);
        using var belt = Shapes.RoundRect(-20, -7, 42, 8, 3);
        Toon.Body(c, belt, Leather, Fine);
        using var buckle = Shapes.RoundRect(8, -8.5f, 10, 11, 2.5f);
        Toon.Body(c, buckle, Palette.Gold, Fine, Finish.Shiny);
        using var collar = Shapes.Ellipse(1, -32, 16, 7);
        Toon.Body(c, collar, Scarf, Ink, Finish.Shiny);
    }

    private static void ScarfTail(SKCanvas c)
    {
        using var tail = new SKPath();
        // The tail streams to the left, behind the figure, from its knot at the origin. The step
        // in to x -30 between the two corners at -35 cuts the notch in its end. The torso is drawn
        // later and hides the knot end.
        tail.MoveTo(2, -6);
        tail.CubicTo(-10, -10, -22, -2, -35, -6);
        tail.LineTo(-30, 1);
        tail.LineTo(-35, 8);
        tail.CubicTo(-22, 10, -10, 4, 2, 6);
        tail.Close();
        Toon.Body(c, tail, Scarf, Ink);
        Toon.Line(c, -8, 0, -24, 2, Scarf.Dark, Fine);
    }

    private static void Head(SKCanvas c)
    {
        // Painted from back to front, each shape hiding the raw edge of the one before: the cap
        // covers the top of the fringe, and the flap covers most of the ear. Eyes, mouth and nose
        // are left to Face, so that expressions can change without redrawing the head.
        using var neck = Shapes.RoundRect(-6, -10, 12, 12, 4);
        Toon.Body(c, neck, Skin, Ink, Finish.Shade);
        using var hairBack = Shapes.Blob((-16, -34, 11), (-12, -22, 9), (-6, -44, 10));
        Toon.Body(c, hairBack, Hair, Ink);
        using var ear = Shapes.Ellipse(-13, -25, 6.5f, 7.5f);
        Toon.Body(c, ear, Skin, Ink, Finish.Shade);
        using var face = Shapes.Ellipse(4, -28, 24, 23);
        Toon.Body(c, face, Skin, Ink);
        Faces.Blush(c, 13, -16, 5, Palette.Rgb(0xFF7F7F));
        using var fringe = Shapes.Polygon((0, -44), (10, -36), (12, -44), (20, -37), (24, -45), (30, -38), (28, -50), (4, -52));
        Toon.Body(c, fringe, Hair, Ink);
        using var cap = new SKPath();
        cap.MoveTo(-22, -28);
        cap.CubicTo(-24, -62, 28, -64, 28, -38);
        cap.LineTo(35, -37);
        cap.QuadTo(37, -32, 29, -32);
        cap.CubicTo(14, -40, -4, -38, -22, -26);
        cap.Close();
        Toon.Body(c, cap, Leather, Ink, Finish.Shiny);
        using var flap = Shapes.RoundRect(-18, -34, 11, 18, 5);
        Toon.Body(c, flap, Leather, Fine);
        using var strap = new SKPath();
        strap.MoveTo(-21, -40);
        strap.QuadTo(2, -50, 26, -44);
        Toon.Stroke(c, strap, Palette.Rgb(0x5A3A2A), 5);
        foreach (var (x, y) in new[] { (4f, -48f), (17f, -47f) })
        {
            using var rim = Shapes.Circle(x, y, 6.5f);
            Toon.Body(c, rim, Brass, Fine, Finish.Shiny);
            using var glass = Shapes.Circle(x, y, 3.8f);
            Toon.Gradient(c, glass, Palette.Rgb(0xD8FBFF), Palette.Rgb(0x7FD8F0), Palette.Rgb(0x3C9CC0));
            using var glint = Shapes.Circle(x - 1.3f, y - 1.3f, 1.3f);
            Toon.Fill(c, glint, Palette.White);
        }
    }

    private static void Face(SKCanvas c, Look look)
    {
        var ink = Skin.Ink;
        // The eye and brow at the right are drawn smaller, which turns the face towards the right.
        // In the shout the brows drop to y -34 at their inner ends for a scowl; the knocked-out
        // mouth uses a negative depth to curve the other way.
        switch (look)
        {
            case Look.Open:
                Faces.Eye(c, 13, -27, 5, 6.5f, Eyes, ink, 2, lookX: 0.3f);
                Faces.Eye(c, 24.5f, -27, 4, 6, Eyes, ink, 2, lookX: 0.3f);
                Faces.Brow(c, 8, -37, 17, -38, 2, Hair.Dark, 2.6f);
                Faces.Brow(c, 21, -37, 28, -36, 1.5f, Hair.Dark, 2.4f);
                Faces.Smile(c, 20, -14, 5, 3.5f, ink, 2.2f);
                break;
            case Look.Blink:
                Faces.Closed(c, 13, -26, 5, ink, 2.2f);
                Faces.Closed(c, 24.5f, -26, 4, ink, 2.2f);
                Faces.Brow(c, 8, -36, 17, -37, 2, Hair.Dark, 2.6f);
                Faces.Brow(c, 21, -36, 28, -35, 1.5f, Hair.Dark, 2.4f);
                Faces.Smile(c, 20, -14, 5, 3.5f, ink, 2.2f);
                break;
            case Look.Shout:
                Faces.Eye(c, 13, -27, 5, 6, Eyes, ink, 2, lookX: 0.35f, lid: 0.3f, lidColor: Skin.Base);
                Faces.Eye(c, 24.5f, -27, 4, 5.5f, Eyes, ink, 2, lookX: 0.35f, lid: 0.3f, lidColor: Skin.Base);
                Faces.Brow(c, 8, -38, 17, -34, -1, Hair.Dark, 2.8f);
                Faces.Brow(c, 21, -34, 28, -37, -1, Hair.Dark, 2.6f);
                using (var mouth = Shapes.Ellipse(20, -13, 5.5f, 4.5f)) Faces.Open(c, mouth, ink, 2);
                break;
            case Look.Knocked:
                Faces.Crossed(c, 13, -27, 4, ink, 2.4f);
                Faces.Crossed(c, 24.5f, -27, 3.5f, ink, 2.4f);
                Faces.Smile(c, 20, -13, 4.5f, -2.5f, ink, 2.2f);
                break;
        }
        // Drawn after the switch because every expression shares it.
        using var nose = Shapes.Ellipse(28.5f, -19, 3, 2.6f);
        Toon.Flat(c, nose, Skin.Base, ink, 1.8f);
    }

    private static void ArmBack(SKCanvas c)
    {
        using var sleeve = Anatomy.Limb(0, 0, 6.5f, 22, 7, 5.5f);
        Toon.Body(c, sleeve, Tone.Of(Sleeve.Dark), Ink);
        using var hand = Anatomy.Fist(32, 10, 6, -60);
        Toon.Body(c, hand, Tone.Of(Glove.Dark), Ink);
    }

    private static void ArmFront(SKCanvas c)
    {
        using var upper = Anatomy.Limb(0, 0, 7.5f, -2, 12, 6.5f);
        using var fore = Anatomy.Limb(-2, 12, 6.5f, 7, 15, 5.5f);
        // Joins upper arm and forearm at the elbow (-2, 12), where both have radius 6.5, so that
        // the outline runs round the bent sleeve with no line across the joint.
        using var sleeve = Shapes.Union(upper, fore);
        Toon.Body(c, sleeve, Sleeve, Ink);
        using var cuff = Shapes.RoundRect(1, 10, 6, 10, 2.5f);
        Toon.Body(c, cuff, Coat, Fine);
        using var hand = Anatomy.Fist(9, 14, 6.5f, -70);
        Toon.Body(c, hand, Glove, Ink);
    }

    private static void Gun(SKCanvas c)
    {
        // The origin is at the grip. Bell and body are drawn over the ends of the barrel and hide
        // its joins, so keep them after it.
        using var stock = Shapes.Rounded(Shapes.Polygon((-28, -1), (-4, -5), (2, 2), (-2, 9), (-27, 12)), 4);
        Toon.Body(c, stock, Palette.Wood, Ink);
        using var barrel = Shapes.RoundRect(6, -7, 44, 9, 4);
        Toon.Body(c, barrel, Brass, Ink, Finish.Shiny);
        using var bell = Shapes.Rounded(Shapes.Polygon((46, -7), (58, -11), (58, 6), (46, 2)), 2);
        Toon.Body(c, bell, Brass, Ink, Finish.Shiny);
        using var body = Shapes.RoundRect(-6, -7, 18, 13, 4);
        Toon.Body(c, body, Palette.Iron, Ink, Finish.Shiny);
        using var grip = Shapes.RoundRect(-3, 2, 8, 12, 3);
        Toon.Body(c, grip, Palette.DarkWood, Fine);
        foreach (float x in new[] { 20f, 36f })
        {
            using var band = Shapes.RoundRect(x, -8.5f, 4, 12, 1.5f);
            Toon.Body(c, band, Palette.Iron, 1.8f);
        }
        using var sight = Shapes.RoundRect(50, -13, 4, 5, 1);
        Toon.Body(c, sight, Palette.Iron, 1.8f);
    }

    private static void MuzzleFlash(SKCanvas c)
    {
        Toon.Glow(c, 14, 0, 20, Palette.Rgb(0xFFE27A, 200));
        // Lies ahead of the bone: centre 16 and radius 18 give x from -2 to 34. Scaling the muzzle
        // bone therefore makes the flash grow out of the bell rather than around its own middle.
        using var burst = Shapes.Star(16, 0, 18, 8, 7, 1.5f);
        Toon.Body(c, burst, Tone.Of(0xFFB23A), 2.5f, Finish.Highlight);
        using var core = Shapes.Star(14, 0, 9, 4.5f, 5, 1);
        Toon.Fill(c, core, Palette.Rgb(0xFFF6C8));
    }
}
