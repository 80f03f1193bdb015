namespace Tavik.Game.Data;

/// <summary>How an attribute's value is written.</summary>
public static class AttributeShowType
{
    public const int Plain = 1;
    public const int Percent = 2;
}
