namespace WarWagon.Game.Tests.Data;

/// <summary>
/// Temporary folders of the tests. A run makes hundreds, all in one folder of its own under the
/// system's temporary folder; the test host is stopped without a chance to clean up, so each run
/// first removes the folders of runs that ended a while ago, and a shared machine does not run
/// out of room for files.
/// </summary>
internal static class TempFolders
{
    private const string RunPrefix = "ww-run-";
    private static readonly TimeSpan StaleAfter = TimeSpan.FromMinutes(30);
    private static readonly string runFolder = StartRun();

    /// <summary>A new empty folder named <paramref name="prefix"/> and a fresh id.</summary>
    public static string Make(string prefix)
    {
        string dir = Path.Combine(runFolder, prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        return dir;
    }

    private static string StartRun()
    {
        string temp = Path.GetTempPath();
        foreach (string old in Directory.GetDirectories(temp, RunPrefix + "*"))
        {
            if (DateTime.UtcNow - Directory.GetLastWriteTimeUtc(old) < StaleAfter) continue;
            // Links to the shipped art go as links; what they point at stays.
            try { Directory.Delete(old, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        string run = Path.Combine(temp, RunPrefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(run);
        return run;
    }
}
