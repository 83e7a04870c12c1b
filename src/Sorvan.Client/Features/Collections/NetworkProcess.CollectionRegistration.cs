namespace Sorvan.Client;

// Registrations into the book and the collections, and the release of a collection. The replies carry no entry, so
// the one that was sent is recorded, whether or not a window shows it.
public sealed partial class NetworkProcess
{
    private const int RegisteredAll = 1;
    private const int RegisteredAndMailed = 2;

    /// <param name="result">1 when registered; 2 when a reward was mailed as well.</param>
    public void DogamRegistResult(int result)
    {
        if (result is not (RegisteredAll or RegisteredAndMailed))
            return;

        if (Network.SentDogamEntry is { } entry && !Hub.listDogamAttain.Contains(entry))
            Hub.listDogamAttain.Add(entry);
        if (Windows.DogamUIContainer is { } window)
            window.DogamRegistResult(result);
        else
            SetDogamBadgeInfo(false);
        LightIconOf(Hub.listDogamAttain, BookIcon);
    }

    public void SuJibRegistResult(int result)
    {
        if (result != 0)
        {
            ToastText(Localized("UI.NETWORK_PROCESS.SUJIB_REGISTER.FAIL").Replace("$", $"{result}"));
            return;
        }

        if (Network.SentSuJibSlot is { } slot && !Hub.listSuJibAttain_Item.Contains(slot))
            Hub.listSuJibAttain_Item.Add(slot);
        SetSuJibAttain();
        if (Windows.DogamUIContainer is { IsOpen: true } book)
            book.SuJibContainer.SuJibRegistResult();
        else if (Windows._OwnItemSujibCon.IsOpen)
            Windows._OwnItemSujibCon.SuJibRegistResult();
    }

    /// <summary>A released collection loses its slots at once, so that the next registration does not complete it again.</summary>
    public void SujibDeregistration(SP_SujibDeregistration reply)
    {
        if (!Succeeded(reply.i32Result, "UI.NETWORK_PROCESS.SUJIB_DEREGISTER.ERROR"))
            return;

        var collection = CollectionRules.Collection(reply.i32SujibIndex);
        foreach (var slotId in collection?.List_SuJibItem ?? [])
        {
            Hub.listSuJibAttain_Item.Remove(slotId);
            if (CollectionRules.Slot(slotId) is { } slot && IsRegistrableAgain(slot))
                Hub.listSuJibRegisterable_Item.Add(slot.iSuJibItem_Index);
        }
        Hub.listSuJibAttain.Remove(reply.i32SujibIndex);

        SetDogamBadgeInfo(false);
        if (Windows.DogamUIContainer is { IsOpen: true } book && book.SuJibContainer.IsShown)
            book.DeregistrationUpdate();
    }

    /// <summary>Whether the first item of the slot's index that the player holds would fill it.</summary>
    private static bool IsRegistrableAgain(_TextData_SuJibInfo_Item slot) =>
        Hub.FindItemIndex(slot.iSuJibItem_ItemIndex) is { } held
        && Tables.Items.Find(held.index) is { } row
        && (row.iItem_EquipType == 0 ? held.reinforcement == slot.iSuJibItem_Var : held.qtx >= slot.iSuJibItem_Var);
}
