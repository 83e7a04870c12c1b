namespace Sorvan.Client;

/// <summary>What a second tap in the bag and the main button of the details both do with an item.</summary>
public static class ItemActions
{
    /// <summary>The choice that goes with the use of anything but a choice box.</summary>
    public const int NoChoice = -1;

    /// <summary>Takes a worn piece off, and puts any other on.</summary>
    public static void ToggleWorn(this ItemLiveData item)
    {
        if (Hub.IsWorn(item.unique))
            Network.Dequip(item.index, item.unique);
        else if (SuitsJob(item) && Windows.EquipConditionCheck(item.index) && Windows.ReleaseBeforeItem(item.index))
            Network.Equip(item.index, item.unique);
    }

    /// <summary>Uses an item, or asks which or how many. False when it is refused, or only opens a companion's panel.</summary>
    public static bool BeginUse(this ItemLiveData item)
    {
        if (item.Row is not { } row || OpensQuickPanel(row))
            return false;
        if (!Hub.ItemCoolCheck(item.index))
            return Refuse("SYSTEM.INVEN.EQUIP.COOL_TIME");
        if (!SuitsJob(item))
            return false;

        if (row.BaseStat(StatCodes.SelectBox) is { } box)
            Windows.ItemsSelectContainer.SetItem(item.index, box, item.unique);
        else if (row.iItems_Use == 0 || item.qtx < 2 || !Windows.ItemsUseContainer.SetItem(item.index, item.unique))
            Network.ItemUse(item.index, item.unique, 1, NoChoice);
        return true;
    }

    private static bool SuitsJob(ItemLiveData item) =>
        Tables.Items.ItemJobCheck(item.index) || Refuse("SYSTEM.INVEN.EQUIP.DIFF_JOB");

    private static bool OpensQuickPanel(_TextData_ItemInfo row)
    {
        Action? open = row.iItem_DetailType switch
        {
            ItemDetailType.SinSuSummon => Windows.SinSuQuickUIOpen,
            ItemDetailType.Doongapsul => Windows.DoongapQuickUIOpen,
            _ => null,
        };
        open?.Invoke();
        return open is not null;
    }
}
