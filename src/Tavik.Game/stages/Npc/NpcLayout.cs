/*
 * Builds the NPC templates registered under the NPC folder. Each builder passes a figure, a light
 * colour and any extras to Npc, which assembles a trigger box, a hovering Stand and a Farewell
 * emitter. SkillVendor finds Stand and Farewell by name when the NPC leaves, so renaming them here
 * breaks the departure. The TV and the doctor also carry a controller, with their page as a child.
 */
namespace Tavik.Game.Stages;

/// <summary>The NPCs as they stand in a room, each on a hovering pad, with their origin on the floor.</summary>
internal static class NpcLayout
{
    private const string Folder = DataConst.CONST_PATH_Prefabs_NPC;
    private const float HoverHeight = 0.5f;

    [Template(Folder + DataConst.CONST_NAME_NPC_Box)]
    public static SceneObject BuildTv() =>
        Npc(DataConst.CONST_NAME_NPC_Box, Palette.Cyan, Broadcast()).Tagged(Tags.NpcBox)
            .With<StageShopNPCBox_Controller>(tv => [NpcPagesLayout.Tv(tv)]);

    [Template(Folder + DataConst.CONST_NAME_NPC_Doctor)]
    public static SceneObject BuildDoctor() =>
        Npc(DataConst.CONST_NAME_NPC_Doctor, Palette.Green, Shown("Sign", "Stage/Npc/sign_heal", order: 1).Placed(0, 2.7f))
            .With<StageShopNPCController>(doctor => [NpcPagesLayout.Doctor(doctor)]);

    [Template(Folder + DataConst.CONST_NAME_NPC_Shop)]
    public static SceneObject BuildShop() => Npc(DataConst.CONST_NAME_NPC_Shop, Palette.Gold);

    /// <summary>
    /// The height belongs to Stand because NPC_Float_Controller zeroes Body's local position on
    /// start and rewrites it in every update, so an offset set on Body would be lost. Extras go
    /// into Body and bob with the figure, while Halo stays still.
    /// </summary>
    private static SceneObject Npc(string figure, Color light, params SceneObject[] extras) =>
        Node(figure).With(new BoxCollider { IsTrigger = true, Size = new Vector2(1.5f, 2.4f), Offset = new Vector2(0, 1.2f) }).Containing(
            Node("Stand",
                Light("Halo", "Fx/glow", 5, light.WithAlpha(0.4f)).Placed(0, 0.9f),
                Node("Body",
                    Light("Jet", "Fx/glow", 2.6f, light).Scaled(1, 0.4f).Placed(0, -0.35f),
                    Shown("Pad", "Stage/Npc/pad", order: 1),
                    Node("View").WithFigure(figure)
                        .Set<Figure>(view => (view.Facing, view.SortingLayer, view.SortingOrder) = (-1, SortingLayers.Props, 2)))
                    .Containing(extras).With<NPC_Float_Controller>()).Placed(0, HoverHeight),
            Node("Farewell").Placed(0, 1.2f).With(Farewell(light)));

    /// <summary>
    /// The names run from Img_DB1 up to Waves, just as NPC_Box_DB_Controller looks them up below
    /// this node.
    /// </summary>
    private static SceneObject Broadcast() =>
        Node("Broadcast").Placed(0, 1.9f).With<NPC_Box_DB_Controller>().Containing(
            Enumerable.Range(1, NPC_Box_DB_Controller.Waves).Select(n => Light("Img_DB" + n.ToText(), "Stage/Npc/wave", 2.6f, Palette.Cyan)));

    private static SceneObject Shown(string name, string sprite, int order) =>
        Node(name).With(new SpriteView { Sprite = Resources.Sprite(sprite), SortingLayer = SortingLayers.Props, SortingOrder = order });

    private static SceneObject Light(string name, string sprite, float size, Color color) =>
        Shown(name, sprite, order: 0).Set<SpriteView>(view => (view.Size, view.Color, view.Blend) = (new Vector2(size), color, Blend.Additive));

    /// <summary>
    /// The burst waits for SkillVendor to play it on leaving. Its longest life, 0.48 seconds, fits
    /// within the half second after which the NPC is destroyed; longer sparkles would be cut off.
    /// </summary>
    private static ParticleEmitter Farewell(Color light) => new()
    {
        Sprite = Resources.Sprite("Fx/sparkle"),
        Blend = Blend.Additive,
        PlaysWhenActivated = false,
        Burst = 24,
        Life = (0.3f, 0.48f),
        Speed = (2, 6),
        Size = (0.3f, 0.7f),
        Drag = 3,
        ColorOverLife = Gradient.FadeOut(light),
        SortingLayer = SortingLayers.Effects,
    };
}
