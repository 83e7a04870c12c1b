namespace Sorvan.Client;

/// <summary>The grade filter of the alchemy window: a grade, the event grade, or every grade.</summary>
public enum enum_AlchemyRank
{
    Normal = 0,
    Middle = 1,
    High = 2,
    Rare = 3,
    Hero = 4,
    Legend = 5,
    Shinhwa = 6,
    Event = 100,
    All = 999,
}

/// <summary>The belonging filter: one belonging type, or every type.</summary>
public enum enum_AlchemyType
{
    None = 0,
    Belonging = 1,
    All = 2,
}

/// <summary>
/// Alchemy: five pieces of the player's equipment, the matter, go into five slots under the rule of row 1's essential
/// grades; committing them with a crucible (the first pick) shows five expected results with their chances, which
/// coins can reload; the draw then makes one of them. The server decides everything; the window checks what the
/// tables let it and shows the replies. It is kept once built, with the skip boxes and the selection saved for a
/// visit to the shop.
/// </summary>
public sealed partial class AlchemyUIContainer : UIContainer, IExplainsItems
{
    public const int MatterCount = DEFINE.MAX_ITEM_ALCHEMY_DRAW_COUNT;
    public const int AlchemyItemIndex = 8910;
    public const float DelayTime = 0.1f;

    /// <summary>Row 1 of the draw table holds the essential grades, whatever row an expectation names.</summary>
    private const int EssentialRow = 1;

    private const int GradeCount = 5;
    private const double RateScale = 10_000_000;
    private const string InputSound = "EFF_Alchemy_ItemInput";
    private const string DrawSound = "EFF_Alchemy_ItemDraw";

    private Routine? expectationCo;
    private bool _bFirstPickSent;

    /// <summary>A first pick, a reload or a draw that is out; the link going with it is taken as its refusal.</summary>
    private readonly AwaitedReply _reply;

    public AlchemyUIContainer() => _reply = new AwaitedReply(UndoFirstPick);

    /// <summary>The server has answered what was asked: whether the window waited on it, and so goes on with it.</summary>
    public bool ReplyCame() => _reply.Answered();

    /// <summary>The offered equipment by unique, in the order shown.</summary>
    public OrderedDictionary<ulong, AlchemyItemData> Dic_InvenItem { get; } = [];

    /// <summary>The offered items that pass the filters, in the order shown.</summary>
    public List<AlchemyItemData> List_ViewItem { get; } = [];

    /// <summary>One unique a slot; 0 for an empty one.</summary>
    public ulong[] Array_MatterItem { get; } = new ulong[MatterCount];

    /// <summary>What the chosen recipe may give, in the order the window lists it.</summary>
    public List<int> List_Expectation { get; } = [];

    public int iRank { get; private set; } = (int)enum_AlchemyRank.All;
    public int iBelongingType { get; private set; } = (int)enum_AlchemyType.All;
    public bool bMatterConfirmed { get; private set; }
    public int _iAlchemyIndex { get; private set; }
    public int _i32AlchemyPoint { get; private set; }

    /// <summary>No question before a draw, as long as the window lives.</summary>
    public bool bSkip { get; private set; }

    /// <summary>No warning before a valuable piece goes in, as long as the window lives.</summary>
    public bool bRegistSkip { get; private set; }

    public bool bSaveRegist { get; private set; }
    public AlchemyItemData?[] tempArrayMatterItem { get; } = new AlchemyItemData?[MatterCount];

    /// <summary>The first crucible in the bag, whose count the commit button shows.</summary>
    public ItemLiveData? ResetItemData { get; private set; }

    /// <summary>The crucible that the first pick uses.</summary>
    public ItemLiveData? AlchemyUseItem { get; private set; }

    public bool IsRevealing => ExpectationLockContainer.Active;

    public override void Open(params object[] values)
    {
        base.Open(values);
        Dic_InvenItem.Clear();
        bMatterConfirmed = false;
        _bFirstPickSent = false;
        iRank = (int)enum_AlchemyRank.All;
        iBelongingType = (int)enum_AlchemyType.All;
        SimpleExplainOff();
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);

        var offered = Hub
            .inventoryItems.Values.Where(IsOffered)
            .Select(item => Describe(item, item.Row!))
            .OrderBy(data => data.iItemDetailType)
            .OrderByDescending(data => data.iItemRank);
        foreach (var data in offered.Where(data => data.iItemRank != (int)enum_AlchemyRank.Shinhwa))
            Dic_InvenItem.Add(data.iItemUnique, data);

