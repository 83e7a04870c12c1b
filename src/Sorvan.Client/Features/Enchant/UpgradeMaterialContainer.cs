/*
 * Gives each material a fixed button slot, shows the buttons that suit the window's current tabs,
 * and reports which material and charm would be spent. The tabs are read from the window at call
 * time, so they must be set before OpenSetting, TabSetting or MaterialButtonsSetting runs. Those
 * three refresh the held counts before deciding what shows. The parent tab acts on the main
 * button's taps, as ButtonAction directs, and is told to forget its material when marks are
 * cleared through OffMaterialButtonCheckMarks.
 */
namespace Sorvan.Client;

/// <summary>
/// The materials of the multi tab, placed by the item tab, with the coin cost and the tab's main button (begin, cancel,
/// confirm). Which material and charm the player has chosen is read back from the buttons' marks.
/// </summary>
public sealed class UpgradeMaterialContainer : View
{
    /// <summary>The slot of each material in <see cref="Button_Mat"/>: all but the shining charm, which marks one item.</summary>
    private static readonly MainItemIndex[] Slots = EnchantMaterials.Slots[..^1];

    /// <summary>
    /// The order matters: GetItemIndex tests the first four entries and falls back to the fifth, so
    /// a new entry must not shift them.
    /// </summary>
    private static readonly MainItemIndex[] EquipSlots =
    [
        MainItemIndex.Hyuncheol,
        MainItemIndex.JinHyuncheol,
        MainItemIndex.SpecialHyuncheol_Weapon,
        MainItemIndex.SpecialHyuncheol_Armor,
        MainItemIndex.SpecialHyuncheol_Accessorie,
        MainItemIndex.LuckyCharm,
    ];

    private Label Text_UseCoin = null!;
    private Button m_UpgradeButton = null!;
    private Label Text_UpgradeButton = null!;
    private Node m_LuckyCharmParent = null!;

    /// <summary>
    /// Indexed as Slots is, so LuckyCharm is at 9 and MapeaLuckyCharm at 10. The entries are null
    /// until Build has created the views.
    /// </summary>
    public Button_Type_UpgradeMaterial[] Button_Mat { get; } = new Button_Type_UpgradeMaterial[Slots.Length];
    /// <summary>
    /// Pieces in unlocked stacks, as counted by the last UpdateMaterialCountDictionary.
    /// EventHyuncheol has no key here, so look it up with care.
    /// </summary>
    public Dictionary<MainItemIndex, int> _dicMaterialCount { get; } = [];

    /// <summary>What the main button does now; kept here rather than read back from its caption.</summary>
    public Upgrade_Action_Type ButtonAction { get; private set; }

    public Button UpgradeButton => m_UpgradeButton;
    public Label CostText => Text_UseCoin;

    private ItemMultiUpgradeUIContainer m_Parent => Windows.UpgradeUIContainer.ItemMultiUpgradeUIContainer;
    private static UpgradeUIContainer Frame => Windows.UpgradeUIContainer;

    /// <summary>
    /// Starts with no cost and a disabled start button; a later UpgradeButtonChange has to enable
    /// it.
    /// </summary>
    public void OpenSetting()
    {
        CostSetting(0, Theme.Parchment);
        MaterialButtonsSetting();
        SetCaption(Upgrade_Action_Type.Idle_Start);
        m_UpgradeButton.Interactable = false;
    }

    public void CostSetting(int _Cost, Color _CostColor)
    {
        Text_UseCoin.Text = _Cost.Grouped();
        Text_UseCoin.Color = _CostColor;
    }

    public void MaterialButtonsSetting()
    {
        UpdateMaterialCountDictionary();
        // Everything is hidden first, so that no button of the previously shown tab stays behind.
        foreach (var button in Button_Mat)
            button.SetActive(false);
        OnOffLuckyCharmContainer();
        if (Frame._CurrentUpgradeTab == UpgradeTabType.TYPE_DOWN)
        {
            // The return skips the pass over empty counts, so that pass does not hide this button
            // when the bag holds none.
            ButtonOf(MainItemIndex.DownHyuncheol).ButtonSetting(MainItemIndex.DownHyuncheol);
            return;
        }

        foreach (var material in OfferedOn(Frame._i32CurrentInvenTab))
            ButtonOf(material).ButtonSetting(material);
        // Runs after the offered buttons are set, because it takes away those with a count of
        // zero. EventHyuncheol is not counted and so is not touched here.
        foreach (var (material, count) in _dicMaterialCount.Where(entry => entry.Value <= 0))
        {
            if (material is MainItemIndex.LuckyCharm or MainItemIndex.MapeaLuckyCharm)
                ButtonOf(material).Hide();
            else
                ButtonOf(material).SetActive(false);
        }
    }

