/*
 * Describes the hero's movement values that can be changed while a stage runs, each as a pair of
 * functions: Read turns the value into text, Apply parses an input field and writes the number
 * back. The layout walks All to build the controls, and the panel's controller calls Read on
 * opening and Apply when a button is pressed. The private factories route each write through
 * TypedNumber, so text that does not parse leaves the hero as it was.
 */
namespace Tavik.Game.DevTools;

/// <summary>One value of the hero that the tuning panel shows and sets.</summary>
/// <param name="Suffix">Ends the names of its field and its button, and the key of its label.</param>
internal sealed record HeroDial(string Suffix, Func<CharacterController, string> Read, Action<CharacterController, InputField> Apply)
{
    /// <summary>
    /// The layout divides an entry's position in All by this, so moving an entry moves its
    /// controls.
    /// </summary>
    public const int PerColumn = 6;

    /// <summary>In the panel's order, column by column: the jump's lift, gravity, drag, timing, and the rest.</summary>
    public static IReadOnlyList<HeroDial> All { get; } =
    [
        Float("1_2", hero => ref hero._jumpForceRatio),
        Float("1_1", hero => ref hero._jumpForceRatio1),
        Float("1_3", hero => ref hero._jumpForceRatio2),
        Float("1_4", hero => ref hero._jumpForceRatio3),
        Float("1_5", hero => ref hero._jumpForceRatio4),
        Float("1_6", hero => ref hero._jumpForceRatio5),

        Float("5", hero => hero._gravityScale, (hero, value) => hero.TunedGravityScale = value),
        Float("3_1", hero => ref hero._gravityScale1),
        Float("3_2", hero => ref hero._gravityScale2),
        Float("3_3", hero => ref hero._gravityScale3),
        Float("3_4", hero => ref hero._gravityScale4),
        Float("3_5", hero => ref hero._gravityScale5),

        Float("2", hero => ref hero._drag0),
        Float("3", hero => ref hero._drag1),
        Float("4", hero => ref hero._drag2),
        Float("2_1", hero => ref hero._drag3),
        Float("2_2", hero => ref hero._drag4),
        Float("6", hero => hero._rig2d.Mass, (hero, value) => hero._rig2d.Mass = value),

        Float("1", hero => ref hero._jumpForce),
        Float("7", hero => ref hero._jumpTimeSub1),
        Float("9", hero => ref hero._jumpTimeSub2),
        Float("10", hero => ref hero._jumpTimeSub3),
        Float("8", hero => ref hero._jumpTime),
        Float("11", hero => ref hero._hoverTime),

        Float("12", hero => hero._moveSpeed, (hero, value) => hero.TunedMoveSpeed = value),
        Float("13", hero => hero._knockback, (hero, value) => hero.TunedKnockback = value),
        Float("14", hero => ref hero._moveInputXDead),
        Float("15", hero => ref hero._isJumpDownPosition),
        Int("16", hero => hero._isOn_16, (hero, value) => hero._isOn_16 = value),
        Int("17", hero => hero._isOn_17, (hero, value) =>
        {
            hero._isOn_17 = value;
            // Comes after the store, because the call takes no argument and can see the new value
            // only through the hero.
            hero.Set_rig2d_Interpolation();
        }),
    ];

    /// <summary>
    /// Returns a reference instead of a copy, which Func cannot do, so one lambda serves both
    /// reading and writing.
    /// </summary>
    private delegate ref float HeroField(CharacterController hero);

    /// <summary>
    /// The layout names the input box with this and the controller finds it by the same name, so
    /// suffixes must differ: "3_1" gives "InputField3_1".
    /// </summary>
    public string FieldName => "InputField" + Suffix;

    /// <summary>
    /// For plain fields. Values that are written through another member, such as TunedGravityScale,
    /// take the overload with two functions.
    /// </summary>
    private static HeroDial Float(string suffix, HeroField field) => Float(suffix, hero => field(hero), (hero, value) => field(hero) = value);

    private static HeroDial Float(string suffix, Func<CharacterController, float> get, Action<CharacterController, float> set) =>
        new(suffix, hero => get(hero).ToText(), (hero, field) => field.TakeFloat(value => set(hero, value)));

    /// <summary>
    /// Whole numbers only: "1.5" is refused with a message and set does not run.
    /// </summary>
    private static HeroDial Int(string suffix, Func<CharacterController, int> get, Action<CharacterController, int> set) =>
        new(suffix, hero => get(hero).ToText(), (hero, field) => field.TakeInt(value => set(hero, value)));
}
