namespace Sorvan.Client;

/// <summary>A tab button of the event window.</summary>
[NotBuilt]
public sealed partial class EventTab : UnbuiltView
{
    /// <summary>The tab's red dot.</summary>
    public RedDot Image_Badge_EventTab { get; } = new();

    public int TabIndex { get; set; }

    public uint PackageIndex { get; set; }
}
