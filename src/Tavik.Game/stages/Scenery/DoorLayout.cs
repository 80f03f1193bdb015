namespace Tavik.Game.Stages;

/// <summary>A room's exit, and the field that bars it until the room is cleared.</summary>
public static class DoorLayout
{
    /// <summary>The room that the doorway takes, which the field fills.</summary>
    public static readonly Vector2 Size = new(2, 3);

    private const string Folder = "Prefabs/" + ScenePaths.DoorFolder + "/";

    /// <summary>The width to which the stage scales an open door's portal.</summary>
    private const float OpenScale = 0.7f;

    [Template(Folder + ScenePaths.Door)]
    public static SceneObject Door() => Node("SceneDoor").Tagged(Tags.Door)
        .With(new BoxCollider { Size = new Vector2(0.8f, 2.2f), Offset = new Vector2(0, 1.1f), IsTrigger = true })
        .Containing(
            Node("Inside").With(SceneryArt.Common("door_inside", SortingLayers.Scenery, order: 1)),
            Node("door2", Portal().Scaled(1 / OpenScale, 1)),
            Node("Frame").With(SceneryArt.Common("door_frame", SortingLayers.Scenery, order: 4)));

    private static SceneObject Portal() => Node("Portal",
        Node("Light").With(SceneryArt.Common("door_light", SortingLayers.Scenery, order: 2)),
        Node("Swirl").Placed(0, 1.45f).With(SceneryArt.Common("door_swirl", SortingLayers.Scenery, order: 3))
            .With(new Gameobject_Rotate { _rotateSpeed = 200 }),
        Node("Arrow").Placed(0, 3.5f).With(SceneryArt.Common("door_arrow", SortingLayers.Props)).With<DoorArrow>());

    // The stage gives the field's size with width and height swapped, so the field lies on its side.
    [Template(Folder + ScenePaths.DoorWall)]
    public static SceneObject Wall() => Node("DoorWall").Tagged(Tags.Step1).OnLayer(Layers.GroundStep1).With<BoxCollider>().Containing(
        Node("DoorWall_sub").Rotated(90).With(SceneryArt.Common("door_field", SortingLayers.Props))
            .Set<SpriteView>(field => field.Size = Vector2.One));
}
