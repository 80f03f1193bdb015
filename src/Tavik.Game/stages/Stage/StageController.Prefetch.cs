namespace Tavik.Game.Stages;

public sealed partial class StageController
{
    /// <summary>Has the layout and the scenery of the stage at which the run stands made in the background, while the scene before it fades.</summary>
    public static void PrefetchStage()
    {
        string? id = Run.stageSequence.ElementAtOrDefault(Run.stageIndex)?.stageID;
        if (Campaign.Shipped.Stages.FirstOrDefault(stage => stage.Id == id) is not { } next)
            return;
        Resources.Catalogue.LoadAhead<TextResource>(JsonManager.TableFolder + next.LayoutPath);
        Resources.Find<Template>(ScenePaths.Scenery + next.Backdrop)?.Prefetch();
        Resources.Find<Template>(ScenePaths.Scenery + next.TileMap)?.Prefetch();
    }

    /// <summary>
    /// Has the figures of everyone who may appear read now and rasterised while the screen is still dark, so that no wave stalls a frame.
    /// </summary>
    private static void PrefetchEnemies()
    {
        Data_Stage_Config layout = _dataStageConfig;
        HashSet<string> ids = [];
        foreach (Data_Monster_Config monster in layout.monsterGroup_List.SelectMany(wave => wave.monsterList)
            .Concat(layout.monsterGroupBackup_List).Concat(layout.monsterGroup_HP_List))
        {
            AddWithAllThatItNames(monster.monster_ID, ids);
        }
        IEnumerable<string> prefabs = Tables.data_Monster_Config_List.Where(row => ids.Contains(row.monster_ID))
            .SelectMany(row => new[] { row.prefab, row.tailPrefab }).Distinct();
        foreach (string prefab in prefabs)
            Resources.Find<Template>(DataConst.CONST_PATH_Prefabs_ENEMY + prefab)?.Prefetch();
    }

    /// <summary>A monster names skills or groups of them, and a skill names the skill that it bursts into or the monster that it summons.</summary>
    private static void AddWithAllThatItNames(string id, HashSet<string> ids)
    {
        if (id.Length == 0 || !ids.Add(id))
            return;
        string[] named =
        [
            .. Tables.data_Monster_Config_List.Where(row => row.monster_ID == id)
                .SelectMany(row => new[] { row.skill1, row.skill2, row.skill3, row.skill4, row.skill5 }),
            .. Tables.data_SkillEnemyGroup_Config_list.Where(row => row.skillGroupID == id).SelectMany(row => row.skillGroupQueue.Split('#')),
            .. Tables.data_SkillEnemy_Config_List.Where(row => row.skill_ID == id).Select(row => row.subSkillID),
        ];
        foreach (string next in named)
            AddWithAllThatItNames(next, ids);
    }
}
