/*
 * Supplies the templates for what stands in a room. Ornaments come from pairing places with prop
 * marks, while the pad and the trap are shared by all places and get their behaviour from
 * Boiling_Controller and Mechanism_Controller.
 */
namespace Tavik.Game.Stages;

/// <summary>What stands in a room: each place's ornaments, the bounce pad and the flame trap. All stand on their origin.</summary>
internal static class PropLayout
{
    private const string Common = ScenePaths.Scenery + ScenePaths.CommonFolder + "/";

    /// <summary>
    /// Makes one template for each pair of place and mark. The sprite is looked up inside the
    /// lambda, so only when that template is built.
    /// </summary>
    [Templates]
    public static IEnumerable<Template> Ornaments() =>
        from place in Place.All
        from name in Mark.Props.Select(ScenePaths.PropOf)
        select new Template($"{ScenePaths.Scenery}{place.Name}/{name}",
            () => Node(name).With(SceneryArt.View(place.Name, name, SortingLayers.Scenery)));

    /// <summary>
    /// The collider is raised by half its height, 0.15, so that its underside lies on the origin.
    /// </summary>
    [Template(Common + ScenePaths.Pad)]
    public static SceneObject Pad() => Node(ScenePaths.Pad)
        .With(new BoxCollider { Size = new Vector2(1, 0.3f), Offset = new Vector2(0, 0.15f) })
        .With<Boiling_Controller>()
        .With(SceneryArt.Common("pad", SortingLayers.Props))
        .Containing(Node("Lift").Placed(0, 0.6f).With(new ParticleEmitter
        {
            Sprite = SceneryArt.Get(ScenePaths.CommonFolder, "pad_chevron"),
            Rate = 1.6f,
            Life = 1.1f,
            Speed = 1.3f,
            Angle = 90,
            Size = 0.6f,
            SortingLayer = SortingLayers.Props,
        }));

    /// <summary>
    /// Mechanism_Controller finds the three children by these names. The sparks wait for it to play
    /// them. The flame is drawn behind the trap and the glow in front; its collider starts at the
    /// origin, so scaling the height from 0 to 2 makes it grow upward from the floor.
    /// </summary>
    [Template(Common + ScenePaths.Trap)]
    public static SceneObject Trap() => Node(ScenePaths.Trap).With(SceneryArt.Common("trap", SortingLayers.Props, order: 2)).Containing(
        Node("Warning").With(SceneryArt.Common("trap_glow", SortingLayers.Props, order: 3)),
        Node("Sub_Mechanism_Red").Placed(0, 0.2f).With(new ParticleEmitter
        {
            Sprite = Resources.Get<Sprite>("Fx/dot"),
            PlaysWhenActivated = false,
            Rate = 60,
            Area = new Vector2(0.6f, 0),
            Life = (0.3f, 0.55f),
            Speed = (3, 5),
            Angle = (80, 100),
            Size = (0.1f, 0.24f),
            ColorOverLife = Gradient.FadeOut(Color.Hex(0xff7ab6)),
            SortingLayer = SortingLayers.Effects,
        }),
        Node("Sub_Attack").With(SceneryArt.Common("trap_flame", SortingLayers.Props, order: 1))
            .With(new BoxCollider { Size = new Vector2(0.7f, 1), Offset = new Vector2(0, 0.5f) })
            .With<Damage>()
            .With<Mechanism_Controller>());
}
