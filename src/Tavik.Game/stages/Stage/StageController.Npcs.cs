namespace Tavik.Game.Stages;

// Who waits in an NPC room. The draw is kept, so that restarting the game changes nothing.
public sealed partial class StageController
{
    private const int PerMille = 1000;

    /// <summary>What this room's NPCs offer; null in a room without candidates.</summary>
    public Data_StageShop_Status? ShopStatus => Run.stageShopStatus.Find(room => room.stageID == _currentStageID);

    private void NPCGroupRefreshControler()
    {
        if (_dataStageConfig.monsterGroup_List is not [{ monsterList: var candidates }, ..])
            return;
        if (ShopStatus is { } visited)
        {
            foreach (Data_Monster_Config npc in candidates.Where(npc => TryIdentify(npc) && visited.Awaits(npc.prefab)))
                NPCInstantiateController.NPCInstantiate(DataConst.CONST_PATH_Prefabs_NPC, npc);
            return;
        }

        var room = new Data_StageShop_Status { stageID = _currentStageID };
        foreach (Data_Monster_Config npc in candidates.Where(npc => Appears(npc) && TryIdentify(npc)))
        {
            NPCInstantiateController.NPCInstantiate(DataConst.CONST_PATH_Prefabs_NPC, npc);
            room.Await(npc.prefab);
        }
        Run.stageShopStatus.Add(room);
        JsonManager.SAVE_PLAYERGAMEDATA_TEMP();
    }

    private static bool Appears(Data_Monster_Config npc) => npc.npcAppearRatio >= Dice.Range(1, PerMille + 1) && npc.monsterActive;

    /// <summary>Fills a placement in from the monster table.</summary>
    private static bool TryIdentify(Data_Monster_Config npc)
    {
        if (Tables.data_Monster_Config_List.Find(each => each.monster_ID == npc.monster_ID) is not { } row)
            return false;
        (npc.prefab, npc.monsterType) = (row.prefab, row.monsterType);
        return true;
    }
}
