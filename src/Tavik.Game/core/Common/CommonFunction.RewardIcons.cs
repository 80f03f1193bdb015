/*
 * Spawns the small icons that burst out on the menu when a reward is given.
 * Instantiate_RewardItemIcon looks up the item's row, and IconGroupOf turns that row into the
 * child of the container that holds the icons and a cap on their number. Each icon is a copy of
 * the FlyingIcon template, which gets its picture only after it is spawned.
 */
namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    private const string FlyingIconPath = "Prefabs/Item/RewardsItemIconOnUI_Move";
    private const int MenuScenesType = 1;
    private const int IconScatter = 10;
    private const float IconSpreadSeconds = 0.25f;

    /// <summary>Scatters a reward's icons around a world position, in their group under the container. Only the menu shows them.</summary>
    public static void Instantiate_RewardItemIcon(Data_ItemConfig_Temp _p_dataItemConfigTemp, int _p_scenesType, Vector2 _p_position,
        float _p_rotation, SceneObject _p_rewardsBasicOB)
    {
        if (_p_dataItemConfigTemp.itemID == "" || _p_dataItemConfigTemp.count == 0)
        {
            Log.Trace("空奖励数据");
            return;
        }
        // An item id without a row ends here quietly, as does a scene of another type; only an
        // empty reward is logged.
        if (_p_scenesType != MenuScenesType || FindItem(_p_dataItemConfigTemp.itemID) is not { } row)
            return;
        (string groupName, int most) = IconGroupOf(row);
        SceneObject group = _p_rewardsBasicOB.Find(groupName);
        // The cap wins over large rewards: 500 gold spawns 6 icons, 3 gold spawns 3, and a
        // negative count none.
        for (int i = 0; i < Math.Min(_p_dataItemConfigTemp.count, most); i++)
        {
            var scatter = new Vector2(Dice.Cosmetic.Next(-IconScatter, IconScatter + 1), Dice.Cosmetic.Next(-IconScatter, IconScatter + 1));
            SceneObject icon = Resources.Template(FlyingIconPath).Spawn(_p_position + scatter, _p_rotation, group);
            Image image = icon.GetInChildren<Image>();
            image.Show(DataConst.CONST_PATH_Icon_Item + row.itemIcon);
            image.SetNativeSize();
            // The icon starts one scatter from the position and drifts two more, so in an
            // unscaled, unrotated group an offset of (10, -4) ends at (30, -12).
            icon.TweenLocalPosition(icon.LocalPosition + 2 * scatter, IconSpreadSeconds);
        }
    }

    [Template(FlyingIconPath)]
    internal static SceneObject FlyingIcon() => Box("Icon").Containing(Picture("Image", null).Scaled(0.6f).With<PopIn>());

    /// <summary>
    /// The names must match the container's children letter for letter, because the group is looked
    /// up by them.
    /// </summary>
    private static (string Group, int Most) IconGroupOf(Data_Item_Config row) => row.itemType2 switch
    {
        ItemSubType.Energy => ("Reward_Energe", 6),
        ItemSubType.Gold => ("Reward_Gold", 6),
        ItemSubType.Gem => ("Reward_Gem", 6),
        ItemSubType.PlayerExp => ("Reward_PlayerExp", 10),
        ItemSubType.StageExp => ("Reward_StageExp", 10),
        ItemSubType.BattlePassPoint => ("Reward_BattlePassPoint", 10),
        ItemSubType.EndlessPoint => ("Reward_EndlessPoint", 6),
        _ => ("Reward_Item", row.itemType is ItemType.Material or ItemType.HeroShard ? 6 : 1),
    };
}
