namespace Tavik.Game.Stages;

/// <summary>What a pickup flies to.</summary>
public static class PickupTarget
{
    public const int Hero = 1;
    public const int SkillBox = 2;
}
