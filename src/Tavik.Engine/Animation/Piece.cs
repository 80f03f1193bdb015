namespace Tavik.Engine.Animation;

/// <summary>One picture in a figure's painting order, and the limb that moves it. Without a sprite, it is what the figure holds.</summary>
public readonly record struct Piece(int Limb, Sprite? Sprite);
