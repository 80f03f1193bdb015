/*
 * Looks up sprites by sheet and name and wraps them in views. Find may return null, which callers
 * use to ask whether a place has a sky or hangings; Get serves sprites that a layout cannot do
 * without.
 */
namespace Tavik.Game.Stages;

/// <summary>The sprites of the sheets in art/Scenery.</summary>
internal static class SceneryArt
{
    public static Sprite? Find(string sheet, string name) => Resources.Find<Sprite>($"Scenery/{sheet}/{name}");

    public static Sprite Get(string sheet, string name) => Resources.Get<Sprite>($"Scenery/{sheet}/{name}");

    public static SpriteView View(string sheet, string name, int layer, int order = 0) =>
        new() { Sprite = Get(sheet, name), SortingLayer = layer, SortingOrder = order };

    public static SpriteView Common(string name, int layer, int order = 0) => View(ScenePaths.CommonFolder, name, layer, order);
}
