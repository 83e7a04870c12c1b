namespace Sorvan.Client;

/// <summary>
/// The home of the transformations: six main tabs, four of them over a row of grade tabs. The window holds no list or
/// detail logic of its own; it switches between its panels and keeps the red dots of its tabs.
/// </summary>
public sealed partial class DoongapUIContainer : RevealHostWindow
{
    private static BadgeManager BadgeManager => Windows.BadgeManager;

    public DoongapMainTab _CurMainTab { get; private set; }

    public int _CurDoongapClass { get; private set; }

    /// <summary>The list tab was shown since the window opened, and no form came since.</summary>
    public bool _IsDoongapTab { get; set; }

    /// <summary>The collection tab was shown since the window opened, and no collection was completed since.</summary>
    public bool _IsDoongapCollectionTab { get; set; }

    public bool _IsDoongapConfirmationTab { get; set; }

    public override void Open(params object[] values) => Open(values.FirstOrDefault() is int sid ? sid : 0);

    /// <summary>The forms' pictures, which the list of the first tab shows.</summary>
    public static IEnumerable<Texture?> FirstSheets()
    {
        HashSet<Texture> sheets = [];
        foreach (var form in Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.Values)
        {
            if (Assets.Sprite(form.strIcon) is { } icon)
                sheets.Add(icon.Texture);
        }
        return sheets;
    }

    /// <summary>Opens on the list tab, with form <paramref name="sid"/> chosen (0 for none).</summary>
    public void Open(int sid)
    {
        base.Open();
        DoongapList.Init();
        (_IsDoongapTab, _IsDoongapCollectionTab, _IsDoongapConfirmationTab) = (false, false, false);
        Windows._DoongapQuickUIContainer?.Close();
        Windows.MainUIContainer.SetTopUI(_TitleContainer, false);
        _ClickMainTab(DoongapMainTab.Doongap, sid);
        _Image_Badge_CombineTab.Active = Tables.Get<TextData_CombineFailRewardInfo>().CheckReward(COMBINE_TYPE.DOONGAP);
        DoongapCombineCon.SetSpirit();
    }

    public override void Close()
    {
        if (_IsDoongapTab)
            BadgeManager._List_Badge_DoongapID.Clear();
        if (_IsDoongapCollectionTab)
            BadgeManager._List_Badge_DoongapCollectionID.Clear();
        if (_IsDoongapConfirmationTab)
            BadgeManager._List_Badge_DoongapRedrawID.Clear();
        Windows.MainUIContainer.TakeBackTopUI();
        BadgeManager.DoongapUIOff();
        Windows.RedrawBonusUIContainer.Close();
        DoongapConfirmationCon.Close();
        _JadeContainer.SetActive(false);
        JadeResultContainer.SetActive(false);
        DoongapSuccessionContainer.Close();
        DoongapMeditationCon.Close();
        DoongapInfoCon.DoongapEvolutionCon.Close();
        _OwnDoongapSujibCon.Close();
        base.Close();
    }

    public void ClickMainTab(DoongapMainTab tab) => _ClickMainTab(tab, 0);

    /// <summary>
    /// Steps aside for another window: hidden, still the manager's, its dots kept. A reveal that took the screen brings
    /// the combine tab back under it; a jade roll answered meanwhile, or the shop closing after a trip for the
    /// meditation reset item, brings the window back as it was.
    /// </summary>
    public override void CallUIAllOff()
    {
        Windows.RedrawBonusUIContainer.Close();
        DoongapInfoCon.DoongapEvolutionCon.Close();
        _OwnDoongapSujibCon.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        SetActive(false);
    }

    protected override Node TitleBar => _TitleContainer;

    /// <summary>The main tab shown, for the form that came in while a reveal covered the window.</summary>
    protected override void SetTabUpAgain() => _ClickMainTab(_CurMainTab, 0);

    public void ClickInnerTab(int tab) => _ClickInnerTab(tab, 0);

    public void CombineUpdate() => _ClickMainTab(DoongapMainTab.Combine, 0);

    public int GetCurTab() => _CurDoongapClass;

