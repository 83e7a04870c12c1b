namespace Sorvan.Client;

// Putting things into slots: a window chooses an item or a skill, and the next tap on a slot asks for it.
public sealed partial class QuickSlotUIContainer
{
    /// <summary>Offers an item to the slots; 0 withdraws any offer.</summary>
    public void SetSlotStatus(ulong unique)
    {
        (iInvenSelectedUnique, iSkillSelectedIndex) = (unique, 0);
        Highlight(Hub.FindCarried(unique) is not null);
    }

    public void SetSlotStatus_Skill(int index)
    {
        (iInvenSelectedUnique, iSkillSelectedIndex) = (0, index);
        Highlight(index != 0);
    }

    public void RegistResult(SP_QuickSlot receive)
    {
        if (
            receive.iResult != 0
            || Hub.quickSlotItem.GetValueOrDefault(receive.iSlotPage)?.GetValueOrDefault(receive.SlotNum)
                is not { } slot
        )
            return;

        var (kind, replaced) = ((QuickSlotKind)receive.type, slot.dwItem_Unique);
        switch (kind)
        {
            case QuickSlotKind.Empty:
                (slot.dwItem_Unique, slot.iAutoUse) = (0, AutoUse.Off);
                break;
            case QuickSlotKind.Item:
                Bind(slot, receive.u64ItemUnique);
                break;
            case QuickSlotKind.Skill:
                (slot.iSkill_Index, slot.dwItem_Unique, slot.iAutoUse) = (receive.Index, 0, AutoUse.Off);
                break;
            case QuickSlotKind.Waiting:
                (slot.iItem_Index, slot.dwItem_Unique) = (receive.Index, 0);
                break;
            default:
                return;
        }

        slot.iType = kind;
        SetEachSlot(receive.iSlotPage, receive.SlotNum);
        if (kind == QuickSlotKind.Item)
            EndItemChoice(receive.u64ItemUnique, replaced);
        else if (kind == QuickSlotKind.Skill)
            EndSkillChoice();
    }

    /// <summary>Only another stack of the same talisman keeps the slot in automatic use.</summary>
    private static void Bind(QuickSlot_Info slot, ulong unique)
    {
        var row = Hub.FindCarried(unique)?.Row;
        if (row is not { IsTalismanLike: true } || row.iItem_Index != slot.iItem_Index)
            slot.iAutoUse = AutoUse.Off;
        (slot.dwItem_Unique, slot.iItem_Index) = (unique, row?.iItem_Index ?? slot.iItem_Index);
    }

    /// <summary>Asks, on both pages, to fill each waiting slot with an item of its index.</summary>
    private static void QuickSlotItemCheck()
    {
        foreach (var (page, key, slot) in AllSlots(QuickSlotKind.Waiting))
        {
            foreach (var item in Hub.CarriedItems.Where(item => item.index == slot.iItem_Index))
            {
                // It stops waiting at once, so that the next redraw does not ask again.
                slot.iType = QuickSlotKind.Item;
                Network.RegistQuickSlot(item.index, key, item.unique, (int)QuickSlotKind.Waiting, page);
            }
        }
    }

    private void EndItemChoice(ulong bound, ulong replaced)
    {
        SetSlotStatus(0);
        Windows.IfOpen<ItemDetailUIContainer>()?.Close();
        if (Windows.IfOpen<InvenUIContainer>() is { } bag)
        {
            bag.DeSelect();
            bag.ListItemUpdate(bound);
            if (Hub.FindCarried(replaced) is not null)
                bag.ListItemUpdate(replaced);
        }
        if (Windows.IfOpen<EquipStatUIContainer>()?.EquipContainer is { IsShown: true } equipment)
            equipment.EquipOpen();
    }

    private void EndSkillChoice()
    {
        SetSlotStatus(0);
        if (Windows.IfOpen<SkillUIContainer>() is not { } skills)
            return;

        skills.SkillDetailUIContainer.Close();
        skills.DeSelect();
    }

    private void Highlight(bool on)
    {
        foreach (var button in QuickSlotBtn)
            button.IsOffered = on;
    }

    /// <summary>Whether the tap was meant to change the slot rather than to use it.</summary>
    private bool TapChanges(QuickSlotBtn button)
    {
        if (button.IsReleasable)
            Request(QuickSlotKind.Empty);
        else if (Hub.FindCarried(iInvenSelectedUnique) is { } item)
            Request(QuickSlotKind.Item, item.index, item.unique);
        else if (!Hub.holdSkill.TryGetValue(iSkillSelectedIndex, out var held))
            return false;
        else if (Tables.Skills.Find(held.iSkillIndex, held.iSkillLevel) is { Target: not SkillTarget.Passive })
            Request(QuickSlotKind.Skill, iSkillSelectedIndex);
        return true;

        void Request(QuickSlotKind kind, int index = 0, ulong unique = 0) =>
            Network.RegistQuickSlot(index, button.SlotNum, unique, (int)kind, Hub.applyingQuickSlotPage);
    }
}
