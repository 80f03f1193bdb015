namespace Tavik.Game.Stages;

/// <summary>One arrival of a wave: a role of the chapter's cast, or a monster's id, and the letter of its spot.</summary>
public readonly record struct WaveSpawn(string Role, char Spot);
