namespace Tavik.Services.Marketing;

/// <summary>Whether the player gained or spent a resource.</summary>
public enum ResourceFlow
{
    Source,
    Sink,
}
