namespace Sorvan.Engine;

/// <summary>
/// A picture for the host to upload: premultiplied RGBA, top row first. The pixels are fetched only when something
/// is really drawn with it, so the headless host never decodes an image.
/// </summary>
public sealed class Texture(string name, int width, int height, Func<byte[]> readPixels)
{
    /// <summary>One white pixel, for plain coloured shapes.</summary>
    public static Texture White { get; } = new("White", 1, 1, () => [255, 255, 255, 255]);

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Rises whenever the pixels change, so the host knows to upload them again.</summary>
    public int Version { get; private set; }

    public byte[] ReadPixels() => readPixels();

    public void MarkChanged() => Version++;
}
