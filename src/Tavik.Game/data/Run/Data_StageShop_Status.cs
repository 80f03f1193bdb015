namespace Tavik.Game.Data;

/// <summary>What the NPCs of one stage offer, kept so that a resumed stage shows the same.</summary>
public sealed class Data_StageShop_Status
{
    public string stageID = "";
    public bool isNeedShow_NPC_Box;
    public bool isNeedShow_NPC_Doctor;
    public bool isNeedShow_NPC_Shop;
    public List<Data_SkillPlayerInfo_Temp> skillInfo_NPC_BOX = [];
    public List<Data_SkillPlayerInfo_Temp> skillInfo_NPC_Doctor1 = [];
    public List<Data_SkillPlayerInfo_Temp> skillInfo_NPC_Doctor2 = [];
    public List<Data_StageShopItem_Temp> shopItem_NPC_Shop = [];

    /// <summary>Whether the NPC of this template has yet to serve the hero.</summary>
    public bool Awaits(string prefab) => prefab switch
    {
        DataConst.CONST_NAME_NPC_Box => isNeedShow_NPC_Box,
        DataConst.CONST_NAME_NPC_Doctor => isNeedShow_NPC_Doctor,
        DataConst.CONST_NAME_NPC_Shop => isNeedShow_NPC_Shop,
        _ => false,
    };

    public void Await(string prefab)
    {
        isNeedShow_NPC_Box |= prefab == DataConst.CONST_NAME_NPC_Box;
        isNeedShow_NPC_Doctor |= prefab == DataConst.CONST_NAME_NPC_Doctor;
        isNeedShow_NPC_Shop |= prefab == DataConst.CONST_NAME_NPC_Shop;
    }
}
