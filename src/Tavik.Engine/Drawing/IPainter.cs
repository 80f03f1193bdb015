namespace Tavik.Engine;

/// <summary>
/// What a window draws for the engine, in the order of the calls. Local spaces have y up; sprites and the window have y down.
/// </summary>
public interface IPainter
{
    /// <summary>Draws a part of a sprite (in its units) into a local rectangle. Mirroring matrices are allowed.</summary>
    void DrawSprite(Sprite sprite, in Rect source, in Rect target, in Matrix3x2 toScreen, Color tint, Blend blend = Blend.Normal);

    /// <summary>Draws a quad whose corners are given in order around it, either way.</summary>
    void DrawQuad(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend = Blend.Normal);

    /// <summary>Fills a local rectangle with a plain colour.</summary>
    void Fill(in Rect target, in Matrix3x2 toScreen, Color color);

    /// <summary>Draws one line of plain text from a local point on its baseline.</summary>
    void DrawText(string text, Vector2 baselineStart, in TextStyle style, in Matrix3x2 toScreen);

    /// <summary>Limits the following calls to a rectangle of window pixels.</summary>
    void Clip(in Rect pixels);

    /// <summary>Gets a sprite ready that will soon be drawn, without holding this frame up.</summary>
    void Prepare(Sprite sprite) { }
}
