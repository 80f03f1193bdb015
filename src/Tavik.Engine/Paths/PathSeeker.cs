namespace Tavik.Engine;

/// <summary>Asks the <see cref="FlightGrid"/> for one path at a time, which comes on a later frame. Deactivation cancels.</summary>
public sealed class PathSeeker : Component
{
    private (Vector2 From, Vector2 To, Action<FlightPath> Receive, long Frame)? _request;

    public bool IsDone => _request is null;

    /// <summary>Takes the place of a request that is still open.</summary>
    public void Request(Vector2 from, Vector2 to, Action<FlightPath> receive) => _request = (from, to, receive, Time.Frame);

    /// <summary>Drops the open request without an answer.</summary>
    public void Cancel() => _request = null;

    protected override void OnDeactivated() => Cancel();

    protected override void OnUpdate()
    {
        if (_request is not { } request || request.Frame == Time.Frame)
            return;
        _request = null;
        request.Receive(new FlightPath(FlightGrid.Main?.FindWaypoints(request.From, request.To) ?? []));
    }
}
