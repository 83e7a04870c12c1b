/*
 * Keeps two sets of bits on the hero, one for book entries and one for collection slots, and turns
 * them into stat bonuses. A registration finds an item the hero may part with, takes it and sets
 * the bit; Release clears collection bits and Move shifts them. Counts and completeness are not
 * stored but worked out from the bits and the tables each time, so registering compares the state
 * before and after. Collected reads the same bits, which is why SendStats comes after they change.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>One bit for each attained entry of the collection book.</summary>
    public uint[] BookWords { get; set; } = new uint[DEFINE.MAX_DOGAM_LIST];

    /// <summary>One bit for each item registered in a collection.</summary>
    public uint[] CollectionWords { get; set; } = new uint[DEFINE.MAX_SUJIB_LIST];
}

/// <summary>
/// The collection book and the item collections. Registering takes the item, and both grant their effects for good;
/// a collection can be released again for a price, which frees its slots.
/// </summary>
internal static class CollectionBooks
{
    private const int RegisterOne = 0;
    private const int RegisterAll = 1;
    private const int Registered = 1;
    private const int RegisteredAndRewarded = 2;
    private const int NothingToRegister = 3;
    /// <summary>
    /// Answers to collection requests, where 1 is a failure, although the book's answers use 1 for
    /// success.
    /// </summary>
    private const int Refused = 1;
    private const int CannotRelease = 90;
    private const int BookWordsPerKind = 6;

    [Handles]
    private static void ListBook(Player player, CP_Dogam_List request) =>
        player.Send(new SP_Dogam_List { dwAttainDogam = player.Hero.BookWords });

    [Handles]
    private static void ListCollections(Player player, CP_SuJib_List request) =>
        player.Send(new SP_SuJib_List { dwAttainSuJib = player.Hero.CollectionWords });

    /// <summary>One entry is answered on its own; all at once, by the list of what the book now holds.</summary>
    [Handles]
    private static void RegisterInBook(Player player, CP_DogamRegist request)
    {
        if (request.iType is not (RegisterOne or RegisterAll))
        {
            player.Send(new SP_DogamRegist { iResult = NothingToRegister });
            return;
        }

        var hero = player.Hero;
        // Counted before the loop sets any bits, so that RewardsReached can tell which thresholds
        // this request crosses.
        var before = AttainedCount(hero);
        var entries = (
            request.iType == RegisterOne
                ? OwnJobsBook(hero).Where(entry => entry.iDogam_Index == request.iDogamID)
                : OwnJobsBook(hero)
        ).Where(entry => !IsAttained(hero, entry) && Spare(hero, entry.iDogam_ItemID) is not null);

        var gained = 0;
        foreach (var entry in entries.ToList())
        {
            player.Take(Spare(hero, entry.iDogam_ItemID)!, 1);
            hero.BookWords[Word(entry)] |= 1u << entry.iDogam_SaveBit;
            gained++;
        }

        // RewardsReached also hands out the rewards, so it must run once only, after the bits are
        // set; with nothing gained it is not called at all.
        var result =
            gained == 0 ? NothingToRegister
            : RewardsReached(player, before, AttainedCount(hero)) ? RegisteredAndRewarded
            : Registered;
        if (gained > 0)
            player.SendStats();
        if (request.iType == RegisterOne)
            player.Send(new SP_DogamRegist { iResult = result });
        else
            player.Send(new SP_Dogam_List { iResult = result, dwAttainDogam = hero.BookWords });
    }

    [Handles]
    private static void RegisterInCollection(Player player, CP_SuJibRegist request)
    {
        var hero = player.Hero;
        var slot = hero
            .World.Tables.Get<TextData_SuJibInfo_Item>()
            .m_dicTextData_SuJibInfo_Item.GetValueOrDefault(request.iSuJibID);
        // Null stands for three refusals alike: no such slot, a slot already registered, or no
        // carried item that fits it.
        var item = slot is null || IsRegistered(hero, slot) ? null : Filling(hero, slot);
        if (slot is null || item is null)
        {
            player.Send(new SP_SuJibRegist { iResult = Refused });
            return;
        }

        // CompleteCollections is lazy and reads the bits when enumerated, so the set must be built
        // before the bit is written. Without ToHashSet here, both sides would show the later state
        // and the change would be missed.
        var wasComplete = CompleteCollections(hero).ToHashSet();
        // For equipment the slot's Var is a level, so one piece goes; for anything else it is a
        // count. A Var of 20 takes twenty, and a Var of 0 still takes one.
        player.Take(item, hero.World.ItemRow(item.Index).IsEquipment ? 1 : Math.Max(slot.iSuJibItem_Var, 1));
        hero.CollectionWords[slot.iSuJibItem_SaveGroup] |= 1u << slot.iSuJibItem_SaveBit;
        // A slot grants nothing by itself; the stats change only when a collection becomes
        // complete.
        if (!CompleteCollections(hero).ToHashSet().SetEquals(wasComplete))
            player.SendStats();
        player.Send(new SP_SuJibRegist { dwAttainSuJib = hero.CollectionWords[slot.iSuJibItem_SaveGroup] });
    }

    [Handles]
    private static void Release(Player player, CP_SujibDeregistration request)
    {
        var hero = player.Hero;
        var tables = hero.World.Tables;
        var collection = tables
            .Get<TextData_SuJibInfo>()
            .m_dicTextData_SuJibInfo.GetValueOrDefault(request.i32SujibIndex);
        var slots = tables.Get<TextData_SuJibInfo_Item>().m_dicTextData_SuJibInfo_Item;
        List<_TextData_SuJibInfo_Item> members =
        [
            .. collection?.List_SuJibItem.Select(slots.GetValueOrDefault).OfType<_TextData_SuJibInfo_Item>() ?? [],
        ];
        // The price is taken last, so a release that fails an earlier test costs nothing. A
        // collection without a positive price cannot be released. One registered slot is enough,
        // complete or not, and the registered items are not given back.
        var released =
            collection is { iDeregistration_Cost: > 0 }
            && members.Any(slot => IsRegistered(hero, slot))
            && player.Take(collection.iDeregistration_ItemIndex, collection.iDeregistration_Cost);
        if (released)
        {
            foreach (var slot in members)
                hero.CollectionWords[slot.iSuJibItem_SaveGroup] &= ~(1u << slot.iSuJibItem_SaveBit);
            player.SendStats();
        }

        player.Send(
            new SP_SujibDeregistration
            {
                i32Result = released ? 0 : CannotRelease,
                i32SujibIndex = request.i32SujibIndex,
            }
        );
    }

    [Grants]
    private static IEnumerable<Bonus> Collected(Hero hero)
    {
        // Only entries open to the hero's job are read, so a bit attained for an entry of another
        // job grants nothing. Each entry grants by itself, a collection only as a whole.
        var tables = hero.World.Tables;
        var collections = tables.Get<TextData_SuJibInfo>().m_dicTextData_SuJibInfo;
        foreach (var entry in OwnJobsBook(hero).Where(entry => IsAttained(hero, entry)))
            yield return new Bonus(entry.iDogam_Effect, entry.iDogam_EffectVar);
        foreach (var collection in CompleteCollections(hero).Select(id => collections[id]))
            yield return new Bonus(collection.iSuJib_Stat, collection.iSuJib_Var);
    }

    /// <summary>The achievement rewards that the new count reaches for the first time go straight to the bag.</summary>
    private static bool RewardsReached(Player player, int before, int after)
    {
        var job = (int)player.Hero.Job - 1;
        // With 9 entries before and 12 after, thresholds of 10 and 12 are paid and one of 9 is
        // not, having been reached earlier. A reward that lists no threshold for this job reads as
        // 0, which is never above the count before.
        var reached = player
            .World.Tables.Get<TextData_DogamInfo_Reward>()
            .m_dicTextData_DogamInfo_Reward.Values.Where(reward =>
                reward.list_Dogam_Achive.ElementAtOrDefault(job) is var needed && needed > before && needed <= after
            )
            .ToList();
        foreach (var reward in reached)
            player.Give(reward.list_Dogam_RewardItem[job], reward.list_Dogam_RewardCnt[job], announce: true);
        return reached.Count > 0;
    }

    /// <summary>
    /// A change of calling carries a complete collection over to another: the old one's slots are freed and every slot
    /// of the new one is registered.
    /// </summary>
    internal static void Move(Hero hero, int from, int to)
    {
        // The old slots are cleared first, so that a slot shared by both collections ends up
        // registered. Nothing is checked or sent here: a caller that needs the old collection to
        // be complete must ask IsComplete beforehand.
        foreach (var slot in Members(hero, from))
            hero.CollectionWords[slot.iSuJibItem_SaveGroup] &= ~(1u << slot.iSuJibItem_SaveBit);
        foreach (var slot in Members(hero, to))
            hero.CollectionWords[slot.iSuJibItem_SaveGroup] |= 1u << slot.iSuJibItem_SaveBit;
    }

    internal static bool IsComplete(Hero hero, int collection) => CompleteCollections(hero).Contains(collection);

    /// <summary>
    /// An unknown collection gives an empty sequence and unknown slots are dropped, so Move needs
    /// no null checks.
    /// </summary>
    private static IEnumerable<_TextData_SuJibInfo_Item> Members(Hero hero, int collection)
    {
        var tables = hero.World.Tables;
        var slots = tables.Get<TextData_SuJibInfo_Item>().m_dicTextData_SuJibInfo_Item;
        return tables
                .Get<TextData_SuJibInfo>()
                .m_dicTextData_SuJibInfo.GetValueOrDefault(collection)
                ?.List_SuJibItem.Select(slots.GetValueOrDefault)
                .OfType<_TextData_SuJibInfo_Item>()
            ?? [];
    }

    /// <summary>
    /// The job mask keeps job 1 in bit 0: job 3 tests 1 &lt;&lt; 2, which is 4.
    /// </summary>
    private static IEnumerable<_TextData_DogamInfo> OwnJobsBook(Hero hero) =>
        hero
            .World.Tables.Get<TextData_DogamInfo>()
            .m_dicTextData_DogamInfo.Values.Where(entry => (entry.iDogam_Job & (1 << ((int)hero.Job - 1))) != 0);

    /// <summary>
    /// Each kind owns six words in a row, so kind 2 with group 3 lands in word 15. Groups have to
    /// stay below 6, or two kinds would share a word.
    /// </summary>
    private static int Word(_TextData_DogamInfo entry) => entry.iDogam_Kind * BookWordsPerKind + entry.iDogam_SaveGroup;

    /// <summary>
    /// Shifts bind tighter than &amp;, so this moves the entry's bit to the bottom and then masks
    /// it. A word beyond the array reads as 0, that is, not attained.
    /// </summary>
    private static bool IsAttained(Hero hero, _TextData_DogamInfo entry) =>
        (hero.BookWords.ElementAtOrDefault(Word(entry)) >> entry.iDogam_SaveBit & 1) == 1;

    private static int AttainedCount(Hero hero) => OwnJobsBook(hero).Count(entry => IsAttained(hero, entry));

    private static bool IsRegistered(Hero hero, _TextData_SuJibInfo_Item slot) =>
        (hero.CollectionWords.ElementAtOrDefault(slot.iSuJibItem_SaveGroup) >> slot.iSuJibItem_SaveBit & 1) == 1;

    /// <summary>The collections whose every slot is registered.</summary>
    private static IEnumerable<int> CompleteCollections(Hero hero)
    {
        // A slot id missing from the table keeps its collection incomplete, whereas Members skips
        // it. A collection with no slots at all counts as complete.
        var slots = hero.World.Tables.Get<TextData_SuJibInfo_Item>().m_dicTextData_SuJibInfo_Item;
        return hero
            .World.Tables.Get<TextData_SuJibInfo>()
            .m_dicTextData_SuJibInfo.Values.Where(collection =>
                collection.List_SuJibItem.All(slot =>
                    slots.GetValueOrDefault(slot) is { } row && IsRegistered(hero, row)
                )
            )
            .Select(collection => collection.iSuJib_Index);
    }

    /// <summary>An item of that index that the hero may give up: neither locked nor worn.</summary>
    private static Item? Spare(Hero hero, int index) =>
        hero.CarriedItems().FirstOrDefault(item => item.Index == index && hero.MayPartWith(item));

    /// <summary>Equipment at exactly the slot's level, or enough of anything else.</summary>
    private static Item? Filling(Hero hero, _TextData_SuJibInfo_Item slot) =>
        hero.CarriedItems()
            .FirstOrDefault(item =>
                item.Index == slot.iSuJibItem_ItemIndex
                && hero.MayPartWith(item)
                && (
                    hero.World.ItemRow(item.Index).IsEquipment
                        ? item.Enchant == slot.iSuJibItem_Var
                        : item.Count >= slot.iSuJibItem_Var
                )
            );
}
