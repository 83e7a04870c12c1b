namespace Sorvan.Client;

/// <summary>Passes the jade lines of one held form on to another.</summary>
[NotBuilt]
public sealed partial class DoongapSuccessionContainer : UnbuiltView
{
    public void Open(int DoongapID, ulong itemUnique) => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => SetActive(false);
}
