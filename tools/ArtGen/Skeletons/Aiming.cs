namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// Aiming bones the game moves by code: it sets their local y between −1.5 and 1.5 (0 at rest) and
/// never rotates them. A bone can only carry what hangs on it, so aiming lifts or ducks the whole
/// upper body (weapon, arms and head): the bones hang under a range bone squashed to
/// <see cref="Reach"/> of a unit, and the last one stretches back to full size, so one unit of y
/// moves the upper body by <see cref="Reach"/> and what hangs below is not distorted.
/// Animations never key these bones, so the code's value holds through every animation.
/// </summary>
public static class Aiming
{
    public const float Reach = 0.08f;

    /// <summary>Adds the range bone under <paramref name="parent"/> and the aiming bones below it, each under the one before; returns the last one.</summary>
    public static string Chain(SkeletonDesign design, string parent, params string[] names)
    {
        design.Bone("aimRange", parent, scaleY: Reach);
        string above = "aimRange";
        for (int i = 0; i < names.Length; i++)
        {
            design.Bone(names[i], above, scaleY: i == names.Length - 1 ? 1 / Reach : 1);
            above = names[i];
        }
        return above;
    }
}
