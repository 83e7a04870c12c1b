namespace Sorvan.Harness;

// The collection book, the item collections and the monster collection.
public sealed partial class Game
{
    public Game OpenCollectionBook() =>
        Tap("Menu")
            .Tap("UI.MENU.COLLECTION")
            .WaitUntil(() => Hub.PlayUIManager.IfOpen<DogamUIContainer>() is not null, what: "the book to open")
            .Frames(3);

    /// <summary>The cell of a book entry.</summary>
    public static Target BookEntry(int entry) =>
        Target.Of<ListItem_Dogam>(cell => cell.iDogamID == entry && cell.Node.IsShown) with
        {
            Description = $"the book's entry {entry}",
        };

    /// <summary>The cell of a collection's slot, in whichever list shows it.</summary>
    public static Target CollectionSlot(int slot) =>
        Target.Of<SuJibItemCon>(cell => cell.iSuJibID == slot && cell.Node.IsShown) with
        {
            Description = $"the collection slot {slot}",
        };

    /// <summary>Fails unless client and sandbox agree on the book and the collections, both now and after a relog.</summary>
    public Game ExpectCollectionsKept()
    {
        var before = ClientCollections();
        var kept = FromServer(player =>
        {
            var tables = player.World.Tables;
            var book = tables
                .Get<TextData_DogamInfo>()
                .m_dicTextData_DogamInfo.Values.Where(entry =>
                    (
                        player.Hero.BookWords.ElementAtOrDefault(entry.iDogam_Kind * 6 + entry.iDogam_SaveGroup)
                            >> entry.iDogam_SaveBit
                        & 1
                    ) == 1
                )
                .Select(entry => entry.iDogam_Index);
            var slots = tables
                .Get<TextData_SuJibInfo_Item>()
                .m_dicTextData_SuJibInfo_Item.Values.Where(slot =>
                    (player.Hero.CollectionWords[slot.iSuJibItem_SaveGroup] >> slot.iSuJibItem_SaveBit & 1) == 1
                )
                .Select(slot => slot.iSuJibItem_Index);
            return $"book {string.Join(' ', book)}; slots {string.Join(' ', slots)}";
        });
        Relog();
        return before == kept && ClientCollections() == kept
            ? this
            : throw Failure(
                $"The collections differ.\nClient: {before}\nSandbox: {kept}\nAfter a relog: {ClientCollections()}"
            );

        string ClientCollections() =>
            $"book {string.Join(' ', Hub.listDogamAttain.Order())}; slots {string.Join(' ', Hub.listSuJibAttain_Item.Order())}";
    }

    /// <summary>
    /// Closes the exchange, which opens a window that sent the player there again where it was left. The exchange
    /// is not built yet, so its closing is played here.
    /// </summary>
    public Game ReturnFromExchange()
    {
        Frames(3);
        Hub.PlayUIManager.CallSavedOpen();
        return Frames(3);
    }
}
