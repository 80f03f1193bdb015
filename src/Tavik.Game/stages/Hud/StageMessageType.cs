namespace Tavik.Game.Stages;

/// <summary>The layouts of a stage's message.</summary>
public static class StageMessageType
{
    public const int None = 0;
    public const int Title = 1;
    public const int TitleAndText = 2;
    public const int TwoHints = 998;
    public const int Hint = 999;
}
