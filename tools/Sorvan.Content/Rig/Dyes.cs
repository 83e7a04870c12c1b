/*
 * Packs each colour into an int as red, green and blue bytes from high to low, with no alpha, so
 * Gold is 240, 195, 82. Garments and faces import these names bare and hand them to the methods
 * that colour solids.
 */
namespace Sorvan.Content;

/// <summary>The colours that the figures share.</summary>
internal static class Dyes
{
    public const int White = 0xF4EFE2;
    public const int Ivory = 0xEADFC2;
    public const int Hemp = 0xD8C398;
    public const int Straw = 0xD9B562;
    public const int Tan = 0xB07E4A;
    public const int Leather = 0x7C5030;
    public const int Bark = 0x54382A;
    public const int Black = 0x2C2934;
    public const int Pitch = 0x1B1418;
    public const int Slate = 0x565A68;
    public const int Ash = 0xA9A9A8;
    public const int Steel = 0xCFDAE4;
    public const int Iron = 0x79828F;
    public const int Bronze = 0xC98E4C;
    public const int Gold = 0xF0C352;
    public const int Vermilion = 0xD0432C;
    public const int Crimson = 0x9E2830;
    public const int Rose = 0xE98A96;
    public const int Saffron = 0xE8992E;
    public const int Butter = 0xF6DE8C;
    public const int Jade = 0x4FA37A;
    public const int Pine = 0x3D6B48;
    public const int Teal = 0x2F8088;
    public const int Sky = 0x9CC8E4;
    public const int Azure = 0x3F78C0;
    public const int Indigo = 0x30437A;
    public const int Plum = 0x74478E;
    public const int Ember = 0xFF7A24;
    public const int Flame = 0xFFD95A;

    /// <summary>
    /// Skin tones. They must stay constants, since Garments.Arms takes Tanned as a default
    /// argument; a face in another tone needs that tone passed there too, or hands and neck won't
    /// match.
    /// </summary>
    public const int Fair = 0xFBDCC0;
    public const int Tanned = 0xF3C9A0;
    public const int Weathered = 0xDDA878;
}
