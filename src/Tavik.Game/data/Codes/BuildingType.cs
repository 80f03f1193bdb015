namespace Tavik.Game.Data;

/// <summary>What a layout places.</summary>
public static class BuildingType
{
    public const int Scenery = 1;
    public const int Door = 2;
    public const int DoorWall = 3;
}
