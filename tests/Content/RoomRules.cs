/*
 * Checks the rooms of the shipped campaign as data, against what a hero can do in them and what
 * the stages expect of them. Getting about is judged by RoomReach, which searches a room from one
 * cell with a given jump; the tests compare the cells it finds with the room's marks, and start it
 * again from elsewhere to learn whether a way leads on. Failures go through Require, mostly with
 * the room's name in the message.
 */
using Tavik.Game.Stages;

namespace Tavik.Tests.Content;

public sealed class RoomRules : ContentCheck
{
    /// <summary>
    /// Lifts a foot position to the middle of the hero.
    /// </summary>
    private const float HalfHeroHeight = 0.7f;

    private static IEnumerable<Room> Rooms => Campaign.Shipped.Rooms.Values;

    [Fact]
    public void EveryFootingAndEnemyCanBeReachedAndNoneIsADeadEnd()
    {
        foreach (Room room in Rooms)
        {
            // This room is held to the single jump, which gives a rise of 2 and a drift of 3,
            // where the other rooms get 4 and 5.
            int jump = room.Name == "LessonLedges" ? RoomReach.SingleJump : RoomReach.DoubleJump;
            HashSet<RoomCell> reached = new RoomReach(room, room.CellsOf(Mark.Start).Single(), jump).Cells;
            // A hero stands above a platform, not in it: a platform at Y 3 asks for the cell at Y
            // 4.
            IEnumerable<RoomCell> platforms = room.CellsOf(Mark.Platform).Select(cell => cell with { Y = cell.Y + 1 });
            IEnumerable<RoomCell> spots = room.Waves.SelectMany(wave => wave).SelectMany(spawn => room.CellsOf(spawn.Spot));
            foreach (RoomCell cell in platforms.Concat(spots))
                Require(reached.Contains(cell), $"{room.Name}: {cell} cannot be reached");

            // One cell of each stretch of footing speaks for all of it.
            HashSet<RoomCell> footings = [.. reached.Where(cell => RoomReach.IsFooting(room, cell))];
            RoomCell door = room.CellsOf(Mark.Door).First();
            // The leftmost cell is taken: of footings at X 3, 4 and 5 in one row only 3 has none
            // to its left. It is enough, because a step sideways costs one drift and the next
            // footing renews it.
            foreach (RoomCell cell in footings.Where(cell => !footings.Contains(cell with { X = cell.X - 1 })))
                Require(new RoomReach(room, cell, jump).Cells.Contains(door), $"{room.Name}: no way leads from {cell} to the door");
        }
    }

    [Fact]
    public void ThingsStandOnSomethingAndTheDoorwayIsClear()
    {
        foreach (Room room in Rooms)
        {
            foreach (RoomCell cell in $"{Mark.Start}{Mark.Door}{Mark.Pad}{Mark.Trap}{Mark.Props}".SelectMany(room.CellsOf))
                Require(RoomReach.IsFooting(room, cell), $"{room.Name}: what is at {cell} hangs in the air");
            foreach (RoomCell sill in room.CellsOf(Mark.Door))
            {
                // Counting starts at 1 because the sill itself holds the door's mark. A height of
                // 3 asks for air at 1 and 2 above it.
                Require(Enumerable.Range(1, (int)DoorLayout.Size.Y - 1).All(up => room[sill.X, sill.Y + up] == Mark.Air),
                    $"{room.Name}: something is in the doorway");
            }
        }
    }

    [Fact]
    public void EveryTileMapIsClosedAllRound()
    {
        foreach (PlannedStage stage in Campaign.Shipped.Stages.DistinctBy(stage => stage.RoomName))
        {
            Room room = Campaign.Shipped.Rooms[stage.RoomName];
            HashSet<(int, int)> solid = [.. Resources.Template(ScenePaths.Scenery + stage.TileMap).Draft().Get<TileCollider>("Terrain/Ground").Cells];
            // The ring lies just outside the room: for 20 by 9 cells, rows -1 and 9 and columns -1
            // and 20. The four corners are not asked for.
            Require(Enumerable.Range(0, room.Width).All(x => solid.IsSupersetOf([(x, -1), (x, room.Height)]))
                && Enumerable.Range(0, room.Height).All(y => solid.IsSupersetOf([(-1, y), (room.Width, y)])), $"{room.Name}: it has a gap");
        }
    }

    // Hints go by where the middle of the hero is.
    [Fact]
    public void RoomsWithHintsHaveFootingWhereTheHintsCome()
    {
        Fits("Stage0001", start => start.X <= 0, later => later.X > 0);
        Fits("Stage0002", start => start.X <= -6.5f, later => later.X is >= -2 and <= 2.5f);
        Fits("Stage0004", start => start.Y < 3, later => later is { X: >= 3, Y: >= 3 });
        Fits("Stage0005", start => start.X <= -3, later => later is { X: > -3, Y: > 3.3f });
        Fits("Stage1005", start => start.Y >= 1, later => later.Y < 1);
        Fits("Stage1015", start => start.X < 2, later => later.X >= 2);
        Fits("Stage1018", start => start.Y < 3.5f, later => later.Y > 3.5f);
        Fits("Stage2001_3", start => start.Y > 1, later => later.Y <= 1);

        // The start must meet the first condition, and at least one footing within a double jump's
        // reach the second.
        void Fits(string id, Func<Vector2, bool> atStart, Func<Vector2, bool> later)
        {
            Room room = Campaign.Shipped.Rooms[Campaign.Shipped.Stages.First(stage => stage.Id == id).RoomName];
            RoomCell start = room.CellsOf(Mark.Start).Single();
            IEnumerable<RoomCell> footings = new RoomReach(room, start, RoomReach.DoubleJump).Cells.Where(cell => RoomReach.IsFooting(room, cell));
            Require(atStart(HeroOn(start)) && footings.Select(HeroOn).Any(later), $"{id}: {room.Name} does not fit its hints");

            Vector2 HeroOn(RoomCell cell) => room.FootOf(cell) + new Vector2(0, HalfHeroHeight);
        }
    }

    [Fact]
    public void EveryRoomIsPlayedAndFillsTheView()
    {
        HashSet<string> played = [.. Campaign.Shipped.Stages.Select(stage => stage.RoomName)];
        foreach (Room room in Rooms)
        {
            Require(played.Contains(room.Name), $"{room.Name}: no chapter uses it");
            Require(room.Height >= 9, $"{room.Name}: it is lower than the view");
            Require(room.Waves.Count <= JsonManager.MaxWaves, $"{room.Name}: a layout cannot hold its waves");
        }
    }
}
