using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavik.Game.Data;

/// <summary>The JSON form of the player records and their sections: compact, with every field under its own name, in order.</summary>
public static class RecordJson
{
    // What each record read held beyond its own fields, by the record, for as long as the record lives.
    private static readonly ConditionalWeakTable<object, Dictionary<string, JsonElement>> s_unknown = [];

    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, KeepDefaultsForNull, NameAxesInLowerCase, KeepUnknownFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), s_options);

    /// <exception cref="JsonException">The text is not a record of this type.</exception>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, s_options) ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>
    /// Reads a save file's text. A text that breaks what every save of the game holds (<see cref="SaveRules"/>) is some other file, a
    /// blank or a hollowed one, and must not pass for the player's.
    /// </summary>
    /// <exception cref="JsonException">The text is not a whole record of this type.</exception>
    public static T ReadWhole<T>(string json) where T : class
    {
        using (JsonDocument document = JsonDocument.Parse(json))
            SaveRules.CheckText(typeof(T), document.RootElement);
        T record = Read<T>(json);
        SaveRules.CheckRecord(record);
        return record;
    }

    /// <summary>The fields of a newer build that a record read held, by name, as they were written.</summary>
    public static IReadOnlyDictionary<string, JsonElement> UnknownFieldsOf(object record) =>
        s_unknown.TryGetValue(record, out Dictionary<string, JsonElement>? fields) ? fields : new Dictionary<string, JsonElement>();

    /// <summary>
    /// Gives a record that takes another's place the fields of a newer build that the other held, save those that it holds itself:
    /// they are the newer build's, and this one cannot tell which of them belong to what it replaced.
    /// </summary>
    public static void KeepUnknownFields(object from, object to)
    {
        if (!s_unknown.TryGetValue(from, out Dictionary<string, JsonElement>? fields) || ReferenceEquals(from, to))
            return;
        Dictionary<string, JsonElement> kept = s_unknown.GetValue(to, _ => []);
        foreach ((string name, JsonElement value) in fields)
            kept.TryAdd(name, value);
    }

    /// <summary>Makes a record's fields of a newer build those of another, as when the other's content replaces its own.</summary>
    public static void TakeUnknownFields(object from, object to) =>
        s_unknown.AddOrUpdate(to, new Dictionary<string, JsonElement>(UnknownFieldsOf(from)));

    /// <summary>The fields that hold a nested record and are never null: those that a whole record's text must hold as objects.</summary>
    public static IEnumerable<string> SectionsOf(Type record) => FieldsOf(record).Where(IsSection).Select(field => field.Name);

    /// <summary>The fields of a record or section as its file holds them, in order.</summary>
    internal static IList<JsonPropertyInfo> FieldsOf(Type type) => s_options.GetTypeInfo(type).Properties;

    internal static bool IsSection(JsonPropertyInfo field) =>
        field is { IsSetNullable: false, IsExtensionData: false, PropertyType: { IsValueType: false } type } && type != typeof(string)
        && !typeof(IEnumerable).IsAssignableFrom(type);

    // A record can gain a helper property without changing the files.
    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }

    // Texts, lists and sections are never null in memory, whatever a file holds.
    private static void KeepDefaultsForNull(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo field in type.Properties)
        {
            if (field is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                field.Set = (record, value) =>
                {
                    if (value is not null)
                        set(record, value);
                };
            }
        }
    }

    // A save from a newer build holds fields that this build does not know, in any record or entry. They are written back as they
    // were, so that a player who goes back to an older build for a day keeps the newer build's progress.
    private static void KeepUnknownFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Type.IsValueType || type.Properties.Any(member => member.IsExtensionData))
            return;
        JsonPropertyInfo unknown = type.CreateJsonPropertyInfo(typeof(Dictionary<string, JsonElement>), "(unknown fields)");
        unknown.Get = record => s_unknown.TryGetValue(record, out Dictionary<string, JsonElement>? fields) ? fields : null;
        unknown.Set = (record, fields) => s_unknown.AddOrUpdate(record, (Dictionary<string, JsonElement>)fields!);
        unknown.IsExtensionData = true;
        type.Properties.Add(unknown);
    }

    private static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3))
            return;
        foreach (JsonPropertyInfo axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }
}
