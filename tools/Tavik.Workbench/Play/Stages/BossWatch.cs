namespace Tavik.Workbench.Play;

/// <summary>Times each boss of a boss stage from the moment it comes into view until it dies or the stage ends.</summary>
internal sealed class BossWatch(StageController stage)
{
    private readonly bool _isBossStage = StageController._dataStageConfig.stageType == StageType.Boss;
    private readonly Dictionary<EnemyController, (string Boss, float Since, float Until)> _seen = [];

    public IReadOnlyList<(string Boss, float Seconds)> Lifetimes =>
        [.. _seen.Values.Select(boss => (boss.Boss, boss.Until - boss.Since))];

    /// <summary>Once a frame. Time counts in the stage's clock, so pages that pause the game do not add to it.</summary>
    public void Watch()
    {
        if (!_isBossStage)
            return;
        foreach (EnemyController boss in _seen.Keys.Where(boss => !boss._isDeaded && boss.Object.IsActiveInTree).ToList())
            _seen[boss] = _seen[boss] with { Until = stage._stageTime };
        foreach (SceneObject enemy in PlayerGameDataTemp.Instance.enemies)
        {
            var foe = enemy.Get<EnemyController>();
            if (foe._monsterType is MonsterType.Boss or MonsterType.Elite && !_seen.ContainsKey(foe)
                && IsInsideCamera.IsInView(enemy.Position))
                _seen[foe] = (foe.Monster.monster_ID, stage._stageTime, stage._stageTime);
        }
    }
}
