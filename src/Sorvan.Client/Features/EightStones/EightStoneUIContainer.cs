namespace Sorvan.Client;

/// <summary>
/// The eight-stone window, host of everything done with eight stones: the held stones by grade, the stone chosen, the
/// rocks in its title, and four tabs: registering stones into the eight slots, combining and decomposing them, the
/// redraws waiting for a decision, and the slot enchant.
/// </summary>
public sealed partial class EightStoneUIContainer : RevealHostWindow
{
    public const int RegistTab = 0;
    public const int CombineTabIndex = 1;
    public const int ConfirmTab = 2;
    public const int SlotEnchantTab = 3;

    /// <summary>The grade filters beside the seven grades: the cash grade and every grade.</summary>
    public const int CashGrade = 100;

    public const int AllGrades = 999;

    /// <summary>The most kinds of stone that the server lists.</summary>
    public const int HoldRows = DEFINE.MAX_EIGHTSTONE_LIST;

    /// <summary>The tab shown: 0 registering, 1 combining, 2 the redraws, 3 the slot enchant.</summary>
    public int UIType { get; private set; }

    /// <summary>The grade filter of the list: a grade, 100 or 999; -1 before the first list.</summary>
    public int CurGradeTab { get; private set; } = -1;

    /// <summary>Rows filled by the last list.</summary>
    public int Arr { get; private set; }

    /// <summary>The stone in the detail panel; 0 for none.</summary>
    public int ClickedID { get; private set; }

    /// <summary>1 when the stone was chosen in the held list, 2 in a slot.</summary>
    public int DetailInfoType { get; private set; } = 1;

    private static TextData_EightStoneInfo StoneTable => Tables.Get<TextData_EightStoneInfo>();

    private static _TextData_EightStoneInfo? Stone(int id) =>
        StoneTable.m_dicTextData_EightStoneInfo.GetValueOrDefault(id);

    public override void Open(params object[] values)
    {
        base.Open(values);
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        if (Tables.Items.Find(NetworkProcess.EightRockItem) is { } rock)
            _ImageEightRock.Sprite = Assets.Sprite(rock.strItem_Sprite);
        SetEightRockCount(Hub._iEightRock);
        ClickTab(RegistTab);
        SetBadge();
    }

    /// <summary>The rocks held, in the title.</summary>
    public void SetEightRockCount(int count) => _TextEightRockCount.Text = count.Grouped();

    public void ClickTab(int index)
    {
        if (index != RegistTab && OnEventWorld())
        {
            Toast("UI.EIGHTSTONE.ITEM_USE.CANT_USE.EVENT_WORLD");
            return;
        }

        // The slot enchant closes while it is still the tab shown, so that a raising under way stops.
        CloseSlotEnchant();
        _tabs.Selected = index;
        for (var tab = 0; tab < Containers.Length; tab++)
            Containers[tab].Active = tab == index;
        ReleaseSlots();
        m_ConfirmBadge.Active = Windows.BadgeManager.list_Badge_EightStoneRedrawID.Count > 0;

        UIType = index;
        ListContainer.Active = true;
        switch (index)
        {
            case RegistTab:
                SetEightStoneList(AllGrades);
                foreach (var slot in ListItem_ESRegist)
                    slot.ItemCover.Play("ItemNoFlash");
                SetRegistEightStone();
                SetSlotEffect();
                break;
            case CombineTabIndex:
                CombineTab();
                break;
            case ConfirmTab:
                ConfirmationTab();
                break;
            case SlotEnchantTab:
                ListContainer.Active = false;
                ESSlotEnchantContainer.Open();
                break;
        }
    }

    public int GetCurMainTab() => UIType;

    /// <summary>A grade tab; on the combine tab it also takes the materials back.</summary>
    public void ClickTabEightStoneList(int iGrade)
    {
        if (UIType == CombineTabIndex)
            CombineListInit();
        SetEightStoneList(iGrade);
    }

