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
}
