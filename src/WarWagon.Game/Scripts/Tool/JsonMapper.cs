using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace WarWagon.Game;

/// <summary>
/// Maps JSON text onto records and records onto indented JSON with System.Text.Json's reader
/// and writer, by reflection over public instance fields (the records of the tables and the
/// save have fields only).
/// </summary>
/// <remarks>
/// Why not <c>JsonSerializer</c>: its first use in a process builds and compiles metadata for
/// every record type, which costs about 150 ms for the seventeen tables (source generation
/// does not help: the generated code is compiled just the same). This mapper compiles once for
/// all types and loads the tables in about half that, keeping start-up under its 150 ms budget.
/// It keeps the serializer's rules:
/// <list type="bullet">
/// <item>keys match field names exactly (case-sensitive); keys the record lacks are skipped;
/// keys the text lacks keep the value the constructor gave; a key written twice: the last wins;</item>
/// <item>int needs an integral JSON number in range, float any number, bool true/false,
/// string a string or null; enums are their numbers; null for a value type is an error;</item>
/// <item>arrays, <c>List&lt;T&gt;</c> (a new list replaces the constructor's), nested forms of
/// both, and <c>Dictionary&lt;string, T&gt;</c>; objects are created with their public
/// parameterless constructor (or the one marked <see cref="JsonConstructorAttribute"/>);</item>
/// <item>no comments, no trailing commas; every error is a <see cref="JsonException"/> with the
/// JSON path where it happened;</item>
/// <item>writing: fields in declaration order, two-space indent, "\n" line breaks, non-ASCII
/// unescaped, the serializer's number forms.</item>
/// </list>
/// Two additions for the save: a record with a <see cref="JsonExtensionDataAttribute"/> property of
/// type <c>Dictionary&lt;string, JsonElement&gt;</c> keeps the keys it does not know there and writes
/// them back after its fields; and a read that collects <see cref="JsonFieldFault"/>s lets a value
/// that does not fit its field cost only that field (it keeps the constructor's value, a list
/// element the element type's default, an object in a list is left out).
/// </remarks>
internal static class JsonMapper
{
    private enum Kind { Int, Float, Bool, String, Long, Double, Enum, Array, List, Map, Object, Unsupported }

    /// <summary>What the mapper knows of one type, worked out once.</summary>
    private sealed class TypeMap
    {
        public readonly Kind kind;
        public readonly Type type;
        /// <summary>Element type of an array or list, value type of a map.</summary>
        public readonly Type? element;
        public readonly FieldInfo[] fields = Array.Empty<FieldInfo>();
        public readonly Dictionary<string, FieldInfo>? byName;
        /// <summary>The property that keeps unknown keys, if the record has one.</summary>
        public readonly PropertyInfo? extension;
        public readonly Func<object>? create;

