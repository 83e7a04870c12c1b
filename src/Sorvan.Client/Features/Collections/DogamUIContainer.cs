namespace Sorvan.Client;

/// <summary>
/// The collection book: an entry for each kind of item, registered one at a time or all at once, whose effects add
/// up; the progress and its rewards for the player's job; and, behind six more tabs, the item collections.
/// </summary>
public sealed partial class DogamUIContainer : Window, IExplainsItems
{
    /// <summary>The main tab of the book; the six kinds of collection follow it.</summary>
    public const int BookTab = 0;

    private const string UpgradeSourceKey = "UI.ITEMACQUIRE.EQUIP_ITEM_UPGRADE";

    private readonly OrderedDictionary<int, int> dic_DogamEff = [];

    public int iCurTab { get; private set; }
    public int iClickDID { get; private set; }
    public int Detail_ItemIndex { get; private set; }
    public string TargetName { get; private set; } = "";

    /// <summary>The number of the book's entries for the player's job.</summary>
    public int iTotalCntByJob { get; set; }

    /// <summary>A full refresh is due at the next tap on the book's tab.</summary>
    public bool bUpdateDogamInfo { get; set; } = true;

    public bool bSetInfo { get; private set; }
    private readonly SkipBox _registSkip = new();
    private readonly SkipBox _registAllSkip = new();
    private readonly SkipBox _nextAllRegistSkip = new();

    public bool bRegistSkip => _registSkip.IsSkipped;
    public bool bRegistAllSkip => _registAllSkip.IsSkipped;
    public bool bNextAllRegistSkip => _nextAllRegistSkip.IsSkipped;

    private static TextData_DogamInfo Book => Tables.Get<TextData_DogamInfo>();

    /// <summary>The entries of the player's job, in the book's order.</summary>
    public static IEnumerable<_TextData_DogamInfo> OwnJobsEntries =>
        Book.m_dicTextData_DogamInfo.Values.Where(entry => Hub.CheckJobBit(entry.iDogam_Job));

    public void Open()
    {
        // The list reply counts the entries only for a window that already stands, so the window counts them too.
        iTotalCntByJob = OwnJobsEntries.Count();
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        SuJibContainer.SetStatOptionSetting();
        ClickDogamTab();
        Hub.networkProcess.SetDogamBadgeInfo(false);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        CallUIAllOff();
    }

    /// <summary>Closing without handing the currency bar back, as closing every window does.</summary>
    public override void CallUIAllOff()
    {
        SuJibContainer._StatOptionCon.Close();
        SimpleExplainOff();
        base.Close();
    }

    public void ClickDogamTab()
    {
        _mainTabs.Selected = BookTab;
        EquipContainer.Active = true;
        SuJibContainer.SetActive(false);
        SetAchiveUIOnOff(false);
        if (bUpdateDogamInfo)
            UpdateDogamInfo(0, iTotalCntByJob, true);
        else
            SetListItem(0, true);
        SetAllRegistBtn();
    }

    public void ClickTab(int tab) => SetListItem(tab, true);

    public void SetListItem(int tab, bool bInit)
    {
        iCurTab = tab;
        _categoryTabs.Selected = tab;
        List<int> shown =
        [
            .. OwnJobsEntries.Where(entry => entry.iDogam_Kind == tab).Select(entry => entry.iDogam_Index),
        ];
        if (!bInit)
        {
            _entries.Refresh(shown);
            return;
        }
        _entries.Show(shown);
        Set_Image_Selected(null);
    }

    /// <summary>Called when the registerable entries have been worked out again.</summary>
    public void UpdateDogamInfo(bool bInit)
    {
        UpdateDogamInfo(iCurTab, iTotalCntByJob, bInit);
        SetAllRegistBtn();
    }

    public void UpdateDogamInfo(int tab, int total, bool bInit)
    {
        bUpdateDogamInfo = false;
        iTotalCntByJob = total;
        SetListItem(tab, bInit);

        dic_DogamEff.Clear();
        // A plain loop: a query over the numbers would wait for the compiler the first time the book opens.
        foreach (var attained in Hub.listDogamAttain)
        {
            if (Book.m_dicTextData_DogamInfo.GetValueOrDefault(attained) is { } entry)
                dic_DogamEff[entry.iDogam_Effect] =
                    dic_DogamEff.GetValueOrDefault(entry.iDogam_Effect) + entry.iDogam_EffectVar;
        }
        Text_DogamEff.Text = string.Concat(
            Tables
                .Get<TextData_SujibStatInfo>()
                .List_StatSort.Where(dic_DogamEff.ContainsKey)
                .Select(code => Book.GetDogamEffString(code, dic_DogamEff[code]) + "\n")
        );
        if (Text_DogamEff.Text.Length == 0)
            Text_DogamEff.Text = Localized("UI.DOGAM.EFFECT.NONE");
        SetCollectAchieve();
        TabBadgeUpdate();
    }

