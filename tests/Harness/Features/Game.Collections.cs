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
    /// Closes the exchange, which opens a window that sent the player there again where it was left. Where the
    /// exchange refused to open, for a hero below its level, its closing is played here.
    /// </summary>
    public Game ReturnFromExchange()
    {
        Frames(3);
        if (Hub.PlayUIManager.IfOpen<ExchangeUIContainer>() is not null)
            Key(Sorvan.Engine.Key.Escape);
        else
            Hub.PlayUIManager.CallSavedOpen();
        return Frames(3);
    }

    public Game OpenBestiary() =>
        Tap("Menu")
            .Tap("UI.MENU.BESTIARY")
            .WaitUntil(
                () => Hub.PlayUIManager.IfOpen<MonsterDogamUIContainer>() is not null,
                what: "the bestiary to open"
            )
            .Frames(3);

    /// <summary>The row of a monster in the bestiary's list shown.</summary>
    public static Target BestiaryMonster(int row) =>
        Target.Of<ListItem_MonsterDogam>(item => item.MonDogamInfo.iMonDogam_Index == row && item.Node.IsShown) with
        {
            Description = $"the bestiary's monster {row}",
        };

    /// <summary>Sets the scene: the monster falls to the hero's blow on the server, as if the fight were over.</summary>
    public Game Slay(NPC monster) =>
        OnServer(monster, (player, unit) => unit.Suffer(new Blow(long.MaxValue / 2), player.Avatar)).Frames(3);

    /// <summary>Fails unless client and sandbox agree on the bestiary, both now and after a relog.</summary>
    public Game ExpectBestiaryKept()
    {
        var before = ClientBestiary();
        var kept = FromServer(player =>
            string.Join(
                ' ',
                player
                    .Hero.MonsterBook.Where(entry => entry.Value is not { Stage: 1, Kills: 0, Done: 0 })
                    .OrderBy(entry => entry.Key)
                    .Select(entry => $"{entry.Key}:{entry.Value.Stage}/{entry.Value.Kills}/{entry.Value.Done}")
            )
        );
        Relog().OpenBestiary();
        return before == kept && ClientBestiary() == kept
            ? this
            : throw Failure(
                $"The bestiaries differ.\nClient: {before}\nSandbox: {kept}\nAfter a relog: {ClientBestiary()}"
            );

        string ClientBestiary() =>
            string.Join(
                ' ',
                Hub.dic_MonsterCollection.Values.Where(entry => entry is not { byStage: 1, i32HuntValue: 0, byDone: 0 })
                    .OrderBy(entry => entry.i32Index)
                    .Select(entry => $"{entry.i32Index}:{entry.byStage}/{entry.i32HuntValue}/{entry.byDone}")
            );
    }
}
