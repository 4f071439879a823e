using WarWagon.ArtGen.Core;

// Draws every sprite of the game into the resource folder, then the contact sheet for review.
if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "--prune"))
{
    Console.Error.WriteLine("usage: ArtGen <resource folder> [--prune]");
    return 2;
}

string root = Path.GetFullPath(args[0]);
bool prune = args.Length == 2;
var families = SpriteCatalog.Families();
var recipes = SpriteCatalog.Recipes(families);
var written = new HashSet<string>(StringComparer.Ordinal);
var rendered = new List<(SpriteRecipe, SkiaSharp.SKBitmap)>();
long bytes = 0;
foreach (var recipe in recipes)
{
    var bitmap = SpriteWriter.Render(recipe);
    foreach (string file in SpriteWriter.Write(recipe, bitmap, root))
    {
        written.Add(Path.GetFullPath(file));
        bytes += new FileInfo(file).Length;
    }
    rendered.Add((recipe, bitmap));
}

using (var sheet = ContactSheet.Compose(rendered, families.SelectMany(f => f.Previews()).ToList()))
    File.WriteAllBytes(ProjectPaths.ContactSheet, SpriteWriter.EncodePng(sheet));
foreach (var (_, bitmap) in rendered) bitmap.Dispose();

// Files in the generator's folders that no recipe wrote any more: renamed or removed sprites.
var folders = recipes.Select(r => r.Path.Split('/')[0]).Distinct().Select(f => Path.Combine(root, f)).Where(Directory.Exists);
var stale = folders.SelectMany(f => Directory.GetFiles(f, "*", SearchOption.AllDirectories))
    .Where(f => (f.EndsWith(".png") || f.EndsWith(".meta.json")) && !written.Contains(Path.GetFullPath(f)))
    .Order(StringComparer.Ordinal).ToList();
foreach (string file in stale)
{
    if (prune) File.Delete(file);
    Console.WriteLine($"{(prune ? "removed" : "stale (no recipe; --prune removes it)")}: {Path.GetRelativePath(root, file)}");
}

Console.WriteLine($"{recipes.Count} sprites, {bytes / 1024.0 / 1024.0:0.00} MB, written to {root}");
Console.WriteLine($"contact sheet: {ProjectPaths.ContactSheet}");
return 0;
