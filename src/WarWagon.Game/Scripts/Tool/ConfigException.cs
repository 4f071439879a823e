using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// The tables cannot serve the game: one is missing, is not JSON, or names what another lacks.
/// The message (table, row, field) is logged as an error when the exception is made, so whoever
/// stops the game need not print more than its exit code.
/// </summary>
public sealed class ConfigException : Exception
{
    private ConfigException(string message, Exception? inner) : base(message, inner)
    {
    }

    public static ConfigException Logged(string message, Exception? inner = null)
    {
        Log.Error(message);
        return new ConfigException(message, inner);
    }
}