        public TypeMap(Type type)
        {
            this.type = type;
            if (type == typeof(int)) kind = Kind.Int;
            else if (type == typeof(float)) kind = Kind.Float;
            else if (type == typeof(bool)) kind = Kind.Bool;
            else if (type == typeof(string)) kind = Kind.String;
            else if (type == typeof(long)) kind = Kind.Long;
            else if (type == typeof(double)) kind = Kind.Double;
            else if (type.IsEnum) kind = Kind.Enum;
            else if (type.IsArray) { kind = Kind.Array; element = type.GetElementType(); }
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                kind = Kind.List;
                element = type.GetGenericArguments()[0];
                create = () => Activator.CreateInstance(type)!;
            }
            else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            {
                Type[] args = type.GetGenericArguments();
                kind = args[0] == typeof(string) ? Kind.Map : Kind.Unsupported;
                element = args[1];
                create = () => Activator.CreateInstance(type)!;
            }
            else if (type.IsPrimitive || type == typeof(decimal) || type.IsInterface || type.IsAbstract) kind = Kind.Unsupported;
            else
            {
                kind = Kind.Object;
                fields = FieldsInDeclarationOrder(type);
                byName = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
                foreach (FieldInfo f in fields) byName[f.Name] = f;
                extension = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .FirstOrDefault(p => p.IsDefined(typeof(JsonExtensionDataAttribute)) && p.PropertyType == typeof(Dictionary<string, JsonElement>));
                ConstructorInfo? ctor = type.GetConstructors().FirstOrDefault(c => c.GetParameters().Length == 0 && c.IsDefined(typeof(JsonConstructorAttribute)))
                    ?? type.GetConstructor(Type.EmptyTypes);
                create = ctor != null ? () => ctor.Invoke(null)
                    : type.IsValueType ? () => Activator.CreateInstance(type)!
                    : () => throw new JsonException($"{type.Name} has no public parameterless constructor.");
            }
        }
    }

    private static readonly Dictionary<Type, TypeMap> Maps = new();

    private static TypeMap MapOf(Type type)
    {
        lock (Maps)
        {
            if (!Maps.TryGetValue(type, out TypeMap? map))
                Maps[type] = map = new TypeMap(type);
            return map;
        }
    }

    /// <summary>Public instance fields, base class first, each class in declaration (metadata) order.</summary>
    private static FieldInfo[] FieldsInDeclarationOrder(Type type)
    {
        var chain = new List<Type>();
        for (Type? t = type; t != null && t != typeof(object); t = t.BaseType) chain.Insert(0, t);
        var result = new List<FieldInfo>();
        foreach (Type t in chain)
            result.AddRange(t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(f => !f.IsInitOnly && !f.IsLiteral)
                .OrderBy(f => f.MetadataToken));
        return result.ToArray();
    }

    private static readonly JsonReaderOptions ReaderOptions = new()
    {
        CommentHandling = JsonCommentHandling.Disallow,
        AllowTrailingCommas = false,
        MaxDepth = 64,
    };

    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        IndentSize = 2,
        IndentCharacter = ' ',
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        SkipValidation = false,
    };

    // ---- Reading ----------------------------------------------------------------------------

    /// <summary>
    /// Maps one JSON document onto a new <paramref name="type"/>. When <paramref name="topKeys"/>
    /// is given, the keys of the top-level object are added to it. When <paramref name="faults"/> is
    /// given, values that do not fit their fields are left out and listed there instead of failing
    /// the whole document; text that is not JSON still throws.
    /// </summary>
    public static object? Read(ReadOnlySpan<byte> utf8, Type type, HashSet<string>? topKeys = null, List<JsonFieldFault>? faults = null)
    {
        var reader = new Utf8JsonReader(utf8, ReaderOptions);
        var path = new List<object>();
        try
        {
            if (!reader.Read()) throw new JsonException("The text holds no JSON value.");
            object? value = ReadValue(ref reader, type, path, faults, topKeys);
            if (reader.Read()) throw new JsonException("The text holds more than one JSON value.");
            return value;
        }
        catch (JsonException e) when (e.Path == null)
        {
            string where = PathText(path);
            long line = LineOf(utf8, reader.TokenStartIndex);
            throw new JsonException($"{e.Message} Path: {where}, line {line}.", where, line - 1, null, e);
        }
        catch (InvalidOperationException e)
        {
            // The reader reports text that is not valid UTF-8 this way.
            string where = PathText(path);
            throw new JsonException($"{e.Message} Path: {where}.", where, null, null, e);
        }
    }

    private static long LineOf(ReadOnlySpan<byte> utf8, long index)
    {
        long line = 1;
        for (long i = 0; i < index && i < utf8.Length; i++)
            if (utf8[(int)i] == (byte)'\n') line++;
        return line;
    }

    private static string PathText(List<object> path)
    {
        var sb = new System.Text.StringBuilder("$");
        foreach (object seg in path)
        {
            if (seg is int i) sb.Append('[').Append(i).Append(']');
            else sb.Append('.').Append(seg);
        }
        return sb.ToString();
    }

    private static object? ReadValue(ref Utf8JsonReader reader, Type type, List<object> path, List<JsonFieldFault>? faults, HashSet<string>? topKeys = null)
    {
        TypeMap map = MapOf(type);
        if (reader.TokenType == JsonTokenType.Null)
        {
            if (type.IsValueType) throw new JsonException($"null cannot be a {type.Name}.");
            return null;
        }
        switch (map.kind)
        {
            case Kind.Int:
                return ReadInt(ref reader);
            case Kind.Float:
                Expect(ref reader, JsonTokenType.Number, type);
                if (!reader.TryGetSingle(out float f)) throw new JsonException("The number does not fit a float.");
                return f;
            case Kind.Bool:
                if (reader.TokenType == JsonTokenType.True) return true;
                if (reader.TokenType == JsonTokenType.False) return false;
                throw Mismatch(ref reader, type);
            case Kind.String:
                Expect(ref reader, JsonTokenType.String, type);
                return reader.GetString();
            case Kind.Long:
                Expect(ref reader, JsonTokenType.Number, type);
                if (!reader.TryGetInt64(out long l)) throw new JsonException("The number is not a whole number that fits a long.");
                return l;
            case Kind.Double:
                Expect(ref reader, JsonTokenType.Number, type);
                return reader.GetDouble();
            case Kind.Enum:
                return Enum.ToObject(type, ReadInt(ref reader));
            case Kind.Array:
                return ReadArray(ref reader, map.element!, path, faults);
            case Kind.List:
            {
                var list = (IList)map.create!();
                ReadElements(ref reader, map.element!, path, list, faults);
                return list;
            }
            case Kind.Map:
            {
                Expect(ref reader, JsonTokenType.StartObject, type);
                var dic = (IDictionary)map.create!();
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string key = reader.GetString()!;
                    path.Add(key);
                    reader.Read();
                    dic[key] = ReadValue(ref reader, map.element!, path, faults);
                    path.RemoveAt(path.Count - 1);
                }
                return dic;
            }
            case Kind.Object:
                return ReadObject(ref reader, map, path, faults, topKeys);
            default:
                throw new JsonException($"{type.Name} fields are not supported.");
        }
    }

    private static int ReadInt(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.Number, typeof(int));
        if (!reader.TryGetInt32(out int i)) throw new JsonException("The number is not a whole number that fits an int.");
        return i;
    }

    private static object ReadObject(ref Utf8JsonReader reader, TypeMap map, List<object> path, List<JsonFieldFault>? faults, HashSet<string>? topKeys)
    {
        Expect(ref reader, JsonTokenType.StartObject, map.type);
        object obj = map.create!();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            topKeys?.Add(key);
            reader.Read();
            if (!map.byName!.TryGetValue(key, out FieldInfo? field))
            {
                if (map.extension != null) KeepUnknown(ref reader, map.extension, obj, key);
                else reader.Skip();
                continue;
            }
            path.Add(key);
            if (TryReadValue(ref reader, field.FieldType, path, faults, out object? value))
                field.SetValue(obj, value);
            path.RemoveAt(path.Count - 1);
        }
        return obj;
    }

    private static void KeepUnknown(ref Utf8JsonReader reader, PropertyInfo extension, object obj, string key)
    {
        var kept = (Dictionary<string, JsonElement>?)extension.GetValue(obj);
        if (kept == null) extension.SetValue(obj, kept = new Dictionary<string, JsonElement>(StringComparer.Ordinal));
        kept[key] = JsonElement.ParseValue(ref reader);
    }

    /// <summary>
    /// Reads one value. Without <paramref name="faults"/> a value that does not fit throws; with
    /// them it is skipped, listed, and false is returned.
    /// </summary>
    private static bool TryReadValue(ref Utf8JsonReader reader, Type type, List<object> path, List<JsonFieldFault>? faults, out object? value)
    {
        if (faults == null)
        {
            value = ReadValue(ref reader, type, path, null);
            return true;
        }
        Utf8JsonReader start = reader;
        int depth = path.Count;
        try
        {
            value = ReadValue(ref reader, type, path, faults);
            return true;
        }
        catch (JsonException e)
        {
            faults.Add(new JsonFieldFault(PathText(path)[1..].TrimStart('.'), e.Message));
            path.RemoveRange(depth, path.Count - depth);
            // Text that is not JSON at all throws again here and fails the document.
            reader = start;
            reader.Skip();
            value = null;
            return false;
        }
    }

    private static Array ReadArray(ref Utf8JsonReader reader, Type elementType, List<object> path, List<JsonFieldFault>? faults)
    {
        var items = new List<object?>();
        ReadElements(ref reader, elementType, path, items, faults);
        Array array = Array.CreateInstance(elementType, items.Count);
        for (int i = 0; i < items.Count; i++) array.SetValue(items[i], i);
        return array;
    }

    private static void ReadElements(ref Utf8JsonReader reader, Type elementType, List<object> path, IList into, List<JsonFieldFault>? faults)
    {
        Expect(ref reader, JsonTokenType.StartArray, elementType.MakeArrayType());
        int index = 0;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            path.Add(index++);
            if (TryReadValue(ref reader, elementType, path, faults, out object? value))
                into.Add(value);
            // A number in a list keeps its place (a slot or a chest kind); a record is left out.
            else if (elementType.IsValueType)
                into.Add(Activator.CreateInstance(elementType));
            else
                faults![^1] = faults[^1] with { leftOut = true };
            path.RemoveAt(path.Count - 1);
        }
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token, Type type)
    {
        if (reader.TokenType != token) throw Mismatch(ref reader, type);
    }

    private static JsonException Mismatch(ref Utf8JsonReader reader, Type type)
        => new($"A JSON {Describe(reader.TokenType)} cannot be read as {TypeName(type)}.");

    private static string Describe(JsonTokenType t) => t switch
    {
        JsonTokenType.StartObject => "object",
        JsonTokenType.StartArray => "array",
        JsonTokenType.String => "string",
        JsonTokenType.Number => "number",
        JsonTokenType.True or JsonTokenType.False => "boolean",
        JsonTokenType.Null => "null",
        _ => t.ToString(),
    };

    private static string TypeName(Type t) => t.IsArray ? TypeName(t.GetElementType()!) + "[]" : t.Name;

    // ---- Writing ----------------------------------------------------------------------------

    /// <summary>The record as indented JSON (no trailing line break).</summary>
    public static string Write(object? value, Type type)
    {
        var buffer = new System.Buffers.ArrayBufferWriter<byte>(1024);
        using (var writer = new Utf8JsonWriter(buffer, WriterOptions))
            WriteValue(writer, value, type);
        return System.Text.Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteValue(Utf8JsonWriter w, object? value, Type type)
    {
        if (value == null)
        {
            w.WriteNullValue();
            return;
        }
        Type t = value.GetType();
        switch (value)
        {
            case int i: w.WriteNumberValue(i); return;
            case float f: w.WriteNumberValue(f); return;
            case bool b: w.WriteBooleanValue(b); return;
            case string s: w.WriteStringValue(s); return;
            case long l: w.WriteNumberValue(l); return;
            case double d: w.WriteNumberValue(d); return;
        }
        if (t.IsEnum)
        {
            w.WriteNumberValue(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        if (value is IDictionary dic)
        {
            Type valueType = t.IsGenericType ? t.GetGenericArguments()[1] : typeof(object);
            w.WriteStartObject();
            foreach (DictionaryEntry entry in dic)
            {
                w.WritePropertyName((string)entry.Key);
                WriteValue(w, entry.Value, valueType);
            }
            w.WriteEndObject();
            return;
        }
        if (value is IList list)
        {
            Type elementType = t.IsArray ? t.GetElementType()! : t.IsGenericType ? t.GetGenericArguments()[0] : typeof(object);
            w.WriteStartArray();
            foreach (object? item in list) WriteValue(w, item, elementType);
            w.WriteEndArray();
            return;
        }
        TypeMap map = MapOf(t);
        w.WriteStartObject();
        foreach (FieldInfo field in map.fields)
        {
            w.WritePropertyName(field.Name);
            WriteValue(w, field.GetValue(value), field.FieldType);
        }
        if (map.extension?.GetValue(value) is Dictionary<string, JsonElement> kept)
            foreach (var (key, element) in kept)
            {
                w.WritePropertyName(key);
                element.WriteTo(w);
            }
        w.WriteEndObject();
    }
}