    public void SetCollectAchieve()
    {
        SimpleExplainOff();
        var registered = Hub.listDogamAttain.Count;
        Text_Achive.Text = $"{registered} / {iTotalCntByJob}";
        if (iTotalCntByJob > 0)
            Image_AchiveBar.Fill = (float)registered / iTotalCntByJob;

        var job = (int)Hub.myPC.job - 1;
        _rewards.Show(
            Tables
                .Get<TextData_DogamInfo_Reward>()
                .m_dicTextData_DogamInfo_Reward.Values.Where(reward =>
                    reward.list_Dogam_Achive.ElementAtOrDefault(job) != 0
                )
                .Select(reward => reward.iDogam_Reward_Index)
        );
    }

    public void SetAchiveUIOnOff(bool bOn)
    {
        DogamAchiveCon.Active = bOn;
        if (bOn && _rewards.Items.Count > 0 && iTotalCntByJob > 0)
            _rewards.ShowItemAt((int)((_rewards.Items.Count - 1) * (float)Hub.listDogamAttain.Count / iTotalCntByJob));
    }

    public void TabBadgeUpdate()
    {
        foreach (var tab in _categoryTabs.Tabs)
            tab.Badge.Active = false;
        foreach (var id in Hub.listDogamRegisterable)
        {
            if (
                Book.m_dicTextData_DogamInfo.GetValueOrDefault(id) is { } entry
                && entry.iDogam_Kind < _categoryTabs.Tabs.Count
            )
                _categoryTabs[entry.iDogam_Kind].Badge.Active = true;
        }
    }

    public void SetAllRegistBtn() => Button_AllRegist.Interactable = Hub.listDogamRegisterable.Count > 0;

    /// <summary>The red dots of the main tabs, which the hub works out with the registerable items.</summary>
    public void ShowTabBadges(bool book, HashSet<int> collectionTabs)
    {
        _mainTabs[BookTab].Badge.Active = book;
        for (var kind = 0; kind < CollectionKinds; kind++)
            _mainTabs[kind + 1].Badge.Active = collectionTabs.Contains(kind);
    }

    public void ListItemClick(ListItem_Dogam listItem) => Set_Image_Selected(listItem);

    public void ListItemClick_Reward(ListItem_Dogam_Reward listItem) => Run(_SimpleExplainOpen(listItem));

    public void Set_Image_Selected(ListItem_Dogam? listItem)
    {
        if (listItem is null)
        {
            (iClickDID, Detail_ItemIndex) = (0, 0);
            _entries.SetData();
            DogamEffectCon.Active = true;
            DogamDetailCon.Active = false;
            return;
        }

        iClickDID = listItem.iDogamID;
        _entries.SetData();
        SetDogamDetail(iClickDID);
    }

    public void CloseDetailInfo() => Set_Image_Selected(null);

    public void SetDogamDetail(int did)
    {
        if (Entry(did) is not { } entry || Tables.Items.Find(entry.iDogam_ItemID) is not { } item)
        {
            DogamEffectCon.Active = DogamDetailCon.Active = false;
            return;
        }

        Detail_ItemIndex = item.iItem_Index;
        DogamEffectCon.Active = false;
        DogamDetailCon.Active = true;
        Text_Name.Text = item.strItem_Name;
        Text_Name.Color = Tables.Items.GetItemColor(item.iItem_ItemRank);
        TargetName = item.strItem_Name;
        bSetInfo = false;
        Button_Type1_SetEff.Active = item.iItem_SetInfoID != 0;
        if (item.iItem_SetInfoID != 0)
            SetInfoBtn(item);
        else
            ItemExplain.SetupDogamExplain(item, 0);
        Button_Type1_AcquireInfo.Interactable = item.iItem_GetType != 0;
        Button_Type1_AchiveBtn.Interactable =
            CheckRegistItem(item.iItem_Index, 0) && !Hub.listDogamAttain.Contains(did);
    }

    public void SetInfoBtn(_TextData_ItemInfo _iteminfo)
    {
        SuJibSide.SetLit(Button_Type1_SetEff, bSetInfo);
        if (bSetInfo)
            ItemExplain.SetupSetItemExplain(_iteminfo.iItem_Index, false);
        else
            ItemExplain.SetupDogamExplain(_iteminfo, 0);
    }

