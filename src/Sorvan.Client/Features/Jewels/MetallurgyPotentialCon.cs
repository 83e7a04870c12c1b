namespace Sorvan.Client;

/// <summary>
/// Grants a held jewel into one opened slot of an item as its potential: the player picks a slot, then a jewel of the
/// slot's colour, and pays the jewel's coins. The server rolls the value; the overlay shows what came. It reads the
/// item from the bag at every step and closes once the bag no longer holds it.
/// </summary>
public sealed partial class MetallurgyPotentialCon : View
{
    private const string GrantSound = "drum1";

    public bool bPotentialState { get; private set; }

    /// <summary>The item worked on, as it was when last read from the bag.</summary>
    public ItemLiveData PotentialData { get; private set; } = new();

    public _TextData_ItemInfo? ItemInfo { get; private set; }

    /// <summary>The jewels that fit the chosen slot, of the hold's own records.</summary>
    public List<JewelLiveData> List_Jewel { get; } = [];

    public int iSelectSlotIndex { get; private set; }
    public int iSelectJewelIndex { get; private set; }

    public void Open(ItemLiveData item)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        if (!Hub.inventoryItems.ContainsKey(item.unique) || Tables.Items.Find(item.index) is not { } row)
        {
            Close();
            return;
        }

        bPotentialState = false;
        Image_JewelSelected.Active = false;
        Image_NotRegist_Item.Active = true;
        (PotentialData, ItemInfo) = (new ItemLiveData(item), row);
        Text_Title.Text = Localized("UI.METALLURGY.POTENTIAL.GRANT");

        var first = PotentialData.MetallurgySlot[0];
        Select_Slot.SetListItem(first.byOpen != 0 ? first.byJewelryIndex : 0, 0, first.byOpen);
        SetBuyeoItem(0);
        Image_EffAlpha.Active = false;
        foreach (var line in Potential_Stat)
            line.SetActive(false);

        foreach (var (index, slot) in PotentialData.MetallurgySlot.Index().Take(ListItem_PotentialSlot.Length))
            ListItem_PotentialSlot[index].SetListItem(slot.byOpen != 0 ? slot.byJewelryIndex : 0, index, slot.byOpen);

