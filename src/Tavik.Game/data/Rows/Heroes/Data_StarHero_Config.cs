namespace Tavik.Game.Data;

/// <summary>What one star of a hero costs and adds.</summary>
public sealed class Data_StarHero_Config
{
    public string heroid = "";
    public int starLevel;
    public string item = "";
    public int itemCount;
    public int goldCount;
    public float hpPercent;
    public float atkPercent;

    public Data_StarHero_Config Copy() => (Data_StarHero_Config)MemberwiseClone();
}
