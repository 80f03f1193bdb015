/*
 * Gives the icon path, name key and colour of an element, all three from a single switch, so they
 * cannot drift apart and a new element needs just one new arm.
 */
namespace Tavik.Game.Progression;

/// <summary>How each <see cref="HeroElement"/> is shown. An unknown one counts as metal.</summary>
public static class HeroElements
{
    public static string IconPath(int element) => LookOf(element).Icon;
    public static string NameKey(int element) => LookOf(element).Name;
    public static Color ColorOf(int element) => LookOf(element).Color;

    /// <summary>
    /// Metal has no arm of its own: it comes out of the default, together with any number that the
    /// other arms do not list.
    /// </summary>
    private static (string Icon, string Name, Color Color) LookOf(int element) => element switch
    {
        HeroElement.Poison => (DataConst.CONST_PATH_Icon_HeroType_Poison, DataConst.CONST_Local_HeroElement_2, new Color(0, 1, 0)),
        HeroElement.Ice => (DataConst.CONST_PATH_Icon_HeroType_Ice, DataConst.CONST_Local_HeroElement_3, new Color(0, 0.95f, 1)),
        HeroElement.Fire => (DataConst.CONST_PATH_Icon_HeroType_Fire, DataConst.CONST_Local_HeroElement_4, new Color(1, 0.7f, 0)),
        HeroElement.Magic => (DataConst.CONST_PATH_Icon_HeroType_Magic, DataConst.CONST_Local_HeroElement_5, new Color(0.78f, 0.27f, 0.9f)),
        _ => (DataConst.CONST_PATH_Icon_HeroType_Metal, DataConst.CONST_Local_HeroElement_1, new Color(0.65f, 0.65f, 0.65f)),
    };
}