    /// <summary>The buttons for a family and a kind of items; the event family has only its stone.</summary>
    public void TabSetting(Upgrade_Type _Upgrade_Type, Upgrade_Item_Type _Upgrade_Item_Type)
    {
        CostSetting(0, Theme.Parchment);
        MaterialButtonsSetting();
        if (_Upgrade_Type == Upgrade_Type.Event)
        {
            // MaterialButtonsSetting has just shown the buttons of the item tab, so they are
            // hidden again before the event stone's button is set.
            foreach (var button in Button_Mat)
                button.SetActive(false);
            ButtonOf(MainItemIndex.EventHyuncheol).ButtonSetting(MainItemIndex.EventHyuncheol);
        }
        else if (_Upgrade_Item_Type == Upgrade_Item_Type.Cash)
            OnOffLuckyCharmContainer();

        // The list of materials keeps where it was scrolled to: nothing here moves it.
    }

    public void OnOffLuckyCharmContainer() =>
        m_LuckyCharmParent.Active = Frame._i32CurrentInvenTab != UpgradeItemTabType.TYPE_CASH;

    /// <summary>The caption and whether the button takes taps. A confirmation never becomes untappable.</summary>
    public void UpgradeButtonChange(Upgrade_Action_Type _ActionType, bool _ButtonAble)
    {
        // A value outside the three known actions leaves the caption and ButtonAction as they
        // were, but still reaches the enabling step below.
        if (_ActionType is >= Upgrade_Action_Type.Idle_Start and <= Upgrade_Action_Type.Idle_Confirm)
            SetCaption(_ActionType);
        // False together with Idle_Confirm leaves the button's present state alone. A button that
        // was already disabled therefore stays so, and the caller must pass true to enable it.
        if (_ButtonAble)
            m_UpgradeButton.Interactable = true;
        else if (_ActionType != Upgrade_Action_Type.Idle_Confirm)
            m_UpgradeButton.Interactable = false;
    }

    public void ClickButtonUpgrade()
    {
        switch (ButtonAction)
        {
            case Upgrade_Action_Type.Idle_Start:
                m_Parent.UpgradeStart();
                break;
            case Upgrade_Action_Type.Idle_Cancle:
                m_Parent.UpgradeCancle(false);
                break;
            case Upgrade_Action_Type.Idle_Confirm:
                m_Parent.UpgradeComplete();
                break;
        }
    }

    /// <summary>
    /// Materials without a usable slot are ignored. Without the check, ButtonOf would fall back to
    /// slot 0 and change Hyuncheol's button instead.
    /// </summary>
    public void OneButtonSetting(MainItemIndex _ItemIndex, int _Cost)
    {
        if (IsMapped(_ItemIndex))
            ButtonOf(_ItemIndex).CostCheck(_Cost, true);
    }

    public void OneButtonHide(MainItemIndex _ItemIndex)
    {
        if (IsMapped(_ItemIndex))
            ButtonOf(_ItemIndex).Hide();
    }

    public void DiffentUpgradeItemSetting(MainItemIndex _ItemIndex)
    {
        // Ticks the button that stands for the given material and unticks the others. Only
        // LuckyCharm's slot, 9, is passed over and keeps its mark; slot 10 is compared like the
        // rest.
        foreach (var (slot, button) in Button_Mat.Index())
            if (slot != GetUpgradeMatBtnIndex(MainItemIndex.LuckyCharm))
                button.Image_CheckMark.Active = button.Enum_MainItemIndex == _ItemIndex;
    }

    public void ClearAllData()
    {
        OffMaterialButtonCheckMarks(false);
        SetCaption(Upgrade_Action_Type.Idle_Start);
        m_UpgradeButton.Interactable = false;
        foreach (var button in Button_Mat)
            button.Image_InActive.Active = button.Image_Lack.Active = false;
    }

    /// <summary>
    /// The parent forgets its material in both cases, even when the charms keep their marks. The
    /// charms are recognised by the material each button carries, not by its slot.
    /// </summary>
    public void OffMaterialButtonCheckMarks(bool exceptLuckyCharm)
    {
        foreach (var button in Button_Mat)
            if (
                !exceptLuckyCharm
                || button.Enum_MainItemIndex is not (MainItemIndex.LuckyCharm or MainItemIndex.MapeaLuckyCharm)
            )
                button.Image_CheckMark.Active = false;
        m_Parent.ForgetMaterial();
    }

