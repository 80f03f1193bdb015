/*
 * Holds one hero's level and star progress as plain values, so Copy yields a fully independent
 * record.
 */
namespace Tavik.Game.Data;

/// <summary>An owned hero.</summary>
public sealed class Data_HeroOwn_Status
{
    public string heroid = "";
    public int heroLevel;
    public int heroLevelExp;
    public int heroStarLevel;
    public int heroStarLevelExp;

    public Data_HeroOwn_Status Copy() => (Data_HeroOwn_Status)MemberwiseClone();
}
