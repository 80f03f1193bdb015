/*
 * Spawns an NPC's template at its configured position and hands its config row to the SkillVendor,
 * if it has one.
 */
namespace Tavik.Game.Stages;

/// <summary>Places the NPCs of a room.</summary>
public static class NPCInstantiateController
{
    public static void NPCInstantiate(string folder, Data_Monster_Config npc) =>
        Resources.Template(folder + npc.prefab).Spawn(new Vector2(npc.x, npc.y)).TryGet<SkillVendor>()?._dataMonster = npc;
}
