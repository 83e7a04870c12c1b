namespace Sorvan.Client.Tests;

/// <summary>The play screen, with the world events and the castles of this folder's tables.</summary>
public abstract class WorldWarTest : HubTest
{
    protected WorldWarTest()
        : base(FixtureFolder())
    {
        Hub.uSettings = new uint[7];
        Hub.mainQuest.iQuestIndex = 400;
        PlayUI.SetActive(true);
    }

    protected static PlayUIManager PlayUI => Hub.PlayUIManager;
    protected static ConfirmManager Dialog => PlayUI.ConfirmManager;
    protected static MainUIContainer Hud => PlayUI.MainUIContainer;

    protected static void EnterMap(enum_MapType type, int index = 9)
    {
        Hub.mapManage.mapInfoDic[index] = new MapInfo { MapType = type };
        Hub.MyMapIndex = index;
    }
}
