namespace Sorvan.Client;

/// <summary>The colours of jewel slots, and of the jewels that fit them.</summary>
public enum enum_MetallurgySlotColor
{
    Purple = 1,
    Green = 2,
    Black = 3,
    White = 4,
    Blue = 5,
    Gold = 6,
    All = 7,
}

/// <summary>
/// One jewel slot of an item on the engraving page. In lock mode the slot offers a lock that keeps its jewel through the
/// next engraving; gold slots never do.
/// </summary>
public sealed class ListItem_MetallurgySlot : View
{
    private const string LockKey = "UI.METALLURGY.LOCK";
    private const string UnlockKey = "UI.METALLURGY.UNLOCK";

    public JewelIcon JewelIcon { get; private set; } = null!;
    public Image Image_Slot { get; private set; } = null!;
    public Node Image_Mask { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;
    public Node Button_Lock { get; private set; } = null!;
    public Label Text_Lock { get; private set; } = null!;

    /// <summary>The highlight of the slot picked.</summary>
    public Node _goSelectedEffect { get; private set; } = null!;

    /// <summary>The effects that the engraving page plays on the slot.</summary>
    public List<Node> Slot_Eff { get; } = [];

    /// <summary>The slot's place on the item, which a tap reports.</summary>
    public int iSlotNumber { get; set; }

    public int iJewelIndex { get; private set; }
    public int iSlotType { get; private set; }
    public bool bLock { get; private set; }

    /// <summary>The lock argument is not used: a slot drawn anew is unlocked.</summary>
    public void SetListItem(int jewel, int colour, bool locked)
    {
        EnsureBuilt();
        SetActive(true);
        (iSlotType, bLock, iJewelIndex) = (colour, false, jewel);
        Text_Lock.Text = Localized(LockKey);
        Image_Lock.Active = Button_Lock.Active = false;
        Image_Slot.Sprite = Windows.GetSprite(
            TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon((byte)colour, jewel, true)
        );
        Image_Mask.Active = jewel > 0;
        JewelIcon.SetActive(jewel > 0);
        JewelIcon.SetItemIcon(jewel);
    }

    public void SetLockMode(int mode)
    {
        EnsureBuilt();
        SetActive(true);
        Button_Lock.Active = mode != 0 && iSlotType != (int)enum_MetallurgySlotColor.Gold;
    }

    /// <summary>Type 0 is the player's tap, which has the page count its locks again; 1 is the page relocking.</summary>
    public void ClickLock(int type)
    {
        if (bLock)
            (bLock, Text_Lock.Text) = (false, Localized(LockKey));
        else if (Windows.MetallurgyUIContainer is not { } window || !window.MetallurgyEngraveCon.GetMaxLockCount())
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.METALLURGY.LOCK_COUNT.ERROR"), false, 3);
            return;
        }
        else
            (bLock, Text_Lock.Text) = (true, Localized(UnlockKey));

        Image_Lock.Active = bLock;
        if (type == 0)
            Windows.MetallurgyUIContainer?.MetallurgyEngraveCon.LockItemSetting();
    }

    public void EffAllOff()
    {
        foreach (var effect in Slot_Eff)
            effect.Active = false;
    }

    /// <summary>Lights one of the slot's effects: 0 and 7 the rock breaking, 1 to 6 a slot's colour, 8 nothing found.</summary>
    public void Effect(int number)
    {
        if (Slot_Eff.ElementAtOrDefault(number) is not { } effect)
            return;
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>The break, the six colours, the big break, and the dull glow of a slot that stayed shut.</summary>
    private static readonly Color[] EffectColours =
    [
        Theme.Parchment,
        Grades.ColorOf(3),
        Theme.Jade,
        Theme.Raised,
        Theme.Parchment,
        Theme.Azure,
        Theme.Gold,
        Theme.Highlight,
        Theme.Muted,
    ];

    public void ClickSlot(int slot)
    {
        if (iJewelIndex > 0)
            Windows.MetallurgyUIContainer?.MetallurgyEngraveCon.OnClickSlot(slot);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Button(
                        () => ClickSlot(iSlotNumber),
                        ButtonKind.Plain,
                        Kit.Picture(out var slot).Stretch().Also(_ => Image_Slot = slot),
                        Kit.View(out JewelIcon icon).Also(_ => JewelIcon = icon),
                        Kit.Picture("Selection").Stretch().Hidden().Ref(out var mask).Also(_ => Image_Mask = mask),
                        Kit.Icon("SlotLocked", 40).At(Align.TopRight, -4, -4).Hidden().Ref(out var padlock),
                        Kit.Picture("Selection").Stretch().Hidden().Ref(out var picked),
                        Kit.Stack(EffectColours.Select(colour => Kit.Picture("Glow").Tinted(colour).Stretch().Hidden()))
                            .Stretch()
                            .Ref(out var effects)
                    )
                    .Size(Theme.ItemSize)
                    .Also(_ =>
                    {
                        (Image_Lock, _goSelectedEffect) = (padlock, picked);
                        Slot_Eff.AddRange(effects.Children);
                    }),
                Kit.Button(() => ClickLock(0), ButtonKind.Plain, Kit.Text(out var word).OneLine())
                    .Height(Theme.ControlHeight)
                    .Hidden()
                    .Ref(out var toggle)
                    .Also(_ => (Button_Lock, Text_Lock) = (toggle, word))
            )
            .Gap(8);
}

/// <summary>One jewel slot of an item on the potential page: empty slots offer the held jewels of their colour.</summary>
public sealed class ListItem_PotentialSlot : View
{
    public JewelIcon JewelIcon { get; private set; } = null!;
    public Image Image_Slot { get; private set; } = null!;
    public Node Image_Mask { get; private set; } = null!;

