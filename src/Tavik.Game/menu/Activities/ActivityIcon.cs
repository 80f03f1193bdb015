namespace Tavik.Game.Menu;

/// <summary>What one slot of the activity strip shows, and where it leads.</summary>
/// <param name="ShopGroupID">The shop group to open; null for the chapter rewards.</param>
public sealed record ActivityIcon(int? ShopGroupID, string SpritePath, string NameKey = "^Shop_AD_Btn_Free")
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Null for the sprite's own size.</summary>
    public Vector2? Size { get; init; }
}
