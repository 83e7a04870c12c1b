/*
 * Steers the castle window from the shared castle list. Open requests the list when it is empty;
 * otherwise it goes to the first main tab, building the castle tabs beforehand if bUISet is false.
 * CastleInfoResult does that building after a reply. ClickMainTab hides the pages, filters the
 * castle tabs for the chosen page and passes the first one left to ClickCastleTab, which opens the
 * page for that castle.
 */
namespace Sorvan.Client;

/// <summary>
/// The castle window: six pages chosen by the main tabs, and a strip of castle tabs that chooses the castle a page
/// shows. It owns no castle data; it reads the castle list, which the castle information reply fills.
/// </summary>
public sealed partial class CastleUIContainer : Window
{
    public enum_CastleUIType CastleUIType { get; private set; }

    /// <summary>The castle tabs have been built from the current castle list.</summary>
    public bool bUISet { get; set; }

    /// <summary>
    /// The next free castle tab while CastleInfoResult_New fills them, and the number filled
    /// afterwards.
    /// </summary>
    private int arr;

    private static uint MyGuild => Hub.myPC.munpaInfo.MunpaUnique;

    private static TableMap<int, _TextData_CastleInfo> CastleTable =>
        Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo;

    public void Open()
    {
        SetActive(true);
        Windows.MainUIContainer.SetTopUI(TitleContainer, bMileage: false);
        CastleRuleInfo.Close();
        // With no castles the window shows only its shell until the reply arrives. The tabs are
        // rebuilt only while bUISet is false, so whoever changes the castle list must clear it to
        // have them redrawn.
        if (Hub.dic_Castle.Count == 0)
            GetData();
        else if (bUISet)
            ClickMainTab(0);
        else
            CastleInfoResult_New();
    }

    /// <summary>
    /// Call it after the castle list is filled: an empty list is logged and closes the window.
    /// </summary>
    public void CastleInfoResult() => CastleInfoResult_New();

    /// <summary>
    /// Goes straight to the base close, so the top bar is not handed back to the main screen as it
    /// is in Close.
    /// </summary>
    public override void CallUIAllOff()
    {
        CastleRuleInfo.Close();
        base.Close();
    }

    public override void Close()
    {
        // The occupation tab hides this row; it is restored so the next opening doesn't start
        // without castle tabs.
        _goCastleTabContainer.Active = true;
        CastleInfoContainer.Close();
        Windows.MainUIContainer.SetTopUI(Windows.MainUIContainer.Node, bMileage: false);
        base.Close();
    }

    /// <summary>
    /// Also the way back from the occupation page, hence the row of castle tabs is shown again
    /// before anything else.
    /// </summary>
    public void ClickMainTab(int tab)
    {
        _goCastleTabContainer.Active = true;
        if (Hub.dic_Castle.Count == 0)
        {
            GetData();
            return;
        }

        // The order counts: ObjInit hides every castle tab, and SetCastleTabActive then reads
        // CastleUIType to bring back those that fit.
        ObjInit(tab);
        CastleUIType = (enum_CastleUIType)tab;
        _mainTabs.Selected = tab;
        SetCastleTabActive();
        // The first castle that fits is opened at once; if none fits, the pages stay hidden.
        if (Button_Type1_CastleTab.FirstOrDefault(castleTab => castleTab.Node.Active) is { } first)
            ClickCastleTab(first);
        if (CastleUIType != enum_CastleUIType.CastleOccupation)
            return;

        // The occupation page opens without a castle, so there is nothing to choose in the row.
        _goCastleTabContainer.Active = false;
        CastleOccupationContainer.Open();
    }

    public void OpenRuleInfo()
    {
        CastleRuleInfo.Open();
        CastleRuleInfo.InfoTab(0);
    }

