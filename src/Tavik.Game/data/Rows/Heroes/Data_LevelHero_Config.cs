namespace Tavik.Game.Data;

/// <summary>A hero's attributes at one level, and the cost of the next. Chances are fractions.</summary>
public sealed class Data_LevelHero_Config
{
    public string heroid = "";
    public int level;
    public string item = "";
    public int itemCount;
    public int goldCount;
    public float hp;
    public float atk;
    public float def;
    public float crit;
    public float critDef;
    public float critAtk;
    public float critAtkDef;
    public float hit;
    public float dodge;
    public float knockback;
    public float knockbackDef;
    public float atkSpeed;
    public float moveSpeed;
    public float bulletSpeed;

    /// <summary>An <see cref="AttributeTarget"/>: who gets the extra attribute that this level unlocks.</summary>
    public int attributeTarget;

    public int attributeID;
    public float attributeValue;

    public Data_LevelHero_Config Copy() => (Data_LevelHero_Config)MemberwiseClone();
}
