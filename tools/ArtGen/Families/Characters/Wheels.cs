using WarWagon.ArtGen.Families;
using WarWagon.ArtGen.Skeletons;

namespace WarWagon.ArtGen.Families.Characters;

/// <summary>
/// The wagon's pair of wheels per level, <c>Wheel1</c>–<c>Wheel6</c>, drawn from the wagon's own
/// <c>Car/Wheel{n}</c> sprites. The origin lies midway between the two axles. "idle" turns them
/// once in the time the wagon rolls one wheel round at its normal speed (the game sets the time
/// scale from the speed, 0 standing); "die" buckles and tips them.
/// </summary>
public sealed class Wheels : SkeletonFamily
{
    private const float Axle = 0.62f, Radius = 0.5f;
    private static readonly string[] Sides = ["wheelBack", "wheelFront"];

    protected override IEnumerable<SkeletonDesign> Design()
    {
        for (int level = 1; level <= CarParts.Levels.Count; level++) yield return Wheel(level);
    }

    private static SkeletonDesign Wheel(int level)
    {
        var d = new SkeletonDesign($"Wheel{level}", new Area(-Axle - Radius, -Radius, 2 * (Axle + Radius), 2 * Radius)) { PreviewZoom = 0.75f };
        d.Bone("root", null);
        for (int i = 0; i < Sides.Length; i++)
        {
            d.Bone(Sides[i], "root", x: i == 0 ? -Axle : Axle);
            d.Slot(Sides[i], Sides[i], "wheel");
            d.Attach(SkeletonDesign.DefaultSkin, Sides[i], "wheel", new AttachmentSetup($"Car/Wheel{level}"));
        }

        // At the normal speed (one unit a second) a wheel of radius 0.5 turns once in π seconds; clockwise rolls right.
        float turn = MathF.PI * Radius * 2;
        var idle = d.Animate("idle", turn);
        foreach (string side in Sides) idle.Rotate(side, Key.Turn(0, 0, Ease.Linear), Key.Turn(turn, -360, Ease.Linear));

        var die = d.Animate("die", 1.1f);
        die.Rotate("wheelBack", Key.Turn(0, 0, Ease.Out), Key.Turn(0.15f, 25), Key.Turn(0.35f, -12), Key.Turn(0.6f, 8), Key.Turn(1.1f, 0));
        die.Move("wheelBack", Key.At(0, 0, 0, Ease.Out), Key.At(0.15f, 0, 0.12f, Ease.In), Key.At(0.4f, -0.04f, -0.14f, Ease.Overshoot), Key.At(1.1f, -0.06f, -0.14f));
        die.Rotate("wheelFront", Key.Turn(0, 0), Key.Turn(0.1f, -20, Ease.Out), Key.Turn(0.3f, 30), Key.Turn(0.55f, 72, Ease.Out), Key.Turn(1.1f, 80));
        die.Move("wheelFront", Key.At(0, 0, 0, Ease.Out), Key.At(0.1f, 0.02f, 0.18f, Ease.In), Key.At(0.4f, 0.16f, -0.22f, Ease.Overshoot), Key.At(1.1f, 0.2f, -0.22f));
        die.Scale("wheelFront", Key.At(0, 1, 1), Key.At(0.4f, 1, 1, Ease.Out), Key.At(0.48f, 1.12f, 0.84f, Ease.Out), Key.At(0.7f, 1, 1));
        return d;
    }
}
