using System.Diagnostics;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Texture = Sorvan.Engine.Texture;
using Xna = Microsoft.Xna.Framework;

namespace Sorvan.Desktop;

/// <summary>Submits a draw list, one batch for each run of quads that share a texture and a clip.</summary>
public sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    private const int BatchQuads = QuadBatches.MostQuads;

    private static readonly short[] Indices =
    [
        .. Enumerable
            .Range(0, BatchQuads)
            .SelectMany(quad => (int[])[0, 1, 2, 0, 2, 3], (quad, corner) => (short)(quad * 4 + corner)),
    ];

    private readonly VertexPositionColorTexture[] _vertices = new VertexPositionColorTexture[BatchQuads * 4];
    private readonly SpriteEffect _effect = new(device);
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    /// <summary>A sheet that a scene left behind is let go once no frame has drawn it for this long.</summary>
    public static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(5);

    /// <summary>How often the pictures held are looked over for those that are idle.</summary>
    private const int SweepFrames = 60;

    // Weak, so that a picture leaves the graphics card when the game lets go of it.
    private readonly ConditionalWeakTable<Texture, Upload> _uploads = [];

    /// <summary>Every upload held, to be looked over for idle ones; a weak table cannot be walked without allocating.</summary>
    private readonly List<Upload> _held = [];
    private long _frame;
    private long _now;
    private int _scene;

    private readonly QuadBatches _batches = new();
    private object[] _pictures = new object[256];

    private readonly List<Texture> _stale = [];
    private readonly DecodedGarbage _garbage = new();
    private long _decodedBytes;

    // The paintings' decoder is compiled with full optimisation on its first use; a worker does it while the first frames
    // draw, rather than the frame that first shows a painting.
    static QuadRenderer() => Task.Run(SheetPicture.Prepare);

    public void Draw(DrawList list)
    {
        _decodedBytes = 0;
        (_now, _scene) = (Stopwatch.GetTimestamp(), list.Scene);
        if (++_frame % SweepFrames == 0)
            LetIdleGo();
        // A picture that a frame has already drawn is held for that drawing, not as one decoded ahead.
        if (list.Ahead is { } ahead && !IsCurrent(ahead))
        {
            Uploaded(ahead);
            UploadOf(ahead).IsAhead = true;
        }
        // Every upload comes before the frame's first drawing. The graphics library finishes all the drawing it was
        // given before it takes new pixels, and a software renderer on a busy machine took 5 ms on average, and up to
        // 12, to finish no more than the clearing of the screen: that was the cost of each new word on a glyph page.
        var quads = list.Quads;
        UploadNewSheets(quads);
        _batches.Plan(quads, PicturesOf(quads));
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();

        for (var batch = 0; batch < _batches.Count; batch++)
            Submit(quads, _batches.QuadsOf(batch), (Texture2D)_batches.PictureOf(batch));
        Array.Clear(_pictures, 0, quads.Length);
        if (_garbage.IsWorthIt(_decodedBytes))
            DecodedGarbage.Gather();
    }

    /// <summary>The quads of the last list drawn, by their place in it, in the order that they were drawn.</summary>
    public ReadOnlySpan<int> DrawOrder => _batches.Order;

    /// <summary>Each quad's texture as the graphics card holds it, brought up to date before anything is drawn.</summary>
    private ReadOnlySpan<object> PicturesOf(ReadOnlySpan<Quad> quads)
    {
        if (_pictures.Length < quads.Length)
            _pictures = new object[Math.Max(quads.Length, _pictures.Length * 2)];
        Texture? last = null;
        Texture2D? picture = null;
        for (var i = 0; i < quads.Length; i++)
        {
            var texture = quads[i].Texture;
            if (texture != last)
                (last, picture) = (texture, Uploaded(texture));
            _pictures[i] = picture!;
        }
        return _pictures.AsSpan(0, quads.Length);
    }

    /// <summary>The texture as the graphics card holds it, brought up to date, for drawing in this frame.</summary>
    public Texture2D Uploaded(Texture texture)
    {
        var upload = UploadOf(texture);
        if (upload.Version != texture.Version)
            Refresh(upload, texture, texture.ReadPixels());
        (upload.LastDrawn, upload.LastScene, upload.IsAhead) = (_now, _scene, false);
        return upload.Picture;
    }

    /// <summary>Whether the graphics card holds the picture.</summary>
    public bool Holds(Texture texture) => _uploads.TryGetValue(texture, out _);

    /// <summary>
    /// Lets go of the sheets that an earlier scene drew and this one has not for a while, such as the start-up's and the
    /// sign-in's once the world shows, or the last map's monsters and props after a journey: drawn again, they are
    /// decoded and uploaded anew, which costs what their first drawing did. Within a scene nothing is let go, so that a
    /// window opened again, or one that shares a sheet with another, never waits for a sheet that it has been shown
    /// already. A sheet decoded ahead of its showing is kept until it has been drawn, since that is what it was decoded
    /// for. Pictures made in memory are kept: their owners reuse them, as the ground does its ring of squares and the
    /// text its pages, and uploading one anew would be a new picture for the graphics card in an ordinary frame.
    /// </summary>
    private void LetIdleGo()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var upload = _held[i];
            var isGone = !upload.Texture.TryGetTarget(out var texture);
            if (
                !isGone
                && (
                    upload.IsAhead
                    || !texture!.IsEncoded
                    || upload.LastScene == _scene
                    || Stopwatch.GetElapsedTime(upload.LastDrawn, _now) < IdleTime
                )
            )
                continue;
            if (texture is not null)
            {
                _uploads.Remove(texture);
                texture.LetGo();
            }
            upload.Picture.Dispose();
            _held[i] = _held[^1];
            _held.RemoveAt(_held.Count - 1);
        }
    }

    /// <summary>Decodes side by side the pictures that this list draws for the first time, and uploads them.</summary>
    private void UploadNewSheets(ReadOnlySpan<Quad> quads)
    {
        _stale.Clear();
        Texture? last = null;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Texture == last)
                continue;
            last = quad.Texture;
            if (last.IsEncoded && !_stale.Contains(last) && !IsCurrent(last))
                _stale.Add(last);
        }
        if (_stale.Count < 2)
            return;

        var pixels = Texture.ReadAll(_stale);
        for (var i = 0; i < _stale.Count; i++)
        {
            var texture = _stale[i];
            Refresh(UploadOf(texture), texture, pixels[i]);
        }
    }

    /// <summary>A coarse picture is held with four bits a channel, the others with eight.</summary>
    private Upload UploadOf(Texture texture)
    {
        if (!_uploads.TryGetValue(texture, out var upload))
        {
            var format = texture.Coarse ? SurfaceFormat.Bgra4444 : SurfaceFormat.Color;
            var picture = new Texture2D(device, texture.Width, texture.Height, mipmap: false, format);
            _uploads.Add(texture, upload = new Upload(picture, texture) { LastDrawn = _now, LastScene = _scene });
            _held.Add(upload);
        }
        return upload;
    }

    private bool IsCurrent(Texture texture) =>
        _uploads.TryGetValue(texture, out var upload) && upload.Version == texture.Version;

    /// <summary>Uploads the whole picture the first time, and after that only the rows that have changed.</summary>
    private void Refresh(Upload upload, Texture texture, byte[] pixels)
    {
        if (texture.IsEncoded)
            _decodedBytes += pixels.Length;
        var (top, bottom) = texture.TakeChangedRows();
        if (upload.Picture.Format == SurfaceFormat.Bgra4444)
        {
            upload.Picture.SetData(pixels, 0, FourBitPixels.PackInPlace(pixels, texture.Width));
        }
        else if (upload.Version is null || (top, bottom) == (0, texture.Height))
        {
            upload.Picture.SetData(pixels);
        }
        else if (bottom > top)
        {
            var rowBytes = texture.Width * 4;
            var rows = new Xna.Rectangle(0, top, texture.Width, bottom - top);
            upload.Picture.SetData(0, rows, pixels, top * rowBytes, (bottom - top) * rowBytes);
        }
        upload.Version = texture.Version;
    }

    public void Dispose()
    {
        _effect.Dispose();
        _clipping.Dispose();
    }

    private void Submit(ReadOnlySpan<Quad> quads, ReadOnlySpan<int> batch, Texture2D picture)
    {
        var height = device.Viewport.Height;
        var count = 0;
        foreach (var index in batch)
        {
            ref readonly var quad = ref quads[index];
            _vertices[count++] = Vertex(quad.A, quad, height);
            _vertices[count++] = Vertex(quad.B, quad, height);
            _vertices[count++] = Vertex(quad.C, quad, height);
            _vertices[count++] = Vertex(quad.D, quad, height);
        }

        var clip = quads[batch[0]].Clip;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        device.ScissorRectangle = new Xna.Rectangle(
            (int)min.X,
            height - (int)max.Y,
            (int)(max.X - min.X),
            (int)(max.Y - min.Y)
        );
        device.Textures[0] = picture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, count, Indices, 0, batch.Length * 2);
    }

    /// <summary>A premultiplied colour without alpha hides nothing and only adds light, so additive quads need no batch of their own.</summary>
    private static Xna.Color Premultiplied(Color color, Engine.Blend blend) =>
        new(color.R * color.A, color.G * color.A, color.B * color.A, blend == Engine.Blend.Additive ? 0 : color.A);

    private static VertexPositionColorTexture Vertex(Corner corner, in Quad quad, int height) =>
        new(
            new Xna.Vector3(corner.Position.X, height - corner.Position.Y, 0),
            Premultiplied(quad.Color * corner.Shade, quad.Blend),
            corner.Uv
        );

    private sealed class Upload(Texture2D picture, Texture texture)
    {
        public Texture2D Picture => picture;

        /// <summary>Weak, like the table's key, so that the game can still let go of the picture first.</summary>
        public WeakReference<Texture> Texture { get; } = new(texture);

        public int? Version { get; set; }
        public long LastDrawn { get; set; }
        public int LastScene { get; set; }

        /// <summary>Uploaded ahead of its first drawing, and not drawn since.</summary>
        public bool IsAhead { get; set; }
    }
}