    /// <summary>
    /// Clears the marks alone; unlike OffMaterialButtonCheckMarks, it does not make the parent
    /// forget its material.
    /// </summary>
    public void ClearAllCheck()
    {
        foreach (var button in Button_Mat)
            button.Image_CheckMark.Active = false;
    }

    public void ChangeSettingLuckyCharmOff()
    {
        ButtonOf(MainItemIndex.LuckyCharm).Image_CheckMark.Active = false;
        ButtonOf(MainItemIndex.MapeaLuckyCharm).Image_CheckMark.Active = false;
    }

    /// <summary>Greys the buttons of the materials that the player holds too few of, one for each chosen item.</summary>
    public void MaterialCountCheck(Upgrade_Type _UpgradeType, Upgrade_Item_Type _UpgradeItemType, int _Count)
    {
        // With nothing chosen there is no amount to compare, so the buttons keep the look they
        // have.
        if (_Count <= 0)
            return;
        foreach (var material in Checked(_UpgradeType))
            ButtonOf(material).CostCheck(_Count, true);
    }

    /// <summary>
    /// Unlike MaterialCountCheck, this also runs for a count of zero. The parent checks the charm
    /// count last, after the buttons have been updated.
    /// </summary>
    public void MaterialCostCheckMark(Upgrade_Type _UpgradeType, Upgrade_Item_Type _UpgradeItemType, int _Count)
    {
        foreach (var material in Checked(_UpgradeType))
            ButtonOf(material).CostCheckMark(_Count);
        m_Parent.CheckLuckyCharmCount(false);
    }

    /// <summary>The chosen material that fits the family and the kind; 0 when none is chosen and usable.</summary>
    public MainItemIndex GetItemIndex(Upgrade_Type _Upgrade_Type, Upgrade_Item_Type _Upgrade_Item_Type)
    {
        // The candidate may be a mere fallback. If none of the first four equipment materials is
        // chosen, it is SpecialHyuncheol_Accessorie, and the final test turns it into 0 unless
        // that button is chosen too.
        var candidate =
            _Upgrade_Type == Upgrade_Type.Event
                ? MainItemIndex.EventHyuncheol
                : _Upgrade_Item_Type switch
                {
                    Upgrade_Item_Type.Horse => MainItemIndex.HyulGangseok,
                    Upgrade_Item_Type.Cash => MainItemIndex.CheongGangseog,
                    _ => EquipSlots
                        .Take(4)
                        .FirstOrDefault(
                            material => ButtonOf(material).IsChosen,
                            MainItemIndex.SpecialHyuncheol_Accessorie
                        ),
                };
        return ButtonOf(candidate).IsChosen ? candidate : 0;
    }

    /// <summary>
    /// Returns 0 both when no material is chosen and when the bag has no unlocked stack of the
    /// chosen one.
    /// </summary>
    public ulong GetItemUnique(Upgrade_Type _Upgrade_Type, Upgrade_Item_Type _Upgrade_Item_Type) =>
        GetItemIndex(_Upgrade_Type, _Upgrade_Item_Type) is var material and not 0
            ? EnchantMaterials.StackOf(material)
            : 0;

    /// <summary>
    /// LuckyCharm is asked first. If it is chosen but has no unlocked stack, the result is 0 and
    /// MapeaLuckyCharm is not tried.
    /// </summary>
    public ulong GetLuckyCharmUnique(Upgrade_Item_Type _Upgrade_Item_Type)
    {
        if (_Upgrade_Item_Type is Upgrade_Item_Type.Cash or Upgrade_Item_Type.Event)
            return 0;
        if (ButtonOf(MainItemIndex.LuckyCharm).IsChosen)
            return EnchantMaterials.StackOf(MainItemIndex.LuckyCharm);
        return ButtonOf(MainItemIndex.MapeaLuckyCharm).IsChosen
            ? EnchantMaterials.StackOf(MainItemIndex.MapeaLuckyCharm)
            : 0;
    }

    public void UpdateMaterialCountDictionary()
    {
        foreach (var material in Slots.Where(material => material != MainItemIndex.EventHyuncheol))
            _dicMaterialCount[material] = EnchantMaterials.CountOf(material);
    }

    public Button_Type_UpgradeMaterial ButtonOf(MainItemIndex material) => Button_Mat[GetUpgradeMatBtnIndex(material)];

