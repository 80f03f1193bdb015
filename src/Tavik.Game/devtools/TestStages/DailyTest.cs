namespace Tavik.Game.DevTools;

/// <summary>An unranked daily battle, whose difficulties are consecutive chapters.</summary>
public sealed record DailyTest(string Name, int Group, int FirstChapter, string Title, string Picture)
{
    public static IReadOnlyList<int> Difficulties { get; } = [1, 2, 3, 4];

    public static IReadOnlyList<DailyTest> All { get; } =
    [
        new("Metal", 1000, 601, "^DailyName_Metal", "Icon/HeroType/HeroTypeMetal"),
        new("Poison", 1100, 611, "^DailyName_Poison", "Icon/HeroType/HeroTypePoison"),
        new("Fire", 1200, 621, "^DailyName_Fire", "Icon/HeroType/HeroTypeFire"),
        new("Ice", 1300, 631, "^DailyName_Ice", "Icon/HeroType/HeroTypeIce"),
        new("Magic", 1400, 641, "^DailyName_Magic", "Icon/HeroType/HeroTypeMagic"),
        new("WeekBoss", 3000, 801, "^DailyName_Bosses", "Icon/Ui/skull"),
    ];

    public string ButtonAt(int difficulty) => $"Button_{Name}_{difficulty.ToText()}";

    public int ChapterAt(int difficulty) => FirstChapter + difficulty - 1;
}
