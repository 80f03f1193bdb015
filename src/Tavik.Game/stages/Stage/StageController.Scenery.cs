/*
 * Builds the stage's surroundings from _dataStageConfig and shuts or opens its exit.
 * StageConfig_Initialize has to run before StageBuilding_Controler, which hands the Bounds set
 * there to the flight grid. StageBuilding_Controler in turn fills the door fields that SetDoor
 * uses, so ShowDoorWall and HideDoorWall work only after it. Once the stage is over, CheckDoor
 * schedules HideDoorWall.
 */
namespace Tavik.Game.Stages;

// What stands in the stage: the backdrop, the room, its pieces and the door.
public sealed partial class StageController
{
    private const string BoundsName = "Skyline_BG";
    private const float OpenDoorWidth = 0.7f;

    private static readonly Color _color_Foreground2 = new(0.3f, 0.04f, 0.04f, 0.6f);

    private SpriteView _foreground = null!;
    private BoxCollider _sceneDoorCollider2D = null!;
    private SceneObject _sceneEffectDoor2 = null!;
    /// <summary>
    /// Stays null in a layout without a door wall; the door then works without one.
    /// </summary>
    private SceneObject? _doorWall;

    /// <summary>The room's extent, which confines the camera and the fliers' paths.</summary>
    public Rect Bounds { get; private set; }

    private void StageConfig_Initialize()
    {
        const string Folder = DataConst.CONST_PATH_Prefabs_BackGruond;
        SceneObject backdrop = Scene.Spawn(Folder + _dataStageConfig.stageBG, _ob_StageRoot.Find("StageRoot_Background"));
        SceneObject room = Scene.Spawn(Folder + _dataStageConfig.stageTileMMap, _ob_StageRoot.Find("StageRoot_GridDarkCity"));
        _foreground = backdrop.Get<SpriteView>("Foreground");
        // A backdrop serves rooms of many sizes, so a room may bring bounds of its own.
        Bounds = (room.TryFind(BoundsName) ?? backdrop.Find(BoundsName)).Get<Collider>().Bounds;
        _followVirtualCamera.Confiner = Bounds;
        _followVirtualCamera.DeadZone = new Vector2(_dataStageConfig.deadZoneWidth, _dataStageConfig.deadZoneHeight);
    }

    private void StageBuilding_Controler()
    {
        SceneObject pieces = _ob_StageRoot.Find("StageRoot_GridMidDesgin"), exit = _ob_StageRoot.Find("StageRoot_Door");
        foreach (Data_StageBuild_Temp building in _dataStageConfig.stageBuilding)
        {
            // An unknown type or a template that is not found gives null and is skipped, so a
            // missing piece does not stop the stage.
            SceneObject? draft = building.prefabType switch
            {
                BuildingType.Scenery => StageBuilding_Type1(building),
                BuildingType.Door => StageBuilding_Type2(building),
                BuildingType.DoorWall => StageBuilding_Type3(building),
                _ => null,
            };
            draft?.SetParent(building.prefabType == BuildingType.Scenery ? pieces : exit);
        }
        // The field is declared non-null but is filled only by a door piece, so a layout without a
        // usable door fails here and not later in SetDoor.
        if (_sceneDoorCollider2D is null)
            throw new MissingObjectException($"The stage '{_currentStageID}' has no door.");

        // Scanned last, when the pieces have their places and the area is known.
        FlightGrid grid = Scene.Find("PathGraph").Get<FlightGrid>();
        grid.Area = Bounds;
        grid.Scan();
    }

    private static SceneObject? Draft(string root, Data_StageBuild_Temp building) =>
        Resources.Find<Template>($"{root}{building.prefabFolder}/{building.stageBuildPrefab}")?.Draft().Placed(building.posX, building.posY);

    private static SceneObject? StageBuilding_Type1(Data_StageBuild_Temp building) =>
        Draft(DataConst.CONST_PATH_Prefabs_BackGruond, building)?.Rotated(building.rotZ).Scaled(building.scaleX, building.scaleY);

    /// <summary>
    /// Keeps the collider and the effect for SetDoor; of several doors in a layout, the last one is
    /// kept.
    /// </summary>
    private SceneObject? StageBuilding_Type2(Data_StageBuild_Temp building)
    {
        if (Draft(DataConst.CONST_PATH_Prefabs, building) is not { } door)
            return null;
        _sceneDoorCollider2D = door.Get<BoxCollider>();
        _sceneEffectDoor2 = door.Find(DataConst.CONST_NAME_door2);
        return door.Scaled(building.scaleX, building.scaleY).With<SceneDoor>();
    }

    private SceneObject? StageBuilding_Type3(Data_StageBuild_Temp building)
    {
        if (Draft(DataConst.CONST_PATH_Prefabs, building) is not { } wall)
            return null;
        // The layout's scale becomes the collider's size: 1 by 4 gives a collider of 1 by 4 and a
        // picture scaled 4 by 1.
        wall.Get<BoxCollider>().Size = new Vector2(building.scaleX, building.scaleY);
        // The picture lies on its side.
        wall.Find("DoorWall_sub").Scaled(building.scaleY, building.scaleX);
        // The wall itself stays at scale 1, or its size would be applied twice.
        return _doorWall = wall.Scaled(1);
    }

    private void ShowDoorWall() => SetDoor(isOpen: false);

    private void HideDoorWall()
    {
        _doorIsOpen = true;
        SetDoor(isOpen: true);
        _UI_Stage_Controller.Dialog.Dialog_Switch_StageEnd(_dataStageConfig.stageID);
    }

    /// <summary>
    /// While shut, the collider is off, so SceneDoor gets no contact from it, and the effect has no
    /// width.
    /// </summary>
    private void SetDoor(bool isOpen)
    {
        _sceneDoorCollider2D.Enabled = isOpen;
        _sceneEffectDoor2.Scaled(isOpen ? OpenDoorWidth : 0, 1);
        _doorWall?.Active = !isOpen;
    }
}
