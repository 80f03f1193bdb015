/*
 * Cuts a sprite and its target into a grid of three by three cells along the slice borders and
 * draws each source cell into its target cell. Draw works out the cuts and passes each cell to the
 * painter, or to Repeat when tiling. Source rectangles have y down and targets y up, so the rows
 * run in opposite directions.
 */
namespace Tavik.Engine;

/// <summary>Draws a sprite at another size: its slice borders keep theirs, and the middle stretches or repeats.</summary>
internal static class Stretching
{
    public static void Draw(in DrawContext context, Sprite sprite, in Rect target, Blend blend, bool tiled)
    {
        if (target.IsEmpty)
            return;
        // Borders of 40 in all on a target 30 wide give a fit of 0.75. Borders of zero divide to
        // infinity, which leaves the fit at 1.
        Insets slice = sprite.Slice;
        // In a rectangle too small for the borders they shrink together, so round corners stay round.
        float fit = MathF.Min(1, MathF.Min(target.Width / slice.Total.X, target.Height / slice.Total.Y));
        Vector2 min = target.Min, max = target.Max;
        ReadOnlySpan<float> sourceX = [0, slice.Left, sprite.Size.X - slice.Right, sprite.Size.X];
        ReadOnlySpan<float> sourceY = [0, slice.Top, sprite.Size.Y - slice.Bottom, sprite.Size.Y];
        ReadOnlySpan<float> targetX = [min.X, min.X + slice.Left * fit, max.X - slice.Right * fit, max.X];
        // These fall from top to bottom to match sourceY, which is why a cell's lower edge is at
        // row + 1.
        ReadOnlySpan<float> targetY = [max.Y, max.Y - slice.Top * fit, min.Y + slice.Bottom * fit, min.Y];

        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var from = Rect.Between(new(sourceX[column], sourceY[row]), new(sourceX[column + 1], sourceY[row + 1]));
                var to = Rect.Between(new(targetX[column], targetY[row + 1]), new(targetX[column + 1], targetY[row]));
                // A border of zero makes empty cells, so an unsliced sprite is drawn from its
                // middle cell alone.
                if (from.IsEmpty || to.IsEmpty)
                    continue;
                if (tiled)
                    Repeat(context, sprite, from, to, fit, blend);
                else
                    context.Painter.DrawSprite(sprite, from, to, context.ToScreen, context.Tint, blend);
            }
        }
    }

    private static void Repeat(in DrawContext context, Sprite sprite, in Rect source, in Rect target, float scale, Blend blend)
    {
        // Rounding in the running sums can leave a tiny remainder, which would otherwise get a
        // tile of its own.
        const float Sliver = 0.01f;
        Vector2 tile = source.Size * scale;
        for (float down = 0; down < target.Height - Sliver; down += tile.Y)
        {
            for (float across = 0; across < target.Width - Sliver; across += tile.X)
            {
                // The last tile is cut, not squeezed: a width of 250 with tiles of 100 gives 100,
                // 100 and 50. Dividing by the scale below finds the matching part of the source.
                Vector2 size = Vector2.Min(tile, target.Size - new Vector2(across, down));
                var place = new Rect(new Vector2(target.X + across, target.Max.Y - down - size.Y), size);
                if (context.CanSee(place))
                    context.Painter.DrawSprite(sprite, new Rect(source.Min, size / scale), place, context.ToScreen, context.Tint, blend);
            }
        }
    }
}
