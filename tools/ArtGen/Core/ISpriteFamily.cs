namespace WarWagon.ArtGen.Core;

/// <summary>
/// A family of related sprites (cell frames, car parts, towers ...). Every non-abstract class that
/// implements it is found by <see cref="SpriteCatalog"/>; adding art means adding recipes here.
/// </summary>
public interface ISpriteFamily
{
    IEnumerable<SpriteRecipe> Recipes();

    /// <summary>Assemblies of this family's sprites for the contact sheet.</summary>
    IEnumerable<SpritePreview> Previews() => [];
}
