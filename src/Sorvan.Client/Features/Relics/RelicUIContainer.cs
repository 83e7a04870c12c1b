namespace Sorvan.Client;

/// <summary>The relic window.</summary>
[NotBuilt]
public sealed class RelicUIContainer : UnbuiltWindow
{
    public RelicRegistCon? RegistCon => null;

    public bool bRelicRegistTab { get; set; }

    public bool bRelicOblationTab { get; set; }
}
