using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tavik.Services.Accounts;

namespace Tavik.Game.Online;

/// <summary>The player record as the fields of its cloud copy, where each section is one JSON text, a large one packed.</summary>
internal static class CloudRecord
{
    public const string ClassName = DataConst.CONST_ONLINE_GameDataName;
    public const string UserField = nameof(PlayerGameData.uid);
    public const string DeviceField = nameof(PlayerGameData.deviceid);

    /// <summary>The field of an account user that names their record.</summary>
    public const string LinkField = nameof(PlayerGameData.objectIdGameData);

    private static readonly FieldInfo[] s_sections = [.. typeof(PlayerGameData).GetFields().Where(field => IsSection(field.Name))];

    /// <summary>A new record: its sections are filled by the update that follows.</summary>
    public static JsonObject Blank(PlayerGameData player, string uid, string deviceId)
    {
        JsonObject fields = Header(player, uid, deviceId);
        foreach (FieldInfo section in s_sections.Where(section => section.Name != nameof(player.userData_OrderInfo)))
            fields[section.Name] = "";
        return fields;
    }

    /// <summary>The whole record, with what a newer build added to it, so that the newer build finds it on another device.</summary>
    public static JsonObject Of(PlayerGameData player)
    {
        JsonObject fields = Header(player, player.uid, player.deviceid);
        foreach (FieldInfo section in s_sections)
            fields[section.Name] = PackedSection.Pack(RecordJson.Write(section.GetValue(player)!));
        // A newer build's section, of entries or of fields, is a text as ours are; any other of its fields goes up as it is. A text of
        // a section's name that would read back as a section or a quoted text goes up as its quoted text, which reads back as itself.
        foreach ((string name, JsonElement value) in RecordJson.UnknownFieldsOf(player))
        {
            bool isText = IsSection(name) && (IsNested(value.ValueKind)
                || value.ValueKind == JsonValueKind.String && SectionIn(value.GetString()!) is not null);
            fields[name] = isText ? value.GetRawText() : JsonNode.Parse(value.GetRawText());
        }
        return fields;
    }

    /// <exception cref="System.Text.Json.JsonException">The record is incomplete; the player is then untouched.</exception>
    public static void CopyInto(PlayerGameData player, StoredRecord record)
    {
        JsonObject whole = record.Fields.DeepClone().AsObject();
        foreach (FieldInfo section in s_sections)
            whole[section.Name] = JsonNode.Parse(PackedSection.Unpack(whole[section.Name]?.ToString() ?? ""));
        // A newer build's section is a text too, once it has been filled; so is a quoted text of a section's name.
        foreach ((string name, JsonNode? value) in whole.Where(field => IsSection(field.Key) && !s_sections.Any(section => section.Name == field.Key)).ToList())
        {
            if (value?.GetValueKind() == JsonValueKind.String && SectionIn(value.GetValue<string>()) is { } section)
                whole[name] = section;
        }
        // The record is read as a save file is, so that a hollowed one is refused before it is saved over the player's progress.
        (whole[nameof(player.objectIdGameData)], whole[nameof(player.userName)]) = (record.ObjectId, player.userName);
        PlayerGameData cloud = RecordJson.ReadWhole<PlayerGameData>(whole.ToJsonString());

        foreach (FieldInfo field in typeof(PlayerGameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(player, field.GetValue(cloud));
        RecordJson.TakeUnknownFields(cloud, player);
    }

    private static bool IsSection(string field) => field.StartsWith("userData_", StringComparison.Ordinal);

    private static bool IsNested(JsonValueKind kind) => kind is JsonValueKind.Object or JsonValueKind.Array;

    // What a text of a section's name holds: a section, or a text that went up quoted; null for a text to be kept as it is.
    private static JsonNode? SectionIn(string text)
    {
        try
        {
            return JsonNode.Parse(text) is { } section && (IsNested(section.GetValueKind()) || section.GetValueKind() == JsonValueKind.String)
                ? section : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Enough of a record's id to recognise it in a log. The whole id would give access to the record.</summary>
    public static string Abbreviate(string id) => id[..Math.Min(id.Length, 6)];

    private static JsonObject Header(PlayerGameData player, string uid, string deviceId) => new()
    {
        [UserField] = uid,
        [DeviceField] = deviceId,
        [nameof(player.gaid)] = player.gaid,
        [nameof(player.snsid)] = player.snsid,
        [nameof(player.del)] = player.del,
        [nameof(player.utcTime_UpdateData)] = player.utcTime_UpdateData,
    };
}