        List_Expectation.Clear();
        foreach (var row in ListItem_AlchemyExpectation)
            row.SetExpectationItem(0, 0);
        Array.Clear(Array_MatterItem);
        foreach (var row in ListItem_AlchemyMatter)
            row.SetItem(0);
        ResetItemData = Hub.inventoryItems.Values.FirstOrDefault(item => item.index == AlchemyItemIndex);

        ClickTabButton((int)enum_AlchemyRank.All);
        ShowSelectingButtons();
        LoadExpectationItem(true, [], 0);
        ShowEssentialLines();

        ExpectationLockContainer.Active = false;
        foreach (var effect in Eff_Change.Concat(Eff_On))
            effect.Active = false;
        SetEssentialItemList();
        ResetItemIcon.SetItemIcon(AlchemyItemIndex, 0);
    }

    /// <summary>Equipment that may be offered: unlocked, not worn, not timed, without durability, at a place that alchemy takes.</summary>
    public static bool IsOffered(ItemLiveData item) =>
        item.Row is { } row
        && row.iItem_EquipType == ItemUseClass.Equipment
        && !item.IsLocked
        && !Hub.IsEquipItem(item.unique)
        && GetAlchemyEquipCheck(row.iItem_EquipLoc)
        && item.delTimeStemp == 0
        && row.iItem_Durability <= 0;

    /// <summary>Caps, hair, chests, weapons, bows, shields, legs, shoes, necklaces, bracelets and rings; no mounts.</summary>
    public static bool GetAlchemyEquipCheck(ItemEquipPos _iItem_EquipLoc) =>
        (int)_iItem_EquipLoc is >= 0 and <= 12 && (0x16FF & (1 << (int)_iItem_EquipLoc)) != 0;

    public void ClickTabButton(int _iRank)
    {
        iRank = _iRank;
        foreach (var mark in Image_Active)
            mark.Active = false;
        var mark_ =
            _iRank == (int)enum_AlchemyRank.All ? Image_Active[^1]
            : _iRank == (int)enum_AlchemyRank.Event ? Image_Active[^2]
            : _iRank >= 0 && _iRank < Image_Active.Length - 2 ? Image_Active[_iRank]
            : null;
        mark_?.Active = true;

        List_ViewItem.Clear();
        List_ViewItem.AddRange(
            Dic_InvenItem.Values.Where(data =>
                (iBelongingType == (int)enum_AlchemyType.All || iBelongingType == data.iBelongingType)
                && !Array_MatterItem.Contains(data.iItemUnique)
                && (iRank == (int)enum_AlchemyRank.All || iRank == data.iItemRank)
            )
        );
        SortViewItems();
        _list.Show(List_ViewItem);
    }

    public bool GetMatterItemCheck() => Array_MatterItem.All(unique => unique != 0);

    /// <summary>A tap on a piece in the list puts it in, asking first about a valuable one.</summary>
    public void ClickListItem(AlchemyItemData data)
    {
        if (GetMatterItemCheck())
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("UI.ALCHEMY.COUNT.ERROR"),
                null,
                Localized("UI.CONFIRM.ALARM")
            );
            return;
        }
        if (Tables.Items.Find(data.iItemIndex) is not { } row)
            return;

        var engraved = Hub.inventoryItems.TryGetValue(data.iItemUnique, out var held) && held.bEngraved;
        var valuable = data.iItemRank > 2 || data.iItemReinforcement > 0 || engraved;
        if (!valuable || bRegistSkip)
        {
            SetMatterItem(data);
            return;
        }

        var content = Localized("UI.ALCHEMY.ITEMSEIECT.ALARM")
            .Replace("$~", Tables.Items.GetItemHexColorCodes(data.iItemRank))
            .Replace("$!", data.iItemReinforcement >= 1 ? $"+{data.iItemReinforcement}" : "")
            .Replace("$@", row.strItem_Name);
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            content,
            Localized("UI.ALCHEMY.CONFIRM.SKIP"),
            (confirmed, skip) =>
            {
                if (!confirmed)
                    return;
                bRegistSkip = skip;
                SetMatterItem(data);
            },
            Localized("UI.CONFIRM.ALARM")
        );
    }

    /// <summary>A tap on a slot takes its piece out, unless the matter is committed.</summary>
    public void ClickMatterItem(AlchemyItemData data)
    {
        if (!bMatterConfirmed && data.iItemIndex != 0)
            RemoveMatterItem(data);
    }

    /// <summary>Puts a piece into the first empty slot, if the essential rule lets it.</summary>
    public void SetMatterItem(AlchemyItemData _Data)
    {
        if (!GetEssentialItem(_Data))
            return;
        var slot = Array.IndexOf(Array_MatterItem, 0ul);
        if (slot < 0)
            return;

        Array_MatterItem[slot] = _Data.iItemUnique;
        List_ViewItem.RemoveAll(data => data.iItemUnique == _Data.iItemUnique);
        RefillMatterRows();
        Eff_On[slot].Active = true;

        if (bMatterConfirmed)
            ShowCommittedButtons();
        else
            ShowSelectingButtons();

        SetEssentialItemList();
        BelongingCheck(_Data);
        SetAlchemyPoint();
        _list.Refresh(List_ViewItem);
        Hub.SoundEffect(InputSound);
    }

    /// <summary>
    /// Whether the slots left free after this piece could still take every essential piece that is missing, counting
    /// the pieces in place and the candidate by grade.
    /// </summary>
    public bool GetEssentialItem(AlchemyItemData _Data)
    {
        var filled = Array_MatterItem.Where(unique => unique != 0).ToList();
        var n = filled.Count + 1;
        var grades = filled
            .Select(unique => Dic_InvenItem.GetValueOrDefault(unique)?.iItemRank)
            .OfType<int>()
            .Append(_Data.iItemRank)
            .CountBy(grade => grade)
            .ToDictionary();

        var missing = 0;
        int? lowestMissing = null;
        foreach (var (grade, required) in EssentialRanks())
        {
            var short_ = required - grades.GetValueOrDefault(grade);
            if (short_ <= 0)
                continue;
            missing += short_;
            lowestMissing ??= grade;
        }
        if (MatterCount - n - missing >= 0)
            return true;

        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("UI.ALCHEMY.ESSENTIAL.ERROR").Replace("$~", Tables.Items.GetItemRank(lowestMissing ?? 0)),
            null,
            Localized("UI.CONFIRM.ALARM")
        );
        if (lowestMissing is { } lowest && lowest - 1 >= 0 && lowest - 1 < EssentialCon.Length)
            EssentialCon[lowest - 1].Image_Check.Active = false;
        return false;
    }

    /// <summary>Ticks each essential line whose grade the matter holds enough of.</summary>
    public void SetEssentialItemList()
    {
        var held = ListItem_AlchemyMatter
            .Where(row => row.ItemData.iItemIndex != 0 && row.ItemData.iItemRank != 0)
            .CountBy(row => row.ItemData.iItemRank)
            .ToDictionary();
        foreach (var line in EssentialCon)
            line.Image_Check.Active = false;
        foreach (var (grade, required) in EssentialRanks())
            if (held.TryGetValue(grade, out var count) && count >= required && grade - 1 < EssentialCon.Length)
                EssentialCon[grade - 1].Image_Check.Active = true;
    }

    /// <summary>All the matter shares the belonging type of the first piece placed.</summary>
    public void BelongingCheck(AlchemyItemData _Data)
    {
        if (
            Hub.inventoryItems.ContainsKey(_Data.iItemUnique)
            && Tables.Items.Find(_Data.iItemIndex) is { } row
            && row.iItem_Belonging != iBelongingType
        )
        {
            iBelongingType = row.iItem_Belonging;
            ClickTabButton(iRank);
        }
    }

    public void SetAlchemyPoint()
    {
        _i32AlchemyPoint = MatterPoints();
        Text_AlchemyPoint.Text = _i32AlchemyPoint.Grouped();
    }

    /// <summary>Takes a piece out of its slot. The other slots keep their places, so a gap stays until it is filled.</summary>
    public void RemoveMatterItem(AlchemyItemData _Data)
    {
        var slot = Array.IndexOf(Array_MatterItem, _Data.iItemUnique);
        if (slot < 0)
            return;
        Array_MatterItem[slot] = 0;

        if (iRank == (int)enum_AlchemyRank.All || iRank == _Data.iItemRank)
        {
            var copy = new AlchemyItemData();
            copy.DataCopy(_Data);
            var before = List_ViewItem.FindIndex(data =>
                data.iItemRank <= copy.iItemRank
                && !(data.iItemRank == copy.iItemRank && data.iItemDetailType < copy.iItemDetailType)
            );
            List_ViewItem.Insert(before < 0 ? List_ViewItem.Count : before, copy);
            _list.Refresh(List_ViewItem);
        }
        RefillMatterRows();

        var full = GetMatterItemCheck();
        if (bMatterConfirmed)
            Button_Reset.Interactable = full;
        else
            Button_Confirm.Interactable = full;

        SetEssentialItemList();
        SetAlchemyPoint();
        if (Array_MatterItem.All(unique => unique == 0))
        {
            iBelongingType = (int)enum_AlchemyType.All;
            ClickTabButton(iRank);
        }
    }

    /// <summary>Before the commit, asks to commit with a crucible (or to buy one); after it, asks to reload for coins.</summary>
    public void ClickReLoad()
    {
        if (bMatterConfirmed)
        {
            Windows.ConfirmManager.SetConfirm_Cost(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SPECIAL_DUNGEON.PAY_YEOPJEON"),
                GetPointCost(),
                Hub.money,
                Confirm_Reset,
                Localized("UI.ALCHEMY.RELOAD"),
                Localized("UI.CONFIRM.HOLD_YEOPJEON"),
                CostType.Coin
            );
            return;
        }

        var crucible = Hub.inventoryItems.Values.FirstOrDefault(item =>
            item.Row?.iItem_DetailType == ItemDetailType.Alchemy
        );
        if (crucible is not null)
        {
            AlchemyUseItem = new ItemLiveData(crucible);
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.ALCHEMY.SAVE.MATTER.ITEM"),
                ConfirmFirstPick,
                Localized("UI.CONFIRM.ALARM")
            );
        }
        else
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.ALCHEMY.OPEN.ERROR.COFIRM"),
                AlchemyOpenConfirm,
                Localized("UI.CONFIRM.ALARM")
            );
    }

    public void ConfirmFirstPick(bool bConfirm)
    {
        if (!bConfirm || AlchemyUseItem is null)
            return;

        bMatterConfirmed = true;
        ShowCommittedButtons();
        Button_Alchemy.Interactable = false;
        _bFirstPickSent = GetMatterItemCheck();
        Network.SendAlchemyItem(AlchemyRequest.FirstPick, AlchemyUseItem.unique, [.. Array_MatterItem]);
        _reply.Asked();
    }

    /// <summary>A first pick that the server refused, or that the link took: the matter is not committed after all.</summary>
    public void UndoFirstPick()
    {
        if (!_bFirstPickSent)
            return;

        _bFirstPickSent = false;
        bMatterConfirmed = false;
        ShowSelectingButtons();
    }

    /// <summary>Keeps the selection, opens the shop where crucibles are sold, and comes back afterwards.</summary>
    public void AlchemyOpenConfirm(bool bConfirm)
    {
        if (!bConfirm)
            return;

        for (var slot = 0; slot < MatterCount; slot++)
            tempArrayMatterItem[slot] = Dic_InvenItem.GetValueOrDefault(Array_MatterItem[slot]);
        Windows.GetCashShopInfo(
            Windows.CashShopUIContainer.GetMainTabIndex(ShopMainTab),
            Windows.CashShopUIContainer.GetInnerTabIndex(ShopInnerTab)
        );
        bSaveRegist = true;
        Windows.SaveUIOpen(Windows.AlchemyOpen, 0, 0, 0, 0, 0);
    }

    public void Confirm_Reset(bool bConfirm)
    {
        if (!bConfirm)
            return;

        bMatterConfirmed = true;
        ShowCommittedButtons();
        Button_Alchemy.Interactable = true;
        if (!GetMatterItemCheck())
            return;
        Network.SendAlchemyItem(AlchemyRequest.Reset, 0, [.. Array_MatterItem]);
        _reply.Asked();
    }

    /// <summary>The coins of a reload: the first row, in file order, whose range holds the matter's points.</summary>
    public int GetPointCost()
    {
        var points = MatterPoints();
        foreach (var row in TextDataHolder.GetTextData_AlchemyDraw().m_dicTextData_AlchemyDraw.Values)
        {
            if (row.iPointMin > points)
                return 0;
            if (row.iPointMax < points)
                continue;
            return row.iResetCost;
        }
        return 0;
    }

    public void ClickAlchemyStart()
    {
        if (bSkip)
        {
            StartDraw();
            return;
        }

        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.ALCHEMY.CONFIRM.START"),
            Localized("UI.ALCHEMY.CONFIRM.SKIP"),
            ConfirmAlchemy,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    public void ConfirmAlchemy(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
            return;
        bSkip = bCheck;
        StartDraw();
    }

    /// <summary>Shows the expected results at once, each with its share of its grade's chance.</summary>
    public void LoadExpectationItem(bool _bReset, int[] _iIndex, int iAlchemyIndex)
    {
        _iAlchemyIndex = iAlchemyIndex;
        List_Expectation.Clear();
        if (_bReset)
        {
            foreach (var row in ListItem_AlchemyExpectation)
                row.SetExpectationItem(0, 0);
            return;
        }

        List_Expectation.AddRange(_iIndex);
        for (var k = 0; k < List_Expectation.Count && k < ListItem_AlchemyExpectation.Length; k++)
            ListItem_AlchemyExpectation[k].SetExpectationItem(List_Expectation[k], Share(k));
        Button_Alchemy.Interactable = !List_Expectation.Contains(0);
    }

    /// <summary>Reveals the expected results one by one, behind a cover, and then lets the player draw.</summary>
    public void SetExpectationItem(bool _bReset, int[] _iIndex, int iAlchemyIndex)
    {
        _bFirstPickSent = false;
        _iAlchemyIndex = iAlchemyIndex;
        List_Expectation.Clear();
        List_Expectation.AddRange(_iIndex);
        ExpectationLockContainer.Active = true;
        foreach (var row in ListItem_AlchemyExpectation)
            row.SetExpectationItem(0, 0);
        expectationCo?.Stop();
        expectationCo = Run(ExpectationCo(_iIndex));
    }

    /// <summary>The share of slot <paramref name="k"/>: its grade's chance divided among that grade's expected items.</summary>
    public double Share(int k)
    {
        if (
            !TextDataHolder.GetTextData_AlchemyDraw().m_dicTextData_AlchemyDraw.TryGetValue(_iAlchemyIndex, out var row)
        )
            return 0;

        var p = k + 1;
        foreach (var (grade, count) in row.dic_ItemCountByRank)
        {
            if (count == 0)
                continue;
            if (p <= count)
                return row.dic_GachaRateByRank.GetValueOrDefault(grade) / (double)count / RateScale;
            p -= count;
        }
        return 0;
    }

    /// <summary>Fills the slots with the matter that the server keeps; five pieces mean it is committed.</summary>
    public void LoadMatterItemList()
    {
        Array.Clear(Array_MatterItem);
        foreach (var row in ListItem_AlchemyMatter)
            row.SetItem(0);

        var slot = 0;
        foreach (var item in Hub.Dic_AlchemyInvens.OrderBy(pair => pair.Key).Select(pair => pair.Value))
        {
            if (slot == MatterCount)
                break;
            Array_MatterItem[slot] = item.unique;
            ListItem_AlchemyMatter[slot].SetLoadMatterItem(item);
            slot++;
        }

        if (GetMatterItemCheck())
        {
            bMatterConfirmed = true;
            ShowCommittedButtons();
            Button_Alchemy.Interactable = true;
        }
        SetEssentialItemList();
        SetAlchemyPoint();
    }

    /// <summary>After the shop: puts back the saved pieces that are still in the bag, unless the way back was dropped.</summary>
    public void LoadSavedUI()
    {
        if (Windows.bDeleRemoveCheck)
        {
            Array.Clear(tempArrayMatterItem);
            bSaveRegist = false;
            return;
        }
        if (bMatterConfirmed || !bSaveRegist)
            return;

        foreach (var saved in tempArrayMatterItem.OfType<AlchemyItemData>())
            if (
                Hub.inventoryItems.ContainsKey(saved.iItemUnique)
                && Dic_InvenItem.TryGetValue(saved.iItemUnique, out var data)
            )
                SetMatterItem(data);
        Array.Clear(tempArrayMatterItem);
        bSaveRegist = false;
    }

    public void SetAlchemyPointText(int iValue)
    {
        _i32AlchemyPoint = iValue;
        Text_AlchemyPoint.Text = iValue.Grouped();
    }

    public void SimpleExplainOpen(_TextData_ItemInfo _Info, Node listItem) =>
        Run(SimpleExplain.ShowLater(_Info.strItem_Name, Tables.Items.GetItemColor(_Info.iItem_ItemRank), listItem));

    public void SimpleExplainOff() => SimpleExplain?.Hide();

    public void ClickOpenAlchemyGachaRateUICon() => AlchemyGachaRateUICon.Open();

    public void RuleInfoOpen() => RuleInfoContaier.Open();

    public void SetRegisterSkip(bool bSkip_) => bRegistSkip = bSkip_;

    public bool GetRegisterSkip() => bRegistSkip;

    public override void Close()
    {
        foreach (var effect in Eff_Change.Concat(Eff_On))
            effect.Active = false;
        Windows.MainUIContainer.TakeBackTopUI();
        ExpectationLockContainer.Active = false;
        expectationCo?.Stop();
        RuleInfoContaier.Close();
        AlchemyGachaRateUICon.Close();
        SimpleExplainOff();
        base.Close();
    }

    private void StartDraw()
    {
        if (!GetMatterItemCheck())
            return;
        Network.SendAlchemyItem(AlchemyRequest.Start, 0, [.. Array_MatterItem]);
        _reply.Asked();
        SetAlchemyPointText(0);
    }

    private IEnumerable<Wait> ExpectationCo(int[] _iIndexArr)
    {
        for (var k = 0; k < _iIndexArr.Length; k++)
        {
            if (_iIndexArr[k] == 0 || k >= ListItem_AlchemyExpectation.Length || k >= List_Expectation.Count)
                continue;
            ListItem_AlchemyExpectation[k].SetExpectationItem(List_Expectation[k], Share(k));
            Eff_Change[k].Active = true;
            Hub.SoundEffect(DrawSound);
            yield return Wait.Seconds(DelayTime);
        }

        ExpectationLockContainer.Active = false;
        Button_Alchemy.Interactable = true;
        expectationCo = null;
    }

    private void ShowSelectingButtons()
    {
        Button_Confirm.Node.Active = true;
        Text_Confirm.SetActive(true);
        Button_Reset.Node.Active = false;
        var count = ResetItemData?.qtx ?? 0;
        Text_Confirm.Text = Localized("UI.ALCHEMY.RELOAD_FIRST")
            .Replace("$!", count > 0 ? count.Grouped() : "<color=#ff0000>0</color>");
        Button_Confirm.Interactable = GetMatterItemCheck();
        Button_Alchemy.Interactable = false;
    }

    private void ShowCommittedButtons()
    {
        Button_Confirm.Node.Active = false;
        Text_Confirm.SetActive(false);
        Button_Reset.Node.Active = true;
        Button_Reset.Interactable = true;
        Button_Alchemy.Interactable = true;
    }

    private void RefillMatterRows()
    {
        for (var slot = 0; slot < MatterCount; slot++)
            ListItem_AlchemyMatter[slot].SetItem(Array_MatterItem[slot]);
    }

    private void SortViewItems()
    {
        var sorted = List_ViewItem
            .OrderByDescending(data => data.iItemRank)
            .ThenBy(data => data.iItemDetailType)
            .ToList();
        List_ViewItem.Clear();
        List_ViewItem.AddRange(sorted);
    }

    /// <summary>The points of the pieces in the slots, each at its enchant level; a level without points counts 0.</summary>
    private int MatterPoints() =>
        ListItem_AlchemyMatter
            .Select(row => row.ItemData)
            .Where(data => data.iItemIndex != 0)
            .Sum(data =>
                Tables.Items.Find(data.iItemIndex)?.dicItem_Point is { } points
                && data.iItemReinforcement >= 0
                && data.iItemReinforcement < points.Count
                    ? points[data.iItemReinforcement]
                    : 0
            );

    private static IEnumerable<(int Grade, int Required)> EssentialRanks() =>
        TextDataHolder.GetTextData_AlchemyDraw().m_dicTextData_AlchemyDraw.TryGetValue(EssentialRow, out var row)
            ? row.dic_EssentialRank.Where(pair => pair.Value >= 1).Select(pair => (pair.Key, pair.Value))
            : [];

    private static AlchemyItemData Describe(ItemLiveData item, _TextData_ItemInfo row) =>
        new()
        {
            iItemUnique = item.unique,
            iItemIndex = item.index,
            iItemReinforcement = item.reinforcement,
            iItemRank = row.iItem_ItemRank,
            iItemDetailType = (int)row.iItem_DetailType,
            iBelongingType = row.iItem_Belonging,
        };

    private void ShowEssentialLines()
    {
        var required = EssentialRanks().ToDictionary();
        for (var k = 0; k < EssentialCon.Length; k++)
        {
            var grade = k + 1;
            var shown = required.TryGetValue(grade, out var count);
            EssentialCon[k].Node.Active = shown;
            if (shown)
                EssentialCon[k].Text_Essential.Text = Localized("UI.ALCHEMY.ESSENTIAL")
                    .Replace("$~", Tables.Items.GetItemRank(grade))
                    .Replace("$!", $"{count}");
        }
    }
}
