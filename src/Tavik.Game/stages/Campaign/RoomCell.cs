namespace Tavik.Game.Stages;

/// <summary>One square unit of a room, counted from its left wall and up from its floor.</summary>
public readonly record struct RoomCell(int X, int Y);
