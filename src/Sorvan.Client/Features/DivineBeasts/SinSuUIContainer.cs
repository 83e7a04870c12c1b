namespace Sorvan.Client;

/// <summary>The main tabs of the divine-beast window.</summary>
public enum SinSuMainTab
{
    SinSu = 0,
    LookChange = 1,
    Combine = 2,
    Collection = 3,
    Confirmation = 4,
    Orb = 5,
    Explore = 6,
}

/// <summary>
/// The divine-beast window: the held beasts by grade with the chosen one's detail, and tabs for the looks, combining,
/// the collections, the option redraws, the orbs and the expeditions. Everything but the beasts and the collections
/// is refused on an event world.
/// </summary>
public sealed partial class SinSuUIContainer : RevealHostWindow
{
    /// <summary>The summon charm.</summary>
    public const int SummonCharm = (int)MainItemIndex.SinSuSummonBujeog;

    /// <summary>The grade tabs in the order of their marks: the seven grades, the event tab, the all tab.</summary>
    public static readonly enum_RankTab[] GradeTabs =
    [
        enum_RankTab.Normal,
        enum_RankTab.Middle,
        enum_RankTab.High,
        enum_RankTab.Rare,
        enum_RankTab.Hero,
        enum_RankTab.Legend,
        enum_RankTab.Myth,
        enum_RankTab.Event,
        enum_RankTab.All,
    ];

    private static readonly SinSuMainTab[] AllowedOnEventWorld = [SinSuMainTab.SinSu, SinSuMainTab.Collection];

    public SinSuMainTab CurMainTab { get; private set; }
    public enum_RankTab CurSinSuClass { get; private set; } = enum_RankTab.All;

    /// <summary>The beast in the detail panel; every detail button acts on it.</summary>
    public int iClickedSinSuID { get; private set; }

    public bool bSinSuTab { get; set; }
    public bool bSinSuCollectionTab { get; set; }
    public bool bSinSuConfirmationTab { get; set; }

    public string strSinsuName { get; private set; } = "";

    private static TableMap<int, _TextData_SinSuInfo> Beasts =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;

    public SinSuMainTab GetCurMainTab() => CurMainTab;

    public enum_RankTab GetCurTab() => CurSinSuClass;

    public void LoadSavedUI(int mainTab, int subTab, int secondTab) { }

