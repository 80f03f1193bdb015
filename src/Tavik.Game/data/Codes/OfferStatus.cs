namespace Tavik.Game.Data;

/// <summary>The state of a timed offer.</summary>
public static class OfferStatus
{
    public const int NotOpened = 0;
    public const int Open = 1;
    public const int Bought = 2;
    public const int Over = 3;
}
