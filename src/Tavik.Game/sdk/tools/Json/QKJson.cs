using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tavik.Game.Sdk;

/// <summary>JSON in two kinds: plain records of public fields, and typed text that also keeps the rewards behind an order's interface.</summary>
public static class QKJson
{
    private static readonly JsonSerializerOptions m_engineSetting = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    private static readonly JsonSerializerOptions m_typedSetting = new(m_engineSetting)
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { AllowRewardRecord } },
    };

    public static string ToEngineJson(object? obj, bool prettyPrint = false) => Write(obj, m_engineSetting, prettyPrint);

    public static string ToTypedJson(object? obj, bool prettyPrint = false) => Write(obj, m_typedSetting, prettyPrint);

    public static T? FromEngineJson<T>(string? content) where T : class => Read<T>(content, m_engineSetting);

    public static T? FromTypedJson<T>(string? content) where T : class => Read<T>(content, m_typedSetting);

    /// <summary>For stored or fetched text, where damage counts as absence.</summary>
    public static T? ReadOrNull<T>(string? content) where T : class
    {
        try
        {
            return FromTypedJson<T>(content);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Write(object? obj, JsonSerializerOptions setting, bool prettyPrint) => JsonSerializer.Serialize(
        obj ?? throw new ArgumentException("序列化的对象是null"),
        prettyPrint ? new JsonSerializerOptions(setting) { WriteIndented = true } : setting);

    private static T? Read<T>(string? content, JsonSerializerOptions setting) where T : class
    {
        try
        {
            return string.IsNullOrWhiteSpace(content) ? null : JsonSerializer.Deserialize<T>(content, setting);
        }
        catch (NotSupportedException error)
        {
            // A reward without its type name is malformed text like any other.
            throw new JsonException(error.Message, error);
        }
    }

    // The text comes from a file that anyone can edit, so it may name this one type and no other.
    private static void AllowRewardRecord(JsonTypeInfo type)
    {
        if (type.Type == typeof(PurchaseSetting.IReward))
            type.PolymorphismOptions = new() { DerivedTypes = { new(typeof(Data_ItemConfig_Temp), nameof(Data_ItemConfig_Temp)) } };
    }
}
