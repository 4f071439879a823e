namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// One key of a bone timeline: the angle (rotate) or the x and y (translate, scale) at a time, and
/// how it eases into the next key. Keys are relative to the setup pose, as the skeleton format reads them.
/// </summary>
public readonly record struct Key(float Time, float A, float B, Ease Ease)
{
    /// <summary>A rotation key in degrees (counter-clockwise).</summary>
    public static Key Turn(float time, float degrees, Ease ease = Ease.InOut) => new(time, degrees, 0, ease);

    /// <summary>A translation key in skeleton units, or a scale key as factors.</summary>
    public static Key At(float time, float x, float y, Ease ease = Ease.InOut) => new(time, x, y, ease);
}
