/*
 * Turns one ChapterPlan into rows for three tables: a library row for each plan row, a
 * main-chapter card and a difficulty row. Campaign runs the methods over its chapters when a table
 * is serialized, and they leave the plan unchanged. The difficulty id that Card writes is the
 * typeID of the row that Difficulty makes for the same chapter.
 */
using System.Text.Json.Nodes;

namespace Tavik.Game.Stages;

/// <summary>The table rows that follow from a chapter's plan.</summary>
internal static class ChapterTables
{
    /// <summary>Self-made runs of any length borrow the tutorial's row, so every row is longer than its chapter.</summary>
    private const int DifficultyEntries = 50;

    public static IEnumerable<Data_Chapter_Config> Libraries(ChapterPlan chapter) => chapter.Rows.Select((row, index) =>
    {
        string[] ids = [.. chapter.StagesOf(row).Select(stage => stage.Id)];
        return new Data_Chapter_Config
        {
            chapterID = chapter.Id,
            dataType = ChapterDataType.Packaged,
            index = index.ToText("000"),
            groupType = row.Family,
            groupID = row.Group,
            stageCount = row.Drawn,
            stageLibrary = Library(ids),
            stageSceneLibrary = Library(ids.Select(_ => DataConst.CONST_SCENE_NAME_Stage)),
            stageConfigPath = chapter.Folder,
            stageConfigFileName = Library(ids),
        };
    });

    public static JsonNode Card(ChapterPlan chapter)
    {
        // Card must not be null, which Campaign checks before it calls. The tiers of a chapter
        // share one Card object, so the computed cells go into a clone.
        JsonNode card = chapter.Card!.DeepClone();
        card["chapterID"] = chapter.Id;
        card["chapterIcon"] = chapter.Place;
        card["chapterName"] = $"^Chapter_{chapter.Place}";
        card["chapterDes"] = $"^ChapterDes_{chapter.Place}";
        // The start room is not counted.
        card["chapterStageCount"] = chapter.StageCount - 1;
        card["stageDifficultyRatioTypeID"] = chapter.DifficultyId;
        return card;
    }

    /// <summary>
    /// With health from 1 to 3, five stages and strength 1.5, position 2 is halfway and gives 2
    /// times 1.5, written as 3. Positions past the last stage repeat its values.
    /// </summary>
    public static object Difficulty(ChapterPlan chapter) => new
    {
        typeID = chapter.DifficultyId,
        stageCount = chapter.StageCount,
        stageDiffRatio = string.Join('|',
            from position in Enumerable.Range(0, DifficultyEntries)
            let ratio = chapter.Difficulty.At(position, chapter.StageCount)
            select $"{(ratio.Health * chapter.Strength).ToText("0.##")}#{(ratio.Attack * chapter.Strength).ToText("0.##")}"),
    };

    private static List<Data_ChapterConfig_StageLibrary_Temp> Library(IEnumerable<string> names) =>
        [.. names.Select(name => new Data_ChapterConfig_StageLibrary_Temp { stage_ID = name, weight = 1 })];
}
