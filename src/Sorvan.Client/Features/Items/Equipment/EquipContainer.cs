namespace Sorvan.Client;

/// <summary>The pages of worn items.</summary>
public enum EquipPage
{
    Equipment,
    Accessories,
    Mounts,
    IdentityTags,
}

/// <summary>What the character wears in the set in use, and the buttons that change the set.</summary>
public sealed partial class EquipContainer : View
{
    /// <summary>The selected slot's item; 0 for none.</summary>
    public ulong SelectUnique { get; private set; }

    public EquipPage CurrentTab { get; set; }

    /// <summary>Set by the tutorial, which then waits for the page to clear it by opening.</summary>
    public bool bTutoOpen { get; set; }

    private static EquipStatUIContainer Shell => Windows.EquipStatUIContainer;

    /// <summary>Draws the page anew.</summary>
    public void EquipOpen()
    {
        bTutoOpen = false;
        Shell.SetTabBtn(CurrentTab == EquipPage.Mounts);
        SetTab(CurrentTab);
        Text_KillCnt.Text = Localized("UI.EQUIP.KILL_COUNT").Replace("$", $"{Hub.killCnt}");
        Text_Elile.Text = Localized("UI.EQUIP.ELILE_COUNT").Replace("$", $"{Hub.exConvictCnt}");
        _sets.Selected = Hub.applyingItemSet - 1;
        ShowPortrait(Hub.myPC.job, Hub.myPC.sex);

        foreach (var slot in _slots)
            slot.SetItem(Hub.WornItems.LastOrDefault(worn => SlotFor(worn.Position) == slot.ItemEquipPos).Item);
        Select(Windows.Existing<ItemDetailUIContainer>() is { bEquip: true } ? SelectUnique : 0);
    }

    public void SetTab(EquipPage tab)
    {
        CurrentTab = tab;
        foreach (var (page, node) in _pages)
            node.Active = page == tab;
    }

    public void GoMapeTab()
    {
        Shell.SetTabBtn(bMape: true);
        SetTab(EquipPage.Mounts);
    }

    /// <summary>A first tap shows the item's details, and a second takes it off.</summary>
    public void ClickEquipItem(Button_Equip slot)
    {
        if (slot.KeyUnique != SelectUnique)
        {
            Select(slot.KeyUnique);
            Windows.Existing<InvenUIContainer>()?.DeSelect();
            Windows.ItemOpen();
            Windows.ItemDetailUIContainer.ItemDetailOpen(SelectUnique, bEquipOpen: true, bItemUpdate: false);
        }
        else if (Hub.IsWorn(SelectUnique) && Hub.FindCarried(SelectUnique) is { Row.IsEquipment: true } item)
        {
            Network.Dequip(item.index, item.unique);
        }
    }

    public void DeSelect() => Select(0);

    /// <summary>One of the window's own set buttons, from 1 to 3.</summary>
    public void SetClick(int iset)
    {
        if (iset != Hub.applyingItemSet)
            EquipSetChange(iset);
        Windows.MainUIContainer.EquipSetChange();
    }

    /// <summary>Asks for another set. The button's cool-down runs even while the window is closed.</summary>
    public void EquipSetChange(int iSet)
    {
        var button = _sets[iSet - 1].Node;
        button.FindBelow<SimpleVerticalCoolManager>()?.CoolStartActive();
        if (button.IsShown)
            Hub.UIClickEffManager.UIEffect(button);
        Network.EquipSetChange(iSet);
    }

    /// <summary>A bow shows in the shield's slot.</summary>
    private static ItemEquipPos SlotFor(ItemEquipPos position) =>
        position == ItemEquipPos.bow ? ItemEquipPos.shield : position;

    private void Select(ulong unique)
    {
        SelectUnique = unique;
        foreach (var slot in _slots)
            slot.IsSelected = unique != 0 && slot.KeyUnique == unique;
    }
}
