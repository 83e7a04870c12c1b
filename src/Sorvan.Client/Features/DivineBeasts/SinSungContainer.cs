/*
 * Runs the panel that rolls new power lines for one held beast. Open stores the beast in
 * OpenSinSuID, shows its lines and lists the materials; the player then locks lines through
 * SetLockList and picks a material through ClickBuyeoItem. Both end in SetBuyeoBtn, which decides
 * whether the roll button works from the coins, the stack and the number of locks.
 * ClickSinSungBuyeo opens the result panel and sends the roll, and UpdateSinSung redraws the lines
 * from the holding afterwards. StatLockDic and SelectedBuyeoItem carry the choices between these
 * steps, and Open and Close both clear them.
 */
namespace Sorvan.Client;

/// <summary>
/// Grants divine power to a held beast: the beast's lines, any of which may be locked against the roll, the granting
/// materials in the bag with what each needs at the current number of locks, and a roll for coins. The server rolls;
/// the result panel shows what it rolled, to keep or to drop.
/// </summary>
public sealed partial class SinSungContainer : View, IClosable
{
    /// <summary>The item kind of every granting material.</summary>
    public const ItemDetailType iSinSungItemDetailType = ItemDetailType.SinSuSinSungBuyeo;

    /// <summary>The roll the button sends; its cool-down holds back a second one.</summary>
    public const int RollRequest = 1;

    /// <summary>
    /// GetLockPossible tests for fewer than this, so with two locks a third is accepted and with
    /// three a fourth is refused.
    /// </summary>
    private const int MostLocks = 3;
    /// <summary>
    /// The number of row views made in Build. With eight stacks in the bag _sortList holds eight,
    /// but the six of highest rank are shown.
    /// </summary>
    private const int MaterialRows = 6;

    private SimpleVerticalCoolManager _rollCool = null!;
    private Node _noLines = null!;
    private Node _noMaterial = null!;

    public Label Text_Title { get; private set; } = null!;
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    /// <summary>
    /// A fixed set of rows made once in Build and shown or hidden as needed. A row's position here
    /// is also its bit in GetLockBit.
    /// </summary>
    public List<SinSung_LockStat> SinSung_Stat_Before { get; } = [];
    public Node Image_EffAlpha_Before { get; private set; } = null!;
    public Button Button_Type1_SinSungBuyeo { get; private set; } = null!;
    public Label Text_My { get; private set; } = null!;
    public Label Text_Cost { get; private set; } = null!;
    public List<ListItem_BuyeoItem> ListItem_BuyeoItem { get; } = [];
    public Node Image_Selected { get; private set; } = null!;
    public int OpenSinSuID { get; private set; }
    /// <summary>
    /// The chosen row view, not the stack: its ItemID, ItemUnique and Cost are read from the row at
    /// the time of use.
    /// </summary>
    public ListItem_BuyeoItem? SelectedBuyeoItem { get; private set; }
    public List<ulong> _sortList { get; } = [];

    /// <summary>Stat to locked, one entry for each line the beast has, in the lines' order.</summary>
    public OrderedDictionary<int, bool> StatLockDic { get; } = [];

    /// <summary>
    /// Holds the stats to drop while UpdateSinSung works, because entries cannot be removed from
    /// StatLockDic while its keys are being enumerated.
    /// </summary>
    public List<int> _removeStatList { get; } = [];

    public SinSungResultContainer ResultContainer { get; private set; } = null!;
    public EnchantGachaRateUICon EnchantGachaRateUICon { get; private set; } = null!;

    private static TableMap<int, _TextData_SinSeongInfo> Materials =>
        Tables.Get<TextData_SinSeongInfo>().m_dicTextData_SinSeongInfo;

    private static SinSuData? Held(int beast) => Hub.dicSinSu_HoldData.GetValueOrDefault(beast);

