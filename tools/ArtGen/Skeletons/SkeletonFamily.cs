using WarWagon.ArtGen.Core;

namespace WarWagon.ArtGen.Skeletons;

/// <summary>
/// A family of skeletons: its recipes are the part sprites of its skeletons (plus whatever else
/// it draws), its previews pose each skeleton, and <see cref="SkeletonWriter"/> writes their files.
/// </summary>
public abstract class SkeletonFamily : ISpriteFamily
{
    private IReadOnlyList<SkeletonDesign>? skeletons;

    public IReadOnlyList<SkeletonDesign> Skeletons => skeletons ??= Design().ToList();

    protected abstract IEnumerable<SkeletonDesign> Design();

    public virtual IEnumerable<SpriteRecipe> Recipes() => Skeletons.SelectMany(s => s.Parts);

    public IEnumerable<SpritePreview> Previews() => Skeletons.Select(SkeletonPreview.Of);
}
