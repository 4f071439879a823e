/*
 * Renders and writes the sprites, then the skeletons, then the contact sheet, and last compares
 * the disk with what was written. The rendered bitmaps stay in memory until the sheet is composed,
 * and the set of written paths decides which files are stale.
 */
using WarWagon.ArtGen.Core;

// Draws every sprite of the game into the resource folder, then the contact sheet for review.
if (args.Length is < 1 or > 2 || (args.Length == 2 && args[1] != "--prune"))
{
    Console.Error.WriteLine("usage: ArtGen <resource folder> [--prune]");
    return 2;
}

// Made absolute so that paths found on disk compare equal to the written ones, which are also
// stored in full.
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
var skeletons = WarWagon.ArtGen.Skeletons.SkeletonWriter.WriteAll(families, root);
foreach (string file in skeletons) bytes += new FileInfo(file).Length;

int pages = 0;
// Old pages go first: if the sheet shrinks from five pages to four, the fifth would otherwise
// remain.
foreach (string old in Directory.GetFiles(ProjectPaths.ToolFolder, "contact-sheet*.png")) File.Delete(old);
using (var sheet = ContactSheet.Compose(rendered, families.SelectMany(f => f.Previews()).ToList()))
    foreach (var page in ContactSheet.Pages(sheet))
        using (page) File.WriteAllBytes(ProjectPaths.ContactSheetPage(++pages), SpriteWriter.EncodePng(page));
foreach (var (_, bitmap) in rendered) bitmap.Dispose();

// Files in the generator's folders that no recipe wrote any more: renamed or removed sprites.
var folders = recipes.Select(r => r.Path.Split('/')[0]).Distinct().Select(f => Path.Combine(root, f)).Where(Directory.Exists);
// Only folders that current recipes name are searched. ToList finishes the search before the loop
// below deletes anything.
var stale = folders.SelectMany(f => Directory.GetFiles(f, "*", SearchOption.AllDirectories))
    .Where(f => (f.EndsWith(".png") || f.EndsWith(".meta.json")) && !written.Contains(Path.GetFullPath(f)))
    .Order(StringComparer.Ordinal).ToList();
foreach (string file in stale)
{
    // Without --prune, stale files are only reported.
    if (prune) File.Delete(file);
    Console.WriteLine($"{(prune ? "removed" : "stale (no recipe; --prune removes it)")}: {Path.GetRelativePath(root, file)}");
}

Console.WriteLine($"{recipes.Count} sprites, {skeletons.Count} skeletons, {bytes / 1024.0 / 1024.0:0.00} MB, written to {root}");
Console.WriteLine($"contact sheet: {pages} pages, {ProjectPaths.ContactSheetPage(1)} …");
return 0;
