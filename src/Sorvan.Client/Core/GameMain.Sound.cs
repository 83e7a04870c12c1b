namespace Sorvan.Client;

public sealed partial class GameMain
{
    [NotBuilt]
    public void BGMProcess(string clip) { }
}
