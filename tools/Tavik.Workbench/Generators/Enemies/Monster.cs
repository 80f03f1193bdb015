/*
 * Builds one monster's table rows through a chain of calls. The constructor fills a single row
 * and, for all but minions, its drops; the chained methods then change that same row and return
 * the monster. Uses and Cycles also collect the attacks and fill the skill columns through Arm and
 * Picks. EnemyTables finally reads Rows, SkillRows and Groups, and the variants are copied from
 * the row only then, so they carry whatever the chain has set. Where two calls set the same
 * column, the later one wins.
 */
namespace Tavik.Workbench.Generators.Enemies;

/// <summary>One entry of the bestiary, which gives a monster's row, its variants and its skills.</summary>
internal sealed class Monster
{
    /// <summary>Farther than any room is wide.</summary>
    public const float AnyRange = 99;

    private readonly Rank _rank;
    private readonly Data_Monster_Config _row;
    private readonly List<Attack> _attacks = [];
    /// <summary>
    /// Only a flag: the tutorial variant is made when Rows is enumerated, so Teaches may stand
    /// anywhere in the chain.
    /// </summary>
    private bool _teaches;

    /// <summary>
    /// Without an id the figure doubles as monster_ID. Entries that share a figure need an id of
    /// their own, since group and variant IDs are built on it.
    /// </summary>
    public Monster(string figure, int chapter, Rank rank, float health, float attack, string? id = null)
    {
        _rank = rank;
        _row = new Data_Monster_Config
        {
            monster_ID = id ?? figure,
            monsterName = figure,
            prefab = figure,
            monsterType = rank switch { Rank.Boss => MonsterType.Boss, Rank.Elite => MonsterType.Elite, _ => MonsterType.Normal },
            level = chapter,
            isCanAttacked = true,
            hpOwn = health,
            atk = attack,
            hit = 1000,
            attackType = AttackType.Melee,
            skillQueueType = SkillQueueType.Skills,
            knockbackDef = rank >= Rank.Elite ? 100000 : 0,
        };
        if (rank != Rank.Minion)
            SetDrops(chapter);
    }

    /// <summary>
    /// Filled by Cycles alone, so a monster armed through Uses adds nothing to the group table.
    /// </summary>
    public List<Data_SkillEnemyGroup_Config> Groups { get; } = [];

    public Monster Walks(float speed, int strategy = WallStrategy.Patrol) =>
        With(row => (row.moveType, row.moveSpeed, row.moveHitWallStrategy) = (MoveType.Ground, speed, strategy));

    /// <param name="chases">The percentage of its flights that go to the hero.</param>
    public Monster Flies(float speed, int chases) =>
        With(row => (row.moveType, row.moveSpeed, row.moveTypeWeight1, row.moveTypeWeight2) =
            (MoveType.Flying, speed, chases, 100 - chases));

    /// <summary>
    /// The tail's prefab name is built from the prefab at the time of this call, so a change of
    /// prefab has to come before it.
    /// </summary>
    public Monster Trails(int segments) =>
        With(row => (row.tailCount, row.tailSpacing, row.tailSize, row.tailPrefab) = (segments, 0.5f, 0.95f, row.prefab + "Tail"));

    public Monster SplitsInto(int copies, string monster) => With(row =>
        (row.deadAfterToDoType, row.deadAfterToDoParam1, row.deadAfterToDoParam2, row.deadAfterToDoParam3) =
        (DeathAction.Split, monster, copies.ToText(), "0.15"));

    /// <summary>Also gives a gentle variant without drops, for the tutorial.</summary>
    public Monster Teaches()
    {
        _teaches = true;
        return this;
    }

    /// <summary>Picks one of the attacks by chance each time, when it sees the hero within a range.</summary>
    public Monster Uses(float range, params Attack[] attacks)
    {
        Arm(range, attacks);
        return Picks([.. attacks.Select(attack => attack.Row.skill_ID)]);
    }

    /// <summary>Attacks in set orders, from anywhere. An order is ten digits, each the place of an attack from 1.</summary>
    public Monster Cycles(string[] orders, params Attack[] attacks)
    {
        Arm(AnyRange, attacks);
        (_row.skillQueueType, _row.isCanAttackPlayer_NoSeePlayer) = (SkillQueueType.Groups, true);
        // Each digit is turned into an index by taking '1' from it: the order "121…" starts with
        // attacks[0], attacks[1], attacks[0], joined by '#'. A '0', or a digit beyond the number
        // of attacks, throws. The length of ten is not checked.
        Groups.AddRange(orders.Select((order, index) => new Data_SkillEnemyGroup_Config
        {
            skillGroupID = $"{_row.monster_ID}_{index + 1}",
            skillGroupQueue = string.Join('#', order.Select(digit => attacks[digit - '1'].Row.skill_ID)),
        }));
        // The group IDs go into the same two columns that hold skill IDs under Uses;
        // skillQueueType tells which kind they are. Hence at most two orders.
        return Picks([.. Groups.Select(group => group.skillGroupID)]);
    }

