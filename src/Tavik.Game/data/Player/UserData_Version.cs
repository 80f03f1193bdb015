namespace Tavik.Game.Data;

/// <summary>A version text that travels with the cloud copy.</summary>
public sealed class UserData_Version
{
    public string version1 = "";
}
