namespace Tavik.Game.Stages;

/// <summary>
/// Follows the boss of a stage with a bar sized for it, and names it with a banner and a sting as it comes. A boss is a
/// boss-ranked monster anywhere, or an elite that a boss stage brings; with several, the bar takes the next when one falls.
/// </summary>
public sealed class BossBar : HudComponent
{
    private const float BannerSeconds = 2.2f;

    /// <summary>Long enough to see the bar empty.</summary>
    private const float LingerSeconds = 1;

    private SceneObject _bar = null!;
    private SceneObject _banner = null!;
    private HealthBar _health = null!;
    private Text _name = null!;
    private Text _bannerName = null!;
    private EnemyController? _boss;
    private bool _isBossStage;
    private float _bannerLeft;
    private float _lingerLeft;

    /// <summary>The boss that the bar follows, if any.</summary>
    public EnemyController? Boss => _boss;

    /// <summary>The text key of a boss's name.</summary>
    public static string NameKey(string monsterName) => "^Boss_" + monsterName;

    protected override void OnCreate()
    {
        _bar = Object.Find("Bar");
        _banner = Object.Find("Banner");
        _health = _bar.Get<HealthBar>("Frame/Health");
        _name = _bar.Get<Text>("Title/Text_Name");
        _bannerName = _banner.Get<Text>("Ribbon/Text_Name");
    }

    protected override void OnStart() => _isBossStage = StageController._dataStageConfig.stageType == StageType.Boss;

    protected override void OnUpdate()
    {
        if (_bannerLeft > 0 && (_bannerLeft -= Time.Delta) <= 0)
            _banner.Active = false;
        if (_boss is not null && IsAlive(_boss))
        {
            (_health.hpOwn, _health.hpMax) = (_boss._hpOwn, _boss._hpMax);
            return;
        }
        if (_boss is not null)
        {
            (_boss, _health.hpOwn, _lingerLeft) = (null, 0, LingerSeconds);
            return;
        }
        if (NextBoss() is { } boss)
            Follow(boss);
        else if (_bar.Active && (_lingerLeft -= Time.Delta) <= 0)
            _bar.Active = false;
    }

    private void Follow(EnemyController boss)
    {
        _boss = boss;
        (_health.hpOwn, _health.hpMax) = (boss._hpOwn, boss._hpMax);
        string name = NameKey(boss.Monster.monsterName);
        _name.Value = name;
        if (_bar.Active)
            return;
        _bar.Active = true;
        // A boss that stands in a stage come back on its revive page was named before the fall.
        if (Run.isReviving)
            return;
        _bannerName.Value = name;
        // The banner takes the place of the room's number, which says less.
        Hud.Message.HidePopup();
        _banner.Active = true;
        _bannerLeft = BannerSeconds;
        Sounds.AudioBossArrives();
    }

    private EnemyController? NextBoss()
    {
        List<SceneObject> enemies = Run.enemies;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].IsAlive() && enemies[i].TryGet<EnemyController>() is { } enemy && IsBoss(enemy) && IsAlive(enemy))
                return enemy;
        }
        return null;
    }

    private bool IsBoss(EnemyController enemy) =>
        enemy._monsterType == MonsterType.Boss || _isBossStage && enemy._monsterType == MonsterType.Elite;

    private static bool IsAlive(EnemyController enemy) => enemy.Object.IsActiveInTree && !enemy._isDeaded && enemy._hpOwn > 0;
}
