namespace Tavik.Game.LiveOps;

/// <summary>A gold cell whose rewards open from its amount instead of its price. No kind of goods asks for it.</summary>
public sealed class Shop_Item_old : Shop_Gold
{
    protected override SceneObject RewardOrigin => Object.Find("Text_Gem");
}
