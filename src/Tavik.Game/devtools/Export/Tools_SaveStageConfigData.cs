/*
 * Exports the open stage as CSV, with a row for each child of the scenery root and then of the
 * enemy root. OnCreate looks up both roots, OnClick_SaveStage has Get_Data collect the rows into a
 * DataTable, and SaveCSV writes them out. GetType sorts scenery by name, while enemies all get the
 * same kind.
 */
using System.Data;
using System.Text;

namespace Tavik.Game.DevTools;

/// <summary>Writes the scenery and the enemies of the open stage to a CSV file in the data folder.</summary>
public sealed class Tools_SaveStageConfigData : Component
{
    private const string EnemyKind = "enemy";

    /// <summary>
    /// The order must match the values in AddRow, which are placed by position.
    /// </summary>
    private static readonly string[] s_columns = ["type", "name", "pX", "pY", "sX", "sY"];

    private SceneObject _scene_GameObject = null!;
    private SceneObject _enemy_GameObject = null!;

    private static string _sceneName => Scene.Name;
    private static string _filePath => $"{Device.DataFolder}//{_sceneName}.csv";

    /// <summary>
    /// Names match exactly, letter case included: "Box_Iron2_Ice" gives "Other", but a name not
    /// listed takes the chapter type passed in.
    /// </summary>
    public static string GetType(string _f_name, string _p_chapterType) => _f_name switch
    {
        "Step1_Empty" or "Step1_Empty_Top" or "Step1_Empty_Right" or "Step1_Empty_left" => "Common",
        "Box_Iron2" or "Box_Iron2_Magic" or "Box_Iron2_Dead" or "Box_Iron2_Ice" or "Step1_1_Bucket_DarkCity" or "Boiling_White" => "Other",
        _ => _p_chapterType,
    };

    public static void SaveCSV(string filePath, DataTable dt)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
        IEnumerable<string> lines = dt.Rows.Cast<DataRow>().Select(row => string.Join(',', row.ItemArray))
            .Prepend(string.Join(',', dt.Columns.Cast<DataColumn>().Select(column => column.ColumnName)));
        // The byte order mark lets spreadsheet programs recognise UTF-8. An existing file of this
        // name is replaced.
        File.WriteAllLines(filePath, lines, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
    }

    /// <param name="_p_chapterType">The kind of every piece of scenery that has none of its own.</param>
    public void OnClick_SaveStage(string _p_chapterType)
    {
        string file = Path.GetFileName(_filePath);
        using DataTable dt = Get_Data(_p_chapterType);
        // Only file errors become a message; any other exception goes on to the caller.
        try
        {
            SaveCSV(_filePath, dt);
            FloatingMessage.Show(Texts.Get("^Dev_Export_Done", file), Object, Palette.Green, seconds: 2);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            Log.Error($"The stage was not exported: {failure.Message}");
            FloatingMessage.Show(Texts.Get("^Dev_Export_Failed", file), Object, Palette.Red, seconds: 2);
        }
    }

    public DataTable Get_Data(string _p_chapterType)
    {
        var dt = new DataTable(_sceneName);
        // Columns added by name alone hold strings, which is why AddRow turns the numbers into
        // text first.
        foreach (string column in s_columns)
            dt.Columns.Add(column);
        foreach (SceneObject piece in _scene_GameObject.Children)
            AddRow(GetType(piece.Name, _p_chapterType), piece);
        foreach (SceneObject enemy in _enemy_GameObject.Children)
            AddRow(EnemyKind, enemy);
        return dt;

        void AddRow(string kind, SceneObject each) => dt.Rows.Add(
            kind, each.Name, each.Position.X.ToText(), each.Position.Y.ToText(), each.LocalScale.X.ToText(), each.LocalScale.Y.ToText());
    }

    protected override void OnCreate()
    {
        // The second name is looked up only if the first is not in the scene, so either naming of
        // the roots works.
        _scene_GameObject = Scene.TryFind("GridMidDesgin") ?? Scene.Find("StageRoot_GridMidDesgin");
        _enemy_GameObject = Scene.TryFind("Enemy") ?? Scene.Find("StageRoot_Enemy");
    }
}
