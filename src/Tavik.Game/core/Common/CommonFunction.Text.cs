namespace Tavik.Game.Core;

public static partial class CommonFunction
{
    /// <summary>The text before the first '|', or all of it.</summary>
    public static string Get_String_By_ShuXian(string _p_stringTemp) => _p_stringTemp.Split('|', 2)[0];
}
