/*
 * Runs the window from opening a tab to registering a point. ClickInnerButton remembers the point
 * and its marker and asks for confirmation, ConfirmReceive sends the request, and the server's
 * reply comes back through UpdateAcupunctureUI. In an automatic run that refresh also starts
 * CoAcupunctureUpdate, which waits and then sends again or stops, so replies drive the loop. The
 * selected index, selected slot and _bAutoUpgrade carry the state between these steps, and OnFrame
 * must keep running for the wait to pass.
 */
namespace Sorvan.Client;

/// <summary>
/// Acupuncture: a tab for each body part, its picture with a marker for each point, three buttons for the kinds of
/// point and a list of the points of the body part and kind shown. Registering a point has the server roll its value;
/// registering it again rolls anew. A point can also be registered again and again, a second apart, until its value
/// reaches a target or its price can no longer be paid.
/// </summary>
public sealed partial class AcupunctureUIContainer : Window
{
    public const int MaxTabs = 20;
    public const int KindCount = 3;
    private const float AutoUpgradeCool = 1;

    /// <summary>
    /// Handle of the waiting routine, passed by ref to Restart and Stop; StopAutoUpgrade takes 0 to
    /// mean that there is none.
    /// </summary>
    private ulong ui64AutoUpgradeRoutine;

    public ZeroCoroutineManager _ZeroCoroutine { get; } = new();
    public List<AcupunctureMainTab> _lst_AcupunctureMainTab { get; } = [];

    /// <summary>The markers whose fade has finished since the window opened, by point.</summary>
    public Dictionary<int, AcupunctureSlot> _Dic_AcupuncturSlots { get; } = [];

    /// <summary>
    /// It is -1 until a tab is chosen, and BodyOf turns that into null.
    /// </summary>
    public int _i32CurrentBodyPart { get; private set; } = -1;
    public int _i32CurrentAcupunctureType { get; private set; }
    /// <summary>
    /// The point that ConfirmReceive and the automatic run send, so it has to be set before either
    /// of them acts.
    /// </summary>
    public int _i32SelectIndex { get; private set; }
    public string _StrSelectAcupuncturePointName { get; private set; } = "";
    /// <summary>
    /// The marker to refresh when the reply arrives. A single registration drops it after one
    /// refresh, while an automatic run keeps it until the run stops.
    /// </summary>
    public AcupunctureSlot? _SelectedSlot { get; private set; }
    public ListItem_Acupuncture? _SelectedListItem { get; private set; }
    public bool _bAutoUpgrade { get; private set; }
    public int _i32AutoUpgradeTargetValue { get; private set; }
    public float _fAutoUpgradeCool { get; private set; } = AutoUpgradeCool;

    private static TextData_Acupoint Points => Tables.Get<TextData_Acupoint>();

    /// <summary>The picture of the first body part, which the first frame shows.</summary>
    public static IEnumerable<Texture?> FirstSheets()
    {
        for (var bodyPart = 0; bodyPart < MaxTabs; bodyPart++)
        {
            if (Points.m_setBodyPart.Contains(bodyPart))
                return OpeningSheets.Of(AcupunctureBody.PictureOf(bodyPart));
        }
        return [];
    }

    public void Open()
    {
        SetActive(true);
        Node.BringToFront();
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        Windows.MainUIContainer.SetYangEnergyCount(true);
        _AcupunctureList.Open();

        var k = 0;
        for (var bodyPart = 0; bodyPart < MaxTabs; bodyPart++)
        {
            if (!Points.m_setBodyPart.Contains(bodyPart))
                continue;
            // Tabs from an earlier opening are used again before new ones are made. With six tabs
            // in the list and four body parts, k ends at 4 and the last two are hidden below.
            var tab = k < _lst_AcupunctureMainTab.Count ? _lst_AcupunctureMainTab[k] : AddTab();
            tab.Node.Active = true;
            tab.InitTab(bodyPart, k);
            k++;
        }
        foreach (var unused in _lst_AcupunctureMainTab.Skip(k))
            unused.Node.Active = false;

        // Close leaves the last body part in place, so without this reset ClickMainTab(0) could
        // return early and leave the markers unopened.
        _i32CurrentBodyPart = -1;
        _fAutoUpgradeCool = AutoUpgradeCool;
        ClickMainTab(0);
        ClickAcupuncturePointButton(0);
    }

