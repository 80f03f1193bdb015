namespace Tavik.Game.Stages;

public sealed partial class StageController
{
    /// <summary>
    /// Has the figures of everyone who may appear read now and rasterised while the screen is still dark, so that no wave stalls a frame.
    /// </summary>
    private static void PrefetchEnemies()
    {
        Data_Stage_Config layout = _dataStageConfig;
        HashSet<string> ids =
        [
            .. layout.monsterGroup_List.SelectMany(wave => wave.monsterList)
                .Concat(layout.monsterGroupBackup_List).Concat(layout.monsterGroup_HP_List).Select(monster => monster.monster_ID),
        ];
        IEnumerable<string> prefabs = Tables.data_Monster_Config_List.Where(row => ids.Contains(row.monster_ID))
            .SelectMany(row => new[] { row.prefab, row.tailPrefab }).Distinct();
        foreach (string prefab in prefabs)
            Resources.Find<Template>(DataConst.CONST_PATH_Prefabs_ENEMY + prefab)?.Prefetch();
    }
}
