/*
 * Draws a deal entry with the reinforcement of the carried item it refers to, or 0 if none is
 * carried, and passes taps to the enclosing shop.
 */
namespace Sorvan.Client;

/// <summary>One entry of the deal.</summary>
public sealed class NpcShopDealListItem : DealCell
{
    private DealItem _entry = null!;

    public void Show(DealItem entry, _TextData_ItemInfo item, bool isSelected)
    {
        _entry = entry;
        Draw(entry, item.iItem_Index, item.IsEquipment, Hub.FindCarried(entry.Unique)?.reinforcement ?? 0, isSelected);
    }

    protected override void Tapped() => Node.FindAbove<NpcShopUIContainer>()?.ClickDealItem(_entry);
}
