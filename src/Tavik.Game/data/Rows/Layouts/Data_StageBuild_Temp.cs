namespace Tavik.Game.Data;

/// <summary>A placed piece of scenery, door or door wall.</summary>
public sealed class Data_StageBuild_Temp
{
    /// <summary>A <see cref="BuildingType"/>.</summary>
    public int prefabType;

    public string prefabFolder = "";
    public string stageBuildPrefab = "";
    public float posX;
    public float posY;
    public float rotZ;

    /// <summary>For a door wall, with the next, the size of its box.</summary>
    public float scaleX;

    public float scaleY;
}
