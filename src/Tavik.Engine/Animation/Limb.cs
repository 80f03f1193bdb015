namespace Tavik.Engine.Animation;

/// <summary>A part of a figure that moves about its joint and carries its children along.</summary>
/// <param name="Parent">The index of the limb that carries it, always lower than its own; -1 for none.</param>
/// <param name="Joint">In sprite units from the figure's origin, y up.</param>
/// <param name="AimShare">How much of the figure's aim it follows.</param>
/// <param name="Opacity">At rest; 0 for a part that only some clip shows.</param>
public readonly record struct Limb(string Name, int Parent, Vector2 Joint, float AimShare, float Opacity);
