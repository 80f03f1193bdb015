using System.Globalization;

namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    /// <summary>The text before the first '|', or all of it.</summary>
    public static string Get_String_By_ShuXian(string _p_stringTemp) => _p_stringTemp.Split('|', 2)[0];

    /// <exception cref="FormatException">The text is not a number.</exception>
    public static float Get_String_To_Float(string _p_value) => float.Parse(_p_value, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>What analytics calls a kind of chapter.</summary>
    public static string GetChapterType(int _p_type) => _p_type switch
    {
        ChapterType.Main => "普通关卡",
        ChapterType.Element => "元素关卡",
        ChapterType.Endless => "无尽关卡",
        ChapterType.DailyBattle => "默认关卡",
        _ => "",
    };
}
