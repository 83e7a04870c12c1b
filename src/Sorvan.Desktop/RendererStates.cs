using Microsoft.Xna.Framework.Graphics;

namespace Sorvan.Desktop;

/// <summary>
/// Meets, one a frame, every kind of texture that the renderer draws from, so that none is new to the graphics library
/// when the game first shows it. A software renderer builds and compiles code of its own for each kind that it meets,
/// by the texture's format and whether each side is a power of two: tens of milliseconds apiece, a hundred or more on
/// a busy machine, where its own cache of that code on disk is empty, as after it is installed; and again with blending
/// and without, since an opaque batch is drawn without. Every other state that the renderer sets is the same for every
/// batch.
/// </summary>
public sealed class RendererStates(GraphicsDevice device)
{
    /// <summary>The sides tried: a power of two, and one that is not.</summary>
    private static readonly int[] Sides = [2, 3];

    /// <summary>The formats that a picture is held in: eight bits a channel, or four for a coarse one.</summary>
    private static readonly SurfaceFormat[] Formats = [SurfaceFormat.Color, SurfaceFormat.Bgra4444];

    /// <summary>How a batch is blended: over what lies under it, or an opaque one without.</summary>
    private static readonly BlendState[] Blendings = [BlendState.AlphaBlend, BlendState.Opaque];

    private int _met;

    private static int Kinds => Formats.Length * Sides.Length * Sides.Length;

    public static int Count => Kinds * Blendings.Length;

    /// <summary>Whether every kind has been met.</summary>
    public bool AreMet => _met == Count;

    /// <summary>
    /// A small texture of the next kind not met yet, of transparent black, and the blending to draw it with, before the
    /// screen is cleared; its owner disposes of the texture once the frame is shown.
    /// </summary>
    public (Texture2D Texture, BlendState Blending) Next()
    {
        var (blending, kind) = (Blendings[_met / Kinds], _met % Kinds);
        var (format, rest) = (Formats[kind / (Sides.Length * Sides.Length)], kind % (Sides.Length * Sides.Length));
        var (width, height) = (Sides[rest / Sides.Length], Sides[rest % Sides.Length]);
        _met++;
        var texture = new Texture2D(device, width, height, mipmap: false, format);
        texture.SetData(new byte[width * height * (format == SurfaceFormat.Color ? 4 : 2)]);
        return (texture, blending);
    }
}
