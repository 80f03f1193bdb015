namespace Tavik.Services.Analytics;

/// <summary>What a user or device property does to the value it already has.</summary>
public enum PropertyWrite
{
    /// <summary>Only the first value counts.</summary>
    Initialize,
    Update,
    Add,
}
