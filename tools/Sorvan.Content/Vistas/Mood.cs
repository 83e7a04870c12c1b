using SkiaSharp;

namespace Sorvan.Content;

/// <summary>The hour and the place of a <see cref="Vista"/>.</summary>
/// <param name="Seed">Shapes the mountains.</param>
/// <param name="Zenith">The sky overhead.</param>
/// <param name="Haze">The sky half-way down, and the far mountains.</param>
/// <param name="Horizon">The sky at its lowest, and the mist.</param>
/// <param name="Ink">The nearest shapes.</param>
/// <param name="Light">The sun or the moon.</param>
/// <param name="Sun">Where that stands.</param>
internal sealed record Mood(
    int Seed,
    SKColor Zenith,
    SKColor Haze,
    SKColor Horizon,
    SKColor Ink,
    SKColor Light,
    SKPoint Sun
)
{
    public static readonly Mood Dusk = new(
        11,
        0xFF141C3A,
        0xFF6B4568,
        0xFFF2A068,
        0xFF100F1E,
        0xFFFFE6B8,
        new(1120, 600)
    )
    {
        Stars = 160,
    };
    public static readonly Mood Dawn = new(
        4,
        0xFF5C86A8,
        0xFFB9B3B4,
        0xFFFBE0B6,
        0xFF16262B,
        0xFFFFF7E2,
        new(760, 570)
    );
    public static readonly Mood Night = new(
        23,
        0xFF060B1C,
        0xFF1C3558,
        0xFF6A92B4,
        0xFF050A14,
        0xFFE8F1FF,
        new(1380, 190)
    )
    {
        Stars = 420,
        Mirrored = true,
    };
    public static readonly Mood Spring = new(
        8,
        0xFF3F7F8C,
        0xFF8FBCAE,
        0xFFEAF0D0,
        0xFF0F241E,
        0xFFFFFDEB,
        new(1420, 210)
    )
    {
        Mirrored = true,
    };
    public static readonly Mood Ember = new(
        31,
        0xFF24090E,
        0xFF7C241C,
        0xFFF08A3A,
        0xFF140607,
        0xFFFFD58A,
        new(820, 610)
    );

    public int Stars { get; init; }

    /// <summary>Swaps left and right.</summary>
    public bool Mirrored { get; init; }
}
