namespace Tavik.Game.Data;

/// <summary>The element that the hero's bullets show: that of the last elemental skill picked.</summary>
public static class WeaponEndEffect
{
    public const int None = 0;
    public const int Poison = 1;
    public const int Fire = 2;
    public const int Ice = 3;
}
