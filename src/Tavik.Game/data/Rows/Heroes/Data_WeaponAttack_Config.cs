namespace Tavik.Game.Data;

/// <summary>How a weapon fires.</summary>
public sealed class Data_WeaponAttack_Config
{
    public int weaponID;

    /// <summary>Picks the run's row of a skill group.</summary>
    public int weaponType;

    public float weaponDamageRatio;
    public float weaponAttackSpeed;
    public int weaponBulletTimes;
    public float bulletCdTime;
    public string weaponBulletPrefab = "";
    public float weaponBulletSpeed;
    public float knockback;
    public float knockbackSelf;
    [Column("sound")] public string attackSound = "";
}
