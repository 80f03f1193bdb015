using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tavik.Game.Data;

/// <summary>
/// What every save that the game has written holds, whichever build wrote it. A file that deciphers and parses but breaks one of these
/// is damaged, as a file of another shape is: loaded, a hollow record would stand for the player and be saved over the good backup.
/// </summary>
/// <remarks>
/// From the first start on (the template's record, saved as soon as it is read and before the tutorial begins), every save writes the
/// whole record, each field under its own name, null only where a field may hold none. Hence:
/// <list type="bullet">
/// <item>Each record, and each of its sections, holds every field that its type had in the first build. <see cref="s_laterFields"/>
/// came since, and the saves of builds before them lack them; a field that a record, a section or a kind of list entry gains joins
/// them.</item>
/// <item>A section is an object and a list an array: in memory neither is ever null, so neither is ever written so. The entries of
/// a record's or a section's lists are whole records too, each holding every field that its type had in the first build.</item>
/// <item>The player is at level 1 or above: the template starts at 1, and a level is only ever gained.</item>
/// <item>The player owns a hero, before the tutorial as after it: the template gives the first one, and no hero is ever taken away.
/// Each hero owned has its id.</item>
/// </list>
/// Keys that the record does not know, such as the fields of a newer build, are no damage.
/// </remarks>
internal static class SaveRules
{
    private static readonly HashSet<(Type Section, string Field)> s_laterFields =
    [
        (typeof(UserData_Basic), nameof(UserData_Basic.levelRewardsOwed)),
        (typeof(UserData_Task), nameof(UserData_Task.seasonName_BattlePass)),
        (typeof(UserData_Task), nameof(UserData_Task.rewardGroup1_BattlePass)),
        (typeof(UserData_Task), nameof(UserData_Task.rewardGroup2_BattlePass)),
        (typeof(UserData_Task), nameof(UserData_Task.rewardGroup3_BattlePass)),
        (typeof(UserData_Stage), nameof(UserData_Stage.newUserData_Given)),
        (typeof(UserData_Task), nameof(UserData_Task.settledSeasonIDs_BattlePass)),
        (typeof(UserData_Stage), nameof(UserData_Stage.settledSeasonIDs_Endless)),
        (typeof(UserData_Stage), nameof(UserData_Stage.settledWindows_DailyBattle)),
        (typeof(UserData_Task), nameof(UserData_Task.seasonsAhead_BattlePass)),
        (typeof(Data_StageEndless_Status), nameof(CohortStatus.rankingValue_Owed)),
        (typeof(Data_StageEndless_Status), nameof(CohortStatus.rankingValue_OwedAt)),
        (typeof(Data_StageDailyBattle_Status), nameof(CohortStatus.rankingValue_Owed)),
        (typeof(Data_StageDailyBattle_Status), nameof(CohortStatus.rankingValue_OwedAt)),
        (typeof(PlayerGameDataTemp), nameof(PlayerGameDataTemp.isReviving)),
        (typeof(PlayerGameDataTemp), nameof(PlayerGameDataTemp.liveTimeAtFall)),
        (typeof(Data_StageEndless_Status), nameof(CohortStatus.rankingValue_OwedReported)),
        (typeof(Data_StageDailyBattle_Status), nameof(CohortStatus.rankingValue_OwedReported)),
        (typeof(PlayerGameDataTemp), nameof(PlayerGameDataTemp.stageRealTime_refreshTime)),
        (typeof(PlayerGameDataLocal), nameof(PlayerGameDataLocal.lastSaveGameRefusedUTCTime)),
        (typeof(PlayerGameDataLocal), nameof(PlayerGameDataLocal.lastSaveGameRefusal)),
    ];

    /// <exception cref="JsonException">The text breaks a rule of what the game writes.</exception>
    public static void CheckText(Type record, JsonElement root)
    {
        CheckFields(record, root, $"The {record.Name}", withEntries: true);
        foreach (JsonPropertyInfo section in RecordJson.FieldsOf(record).Where(RecordJson.IsSection))
        {
            // A section of the later fields may be missing.
            if (root.TryGetProperty(section.Name, out JsonElement held))
                CheckFields(section.PropertyType, held, $"The {record.Name}'s {section.Name}", withEntries: true);
        }
    }

    /// <exception cref="JsonException">The record breaks a rule of what the game writes.</exception>
    public static void CheckRecord(object record)
    {
        if (record is not PlayerGameData player)
            return;
        if (player.userData_Basic.playLevel < 1)
            throw new JsonException($"The player's level {player.userData_Basic.playLevel} is below 1.");
        if (player.userData_Hero.heroOwn.Count == 0)
            throw new JsonException("The player owns no hero.");
        // An owned hero is added by its id, which is never empty; one without would show in the menu as a hero of no kind.
        if (player.userData_Hero.heroOwn.FindIndex(hero => hero.heroid.Length == 0) is >= 0 and var nameless)
            throw new JsonException($"The player's hero {nameless.ToText()} has no heroid.");
    }

    // The entries of a record's or a section's lists are written whole, as the sections are: an emptied hero or item would load as
    // one of level 0 and be saved over the backup. Their own lists' entries are not followed further.
    private static void CheckFields(Type type, JsonElement value, string where, bool withEntries = false)
    {
        if (value.ValueKind != JsonValueKind.Object)
            throw new JsonException($"{where} is not an object.");
        foreach (JsonPropertyInfo field in RecordJson.FieldsOf(type))
        {
            if (field.IsExtensionData || IsNeverWritten(field))
                continue;
            if (!value.TryGetProperty(field.Name, out JsonElement held))
            {
                if (!s_laterFields.Contains((type, field.Name)))
                    throw new JsonException($"{where} lacks {field.Name}.");
                continue;
            }
            if (IsList(field) && held.ValueKind != JsonValueKind.Array)
                throw new JsonException($"{where} holds no list in {field.Name}.");
            if (withEntries && IsList(field) && EntryOf(field.PropertyType) is { } entry)
            {
                int index = 0;
                foreach (JsonElement each in held.EnumerateArray())
                    CheckFields(entry, each, $"{where}'s {field.Name}[{(index++).ToText()}]");
            }
            if (RecordJson.IsSection(field) && held.ValueKind != JsonValueKind.Object)
                throw new JsonException($"{where} holds no object in {field.Name}.");
        }
    }

    private static bool IsNeverWritten(JsonPropertyInfo field) =>
        field.AttributeProvider?.GetCustomAttributes(typeof(JsonIgnoreAttribute), false) is [JsonIgnoreAttribute { Condition: JsonIgnoreCondition.Always }];

    // Lists of numbers and texts have no fields to hold.
    private static Type? EntryOf(Type list) =>
        list.IsGenericType && list.GetGenericArguments() is [{ IsClass: true } entry] && entry != typeof(string) ? entry : null;

    private static bool IsList(JsonPropertyInfo field) =>
        field is { IsSetNullable: false, PropertyType: var type } && type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type);
}
