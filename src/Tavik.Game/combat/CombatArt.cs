/*
 * Holds shared colours and small builders that each wrap one drawable in a named node, for
 * templates to nest. Still makes a fixed picture and Particles an emitter; Flash is an emitter
 * too, with a burst of one.
 */
namespace Tavik.Game.Combat;

/// <summary>The parts from which the hero's weapons, buffs and effects are drawn.</summary>
internal static class CombatArt
{
    public static readonly Color Fire = Color.Hex(0xff9a2e);
    public static readonly Color Poison = Color.Hex(0x9dff3d);
    public static readonly Color Ice = Color.Hex(0x8fb8ff);
    public static readonly Color Cream = Color.Hex(0xfff6c9);
    public static readonly Color Smoke = Color.Hex(0x6a62a0, 0.8f);
    /// <summary>
    /// Fades to a smoke of zero alpha, so that a flame thins out rather than vanishing at the end
    /// of its life.
    /// </summary>
    public static readonly Gradient Flames = new(Cream, Palette.Gold, Fire, Color.Hex(0xff5a2e, 0.8f), Smoke.WithAlpha(0));

    /// <summary>
    /// The colour defaults to null because Color.White is no compile-time constant; null means
    /// white, which leaves the sprite untinted.
    /// </summary>
    public static SceneObject Still(string name, string sprite, int layer, int order = 0, Color? color = null) =>
        Node(name).With(new SpriteView { Sprite = Resources.Sprite(sprite), SortingLayer = layer, SortingOrder = order, Color = color ?? Color.White });

    /// <summary>
    /// Writes the sprite, layer and order into the emitter it is given, over any set there before.
    /// Each call therefore needs an emitter of its own.
    /// </summary>
    public static SceneObject Particles(string name, string sprite, ParticleEmitter emitter, int order = 0, int layer = SortingLayers.Effects)
    {
        (emitter.Sprite, emitter.SortingLayer, emitter.SortingOrder) = (Resources.Sprite(sprite), layer, order);
        return Node(name).With(emitter);
    }

    /// <summary>One picture that springs to its size and fades.</summary>
    public static SceneObject Flash(string name, string sprite, float size, float seconds, Gradient colors, int order = 0,
        Blend blend = default) =>
        Particles(name, sprite, new ParticleEmitter
        {
            Burst = 1,
            Size = size,
            Life = seconds,
            Rotation = (0, 360),
            Blend = blend,
            ColorOverLife = colors,
            SizeOverLife = new(0.45f, 0.9f, 1, 1.05f),
        }, order);
}
