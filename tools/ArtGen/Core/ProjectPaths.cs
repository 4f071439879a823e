using System.Runtime.CompilerServices;

namespace WarWagon.ArtGen.Core;

/// <summary>Where the generator's sources and the game's font lie, found from this file's place in the repository.</summary>
public static class ProjectPaths
{
    public static string ToolFolder { get; } = Path.GetFullPath(Path.Combine(SourceFolder(), ".."));

    public static string RepositoryRoot { get; } = Path.GetFullPath(Path.Combine(ToolFolder, "..", ".."));

    public static string GameFont { get; } = Path.Combine(RepositoryRoot, "src", "WarWagon.Game", "Resources", "Fonts", "GameFont.ttf");

    /// <summary>Page <paramref name="number"/> (from 1) of the contact sheet.</summary>
    public static string ContactSheetPage(int number) => Path.Combine(ToolFolder, $"contact-sheet-{number}.png");

    private static string SourceFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
