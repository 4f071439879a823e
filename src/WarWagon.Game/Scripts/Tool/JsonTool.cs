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
/// a temporary file in the same folder which then replaces the old file, and the folder is synced
/// after the rename, so neither a crash mid-write nor a power cut leaves a truncated or lost save;
/// a table that is missing or not valid JSON stops start-up with an error naming the resource.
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
    /// naming the resource and throws <see cref="ConfigException"/>.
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

    private static ConfigException ConfigError(string message, Exception? inner = null) => ConfigException.Logged(message, inner);

    /// <summary>
    /// Converts <paramref name="data"/> to indented JSON and writes it, followed by one line
    /// break, to <paramref name="filepath"/>. The text goes to <c>filepath.tmp</c> first, is
    /// flushed to disk, then replaces the file, and the folder is synced; so the old file stays
    /// whole if writing fails, and no <c>.tmp</c> is left behind. Errors of the file system are
    /// passed on.
    /// </summary>
    public static void SaveJson<T>(T data, string filepath) => SaveJson(data, filepath, SaveDisk.Local);

    /// <inheritdoc cref="SaveJson{T}(T, string)"/>
    public static void SaveJson<T>(T data, string filepath, ISaveDisk disk)
    {
        byte[] bytes = Utf8NoBom.GetBytes(ToJson(data));
        string tmp = filepath + ".tmp";
        try
        {
            disk.WriteDurably(tmp, bytes);
            disk.Replace(tmp, filepath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DeleteQuietly(disk, tmp);
            throw;
        }
        disk.SyncFolder(Path.GetDirectoryName(Path.GetFullPath(filepath))!);
    }

    // A half-written temporary file is of no use to anyone; a folder of that name is not ours to remove.
    private static void DeleteQuietly(ISaveDisk disk, string file)
    {
        try
        {
            if (disk.FileExists(file)) disk.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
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
    public static T? LoadJson<T>(string filepath, out HashSet<string>? presentKeys) =>
        LoadJson<T>(filepath, out presentKeys, SaveDisk.Local, null);

    /// <summary>
    /// As <see cref="LoadJson{T}(string, out HashSet{string}?)"/>, through <paramref name="disk"/>;
    /// when <paramref name="faults"/> is given, a value that does not fit its field costs only that
    /// field and is listed there (see <see cref="JsonMapper"/>).
    /// </summary>
    public static T? LoadJson<T>(string filepath, out HashSet<string>? presentKeys, ISaveDisk disk, List<JsonFieldFault>? faults)
    {
        presentKeys = null;
        if (!disk.FileExists(filepath))
        {
            Log.Info("玩家数据文件缺失：" + filepath);
            return default;
        }
        // Bytes straight to the parser: invalid UTF-8 is a JsonException like any other bad text.
        ReadOnlyMemory<byte> bytes = disk.ReadAllBytes(filepath);
        if (bytes.Span.StartsWith(Utf8Bom))
            bytes = bytes[Utf8Bom.Length..];
        var keys = new HashSet<string>(StringComparer.Ordinal);
        object? result = JsonMapper.Read(bytes.Span, typeof(T), keys, faults);
        if (result == null)
            throw new JsonException("The document is null, not an object.");
        presentKeys = keys;
        return (T)result;
    }
}
