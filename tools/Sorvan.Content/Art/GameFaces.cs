using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Sorvan.Content;

/// <summary>
/// Lends a picture's words the faces that the game writes with: <c>font-family="Sans"</c> for the plain face, bold or
/// not, and <c>"Serif"</c> for the titles' face. Any other family is left to the system.
/// </summary>
internal sealed class GameFaces : ITypefaceProvider
{
    public static readonly GameFaces Provider = new();

    private readonly Dictionary<(FontFamily, bool), SKTypeface?> _faces = [];

    public SKTypeface? FromFamilyName(
        string fontFamily,
        SKFontStyleWeight fontWeight,
        SKFontStyleWidth fontWidth,
        SKFontStyleSlant fontStyle
    )
    {
        FontFamily? family = fontFamily.Trim('\'', '"', ' ') switch
        {
            "Sans" => FontFamily.Sans,
            "Serif" => FontFamily.Serif,
            _ => null,
        };
        if (family is not { } face)
            return null;
        var bold = fontWeight >= SKFontStyleWeight.SemiBold;
        lock (_faces)
        {
            if (!_faces.TryGetValue((face, bold), out var typeface))
                _faces[(face, bold)] = typeface = FontFiles.Of(face, bold) is { } file
                    ? SKTypeface.FromFile(file)
                    : null;
            return typeface;
        }
    }
}
