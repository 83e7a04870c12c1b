namespace Sorvan.Client;

/// <summary>The job change.</summary>
[NotBuilt]
public sealed class JobChangeUIContainer : UnbuiltWindow
{
    /// <summary>An item as the job-change request describes it, which leaves out whether it shines.</summary>
    public static ItemInfo SendItemInfoSetting(ItemLiveData item) =>
        new()
        {
            index = item.index,
            u64ItemUnique = item.unique,
            qtx = item.qtx,
            reinforcement = item.reinforcement,
            durability = item.durability,
            delTimeStemp = item.delTimeStemp,
            itemLock = (int)item.itemLock,
            i32MetallurgyLimitCount = item.iMetallurgyCount,
            stMetallurgySlot =
            [
                .. item.MetallurgySlot.Select(slot => new stMetallurgySlot
                {
                    byJewelryIndex = slot.byJewelryIndex,
                    i16Value = slot.i16Value,
                }),
            ],
            byColor = [.. item.MetallurgySlot.Select(slot => slot.byOpen)],
            byEngraved = Convert.ToByte(item.bEngraved),
        };
}
