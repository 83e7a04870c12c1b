namespace Sorvan.Client;

/// <summary>
/// The frame of enchanting, opened from an item's details. Its main tabs share two panels: enchant and downgrade work
/// on one item, the multi tab on many. It keeps what the panels share: the tabs in front and the item that it was
/// opened on, to whose details closing returns.
/// </summary>
public sealed partial class UpgradeUIContainer : Window, IExplainsItems
{
    public UpgradeTabType _CurrentUpgradeTab { get; private set; }
    public UpgradeItemTabType _i32CurrentInvenTab { get; set; } = UpgradeItemTabType.TYPE_EQUIP;

    /// <summary>The item that the frame was opened on; 0 for none, or once it has been destroyed.</summary>
    public ulong _ui64OpenItemKey { get; set; }

    public bool _bEquipOpen { get; private set; }

    /// <summary>The attempt scene plays: a map change must not close the frame under it.</summary>
    public bool IsAttemptShowing => _single is not null && _single.ItemUpgradeTry.IsShown;

    public ItemUpgradeUIContainer ItemUpgradeUIContainer => _single;
    public ItemMultiUpgradeUIContainer ItemMultiUpgradeUIContainer => _multi;

    /// <summary>An item as the tab in front lists it, which it still does once the item has broken.</summary>
    public ItemLiveData? ListedItem(ulong unique)
    {
        var listed =
            _CurrentUpgradeTab == UpgradeTabType.TYPE_MULTI && _multi.IsShown
                ? _multi.m_EquipItemDatasDic.GetValueOrDefault(unique)
                : _single._dicItemTotalData.GetValueOrDefault(unique);
        return listed?.liveData ?? Hub.inventoryItems.GetValueOrDefault(unique);
    }

    public void Open(ulong ui64KeyUnique, bool bEquipOpen)
    {
        Windows.AllUIOff();
        SetActive(true);
        Windows.MainUIContainer.LendTopUI(_goTitleContainer);
        if (!Windows.EscapeController.UIList_Floor2.Contains(_multi.m_UpgradeRuleInfo.Node))
            Windows.EscapeController.UIList_Floor2.Add(_multi.m_UpgradeRuleInfo.Node);
        (_ui64OpenItemKey, _bEquipOpen) = (ui64KeyUnique, bEquipOpen);
        MainTabSetting();
        SetupItemUpgradeUIContainer(ui64KeyUnique);
    }

    public void MainTabSetting() => MarkTab(UpgradeTabType.TYPE_COMMON);

    public void SetupItemUpgradeUIContainer(ulong ui64KeyUnique)
    {
        InActivateMainContainers();
        _single.Open(ui64KeyUnique, false, true);
    }

    public void SetupItemMultiUpgradeUIContainer()
    {
        InActivateMainContainers();
        _multi.Open();
    }

    public void InActivateMainContainers()
    {
        _single.SetActive(false);
        _multi.Close();
    }

    /// <summary>Switches the main tab. The target of the single-item panel survives a switch between its two tabs.</summary>
    public void ClickMainTab(int i32ClickedTab)
    {
        var tab = (UpgradeTabType)i32ClickedTab;
        if (tab == _CurrentUpgradeTab)
            return;

        MarkTab(tab);
        if (tab == UpgradeTabType.TYPE_MULTI)
        {
            SetupItemMultiUpgradeUIContainer();
            return;
        }
        var target = _single.UpgradeItemUnique;
        _single.ClearMaterialData();
        SetupItemUpgradeUIContainer(target);
    }

    public override void Close()
    {
        if (!IsOpen)
            return;
        CallUIAllOff();
    }

    /// <summary>Closes everything that the frame opened, and goes back to the item's details.</summary>
    public override void CallUIAllOff()
    {
        if (!IsOpen)
            return;
        Windows.EscapeController.UIList_Floor2.Remove(_multi.m_UpgradeRuleInfo.Node);
        _single.Close();
        _multi.Close();
        Windows.AllItemUpdate();
        SetActive(false);
        // The currency bar was lent to the frame's title, and nothing else gives it back.
        Windows.MainUIContainer.TakeBackTopUI();
        ReturnToDetails();
        RemoveEffects();
    }

    /// <summary>The name of an item tapped in the multi tab goes with the next release of the pointer.</summary>
    public void SimpleExplainOff()
    {
        if (_multi.IsShown)
            _multi.SimpleExplainOff();
    }

    public void RemoveEffects() => _multi.RemoveUpgradeEffect();

    /// <summary>A fresh copy of the effect that a result shows on a chosen item; the caller owns it.</summary>
    public Node? GetEffectObject(Upgrade_State_Type type) =>
        type switch
        {
            Upgrade_State_Type.Destory => Effect("Glow", Theme.Vermilion),
            >= Upgrade_State_Type.Down1 and <= Upgrade_State_Type.Fail => Effect("Glow", Theme.Muted),
            Upgrade_State_Type.Success => Effect("Glow", Theme.Gold),
            _ => null,
        };

    protected override void OnShown() => _tabs.Selected = (int)_CurrentUpgradeTab;

    /// <summary>The details come back on the item, in the window it was chosen from; a destroyed item has none.</summary>
    private void ReturnToDetails()
    {
        if (_ui64OpenItemKey == 0 || Hub.FindCarried(_ui64OpenItemKey) is null)
        {
            Windows.Existing<ItemDetailUIContainer>()?.Close();
            return;
        }
        if (_bEquipOpen)
            Windows.Equip_StatOpen();
        else
            Windows.InvenOpen();
        Windows.ItemOpen();
        Windows.ItemDetailUIContainer.ItemDetailOpen(_ui64OpenItemKey, _bEquipOpen, false);
    }

    private void MarkTab(UpgradeTabType tab)
    {
        _CurrentUpgradeTab = tab;
        _tabs.Selected = (int)tab;
    }

    private static Node Effect(string sprite, Color color)
    {
        var node = Kit.Picture(sprite).Tinted(color.WithAlpha(0.8f)).Size(Theme.ItemSize * 1.4f);
        node.Get<Image>().Blend = Blend.Additive;
        return node;
    }
}
