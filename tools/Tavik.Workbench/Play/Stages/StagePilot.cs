/*
 * Runs one stage as a loop that lasts as long as the stage object lives. Each turn, Act either
 * answers an open page or lets Steering set the keys and advances the host, after which Play
 * compares the hero's health with what it was before. StagePages and Steering share one Legs, so
 * both work on the same keys. The outcome is put together from those running totals and from
 * BossWatch.
 */
namespace Tavik.Workbench.Play;

/// <summary>Plays a stage with keys and pointer presses until its scene has given way to the next.</summary>
internal sealed class StagePilot(GameHost host, Atlas atlas, Random random)
{
    /// <summary>
    /// Measured in unscaled time, so open pages use it up too.
    /// </summary>
    private const float LongestStageSeconds = 420;

    private readonly Legs _legs = new(host, random);
    private readonly StagePages _pages = new(host, random);

    public Reflexes Reflexes { get; init; } = Reflexes.Casual;

    public bool IsNaive { get; init; }

    /// <exception cref="HostException">The stage cannot be left.</exception>
    public StageOutcome Play()
    {
        (StageController stage, UI_Stage_Controller hud) = (StageController.Find(), HudPlay.Hud);
        (CharacterController hero, PlayerGameDataTemp run) = (stage.characterController, PlayerGameDataTemp.Instance);
        var steering = new Steering(stage, atlas, _legs, Reflexes, random) { IsNaive = IsNaive };
        var bosses = new BossWatch(stage);
        (double start, int position) = (Time.UnscaledNow, run.stageIndex);
        (int hits, float damage, float lowest) = (0, 0, hero._hpOwn / hero._hpMax);
        while (stage.Object.IsAlive())
        {
            if (Time.UnscaledNow - start > LongestStageSeconds)
                throw new HostException($"The stage {stage._currentStageID} cannot be left: {Describe(stage)}.");
            float health = hero._hpOwn;
            Act(hud, hero, steering);
            // Acting may have ended the stage, so the loop stops before it reads from it again.
            // Health lost in that last turn is not counted.
            if (!stage.Object.IsAlive())
                break;
            bosses.Watch();
            // A turn counts as one hit at most, however many blows fell in it. Falling from 80 to
            // 65 of 100 adds 0.15 to the damage.
            if (hero._hpOwn < health)
                (hits, damage) = (hits + 1, damage + (health - hero._hpOwn) / hero._hpMax);
            lowest = MathF.Min(lowest, MathF.Max(hero._hpOwn, 0) / hero._hpMax);
        }
        // Lets go of the keys, and the step after it runs a frame with them up, so that none stays
        // held into the next scene.
        _legs.Rest();
        host.Step();
        return new StageOutcome(stage._currentStageID, run.stageIndex != position, (float)(Time.UnscaledNow - start), hits, damage)
        {
            LowestHealth = lowest,
            BossSeconds = bosses.Lifetimes,
        };
    }

    private static string Describe(StageController stage) =>
        $"the hero is at {StagePlay.Hero.Position}, {(HudPlay.Hud.IsPageOpen ? "a" : "no")} page is open, " +
        $"the door is {(stage._doorIsOpen ? "open" : "shut")}, and the enemies are " +
        $"[{string.Join(", ", PlayerGameDataTemp.Instance.enemies.Select(enemy => $"{enemy.Name} at {enemy.Position}"))}]";

    private void Act(UI_Stage_Controller hud, CharacterController hero, Steering steering)
    {
        if (StagePages.IsOpen(hud))
        {
            // Without this the keys of the last move would stay down while the page is answered.
            _legs.Rest();
            _pages.Answer(hero);
            return;
        }
        if (hero is { IsRunning: true, _isDead: false })
            steering.Steer();
        // Runs even when the hero cannot be steered, since otherwise the game would stand still
        // and the loop would never end.
        host.Step();
    }
}