    /// <summary>
    /// Clears the marks and pictures first, then shows the chosen one. The number is used both as
    /// the place in the tab list and as the body part given to BodyOf, and both uses check its
    /// range.
    /// </summary>
    public void ClickMainTab(int i32TabIndex)
    {
        if (i32TabIndex == _i32CurrentBodyPart)
            return;

        for (var k = 0; k < _lst_AcupunctureMainTab.Count; k++)
        {
            _lst_AcupunctureMainTab[k].SetCheckMark(false);
            if (k < _BodyCon.Count)
            {
                _BodyCon[k].CloseSlots();
                _BodyCon[k].Node.Active = false;
            }
        }

        // Must be set before the kind button is chosen, because that fills the list from the
        // current body part.
        _i32CurrentBodyPart = i32TabIndex;
        _i32CurrentAcupunctureType = 0;
        ClickAcupuncturePointButton(0);
        if (i32TabIndex >= 0 && i32TabIndex < _lst_AcupunctureMainTab.Count)
            _lst_AcupunctureMainTab[i32TabIndex].SetCheckMark(true);
        if (BodyOf(i32TabIndex) is { } body)
        {
            body.Node.Active = true;
            body.OpenSlots();
        }
        UpdateAcupunctureUI();
    }

    /// <summary>
    /// Marks one kind and fills the list for it. Unlike the refresh in UpdateAcupunctureUI, it
    /// passes true as the last argument of SetList.
    /// </summary>
    public void ClickAcupuncturePointButton(int i32ButtonNum)
    {
        _i32CurrentAcupunctureType = i32ButtonNum;
        for (var kind = 0; kind < _Image_AcupuncturePointsButton.Length; kind++)
            _Image_AcupuncturePointsButton[kind].Active = kind == i32ButtonNum;
        _AcupunctureList.SetList(i32ButtonNum, _i32CurrentBodyPart, true);
    }

    /// <summary>Asks to register a point at its price: coins, else gems, else yang energy.</summary>
    public void ClickInnerButton(int i32Index, AcupunctureSlot? acupunctureSlot)
    {
        if (!Points.m_dicTextData_Acupoint.TryGetValue(i32Index, out var row))
            return;

        _i32CurrentAcupunctureType = row.iAcupointType;
        // A given slot also switches the kind buttons and list to the point's kind. With null the
        // list stays as it is, and the slot is looked up on the current picture.
        if (acupunctureSlot is not null)
            ClickAcupuncturePointButton(row.iAcupointType);

        var name = Localized($"Text_Acupoint_Name_{i32Index}");
        _StrSelectAcupuncturePointName = name;
        _i32SelectIndex = i32Index;
        _SelectedSlot = acupunctureSlot ?? BodyOf(_i32CurrentBodyPart)?.FindSlot(i32Index);

        var (cost, type, label, heldLabel) = PriceOf(row);
        var rolls = Tables.Get<TextData_AcupointProbability>();
        // A point already held gets the question about rolling anew, which also names the highest
        // value it can reach; a new point gets the plain one.
        var content = Hub._dic_AcupunctureData.ContainsKey(i32Index)
            ? Localized("UI.ACUPUNCTURE_POINT.RE_REGIST")
                .Replace("$!", rolls.GetAcupuncturePointStatString(row, true))
                .Replace("$@", $"{rolls.GetMaxStatValue(row)}{StatCodes.Unit(row.iOption_1)}")
            : Localized("UI.ACUPUNCTURE_POINT.REGIST").Replace("$!", rolls.GetAcupuncturePointStatString(row, false));
        content = content.Replace("$#", name);

        Windows.ConfirmManager.SetConfirm_Cost3(
            content,
            type,
            Localized(label),
            Localized(heldLabel),
            cost,
            ConfirmReceive
        );
    }

    /// <summary>The first price that is set: coins, gems, or the yang energy that the point consumes.</summary>
    public static (int Cost, CostType Type, string Label, string HeldLabel) PriceOf(_TextData_Acupoint row) =>
        row.Coin >= 1 ? (row.Coin, CostType.Coin, "UI.ACUPUNCTURE_POINT.COIN", "UI.ACUPUNCTURE_POINT.MY_COIN")
        : row.Dia >= 1 ? (row.Dia, CostType.Dia, "UI.ACUPUNCTURE_POINT.DIA", "UI.ACUPUNCTURE_POINT.MY_DIA")
        : (
            row.ConsumableItemCount,
            CostType.YangEnergy,
            "UI.ACUPUNCTURE_POINT.YANG_ENERGY",
            "UI.ACUPUNCTURE_POINT.MY_YANG_ENERGY"
        );

    public void ConfirmReceive(bool bConfirm)
    {
        if (bConfirm)
            Network.SendAcupuncturePoint(_i32SelectIndex);
    }

    /// <summary>After a registration: the marker lights again, the counter and the list are drawn anew.</summary>
    public void UpdateAcupunctureUI()
    {
        if (_SelectedSlot is { } slot)
        {
            slot.UpdateSlot();
            // Dropping the slot keeps later refreshes, such as a change of tab, from updating this
            // marker again. An automatic run needs it kept, since the routine below is restarted
            // only while a slot is selected.
            if (!_bAutoUpgrade)
                _SelectedSlot = null;
            _ZeroCoroutine.Restart(ref ui64AutoUpgradeRoutine, CoAcupunctureUpdate());
        }

        Windows.MainUIContainer.SetYangEnergyCount(true);
        _AcupunctureList.SetList(_i32CurrentAcupunctureType, _i32CurrentBodyPart, false);
    }

