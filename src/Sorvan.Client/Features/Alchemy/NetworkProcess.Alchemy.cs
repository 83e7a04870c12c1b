namespace Sorvan.Client;

// The replies of alchemy: its state with the expected results, and the draw.
public sealed partial class NetworkProcess
{
    /// <summary>A draw: the reveal shows the one item made, and confirming it opens the window afresh.</summary>
    public void AlchemyResultItemProcess(SP_ALCHEMY_ITEM _receive)
    {
        // A draw that the window no longer waits on reveals nothing: the item comes with the next entry into the world.
        var waited = Windows.Existing<AlchemyUIContainer>()?.ReplyCame() == true;
        if (!Succeeded(_receive.i32Result) || !waited)
            return;

        Windows.RandomResultUIContainer.ResultStart(
            RevealKinds.Alchemy,
            0,
            [_receive.i32ItemIndex],
            0,
            ClickAlchemyOpen,
            0,
            0,
            true,
            0,
            0,
            _receive.i32ResultIndex,
            null
        );
    }

    /// <summary>
    /// The matter that the server keeps and its expected results. Opening closes every window, shows this one and
    /// fills it; a reload, a draw or a first pick shows the new expectation. The lock is released here, on both paths.
    /// </summary>
    public void AlchemyItemListProcess(SP_ALCHEMY_ITEM_LIST _receive)
    {
        var window = Windows.Existing<AlchemyUIContainer>();
        // The window waits on what it asks itself, a first pick or a reload: one whose wait was given up with the link
        // moves nothing in it. The draw's own answer is the item drawn.
        var waited =
            (AlchemyRequest)_receive.i32RequestType is not (AlchemyRequest.FirstPick or AlchemyRequest.Reset)
            || window?.ReplyCame() == true;
        if (_receive.i32Result != 0)
        {
            Windows.UILock_Off();
            // A refused first pick leaves nothing committed, though the window marked it so before it asked.
            window?.UndoFirstPick();
            Succeeded(_receive.i32Result);
            return;
        }
        if (!waited)
        {
            Windows.UILock_Off();
            return;
        }

        switch ((AlchemyRequest)_receive.i32RequestType)
        {
            case AlchemyRequest.Open:
                Windows.AllUIOff(false);
                Windows.AlchemyUIOpen();
                Hub.Dic_AlchemyInvens.Clear();
                for (var position = 0; position < _receive.MatterItemList.Length; position++)
                    if (_receive.MatterItemList[position].u64ItemUnique != 0)
                        Hub.Dic_AlchemyInvens[position] = new ItemLiveData(_receive.MatterItemList[position]);
                window = Windows.Existing<AlchemyUIContainer>();
                window?.LoadMatterItemList();
                window?.LoadExpectationItem(false, _receive.i32ItemList, _receive.iAlchemyIndex);
                break;
            case AlchemyRequest.Reset or AlchemyRequest.Start or AlchemyRequest.FirstPick:
                window?.SetExpectationItem(false, _receive.i32ItemList, _receive.iAlchemyIndex);
                break;
        }

        window?.SetAlchemyPointText(_receive.iAlchemyPoint);
        Windows.UILock_Off();
    }

    /// <summary>The end of an alchemy reveal: the window opens again, without asking the server.</summary>
    public void ClickAlchemyOpen()
    {
        if (Windows.Existing<AlchemyUIContainer>() is not { } window)
            return;

        window.SetActive(true);
        window.Open();
    }
}
