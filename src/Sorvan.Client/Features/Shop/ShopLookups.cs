namespace Sorvan.Client;

/// <summary>What the shop asks about goods and about the player's own items.</summary>
public static class ShopLookups
{
    extension(_TextData_NPCShopInfo product)
    {
        public _TextData_ItemInfo? Item => Tables.Items.Find(product.iNPCShop_ItemIndex);
    }

    extension(_TextData_ItemInfo item)
    {
        /// <summary>Whether buying it takes a new slot of the bag that it belongs in.</summary>
        public bool NeedsSlot =>
            !item.Stacks
            || !(item.IsCurio ? Hub.CheckSujibItem(item.iItem_Index) : Hub.CheckInvenItem(item.iItem_Index));

        /// <summary>How many of it make up a weight; <paramref name="ifWeightless"/> when it weighs nothing.</summary>
        public int CountWithin(float weight, int ifWeightless) =>
            item.iItem_Weight switch
            {
                > 0 => (int)(weight / item.iItem_Weight),
                0 => ifWeightless,
                _ => 0,
            };

        /// <summary>The name, after the enchant level if there is one.</summary>
        public string NameAt(int enchant) => enchant > 0 ? $"+{enchant} {item.strItem_Name}" : item.strItem_Name;
    }

    extension(ItemLiveData item)
    {
        public bool IsSellable =>
            !item.IsLocked
            && !Hub.IsEquipItem(item.unique)
            && item.Row?.iItem_DealType.HasFlag(ItemDeal.SellToNpc) == true;

        /// <summary>Enchanted or rare, so that selling it takes a second confirmation.</summary>
        public bool IsPrecious =>
            item.Row is { } row && (item.reinforcement > 0 || row.iItem_ItemRank > (int)ItemRank.High);
    }

    /// <summary>The level of the player's guild; none while nothing is known of one.</summary>
    public static int? GuildLevel => Windows.Existing<MunpaUIContainer>()?.MyMunpaData?.lv;
}
