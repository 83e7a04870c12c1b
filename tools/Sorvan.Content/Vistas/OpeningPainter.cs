/*
 * Renders a seven-second clip frame by frame and writes it with its sound as a video file. Paint
 * draws the vista's layers and the logo once as images, and DrawFrame then composes them for a
 * given time, so frames depend only on their time and can be made in parallel. Encode turns each
 * into a JPEG for the clip.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>The opening video: the view draws back from the setting sun until the title appears over the lake.</summary>
public sealed class OpeningPainter : Painter
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int FramesPerSecond = 20;
    private const float Seconds = 7;
    private const int JpegQuality = 80;

    private const string Definitions = "art/defs.svg";
    private const string Logo = "art/startup/Startup_Logo.svg";
    private const string Score = "video/Opening.sound";

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public override IEnumerable<string> Sources => [Definitions, Logo, Score];

    public override IEnumerable<string> Helpers => ["Art", "Sound"];

    public override void Paint(ContentFolder content, PaintOutput output)
    {
        var vista = new Vista(Mood.Dusk);
        // Taking the layers one by one bypasses Vista.Paint, and with it the mirroring and the
        // resting cranes.
        SKImage[] layers =
        [
            .. vista.Layers.Select(layer => SKImage.FromBitmap(Picture.Render(Vista.Width, Vista.Height, layer))),
        ];
        var logo = SKImage.FromBitmap(new SvgArt(content, [Definitions]).Draw(Logo).Pixels);
        // There are 140 frames, from 0 to 6.95 seconds. AsOrdered keeps them in sequence, and they
        // are drawn only when the clip's list is filled.
        var frames = ParallelEnumerable
            .Range(0, (int)(Seconds * FramesPerSecond))
            .AsOrdered()
            .Select(frame => Encode(canvas => DrawFrame(canvas, (float)frame / FramesPerSecond, vista, layers, logo)));
        var clip = new VideoClip(
            Width,
            Height,
            FramesPerSecond,
            SoundRecipes.Play(content, Score).Single().Wav,
            [.. frames]
        );
        output.BuiltIn.File("Opening" + AssetFormat.Video, clip.ToBytes());
    }

    private static void DrawFrame(SKCanvas canvas, float time, Vista vista, SKImage[] layers, SKImage logo)
    {
        canvas.Scale((float)Width / Vista.Width);
        var closeness = 1 - Eased(time, from: 0, to: 5.5f);
        foreach (var (depth, layer) in layers.Index())
        {
            // Nearer layers grow more, which is what gives the picture depth.
            var zoom = 1 + closeness * (0.25f + 0.16f * depth * depth);
            canvas.Save();
            // The zoom is centred 100 below the sun, so that point stays still while the rest
            // draws in.
            canvas.Scale(zoom, zoom, Mood.Dusk.Sun.X, Mood.Dusk.Sun.Y + 100);
            canvas.DrawImage(layer, 0, 0, Smooth);
            // Drawn inside the mountains' zoom, the cranes move with that layer and pass behind
            // the cliff and the pine. Their time runs from -7 up to almost 0, the still picture's
            // pose.
            if (depth == 1)
                vista.Cranes(canvas, time - Seconds);
            canvas.Restore();
        }

        using var appearing = Brush.Solid(SKColors.White.Faded(Eased(time, from: 4, to: 5.5f)));
        canvas.DrawImage(logo, (Vista.Width - logo.Width) / 2f, 190, Smooth, appearing);
        // Comes last so that the fade from black covers the logo as well.
        canvas.DrawColor(SKColors.Black.Faded(1 - Eased(time, from: 0, to: 1.5f)), SKBlendMode.SrcOver);
    }

    /// <summary>
    /// Goes from 0 to 1 with a gentle start and end: a quarter of the way gives about 0.16, half
    /// gives 0.5. The two times must differ.
    /// </summary>
    private static float Eased(float time, float from, float to)
    {
        var along = Math.Clamp((time - from) / (to - from), 0, 1);
        return along * along * (3 - 2 * along);
    }

    private static byte[] Encode(Action<SKCanvas> draw)
    {
        using var frame = Picture.Render(Width, Height, draw);
        using var jpeg = frame.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return jpeg.ToArray();
    }
}