    public void ClickSetInfo()
    {
        if (Detail_ItemIndex == 0 || Tables.Items.Find(Detail_ItemIndex) is not { } item)
            return;
        if (item.iItem_SetInfoID == 0)
        {
            bSetInfo = false;
            return;
        }
        bSetInfo = !bSetInfo;
        SetInfoBtn(item);
    }

    public void ClickAcquireInfo()
    {
        if (Entry(iClickDID) is { } entry && Tables.Items.Find(entry.iDogam_ItemID) is { } item)
            CollectionRules.ShowWhereToGet(item, UpgradeSourceKey);
    }

    /// <summary>Whether an item of this index lies in the bag or the curios, neither locked nor worn.</summary>
    public static bool CheckRegistItem(int ItemID, int TargetUp) => QualifyingItems(ItemID).Any();

    /// <summary>
    /// Registers the chosen entry. It goes on to the question unless the entry is both registered and without an
    /// item, which is the button's own rule turned round; the button is what the player can reach.
    /// </summary>
    public void DogamRegist()
    {
        if (Entry(iClickDID) is not { } entry || Tables.Items.Find(entry.iDogam_ItemID) is not { } item)
        {
            Set_Image_Selected(null);
            return;
        }

        if (!CheckRegistItem(item.iItem_Index, 0) && Hub.listDogamAttain.Contains(iClickDID))
            return;
        _registSkip.Ask(Localized("UI.DOGAM.REGISTER.CONFIRM").Replace("$", item.strItem_Name), SendRegistration);
    }

    public void Regist_ConfirmRecive(bool bConfirm, bool bCheck) =>
        _registSkip.Answer(bConfirm, bCheck, SendRegistration);

    public void DogamAllRegist()
    {
        if (Hub.listDogamRegisterable.Count == 0)
        {
            SetAllRegistBtn();
            return;
        }
        _registAllSkip.Ask(Localized("UI.DOGAM.REGISTER.ALL"), AllConfirmed);
    }

    public void All_ConfirmRecive(bool bConfirm, bool bCheck) => _registAllSkip.Answer(bConfirm, bCheck, AllConfirmed);

    public void All_ConfirmReceive2(bool bConfirm, bool bCheck) =>
        _nextAllRegistSkip.Answer(bConfirm, bCheck, SendAllRegistration);

    /// <summary>
    /// Whether register-all would take something precious: an item of a high grade, an enchanted one, or an engraved
    /// one from the bag. The curios are not engraved, so that is not asked of them.
    /// </summary>
    public static bool AllRegistCheck()
    {
        bool Candidate(ItemLiveData item) =>
            !item.IsLocked
            && !Hub.IsEquipItem(item.unique)
            && item.Row is { iItem_DogamID: not 0 } row
            && !Hub.listDogamAttain.Contains(row.iItem_DogamID)
            && Hub.listDogamRegisterable.Contains(row.iItem_DogamID);

        return Hub.inventoryItems.Values.Any(item =>
                Candidate(item) && (item.Row!.iItem_ItemRank > 2 || item.reinforcement > 0 || item.bEngraved)
            )
            || Hub.sujibItems.Values.Any(item =>
                Candidate(item) && (item.Row!.iItem_ItemRank > 2 || item.reinforcement > 0)
            );
    }

