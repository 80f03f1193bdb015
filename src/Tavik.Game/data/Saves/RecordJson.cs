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
