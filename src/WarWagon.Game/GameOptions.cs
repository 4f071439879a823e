using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>How <see cref="GameHost.Start"/> starts the game.</summary>
public sealed class GameOptions
{
    /// <summary>The folder that holds <c>Data/PlayerData.json</c>; null = the user's application-data folder for the game.</summary>
    public string? persistentDataPath { get; set; }

    /// <summary>Seeds the game's one random source. The executable passes <c>--seed N</c> or a seed of its choosing.</summary>
    public int seed { get; set; }

    /// <summary>The backend; null = headless (the engine's null platform).</summary>
    public IPlatform? platform { get; set; }

    /// <summary>
    /// Folder of the game's resources (the engine's <c>Resources.root</c>); null = the
    /// <c>Resources</c> folder of the build output. Tests point it at small fixture tables.
    /// </summary>
    public string? resourcesRoot { get; set; }

    /// <summary>
    /// A developer aid: the name of a panel to open right after start-up ("settings", "languages",
    /// "tip", "tip-small", "pointer"); null opens none. The executable's <c>--show NAME</c> sets it.
    /// </summary>
    public string? showPanel { get; set; }
}
