using Tavik.Game.DevTools;

namespace Tavik.Workbench.Generators;

/// <summary>Which skills a run can be offered, for each group and weapon: every skill that does something there.</summary>
public sealed class SkillGroups : IContentGenerator
{
    private const int Weapons = 6;
    private const int Disc = 5;
    private const int Knife = 6;
    private const int Unlimited = 99;

    // Priorities, by which a skill box can narrow its reels. No reel reaches the last.
    private const int Volley = 10;
    private const int Power = 30;
    private const int Guard = 50;
    private const int Utility = 70;
    private const int TvOnly = 101;

    private static readonly Offer[] s_offers =
    [
        new("1001", Volley, 130, Times: 3, HasLevels: true), new("1005", Volley, 130, Times: 2, HasLevels: true),
        new("1003", Volley, 100, Times: 4, HasLevels: true), new("1006", Volley, 100, Times: 2, HasLevels: true),
        new("1101", Volley, 150, Times: 2, HasLevels: true), new("1002", Volley, 60), new("1004", Volley, 60),
        new("2001", Volley, 90), new("2003", Volley, 70), new("2004", Volley, 90), new("6013", Volley, 80),
        new("2006", Volley, 80, Times: 2, HasLevels: true, Chapter: 2), new("3102", Volley, 70, Chapter: 2), new("2016", Volley, 50, Chapter: 3),

        new("3001", Power, 90, Times: 3, HasLevels: true), new("3002", Power, 90, Times: 3, HasLevels: true),
        new("3003", Power, 80, Times: 3, HasLevels: true), new("3101", Power, 50, Times: 3, HasLevels: true, Chapter: 4),
        new("3007", Power, 60), new("3009", Power, 60, Chapter: 2), new("3006", Power, 60, Chapter: 3), new("3011", Power, 60, Chapter: 4),
        new("4002", Power, 110, Times: 3), new("4003", Power, 110, Times: 3), new("4004", Power, 80, Times: 2),
        new("4011", Power, 50, Unlimited), new("4012", Power, 50, Unlimited), new("4014", Power, 40, Times: 4),
        new("4016", Power, 50, Times: 2), new("4005", Power, 60, Times: 2, Chapter: 2), new("4006", Power, 60), new("2007", Power, 60),
        new("2002", Power, 50, Chapter: 2), new("4015", Power, 60, Chapter: 2), new("6022", Power, 60, Chapter: 2),
        new("2015", Power, 50, Chapter: 3), new("4018", Power, 50, Chapter: 3), new("6021", Power, 60, Chapter: 3), new("4019", Power, 50, Chapter: 4),

        new("4007", Guard, 90, Unlimited), new("5004", Guard, 70, Unlimited), new("5001", Guard, 70), new("5006", Guard, 60), new("6004", Guard, 70),
        new("6020", Guard, 70, Times: 3, HasLevels: true), new("6025", Guard, 90), new("4010", Guard, 60, Times: 2, Chapter: 2),
        new("4008", Guard, 50, Times: 2, Chapter: 2), new("6003", Guard, 50, Chapter: 2), new("6010", Guard, 40, Chapter: 2),
        new("4017", Guard, 40, Chapter: 3), new("6009", Guard, 30, Chapter: 3), new("6011", Guard, 40, Chapter: 4), new("4009", Guard, 30, Chapter: 5),

        new("6005", Utility, 50), new("6008", Utility, 50), new("4013", Utility, 40, Times: 2), new("4001", Utility, 50),
        new("6007", Utility, 30, Chapter: 2), new("6006", Utility, 30, Chapter: 2), new("6018", Utility, 40, Chapter: 2),
        new("6017", Utility, 30, Chapter: 3), new("6019", Utility, 25, Chapter: 4), new("9501", Utility, 30, Chapter: 5),

        new("8001", TvOnly, 120, Unlimited), new("8002", TvOnly, 120, Unlimited), new("8003", TvOnly, 100, Unlimited), new("8004", TvOnly, 40, Unlimited),
    ];

    private static readonly string[] s_forBullets = ["1001", "1006", "2001", "2003", "2004", "2006", "2016", "3102", "4016", "6021"];
    private static readonly string[] s_forBlades = ["1101", "6025"];

    /// <summary>The arena is one long fight, so nothing comes after it.</summary>
    private static readonly string[] s_notInArena = ["5006"];

    public Dictionary<string, string> Files() => new()
    {
        ["tables/SkillPlayer_sub1.json"] = TableText.Of([.. Group("S1", leftOut: []), .. Group("S5", s_notInArena), TestPreset()]),
    };

    private static IEnumerable<object> Group(string id, string[] leftOut) => Enumerable.Range(1, Weapons)
        .Select(weapon => Row(id, weapon, s_offers.Where(offer => Suits(offer.Id, weapon) && !leftOut.Contains(offer.Id))));

    /// <summary>The developer panel offers every skill, whatever the weapon.</summary>
    private static object TestPreset() => Row(Popup_GM_Skill_Controller.SkillGroup, Popup_GM_Skill_Controller.WeaponAttackType, s_offers);

    private static object Row(string id, int weapon, IEnumerable<Offer> offers) => new
    {
        skillGroupID = id,
        weaponAttackType = weapon,
        skillData = offers.Select(offer => new
        {
            skill_ID = offer.Id,
            skillUnlock = offer.Chapter,
            skillPriorityLevel = offer.Priority,
            skillWeight = offer.Weight,
            skillTimes = offer.Times,
            skillManyIcon = offer.HasLevels,
            skillIconIndex = 1,
        }),
    };

    private static bool Suits(string skill, int weapon) => weapon switch
    {
        Knife => !s_forBullets.Contains(skill),
        Disc when skill == "2001" => false,
        _ => !s_forBlades.Contains(skill),
    };

    private sealed record Offer(string Id, int Priority, int Weight, int Times = 1, bool HasLevels = false, int Chapter = 1);
}
