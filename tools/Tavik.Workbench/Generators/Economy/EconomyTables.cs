/*
 * Gathers the rows of the economy classes into table files, keyed by their path under the content
 * folder, for DerivedContent to compare with the disk and write where they differ.
 */
namespace Tavik.Workbench.Generators.Economy;

/// <summary>The long, regular tables, worked out from the formulas in this folder.</summary>
public sealed class EconomyTables : IContentGenerator
{
    /// <summary>
    /// The item table alone joins several sources: gear, then goods, then boxes. Nothing is written
    /// here; each call works the texts out afresh.
    /// </summary>
    public Dictionary<string, string> Files() => new()
    {
        ["tables/Item_sub1.json"] = TableText.Of([.. Gear.Items(), .. Goods.Items(), .. Boxes.Items()]),
        ["tables/LevelEquipment_sub1.json"] = TableText.Of(Gear.Attributes()),
        ["tables/LevelEquipmentCost_sub1.json"] = TableText.Of(Gear.Costs()),
        ["tables/Drop_sub1.json"] = TableText.Of(Drops.Rows()),
        ["tables/LevelHero_sub1.json"] = TableText.Of(HeroGrowth.Levels()),
        ["tables/StarHero_sub1.json"] = TableText.Of(HeroGrowth.Stars()),
        ["tables/LevelRune_sub1.json"] = TableText.Of(RuneGrowth.Levels()),
        ["tables/RuneUpgrade_sub1.json"] = TableText.Of(RuneGrowth.Upgrades()),
        ["tables/Level_sub1.json"] = TableText.Of(PlayerGrowth.Levels()),
        ["tables/StageRandomBoxExp_sub1.json"] = TableText.Of(RunGrowth.SkillBoxes()),
        ["tables/StageTVSkillConfig_sub1.json"] = TableText.Of(RunGrowth.TvSkills()),
        ["tables/StageDifficultyRatio_Endless_sub1.json"] = TableText.Of(RunGrowth.Tower()),
    };
}
