using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavik.Game.Data;

/// <summary>The JSON form of the player records and their sections: compact, with every field under its own name, in order.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields, KeepDefaultsForNull, NameAxesInLowerCase } },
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

    private static void NameAxesInLowerCase(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3))
            return;
        foreach (JsonPropertyInfo axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }
}