    /// <summary>
    /// Opens the current main tab's page for this castle. A tab whose castle has left the list is
    /// ignored and the old selection stays.
    /// </summary>
    public void ClickCastleTab(ListItem_CastleTab listItem)
    {
        if (!Hub.dic_Castle.ContainsKey(listItem.iCastleID))
            return;

        Set_Image_Selected(listItem);
        switch (CastleUIType)
        {
            case enum_CastleUIType.CastleInfo:
                CastleInfoContainer.Open(listItem.iCastleID);
                break;
            case enum_CastleUIType.CastleManage:
                CastleManageContainer.Open(listItem.iCastleID);
                break;
            case enum_CastleUIType.CastleUpgrade:
                // Upgrading has no page of its own; it is a second view of the manage page.
                CastleManageContainer.Open_MainTab(listItem.iCastleID);
                break;
            case enum_CastleUIType.MercenaryRecruit:
                MercenaryRecruitContainer.Open(listItem.iCastleID, false);
                break;
            case enum_CastleUIType.MercenaryVolunteer:
                MercenaryVolunteerContainer.Open(listItem.iCastleID, false);
                break;
        }
    }

    /// <summary>Whether the player's guild may recruit for this castle: its holder or its first challenger.</summary>
    public bool CheckMercenaryRecruit(int castleID) =>
        MyGuild != 0
        && Hub.dic_Castle.TryGetValue(castleID, out var castle)
        && castleID is 1 or 4
        && (MyGuild == castle.m_MunpaSimpleInfo.uMUnique || MyGuild == FirstChallenger(castle));

    public string GetCastleName(int _castleID) => CastleWording.CastleName(_castleID);

    /// <summary>
    /// Cuts the window down to its first main tab while the request is under way, so no page can be
    /// opened for a castle not yet known.
    /// </summary>
    private void GetData()
    {
        foreach (var (index, tab) in _mainTabs.Tabs.Index())
            tab.Node.Active = index == 0;
        Button_Type1_CastleTab.ForEach(castleTab => castleTab.SetActive(false));
        Network.GetCastleInfo();
    }

    private void CastleInfoResult_New()
    {
        if (Hub.dic_Castle.Count == 0)
        {
            Debug.LogError("CastleInfoResultError : 점령전 데이터가 없음");
            Close();
            return;
        }

        MainTabEnableUpdate();
        arr = 0;
        foreach (var (id, castle) in Hub.dic_Castle)
        {
            // A castle without a table row is skipped and uses up no slot, so the tabs stay
            // without holes.
            if (!CastleTable.TryGetValue(id, out var row))
                continue;
            // Castles beyond the number of slots get no tab.
            if (arr >= Button_Type1_CastleTab.Count)
                break;
            Button_Type1_CastleTab[arr].Show(row, castle);
            arr++;
        }
        bUISet = true;
        ClickMainTab(0);
    }

    /// <summary>
    /// Starts from the two tabs open to everyone and adds the rest by what the player's guild holds
    /// or challenges. The volunteer tab is left to ObjInit, because it follows the siege phase.
    /// </summary>
    private void MainTabEnableUpdate()
    {
        foreach (var (index, tab) in _mainTabs.Tabs.Index())
            tab.Node.Active = index is (int)enum_CastleUIType.CastleInfo or (int)enum_CastleUIType.CastleOccupation;
        if (MyGuild == 0)
            return;

        foreach (var (id, castle) in Hub.dic_Castle)
        {
            // Holding any castle opens the manage tab; holding castle 1 or 4 also opens upgrade
            // and recruit. A guild that is only first challenger of 1 or 4 gets recruit alone.
            // Tabs are only ever switched on here, so the order of the castles doesn't matter.
            if (IsHeldByMe(castle))
            {
                MainTab(enum_CastleUIType.CastleManage).Active = true;
                if (id is 1 or 4)
                    MainTab(enum_CastleUIType.CastleUpgrade).Active = MainTab(
                        enum_CastleUIType.MercenaryRecruit
                    ).Active = true;
            }
            else if (
                id is 1 or 4
                && (MyGuild == castle.m_MunpaSimpleInfo.uMUnique || MyGuild == FirstChallenger(castle))
            )
            {
                MainTab(enum_CastleUIType.MercenaryRecruit).Active = true;
            }
        }
    }

