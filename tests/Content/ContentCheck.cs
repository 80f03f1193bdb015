using Tavik.Services.Tables;
using static Tavik.Game.Online.JsonManager_Web;

namespace Tavik.Tests.Content;

/// <summary>
/// Base of the rules that the shipped content must keep. It loads every table, online ones included, and a new player's records.
/// A rule is a test that states its demands; all that are broken are named together when it ends.
/// </summary>
public abstract class ContentCheck : IDisposable
{
    protected static readonly string[] Languages = [DataConst.CONST_LanguageName_EN, DataConst.CONST_LanguageName_CN];

    private readonly List<string> _faults = [];

    protected ContentCheck()
    {
        JsonManager.ReadAllTables();
        JsonManager.ReadAllRecords();
        Download(GET_JSONDATA_Data_Shop_Config_BY_Online);
        Download(GET_JSONDATA_Data_StageConfigDailyBattle_Config_BY_Online);
        Download(GET_JSONDATA_Data_StageConfigEndless_Config_BY_Online);
        Download(MY_GET_JSONDATA_DataActivitySignInConfig_BY_Online);
        Download(GET_JSONDATA_Data_BattlePass_Config_BY_Online);
        Download(GET_JSONDATA_Data_GameServer_Config_BY_Online);
    }

    protected GameHost Host { get; } = new();

    /// <summary>Every packaged layout by its path below the table folder.</summary>
    protected static IEnumerable<(string Path, Data_Stage_Config Layout)> Layouts =>
        from path in TableFiles
        where path.Contains('/')
        select (path, JsonManager.MY_COMMON_Get_Data_Stage_Config_List(Cells(path))[0]);

    /// <summary>The packaged tables and layouts.</summary>
    protected static IEnumerable<string> TableFiles =>
        from path in Resources.Catalogue.Paths<TextResource>()
        where path.StartsWith(JsonManager.TableFolder, StringComparison.Ordinal)
        select path[JsonManager.TableFolder.Length..];

    public void Dispose()
    {
        _faults.AddRange(Host.Log.TakeFaults());
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
    }

    protected static TableNode Cells(string tableFile) => JsonManager.MY_COMMON_READ_JSONFILE_TO_JSONNODE_FORM_RS(tableFile)!.Value;

    protected void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add(fault);
    }

    /// <summary>Demands a resource, and loads it.</summary>
    protected void Exists<T>(string path, string where) where T : class =>
        Require(Resources.Find<T>(path) is not null, $"{where}: there is no {typeof(T).Name} '{path}'");

    /// <summary>Demands the resource that a cell names, unless the cell is unused.</summary>
    protected void Exists<T>(string folder, string cell, string where) where T : class
    {
        if (cell != "")
            Exists<T>(folder + cell, where);
    }

    /// <summary>Demands a text in every language.</summary>
    protected void Key(string key, string where)
    {
        foreach (string language in Languages)
            Require(Resources.Get<TextTable>(language).Entries.ContainsKey(key), $"{where}: there is no text '{key}' in {language}");
    }

    /// <summary>Demands an item, and gives its row or a blank one.</summary>
    protected Data_Item_Config Item(string id, string where) => Row(Tables.data_Item_Config_List, row => row.itemID, id, where);

    protected Data_SkillPlayer_Config Skill(string id, string where) =>
        Row(Tables.data_SkillPlayer_Config_List, row => row.skill_ID, id, where);

    protected Data_Drop_Config Drop(string id, string where) => Row(Tables.data_Drop_Config_List, row => row.dropID, id, where);

    /// <summary>Demands the row with an id, and gives it or a blank one.</summary>
    protected TRow Row<TRow, TId>(List<TRow> table, Func<TRow, TId> idOf, TId id, string where) where TRow : class, new()
    {
        TRow? row = table.Find(each => Equals(idOf(each), id));
        Require(row is not null, $"{where}: there is no {typeof(TRow).Name} '{id}'");
        return row ?? new TRow();
    }

    protected void Unique<T>(IEnumerable<T> ids, string where) where T : notnull
    {
        foreach (var (id, count) in ids.CountBy(id => id))
            Require(count == 1, $"{where}: '{id}' is there {count} times");
    }

    /// <summary>Demands the numbers 1, 2, 3... up to at least the last, since rows are picked by position.</summary>
    protected void CountsUpTo(int last, IEnumerable<int> numbers, string where)
    {
        int[] all = [.. numbers];
        Require(all.Length >= last && all.SequenceEqual(Enumerable.Range(1, all.Length)), $"{where}: the rows do not count from 1 to {last}");
    }

    private void Download(Func<string, IEnumerator<Wait>> loader) => Host.RunRoutine(() => loader(OnlineTables.Folder));
}
