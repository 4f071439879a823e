namespace WarWagon.Game.Tests.Data;

/// <summary>
/// Temporary folders the tests make, removed when the test run ends, so runs leave nothing behind
/// (a run makes hundreds; a shared machine runs out of room for files otherwise).
/// </summary>
internal static class TempFolders
{
    private static readonly List<string> made = new();

    static TempFolders() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();

    /// <summary>A new empty folder under the system's temporary folder, named <paramref name="prefix"/> and a fresh id.</summary>
    public static string Make(string prefix)
    {
        string dir = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        lock (made) made.Add(dir);
        return dir;
    }

    private static void RemoveAll()
    {
        lock (made)
        {
            // Links to the shipped art are removed as links; what they point at stays.
            foreach (string dir in made)
            {
                try { if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true); }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
            }
            made.Clear();
        }
    }
}
