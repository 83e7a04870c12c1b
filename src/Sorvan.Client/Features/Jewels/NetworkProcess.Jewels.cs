namespace Sorvan.Client;

// The replies of jewel metallurgy: the jewels held, combining, engraving, potentials, succession and advancement.
public sealed partial class NetworkProcess
{
    /// <summary>A gain told as a find is also written to the chat.</summary>
    private const int GainAnnounced = 1;

    /// <summary>The system chat that has the server announce an advanced jewel.</summary>
    private const int AdvancementAnnouncement = 22;

    /// <summary>An advancement of a jewel above this grade is announced.</summary>
    private const int HighestQuietAdvancement = 2;

    private static TableMap<int, _TextData_MetallurgyInfo> JewelRows =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;

    /// <summary>Every jewel held, replacing what was known. Entries of no count or no table row are left out.</summary>
    public void JewelListProcess(SP_JEWELY_LIST reply)
    {
        HeldStones.Refill(
            Hub.Dic_JewelInven,
            reply.stJewelyList.Select(entry => ((int)entry.i16JewelryIndex, (int)entry.i16Qtx)),
            JewelWords.Make
        );
    }

    /// <summary>A jewel's new total. Each gain is badged for the combine tab, the same jewel as often as it comes.</summary>
    public void JewelGetResult(int index, int count, int type)
    {
        if (JewelRows.GetValueOrDefault(index) is not { } row)
            return;
        if (type == GainAnnounced)
            AddSystemLine(Localized("UI.NETWORK_PROCESS.ITEM_PROCESS").Replace("$", row.strJewelName));

        HeldStones.Gain(Hub.Dic_JewelInven, index, count, () => JewelLiveData.Of(row));
        Windows.BadgeManager.CheckMetallurgyBadge(true);
        Windows.BadgeManager._List_Badge_MetallurgyCombine.Add(index);
        if (Windows.MetallurgyUIContainer is { } window)
            window.Image_Badge_Combine.Active = true;
    }

    /// <summary>The combine panel checks the result itself; the counts come in their own gain replies.</summary>
    public void JewelCombineProcess(SP_COMBINE_JEWELY reply)
    {
        if (Windows.Existing<MetallurgyCombineCon>() is { } panel)
            panel.CombineReuslt(reply);
        else
            Windows.UILock_Off();
    }

    /// <summary>An item engraved with a hammer.</summary>
    public void MetallugryProcess(SP_METALLURGY_ENGRAVE reply)
    {
        if (!Succeeded(reply.i32Result))
            return;
        ReplaceHeldItem(reply.stResultItem);
        Windows.AllItemUpdate();
        Windows.MetallurgyUIContainer?.MetallurgyEngraveCon.EngraveProcess(reply);
    }

    /// <summary>A held jewel granted into an item's slot as its potential.</summary>
    public void MetallurgyPotentialEngrave(SP_ENGRAVE_JEWELY reply)
    {
        if (!Succeeded(reply.i32Result))
            return;
        ReplaceHeldItem(reply.stItem);
        HeldStones.SetCount(Hub.Dic_JewelInven, reply.i32JewelIndex, reply.i32JewelCount);
        Windows.AllItemUpdate();

        var item = new ItemLiveData(reply.stItem);
        if (Windows.MetallurgyUIContainer is not { } window)
            return;
        window.MetallurgyEngraveCon.EngraveItemListUpdate();
        window.MetallurgyEngraveCon.SetItemInfo(item);
        window.MetallurgyPotentialCon.SinSungBuyeoResult(reply.i32JewelIndex, reply.stItem);
    }

    /// <summary>An item's jewels passed on to another item.</summary>
    public void MetallurgySuccession(SP_METALLURGY_SUCCESSION reply)
    {
        if (!Succeeded(reply.i32Result))
            return;
        ReplaceHeldItem(reply.stResultItem);
        Windows.AllItemUpdate();
        Windows.MetallurgyUIContainer?.SuccessionProcess(reply);
    }

    /// <summary>
    /// A jewel in an item's slot advanced. This reply shows its own failures, not the error table's; an item gone from
    /// the bag or an unknown jewel stops it before anything changes.
    /// </summary>
    public void JewelAdvancementProcess(SP_JEWEL_ADVANCEMENT reply)
    {
        var attempt = Windows.Existing<MetallurgyAdvancementContainer>()?.JewelAdvancementTry;
        if (reply.i32Result != 0)
        {
            Windows.SimpleAlarmManager.SetAlarm($"Error : {reply.i32Result}", false, 3);
            attempt?.ClickClose();
            return;
        }
        if (!Hub.inventoryItems.ContainsKey(reply.stItemInfo.u64ItemUnique))
        {
            var name = Tables.Items.Find(reply.stItemInfo.index)?.strItem_Name;
            Windows.SimpleAlarmManager.SetAlarm($"Not in Inventory : {name}", false, 3);
            return;
        }
        if (JewelRows.GetValueOrDefault(reply.i32JewelIndex) is not { } jewel)
        {
            Debug.LogError($"Not Exist Jewel : {reply.i32JewelIndex}");
            return;
        }

        if (jewel.iRank > HighestQuietAdvancement && jewel.i32AdvanceJewelIndex != 0)
            Network.SendSystemChat(AdvancementAnnouncement, jewel.i32AdvanceJewelIndex, 0);
        var item = new ItemLiveData(reply.stItemInfo);
        Hub.inventoryItems[item.unique] = item;
        HeldStones.SetCount(Hub.Dic_JewelInven, reply.i32JewelIndex, reply.i32JewelCount);
        Windows.AllItemUpdate();
        if (Windows.MetallurgyUIContainer is { } window)
        {
            window.MetallurgyEngraveCon.EngraveItemListUpdate();
            window.MetallurgyEngraveCon.SetItemInfo(item);
        }
        attempt?.ItemNetworkResult(0, jewel.i32AdvanceJewelIndex);
    }

    /// <summary>The server's copy of an item replaces the bag's; an item the bag does not hold is not added.</summary>
    private static void ReplaceHeldItem(ItemInfo item)
    {
        if (Hub.inventoryItems.ContainsKey(item.u64ItemUnique))
            Hub.inventoryItems[item.u64ItemUnique] = new ItemLiveData(item);
    }
}
