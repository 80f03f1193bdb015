/*
 * Poison and Fire have other numbers in WeaponEndEffect, so never swap the two sets.
 */
namespace Tavik.Game.Data;

/// <summary>The elements of heroes.</summary>
public static class HeroElement
{
    public const int Metal = 1;
    public const int Poison = 2;
    public const int Ice = 3;
    public const int Fire = 4;
    public const int Magic = 5;
}
