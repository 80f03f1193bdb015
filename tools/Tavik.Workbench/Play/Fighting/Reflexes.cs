namespace Tavik.Workbench.Play;

/// <summary>The pilot's failings. The game's balance is measured against them, so a change here moves every figure.</summary>
/// <param name="SecondsBetweenLooks">On average.</param>
/// <param name="ChanceToOverlook">For each shot or line of aim.</param>
/// <param name="ChanceOfLapse">For each look, that the pilot then dodges nothing for a second.</param>
internal sealed record Reflexes(float SecondsBetweenLooks, float ChanceToOverlook, float ChanceOfLapse)
{
    public static readonly Reflexes Casual = new(0.33f, 0.35f, 0.1f);
    public static readonly Reflexes Careless = new(0.45f, 0.6f, 0.35f);

    public int FramesToNextLook(Random random) => (int)(SecondsBetweenLooks * Time.FramesPerSecond * float.Lerp(0.7f, 1.3f, random.NextSingle()));
}