    /// <summary>Shows a held beast; the item is not looked at, as the player picks the material here.</summary>
    public void Open(int sinsuID, ulong itemUnique)
    {
        EnsureBuilt();
        var row = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(sinsuID);
        // Refuses a beast that the table lacks or the player does not hold. OpenSinSuID has not
        // been changed yet, so Close still works with the beast shown before.
        if (row is null || Held(sinsuID) is not { } beast)
        {
            Close();
            return;
        }

        SetActive(true);
        Set_Image_Selected(null);
        SelectedBuyeoItem = null;
        // Must come before ShowLines, which adds missing entries but keeps existing ones;
        // otherwise locks from the previous beast would carry over to a stat both have.
        StatLockDic.Clear();
        OpenSinSuID = sinsuID;
        Text_Title.Text = Localized("UI.SINSUNG.APPLY")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(row.iSinSu_Class))
            .Replace("$@", row.strSinSu_Name);
        SinSuIcon.SetIcon(sinsuID, beast.iSinSu_Level, 0);
        Image_EffAlpha_Before.Active = false;
        ShowLines(beast);
        SetBuyeoItemList();
    }

    /// <summary>The beast's lines again after a decision; a line that stays keeps its lock.</summary>
    public void UpdateSinSung()
    {
        EnsureBuilt();
        // If the beast is no longer held, the panel is left as it stands.
        if (Held(OpenSinSuID) is not { } beast)
            return;
        _removeStatList.Clear();
        // Stats the beast has lost are dropped first, so that GetLockCnt, and with it the material
        // needs, no longer counts their locks.
        _removeStatList.AddRange(StatLockDic.Keys.Where(stat => !beast.dic_SinSungStat.ContainsKey(stat)));
        foreach (var stat in _removeStatList)
            StatLockDic.Remove(stat);
        ShowLines(beast);
        SetBuyeoItemList();
    }

    private void ShowLines(SinSuData beast)
    {
        foreach (var line in SinSung_Stat_Before)
            line.SetActive(false);
        // Take guards the index: a beast with more lines than there are rows shows the first ones,
        // and the rest get no entry in StatLockDic.
        foreach (var (place, (stat, value)) in beast.dic_SinSungStat.Take(SinSung_Stat_Before.Count).Index())
        {
            var line = SinSung_Stat_Before[place];
            line.SetActive(true);
            line.SetStat(stat, value);
            // A new stat starts unlocked, while one already present keeps its state. SetLockList
            // ignores a stat without an entry, so a line can be locked only once this has run.
            StatLockDic.TryAdd(stat, false);
            line.SetLockImage();
        }
        _noLines.Active = beast.dic_SinSungStat.Count == 0;
    }

    /// <summary>Every granting material in the bag, the highest grade first, as many as there are rows.</summary>
    public void SetBuyeoItemList()
    {
        EnsureBuilt();
        foreach (var row in ListItem_BuyeoItem)
            row.SetActive(false);
        _sortList.Clear();
        // An item must be in the item table with the granting type to pass. The sort is stable, so
        // stacks of equal rank keep the order in which the bag gives them.
        _sortList.AddRange(
            Hub.inventoryItems.Values.Where(item =>
                    Tables.Items.Find(item.index)?.iItem_DetailType == iSinSungItemDetailType
                )
                .OrderByDescending(item => Tables.Items.Find(item.index)?.iItem_ItemRank ?? 0)
                .Select(item => item.unique)
        );

        _noMaterial.Active = _sortList.Count == 0;
        // The number of locks is the position in a material's BuyeoLockList: no locks reads the
        // first entry, two locks the third.
        var locks = GetLockCnt();
        foreach (var (place, unique) in _sortList.Take(ListItem_BuyeoItem.Count).Index())
        {
            var row = ListItem_BuyeoItem[place];
            var item = Hub.inventoryItems[unique];
            row.SetActive(true);
            row.ImageInActive.Active = false;
            row.ImageCheck.Active = SelectedBuyeoItem is { } chosen && chosen.ItemID == item.index;
            (row.ItemID, row.ItemUnique) = (item.index, unique);
            var material = Materials.GetValueOrDefault(item.index);
            // An unknown material, a list too short for this many locks and an entry of 0 all give
            // 0, which means the material cannot be used now.
            var need = material?.BuyeoLockList.ElementAtOrDefault(locks) ?? 0;
            row.SetInfo(item, need);
            if (need != 0)
            {
                // A need other than 0 proves that the material was found, hence the null-forgiving
                // mark.
                row.Cost = material!.iCost;
                continue;
            }
            row.ImageInActive.Active = true;
            // Read before the check mark is cleared below: if the greyed row was marked as chosen,
            // the choice is dropped along with its frame.
            if (row.ImageCheck.Active)
            {
                SelectedBuyeoItem = null;
                Set_Image_Selected(null);
            }
            row.ImageCheck.Active = false;
        }
        // Comes last because the loop may have dropped the choice, and a changed number of locks
        // changes what the stack must hold.
        SetBuyeoBtn(SelectedBuyeoItem?.ItemUnique ?? 0);
    }

    public void ClickBuyeoItem(ListItem_BuyeoItem listItem)
    {
        if (listItem.ImageInActive.Active)
            return;
        // Set before SetBuyeoBtn runs, as that method takes the cost from this property and not
        // from its argument.
        SelectedBuyeoItem = listItem;
        foreach (var row in ListItem_BuyeoItem)
            row.ImageCheck.Active = false;
        listItem.ImageCheck.Active = true;
        Set_Image_Selected(listItem);
        SetBuyeoBtn(listItem.ItemUnique);
    }

    /// <summary>The cost against the coins held, and whether the chosen stack can pay for a roll.</summary>
    public void SetBuyeoBtn(ulong itemUnique)
    {
        var cost = SelectedBuyeoItem?.Cost ?? 0;
        Text_Cost.Text = cost.ToString("#,##0");
        Text_My.Text = Hub.GetMyMoney();
        bool usable;
        // Too few coins settle the matter before the stack is looked at: with 900 coins against a
        // cost of 1,000 the cost turns red and the button is off.
        if (Hub.money < cost)
        {
            Text_Cost.Color = Color.Red;
            usable = false;
        }
        else if (Hub.inventoryItems.GetValueOrDefault(itemUnique) is not { } stack)
            usable = false;
        else
        {
            Text_Cost.Color = Color.White;
            // The need is looked up again for the current locks. If a material's list begins 1, 2,
            // 4 and one line is locked, a stack of 2 is enough and a stack of 1 is not.
            usable =
                stack.qtx
                >= (Materials.GetValueOrDefault(stack.index)?.BuyeoLockList.ElementAtOrDefault(GetLockCnt()) ?? 0);
        }
        Button_Type1_SinSungBuyeo.Interactable = usable && SelectedBuyeoItem is not null;
    }

    /// <summary>The bag changed: a stack that is gone can no longer be chosen. The rows are left as they are.</summary>
    public void ItemUpdate()
    {
        if (SelectedBuyeoItem is { } chosen && !Hub.inventoryItems.ContainsKey(chosen.ItemUnique))
        {
            // The pattern variable still holds the row after the property is cleared, so its check
            // mark can be taken off.
            SelectedBuyeoItem = null;
            chosen.ImageCheck.Active = false;
            Set_Image_Selected(null);
        }
        SetBuyeoBtn(SelectedBuyeoItem?.ItemUnique ?? 0);
    }

    public void ClickSinSungBuyeo(int iType)
    {
        // The cool-down stops the roll request alone; a call with another iType goes on even while
        // it runs.
        if (iType == RollRequest && _rollCool.IsCooling)
            return;
        if (SelectedBuyeoItem is not { } chosen)
            return;
        _rollCool.CoolStart();
        // The result panel is opened on the same beast and stack before the request is sent; the
        // locks travel as bits taken at that moment.
        ResultContainer.SetActive(true);
        ResultContainer.Open(OpenSinSuID, chosen.ItemUnique);
        Network.SinSung_Buyeo(OpenSinSuID, chosen.ItemUnique, GetLockBit(), iType);
    }

    public bool IsLocked(int stat) => StatLockDic.GetValueOrDefault(stat);

    public int GetLockCnt() => StatLockDic.Values.Count(locked => locked);

    public bool GetLockPossible() => GetLockCnt() < MostLocks;

    /// <summary>The first material, in table order, that can still roll with one more line locked; 0 for none.</summary>
    public int GetLockInfo()
    {
        // With one line locked this reads entry 2. A list that ends earlier gives 0 and fails the
        // test, so such a material is passed over.
        var next = GetLockCnt() + 1;
        return Materials
                .Values.FirstOrDefault(material => material.BuyeoLockList.ElementAtOrDefault(next) > 0)
                ?.iSineong_Index
            ?? 0;
    }

    /// <summary>Bit i for a shown line i that is locked.</summary>
    public int GetLockBit()
    {
        // Locks on the first and third shown lines give 1 | 4 = 5. Positions come from the rows
        // and not from StatLockDic, where a stat gained later is appended at the end.
        var bits = 0;
        foreach (var (place, line) in SinSung_Stat_Before.Index())
        {
            // A hidden row is not given a new stat, so it may still carry one that now stands in
            // another row; without the Active test that lock could set two bits.
            if (line.Node.Active && IsLocked(line.iStat))
                bits |= 1 << place;
        }
        return bits;
    }

    /// <summary>Unlocks a locked line, or locks one while fewer than three are; the materials' needs follow.</summary>
    public void SetLockList(int stat)
    {
        if (!StatLockDic.TryGetValue(stat, out var locked))
            return;
        // At the limit, a click on an unlocked line changes nothing, though the list is still
        // refreshed below.
        if (locked)
            StatLockDic[stat] = false;
        else if (GetLockPossible())
            StatLockDic[stat] = true;
        SetBuyeoItemList();
    }

    /// <summary>Plays the glow over the lines again.</summary>
    public void SetEff()
    {
        // Switched off first, so that switching on is a real change even if the glow is already
        // active.
        Image_EffAlpha_Before.Active = false;
        Image_EffAlpha_Before.Active = true;
    }

    /// <summary>
    /// One frame node is shared by the rows and moved to the chosen one. With no choice it is
    /// hidden and parked under the panel's own node; after a move it is stretched again to fit its
    /// new parent.
    /// </summary>
    public void Set_Image_Selected(ListItem_BuyeoItem? listitem)
    {
        if (listitem is null)
        {
            Image_Selected.Active = false;
            Image_Selected.SetParent(Node);
            return;
        }
        Image_Selected.SetParent(listitem.Node);
        Image_Selected.Stretch();
        Image_Selected.Active = true;
    }

    public void ClickOpenEnchantGachaRateUICon() => EnchantGachaRateUICon.Open((int)enum_SinsuDoongapEnchantType.Sinsu);

    public void ClickCancel() => ResultContainer.ClickCancel();

    public void ClickConfirm() => ResultContainer.ClickConfirm();

    public void ClickBuyeoItemIcon() { }

    public void ClickClose() => Close();

    /// <summary>The window comes back on the same beast; locks and the choice of material are forgotten.</summary>
    public void Close()
    {
        EnsureBuilt();
        var beast = OpenSinSuID;
        StatLockDic.Clear();
        SelectedBuyeoItem = null;
        Set_Image_Selected(null);
        EnchantGachaRateUICon.Close();
        // A panel that is already hidden has its choices cleared but must not go on, or each extra
        // call would open the beast window again.
        if (!Node.Active)
            return;
        SetActive(false);
        // Opening the window again on this beast rebuilds its list there. It is skipped if the
        // window is not open or no beast was ever shown here.
        if (Windows.SinSuUIContainer is { IsOpen: true } window && beast != 0)
            window.Open(beast);
    }

    protected override Node Build()
    {
        var lines = Kit.Column().Gap(Theme.Unit);
        // The rows are made once, all hidden, and ShowLines reuses them; their count limits how
        // many lines can be shown and locked.
        for (var line = 0; line < DEFINE.MAX_SINSUNG_COUNT; line++)
            SinSung_Stat_Before.Add(Create<SinSung_LockStat>(lines, active: false));
        var materials = Kit.Column().Gap(Theme.Unit);
        for (var row = 0; row < MaterialRows; row++)
        {
            var material = Create<ListItem_BuyeoItem>(materials, active: false);
            material.OnClick = ClickBuyeoItem;
            ListItem_BuyeoItem.Add(material);
        }

        var panel = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(
                        Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => Text_Title = title),
                        Close,
                        Kit.SmallButton("UI.SINSUNG.BUTTON.RATES", ClickOpenEnchantGachaRateUICon)
                    ),
                    Kit.Row(
                            Kit.Column(
                                    Kit.View(out SinSuIcon icon).Size(160).Centered().Also(_ => SinSuIcon = icon),
                                    Kit.Well(
                                            Kit.Text("UI.SINSUNG.NOW", Theme.Subheading),
                                            lines,
                                            Kit.Text("UI.SINSU.SINSUNG.EFF_EMPTY", Theme.Quiet)
                                                .Centered()
                                                .Hidden()
                                                .Ref(out _noLines),
                                            Kit.Picture("Glow")
                                                .Tinted(Theme.Gold.WithAlpha(0.25f))
                                                .Stretch()
                                                .Hidden()
                                                .Ref(out var glow)
                                                .Also(_ => Image_EffAlpha_Before = glow)
                                        )
                                        .Gap(Theme.Unit)
                                        .Grow()
                                )
                                .Gap(2 * Theme.Unit)
                                .Width(520),
                            Kit.Well(
                                    Kit.Text("UI.SINSUNG.MATERIALS", Theme.Subheading),
                                    Kit.Scroll(materials.Aligned(Align.TopLeft)).Grow(),
                                    Kit.Text("UI.SINSUNG.NO_MATERIAL", Theme.Quiet)
                                        .Centered()
                                        .Hidden()
                                        .Ref(out _noMaterial)
                                )
                                .Gap(Theme.Unit)
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit)
                        .Height(600),
                    Kit.Row(
                            Kit.Cost("UI.SINSUNG.MY_COIN", out var mine, "Goods_00").Also(_ => Text_My = mine),
                            Kit.Cost("UI.SINSUNG.COST", out var cost, "Goods_00").Also(_ => Text_Cost = cost),
                            Kit.Spacer(),
                            Kit.Button(
                                    out var roll,
                                    "UI.SINSUNG.BUTTON.ROLL",
                                    () => ClickSinSungBuyeo(RollRequest),
                                    ButtonKind.Primary
                                )
                                .With(Kit.View(out _rollCool))
                                .Also(_ => Button_Type1_SinSungBuyeo = roll)
                        )
                        .Gap(2 * Theme.Unit)
                )
                .Width(1240)
        );
        // The frame, the result panel and the rates panel are added to the finished panel instead
        // of its columns, so the two panels can stretch over all of it and the frame is free to
        // move between rows.
        panel.With(Kit.Selection(out var selected).Also(_ => Image_Selected = selected));
        panel.With(
            Kit.View(out SinSungResultContainer result, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.Top)
                .Also(_ => ResultContainer = result)
        );
        panel.With(
            Kit.View(out EnchantGachaRateUICon rates, active: false).Stretch().Also(_ => EnchantGachaRateUICon = rates)
        );
        return panel;
    }
}
