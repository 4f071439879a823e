namespace WarWagon.Engine;

/// <summary>Process-wide settings of the running game.</summary>
public static class Application
{
    /// <summary>Frames per second the backend aims for.</summary>
    public static int targetFrameRate { get; set; } = 60;

    /// <summary>Folder that holds the player's save and log. Set by the host before the scene starts.</summary>
    public static string persistentDataPath { get; set; } = DefaultPersistentDataPath();

    public static string DefaultPersistentDataPath() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "WarWagon");
}
