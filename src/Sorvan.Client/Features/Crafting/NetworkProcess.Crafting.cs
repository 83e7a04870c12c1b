namespace Sorvan.Client;

// Crafting replies: the limits that open the window, a craft's result, and the favourites.
public sealed partial class NetworkProcess
{
    /// <summary>The limited recipes' counts are replaced, and the crafting window opens.</summary>
    public void ItemMakeDataProcess(SP_MAKE_ITEM_DATA reply)
    {
        if (reply.i32Result != 0)
        {
            if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(reply.i32Result, out var row))
                PrintErrorMsg(row);
            return;
        }

        Hub._Dic_ItemMakeLimited.Clear();
        foreach (var (i, index) in reply.i32ItemLimitedIndex.Index())
            if (index != 0)
                Hub._Dic_ItemMakeLimited[index] =
                    i < reply.i32ItemLimitedCount.Length ? reply.i32ItemLimitedCount[i] : 0;
        Windows.ItemMakeUIOpen();
    }

    /// <summary>A craft the server made: its limit count and the reveal. A refusal closes the window and says why.</summary>
    public void ItemMakeResult(int iResult, int iIndex, int iCount, int iSucCnt, int iLimiedCount)
    {
        var crafting = Windows.ItemMakeUIContainer;
        if (iResult == 0)
        {
            if (crafting is null)
                return;
            Hub._Dic_ItemMakeLimited[iIndex] = iLimiedCount;
            crafting.ItemMakeNetworkResult(iIndex, iCount, iSucCnt);
            return;
        }

        crafting?.Close();
        Tell(
            Localized(
                    iResult switch
                    {
                        2 => "SYSTEM.NOT_ENOUGH_BAG_SPACE",
                        5 => "SYSTEM.NOT_ENOUGH_BAG_WEIGHT",
                        6 => "UI.NETWORK_PROCESS.ITEM_MAKE_RESULT.DIFF_GRADE",
                        7 => "UI.NETWORK_PROCESS.ITEM_MAKE_RESULT.CANT_USE_EQUIP",
                        8 => "SYSTEM.NOT_ENOUGH_MATERIAL_ITEM",
                        _ => "UI.NETWORK_PROCESS.ITEM_MAKE_RESULT.ERROR",
                    }
                )
                .Replace("$", $"{iResult}")
        );
    }
}

// The favourite recipes.
public sealed partial class NetworkProcess
{
    /// <summary>The favourites the server keeps; the crafting window's list or marks follow them.</summary>
    public void SetMunpaAuctionList(SP_FAVORITES_MAKE_ITEM reply)
    {
        if (reply.i32Result != 0)
        {
            if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(reply.i32Result, out var row))
                PrintErrorMsg(row);
            return;
        }
        Hub._list_MakeItemHotList.Clear();
        Hub._list_MakeItemHotList.AddRange(reply.i32List.Where(index => index != 0));
        if (Windows.ItemMakeUIContainer is not { IsOpen: true } crafting)
            return;
        if (crafting.MainTab == MainTab.HotList)
            crafting.SetMakeItemList();
        else
            crafting._ItemMakeTargetListCon.SetRefresh();
    }
}
