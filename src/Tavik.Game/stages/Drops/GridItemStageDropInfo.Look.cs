/*
 * Turns an item and its PickupLook into the card, icon, rays and label under the View node, and
 * keeps hold of an effect that travels with the pickup. Show_ItemInfo calls Dress, the drop code
 * may then hand over an effect through Carry, and OnUnSpawn ends the pairing through
 * ReleaseEffect.
 */
namespace Tavik.Game.Stages;

// A pooled pickup keeps the look of its last item, so every part is set at each use.
public sealed partial class GridItemStageDropInfo
{
    private const float CardScale = 1.2f;

    private SceneObject? _dropEffect;

    /// <param name="colorType">An <see cref="ItemQuality"/>; any other number changes nothing.</param>
    public static void Set_EffectColor(Drawable effect, int colorType) => effect.Color = colorType switch
    {
        ItemQuality.Grey => CommonFunction.Color_White(),
        ItemQuality.Green => CommonFunction.Color_Green(),
        ItemQuality.Blue => CommonFunction.Color_Blue(),
        ItemQuality.Purple => CommonFunction.Color_Purple(),
        ItemQuality.Gold => CommonFunction.Color_Gold(),
        ItemQuality.Red => CommonFunction.Color_Red(),
        _ => effect.Color,
    };

    /// <summary>Takes a pooled effect along, and back to the pool with it.</summary>
    public void Carry(SceneObject effect)
    {
        _dropEffect = effect;
        effect.AttachTo(Object);
    }

    private void Dress(Data_ItemConfig_Temp item, PickupLook look)
    {
        // The lift makes up for a picture larger than its collider: gold is 1.6 * 0.3 * 1.2 * 0.42
        // = 0.242 less the radius 0.14, so about 0.10 up.
        SceneObject view = Object.Find("View").Placed(0, look.Lift), frame = view.Find("ItemFrame").Scaled(look.FrameScale);

        SceneObject card = frame.Find("ItemIcon1").Scaled(look.IconScale * CardScale);
        card.Active = look.HasCard;
        card.Get<SpriteView>().Sprite = look.HasCard ? Resources.Sprite(FramePath(item.itemQuality)) : null;

        SceneObject icon = frame.Find("ItemIcon2").Scaled(look.IconScale);
        icon.Opacity = look.Opacity;
        icon.Get<SpriteView>().Sprite = Resources.Sprite(DataConst.CONST_PATH_Icon_Item + item.itemIcon);

        view.Find("Fx_Rotate_BG").Active = look.HasRays;
        SpriteView rays = view.Get<SpriteView>("Fx_Rotate_BG/Fx_Rotate");
        // Set_EffectColor keeps the present colour for a number that is no ItemQuality, so without
        // this reset the rays would keep the last item's tint.
        rays.Color = Color.White;
        Set_EffectColor(rays, look.RayColor);

        Text label = view.Get<Text>("ItemInfo");
        label.Object.Active = look.HasLabel;
        label.Value = look.HasLabel ? $"{Texts.Get(item.itemName)} x {item.count.ToText()}" : "";
    }

    private void ReleaseEffect()
    {
        if (_dropEffect is not null)
            Pool.Return(_dropEffect);
        // Forgotten once returned, or the pickup's next release would hand the same effect back
        // again.
        _dropEffect = null;
    }
}
