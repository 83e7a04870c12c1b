namespace Sorvan.Client;

/// <summary>
/// A named place on the play screen, in canvas units. Together they frame the field; a piece of the
/// HUD takes its own with <c>content.In(HudRegion.Minimap)</c>.
/// </summary>
public sealed record HudRegion(Align Corner, float X, float Y, float Width, float Height)
{
    // Along the top
    public static readonly HudRegion Status = new(Align.TopLeft, 12, -8, 488, 136);
    public static readonly HudRegion Potions = new(Align.TopLeft, 508, -10, 304, 72);
    public static readonly HudRegion Currencies = new(Align.TopRight, -508, -14, 584, 56);
    public static readonly HudRegion MainMenu = new(Align.TopRight, -12, -8, 480, 112);

    /// <summary>What a map adds of its own: a boss's health, a siege's score, a raid's clock.</summary>
    public static readonly HudRegion MapPanel = new(Align.Top, 0, -88, 720, 80);

    // Down the left
    public static readonly HudRegion BuffBar = new(Align.TopLeft, 16, -152, 560, 56);

    /// <summary>The slide menu. The quest tracker, the party panel and the target search fill its body.</summary>
    public static readonly HudRegion LeftMenu = new(Align.TopLeft, 12, -220, 480, 384);
    public static readonly HudRegion Joystick = new(Align.BottomLeft, 48, 256, 208, 208);
    public static readonly HudRegion LootLines = new(Align.BottomLeft, 280, 248, 440, 216);
    public static readonly HudRegion MiniChat = new(Align.BottomLeft, 12, 72, 500, 168);

    // Down the right
    public static readonly HudRegion Minimap = new(Align.TopRight, -12, -128, 336, 296);

    /// <summary>
    /// The lines that say what state the character and its place are in, such as hunting automatically, under the
    /// minimap's frame: they stay as long as the state does, so they keep out of the field's middle.
    /// </summary>
    public static readonly HudRegion Conditions = new(Align.TopRight, -12, -376, 336, 152);

    /// <summary>Buttons that come and go with the map or an event, left of the minimap.</summary>
    public static readonly HudRegion Shortcuts = new(Align.TopRight, -364, -128, 96, 420);
    public static readonly HudRegion Utilities = new(Align.BottomRight, -24, 372, 372, 172);
    public static readonly HudRegion Actions = new(Align.BottomRight, -12, 32, 380, 300);

    // Along the bottom
    /// <summary>Where the simple layout lines up the <see cref="Utilities"/>.</summary>
    public static readonly HudRegion SimpleUtilities = new(Align.BottomRight, -408, 188, 772, 72);

    public static readonly HudRegion SystemInfo = new(Align.BottomLeft, 12, 30, 400, 36);
    public static readonly HudRegion QuickSlots = new(Align.BottomRight, -400, 32, 992, 128);

    /// <summary>The name of the selected target, under the top row; it moves down past a map's panel.</summary>
    public static readonly HudRegion TargetName = new(Align.Top, 0, -176, 400, 48);
}

public static class HudPlacement
{
    /// <summary>Gives a node the region's place and size.</summary>
    public static Node In(this Node node, HudRegion region) => node.Size(region.Width, region.Height).At(region);

    /// <summary>Puts a node in the region's corner, and leaves it its own size.</summary>
    public static Node At(this Node node, HudRegion region) => node.At(region.Corner, region.X, region.Y);
}