    /// <summary>
    /// Clears the window before a page opens: no selection, no page, no castle tab.
    /// </summary>
    private void ObjInit(int tab)
    {
        Set_Image_Selected(null);
        CastleInfoContainer.CastleInfoObj.Active = false;
        CastleManageContainer.CastleManageObj.Active = false;
        CastleManageContainer.CastleUpgradeObj.Active = false;
        MercenaryRecruitContainer.SetActive(false);
        MercenaryVolunteerContainer.SetActive(false);
        CastleOccupationContainer._goInfoCon.Active = false;
        CastleOccupationContainer._goListItemCon.Active = false;

        // Worked out anew at each main tab click, since recruitment can begin or end while the
        // window is open. A player who already has a mercenary post keeps the tab afterwards.
        MainTab(enum_CastleUIType.MercenaryVolunteer).Active =
            Hub.CastleProcess.CastleState == enum_CastleState.MercenaryRecruit
            || Hub.CastleProcess_World.CastleState == enum_CastleState.MercenaryRecruit
            || Hub.dic_Castle.Values.Any(castle => castle.iMyMercenary != 0);
        _mainTabs.Selected = tab;
        Button_Type1_CastleTab.ForEach(castleTab => castleTab.SetActive(false));
    }

    private void SetCastleTabActive()
    {
        foreach (var castleTab in Button_Type1_CastleTab)
        {
            // Slots without a listed castle are passed over and stay hidden, which relies on
            // ObjInit having hidden them all.
            if (!Hub.dic_Castle.TryGetValue(castleTab.iCastleID, out var castle))
                continue;
            castleTab.SetActive(
                CastleUIType switch
                {
                    enum_CastleUIType.CastleInfo => true,
                    enum_CastleUIType.CastleManage => IsHeldByMe(castle),
                    enum_CastleUIType.CastleUpgrade => castleTab.iCastleID is 1 or 4 && IsHeldByMe(castle),
                    enum_CastleUIType.MercenaryRecruit => CheckMercenaryRecruit(castleTab.iCastleID),
                    enum_CastleUIType.MercenaryVolunteer => IsVolunteering(castleTab.iCastleID, castle),
                    _ => false,
                }
            );
        }
    }

    /// <summary>The main castle and the world castle take volunteers while they recruit, and show a volunteer's post.</summary>
    private static bool IsVolunteering(int castleID, class_CastleInfo castle) =>
        castleID switch
        {
            1 when Hub.CastleProcess.CastleState == enum_CastleState.MercenaryRecruit => true,
            4 when Hub.CastleProcess_World.CastleState == enum_CastleState.MercenaryRecruit => true,
            1 or 4 => castle.iMyMercenary != 0,
            _ => false,
        };

    /// <summary>
    /// Null equals no tab, so it clears the selection.
    /// </summary>
    private void Set_Image_Selected(ListItem_CastleTab? listItem) =>
        Button_Type1_CastleTab.ForEach(castleTab => castleTab.IsSelected = castleTab == listItem);

    /// <summary>
    /// The count must be checked too: below 0 the castle is unheld, even if its guild field names
    /// the player's guild.
    /// </summary>
    private static bool IsHeldByMe(class_CastleInfo castle) =>
        castle.iDefenseSucCnt >= 0 && MyGuild != 0 && castle.m_MunpaSimpleInfo.uMUnique == MyGuild;

    /// <summary>
    /// Only the first challenge slot counts. An empty one gives 0, which would equal the guild of a
    /// guildless player, so callers must rule out guild 0 first.
    /// </summary>
    private static uint FirstChallenger(class_CastleInfo castle) =>
        castle.m_MunpaSimpleInfo_Challenge[0]?.uMUnique ?? 0;

    private Node MainTab(enum_CastleUIType tab) => _mainTabs[(int)tab].Node;
}
