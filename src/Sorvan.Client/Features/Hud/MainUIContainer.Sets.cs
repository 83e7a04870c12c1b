/*
 * Changes the equipment set and the page of quick slots, once the checks on quest, stun and
 * cool-downs have passed. The set button opens a list that is built anew each time; a choice there
 * is checked again, starts the cool-down and is handed to the equipment panel. The page button
 * sends its request through Network. Neither click redraws its button: the two ButtonUpdate
 * methods do that from Hub, and have to be called once the new set or page is stored there.
 */
namespace Sorvan.Client;

// Changing the equipment set and the page of quick slots.
public sealed partial class MainUIContainer
{
    private const int SetCount = 3;
    /// <summary>
    /// Sets are numbered from 1 and bits from 0, so set 3 has bit 2, the value 4. A lock value of 4
    /// leaves two sets in the list; a value of 3 leaves the bit clear and all three on offer.
    /// </summary>
    private const int ThirdSetLockBit = 1 << 2;

    private HudButton Button_EquipSetChange = null!;
    private HudButton Button_QuickSlotChange = null!;
    private SimpleVerticalCoolManager _setCool = null!;
    private SimpleVerticalCoolManager _pageCool = null!;
    private Node _rtEquipSetList = null!;

    public void EquipSetChangeButtonUpdate() => Button_EquipSetChange.ShowIcon(IconOfSet(Hub.applyingItemSet));

    public void ClickButtonEquipSet()
    {
        if (Tables.Define.Find("CanUseEquipSetBtn") == "0")
            Toast("SYSTEM.MESSAGE.CONNOT_USE_BUTTON_NOW");
        else if (_rtEquipSetList.Active)
            _rtEquipSetList.Active = false;
        else if (CanChangeEquipSet())
            SetupEquipSetList();
    }

    public bool CanChangeEquipSet()
    {
        // The list closes whatever the answer turns out to be, so this is more than a query, and
        // the list may be opened only after the call.
        _rtEquipSetList.Active = false;
        // The checks stop at the first that fails, so at most one of these refusals is given. The
        // mount's cool-down counts just while riding.
        return QuestSteps.CheckFreePlay()
            && (!Hub.playerControl.IsStun || Refuse("SYSTEM.CANT.EQUIP_CHANGE"))
            && (
                Hub.myPC.standType != PCStandType.Horse || Image_Horse_Cool.Fill == 0 || Refuse("SYSTEM.MAPE.COOL_TIME")
            );
    }

    public void ClickButtonEquipSetList(int i32SetIndex)
    {
        // The check comes first because it also closes the list: choosing the set already worn
        // closes it and does nothing more.
        if (!CanChangeEquipSet() || i32SetIndex == Hub.applyingItemSet)
            return;

        _setCool.CoolStart();
        Windows.EquipStatUIContainer.EquipContainer.EquipSetChange(i32SetIndex);
    }

    /// <summary>The equipment panel has changed the set by itself.</summary>
    public void EquipSetChange()
    {
        // The list marks the worn set when it is built, so one left open would go on marking the
        // old set.
        _rtEquipSetList.Active = false;
        _setCool.CoolStartActive();
    }

    public void SlotChangeButtonUpdate() =>
        Button_QuickSlotChange.ShowIcon(
            Hub.applyingQuickSlotPage == 0 ? "Icon_QuickSlot_Page00" : "Icon_QuickSlot_Page01"
        );

    public void ClickButtonSlotChange()
    {
        if (
            !QuestSteps.CheckFreePlay() || !(QuickSlotRegistCoolCheck() || Refuse("SYSTEM.CHANGE.QUICK_SLOT.COOL_TIME"))
        )
            return;

        // Hub's page is not touched here, so the icon stays as it is until SlotChangeButtonUpdate
        // runs.
        Network.QuickSlotChange(Hub.applyingQuickSlotPage == 0 ? 1 : 0);
        _pageCool.CoolStartActive();
    }

    /// <summary>False while a slot of this page that is in automatic use is cooling down.</summary>
    public bool QuickSlotRegistCoolCheck() => !Hub.QuickSlotsInForce.Values.Any(IsCoolingInAutoUse);

    /// <summary>
    /// A slot that is not in automatic use never holds up the page change, even while it cools
    /// down.
    /// </summary>
    private static bool IsCoolingInAutoUse(QuickSlot_Info slot) =>
        slot.iAutoUse != 0
        && slot.iType switch
        {
            QuickSlotKind.Item => IsItemCooling(slot.dwItem_Unique),
            QuickSlotKind.Skill => IsSkillCooling(slot.iSkill_Index),
            _ => false,
        };

    /// <summary>
    /// An item that has left the bag or run out does not count as cooling.
    /// </summary>
    private static bool IsItemCooling(ulong unique)
    {
        if (Hub.inventoryItems.GetValueOrDefault(unique) is not { qtx: > 0 } item)
            return false;

        // Three kinds of item can hold up the change, each only while its own lock is off; a
        // cooling health potion does not.
        var counts = Tables.Items.Find(item.index)?.iItem_DetailType switch
        {
            ItemDetailType.BuJeog => !Hub.playerControl.bujeogLock,
            ItemDetailType.SinSuSummon => !Hub.playerControl.sinsuLock,
            ItemDetailType.Doongapsul => !Hub.playerControl.isDoongapLock,
            _ => false,
        };
        return counts && !Hub.ItemCoolCheck(item.index);
    }

    /// <summary>
    /// The row is looked up at the level held, and a skill whose iSkill_Target is 0 is left out.
    /// </summary>
    private static bool IsSkillCooling(int index) =>
        Hub.holdSkill.TryGetValue(index, out var held)
        && Tables.Skills.Find(index, held.iSkillLevel) is { iSkill_Target: not 0 } row
        && !Hub.SkillCoolCheck(row.iSkill_Index);

    private static string IconOfSet(int set) =>
        set switch
        {
            1 => "Icon_EquipChange_Set1",
            2 => "Icon_EquipChange_Set2",
            _ => "Icon_EquipChange_Set3",
        };

    /// <summary>Opens the list beside its button: to the left of the grid of buttons, or above their row.</summary>
    private void SetupEquipSetList()
    {
        var count = (Hub.shEquipSetLock & ThirdSetLockBit) == 0 ? SetCount : SetCount - 1;
        // The query is lazy: the buttons come into being when the column or row below enumerates
        // it, and a second enumeration would make a second set of them.
        var sets = Enumerable
            .Range(1, count)
            .Select(set =>
                new HudButton(IconOfSet(set), null, () => ClickButtonEquipSetList(set))
                {
                    IsOn = set == Hub.applyingItemSet,
                }.Node.Named($"Set{set}")
            );
        var opensUpward = UIMode == enum_UIMode.Simple;
        var box = Button_EquipSetChange.Node.WorldBounds;

        // Without this, the buttons of the last opening would remain beside the new ones.
        _rtEquipSetList.DestroyChildren();
        _rtEquipSetList
            .With(opensUpward ? Kit.Column(sets) : Kit.Row(sets))
            .At(opensUpward ? Align.Bottom : Align.Right);
        _rtEquipSetList.Active = true;
        // The aligned edge faces the button, so the list grows away from it. For a button whose
        // left edge is at 300, a unit of 8 puts the row's anchor at 292.
        _rtEquipSetList.WorldPosition = opensUpward
            ? new(box.Center.X, box.Max.Y + Theme.Unit)
            : new(box.X - Theme.Unit, box.Center.Y);
    }
}
