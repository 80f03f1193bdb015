/*
 * Replays the painter's last frame through a plain SpriteBatch, as a measure to hold the painter
 * against. CopyLastFrame turns the quads into sprite calls ahead of time, so Paint does no
 * conversion and can be repeated on the same list.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tavik.Workbench.Bench;

/// <summary>The graphics library's own sprite batch, drawing the quads of the painter's last frame with no scene behind them.</summary>
internal sealed class BareBatch(BenchWindow window) : IDisposable
{
    private readonly SpriteBatch _batch = new(window.Device);
    private readonly List<Quad> _quads = [];

    public int Count => _quads.Count;

    public void CopyLastFrame()
    {
        _quads.Clear();
        foreach (var (texture, corners) in window.Painter.Batch.Quads)
            _quads.Add(AsRectangle(texture, corners));
    }

    public void Paint()
    {
        window.Device.Clear(Xna.Color.Black);
        // A quad wound the other way gets a negative height scale, which flips its winding;
        // without CullNone it could vanish.
        _batch.Begin(samplerState: window.Painter.Batch.Sampler, rasterizerState: RasterizerState.CullNone);
        foreach (Quad quad in _quads)
            _batch.Draw(quad.Texture, quad.Position, quad.Source, quad.Color, quad.Angle, Xna.Vector2.Zero, quad.Scale, SpriteEffects.None, 0);
        _batch.End();
        window.AwaitDevice();
    }

    public void Dispose() => _batch.Dispose();

    /// <summary>This batch knows only turned rectangles, so any other quad becomes one with its first side and its area.</summary>
    private static Quad AsRectangle(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners)
    {
        Xna.Vector3 start = corners[0].Position, side = corners[1].Position - start;
        // Half the cross product of the diagonals is the signed area. A quad 4 wide and 2 high has
        // diagonals (4, 2) and (-4, 2), so (8 + 8) / 2 = 8, and 8 / 4 gives back the height.
        float area = Xna.Vector3.Cross(corners[2].Position - start, corners[3].Position - corners[1].Position).Z / 2;
        // The floor keeps the division by width finite when the first side has no length.
        float width = MathF.Max(side.Length(), 1e-3f);
        Xna.Vector2 texels = texture.Bounds.Size.ToVector2(), from = corners[0].TextureCoordinate * texels, to = corners[2].TextureCoordinate * texels;
        // The extra texel keeps the source at least 1 by 1, so the scale never divides by zero.
        var source = new Xna.Rectangle(
            Xna.Vector2.Min(from, to).ToPoint(), new Xna.Point((int)MathF.Abs(to.X - from.X) + 1, (int)MathF.Abs(to.Y - from.Y) + 1));
        return new Quad(texture, new Xna.Vector2(start.X, start.Y), source, corners[0].Color, MathF.Atan2(side.Y, side.X),
            new Xna.Vector2(width / source.Width, area / width / source.Height));
    }

    private readonly record struct Quad(Texture2D Texture, Xna.Vector2 Position, Xna.Rectangle Source, Xna.Color Color, float Angle, Xna.Vector2 Scale);
}
