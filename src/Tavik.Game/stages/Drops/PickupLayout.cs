/*
 * Describes the pickup, with its body, collider and nested pictures, and the gold beam with rising
 * sparks that a pickup can carry. GridItemStageDropInfo finds the pickup's nodes by name and path,
 * so a rename or new nesting must be matched there. The empty sprites and label are filled in at
 * each use.
 */
namespace Tavik.Game.Stages;

/// <summary>The one pooled template of all pickups, and the beam over a find of equipment.</summary>
internal static class PickupLayout
{
    /// <summary>
    /// The collider has no radius here, as Show_ItemInfo sets it. The 0.55 alpha sits on
    /// Fx_Rotate_BG, so it outlasts the colour that Dress gives Fx_Rotate.
    /// </summary>
    [Template(DataConst.CONST_PATH_Prefabs_Item_RewardsItemIconInStage_Drop)]
    public static SceneObject Build() =>
        Node("Pickup").With<Body>().With(new CircleCollider { Friction = 0.6f, Bounciness = 0.3f }).With<GridItemStageDropInfo>().Containing(
            Node("View",
                Node("Fx_Rotate_BG",
                    Shown("Fx_Rotate", "Fx/rays", 1.9f, order: -1, Blend.Additive).With(new Spin())).Tinted(Color.White.WithAlpha(0.55f)),
                Node("ItemFrame",
                    Shown("ItemIcon1", null, PickupLook.IconSize, order: 2),
                    Shown("ItemIcon2", null, PickupLook.IconSize, order: 5)).With(new Sway { Swell = 0.05f, Period = 0.9f }),
                Node("Glint").With(Sparkles(rate: 0.8f, area: 0.4f, rise: 0)),
                Label("ItemInfo", "", TextSize.Small).Scaled(0.0085f).Placed(0, 0.8f)
                    .Set<Text>(text => text.SortingLayer = SortingLayers.Overlay)));

    [Template(DataConst.CONST_PATH_Prefabs_Item_RewardsItemIconInStage_Drop_Effect)]
    public static SceneObject BuildDropEffect() =>
        Node("DropItem_Effect",
            Shown("Beam", "Fx/glow", 1, order: -2, Blend.Additive).Placed(0, 1).Scaled(1.1f, 4.5f).Tinted(Palette.Gold.WithAlpha(0.7f)),
            Node("Sparks").With(Sparkles(rate: 7, area: 0.6f, rise: 1.8f)));

    /// <summary>
    /// The orders stack the parts within one layer: beam -2, rays -1, card 2, icon 5, with the
    /// sparkles at 6 above them.
    /// </summary>
    private static SceneObject Shown(string name, string? sprite, float size, int order, Blend blend = Blend.Normal) =>
        Node(name).With(new SpriteView
        {
            Sprite = sprite is null ? null : Resources.Sprite(sprite),
            Size = new Vector2(size),
            Blend = blend,
            SortingLayer = SortingLayers.RewardIcon,
            SortingOrder = order,
        });

    /// <summary>
    /// A rise of 1.8 gives speeds from 0.9 to 1.8 upwards, while 0 makes the glints stay where they
    /// appear.
    /// </summary>
    private static ParticleEmitter Sparkles(float rate, float area, float rise) => new()
    {
        Sprite = Resources.Sprite("Fx/sparkle"),
        Blend = Blend.Additive,
        Rate = rate,
        Area = new Vector2(area),
        Angle = 90,
        Speed = (rise / 2, rise),
        Life = (0.4f, 0.8f),
        Size = (0.12f, 0.26f),
        Spin = (-90, 90),
        SortingLayer = SortingLayers.RewardIcon,
        SortingOrder = 6,
    };
}
