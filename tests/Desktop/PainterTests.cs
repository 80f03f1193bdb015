/*
 * Paints four plain frames through one Painter on an opened Display and checks the size and last
 * texel of each returned picture. A machine that refuses a display skips the test.
 */
using Tavik.Desktop.Painting;
using Tavik.Desktop.Startup;
using Tavik.Desktop.Window;

namespace Tavik.Tests.Desktop;

public sealed class PainterTests
{
    // Pictures taken one after another, as the workbench takes a screen's, each in its size and colour.
    [Fact]
    public void PicturesOfOneSizeShareOneTargetAndEachShowsItsOwnFrame()
    {
        Display display;
        try
        {
            display = Display.Open(new Vector2(320, 180));
        }
        catch (StartupException refused)
        {
            Assert.Skip($"No display to paint on: {refused.Message}");
            return;
        }
        using (display)
        using (var painter = new Painter(display.GraphicsDevice, new Fonts()))
        {
            (Vector2 Size, Color Color)[] shots = [(new(64, 32), Color.White), (new(64, 32), Color.Black), (new(32, 64), Color.White), (new(64, 32), Color.White)];
            List<uint> seen = [];
            foreach ((Vector2 size, Color color) in shots)
            {
                // The fill covers the whole frame, so the last texel shows whether this call's
                // colour reached the bottom right corner.
                Bitmap picture = painter.Capture(size, paint => paint.Fill(new Rect(Vector2.Zero, size), Matrix3x2.Identity, color));
                Assert.Equal(((int)size.X, (int)size.Y), (picture.Width, picture.Height));
                seen.Add(picture.Texels[^1]);
            }
            // Four pictures need two targets, one for 64 by 32 and one for 32 by 64, and the last
            // reuses the first.
            Assert.Equal(2, painter.CaptureTargets);
            Assert.Equal([uint.MaxValue, 0xFF000000, uint.MaxValue, uint.MaxValue], seen);
        }
    }
}
