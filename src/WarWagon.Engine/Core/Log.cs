namespace WarWagon.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The game's log. Every line is kept in memory in order (tests read <see cref="messages"/>),
/// written to the console, and appended to <see cref="filePath"/> when one is set.
/// </summary>
public static class Log
{
    private static readonly List<string> lines = new();
    private static readonly List<LogLevel> levels = new();

    public static IReadOnlyList<string> messages => lines;
    public static IReadOnlyList<LogLevel> messageLevels => levels;

    /// <summary>File that receives every line, or null for none.</summary>
    public static string? filePath { get; set; }

    /// <summary>Echo lines to the console (on by default).</summary>
    public static bool echoToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Clear()
    {
        lines.Clear();
        levels.Clear();
    }

    private static void Write(LogLevel level, string message)
    {
        lines.Add(message);
        levels.Add(level);
        string prefix = level switch { LogLevel.Warning => "[warn] ", LogLevel.Error => "[error] ", _ => "" };
        if (echoToConsole)
        {
            if (level == LogLevel.Error) Console.Error.WriteLine(prefix + message);
            else Console.WriteLine(prefix + message);
        }
        if (filePath != null)
        {
            try { File.AppendAllText(filePath, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} {prefix}{message}{Environment.NewLine}"); }
            catch (IOException) { filePath = null; }
            catch (UnauthorizedAccessException) { filePath = null; }
        }
    }
}
