namespace Tavik.Engine;

/// <summary>The two cuts of the interface font: heavy for labels and numbers, medium for prose.</summary>
public enum FontWeight
{
    Heavy,
    Medium,
}
