namespace Tavik.Game.Stages;

/// <summary>The multipliers of enemy health and attack in a chapter's first and last room; they rise evenly between.</summary>
public sealed record DifficultyRamp(float FirstHealth, float LastHealth, float FirstAttack, float LastAttack)
{
    public (float Health, float Attack) At(int position, int stageCount)
    {
        float progress = Math.Min(1, position / Math.Max(1f, stageCount - 1));
        return (float.Lerp(FirstHealth, LastHealth, progress), float.Lerp(FirstAttack, LastAttack, progress));
    }
}
