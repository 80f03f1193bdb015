namespace Tavik.Desktop.Painting;

/// <summary>Paints the engine's sprites and text on a graphics device.</summary>
public sealed class Painter : IPainter, IDisposable
{
    /// <summary>Sprite units from the bottom of a stage's view to its top.</summary>
    private const float UnitsInView = 1080;

    private readonly GraphicsDevice _device;
    private readonly Fonts _fonts;
    private readonly QuadBatch _batch;
    private readonly SpriteTextures _sprites;
    private readonly GlyphAtlas _glyphs;
    private readonly Texture2D _white;
    private readonly Dictionary<(int Width, int Height), RenderTarget2D> _targets = [];
    private Rect _window;
    private Color _background;

    public Painter(GraphicsDevice device, Fonts fonts)
    {
        (_device, _fonts) = (device, fonts);
        _batch = new QuadBatch(device);
        _sprites = new SpriteTextures(device);
        _glyphs = new GlyphAtlas(device);
        _white = new Texture2D(device, 1, 1);
        _white.SetData([uint.MaxValue]);
    }

    /// <summary>Whether no sprite is waiting to be rasterised.</summary>
    public bool IsIdle => _sprites.IsIdle;

    /// <summary>How long frames have been held up, in all, by sprites and letters that were not ready.</summary>
    internal TimeSpan Waited => _sprites.Waited + _glyphs.Waited;

    /// <summary>How many targets the captures keep, one for each size that has been captured.</summary>
    internal int CaptureTargets => _targets.Count;

    /// <summary>Holds the quads of the last frame.</summary>
    internal QuadBatch Batch => _batch;

    /// <summary>Has a catalogue's small sprites rasterised over the next frames, so that none is late for its first use.</summary>
    public void PrepareAhead(Catalogue catalogue) => _sprites.PrepareAhead(catalogue.Paths<Sprite>().Select(path => catalogue.Find<Sprite>(path)!));

    public void Prepare(Sprite sprite) => _sprites.Prepare(sprite);

    /// <summary>
    /// Paints one complete frame of a size in pixels. Sprites that turn out to be missing are rasterised side by side, and
    /// <paramref name="draw"/> is then called again.
    /// </summary>
    public void Paint(Vector2 size, Action<IPainter> draw)
    {
        _window = new Rect(Vector2.Zero, size);
        _sprites.BeginFrame(Math.Clamp(MathF.Ceiling(size.Y / UnitsInView * 4 - 0.5f) / 4, 0.75f, 2));
        Record(draw);
        if (_sprites.AwaitMissing() | _glyphs.ClearIfFull())
            Record(draw);
        _sprites.WorkAhead();
        _device.Clear(new Xna.Color(_background.R, _background.G, _background.B));
        _batch.Draw(size);
    }

    /// <summary>Paints a frame into memory instead of the window.</summary>
    public Bitmap Capture(Vector2 size, Action<IPainter> draw)
    {
        var picture = new Bitmap((int)size.X, (int)size.Y);
        // Each size keeps its target: a run of captures that made and freed one a picture grew by a target's memory each time.
        if (!_targets.TryGetValue((picture.Width, picture.Height), out RenderTarget2D? target))
            _targets[(picture.Width, picture.Height)] = target = new RenderTarget2D(_device, picture.Width, picture.Height);
        _device.SetRenderTarget(target);
        Paint(size, draw);
        _device.SetRenderTarget(null);
        target.GetData(picture.Texels);
        return picture;
    }

    public void DrawSprite(Sprite sprite, in Rect source, in Rect target, in Matrix3x2 toScreen, Color tint, Blend blend)
    {
        SpriteSlot slot = _sprites.Use(sprite);
        Rect part = source.Intersect(slot.Shown);
        if (slot.Texture is { } texture && !part.IsEmpty)
            _batch.Add(texture, part.Transform(slot.ToTexture), Trimming.TargetOf(part, source, target), toScreen, tint, blend);
    }

    public void DrawQuad(Sprite sprite, in Corner a, in Corner b, in Corner c, in Corner d, Blend blend)
    {
        SpriteSlot slot = _sprites.Use(sprite);
        if (slot.Texture is not { } texture)
            return;
        Span<Corner> polygon = stackalloc Corner[Trimming.MostCorners];
        _batch.Add(texture, slot.ToTexture, polygon[..Trimming.Cut(a, b, c, slot.Shown, polygon)], blend);
        if (c != d)
            _batch.Add(texture, slot.ToTexture, polygon[..Trimming.Cut(a, c, d, slot.Shown, polygon)], blend);
    }

    public void Fill(in Rect target, in Matrix3x2 toScreen, Color color)
    {
        // Clearing is far cheaper than blending a window's worth of pixels in software.
        if (_batch.IsEmpty && color.A >= 1 && toScreen.IsIdentity && target == _window)
            _background = color;
        else
            _batch.Add(_white, default, target, toScreen, color, Blend.Normal);
    }

    public void DrawText(string text, Vector2 baselineStart, in TextStyle style, in Matrix3x2 toScreen)
    {
        float pixelsPerEm = style.Size * MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        if (!(pixelsPerEm >= 1))
            return;
        Matrix3x2 emsToScreen = Matrix3x2.CreateScale(style.Size) * Matrix3x2.CreateTranslation(baselineStart) * toScreen;
        // All outlines go first, so that none covers the letter before it.
        if (style.Outline > 0 && style.OutlineColor.A > 0)
            DrawGlyphs(text, GlyphStyle.For(style.Weight, pixelsPerEm, style.Outline / style.Size), emsToScreen, style.OutlineColor);
        DrawGlyphs(text, GlyphStyle.For(style.Weight, pixelsPerEm, outline: 0), emsToScreen, style.Color);
    }

    public void Clip(in Rect pixels)
    {
        Rect clip = pixels.Intersect(_window);
        Vector2 min = Vector2.Round(clip.Min), size = Vector2.Max(Vector2.Round(clip.Max) - min, Vector2.Zero);
        _batch.Clip = new Xna.Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    public void Dispose()
    {
        _batch.Dispose();
        _sprites.Dispose();
        _glyphs.Dispose();
        _white.Dispose();
        foreach (RenderTarget2D target in _targets.Values)
            target.Dispose();
    }

    private void Record(Action<IPainter> draw)
    {
        _batch.Clear();
        _background = Color.Black;
        Clip(_window);
        draw(this);
    }

    private void DrawGlyphs(string text, GlyphStyle style, in Matrix3x2 emsToScreen, Color color)
    {
        foreach (ref readonly ShapedGlyph glyph in _fonts.Shape(text, style.Weight).Glyphs.AsSpan())
        {
            var (source, box) = _glyphs.Find(glyph, style);
            if (!box.IsEmpty)
                _batch.Add(_glyphs.Texture, source, box with { X = box.X + glyph.X, Y = box.Y + glyph.Y }, emsToScreen, color, Blend.Normal);
        }
    }
}
