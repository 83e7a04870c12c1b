namespace Sorvan.Client;

// The request that changes job, with everything that is converted on the way.
public sealed partial class NetworkMain
{
    /// <summary>The slots before this one take the jewels that the player chose; the others keep their own.</summary>
    private const int FirstSlotKeepingJewels = 11;

    /// <summary>The equipment position of each item slot of the request. A bow takes the weapon's slot.</summary>
    private static readonly ItemEquipPos[] JobChangeSlots =
    [
        ItemEquipPos.weapon,
        ItemEquipPos.cap,
        ItemEquipPos.chest,
        ItemEquipPos.leg,
        ItemEquipPos.shoes,
        ItemEquipPos.necklace,
        ItemEquipPos.ring1,
        ItemEquipPos.bracelet1,
        ItemEquipPos.horse,
        ItemEquipPos.sparehorse1,
        ItemEquipPos.sparehorse2,
        ItemEquipPos.hopea,
        ItemEquipPos.hopea1,
        ItemEquipPos.hopea2,
        ItemEquipPos.hopea3,
        ItemEquipPos.ring2,
        ItemEquipPos.bracelet2,
        ItemEquipPos.belt,
        ItemEquipPos.norigea,
        ItemEquipPos.ornamental_knife,
        ItemEquipPos.Hyangnang,
    ];

    /// <summary>Takes one entry for each equipment position. Sends nothing if a chosen item has left the bag.</summary>
    public void SendJobChange(
        JobChangeItemData[] ChangeDataArray,
        int Gender,
        ulong UseItemUnique,
        IEnumerable<KeyValuePair<short, short>> Dic_ChangeSujibIndex
    )
    {
        var request = new CP_ChangeJob
        {
            i32Gender = Gender,
            i64ItemUnique = (long)UseItemUnique,
            i64ChangeUnique = new long[JobChangeSlots.Length],
            cChangeItemInfo = new ItemInfo[JobChangeSlots.Length],
            stChangeSujibIdx =
            [
                .. Dic_ChangeSujibIndex.Select(move => new stChangeSujibIndex
                {
                    i16SourIndex = move.Key,
                    i16DestIndex = move.Value,
                }),
            ],
        };

        foreach (var (position, change) in ChangeDataArray.Index())
        {
            var slot = JobChangeSlotOf((ItemEquipPos)position);
            if (change._ItemUnique == 0 || slot < 0)
                continue;
            if (!Hub.inventoryItems.TryGetValue(change._ItemUnique, out var item))
                return;

            request.i64ChangeUnique[slot] = (long)change._ItemUnique;
            request.cChangeItemInfo[slot] = Converted(item, change, takesChosenJewels: slot < FirstSlotKeepingJewels);
        }
        _jobChangeAsked = true;
        Request(request, UILock.JobChange);
    }

    /// <summary>A change was asked for and not yet answered: other replies may release its lock before its own comes.</summary>
    private bool _jobChangeAsked;

    /// <summary>Whether the request carries the jewels chosen for the piece at this position.</summary>
    public static bool CarriesChosenJewels(ItemEquipPos position) =>
        JobChangeSlotOf(position) is >= 0 and < FirstSlotKeepingJewels;

    private static int JobChangeSlotOf(ItemEquipPos position) =>
        Array.IndexOf(JobChangeSlots, position == ItemEquipPos.bow ? ItemEquipPos.weapon : position);

    private static ItemInfo Converted(ItemLiveData item, JobChangeItemData change, bool takesChosenJewels)
    {
        var converted = JobChangeUIContainer.SendItemInfoSetting(item);
        converted.index = change._ItemIndex;
        if (takesChosenJewels)
        {
            foreach (var (slot, jewel) in converted.stMetallurgySlot.Zip(change.iJewelryIndex))
                slot.byJewelryIndex = jewel;
        }
        return converted;
    }
}
