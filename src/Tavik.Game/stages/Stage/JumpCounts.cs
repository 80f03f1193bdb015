namespace Tavik.Game.Stages;

/// <summary>How often the hero has jumped in this stage: by the jump's place in its chain, cut short or held, and down.</summary>
internal record struct JumpCounts(int First, int Second, int Third, int FirstLong, int SecondLong, int ThirdLong, int Down);
