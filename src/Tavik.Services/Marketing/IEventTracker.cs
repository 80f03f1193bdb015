using Tavik.Services.Videos;

namespace Tavik.Services.Marketing;

/// <summary>A second attribution service, which knows events by their tokens.</summary>
public interface IEventTracker
{
    void Start(string appToken, bool sandbox);

    void Track(TrackerEvent trackerEvent);

    void TrackAdRevenue(string source, string currency, AdInfo ad);
}