    public void SetEightStoneList(int iGrade)
    {
        CurGradeTab = iGrade;
        for (var tab = 0; tab < Image_Active.Length; tab++)
            Image_Active[tab].Active = tab == GradeTabOf(iGrade);

        SetEightStoneEffInfo();
        foreach (var row in ListItem_ESHold)
            row.SetActive(false);

        Arr = 0;
        foreach (var id in Ordered.KeysFromLowest(Hub.dicEightStone_HoldData))
        {
            if (Stone(id) is not { } stone || (iGrade != AllGrades && stone.iES_Grade != iGrade))
                continue;
            if (Arr >= ListItem_ESHold.Length)
                break;
            SetListItem_Hold(Arr++, id, Hub.dicEightStone_HoldData[id].iESCnt);
        }
        ScrollRect_EightStone.ScrollTo(0);
    }

    public void SetListItem_Hold(int arr, int key, int cnt)
    {
        var row = ListItem_ESHold[arr];
        row.Image_Badge.Active = Windows.BadgeManager.List_EightStoneBadgeIndex.Contains(key);
        row.SetActive(true);
        row.Show(key);
        var shown = cnt;
        if (UIType == CombineTabIndex && dicCombineMaterials.TryGetValue(key, out var placed))
            shown = cnt - placed.iCnt;
        if (shown <= 0)
            row.SetActive(false);
        row.Text_Cnt.Text = shown.Grouped();
        row.Image_Lock.Active = Hub.List_EightStoneLock.Contains(key);
    }

    public void HoldListItemClick(ListItem_ESHold row)
    {
        if (row.ID == 0 || Stone(row.ID) is null || !Hub.dicEightStone_HoldData.ContainsKey(row.ID))
            return;
        if (UIType == CombineTabIndex)
            AddCombineList(row);
        else if (UIType == RegistTab)
            SetDetailInfo(row.Node, row.ID, 1);
    }

    public void RegistListItemClick(ListItem_ESRegist slot)
    {
        if (slot.ID != 0 && Stone(slot.ID) is not null)
            SetDetailInfo(slot.Node, slot.ID, 2);
    }

    /// <summary>A second tap on the stone already shown registers or removes it.</summary>
    public void SetDetailInfo(Node? row, int id, int type)
    {
        if (id == 0 || Stone(id) is not { } stone)
            return;
        if (id == ClickedID && type == DetailInfoType)
        {
            ClickRegistOrRemove();
            return;
        }

        (ClickedID, DetailInfoType) = (id, type);
        Set_Image_Selected(row);
        DetailInfo.Active = true;
        EffectInfo.Active = false;
        Text_ESSetEffect.Node.Active = false;
        if (type == 1)
        {
            if (!Hub.dicEightStone_HoldData.TryGetValue(id, out var held))
                return;
            Text_Detail_Cnt.Node.Active = Image_BotBG.Active = true;
            Text_Detail_Cnt.Text = Localized("UI.EIGHTSTONE.HELD").Replace("$", held.iESCnt.Grouped());
            Text_RegistOrRemove.Text = Text_Selected.Text = Localized("UI.EIGHTSTONE.REGISTER");
            Set_Image_Selected_RegistLoc(stone.iES_EquipLoc);
            LockContainer.Active = true;
        }
        else
        {
            Text_Detail_Cnt.Node.Active = Image_BotBG.Active = false;
            Text_RegistOrRemove.Text = Text_Selected.Text = Localized("UI.INVEN.ITEM.TAKE_OFF");
            Set_Image_Selected_RegistLoc(-1);
            LockContainer.Active = false;
        }

        Text_Detail_Name.Text = stone.strES_Name;
        Text_Detail_Name.Color = Tables.Items.GetItemColor(stone.iES_Grade);
        Detail_EightStoneIcon.SetIcon(id);
        var dogam = Tables.Get<TextData_DogamInfo>();
        Text_Detail_Explain.Text = string.Concat(
            stone.dicES_Stats.Select(stat => dogam.GetDogamEffString(stat.Key, stat.Value) + "\n")
        );
        Image_LockCheck.Active = Hub.List_EightStoneLock.Contains(id);
        SetSetEffectText(stone.iES_Grade);
    }

