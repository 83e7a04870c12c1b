namespace Sorvan.Client;

/// <summary>The server selection screen.</summary>
[NotBuilt]
public sealed class SelectServerManager
{
    public int SelectedServer { get; set; }
}