    /// <summary>A point that the server took away loses its lit marker.</summary>
    public void DeleteSlot(int i32Index)
    {
        if (!_Dic_AcupuncturSlots.TryGetValue(i32Index, out var slot))
            return;

        if (slot.Node.IsShown)
        {
            slot.UpdateSlot();
            // Skipped in an automatic run, where the refresh would restart the wait before the
            // next registration.
            if (!_bAutoUpgrade)
                UpdateAcupunctureUI();
        }
        _Dic_AcupuncturSlots.Remove(i32Index);
    }

    public void RegistSlot(int i32Index, AcupunctureSlot acupunctureSlot) =>
        _Dic_AcupuncturSlots[i32Index] = acupunctureSlot;

    public void ClickProbabilityButton() => _AcupunctureRateUICon.Open(_i32CurrentBodyPart);

    public void OpenHelp() =>
        _AcupuncturePointInfo.Open(
            Localized("UI.ACUPUNCTURE_POINT.HELP.TITLE"),
            Localized("UI.ACUPUNCTURE_POINT.HELP")
        );

    public void SetAcupunctureName(string strName) => _StrSelectAcupuncturePointName = strName;

    public void SetAcupunctureListItem(ListItem_Acupuncture listItem) => _SelectedListItem = listItem;

    /// <summary>
    /// Selects the marker before the panel opens, so that replies in the run started from there
    /// find a slot to refresh.
    /// </summary>
    public void OpenAutoUpgradeCon(int i32Index)
    {
        _SelectedSlot = BodyOf(_i32CurrentBodyPart)?.FindSlot(i32Index);
        _AcupunctureAutoUpgradeCon.Open(i32Index, _StrSelectAcupuncturePointName);
    }

    /// <summary>The first registration of an automatic run goes out at once, without a question.</summary>
    public void StartAutoUpgrade(int i32Index, int i32TargetValue)
    {
        // Set before the request goes out, so that the reply is handled as part of a run.
        _bAutoUpgrade = true;
        _SelectedListItem?.SetButton(true);
        SetBlockActive(true);
        _i32SelectIndex = i32Index;
        _i32AutoUpgradeTargetValue = i32TargetValue;
        Network.SendAcupuncturePoint(i32Index);
    }

    /// <summary>
    /// Ends a run from inside the routine or from Close. It also works when no run is going on: the
    /// list item may be null and a handle of 0 is skipped.
    /// </summary>
    public void StopAutoUpgrade()
    {
        _bAutoUpgrade = false;
        _SelectedSlot = null;
        SetBlockActive(false);
        _SelectedListItem?.SetButton(false);
        if (ui64AutoUpgradeRoutine != 0)
            _ZeroCoroutine.Stop(ref ui64AutoUpgradeRoutine);
    }

    public void SetBlockActive(bool bActive)
    {
        foreach (var block in Image_Block)
            block.Active = bActive;
    }

    public bool CheckAutoUpgrade() => _bAutoUpgrade;

    /// <summary>A second after a reply, the next registration of an automatic run, or its end.</summary>
    public IEnumerable<float> CoAcupunctureUpdate()
    {
        if (!_bAutoUpgrade)
            yield break;
        yield return ZeroCoroutineManager.WaitForSeconds(_fAutoUpgradeCool);

        // Read after the wait, so it uses the value held at that moment. With a target of 50, a
        // held 49 sends again and 50 stops; a point no longer held also stops the run.
        var below =
            Hub._dic_AcupunctureData.TryGetValue(_i32SelectIndex, out var held)
            && held.i32RandomStatValue < _i32AutoUpgradeTargetValue;
        if (_AcupunctureAutoUpgradeCon.CheckAcupuncturePointUpgradable() && below)
            Network.SendAcupuncturePoint(_i32SelectIndex);
        else
            StopAutoUpgrade();
    }

    /// <summary>
    /// Undoes what Open set in the main window, and forgets the finished markers, which count for
    /// one opening only.
    /// </summary>
    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        Windows.MainUIContainer.SetYangEnergyCount(false);
        _AcupunctureRateUICon.Close();
        _Dic_AcupuncturSlots.Clear();
        _AcupunctureAutoUpgradeCon.Close();
        _AcupuncturePointInfo.Close();
        StopAutoUpgrade();
        base.Close();
    }

    protected override void OnFrame() => _ZeroCoroutine.Update();

    private AcupunctureBody? BodyOf(int bodyPart) =>
        bodyPart >= 0 && bodyPart < _BodyCon.Count ? _BodyCon[bodyPart] : null;
}
