using Tavik.Game.Stages;

namespace Tavik.Tests.Content;

public sealed class RoomRules : ContentCheck
{
    private static IEnumerable<Room> Rooms => Campaign.Shipped.Rooms.Values;

    [Fact]
    public void EveryFootingAndEnemyCanBeReachedAndNoneIsADeadEnd()
    {
        foreach (Room room in Rooms)
        {
            int jump = room.Name == "LessonLedges" ? RoomReach.SingleJump : RoomReach.DoubleJump;
            HashSet<RoomCell> reached = new RoomReach(room, room.CellsOf(Mark.Start).Single(), jump).Cells;
            IEnumerable<RoomCell> platforms = room.CellsOf(Mark.Platform).Select(cell => cell with { Y = cell.Y + 1 });
            IEnumerable<RoomCell> spots = room.Waves.SelectMany(wave => wave).SelectMany(spawn => room.CellsOf(spawn.Spot));
            foreach (RoomCell cell in platforms.Concat(spots))
                Require(reached.Contains(cell), $"{room.Name}: {cell} cannot be reached");

            // One cell of each stretch of footing speaks for all of it.
            HashSet<RoomCell> footings = [.. reached.Where(cell => RoomReach.IsFooting(room, cell))];
            RoomCell door = room.CellsOf(Mark.Door).First();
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
                Require(Enumerable.Range(1, (int)DoorLayout.Size.Y - 1).All(up => room[sill.X, sill.Y + up] == Mark.Air),
                    $"{room.Name}: something is in the doorway");
            }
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
