namespace Tavik.Game.Stages;

/// <summary>The rules that every offer of skills shares: what may be drawn, how a strip is made up, and what a pick changes.</summary>
public static class SkillPicks
{
    public const int HighestPriority = 100;

    /// <summary>A reel shows this many entries beyond the one that it stops on.</summary>
    private const int StripOverrun = 2;

    private static PlayerGameDataTemp Run => PlayerGameDataTemp.Instance;

    /// <summary>The entries of the run's own pool, not copies.</summary>
    public static IEnumerable<Data_SkillPlayerInfo_Temp> Unlocked => Run.skillPlayerInfo.Where(IsUnlocked);

    public static IEnumerable<Data_SkillPlayerInfo_Temp> Available => Unlocked.Where(skill => skill.skillTimes > 0);

    /// <summary>Without the skills beyond the highest priority, which are the TV's: nothing else gives them a value.</summary>
    public static IEnumerable<Data_SkillPlayerInfo_Temp> Ordinary => Available.Where(skill => skill.skillPriorityLevel <= HighestPriority);

    public static bool IsUnlocked(Data_SkillPlayerInfo_Temp skill) =>
        skill.skillUnlock <= PlayerGameData.Instance.userData_Stage.highestWinChapter + 1;

    /// <summary>One of the candidates, by weight; null when there are none.</summary>
    public static Data_SkillPlayerInfo_Temp? Draw(IEnumerable<Data_SkillPlayerInfo_Temp> candidates)
    {
        List<Data_SkillPlayerInfo_Temp> skills = [.. candidates];
        float roll = Dice.Range(1, (int)(skills.Sum(skill => skill.skillWeight) + 1)), total = 0;
        return skills.Find(skill => (total += skill.skillWeight) >= roll) ?? skills.LastOrDefault();
    }

    /// <summary>
    /// One roll over all the weights of <paramref name="walk"/>, in its order. The roll falls to the first entry whose running total
    /// reaches it and that may be taken; an entry that may not passes its share on to the next one that may.
    /// </summary>
    /// <returns>Null when the roll lies beyond every entry that may be taken.</returns>
    public static Data_SkillPlayerInfo_Temp? Roll(List<Data_SkillPlayerInfo_Temp> walk, Predicate<Data_SkillPlayerInfo_Temp> mayTake)
    {
        int roll = Dice.Range(1, LastRoll(walk) + 1);
        float total = 0;
        foreach (Data_SkillPlayerInfo_Temp skill in walk)
        {
            total += skill.skillWeight;
            if (total >= roll && mayTake(skill))
                return skill;
        }
        return null;
    }

    /// <summary>Whether some <see cref="Roll"/> can give an entry that passes.</summary>
    private static bool CanRoll(List<Data_SkillPlayerInfo_Temp> walk, Predicate<Data_SkillPlayerInfo_Temp> mayTake,
        Predicate<Data_SkillPlayerInfo_Temp> passes)
    {
        int lastRoll = Math.Max(1, LastRoll(walk));
        float passed = 0, total = 0;
        foreach (Data_SkillPlayerInfo_Temp skill in walk)
        {
            total += skill.skillWeight;
            if (!mayTake(skill))
                continue;
            // The whole rolls above the last entry that may be taken, up to this one's total, fall to this one.
            if (MathF.Floor(passed) + 1 <= MathF.Min(MathF.Floor(total), lastRoll) && passes(skill))
                return true;
            passed = total;
        }
        return false;
    }

    /// <summary>Rolls until an entry that passes comes up.</summary>
    /// <returns>Null where none ever could.</returns>
    public static Data_SkillPlayerInfo_Temp? RollUntil(List<Data_SkillPlayerInfo_Temp> walk, Predicate<Data_SkillPlayerInfo_Temp> mayTake,
        Predicate<Data_SkillPlayerInfo_Temp> passes)
    {
        if (!CanRoll(walk, mayTake, passes))
            return null;
        while (true)
        {
            if (Roll(walk, mayTake) is { } drawn && passes(drawn))
                return drawn;
        }
    }

    public static bool HasPicks(Data_SkillPlayerInfo_Temp skill) => skill.skillTimes > 0;

    /// <summary>Copies of every unlocked skill in random order, repeated if they are too few, with the offer at the stop position.</summary>
    /// <param name="stopPosition">Counts from 1.</param>
    public static List<Data_SkillPlayerInfo_Temp> Strip(Data_SkillPlayerInfo_Temp offer, int stopPosition)
    {
        List<Data_SkillPlayerInfo_Temp> strip = [.. Unlocked.DefaultIfEmpty(offer).Select(Get_DataSkillPlayerInfo)];
        Shuffling.Shuffle(strip);
        for (int i = 0; strip.Count < stopPosition + StripOverrun; i++)
            strip.Add(strip[i]);
        strip[stopPosition - 1] = Get_DataSkillPlayerInfo(offer);
        return strip;
    }

    /// <summary>Gives the hero a copy of an offered skill, uses up one of its picks and ends the offer. It does not save.</summary>
    public static Data_SkillPlayerInfo_Temp Take(Data_SkillPlayerInfo_Temp offer)
    {
        Data_SkillPlayerInfo_Temp taken = Get_DataSkillPlayerInfo(offer);
        Run.skillOwn.Add(taken);
        CharacterSkillController.UpdateSkillStatus(StageController._ob_characterTavik, taken, true);
        RunSkills.UseUpPick(taken.skill_ID);
        Run.isSkillRandoming = false;
        (Run.skillList1, Run.skillList2, Run.skillList3) = ([], [], []);
        return taken;
    }

    /// <summary>The highest roll over these weights: the whole part of their sum.</summary>
    private static int LastRoll(List<Data_SkillPlayerInfo_Temp> walk)
    {
        float sum = 0;
        foreach (Data_SkillPlayerInfo_Temp skill in walk)
            sum += skill.skillWeight;
        return (int)(sum + 1) - 1;
    }

    /// <summary>Strips and picks hold copies, since the pool's own entry moves on to its next icon and text with each pick.</summary>
    private static Data_SkillPlayerInfo_Temp Get_DataSkillPlayerInfo(Data_SkillPlayerInfo_Temp skill) => skill.Copy();
}
