namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    [NotBuilt]
    public void AllUIOff(bool flag) { }

    [NotBuilt]
    public void ChukjiUIOpen() { }
}
