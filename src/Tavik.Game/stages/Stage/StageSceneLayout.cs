namespace Tavik.Game.Stages;

/// <summary>The scene in which every stage is played. It is empty until <see cref="StageController"/> builds a layout into it.</summary>
internal static class StageSceneLayout
{
    private const float ViewHeight = 11;

    /// <summary>A little over the hero's head, since more of a fight happens above than below; from a ledge the floor stays in view.</summary>
    private const float LookAbove = 0.9f;

    [Scene(DataConst.CONST_SCENE_NAME_Stage)]
    public static IEnumerable<SceneObject> Build() =>
    [
        Node(DataConst.CONST_NAME_Prefab_MainCamera).Tagged(Tags.Camera)
            .With(new Camera { ViewHeight = ViewHeight, Background = Palette.Ink })
            .With(new FollowCamera { Offset = new Vector2(0, LookAbove) }),
        Node("PathGraph").With(new FlightGrid { Obstacles = Layers.Solid }),
        Node("StageRoot",
            Node("StageRoot_Background"),
            Node("StageRoot_GridDarkCity"),
            Node("StageRoot_GridMidDesgin"),
            Node("StageRoot_Door"),
            Node("StageRoot_Enemy"),
            Node("StageRoot_Bullet"),
            Node("StageRoot_Portal"),
            Node("StageRoot_Effect"),
            Node("StageRoot_Buff")),
        Node("StageController").Tagged(Tags.StageController).With<StageController>().Containing(
            Node("RewardsBasicOB", PickupGroups.All.Select(group => Node(group))),
            Node("Rewards_Skill")),
        StageHudLayout.Build(),
        SceneFade.Build(),
    ];
}
