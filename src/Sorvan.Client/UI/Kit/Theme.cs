namespace Sorvan.Client;

/// <summary>How a text is set. Windows pick one of the <see cref="Theme"/>'s, at most with another of its colours.</summary>
public sealed record TextLook(float Size, Color Color, bool Bold = false, bool Outlined = false)
{
    public TextLook In(Color color) => this with { Color = color };

    /// <summary>The height of so many lines, for a view that is to show whole lines and no part of the next.</summary>
    public float LinesHigh(int lines) => lines * Size * TextLayout.LineHeight;
}

/// <summary>Every colour and measure of the interface, in canvas units.</summary>
public static class Theme
{
    /// <summary>The grid on which gaps and paddings lie.</summary>
    public const float Unit = 8;

    public const float ControlHeight = 64;
    public const float SmallControlHeight = 56;
    public const float TitleBarHeight = 80;
    public const float IconSize = 40;
    public const float ItemSize = 112;
    public const float SmallestText = 22;

    public static readonly Color Lacquer = Color.Hex(0x17140F);
    public static readonly Color Raised = Color.Hex(0x2A241B);
    public static readonly Color Brass = Color.Hex(0xB8934A);
    public static readonly Color Gold = Color.Hex(0xF0CF85);
    public static readonly Color Parchment = Color.Hex(0xEDE3CC);
    public static readonly Color Muted = Color.Hex(0x9A8F78);
    public static readonly Color Vermilion = Color.Hex(0xC2452D);
    public static readonly Color Jade = Color.Hex(0x4FA37A);
    public static readonly Color Azure = Color.Hex(0x4A86C5);

    /// <summary>Vermilion and jade, lightened enough to read as text on lacquer.</summary>
    public static readonly Color Danger = Color.Hex(0xEE6F55),
        Gain = Color.Hex(0x72CC9F);

    /// <summary>Picks out what is the player's own among its like: a present rank, a bonus just gained.</summary>
    public static readonly Color Highlight = new(0, 0.83f, 1);

    /// <summary>Dims whatever lies behind a dialog or under a cool-down.</summary>
    public static readonly Color Shade = Color.Black.WithAlpha(0.62f);

    public static readonly TextLook Giant = new(128, Parchment);
    public static readonly TextLook Title = new(52, Gold, Bold: true, Outlined: true);
    public static readonly TextLook Heading = new(34, Gold, Bold: true);
    public static readonly TextLook Subheading = new(28, Gold, Bold: true);
    public static readonly TextLook Body = new(26, Parchment);
    public static readonly TextLook Speech = Body with { Size = 32 };
    public static readonly TextLook Strong = Body with { Bold = true };
    public static readonly TextLook Quiet = Body.In(Muted);
    public static readonly TextLook Small = new(SmallestText, Parchment);
    public static readonly TextLook Caption = Small.In(Muted);

    /// <summary>For text that lies over the field or a picture.</summary>
    public static readonly TextLook Overlay = Strong with { Outlined = true },
        SmallOverlay = Overlay with { Size = SmallestText };

    private static readonly Color[] Grades =
    [
        Color.Hex(0xC9C2B0),
        Color.Hex(0x6CC070),
        Color.Hex(0x58A2EE),
        Color.Hex(0xBB7AF0),
        Color.Hex(0xE8484C),
        Color.Hex(0xF58A3A),
        Color.Hex(0xF0DCB8),
        Color.Hex(0xF5D642),
    ];

    /// <summary>The colour of an item grade, from 0 (common) to 6 (mythic); anything higher is cash.</summary>
    public static Color Grade(int grade) => Grades[Math.Clamp(grade, 0, Grades.Length - 1)];
}
