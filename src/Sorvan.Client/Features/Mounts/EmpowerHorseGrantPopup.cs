namespace Sorvan.Client;

/// <summary>
/// Grants one held power into an open place of a mount, for coins. A place takes the powers of a grade below its
/// colour that are not kept from combining; the server rolls the value, and its reply redraws the popup on the same
/// place and power.
/// </summary>
public sealed partial class EmpowerHorseGrantPopup : View, IClosable
{
    public const string GrantSound = "drum1";

    private _TextData_PowerHorseInfo? _chosen;

    public ItemLiveData? _EmpowerData { get; private set; }
    public _TextData_ItemInfo? _ItemInfo { get; private set; }
    public int iSelectSlotIndex { get; private set; }
    public int iSelectPowerIndex { get; private set; }
    public List<PowerLiveData> _List_Empower { get; } = [];

    public bool IsOpen => Node.Active;

    public void Open(ItemLiveData mount)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        if (!Hub.inventoryItems.ContainsKey(mount.unique) || mount.Row is not { } row)
        {
            Close();
            return;
        }

        Set_Image_Selected(null);
        (_EmpowerData, _ItemInfo) = (new ItemLiveData(mount), row);
        var slots = mount.MetallurgySlot;
        _Select_Slot.SetListItem(slots[0].byJewelryIndex, 0, OpenColour(mount, 0));
        SetBuyeoItem(0);
        _Image_EffAlpha.Active = false;
        foreach (var line in _EmpowerHorse_Stat)
            line.SetActive(false);
        _Button_Type1_Cancel.Interactable = false;
        for (var i = 0; i < _Arr_ListItem_EmpowerPopupSlot.Length; i++)
            _Arr_ListItem_EmpowerPopupSlot[i].SetListItem(slots[i].byJewelryIndex, i, OpenColour(mount, i));
        ShowPresentPower(mount, 0);
        SetPowerList(0, OpenColour(mount, 0));
    }

    public void Close() => SetActive(false);

    /// <summary>The popup works on the mount in the bag, and closes once that is gone.</summary>
    protected override void OnFrame()
    {
        if (_EmpowerData is { } mount && !Hub.inventoryItems.ContainsKey(mount.unique))
            Close();
    }

    /// <summary>Chooses a place and lists the held powers that fit it; the same place again keeps the power chosen.</summary>
    public void SetPowerList(int slot, int colour)
    {
        if (IsHeld(iSelectPowerIndex) && slot == iSelectSlotIndex)
        {
            SetBuyeoItem(iSelectPowerIndex);
            SetBuyeoBtn(iSelectPowerIndex);
        }
        else
            ClickBuyeoItem(null);

        iSelectSlotIndex = slot;
        // The popup works on the mount as the bag holds it now; one that has left the bag can take nothing.
        if (_EmpowerData is null || Hub.inventoryItems.GetValueOrDefault(_EmpowerData.unique) is not { } mount)
        {
            Close();
            return;
        }
        _EmpowerData = new ItemLiveData(mount);
        var present = mount.MetallurgySlot[slot].byJewelryIndex;
        _Select_Slot.SetListItem(present, slot, colour);
        _Arr_ListItem_EmpowerPopupSlot[slot].SetListItem(present, slot, colour);
        ShowPresentPower(mount, slot);

        _List_Empower.Clear();
        var slotColour = OpenColour(mount, slot);
        _List_Empower.AddRange(PowerWords.Ordered(Hub.Dic_PowerInven.Values.Where(power => Fits(power, slotColour))));
        _list.Show(_List_Empower);

        var widget = _Arr_ListItem_EmpowerPopupSlot[slot];
        _Image_SlotSelected.Active = false;
        if (widget.Node.Active)
        {
            _Image_SlotSelected.SetParent(widget.Node);
            _Image_SlotSelected.Active = true;
        }
        else
            _Image_SlotSelected.SetParent(Node);
    }

    /// <summary>A held power goes into a place whose colour is above its grade, unless it is kept from combining.</summary>
    public static bool Fits(PowerLiveData power, int colour) =>
        power.PowerInfo.iRank < colour && !Hub.List_EmpowerHorseLock.Contains(power.PowerInfo.iIndex);

    /// <summary>Chooses the power of a row; an empty cell, or none, clears the choice.</summary>
    public void ClickBuyeoItem(ListItem_EmpowerHorseItem? row)
    {
        if (row is { ShowsStone: false })
            row = null;
        Set_Image_Selected(row);
        var power = row?.Data.PowerInfo.iIndex ?? 0;
        SetBuyeoItem(power);
        SetBuyeoBtn(power);
    }

    public void SetBuyeoItem(int power)
    {
        if (power != 0 && IsHeld(power))
        {
            if (MountPowerWords.Row(power) is not { } row)
                return;
            (iSelectPowerIndex, _chosen) = (power, row);
            _EmpowerItemIcon.SetActive(true);
            _EmpowerItemIcon.SetItemIcon(power);
            _Text_EmpowerItemName.Text = row.strPowerName;
            if (row.iStatType < 1)
            {
                _Text_Max.Text = "-";
                _Text_Explain.Text = Localized("UI.EMPOWER.EXPLAIN_SELECT");
                return;
            }
            var stat = MountPowerWords.StatName(power);
            _Text_Max.Text =
                $"{stat} {MountPowerWords.Value(row.iStatType, row.iStatMin)} ~ {MountPowerWords.Value(row.iStatType, row.iStatMax)}";
            _Text_Explain.Text = Localized("UI.EMPOWER.EXPLAIN_RATE").Replace("$!", Chance(row));
            return;
        }

        (iSelectPowerIndex, _chosen) = (0, null);
        Set_Image_Selected(null);
        _EmpowerItemIcon.InitIcon();
        _EmpowerItemIcon.SetActive(false);
        _Text_Max.Text = "-";
        _Text_Explain.Text = Localized("UI.EMPOWER.EXPLAIN_SELECT");
        _Text_EmpowerItemName.Text = "-";
    }

    /// <summary>The chance of each value of the power's range, as "#0.#####".</summary>
    public static string Chance(_TextData_PowerHorseInfo power) =>
        NumberWording.Format(100f / (power.iStatMax - power.iStatMin + 1), "#0.#####");

    public void SetBuyeoBtn(int power)
    {
        var held = power != 0 && IsHeld(power);
        var cost = held ? MountPowerWords.Row(power)?.iGrantCost ?? 0 : 0;
        CoinCost.Show(_Text_Cost, _Text_My, _Button_Type1_Empower, cost, held, Color.White);
    }

    /// <summary>The frame goes on the chosen power's row; with none, the hint shows instead.</summary>
    public void Set_Image_Selected(ListItem_EmpowerHorseItem? row)
    {
        if (row is null)
        {
            _Image_NotRegist_Item.Active = true;
            _Image_EmpowerSelected.Active = false;
            _Image_EmpowerSelected.SetParent(Node);
            return;
        }
        _Image_NotRegist_Item.Active = false;
        _Image_EmpowerSelected.SetParent(row.Node);
        _Image_EmpowerSelected.Active = true;
    }

    public void ClickEmpower()
    {
        if (_CoolTime_Image.IsCooling || _chosen is not { } power)
            return;
        Windows._ConfirmManager_PowerHorse.SetConfirm(
            (int)MetallurgyConfirmType.Engrave,
            Localized("UI.EMPOWER.GRANT.CONFIRM").Replace("$!", MountPowerWords.ColouredName(power)),
            Confrim_Empower,
            Localized("UI.CONFIRM.ALARM"),
            0
        );
    }

    public void Confrim_Empower(bool bConfirm)
    {
        if (!bConfirm || _EmpowerData is not { } mount)
            return;
        Network.SendEmpower(iSelectPowerIndex, iSelectSlotIndex, mount.unique);
        _CoolTime_Image.CoolStart();
    }

    /// <summary>The grant's reply: the new value in the place's stat line, and the same place chosen again.</summary>
    public void EmpowerResult(ItemInfo horse)
    {
        if (!IsOpen)
            return;
        Hub.SoundEffect(GrantSound);
        _Text_My.Text = Hub.GetMyMoney();
        _Button_Type1_Empower.Interactable = false;
        _Button_Type1_Cancel.Interactable = true;
        _Image_EffAlpha.Active = false;
        _Image_EffAlpha.Active = true;
        _effFlash.Play("ItemFlash");
        foreach (var line in _EmpowerHorse_Stat)
            line.SetActive(false);
        if (_chosen is not { } power)
            return;

        var word = horse.stMetallurgySlot.ElementAtOrDefault(iSelectSlotIndex);
        var value = word?.i16Value ?? 0;
        if (power.iStatType > 0)
        {
            var line = _EmpowerHorse_Stat[0];
            line.SetActive(true);
            line.Text_Stat.Text = MountPowerWords.StatName(power.iIndex);
            line.Text_Var.Text = $"+{((int)value).Grouped()}{StatCodes.Unit(power.iStatType)}";
        }
        SetPowerList(iSelectSlotIndex, horse.byColor.ElementAtOrDefault(iSelectSlotIndex));
    }

    /// <summary>
    /// The apply decisions of a granted power: keep, cancel or close. They answer the divine beasts' request, and no
    /// control of the popup is bound to them: the grant takes effect with its reply.
    /// </summary>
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

    /// <summary>Stat line 0 shows the power that is in the place now.</summary>
    private void ShowPresentPower(ItemLiveData mount, int slot)
    {
        var line = _EmpowerHorse_Stat[0];
        var place = mount.MetallurgySlot[slot];
        line.SetActive(true);
        line.Image_Slot.Sprite = TextDataHolder.GetTextData_PowerHorseInfo().GetEmpowerSlotIcon(place.byOpen);
        if (MountPowerWords.Row(place.byJewelryIndex) is { } power)
            (line.Text_Stat.Text, line.Text_Var.Text) = (
                MountPowerWords.StatName(power.iIndex),
                $"+{((int)place.i16Value).Grouped()}{StatCodes.Unit(power.iStatType)}"
            );
        else
            (line.Text_Stat.Text, line.Text_Var.Text) = ("-", "");
    }

    private void Draw(ListItem_EmpowerHorseItem row, PowerLiveData power)
    {
        row.EmpowerItemType = ENUM_EMPOWER_ITEM_TYPE.EMPOWER;
        row.SetListItem(power);
        CurrentSelectItem(row);
    }

    private void DrawEmpty(ListItem_EmpowerHorseItem row)
    {
        row.SetListItem(null);
        CurrentSelectItem(row);
    }

    /// <summary>Keeps the frame on the chosen power's row as the list scrolls, and puts it away when the row leaves.</summary>
    private void CurrentSelectItem(ListItem_EmpowerHorseItem row)
    {
        var shows = iSelectPowerIndex != 0 && row.ShowsStone && row.Data.PowerInfo.iIndex == iSelectPowerIndex;
        if (shows)
        {
            _Image_EmpowerSelected.SetParent(row.Node);
            _Image_EmpowerSelected.Active = true;
        }
        else if (_Image_EmpowerSelected.Parent == row.Node)
        {
            _Image_EmpowerSelected.Active = false;
            _Image_EmpowerSelected.SetParent(Node);
        }
    }

    private static bool IsHeld(int power) => power != 0 && Hub.Dic_PowerInven.ContainsKey(power);

    /// <summary>The colour of an open place, 0 for a closed one.</summary>
    private static int OpenColour(ItemLiveData mount, int slot) =>
        EmpowerHorseGrantCon.IsOpen(mount, slot) ? mount.MetallurgySlot[slot].byOpen : 0;
}

