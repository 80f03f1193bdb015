/*
 * Finds the routes for a stage by way of its room, building them on first request and keeping
 * them, so stages that share a room share the work.
 */
namespace Tavik.Workbench.Play;

/// <summary>The routes of the rooms that the pilot has seen.</summary>
internal sealed class Atlas
{
    private readonly Dictionary<string, string> _roomOfStage = Campaign.Shipped.Stages.ToDictionary(stage => stage.Id, stage => stage.RoomName);
    /// <summary>
    /// A barred door gives a different terrain, so each room can have two entries.
    /// </summary>
    private readonly Dictionary<(string Room, bool IsBarred), Routes> _routes = [];

    public Routes RoutesOf(string stageID, bool isBarred)
    {
        string room = _roomOfStage[stageID];
        if (!_routes.TryGetValue((room, isBarred), out Routes? routes))
            _routes[(room, isBarred)] = routes = new Routes(new Terrain(Campaign.Shipped.Rooms[room], isBarred));
        return routes;
    }
}