    /// <summary>
    /// An unknown material, such as ShineLuckyCharm, is logged and answered with slot 0, which is
    /// Hyuncheol's. Callers that may pass one should test IsMapped first.
    /// </summary>
    public int GetUpgradeMatBtnIndex(MainItemIndex mainItemIndex)
    {
        var slot = Array.IndexOf(Slots, mainItemIndex);
        if (slot >= 0)
            return slot;
        Debug.Log(
            $"ItemMultiUpgradeUIContainer.GetUpgradeMatBtnIndex(MainItemIndex mainItemIndex) Error / MainItemIndex : {mainItemIndex}"
        );
        return 0;
    }

    protected override Node Build()
    {
        // Index comes before Where, so each view lands in its slot of the full list: the charms go
        // to 9 and 10, not 0 and 1. Both queries are lazy, so the array fills only as they are
        // enumerated, and enumerating one twice would replace its views.
        var materials = Slots
            .Index()
            .Where(slot => !IsCharm(slot.Item))
            .Select(slot => Kit.View(out Button_Mat[slot.Index]).Hidden());
        var charms = Slots
            .Index()
            .Where(slot => IsCharm(slot.Item))
            .Select(slot => Kit.View(out Button_Mat[slot.Index]).Hidden());
        return Kit.Column(
                Kit.Section("UI.UPGRADE.MATERIAL"),
                Kit.Scroll(Kit.Column(materials).Gap(Theme.Unit)).Grow(),
                Kit.Column(Kit.Section("UI.UPGRADE.LUCKY_CHARM"), Kit.Column(charms).Gap(Theme.Unit))
                    .Gap(Theme.Unit)
                    .Ref(out m_LuckyCharmParent),
                Kit.Cost("UI.UPGRADE.COST", out Text_UseCoin, "Goods_00"),
                Kit.Button(
                        ClickButtonUpgrade,
                        ButtonKind.Primary,
                        Kit.Text(out Text_UpgradeButton, "UI.UPGRADE.START", Theme.Strong).OneLine().Centered()
                    )
                    .Ref(out m_UpgradeButton)
            )
            .Gap(Theme.Unit);
    }

    private static bool IsCharm(MainItemIndex material) =>
        material is MainItemIndex.LuckyCharm or MainItemIndex.MapeaLuckyCharm;

    /// <summary>
    /// DownHyuncheol has a slot but is refused, so OneButtonSetting and OneButtonHide leave its
    /// button alone.
    /// </summary>
    private static bool IsMapped(MainItemIndex material) =>
        material != MainItemIndex.DownHyuncheol && Slots.Contains(material);

    private static IEnumerable<MainItemIndex> OfferedOn(UpgradeItemTabType tab) =>
        tab switch
        {
            UpgradeItemTabType.TYPE_CASH => [MainItemIndex.CheongGangseog],
            UpgradeItemTabType.TYPE_HORSE => [MainItemIndex.HyulGangseok, MainItemIndex.MapeaLuckyCharm],
            UpgradeItemTabType.TYPE_EQUIP => EquipSlots,
            _ => [],
        };

    /// <summary>
    /// For the normal family this matches OfferedOn tab by tab. Change both together, or a shown
    /// button could miss its count check.
    /// </summary>
    private static IEnumerable<MainItemIndex> Checked(Upgrade_Type type) =>
        type == Upgrade_Type.Event
            ? [MainItemIndex.EventHyuncheol]
            : Frame._i32CurrentInvenTab switch
            {
                UpgradeItemTabType.TYPE_CASH => [MainItemIndex.CheongGangseog],
                UpgradeItemTabType.TYPE_HORSE => [MainItemIndex.HyulGangseok, MainItemIndex.MapeaLuckyCharm],
                UpgradeItemTabType.TYPE_EQUIP => EquipSlots,
                _ => [],
            };

    /// <summary>
    /// Sets the action and its caption together, so that a tap does what the button says. Change
    /// ButtonAction only through here.
    /// </summary>
    private void SetCaption(Upgrade_Action_Type action)
    {
        ButtonAction = action;
        Text_UpgradeButton.Text = Localized(
            action switch
            {
                Upgrade_Action_Type.Idle_Cancle => "UI.BUTTON.CANCEL",
                Upgrade_Action_Type.Idle_Confirm => "UI.CONFIRM.CHECK",
                _ => "UI.UPGRADE.START",
            }
        );
    }
}