    public void DogamRegistResult(int result)
    {
        if (Entry(iClickDID) is not { } entry)
            return;

        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
            Stat_ConfirmRecive,
            Localized("UI.DOGAM.REGISTER.COMPLETE"),
            [Book.GetDogamEffString(entry.iDogam_Effect, entry.iDogam_EffectVar)],
            MailNote(result)
        );
        Hub.networkProcess.SetDogamBadgeInfo(true);
    }

    public void DogamAllRegistResult(int result, List<int> list_RegistList)
    {
        foreach (var id in Hub.listDogamRegisterable)
            Debug.LogError("ListDogamRegisterable : " + id);

        if (list_RegistList.Count == 0)
            Debug.LogError("list_RegistList.Count : " + list_RegistList.Count);
        else
        {
            OrderedDictionary<int, int> sums = [];
            foreach (var entry in list_RegistList.Select(Entry).OfType<_TextData_DogamInfo>())
                sums[entry.iDogam_Effect] = sums.GetValueOrDefault(entry.iDogam_Effect) + entry.iDogam_EffectVar;
            Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
                Stat_ConfirmRecive,
                Localized("UI.DOGAM.REGISTER.COMPLETE"),
                sums.Select(sum => Book.GetDogamEffString(sum.Key, sum.Value)),
                MailNote(result)
            );
        }

        Set_Image_Selected(null);
        UpdateDogamInfo(iCurTab, iTotalCntByJob, true);
        SetAllRegistBtn();
    }

    public void DeregistrationUpdate() => SuJibContainer.DeregistrationUpdate();

    public void GoExchange()
    {
        if (!Windows.LevelLimitUICheck(LevelLimitUI.ExchangeUI))
            return;

        var category = Entry(iClickDID)?.iDogam_Kind ?? 0;
        var name = TargetName;
        Close();
        Windows.ExchangeUIOpen(name);
        Windows.SaveUIOpen(Windows.DogamOpen, 0, 0, category, 0, 0);
    }

    public void ClickSuJibTab(int _sid)
    {
        SuJibContainer._i32PrevTab = SuJibContainer._iCurInnerTab;
        SuJibContainer._bClickInnerTab = false;
        if (_sid is >= 0 and < CollectionKinds)
            _mainTabs.Selected = _sid + 1;
        EquipContainer.Active = false;
        SuJibContainer.SetActive(true);
        SuJibContainer.Init();
        SuJibContainer.SuJibOpen(_sid);
    }

    /// <summary>Comes back to where the player left for the exchange.</summary>
    public void LoadSavedUI(int iType, int iMainTab, int iSubTab, int iSecondTab, int iThirdTab)
    {
        if (iType == 1)
        {
            ClickSuJibTab(iMainTab);
            if (iMainTab == SuJibContainer.General)
            {
                var tab =
                    iSubTab < 7 && iSecondTab < 7 ? iSubTab
                    : iSecondTab <= 7 ? 6
                    : iSubTab;
                SuJibContainer.ClickTab(tab);
                SuJibContainer.ClickInnerTab(iSecondTab == 7 ? iSubTab : iSecondTab, 0);
                if (iThirdTab != 0)
                    SuJibContainer.ClickInnerTab(iThirdTab, 1);
            }
            else if (iMainTab is >= 1 and <= 4)
                SuJibContainer.ClickTab(iSecondTab);
        }
        else if (iType == 0 && iSubTab != -1)
            SetListItem(iSubTab, true);
    }

    public void DismissInnerTab() => SuJibContainer.DismissInnerTab();

    public void SimpleExplainOff() => SimpleExplain.Hide();

    public void Stat_ConfirmRecive() { }

    public void Normal_ConfirmRecive(bool bConfirm) { }

    /// <summary>
    /// True for equipment that is neither a mount nor worn in the few places that the book leaves out, of grade 3
    /// and up, but not an event's. Nothing asks it.
    /// </summary>
    public static bool GetItemCheck(_TextData_ItemInfo _Info) =>
        _Info.iItem_EquipType == 0
        && (int)_Info.iItem_EquipLoc is not (5 or 8 or 11 or 13 or 16 or 19 or 21 or 25 or 26)
        && _Info.iItem_ItemRank is >= 3 and not 100;

    private static _TextData_DogamInfo? Entry(int did) => Book.m_dicTextData_DogamInfo.GetValueOrDefault(did);

    private static string? MailNote(int result) => result == 2 ? Localized("UI.DOGAM.REGISTER.MAIL") : null;

    private static IEnumerable<ItemLiveData> QualifyingItems(int index) =>
        Hub
            .inventoryItems.Values.Concat(Hub.sujibItems.Values)
            .Where(item => item.index == index && !item.IsLocked && !Hub.IsEquipItem(item.unique));

    /// <summary>The same dialog asks again, so the second question waits a frame.</summary>
    private IEnumerable<Wait> NextAllRegistConfirm()
    {
        yield return Wait.Frame;
        _nextAllRegistSkip.Ask(Localized("UI.DOGAM.REGISTER.ALL.RARE"), SendAllRegistration);
    }

    private void AllConfirmed()
    {
        if (AllRegistCheck())
            Run(NextAllRegistConfirm());
        else
            SendAllRegistration();
    }

    private void SendRegistration() => Network.DogamRegist(0, iClickDID);

    private static void SendAllRegistration() => Network.DogamRegist(1, 0);

    private IEnumerable<Wait> _SimpleExplainOpen(ListItem_Dogam_Reward listItem)
    {
        if (Tables.Items.Find(listItem.iRewardItemID) is not { } item)
        {
            SimpleExplain.Hide();
            yield break;
        }
        foreach (
            var step in SimpleExplain.ShowLater(
                item.strItem_Name,
                Tables.Items.GetItemColor(item.iItem_ItemRank),
                listItem.Node
            )
        )
            yield return step;
    }
}
