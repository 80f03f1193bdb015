namespace Tavik.Game.Stages;

/// <summary>How the buff of the day is shown: it favours the heroes of one element, or one kind of weapon.</summary>
/// <param name="Item">The text key of what the event is played for.</param>
internal sealed record DailyBuff(string Icon, string Name, string Item, bool IsWeapon)
{
    public float IconSize => IsWeapon ? 100 : 80;

    public string Format => IsWeapon ? DataConst.CONST_Local_StageName_Daily_Weapon : DataConst.CONST_Local_StageName_Daily_Hero;

    /// <param name="buffType">A <see cref="HeroElement"/> or a weapon's sub-type.</param>
    public static DailyBuff? Of(int buffType) => buffType switch
    {
        HeroElement.Metal => new("hero1001", "^HeroElement_1", "^Item21000", false),
        HeroElement.Poison => new("hero1002", "^HeroElement_2", "^Item21001", false),
        HeroElement.Ice => new("hero1004", "^HeroElement_3", "^Item21003", false),
        HeroElement.Fire => new("hero1003", "^HeroElement_4", "^Item21002", false),
        HeroElement.Magic => new("hero1005", "^HeroElement_5", "^Item21004", false),
        ItemSubType.Blaster => Weapon("weapon1001", "^Item10001"),
        ItemSubType.Scattergun => Weapon("weapon1002", "^Item10101"),
        ItemSubType.Railgun => Weapon("weapon1003", "^Item10201"),
        ItemSubType.Launcher => Weapon("weapon1004", "^Item10301"),
        ItemSubType.Disc => Weapon("weapon1005", "^Item10401"),
        _ => null,
    };

    /// <summary>Whether the selected hero, or the weapon that it carries, is the favoured one.</summary>
    public static bool Applies(int buffType)
    {
        PlayerGameDataLocal local = PlayerGameDataLocal.Instance;
        return buffType == CommonFunction.FindHero(local.heroIDSelected)?.heroElementType
            || (local.equipmentLeft1.itemID != "" && buffType == local.equipmentLeft1.itemType2);
    }

    private static DailyBuff Weapon(string icon, string name) => new(icon, name, name, true);
}