/// <summary>One place of the mount in the grant popup; a tap chooses it.</summary>
public sealed class ListItem_EmpowerPopupSlot : View
{
    /// <summary>The power sits inside the place's frame, leaving its colour showing round it.</summary>
    private const float PlaceIcon = 64;

    public Node Image_Mask { get; private set; } = null!;
    public Image Image_Slot { get; private set; } = null!;
    public EmpowerHorseIcon EmpowerHorseIcon { get; private set; } = null!;
    public int iEmpowerIndex { get; private set; }
    public int iSlotIndex { get; private set; }
    public int iSlotType { get; private set; }

    /// <summary>A closed place (colour 0) hides the widget.</summary>
    public void SetListItem(int power, int slot, int colour)
    {
        EnsureBuilt();
        if (colour == 0)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        (iEmpowerIndex, iSlotIndex, iSlotType) = (power, slot, colour);
        Image_Slot.Sprite = TextDataHolder.GetTextData_PowerHorseInfo().GetEmpowerSlotIcon((byte)colour);
        Image_Mask.Active = power > 0;
        EmpowerHorseIcon.SetActive(true);
        EmpowerHorseIcon.SetItemIcon(power);
    }

    public void ClickListItem()
    {
        if (Windows._EmpowerHorseUIContainer is { IsOpen: true } window)
            window._EmpowerHorseGrantPopup.SetPowerList(iSlotIndex, iSlotType);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture(out var slot).Stretch().Also(_ => Image_Slot = slot),
                Kit.Fill(Color.Black.WithAlpha(0.3f)).Stretch().Hidden().Ref(out var mask).Also(_ => Image_Mask = mask),
                Kit.View(out EmpowerHorseIcon icon).Size(PlaceIcon).At(Align.Center).Also(_ => EmpowerHorseIcon = icon)
            )
            .Size(Theme.ItemSize - Theme.Unit)
            .OnClick(ClickListItem);
}
