/*
 * Finds the sprite families by reflection and gathers their recipes, refusing two with the same
 * path.
 */
using System.Reflection;

namespace WarWagon.ArtGen.Core;

/// <summary>Every <see cref="ISpriteFamily"/> of this program and their recipes, in a fixed order.</summary>
public static class SpriteCatalog
{
    /// <summary>
    /// Sorted by name because GetTypes promises no order. Each family needs a public parameterless
    /// constructor for Activator.
    /// </summary>
    public static IReadOnlyList<ISpriteFamily> Families() => typeof(SpriteCatalog).Assembly.GetTypes()
        .Where(t => typeof(ISpriteFamily).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .Select(t => (ISpriteFamily)Activator.CreateInstance(t)!)
        .ToList();

    public static IReadOnlyList<SpriteRecipe> Recipes(IEnumerable<ISpriteFamily> families)
    {
        var recipes = families.SelectMany(f => f.Recipes()).ToList();
        // Paths name the output files, so a second recipe would overwrite the first one's picture.
        var duplicate = recipes.GroupBy(r => r.Path, StringComparer.Ordinal).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null)
            throw new InvalidOperationException($"two recipes draw {duplicate.Key}");
        return recipes;
    }
}
