/*
 * Unpacks a release, redraws each PNG or JPG in it over a dark ground that shows through
 * transparent parts, and saves the results as PNG files in one flat folder.
 */
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>Lets an artist see the built sprite sheets, over the colour of a panel.</summary>
public static class SheetPreview
{
    private static readonly SKColor Ground = new(0x2A, 0x24, 0x1B);

    public static void SaveAll(ContentRelease release, string folder)
    {
        var pictures = Zip.UnpackAll(release).Where(file => Path.GetExtension(file.Path) is ".png" or ".jpg");
        // Slashes become hyphens, so "a/x.jpg" is saved as "a-x.png" and pictures of the same name
        // from different folders do not overwrite each other.
        Parallel.ForEach(
            pictures,
            picture =>
                Save(picture.Bytes, Path.Combine(folder, Path.ChangeExtension(picture.Path.Replace('/', '-'), ".png")))
        );
    }

    private static void Save(byte[] picture, string file)
    {
        using var sheet = SKImage.FromEncodedData(picture);
        using var preview = Picture.Render(
            sheet.Width,
            sheet.Height,
            canvas =>
            {
                canvas.Clear(Ground);
                canvas.DrawImage(sheet, 0, 0, SKSamplingOptions.Default);
            }
        );
        using var png = preview.Encode(SKEncodedImageFormat.Png, 100);
        AtomicFile.Write(file, png.AsSpan());
    }
}