    /// <summary>Opens at the beast list, on <paramref name="values"/>' first beast index when it is not 0.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        var sid = values.Length > 0 && values[0] is int beast ? beast : 0;
        SinsuList.Init();
        (bSinSuTab, bSinSuCollectionTab, bSinSuConfirmationTab) = (false, false, false);
        Windows.SinSuQuickUIContainer?.Close();
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        _ClickMainTab((int)SinSuMainTab.SinSu, sid);
        if (!IsOpen)
            return;
        Image_Badge_CombineTab.Active = Tables.Get<TextData_CombineFailRewardInfo>().CheckReward(COMBINE_TYPE.SINSU);
        SetEnergy();
    }

    public void ClickMainTab(int tab) => _ClickMainTab(tab, 0);

    public void ClickInnerTab(int tab) => _ClickInnerTab(tab, 0);

    public void _ClickMainTab(int tab, int sid)
    {
        var main = (SinSuMainTab)tab;
        if (!AllowedOnEventWorld.Contains(main) && OnEventWorld())
        {
            Toast("UI.SINSU.MESSAGE.CANT_USE_EVENT_WORLD");
            return;
        }

        CurMainTab = main;
        _mainTabs.Selected = tab;
        SetBadgeActive();
        if (main == SinSuMainTab.Confirmation)
        {
            ConfirmationTab();
            return;
        }
        m_SinSuConfirmation.Close();

        int grade;
        if (sid == 0)
            grade = (int)enum_RankTab.All;
        else if (Beasts.GetValueOrDefault(sid) is { } row)
            grade = row.iSinSu_Class;
        else
        {
            Close();
            return;
        }
        _ClickInnerTab(grade, sid);

        foreach (var badge in Image_Badge_SinSu_GradeTab)
            badge.Active = false;
        if (main == SinSuMainTab.Collection)
        {
            bSinSuCollectionTab = true;
            var sets = Tables.Get<TextData_SinSuCollectionInfo>().m_dicTextData_SinSuCollectionInfo;
            foreach (var set in Windows.BadgeManager.list_Badge_SinSuCollectionID)
                LightGradeBadge(sets.GetValueOrDefault(set)?.iSinSuCollection_Class);
        }
        else if (main == SinSuMainTab.SinSu)
        {
            bSinSuTab = true;
            foreach (var beast in Windows.BadgeManager.list_Badge_SinSuID)
                LightGradeBadge(Beasts.GetValueOrDefault(beast)?.iSinSu_Class);
        }
    }

    /// <summary>A grade without a badge of its own, such as the event grade, lights nothing.</summary>
    private void LightGradeBadge(int? grade)
    {
        if (grade is >= 0 and <= (int)enum_RankTab.Myth)
            Image_Badge_SinSu_GradeTab[grade.Value].Active = true;
    }

    public void _ClickInnerTab(int tab, int sid)
    {
        OwnSinSuSuJibCon.SetActive(false);
        QuickRegistCon.Close();
        SinSungContainer.SetActive(false);
        SinSungSuccessionContainer.SetActive(false);
        m_SinsuOrbContainer.Close();
        _SinsuExploreCon.Close();

        MarkGradeTab((enum_RankTab)tab);

        _EventTab.Active = false;
        InnerTabContainer.Active = false;
        switch (CurMainTab)
        {
            case SinSuMainTab.SinSu:
                ShowOnly(SinSuInfoCon);
                (InnerTabContainer.Active, ListContainer.Active, _EventTab.Active) = (true, true, true);
                SinSuCombineCon.Close();
                SinsuList.SetList(SinSuMainTab.SinSu, CurSinSuClass, sid);
                break;
            case SinSuMainTab.LookChange:
                ShowOnly(SinsuLookChangeCon.Node);
                (InnerTabContainer.Active, ListContainer.Active, _EventTab.Active) = (true, true, true);
                SinSuCombineCon.Close();
                SinsuList.SetList(SinSuMainTab.LookChange, CurSinSuClass, sid);
                break;
            case SinSuMainTab.Combine:
                ShowOnly(SinSuCombineCon.Node);
                (InnerTabContainer.Active, ListContainer.Active) = (true, true);
                SinSuCombineCon.CombineOpen();
                SinsuList.SetList(SinSuMainTab.Combine, CurSinSuClass, sid);
                break;
            case SinSuMainTab.Collection:
                ShowOnly(SinSuSuJibContainer.Node);
                SinSuCombineCon.Close();
                InnerTabContainer.Active = true;
                ListContainer.Active = false;
                _EventTab.Active = Tables
                    .Get<TextData_SinSuCollectionInfo>()
                    .m_dicTextData_SinSuCollectionInfo.Values.Any(set =>
                        set.iSinSuCollection_Class == (int)enum_RankTab.Event
                    );
                SinSuSuJibContainer.Init();
                SinSuSuJibContainer.Open(CurSinSuClass);
                break;
            case SinSuMainTab.Orb:
                ShowOnly(m_SinsuOrbContainer.Node);
                ListContainer.Active = false;
                SinSuCombineCon.Close();
                m_SinsuOrbContainer.SetActive(true);
                m_SinsuOrbContainer.Open();
                break;
            case SinSuMainTab.Explore:
                ShowOnly(_SinsuExploreCon.Node);
                ListContainer.Active = false;
                SinSuCombineCon.Close();
                _SinsuExploreCon.SetActive(true);
                _SinsuExploreCon.Open();
                break;
        }
    }

    /// <summary>Lights the grade tab that the list now shows.</summary>
    public void MarkGradeTab(enum_RankTab grade)
    {
        CurSinSuClass = grade;
        var mark = Array.IndexOf(GradeTabs, grade);
        for (var i = 0; i < Checkmark_Inner.Length; i++)
            Checkmark_Inner[i].Active = i == mark;
    }

    /// <summary>Shows one of the right-hand panels and hides the others.</summary>
    private void ShowOnly(Node panel)
    {
        foreach (var body in Bodies)
            body.Active = body == panel;
    }

    /// <summary>A row of the list was chosen: the combine tab takes it as material, the beast tab shows it.</summary>
    public void ListItemClick(ListItem_SinSu row)
    {
        if (row.ID == 0 || !Beasts.ContainsKey(row.ID))
            return;
        if (CurMainTab == SinSuMainTab.Combine)
            SinSuCombineCon.AddCombineList(row);
        else if (CurMainTab == SinSuMainTab.SinSu)
            ShowDetail(row);
    }

    public void AddCombineList(ListItem_SinSu row) => SinSuCombineCon.AddCombineList(row);

    public void SetEnergy() => Text_EnergyCount.Text = Hub.iEnergyConut.Grouped();

    public void SetBadgeActive()
    {
        var badges = Windows.BadgeManager;
        Image_Badge_SinSuTab.Active = badges.list_Badge_SinSuID.Count > 0;
        Image_Badge_CollectionTab.Active = badges.list_Badge_SinSuCollectionID.Count > 0;
        Image_Badge_ConfirmationTab.Active = badges.list_Badge_SinSuRedrawID.Count > 0;
        _Image_Badge_ExploreTab.Active = Hub._list_SinsuExplore.Exists(trip => trip.i32ExploreState == 2);
    }

    /// <summary>Called by the result reveal as it closes over the combine tab.</summary>
    public void CombineUpdate() => SinsuList.UpdateList(true);

    public void ClickSummon()
    {
        if (Hub.GetItemUnique(SummonCharm) == 0)
        {
            Toast("UI.SINSU.MESSAGE.NO_SUMMON_CHARM");
            return;
        }
        Network.SinSu_Summon(SummonRequest.Summon, iClickedSinSuID);
    }

    public void ClickSinSungBuyeo() => SinSungBuyeoOpen(0);

    public void SinSungBuyeoOpen(ulong itemUnique)
    {
        if (OnEventWorld())
        {
            Toast("UI.SINSU.MESSAGE.CANT_USE_EVENT_WORLD");
            return;
        }
        SinSungContainer.SetActive(true);
        SinSungContainer.Open(iClickedSinSuID, itemUnique);
    }

    public void ClickSinSungSuccessionBuyeo() => SinSungSuccessionOpen(0);

    /// <summary>The succession panel always opens without an item.</summary>
    public void SinSungSuccessionOpen(ulong itemUnique) => SinSungSuccessionContainer.Open(iClickedSinSuID, 0);

    public void ClickQuickRegist()
    {
        if (!Beasts.ContainsKey(iClickedSinSuID))
            return;
        QuickRegistCon.SetActive(true);
        QuickRegistCon.Open();
    }

    public void ClickOwnSuJib()
    {
        if (!Beasts.ContainsKey(iClickedSinSuID))
            return;
        OwnSinSuSuJibCon.SetActive(true);
        OwnSinSuSuJibCon.Init();
        OwnSinSuSuJibCon.Open(iClickedSinSuID);
    }

    public void ClickEvolutionOpen() =>
        m_SinSuEvolutionCon.Open(
            iClickedSinSuID,
            Hub.dicSinSu_HoldData.GetValueOrDefault(iClickedSinSuID)?.iSinSu_Level ?? 0
        );

    public override void Close()
    {
        // A fusion or a release takes its copies from the holding only when its answer comes, and only the fusion tab
        // knows which they were: the window waits for that answer.
        if (Hub.playerControl.uinetworkLock is UILock.SinSu_Combine or UILock.SinsuDecom)
            return;
        var badges = Windows.BadgeManager;
        if (bSinSuTab)
            badges.list_Badge_SinSuID.Clear();
        if (bSinSuCollectionTab)
            badges.list_Badge_SinSuCollectionID.Clear();
        if (bSinSuConfirmationTab)
            badges.list_Badge_SinSuRedrawID.Clear();
        Windows.MainUIContainer.TakeBackTopUI();
        badges.SinSuUIOff();
        ClosePanels();
        base.Close();
    }

    /// <summary>
    /// Steps aside for another window, clearing no badge. The window is kept, not handed back, so that a reveal that
    /// took the screen can bring the fusion tab back under it.
    /// </summary>
    public override void CallUIAllOff()
    {
        ClosePanels();
        OwnSinSuSuJibCon.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        SetActive(false);
    }

    protected override Node TitleBar => TitleContainer;

    /// <summary>The main tab shown, for the beast that came in while a reveal covered the window.</summary>
    protected override void SetTabUpAgain() => _ClickMainTab((int)CurMainTab, 0);

    private void ClosePanels()
    {
        Windows.RedrawBonusUIContainer.Close();
        strSinsuName = "";
        m_SinSuEvolutionCon.Close();
        SinSungContainer.ResultContainer.Close();
        SinSungContainer.SetActive(false);
        m_SinsuOrbContainer.Close();
        _SinsuExploreCon.Close();
    }

    private static bool OnEventWorld() => Hub.MyMapIndex != 0 && Hub.CurrentMap?.MapType == enum_MapType.EventWorld;
}
