using System.Text;
using System.Text.Json;
using WarWagon.Engine;

namespace WarWagon.Game;

/// <summary>
/// JSON reading and writing of the tables and the save, through
/// System.Text.Json's reader and writer (<see cref="JsonMapper"/>): public fields map by their
/// exact names (case-sensitive), keys the record lacks are ignored, keys the text lacks keep
/// the constructor's value.
/// </summary>
/// <remarks>
/// Written form: two-space indent, one key or array element a line, <c>[]</c> for an empty
/// list, <c>\n</c> line breaks on every platform, one trailing line break, UTF-8 without a
/// byte-order mark, non-ASCII text unescaped. Robustness choices: a save is written to
/// a temporary file in the same folder which then replaces the old file, so a crash mid-write
/// never leaves a truncated save; a table that is missing or not valid JSON stops start-up with
/// an error naming the resource.
/// </remarks>
public static class JsonTool
{
    /// <summary>Resource folder of the tables.</summary>
    public const string ConfigFolder = "Config/";

    private static readonly byte[] Utf8Bom = { 0xEF, 0xBB, 0xBF };

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Loads the text resource <c>Config/</c> + <paramref name="_name"/> and maps it onto a new T.
    /// A missing resource, text that is not valid JSON, or a <c>null</c> document logs an error
    /// naming the resource and throws <see cref="InvalidDataException"/>.
    /// </summary>
    public static T LoadResource<T>(string _name)
    {
        string path = ConfigFolder + _name;
        string? text = Resources.LoadText(path);
        if (text == null)
            throw ConfigError($"Config table missing: {path}");
        T? result;
        try
        {
            result = FromJson<T>(text);
        }
        catch (JsonException e)
        {
            throw ConfigError($"Config table is not valid JSON: {path} ({e.Message})", e);
        }
        if (result == null)
            throw ConfigError($"Config table is not valid JSON: {path} (the document is null)");
        return result;
    }

    private static InvalidDataException ConfigError(string message, Exception? inner = null)
    {
        Log.Error(message);
        return new InvalidDataException(message, inner);
    }

    /// <summary>
    /// Converts <paramref name="data"/> to indented JSON and writes it, followed by one line
    /// break, to <paramref name="filepath"/>. The text goes to <c>filepath.tmp</c> first, is
    /// flushed to disk, then replaces the file, so the old file stays whole if writing fails.
    /// Errors of the file system are not caught.
    /// </summary>
    public static void SaveJson<T>(T data, string filepath)
    {
        byte[] bytes = Utf8NoBom.GetBytes(ToJson(data));
        string tmp = filepath + ".tmp";
        using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes, 0, bytes.Length);
            stream.Flush(flushToDisk: true);
        }
        File.Move(tmp, filepath, overwrite: true);
    }

    /// <summary>The text <see cref="SaveJson{T}"/> writes: indented JSON and one line break.</summary>
    public static string ToJson<T>(T data) => JsonMapper.Write(data, typeof(T)) + "\n";

    /// <summary>Maps a JSON text onto a new T (fields by name). Invalid JSON throws <see cref="JsonException"/>.</summary>
    public static T? FromJson<T>(string text)
    {
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        return (T?)JsonMapper.Read(Encoding.UTF8.GetBytes(text), typeof(T));
    }

    /// <summary>
    /// If no file exists at <paramref name="filepath"/>, logs "玩家数据文件缺失：" and the path and
    /// returns the default; otherwise reads the whole file and maps its text onto a new T.
    /// Text that is not valid JSON throws <see cref="JsonException"/>.
    /// </summary>
    public static T? LoadJson<T>(string filepath) => LoadJson<T>(filepath, out _);

    /// <summary>
    /// As <see cref="LoadJson{T}(string)"/>, and also gives the top-level keys present in the
    /// file (null when there is no file), so the caller can complete what the file lacks.
    /// A text whose root is not an object throws <see cref="JsonException"/>.
    /// </summary>
    public static T? LoadJson<T>(string filepath, out HashSet<string>? presentKeys)
    {
        presentKeys = null;
        if (!File.Exists(filepath))
        {
            Log.Info("玩家数据文件缺失：" + filepath);
            return default;
        }
        // Bytes straight to the parser: invalid UTF-8 is a JsonException like any other bad text.
        ReadOnlyMemory<byte> bytes = File.ReadAllBytes(filepath);
        if (bytes.Span.StartsWith(Utf8Bom))
            bytes = bytes[Utf8Bom.Length..];
        var keys = new HashSet<string>(StringComparer.Ordinal);
        object? result = JsonMapper.Read(bytes.Span, typeof(T), keys);
        if (result == null)
            throw new JsonException("The document is null, not an object.");
        presentKeys = keys;
        return (T)result;
    }
}