    public void DetailInfoClose()
    {
        if (UIType == ConfirmTab)
            CloseConfirmInfo();
        else
            SetEightStoneEffInfo();
    }

    /// <summary>Lays the selection frame over a row, with its label; with none it hides.</summary>
    public void Set_Image_Selected(Node? row)
    {
        if (row is null)
        {
            Image_Selected.SetParent(Node);
            Image_Selected.Active = false;
            return;
        }
        Image_Selected.SetParent(row);
        Image_Selected.Stretch();
        Image_Selected.Active = true;
        Text_Selected.Node.Active = true;
    }

    /// <summary>Frames the slot that a held stone would go into, inset by 25; -1 hides the frame.</summary>
    public void Set_Image_Selected_RegistLoc(int slot)
    {
        if (slot is < 0 or >= DEFINE.MAX_EIGHTSTONE_EQUIP)
        {
            Image_Selected_RegistLoc.SetParent(Node);
            Image_Selected_RegistLoc.Active = false;
            return;
        }
        Image_Selected_RegistLoc.SetParent(ListItem_ESRegist[slot].Node);
        Image_Selected_RegistLoc.Stretch(25);
        Image_Selected_RegistLoc.Active = true;
    }

    public void SetErrorMsg(string text) => ToastText(text);

    /// <summary>The combine tab's badge is on while a failure reward waits.</summary>
    public void SetBadge() => Image_Badge_EightStone_CombineTab.Active = FailRewardWaiting();

    /// <summary>A stone new to the hold lights the register tab and its grade's tab.</summary>
    public void SetGradeTabBadge(int idx)
    {
        if (Stone(idx) is not { } stone || !Hub.dicEightStone_HoldData.ContainsKey(idx))
            return;
        Image_Badge_EightStone_RegistTab.Active = true;
        if (GradeTabOf(stone.iES_Grade) is var tab and >= 0)
            Image_Badge_EightStone_GradeTab[tab].Active = true;
    }

    public void GoShop()
    {
        var shop = Windows.CashShopUIContainer;
        Windows.GetCashShopInfo(
            shop.GetMainTabIndex(CashShopTabNames.General),
            shop.GetInnerTabIndex(CashShopTabNames.Utility)
        );
    }

    public override void Close()
    {
        foreach (var badge in Image_Badge_EightStone_GradeTab)
            badge.Active = false;
        Image_Badge_EightStone_RegistTab.Active = false;
        SetBadge();
        Windows.BadgeManager.EightStoneUIOff();
        Windows.MainUIContainer.TakeBackTopUI();
        CloseRedrawBonus();
        _EightStoneAutoCombineCon.Close();
        CloseSlotEnchant();
        if (CombineDetailPercentageContainer.Node.Active)
            CombineDetailPercentageContainer.Close();
        base.Close();
    }

    /// <summary>Hides the window as every window is hidden, and gives the currency bar back to the HUD.</summary>
    public override void CallUIAllOff()
    {
        CloseRedrawBonus();
        m_RedrawCon.HideConfirm();
        _EightStoneAutoCombineCon.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        SetActive(false);
    }

    private void CloseSlotEnchant()
    {
        if (ESSlotEnchantContainer.IsOpen)
            ESSlotEnchantContainer.Close();
    }

    private static bool OnEventWorld() => Hub.MyMapIndex != 0 && Hub.CurrentMap?.MapType == enum_MapType.EventWorld;

    private static bool FailRewardWaiting() =>
        Tables.Get<TextData_CombineFailRewardInfo>().CheckReward(COMBINE_TYPE.EIGHTSTONE);

    /// <summary>The highlight of a grade filter: a grade its own, the cash grade the second to last, all the last.</summary>
    private int GradeTabOf(int grade) =>
        grade switch
        {
            AllGrades => Image_Active.Length - 1,
            CashGrade => Image_Active.Length - 2,
            >= 0 and < AutoCombineBatches.Grades => grade,
            _ => -1,
        };
}
