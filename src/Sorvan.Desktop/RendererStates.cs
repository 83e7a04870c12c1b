using Microsoft.Xna.Framework.Graphics;

namespace Sorvan.Desktop;

/// <summary>
/// Meets, one a frame, every kind of texture that the renderer draws from, so that none is new to the graphics library
/// when the game first shows it. A software renderer builds and compiles code of its own for each kind that it meets,
/// by the texture's format and whether each side is a power of two: tens of milliseconds apiece, a hundred or more on
/// a busy machine, where its own cache of that code on disk is empty, as after it is installed. Every other state that
/// the renderer sets is the same for every batch.
/// </summary>
public sealed class RendererStates(GraphicsDevice device)
{
    /// <summary>The sides tried: a power of two, and one that is not.</summary>
    private static readonly int[] Sides = [2, 3];

    /// <summary>The formats that a picture is held in: eight bits a channel, or four for a coarse one.</summary>
    private static readonly SurfaceFormat[] Formats = [SurfaceFormat.Color, SurfaceFormat.Bgra4444];

    private int _met;

    public static int Count => Formats.Length * Sides.Length * Sides.Length;

    /// <summary>Whether every kind has been met.</summary>
    public bool AreMet => _met == Count;

    /// <summary>
    /// A small texture of the next kind not met yet, of transparent black, which drawn adds nothing to the picture;
    /// its owner disposes of it once the frame is shown.
    /// </summary>
    public Texture2D Next()
    {
        var (format, rest) = (Formats[_met / (Sides.Length * Sides.Length)], _met % (Sides.Length * Sides.Length));
        var (width, height) = (Sides[rest / Sides.Length], Sides[rest % Sides.Length]);
        _met++;
        var texture = new Texture2D(device, width, height, mipmap: false, format);
        texture.SetData(new byte[width * height * (format == SurfaceFormat.Color ? 4 : 2)]);
        return texture;
    }
}
