/*
 * Plays the hero's moves, hits, weapons and skill builds, mostly before a fixed camera, and takes
 * pictures a set number of steps apart so that a motion can be read frame by frame. The range
 * shots begin with Open, which stills the camera and holds the hero's fire. They then place any
 * targets, let Fire start the attack where one is needed, and leave the rhythm of steps and
 * pictures to Film. Battle builds a Fight instead and leaves its camera alone.
 */
namespace Tavik.Harness.Shots;

/// <summary>Frame sequences of the hero's moves, weapons, buffs and blasts, from close by.</summary>
public static class HeroActionShots
{
    private static readonly string[] s_heroes = ["hero1001", "hero1002", "hero1003", "hero1004", "hero1005"];

    [Shot("hero-moves")]
    public static void Moves(GameHost host)
    {
        ShootingRange range = Open(host).Give("6007 6008");
        host.Hold(Key.D);
        Film(host, 2, every: 9);
        host.Hold(Key.Space);
        Film(host, 2, every: 6);
        host.Release(Key.D);
        Film(host, 2, every: 22);
        host.Release(Key.Space);
        // Waits for ground contact instead of a fixed count, so the landing picture falls five
        // steps after touchdown however long the jump lasted.
        host.StepUntil(() => range.Hero._isGrounded);
        Film(host, 1, every: 5);
        host.Hold(Key.S);
        Film(host, 1, every: 16);
        host.Release(Key.S);
        range.MoveTo(-9);
        host.Hold(Key.A);
        host.Tap(Key.Space, 14);
        Film(host, 1, every: 20);
    }

    [Shot("hero-hurt")]
    public static void Hurt(GameHost host)
    {
        CharacterController hero = Open(host).Hero;
        host.Run(() => hero.OnHurt(320, HitKind.Bullet, DamageStatus.Normal, 0, hero));
        Film(host, 3, every: 5);
        host.StepSeconds(1.3f);
        host.Run(() => hero.UpdateHp(HpChange.Heal, 150));
        Film(host, 1, every: 12);
        host.StepSeconds(1);
        host.Run(() => hero.Set_StunnedStatus(StunType.Bullet, 0.5f));
        Film(host, 1, every: 15);
        host.StepSeconds(0.5f);
        host.Run(() => hero.OnHurt(2000, HitKind.Bullet, DamageStatus.Normal, 0, hero));
        Film(host, 2, every: 18);
        host.Run(hero.CharacterRevive);
        Film(host, 2, every: 36);
    }

    [Shot("hero-weapons")]
    public static void Weapons(GameHost host)
    {
        // Entry i belongs to weapon ID i + 1, and the array's length sets how many weapons the
        // loop visits.
        string[] skills = ["", "1006", "2001", "3102", "2016", "1101 1101"];
        for (int weapon = 1; weapon <= skills.Length; weapon++)
        {
            ShootingRange range = Open(host, weapon).Give(skills[weapon - 1]);
            range.Target(weapon == Character.KnifeWeaponID ? -5 : -2, monster: "Slime");
            Fire(host, range);
            Film(host, 1, every: 2);
            Film(host, 1, every: weapon == Character.KnifeWeaponID ? 6 : 5);
            // The last picture is timed from the first recorded hit, so the attack's travel time
            // does not shift it.
            host.StepUntil(() => range.Hits.Count > 0);
            Film(host, 1, every: 5);
        }
    }

    [Shot("hero-buffs")]
    public static void Buffs(GameHost host)
    {
        string[] builds =
            ["3001 1001", "3002 1003", "3003 1005", "3003 3003 3003", "6013", "2004 2015 2006", "1001 1001 1001 6021 1006 1004", "6017 6004 6022"];
        foreach ((int index, string skills) in builds.Index())
        {
            // The weapon cycles through 1 to 5: the build at index 5 is back at weapon 1.
            ShootingRange range = Open(host, index % 5 + 1).Give(skills);
            EnemyController target = range.Target(-3.5f, monster: "Slime");
            range.Target(-1.5f, 0);
            // Passes on the hero's own flag, so the target's status follows what the build gave
            // the hero.
            host.Run(() => target.Set_Status_SightingDevice(range.Hero._isGetSightingDevice));
            Fire(host, range);
            Film(host, 1, every: 9);
            Film(host, 1, every: 50);
        }
    }

    [Shot("hero-blasts")]
    public static void Blasts(GameHost host)
    {
        foreach (string skill in (string[])["3006", "3007", "3009", "3011"])
        {
            ShootingRange range = Open(host).Give(skill);
            EnemyController victim = range.Target(-3.5f, hp: 50, monster: "Slime");
            range.Target(-1.7f, monster: "Slime");
            Fire(host, range);
            // Counts from the victim's death: the pictures come 3, 12 and 21 steps after it.
            host.StepUntil(() => victim._isDeaded);
            Film(host, 1, every: 3);
            Film(host, 2, every: 9);
        }
    }

    /// <summary>A late build in a real fight, as the player sees it.</summary>
    [Shot("hero-fight")]
    public static void Battle(GameHost host)
    {
        var fight = new Fight(host.Prepare());
        foreach (string skill in "1001 1003 1005 2003 2004 3001 3007 4004".Split(' '))
            host.Run(() => CharacterSkillController.UpdateSkillStatus(fight.Hero.Object, RunSkills.Row(skill)!.ToPick()));
        host.StepSeconds(1.5f);
        fight.Spawn("SlimeKing", 7);
        fight.Spawn("Turret", -7, 2);
        fight.Spawn("Drone", 3, 5);
        fight.Spawn("Mine", -5, 5);
        Film(host, 4, every: 55);
    }

    private static ShootingRange Open(GameHost host, int weaponID = 1)
    {
        // Heroes wrap round when the weapons outnumber them: weapon 6 gives (6 - 1) % 5 = 0, which
        // is hero1001 again.
        var range = new ShootingRange(host, weaponID, s_heroes[(weaponID - 1) % s_heroes.Length]);
        Camera camera = Camera.Main!;
        // Must be off before the position is set, or the following camera could move away from the
        // fixed view.
        camera.Object.Get<FollowCamera>().Enabled = false;
        (camera.ViewHeight, camera.Object.Position) = (6.5f, new Vector2(-5.2f, -0.1f));
        range.HoldFire();
        host.StepSeconds(1);
        return range;
    }

    private static void Fire(GameHost host, ShootingRange range)
    {
        host.StepSeconds(0.5f);
        // The wider range has to be in place before UpdateTarget runs, as the hero chooses a
        // target there.
        range.Hero._attackRange = 50;
        host.Run(range.Hero.UpdateTarget);
    }

    /// <summary>
    /// Steps before each snap, so no picture shows the moment of the call: 2 pictures with every at
    /// 9 fall on steps 9 and 18.
    /// </summary>
    private static void Film(GameHost host, int pictures, int every)
    {
        for (int picture = 0; picture < pictures; picture++)
        {
            host.Step(every);
            host.Snap();
        }
    }
}