        SetJewelList(0, first.byOpen);
    }

    public void Close() => SetActive(false);

    /// <summary>Chooses a slot and lists the jewels of its colour. Choosing the same slot again keeps the jewel picked.</summary>
    public void SetJewelList(int _iSlotIndex, int _iSlotType)
    {
        if (!Hub.inventoryItems.TryGetValue(PotentialData.unique, out var held))
        {
            Close();
            return;
        }

        if (Hub.Dic_JewelInven.ContainsKey(iSelectJewelIndex) && _iSlotIndex == iSelectSlotIndex)
        {
            SetBuyeoItem(iSelectJewelIndex);
            SetBuyeoBtn(iSelectJewelIndex);
        }
        else
            ClickBuyeoItem(null);
        iSelectSlotIndex = _iSlotIndex;

        PotentialData = new ItemLiveData(held);
        var slot = PotentialData.MetallurgySlot.ElementAtOrDefault(_iSlotIndex) ?? new MetallurgySlot();
        Select_Slot.SetListItem(slot.byJewelryIndex, _iSlotIndex, _iSlotType);
        if (ListItem_PotentialSlot.ElementAtOrDefault(_iSlotIndex) is { } row)
            row.SetListItem(slot.byJewelryIndex, _iSlotIndex, _iSlotType);

        // The slot's present jewel stands on the first line until a grant's result replaces it.
        var line = Potential_Stat[0];
        line.SetJewel(slot.byJewelryIndex, slot.i16Value, blank: "-");
        if (Rows.GetValueOrDefault(slot.byJewelryIndex) is null)
            line.Text_Var.Text = "";
        if (!bPotentialState)
            line.SetActive(slot.byJewelryIndex != 0);

        List_Jewel.Clear();
        List_Jewel.AddRange(MetallurgyPotentialList.Fitting(_iSlotType));
        _list.Show(List_Jewel);

        if (iSelectSlotIndex < ListItem_PotentialSlot.Length)
        {
            Image_SlotSelected.SetParent(ListItem_PotentialSlot[iSelectSlotIndex].Node);
            Image_SlotSelected.Active = false;
            Image_SlotSelected.Active = true;
        }
        else
        {
            Image_SlotSelected.Active = false;
            Image_SlotSelected.SetParent(_list.Node);
        }
    }

    /// <summary>Picks the jewel of a row, or for none clears the pick.</summary>
    public void ClickBuyeoItem(ListItem_JewelItem? listItem)
    {
        if (listItem is not { ShowsStone: true })
        {
            Set_Image_Selected(null);
            Image_NotRegist_Item.Active = true;
            SetBuyeoItem(0);
            SetBuyeoBtn(0);
            return;
        }
        Image_NotRegist_Item.Active = false;
        Set_Image_Selected(listItem);
        SetBuyeoItem(listItem.Data.JewelInfo.iIndex);
        SetBuyeoBtn(listItem.Data.JewelInfo.iIndex);
    }

    /// <summary>The picked jewel's range, and the chance of each value in it.</summary>
    public void SetBuyeoItem(int _iJewelIndex)
    {
        if (_iJewelIndex != 0 && Hub.Dic_JewelInven.ContainsKey(_iJewelIndex))
        {
            if (Rows.GetValueOrDefault(_iJewelIndex) is not { } jewel)
                return;
            iSelectJewelIndex = _iJewelIndex;
            JewelItemIcon.SetActive(true);
            JewelItemIcon.SetItemIcon(_iJewelIndex);
            if (jewel.dic_Stat.ElementAtOrDefault(0) is not { } stat)
            {
                Text_Max.Text = "-";
                Text_Explain.Text = Localized("UI.METALLURGY_POTENTIAL.EXPLAIN_SELECT");
            }
            else
            {
                var unit = StatCodes.IsPercentage(stat.iStatType) ? "%" : "";
                var name = TextDataHolder.GetTextData_MetallurgyInfo().GetStatName(_iJewelIndex).TrimEnd();
                Text_Max.Text = $"{name} {stat.iStatMin}{unit} ~ {stat.iStatMax}{unit}";
                var chance = 100f / (stat.iStatMax - stat.iStatMin + 1);
                Text_Explain.Text = Localized("UI.METALLURGY_POTENTIAL.EXPLAIN")
                    .Replace("$!", NumberWording.Format(chance, "#0.#####"));
            }
            Text_JewelItemName.Text = jewel.strJewelName;
            return;
        }

        iSelectJewelIndex = 0;
        Set_Image_Selected(null);
        JewelItemIcon.SetActive(false);
        Text_Max.Text = "-";
        Text_Explain.Text = Localized("UI.METALLURGY_POTENTIAL.EXPLAIN_SELECT");
        Text_JewelItemName.Text = "-";
    }

    /// <summary>The cost of a grant, against the coins held; the button wants a held jewel and the coins for it.</summary>
    public void SetBuyeoBtn(int _JewelIndex)
    {
        var held = _JewelIndex != 0 && Hub.Dic_JewelInven.ContainsKey(_JewelIndex);
        long cost = held ? Hub.Dic_JewelInven[_JewelIndex].JewelInfo.iBuyeoCost : 0;
        CoinCost.Show(Text_Cost, Text_My, Button_Type1_Potential, cost, held, Theme.Parchment);
    }

    public void Set_Image_Selected(ListItem_JewelItem? listitem)
    {
        if (listitem is null)
        {
            Image_JewelSelected.Active = false;
            Image_JewelSelected.SetParent(_list.Node);
            return;
        }
        Image_JewelSelected.SetParent(listitem.Node);
        Image_JewelSelected.Active = true;
    }

    /// <summary>Keeps the mark on the picked jewel's row as the rows are drawn anew.</summary>
    private void CurrentSelectItem(ListItem_JewelItem row, bool shown)
    {
        if (iSelectJewelIndex == 0 || row.Data.JewelInfo.iIndex != iSelectJewelIndex || !row.JewelIcon.Node.Active)
            return;
        if (shown)
            Set_Image_Selected(row);
        else
            Set_Image_Selected(null);
    }

    /// <summary>While a result waits to be kept, touching the jewel says so.</summary>
    public void ClickBuyeoItemIcon()
    {
        if (JewelItemIcon.Node.Active && bPotentialState)
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.SINSUNG.MESSAGE.NO_APPLY"), false, 3);
    }

    /// <summary>Asks before granting; taps while the button cools do nothing.</summary>
    public void ClickPotentialEngrave()
    {
        if (CoolTime_Image.IsCooling || Rows.GetValueOrDefault(iSelectJewelIndex) is not { } jewel)
            return;
        var dialog = Windows.ConfirmManager_Potential;
        dialog.SetConfirm(
            (int)MetallurgyConfirmType.Engrave,
            Localized("UI.METALLURGY.POTENTIAL.CONFIRM").Replace("$!", JewelWords.ColouredName(jewel)),
            Confrim_Potential,
            Localized("UI.CONFIRM.ALARM"),
            0
        );
    }

    public void Confrim_Potential(bool _bConfirm)
    {
        if (!_bConfirm)
            return;
        Network.SendJewelPotentialEngrave(iSelectJewelIndex, iSelectSlotIndex, PotentialData.unique);
        CoolTime_Image.CoolStart();
    }

    /// <summary>The value rolled into the slot, shown under the jewel's stats.</summary>
    public void SinSungBuyeoResult(int _iJewelIndex, ItemInfo _ItemData)
    {
        Hub.SoundEffect(GrantSound, false);
        Text_My.Text = Hub.GetMyMoney();
        bPotentialState = true;
        Button_Type1_Potential.Interactable = false;
        Image_EffAlpha.Active = false;
        Image_EffAlpha.Active = true;
        CancelCalls(HideResultGlow);
        CallAfter(ResultGlowSeconds, HideResultGlow);
        foreach (var line in Potential_Stat)
            line.SetActive(false);

        if (Rows.GetValueOrDefault(_iJewelIndex) is not { } jewel)
            return;
        var value = _ItemData.stMetallurgySlot.ElementAtOrDefault(iSelectSlotIndex)?.i16Value ?? 0;
        var name = TextDataHolder.GetTextData_MetallurgyInfo().GetStatName(_iJewelIndex).TrimEnd();
        var lines = jewel.dic_Stat.Where(stat => stat.iStatType != 0).Zip(Potential_Stat);
        foreach (var (stat, line) in lines)
        {
            line.SetActive(true);
            line.Text_Stat.Text = name;
            line.Text_Var.Text = "+" + value.Grouped() + (StatCodes.IsPercentage(stat.iStatType) ? "%" : "");
        }

        SetJewelList(iSelectSlotIndex, _ItemData.byColor.ElementAtOrDefault(iSelectSlotIndex));
    }

    /// <summary>Keeps a granted value. Bound to no button: the request belongs to the divine beasts' grant.</summary>
    public void ClickConfirm() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.SINSUNG.CONFIRM.APPLY"),
            Confirm_ConfirmRecive
        );

    /// <summary>Drops a granted value. Bound to no button, for the same reason.</summary>
    public void ClickCancel() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.SINSUNG.CONFIRM.CANCEL_NO_APPLY"),
            Cancel_ConfirmRecive
        );

    /// <summary>The grant is kept as it stands, so closing asks nothing and sends nothing.</summary>
    public void ClickClose() => Close();

    public void Confirm_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.Apply_SinSung_Buyeo(GrantAnswer.Apply);
    }

    public void Cancel_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.Apply_SinSung_Buyeo(GrantAnswer.Cancel);
    }

    public void Close_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.Apply_SinSung_Buyeo(GrantAnswer.Close);
    }

    private const float ResultGlowSeconds = 0.8f;

    private void HideResultGlow() => Image_EffAlpha.Active = false;

    private static TableMap<int, _TextData_MetallurgyInfo> Rows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;
}
