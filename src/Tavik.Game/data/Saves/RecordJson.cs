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
    /// Reads a save file's text. Every file that the game writes holds each section of its record as an object, so a text that lacks one
    /// is some other file, or a blank, and must not pass for the player's.
    /// </summary>
    /// <exception cref="JsonException">The text is not a whole record of this type.</exception>
    public static T ReadWhole<T>(string json) where T : class
    {
        using (JsonDocument document = JsonDocument.Parse(json))
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException($"The text holds no {typeof(T).Name}.");
            foreach (string section in SectionsOf(typeof(T)))
            {
                if (!document.RootElement.TryGetProperty(section, out JsonElement value) || value.ValueKind != JsonValueKind.Object)
                    throw new JsonException($"The text is no {typeof(T).Name}: its {section} is missing.");
            }
        }
        return Read<T>(json);
    }

    /// <summary>The fields that hold a nested record and are never null: those that a whole record's text must hold as objects.</summary>
    public static IEnumerable<string> SectionsOf(Type record) => s_options.GetTypeInfo(record).Properties
        .Where(field => field is { IsSetNullable: false, PropertyType: { IsValueType: false } type } && type != typeof(string)
            && !typeof(IEnumerable).IsAssignableFrom(type))
        .Select(field => field.Name);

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
