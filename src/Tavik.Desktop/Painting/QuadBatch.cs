namespace Tavik.Desktop.Painting;

/// <summary>Collects a whole frame's quads, then draws them with one call for each change of texture or clip.</summary>
internal sealed class QuadBatch : IDisposable
{
    private const int MostQuadsPerCall = 8192;

    private readonly GraphicsDevice _device;
    private readonly BasicEffect _effect;
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly short[] _indices = new short[MostQuadsPerCall * 6];
    private readonly List<(Texture2D Texture, Xna.Rectangle Clip, int First)> _calls = [];
    private VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[4096];
    private int _count;

    // The bias picks the level that is at least as fine as the screen, which keeps art sharp at half the cost of blending two.
    private readonly SamplerState _sampler = new()
    {
        Filter = TextureFilter.LinearMipPoint,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
        MipMapLevelOfDetailBias = -0.5f,
        MaxMipLevel = SpriteRaster.LastLevel,
    };

    public QuadBatch(GraphicsDevice device)
    {
        _device = device;
        // White fog that begins at depth 0 and is complete at -1 lets any quad flash without a shader of our own.
        _effect = new BasicEffect(device)
        {
            TextureEnabled = true,
            VertexColorEnabled = true,
            FogEnabled = true,
            FogColor = Xna.Vector3.One,
            FogStart = 0,
            FogEnd = 1,
        };
        ReadOnlySpan<short> quad = [0, 1, 2, 0, 2, 3];
        for (int i = 0; i < _indices.Length; i++)
            _indices[i] = (short)(i / 6 * 4 + quad[i % 6]);
    }

    public Xna.Rectangle Clip { get; set; }
    public bool IsEmpty => _count == 0;
    public SamplerState Sampler => _sampler;

    /// <summary>The quads collected so far, each as its four corners.</summary>
    public IEnumerable<(Texture2D Texture, ArraySegment<VertexPositionColorTexture> Corners)> Quads =>
        _calls.SelectMany((call, i) => Enumerable.Range(0, VerticesOf(i) / 4)
            .Select(quad => (call.Texture, new ArraySegment<VertexPositionColorTexture>(_vertices, call.First + 4 * quad, 4))));

    public void Clear()
    {
        _calls.Clear();
        _count = 0;
    }

    /// <summary>Adds a local rectangle that shows a rectangle of texture coordinates, the top of which is at the larger y.</summary>
    public void Add(Texture2D texture, in Rect source, in Rect target, in Matrix3x2 toScreen, Color tint, Blend blend)
    {
        Span<VertexPositionColorTexture> quad = Reserve(texture);
        Xna.Color color = Premultiply(tint, blend);
        Vector2 min = target.Min, max = target.Max, from = source.Min, to = source.Max;
        quad[0] = Vertex(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), from, color, blend);
        quad[1] = Vertex(Vector2.Transform(max, toScreen), new Vector2(to.X, from.Y), color, blend);
        quad[2] = Vertex(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), to, color, blend);
        quad[3] = Vertex(Vector2.Transform(min, toScreen), new Vector2(from.X, to.Y), color, blend);
    }

    /// <summary>Adds a convex polygon as a fan of quads.</summary>
    public void Add(Texture2D texture, in Matrix3x2 toTexture, ReadOnlySpan<Corner> polygon, Blend blend)
    {
        for (int next = 1; next + 1 < polygon.Length; next += 2)
        {
            Span<VertexPositionColorTexture> quad = Reserve(texture);
            for (int i = 0; i < 4; i++)
            {
                Corner corner = polygon[i == 0 ? 0 : Math.Min(next + i - 1, polygon.Length - 1)];
                quad[i] = Vertex(corner.Screen, Vector2.Transform(corner.Source, toTexture), Premultiply(corner.Color, blend), blend);
            }
        }
    }

    public void Draw(Vector2 size)
    {
        _device.BlendState = BlendState.AlphaBlend;
        _device.DepthStencilState = DepthStencilState.None;
        _device.RasterizerState = _clipping;
        _device.SamplerStates[0] = _sampler;
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -2, 2);
        for (int i = 0; i < _calls.Count; i++)
        {
            var (texture, clip, first) = _calls[i];
            int vertices = VerticesOf(i);
            _device.ScissorRectangle = clip;
            _effect.Texture = texture;
            _effect.CurrentTechnique.Passes[0].Apply();
            _device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, first, vertices, _indices, 0, vertices / 2);
        }
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
        _sampler.Dispose();
    }

    private int VerticesOf(int call) => (call + 1 < _calls.Count ? _calls[call + 1].First : _count) - _calls[call].First;

    private Span<VertexPositionColorTexture> Reserve(Texture2D texture)
    {
        if (_calls is not [.., var last] || last.Texture != texture || last.Clip != Clip || _count - last.First == MostQuadsPerCall * 4)
            _calls.Add((texture, Clip, _count));
        if (_count == _vertices.Length)
            Array.Resize(ref _vertices, _count * 2);
        _count += 4;
        return _vertices.AsSpan(_count - 4, 4);
    }

    private static VertexPositionColorTexture Vertex(Vector2 screen, Vector2 source, Xna.Color color, Blend blend) =>
        new(new Xna.Vector3(screen.X, screen.Y, blend == Blend.Flash ? -1 : 0), color, new Xna.Vector2(source.X, source.Y));

    /// <summary>With premultiplied alpha, a colour that covers nothing adds its light.</summary>
    private static Xna.Color Premultiply(Color tint, Blend blend)
    {
        float alpha = Math.Clamp(tint.A, 0, 1);
        return new Xna.Color(tint.R * alpha, tint.G * alpha, tint.B * alpha, blend == Blend.Additive ? 0 : alpha);
    }
}
