namespace Sorvan.Client;

/// <summary>A fine mount in the grant tab's list, with the marks of the equipment sets that wear it.</summary>
public sealed class ListItem_Empower : View
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public ItemEmpowerHorse? ItemEmpower { get; private set; }
    public Node Image_Check { get; private set; } = null!;

    public void SetItem(ItemEmpowerHorse? mount)
    {
        EnsureBuilt();
        ItemEmpower = mount;
        if (mount is null)
        {
            SetActive(false);
            return;
        }
        SetActive(true);
        ItemIcon.SetItemIcon(mount.ItemLiveData);
    }

    public void ClickListItem()
    {
        if (Image_Check.Active)
            return;
        Windows._EmpowerHorseUIContainer?.EmpowerHorseGrantCon.SetSelectItem(this);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Item(out var icon).Also(_ => ItemIcon = icon),
                        Kit.Selection(out var check).Also(_ => Image_Check = check)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}

/// <summary>
/// One power place of a mount in the grant tab: its colour, the power in it, a light for each colour and one for the
/// opening, and on a mythic mount a lock that keeps the place through a roll.
/// </summary>
public sealed class ListItem_EmpowerSlot : View
{
    /// <summary>The power sits inside the place's frame, leaving its colour showing round it.</summary>
    private const float PlaceIcon = 64;

    /// <summary>The opening light, then one light for each colour 1 to 7.</summary>
    public const int Effects = 8;

    public EmpowerHorseIcon EmpowerHorseIcon { get; private set; } = null!;
    public int iEmpowerIndex { get; private set; }
    public Node Image_Mask { get; private set; } = null!;
    public Image Image_Slot { get; private set; } = null!;
    public Node _Image_Lock { get; private set; } = null!;
    public Node _Button_Lock { get; private set; } = null!;
    public Label _Text_Lock { get; private set; } = null!;
    public bool bLock { get; private set; }
    public byte iSlotType { get; private set; }
    public Node[] Slot_Eff { get; } = new Node[Effects];
    public Node _goSelectedEffect { get; private set; } = null!;

    /// <summary>Which of the five places this is.</summary>
    public int SlotIndex { get; set; }

    /// <summary>Shows a place unlocked, with its colour's light and its power, if any.</summary>
    public void SetListItem(int power, byte colour)
    {
        EnsureBuilt();
        SetActive(true);
        iSlotType = colour;
        SetLocked(false);
        iEmpowerIndex = power;
        _Button_Lock.Active = false;
        Image_Slot.Sprite = TextDataHolder.GetTextData_PowerHorseInfo().GetEmpowerSlotIcon(colour);
        EffAllOff();
        if (colour is > 0 and < Effects)
            Slot_Eff[colour].Active = true;
        Image_Mask.Active = power > 0;
        EmpowerHorseIcon.SetActive(true);
        EmpowerHorseIcon.SetItemIcon(power);
    }

    public void EffAllOff()
    {
        EnsureBuilt();
        foreach (var light in Slot_Eff)
            light.Active = false;
    }

    /// <summary>1 shows the lock toggle; anything else hides it.</summary>
    public void SetLockMode(int mode) => _Button_Lock.Active = mode == 1;

    /// <summary>Hides the lock toggle and unlocks the place.</summary>
    public void HideLock()
    {
        _Button_Lock.Active = false;
        SetLocked(false);
    }

    public void ClickLock()
    {
        SetLockButton();
        Windows._EmpowerHorseUIContainer?.EmpowerHorseGrantCon.LockItemSetting();
    }

    /// <summary>Unlocks a locked place; locks another only while the tab allows one more lock.</summary>
    public void SetLockButton()
    {
        if (bLock)
        {
            SetLocked(false);
            if (iSlotType is > 0 and < Effects)
                Slot_Eff[iSlotType].Active = true;
            return;
        }
        if (
            Windows._EmpowerHorseUIContainer is not { IsOpen: true } window
            || !window.EmpowerHorseGrantCon.GetMaxLockCount()
        )
        {
            Toast("UI.METALLURGY.LOCK_COUNT.ERROR");
            return;
        }
        SetLocked(true);
        EffAllOff();
    }

    public void ClickSlot(int slot)
    {
        if (iEmpowerIndex == 0)
            return;
        Windows._EmpowerHorseUIContainer?.EmpowerHorseGrantCon.OnClickSlot(slot);
    }

    private void SetLocked(bool locked)
    {
        bLock = locked;
        _Text_Lock.Text = Localized(locked ? "UI.EMPOWER.GRANT.UNLOCK" : "UI.EMPOWER.GRANT.LOCK");
        _Image_Lock.Active = locked;
    }

    protected override Node Build()
    {
        var place = Kit.Stack(
                Kit.Picture(out var slot).Stretch().Also(_ => Image_Slot = slot),
                Lights(),
                Kit.Fill(Color.Black.WithAlpha(0.3f)).Stretch().Hidden().Ref(out var mask).Also(_ => Image_Mask = mask),
                Kit.View(out EmpowerHorseIcon icon).Size(PlaceIcon).At(Align.Center).Also(_ => EmpowerHorseIcon = icon),
                Kit.Icon("SlotLocked", 48)
                    .At(Align.TopRight, 4, 4)
                    .Hidden()
                    .Ref(out var padlock)
                    .Also(_ => _Image_Lock = padlock),
                Kit.Selection(out var selected).Also(_ => _goSelectedEffect = selected)
            )
            .Size(Theme.ItemSize + 2 * Theme.Unit)
            .OnClick(() => ClickSlot(SlotIndex));
        return Kit.Column(
                place,
                Kit.SmallButton(out var caption, "UI.EMPOWER.GRANT.LOCK", ClickLock)
                    .Hidden()
                    .Ref(out var toggle)
                    .Also(_ => (_Button_Lock, _Text_Lock) = (toggle, caption))
            )
            .Gap(Theme.Unit)
            .Width(Theme.ItemSize + 2 * Theme.Unit);
    }

    /// <summary>A pulse for the opening, then a glow in each colour's grade.</summary>
    private Node Lights()
    {
        var lights = Kit.Stack().Stretch();
        Slot_Eff[0] = Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.8f)).Stretch().Pulsing().Hidden();
        lights.With(Slot_Eff[0]);
        for (var colour = 1; colour < Effects; colour++)
        {
            Slot_Eff[colour] = Kit.Picture("GradeGlow")
                .Tinted(Theme.Grade(colour - 1).WithAlpha(0.7f))
                .Stretch()
                .Hidden();
            lights.With(Slot_Eff[colour]);
        }
        return lights;
    }
}