    public Monster With(Action<Data_Monster_Config> adjust)
    {
        adjust(_row);
        return this;
    }

    public IEnumerable<Data_Monster_Config> Rows()
    {
        yield return _row;
        // The "exp_" prefix set by SetDrops decides this, not the rank, so a chain that replaces
        // dropID1 also loses the King variant.
        if (_row.dropID1.StartsWith("exp_", StringComparison.Ordinal))
            yield return Variant("King", EnterArena);
        if (_teaches)
            yield return Variant("Tutorial", row => (row.dropID1, row.atk, row.attackCD_First) = ("", 50, 2.5f));
    }

    /// <summary>
    /// Variants add no rows here: their copied skill columns name the same skills as the base
    /// monster.
    /// </summary>
    public IEnumerable<Data_SkillEnemy_Config> SkillRows() => _attacks.SelectMany(attack => attack.Rows());

    /// <summary>The King's arena has no difficulty ratios, so its monsters bring their strength with them.</summary>
    public static void EnterArena(Data_Monster_Config row)
    {
        // An hpOwn of 200 and an atk of 30 become 600 and 60. The factors apply on each call, so a
        // row must pass through here only once.
        const float Health = 3, Attack = 2;
        (row.hpOwn, row.atk) = (row.hpOwn * Health, row.atk * Attack);
        row.dropID1 = row.dropID1.Replace("exp_", "orb_", StringComparison.Ordinal);
    }

    private Data_Monster_Config Variant(string name, Action<Data_Monster_Config> adjust)
    {
        // The copy comes first because Rows has already handed out _row itself, and EnemyTables
        // gathers the rows before writing them: a change to _row would show in the base monster's
        // line.
        Data_Monster_Config variant = _row.Copy();
        variant.monster_ID += $"_{name}";
        adjust(variant);
        return variant;
    }

    /// <summary>
    /// Adds to the attacks but overwrites range and first cooldown, so a With that tunes those must
    /// follow Uses or Cycles. The cooldown runs from 1 to 1.75: a monster_ID of five letters gives
    /// 1 + 1 * 0.25 = 1.25.
    /// </summary>
    private void Arm(float range, Attack[] attacks)
    {
        _attacks.AddRange(attacks);
        foreach (Attack attack in attacks)
            attack.BelongTo(_row.monster_ID);
        (_row.isCanAttack, _row.atkRange) = (true, range);
        // Uneven by monster, so that a mixed wave does not open fire all at once.
        _row.attackCD_First = 1 + _row.monster_ID.Length % 4 * 0.25f;
        // One attack of another type is enough to make the monster ranged; otherwise the
        // constructor's Melee stands.
        if (attacks.Any(attack => attack.Row.skillType is not (EnemySkillType.Rush or EnemySkillType.Earthquake or EnemySkillType.Summon)))
            _row.attackType = AttackType.Ranged;
    }

    /// <summary>
    /// Shares 100 evenly: one id gets 100 and leaves the second slot empty at 0, two get 50 each.
    /// </summary>
    private Monster Picks(string[] ids)
    {
        (string, float) Slot(int index) => index < ids.Length ? (ids[index], 100f / ids.Length) : ("", 0);
        ((_row.skill1, _row.skill1Rate), (_row.skill2, _row.skill2Rate)) = (Slot(0), Slot(1));
        // Only two slots are filled above, so a third id would drop out unseen and leave the rates
        // at about 67 in total.
        if (ids.Length > 2)
            throw new ArgumentException($"{_row.monster_ID} has more than two choices; give it orders instead.", nameof(ids));
        return this;
    }

    private void SetDrops(int chapter)
    {
        bool isGreat = _rank >= Rank.Elite;
        // Elites share the "boss_" tier with bosses: in chapter 3 both get "gold_boss_c3", a
        // normal monster "gold_c3".
        string tier = $"{(isGreat ? "boss_" : "")}c{chapter}";
        _row.dropID1 = _rank switch { Rank.Boss => "exp_boss", Rank.Elite => "exp_elite", _ => "exp_normal" };
        (_row.dropID2, _row.dropID5, _row.dropID6) = ($"gold_{tier}", $"loot_{tier}", isGreat ? $"shard_{tier}" : "");
        (_row.dropID8, _row.dropID9, _row.dropID10) = ($"weapon_{tier}", $"armor_{tier}", $"accessory_{tier}");
        _row.dropID11 = isGreat ? "hp_sure" : "hp_chance";
    }
}
