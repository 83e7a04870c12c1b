namespace Sorvan.Client.Tests;

/// <summary>A hub whose play screen is showing, for a character who is past the tutorial.</summary>
public abstract class PlayScreenTest : HubTest
{
    protected PlayScreenTest(string? fixture = null)
        : base(fixture)
    {
        Hub.mainQuest.iQuestIndex = 400;
        PlayUI.SetActive(true);
    }

    protected static PlayUIManager PlayUI => Hub.PlayUIManager;
    protected static ConfirmManager Dialog => PlayUI.ConfirmManager;
}
