namespace Tavik.Game.Menu;

/// <summary>The moments at which the menu tries the triggered offer.</summary>
public static class OfferMoment
{
    public const int None = 0;
    public const int LeftCharacterPage = 1;
    public const int WornPiece = 2;
    public const int MenuOpened = 3;
    public const int NewChapter = 4;
}
