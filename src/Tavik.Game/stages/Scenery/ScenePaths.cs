/*
 * Holds the path parts that templates are registered under, so that those who load them can use
 * the same names. BackdropOf("Docks") gives "BG_Docks", and PropOf('a') gives "prop_a".
 */
namespace Tavik.Game.Stages;

/// <summary>The names under which layouts find their scenery.</summary>
public static class ScenePaths
{
    public const string Scenery = DataConst.CONST_PATH_Prefabs_BackGruond;
    public const string CommonFolder = "Common";
    public const string Pad = "BouncePad";
    public const string Trap = "FlameTrap";
    public const string DoorFolder = "Door";
    public const string Door = "SceneDoor";
    public const string DoorWall = "DoorWall";

    public static string BackdropOf(string name) => "BG_" + name;

    public static string PropOf(char mark) => "prop_" + mark;
}
