namespace Tavik.Game.Data;

/// <summary>The newest version on one distribution channel.</summary>
public sealed class Data_GameServer_Config
{
    public string platform = "";
    public string version_app = "";
    public int updateType;
    public string updateInfo = "";
    public string updateAddress = "";
}
