namespace Tavik.Game.Data;

/// <summary>The classes of monster, and the NPCs that share their table.</summary>
public static class MonsterType
{
    public const int Normal = 1;
    public const int Elite = 2;
    public const int Boss = 3;
    public const int Uncounted = 4;
    public const int NpcTv = 1001;
    public const int NpcDoctor = 1002;
    public const int NpcShop = 1003;
}