    public int iJewelIndex { get; private set; }
    public int iSlotIndex { get; private set; }

    /// <summary>The slot's colour; 0 for no slot.</summary>
    public int iSlotType { get; private set; }

    public void SetListItem(int jewel, int slot, int colour)
    {
        EnsureBuilt();
        if (colour == 0)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        (iJewelIndex, iSlotIndex, iSlotType) = (jewel, slot, colour);
        Image_Slot.Sprite = Windows.GetSprite(
            TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon((byte)colour, jewel, true)
        );
        Image_Mask.Active = jewel > 0;
        JewelIcon.SetActive(jewel > 0);
        JewelIcon.SetItemIcon(jewel);
    }

    public void ClickListItem() =>
        Windows.MetallurgyUIContainer?.MetallurgyPotentialCon.SetJewelList(iSlotIndex, iSlotType);

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Picture(out var slot).Stretch().Also(_ => Image_Slot = slot),
                Kit.View(out JewelIcon icon).Also(_ => JewelIcon = icon),
                Kit.Picture("Selection").Stretch().Hidden().Ref(out var mask).Also(_ => Image_Mask = mask)
            )
            .Size(Theme.ItemSize);
}

/// <summary>What an equipment row of metallurgy is for, which decides where its tap goes.</summary>
public enum enum_MetallurgyType
{
    Engrave = 0,
    SuccessionMatter = 1,
    SuccessionResult = 2,
    MatterSelect = 3,
    ResultSelect = 4,
}

/// <summary>An equipment item as the engraving and succession lists hold it, with its grade and the set it came from.</summary>
public sealed class ItemMetallurgy
{
    public ItemLiveData ItemLiveData { get; set; } = new();
    public int iRank { get; set; }
    public int iEquipSet { get; set; }
}

/// <summary>A piece of equipment in the engraving and succession lists, marked while it is the one chosen.</summary>
public sealed class ListItem_Metallurgy : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Node Image_Check { get; private set; } = null!;

    /// <summary>The row's own copy of its entry; none while the row is empty.</summary>
    public ItemMetallurgy? ItemMetallurgy { get; private set; }

    public enum_MetallurgyType MetallurgyType { get; set; }

    public void SetItem(ItemMetallurgy? entry)
    {
        EnsureBuilt();
        Image_Check.Active = false;
        if (entry is null)
        {
            SetActive(false);
            ItemMetallurgy = null;
            return;
        }
        SetActive(true);
        ItemMetallurgy ??= new ItemMetallurgy();
        ItemMetallurgy.ItemLiveData = new ItemLiveData(entry.ItemLiveData);
        (ItemMetallurgy.iRank, ItemMetallurgy.iEquipSet) = (entry.iRank, entry.iEquipSet);
        // The owned form of the icon shows the enchant level and marks the sets that wear the item.
        ItemIcon.SetItemIcon(ItemMetallurgy.ItemLiveData);
    }

    public void ClickListItem()
    {
        if (ItemMetallurgy is not { } entry || Windows.MetallurgyUIContainer is not { } window)
            return;
        var side = MetallurgyType is enum_MetallurgyType.SuccessionMatter or enum_MetallurgyType.MatterSelect ? 0 : 1;
        if (MetallurgyType == enum_MetallurgyType.Engrave)
        {
            if (!Image_Check.Active)
                window.MetallurgyEngraveCon.SetSelectItem(this);
        }
        else if (
            Image_Check.Active || MetallurgyType is enum_MetallurgyType.MatterSelect or enum_MetallurgyType.ResultSelect
        )
            window.ClickSuccessionSelectItem(side);
        else
        {
            if (side == 0)
                window.MetallurgySuccessionMatterList.SetMatterItem(this);
            else
                window.MetallurgySuccessionResultList.SetMatterItem(this);
            window.ClickSuccessionItem(entry.ItemLiveData, side);
        }
    }

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.View(out ItemIcon icon).Also(_ => ItemIcon = icon),
                Kit.Selection(out var check).Also(_ => Image_Check = check)
            )
            .Size(Theme.ItemSize);
}
