namespace Tavik.Game.Stages;

/// <summary>How large a kind of item lies on the floor, and what is shown with it.</summary>
internal sealed record PickupLook(float FrameScale, float IconScale, float Radius)
{
    /// <summary>The width of an icon at scale 1, in world units.</summary>
    public const float IconSize = 1.6f;

    public bool HasLabel { get; init; }
    public bool HasCard { get; init; }
    public bool HasRays { get; init; }
    public float Opacity { get; init; } = 1;

    /// <summary>The <see cref="ItemQuality"/> whose colour the rays have.</summary>
    public int RayColor { get; init; }

    /// <summary>How far the picture is raised so that it rests on the floor as its smaller collider does.</summary>
    public float Lift => MathF.Max(0, IconSize * FrameScale * IconScale * 0.42f - Radius);

    public static PickupLook Of(Data_ItemConfig_Temp item) => item.itemType switch
    {
        _ when ItemType.IsEquipment(item.itemType) => new(0.35f, 1.5f, 0.3f) { HasLabel = true, HasRays = true, RayColor = item.itemQuality },
        ItemType.HeroCard => new(0.5f, 1.35f, 0.35f) { HasLabel = true, HasCard = true },
        ItemType.Material => new(0.28f, 1.7f, 0.3f) { HasLabel = true, HasCard = true },
        ItemType.HeroShard => new(0.45f, 1.1f, 0.2f) { HasLabel = true, HasRays = true, RayColor = item.itemType2 },
        ItemType.Pickup => new(0.5f, 1.2f, 0.4f) { HasRays = true },
        _ when item.itemType2 == ItemSubType.Gold => new(0.3f, 1.2f, 0.14f) { Opacity = 0.8f },
        _ => new(0.3f, 1.2f, 0.2f),
    };
}
