/*
 * Ties the ids and names that tables use to fields of the attribute sheet, through reflection. The
 * list is built once, when the type is first used; after that WithID and Named look up an entry,
 * and Get and Set reach its field on a given sheet. Sum walks the same list, so a sheet field that
 * is not listed stays at its default in the result.
 */
using System.Reflection;
using Sheet = Tavik.Game.Data.Data_AttributePlayer_Temp;

namespace Tavik.Game.Core;

/// <summary>A number on the attribute sheet that the tables can name.</summary>
internal sealed class AttributeField(int id, string name)
{
    /// <summary>
    /// The id decides, not the word Percent in a name: a second line of 36 (atkSpeedPercent) adds,
    /// while a second line of 102 (atkPercent) overwrites.
    /// </summary>
    private const int FirstReplacingID = 101;

    /// <summary>
    /// Position gives the id: defPercent is third in the group from 101, so it is 103. Inserting a
    /// name shifts the ids after it in its group. Ids in the gaps, such as 25, match nothing.
    /// </summary>
    private static readonly AttributeField[] s_all =
    [
        .. From(1, nameof(Sheet.hpMax), nameof(Sheet.hpOwn), nameof(Sheet.atk), nameof(Sheet.def), nameof(Sheet.crit),
            nameof(Sheet.critDef), nameof(Sheet.critAtk), nameof(Sheet.critAtkDef), nameof(Sheet.hit), nameof(Sheet.dodge)),
        .. From(11, nameof(Sheet.atkSpeed), nameof(Sheet.moveSpeed), nameof(Sheet.bulletSpeed), nameof(Sheet.atkBuff),
            nameof(Sheet.angerBuff), nameof(Sheet.dodgeBuff), nameof(Sheet.getDodgeBuff), nameof(Sheet.medicalKit),
            nameof(Sheet.attackDamage), nameof(Sheet.damageResistance)),
        .. From(21, nameof(Sheet.damageToFlying), nameof(Sheet.damageToGround), nameof(Sheet.damageToRanged), nameof(Sheet.damageToMelee)),
        .. From(27, nameof(Sheet.defenseToFlying), nameof(Sheet.defenseToGround), nameof(Sheet.defenseToRanged), nameof(Sheet.defenseToMelee)),
        .. From(31, nameof(Sheet.healOnLevelUp), nameof(Sheet.weaponAttack), nameof(Sheet.armorHealth), nameof(Sheet.jewelryDamage),
            nameof(Sheet.coinMaster), nameof(Sheet.atkSpeedPercent), nameof(Sheet.moveSpeedPercent), nameof(Sheet.bulletSpeedPercent)),
        .. From(39, nameof(Sheet.knockback), nameof(Sheet.knockbackDef), nameof(Sheet.cure), nameof(Sheet.knockbackSelf)),
        .. From(50, nameof(Sheet.attackSpeedBuff), nameof(Sheet.getAttackSpeedBuff)),
        .. From(101, nameof(Sheet.hpPercent), nameof(Sheet.atkPercent), nameof(Sheet.defPercent)),
        .. From(121, nameof(Sheet.damageToFlyingPercent), nameof(Sheet.damageToGroundPercent), nameof(Sheet.damageToRangedPercent),
            nameof(Sheet.damageToMeleePercent)),
        .. From(127, nameof(Sheet.defenseToFlyingPercent), nameof(Sheet.defenseToGroundPercent), nameof(Sheet.defenseToRangedPercent),
            nameof(Sheet.defenseToMeleePercent)),
        .. From(131, nameof(Sheet.dropGoldRatio), nameof(Sheet.dropItemRatio), nameof(Sheet.dropExpRatio)),
    ];

    private readonly FieldInfo _field = typeof(Sheet).GetField(name)!;
    private readonly int _id = id;

    /// <summary>Whether a further line of this attribute adds to the value rather than replacing it.</summary>
    public bool AddsUp => _id < FirstReplacingID;

    public static AttributeField? WithID(int id) => Array.Find(s_all, each => each._id == id);

    /// <summary>
    /// Null makes the parser by name skip the line. Knock-back can still be reached by its ids 39,
    /// 40 and 42.
    /// </summary>
    public static AttributeField? Named(string name) =>
        name is nameof(Sheet.knockback) or nameof(Sheet.knockbackDef) or nameof(Sheet.knockbackSelf)
            ? null
            : Array.Find(s_all, each => each._field.Name == name);

    /// <summary>A new sheet with the sums of all these fields.</summary>
    public static Sheet Sum(params Sheet[] sheets)
    {
        var sum = new Sheet();
        // AddsUp plays no part here, so percentages add across sheets: atkPercent of 0.1 and 0.03
        // gives 0.13.
        foreach (AttributeField field in s_all)
            field.Set(sum, sheets.Sum(field.Get));
        return sum;
    }

    /// <summary>
    /// The cast unboxes, so a listed field must be declared as float; an int field would throw
    /// here.
    /// </summary>
    public float Get(Sheet sheet) => (float)_field.GetValue(sheet)!;

    public void Set(Sheet sheet, float value) => _field.SetValue(sheet, value);

    private static IEnumerable<AttributeField> From(int firstID, params string[] names) =>
        names.Select((name, index) => new AttributeField(firstID + index, name));
}
