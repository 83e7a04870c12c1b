namespace Sorvan.Client;

/// <summary>The tabs of the alliance window, by the value that the replies and the tab buttons use.</summary>
public enum enum_Federation_Main_Tab
{
    INFO = 0,
    LIST = 1,
    EFFECT = 2,
    MANAGE = 3,
    Foundation = 4,
}

/// <summary>
/// The alliance window, over the guild window's pages. A member sees his alliance, the other alliances, the effects
/// and the management; a guild in no alliance sees the alliances and the founding page. It is made once and kept.
/// </summary>
public sealed partial class FederationContainer : View
{
    private const int TabCount = 5;
    private const int MemberTabs = 1;
    private const int NonMemberTabs = 0;

    /// <summary>The server time of the last request for the alliance; a member asks again after this long.</summary>
    public uint iPrevTimeStamp { get; private set; }

    public int iUpdateTime { get; } = 5;

    public RedDot _Image_Badge_Federation_InfoTab => Hub.GuildBadges.FederationInfoTab;

    public RedDot _Image_Badge_Federation_RankReward => Hub.GuildBadges.FederationRankReward;

    public void Open()
    {
        SetActive(true);
        var now = Hub.GetTimestampNow_ByServer();
        if (now < iPrevTimeStamp + iUpdateTime && Hub._federationInfo.iFederationUnique != 0)
        {
            ClickMainTab((int)enum_Federation_Main_Tab.INFO);
        }
        else
        {
            iPrevTimeStamp = now;
            Network.SendFederationProcess(FederationRequest.Open);
        }
        CheckRankReward();
        _Image_Badge_Federation_InfoTab.Active = _Image_Badge_Federation_RankReward.Active;
    }

    /// <summary>Opens the info panel and hides the list; the window's own opening goes through the tabs.</summary>
    public void Init()
    {
        _FederationInfoCon.Open();
        _FederationListCon.Close();
    }

    public void ClickMainTab(int iType)
    {
        _FederationInfoCon.Close();
        _FederationListCon.Close();
        _FederationEffectCon.Close();
        _FederationManageCon.Close();
        _FederationFoundationCon.Close();
        _Tabs.Selected = iType is >= 0 and < TabCount ? iType : -1;
        switch ((enum_Federation_Main_Tab)iType)
        {
            case enum_Federation_Main_Tab.INFO:
                _FederationInfoCon.Open();
                break;
            case enum_Federation_Main_Tab.LIST:
                _FederationListCon.Open();
                break;
            case enum_Federation_Main_Tab.EFFECT:
                _FederationEffectCon.Open();
                break;
            case enum_Federation_Main_Tab.MANAGE:
                _FederationManageCon.Open();
                break;
            case enum_Federation_Main_Tab.Foundation:
                _FederationFoundationCon.Open();
                break;
        }
    }

    /// <summary>1 shows a member's tabs, 0 those of a guild in no alliance, anything else none.</summary>
    public void SetMainTabActive(int iType)
    {
        int[] shown = iType switch
        {
            MemberTabs => [0, 1, 2, 3],
            NonMemberTabs => [4, 1],
            _ => [],
        };
        for (var tab = 0; tab < TabCount; tab++)
            _Tabs[tab].Node.Active = shown.Contains(tab);
        _Tabs.Selected = -1;
    }

    /// <summary>A rank reward waits while the server says 0.</summary>
    public void CheckRankReward() => Hub.GuildBadges.CheckRankReward();

    public void Close()
    {
        _FederationInfoCon.Close();
        _FederationListCon.Close();
        _FederationEffectCon.Close();
        _FederationManageCon.Close();
        _FederationFoundationCon.Close();
        _FederationBelongMunpaCon.Close();
        _FederationMunpaMemberCon.Close();
        var wasShown = Node.Active;
        SetActive(false);
        _Image_Badge_Federation_InfoTab.Active = _Image_Badge_Federation_RankReward.Active;
        Windows.BadgeManager.CheckMunpaBadge();
        if (wasShown)
            Windows.Existing<MunpaUIContainer>()?.FederationClosed();
    }

    /// <summary>Whether the player leads the alliance.</summary>
    public static bool IsLeader => Hub.charUnique == (uint)Hub._federationInfo.i32MasterUnique;

    /// <summary>Whether the player is the master of his guild.</summary>
    public static bool IsGuildMaster => Hub.myPC.Exists && Hub.myPC.munpaInfo.iClass == (int)MunpaMemberClass.Master;

    public static int MyGuild => Hub.myPC.Exists ? (int)Hub.myPC.munpaInfo.MunpaUnique : 0;
}
