namespace Tavik.Game.Data;

/// <summary>The owned heroes, in the order they were unlocked.</summary>
public sealed class UserData_Hero
{
    public List<Data_HeroOwn_Status> heroOwn = [];
}
