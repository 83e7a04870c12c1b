namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    [NotBuilt]
    public void TutorialStart(bool bFirst) { }
}
