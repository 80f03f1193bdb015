namespace Tavik.Services.Marketing;

/// <summary>Whether the marketing back-end can run on this device.</summary>
public enum BackendStatus
{
    Available = 0,
    UnavailableOther = 7,
}