    public DoongapMainTab GetCurMainTab() => _CurMainTab;

    /// <summary>Combining, redraws and meditation are closed on an event world; the other tabs never are.</summary>
    private static bool IsBarredHere(DoongapMainTab tab) =>
        tab is DoongapMainTab.Combine or DoongapMainTab.Confirmation or DoongapMainTab.Meditation
        && Hub.MyMapIndex != 0
        && Hub.CurrentMap?.MapType == enum_MapType.EventWorld;

    public void _ClickMainTab(DoongapMainTab tab, int sid)
    {
        if (IsBarredHere(tab))
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.DOONGAP.MESSAGE.CANT_USE_EVENT_WORLD"), false, 3);
            return;
        }
        _CurMainTab = tab;
        ShowOnly(_Checkmark_Main, (int)tab);
        _mainTabs.Selected = (int)tab;
        SetBadgeActive();
        if (tab != DoongapMainTab.Meditation)
            DoongapCombineCon.SetSpirit();

        switch (tab)
        {
            case <= DoongapMainTab.Collection:
                OpenGradedTab(tab, sid);
                break;
            case DoongapMainTab.Confirmation:
                HideListPanels();
                DoongapConfirmationCon.SetActive(true);
                DoongapConfirmationCon.Open();
                DoongapMeditationCon.Close();
                break;
            case DoongapMainTab.Meditation:
                HideListPanels();
                DoongapConfirmationCon.SetActive(false);
                DoongapMeditationCon.SetActive(true);
                DoongapMeditationCon.Open();
                break;
        }
    }

    private void OpenGradedTab(DoongapMainTab tab, int sid)
    {
        _InnerTab.Active = true;
        _EventTab.Active = tab switch
        {
            DoongapMainTab.Collection => CollectionRows.Any(row =>
                row.iDoongapCollection_Class == (int)enum_RankTab.Event
            ),
            DoongapMainTab.Combine => false,
            _ => true,
        };
        int grade;
        if (FormRows.GetValueOrDefault(sid) is { } row)
            grade = row.iDoongap_Class;
        else
            (grade, sid) = ((int)enum_RankTab.All, 0);
        _ClickInnerTab(grade, sid);

        foreach (var badge in _Image_Badge_Doongap_GradeTab)
            badge.Active = false;
        if (tab == DoongapMainTab.Doongap)
        {
            _IsDoongapTab = true;
            foreach (var form in BadgeManager._List_Badge_DoongapID)
                ShowGradeBadge(FormRows.GetValueOrDefault(form)?.iDoongap_Class);
        }
        else if (tab == DoongapMainTab.Collection)
        {
            _IsDoongapCollectionTab = true;
            var collections = TextDataHolder.GetTextData_DoongapCollectionInfo().m_dicTextData_DoongapCollectionInfo;
            foreach (var set in BadgeManager._List_Badge_DoongapCollectionID)
                ShowGradeBadge(collections.GetValueOrDefault(set)?.iDoongapCollection_Class);
        }
        DoongapMeditationCon.Close();
    }

    /// <summary>The event grade has no dot of its own.</summary>
    private void ShowGradeBadge(int? grade)
    {
        if (grade is { } at && _Image_Badge_Doongap_GradeTab.ElementAtOrDefault(at) is { } badge)
            badge.Active = true;
    }

    /// <summary>The registration panel lies over the info panel, so it goes wherever that one goes.</summary>
    private void HideListPanels()
    {
        _InnerTab.Active = false;
        DoongapQuickRegistCon.Close();
        DoongapList.SetActive(false);
        DoongapInfoCon.SetActive(false);
        DoongapSuJibContainer.SetActive(false);
        DoongapCombineCon.SetActive(false);
        DoongapLookChangeCon.SetActive(false);
    }

    public void _ClickInnerTab(int tab, int sid)
    {
        DoongapQuickRegistCon.Close();
        DoongapSuJibContainer.SetActive(false);
        _JadeContainer.SetActive(false);
        DoongapConfirmationCon.SetActive(false);
        DoongapLookChangeCon.SetActive(false);

        _CurDoongapClass = tab;
        ShowOnly(_Checkmark_Inner, MarkOf(tab));
        switch (_CurMainTab)
        {
            case DoongapMainTab.Doongap:
            case DoongapMainTab.LookChange:
                DoongapCombineCon.Close();
                DoongapSuJibContainer.SetActive(false);
                DoongapInfoCon.SetActive(_CurMainTab == DoongapMainTab.Doongap);
                DoongapLookChangeCon.SetActive(_CurMainTab == DoongapMainTab.LookChange);
                DoongapList.SetActive(true);
                DoongapList.SetList(_CurMainTab, tab, sid);
                break;
            case DoongapMainTab.Combine:
                DoongapSuJibContainer.SetActive(false);
                DoongapInfoCon.SetActive(false);
                DoongapList.SetActive(true);
                DoongapCombineCon.SetActive(true);
                DoongapCombineCon.CombineOpen();
                DoongapList.SetList(DoongapMainTab.Combine, tab, sid);
                break;
            case DoongapMainTab.Collection:
                DoongapList.SetActive(false);
                DoongapInfoCon.SetActive(false);
                DoongapSuJibContainer.SetActive(true);
                DoongapSuJibContainer.Init();
                DoongapSuJibContainer.Open(tab);
                DoongapCombineCon.Close();
                break;
        }
    }

    /// <summary>The dots of the list, collection and redraw tabs follow their lists; the combine tab's is set on opening.</summary>
    public void SetBadgeActive()
    {
        _Image_Badge_DoongapTab.Active = BadgeManager._List_Badge_DoongapID.Count > 0;
        _Image_Badge_CollectionTab.Active = BadgeManager._List_Badge_DoongapCollectionID.Count > 0;
        _Image_Badge_ConfirmationTab.Active = BadgeManager._List_Badge_DoongapRedrawID.Count > 0;
    }

    /// <summary>Succession passes the jade of the form chosen in the list on to another held form.</summary>
    public void DoonGapSucessionOpen()
    {
        var form = DoongapList.GetSelectDoongap();
        if (form == 0)
            return;
        DoongapSuccessionContainer.SetActive(true);
        DoongapSuccessionContainer.Open(form, 0);
    }

    /// <summary>The collections one form belongs to, over the window.</summary>
    public void OwnSujibOpen(_TextData_DoongapInfo form)
    {
        _OwnDoongapSujibCon.SetActive(true);
        _OwnDoongapSujibCon.Init();
        _OwnDoongapSujibCon.Open(form);
    }

    /// <summary>Opens the jade panel on the form chosen in the list, with the jade item <paramref name="itemUnique"/>.</summary>
    public void JadeBuyeoOpen(long itemUnique)
    {
        _JadeContainer.SetActive(true);
        _JadeContainer.Open(DoongapList.GetSelectDoongap(), itemUnique);
    }

    /// <summary>Only a saved path into meditation is restored, where the shop was left for its reset item.</summary>
    public void LoadSavedUI(int iMainTab, int iInnerTab, int iSubTab)
    {
        if (iMainTab != (int)DoongapMainTab.Meditation)
            return;
        _ClickMainTab(DoongapMainTab.Meditation, 0);
        DoongapMeditationCon.ClickInnerTab(iInnerTab);
        DoongapMeditationCon.ClickSubTab(iSubTab);
    }

    private static void ShowOnly(Node[] marks, int shown)
    {
        for (var at = 0; at < marks.Length; at++)
            marks[at].Active = at == shown;
    }

    /// <summary>Each grade's mark sits at its grade, the event's second to last, every grade's last.</summary>
    private int MarkOf(int tab) =>
        tab switch
        {
            (int)enum_RankTab.All => _Checkmark_Inner.Length - 1,
            (int)enum_RankTab.Event => _Checkmark_Inner.Length - 2,
            _ => tab,
        };

    private static TableMap<int, _TextData_DoongapInfo> FormRows =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo;

    private static IEnumerable<_TextData_DoongapCollectionInfo> CollectionRows =>
        TextDataHolder.GetTextData_DoongapCollectionInfo().m_dicTextData_DoongapCollectionInfo.Values;
}
