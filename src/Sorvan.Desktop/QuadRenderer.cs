using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics.X86;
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

    /// <summary>A sheet that the game has dismissed is let go once no frame has drawn it for this long.</summary>
    public static readonly TimeSpan DismissedTime = TimeSpan.FromSeconds(0.5);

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
    private BlendState? _blending;

    /// <summary>The scissor that the last batch set, which the next need not set again.</summary>
    private Xna.Rectangle? _scissor;

    /// <summary>How many pixels of a coverage picture are spread to RGBA for one upload.</summary>
    private const int SpreadPixels = 65_536;

    private byte[] _spread = [];

    private readonly List<Texture> _stale = [];

    /// <summary>Each texture that this frame's list draws, and its upload, in the order of their first runs.</summary>
    private readonly List<(Texture Texture, Upload Upload)> _drawn = [];

    /// <summary>
    /// The textures lately met in this frame's list, by their hash, to spare the weak table; emptied after the list, so
    /// that it keeps no texture alive.
    /// </summary>
    private readonly (Texture? Texture, Upload? Upload)[] _metLately = new (Texture?, Upload?)[256];
    private readonly RendererStates _states = new(device);
    private Texture2D? _lastMet;

    /// <summary>The side in pixels of the square that meets a kind of texture.</summary>
    private const int MetSide = 16;
    private readonly DecodedGarbage _garbage = new();
    private long _decodedBytes;

    /// <summary>
    /// Bytes decoded for the sheets handed over ahead since one was last drawn: their buffers' garbage is gathered in the
    /// pause that they were handed over in, once all have come, or else once the frames after the first that draws one
    /// are quiet (<see cref="DecodedGarbage.DrawnAhead"/>): never in that frame, which is most often a window's first.
    /// Handed over one a frame, they would never come to a burst.
    /// </summary>
    private long _decodedAhead;

    /// <summary>What of <see cref="_decodedAhead"/> this frame has drawn from.</summary>
    private long _drawnAhead;

    /// <summary>How many bytes decoded for sheets handed over ahead wait to be gathered (see <see cref="_decodedAhead"/>).</summary>
    public long DecodedAheadBytes => _decodedAhead;

    // The paintings' decoder is compiled with full optimisation on its first use; a worker does it while the first frames
    // draw, rather than the frame that first shows a painting.
    static QuadRenderer() => Task.Run(SheetPicture.Prepare);

    public void Draw(DrawList list)
    {
        (_decodedBytes, _drawnAhead) = (0, 0);
        (_now, _scene) = (Stopwatch.GetTimestamp(), list.Scene);
        if (++_frame % SweepFrames == 0)
            LetIdleGo();
        // A picture that a frame has already drawn is held for that drawing, not as one decoded ahead.
        Texture2D? handed = null;
        if (list.Ahead is { } ahead && !IsCurrent(ahead))
        {
            handed = Uploaded(ahead);
            UploadOf(ahead).IsAhead = true;
            (_decodedAhead, _decodedBytes) = (_decodedAhead + _decodedBytes, 0);
        }
        // Every upload comes before the frame's first drawing. The graphics library finishes all the drawing it was
        // given before it takes new pixels, and a software renderer on a busy machine took 5 ms on average, and up to
        // 12, to finish no more than the clearing of the screen: that was the cost of each new word on a glyph page.
        var quads = list.Quads;
        Plan(quads);
        _lastMet?.Dispose();
        _lastMet = list.InPause && !_states.AreMet ? MeetNextState() : null;
        // The graphics library readies a texture for drawing only when something is first drawn from it, which took
        // 5 to 7 ms a sheet here, and 50 ms for the bag's eight item sheets in the frame that opened it. A sheet handed
        // over ahead is drawn from once, unseen, in the frame that uploads it, so that its first showing waits for none.
        if (handed is not null)
            DrawUnseen(handed, BlendState.AlphaBlend);
        device.Clear(new Xna.Color(list.Background.R, list.Background.G, list.Background.B));
        UseStates();

        UnblendedBatches = 0;
        for (var batch = 0; batch < _batches.Count; batch++)
            Submit(quads, _batches.QuadsOf(batch), (Upload)_batches.PictureOf(batch));
        if (_drawnAhead > 0)
            _garbage.DrawnAhead(_drawnAhead);
        if (_garbage.IsWorthIt(_decodedBytes))
            GatherDecoded();
        else if (IsDoneAheadIn(list))
        {
            // What the first frames after the pause bring, such as the townsfolk round the hero, follows it as a burst.
            _garbage.GatheredApart();
            GatherDecoded();
        }
    }

    private void GatherDecoded()
    {
        DecodedGarbage.Gather();
        _decodedAhead = 0;
    }

    /// <summary>
    /// Whether the sheets handed over ahead in a pause that the game makes of itself, such as a map held behind the
    /// loading screen, have all come, and left enough garbage to gather: gathered there, it costs no frame that anybody
    /// waits for, rather than the first that draws one of them.
    /// </summary>
    private bool IsDoneAheadIn(DrawList list) =>
        list.InPause && list.Ahead is null && !list.MoreAhead && _decodedAhead >= DecodedGarbage.FollowingBytes;

    private void UseStates()
    {
        device.BlendState = _blending = BlendState.AlphaBlend;
        _scissor = null;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>
    /// Draws a square of transparent black from a texture of the next kind not met, with the states of every frame and
    /// the kind's blending, before the screen is cleared: nothing of it shows. The texture is let go after the frame.
    /// </summary>
    private Texture2D MeetNextState()
    {
        var (texture, blending) = _states.Next();
        DrawUnseen(texture, blending);
        return texture;
    }

    /// <summary>A square of transparent black from the texture, drawn before the screen is cleared: nothing of it shows.</summary>
    private void DrawUnseen(Texture2D texture, BlendState blending)
    {
        UseStates();
        device.BlendState = _blending = blending;
        device.ScissorRectangle = device.Viewport.Bounds;
        _scissor = null;
        device.Textures[0] = texture;
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = (corner is 1 or 2 ? 1 : 0, corner >= 2 ? 1 : 0);
            _vertices[corner] = new(new Xna.Vector3(x * MetSide, y * MetSide, 0), Xna.Color.Transparent, new(x, y));
        }
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, 4, Indices, 0, 2);
    }

    /// <summary>The quads of the last list drawn, by their place in it, in the order that they were drawn.</summary>
    public ReadOnlySpan<int> DrawOrder => _batches.Order;

    /// <summary>
    /// Whether a batch that hides whatever lies under it is drawn without blending, which is the same picture for less:
    /// a software renderer then writes its pixels without reading the screen's. Off only to compare the two.
    /// </summary>
    public bool DrawsOpaqueUnblended { get; set; } = true;

    /// <summary>How many batches the last list was drawn in.</summary>
    public int Batches => _batches.Count;

    /// <summary>How many batches of the last list were drawn without blending.</summary>
    public int UnblendedBatches { get; private set; }

    /// <summary>
    /// Puts the quads into batches, each quad by its texture as the graphics card holds it: its upload, one for each
    /// texture, so that a batch knows its picture and whether the picture is opaque. Then brings every texture that the
    /// list draws up to date, before anything is drawn.
    /// </summary>
    private void Plan(ReadOnlySpan<Quad> quads)
    {
        _batches.Begin(quads.Length);
        Texture? last = null;
        Upload? upload = null;
        try
        {
            foreach (ref readonly var quad in quads)
            {
                if (quad.Texture != last)
                    (last, upload) = (quad.Texture, Met(quad.Texture));
                _batches.Add(quad, upload!);
            }
            _batches.End();
            UploadNewSheets();
            foreach (var (texture, drawn) in _drawn)
                MakeCurrent(drawn, texture);
        }
        finally
        {
            // Nothing that this list met is held past it, nor taken for met by the next, even if a sheet failed.
            _drawn.Clear();
            Array.Clear(_metLately);
        }
    }

    /// <summary>
    /// The texture's upload, and on its first run in the frame a place in <see cref="_drawn"/>. A crowd's list changes
    /// texture a thousand times a frame among a few dozen, and each is looked up in the weak table only once.
    /// </summary>
    private Upload Met(Texture texture)
    {
        ref var lately = ref _metLately[RuntimeHelpers.GetHashCode(texture) & (_metLately.Length - 1)];
        if (lately.Texture == texture)
            return lately.Upload!;
        var upload = UploadOf(texture);
        if (upload.MetIn != _frame)
        {
            upload.MetIn = _frame;
            _drawn.Add((texture, upload));
        }
        lately = (texture, upload);
        return upload;
    }

    /// <summary>The texture as the graphics card holds it, brought up to date, for drawing in this frame.</summary>
    public Texture2D Uploaded(Texture texture) => Current(texture).Picture;

    private Upload Current(Texture texture) => MakeCurrent(UploadOf(texture), texture);

    private Upload MakeCurrent(Upload upload, Texture texture)
    {
        if (upload.Version != texture.Version)
            Refresh(upload, texture, texture.ReadPixels());
        if (upload.IsAhead)
            (_drawnAhead, _decodedAhead) = (_drawnAhead + _decodedAhead, 0);
        (upload.LastDrawn, upload.LastScene, upload.IsAhead) = (_now, _scene, false);
        return upload;
    }

    /// <summary>Whether the frames of a pause have met every kind of texture that the renderer draws from.</summary>
    public bool HasMetEveryKind => _states.AreMet;

    /// <summary>Whether the graphics card holds the picture.</summary>
    public bool Holds(Texture texture) => _uploads.TryGetValue(texture, out _);

    /// <summary>
    /// Lets go of the sheets that an earlier scene drew and this one has not for a while, such as the start-up's and the
    /// sign-in's once the world shows, or the last map's monsters and props after a journey: drawn again, they are
    /// decoded and uploaded anew, which costs what their first drawing did. Within a scene nothing is let go, so that a
    /// window opened again, or one that shares a sheet with another, never waits for a sheet that it has been shown
    /// already; only a sheet that the game has dismissed, such as the loading screen's painting once it hides, goes within
    /// its scene, and soon. A sheet decoded ahead of its showing is kept until it has been drawn, since that is what it
    /// was decoded for, unless the game withdraws it first. Pictures made in memory are kept: their owners reuse them,
    /// as the ground does its ring of squares and the text its pages, and uploading one anew would be a new picture for
    /// the graphics card in an ordinary frame.
    /// </summary>
    private void LetIdleGo()
    {
        for (var i = _held.Count - 1; i >= 0; i--)
        {
            var upload = _held[i];
            var isGone = !upload.Texture.TryGetTarget(out var texture);
            if (!isGone && !MayGo(upload, texture!))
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

    /// <summary>A sheet held ahead of its drawing goes once the game withdraws it; any other sheet once it is idle.</summary>
    private bool MayGo(Upload upload, Texture texture) =>
        upload.IsAhead ? texture.IsWithdrawn : texture.IsEncoded && IsIdle(upload, texture);

    /// <summary>
    /// A sheet that the game has dismissed is idle once no frame has drawn it for a moment; any other once an earlier
    /// scene drew it last and no frame has drawn it for the idle time.
    /// </summary>
    private bool IsIdle(Upload upload, Texture texture)
    {
        var idle = Stopwatch.GetElapsedTime(upload.LastDrawn, _now);
        return texture.IsDismissed ? idle >= DismissedTime : upload.LastScene != _scene && idle >= IdleTime;
    }

    /// <summary>Decodes side by side the pictures that this list draws for the first time, and uploads them.</summary>
    private void UploadNewSheets()
    {
        _stale.Clear();
        foreach (var (texture, upload) in _drawn)
        {
            if (texture.IsEncoded && upload.Version != texture.Version)
                _stale.Add(texture);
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
        // Read before a coarse picture's pixels are packed in place.
        upload.IsOpaque = !texture.IsCoverage && OpaquePixels.AreAll(pixels);
        var (top, bottom) = texture.TakeChangedRows();
        if (texture.IsCoverage)
        {
            if (upload.Version is null)
                (top, bottom) = (0, texture.Height);
            UploadCoverage(upload.Picture, pixels, top, bottom);
        }
        else if (upload.Picture.Format == SurfaceFormat.Bgra4444)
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

    /// <summary>
    /// Spreads each coverage byte of the rows over the four channels, as the graphics card takes RGBA, a few rows at a
    /// time, so that a page of glyphs is held with one byte a pixel everywhere but on the card.
    /// </summary>
    private void UploadCoverage(Texture2D picture, byte[] coverage, int top, int bottom)
    {
        var width = picture.Width;
        var rows = Math.Max(1, SpreadPixels / width);
        if (_spread.Length < rows * width * 4)
            _spread = new byte[rows * width * 4];
        for (var y = top; y < bottom; y += rows)
        {
            var count = Math.Min(rows, bottom - y);
            var source = coverage.AsSpan(y * width, count * width);
            var target = MemoryMarshal.Cast<byte, uint>(_spread.AsSpan(0, source.Length * 4));
            for (var i = 0; i < source.Length; i++)
                target[i] = source[i] * 0x01010101u;
            picture.SetData(0, new Xna.Rectangle(0, y, width, count), _spread, 0, source.Length * 4);
        }
    }

    public void Dispose()
    {
        _lastMet?.Dispose();
        _effect.Dispose();
        _clipping.Dispose();
    }

    private void Submit(ReadOnlySpan<Quad> quads, ReadOnlySpan<int> batch, Upload upload)
    {
        var height = device.Viewport.Height;
        var count = 0;
        // Opaque at every corner of every quad, over an opaque picture: then each pixel drawn is the picture's alone.
        var alpha = upload.IsOpaque && DrawsOpaqueUnblended ? byte.MaxValue : 0;
        for (var i = 0; i < batch.Length; i++)
        {
            if (i + FetchAhead < batch.Length)
                Fetch(quads[batch[i + FetchAhead]]);
            ref readonly var quad = ref quads[batch[i]];
            // Most quads are shaded alike at every corner, and the colour is worked out once for them.
            var a = Premultiplied(quad, quad.A.Shade);
            var b = Alike(quad.B.Shade, quad.A.Shade) ? a : Premultiplied(quad, quad.B.Shade);
            var c = Alike(quad.C.Shade, quad.A.Shade) ? a : Premultiplied(quad, quad.C.Shade);
            var d = Alike(quad.D.Shade, quad.A.Shade) ? a : Premultiplied(quad, quad.D.Shade);
            Write(ref _vertices[count++], quad.A, a, height);
            Write(ref _vertices[count++], quad.B, b, height);
            Write(ref _vertices[count++], quad.C, c, height);
            Write(ref _vertices[count++], quad.D, d, height);
            alpha &= a.A & b.A & c.A & d.A;
        }
        var blending = alpha == byte.MaxValue ? BlendState.Opaque : BlendState.AlphaBlend;
        if (blending == BlendState.Opaque)
            UnblendedBatches++;
        if (blending != _blending)
            device.BlendState = _blending = blending;

        var clip = quads[batch[0]].Clip;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var scissor = new Xna.Rectangle((int)min.X, height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        if (scissor != _scissor)
        {
            device.ScissorRectangle = scissor;
            _scissor = scissor;
        }
        device.Textures[0] = upload.Picture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, _vertices, 0, count, Indices, 0, batch.Length * 2);
    }

    /// <summary>How many quads ahead of its drawing a batch asks for a quad: it reads the list's quads out of order.</summary>
    private const int FetchAhead = 8;

    /// <summary>
    /// Asks the processor to start bringing a quad into its cache, which a batch would otherwise wait for from memory.
    /// Only a hint, which never faults: a collection that moves the list in between only wastes it.
    /// </summary>
    private static unsafe void Fetch(in Quad quad)
    {
        if (!Sse.IsSupported)
            return;
        var start = (nint)Unsafe.AsPointer(ref Unsafe.AsRef(in quad));
        for (var line = start & ~(nint)63; line < start + Unsafe.SizeOf<Quad>(); line += 64)
            Sse.Prefetch0((void*)line);
    }

    /// <summary>
    /// The quad's colour times a corner's shade, premultiplied. A premultiplied colour without alpha hides nothing and
    /// only adds light, so additive quads need no batch of their own.
    /// </summary>
    /// <remarks>
    /// Worked out here rather than by the colour's own product, which lives in another assembly: the code compiled
    /// ahead of time calls across assemblies rather than inlining, and this runs for every quad of every frame.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Xna.Color Premultiplied(in Quad quad, Color shade)
    {
        var color = quad.Color;
        var alpha = color.A * shade.A;
        return new(
            color.R * shade.R * alpha,
            color.G * shade.G * alpha,
            color.B * shade.B * alpha,
            quad.Blend == Engine.Blend.Additive ? 0 : alpha
        );
    }

    /// <summary>Shades that give the same colour: a zero and a negative zero give the same byte.</summary>
    private static bool Alike(in Color x, in Color y) => x.R == y.R && x.G == y.G && x.B == y.B && x.A == y.A;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Write(ref VertexPositionColorTexture vertex, in Corner corner, Xna.Color color, int height)
    {
        vertex.Position = new Xna.Vector3(corner.Position.X, height - corner.Position.Y, 0);
        vertex.Color = color;
        vertex.TextureCoordinate = corner.Uv;
    }

    private sealed class Upload(Texture2D picture, Texture texture)
    {
        public Texture2D Picture => picture;

        /// <summary>Weak, like the table's key, so that the game can still let go of the picture first.</summary>
        public WeakReference<Texture> Texture { get; } = new(texture);

        public int? Version { get; set; }
        public long LastDrawn { get; set; }
        public int LastScene { get; set; }

        /// <summary>The last frame whose list drew it.</summary>
        public long MetIn { get; set; }

        /// <summary>Uploaded ahead of its first drawing, and not drawn since.</summary>
        public bool IsAhead { get; set; }

        /// <summary>Every pixel is wholly opaque, so that filtering between them gives opaque pixels too.</summary>
        public bool IsOpaque { get; set; }
    }
}
