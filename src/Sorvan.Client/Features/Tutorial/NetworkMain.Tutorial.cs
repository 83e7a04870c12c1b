namespace Sorvan.Client;

// Requests of the tutorial.
public sealed partial class NetworkMain
{
    public void SendTutorialSkip() => SendNetwork(new CP_TUTORIAL_QUEST_PASS());
}
