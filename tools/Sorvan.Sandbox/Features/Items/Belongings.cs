/*
 * Gives a new hero starting equipment, and turns what a hero owns into client records and stat
 * bonuses. The outfit methods fill the bag and the worn set through Wearing and Holding, and the
 * list, set, mount and stat methods read that same hero state. Nothing but fixed item numbers is
 * kept here, so each record shows the hero as it stands when the method runs.
 */
namespace Sorvan.Sandbox;

/// <summary>What heroes start with, how the client learns of it, and what worn things add.</summary>
internal static class Belongings
{
    private const int HempTrousers = 1201;
    private const int StrawShoes = 22704;
    private const int SmallHpPotion = 10001;
    private const int SmallMpPotion = 11001;
    private const int LargeHpPotion = 10003;
    private const int LargeMpPotion = 11003;
    private const int WarpScroll = 14001;

    private static readonly IReadOnlyList<int> VeteranGear = [1003, 1103, 1203, 1303, 2002, 2102, 2202, 3504];

    /// <summary>Talismans, one box of each kind, and something for the collection bag.</summary>
    private static readonly IReadOnlyList<int> VeteranKeepsakes = [4001, 4002, 22700, 6002, 6003, 6407, 7501];

    [On(Moment.HeroChosen, Entry.BeforeCharacter)]
    private static void SendLists(Player player)
    {
        var hero = player.Hero;
        player.Send(
            new SP_INVENTORY { i32InventoryCount = hero.BagCapacity, stInventoryData = Describe(hero.Bag) },
            new SP_Sujib_Inventory { _SujibItemLiveData = Describe(hero.CollectionBag) },
            new SP_STORAGE { i32StorageCount = hero.StorageCapacity, stStorageData = Describe(hero.Storage) }
        );
    }

    [Fills]
    private static void DescribeSets(Hero hero, SP_MyCharacterInfo info)
    {
        info.applyingItemSet = hero.SetNumber;
        // Flattens the sets into one list, set after set, with one place for each equipment
        // position in enum order. An empty position gives 0 but keeps its place, so the entries
        // after it do not shift.
        info.u64ItemUnique =
        [
            .. hero.Sets.SelectMany(set => Enum.GetValues<ItemEquipPos>().Select(set.GetValueOrDefault)),
        ];
    }

    [Fills]
    private static void DescribeMount(Hero hero, SP_Appear appear) =>
        appear.iHorseReinforcement = hero.WornAt(ItemEquipPos.horse)?.Enchant ?? 0;

    /// <summary>
    /// The enchant level picks the value of each stat, so a weapon at 7 reads the eighth value, and
    /// a shorter list would throw. Only the set in use counts.
    /// </summary>
    [Grants]
    private static IEnumerable<Bonus> WornStats(Hero hero) =>
        from item in hero.WornItems()
        from stat in hero.World.ItemRow(item.Index).dicItem_Stats
        select new Bonus(stat.Key, stat.Value[item.Enchant]);

    [Outfits]
    private static void Outfit(World world, Hero hero)
    {
        if (world.Options.Content is null)
            return;

        // Grade 0 reads FirstWeapons at the job number less one, so job 5 gets 40001.
        hero.Wearing(WeaponOf(hero.Job, grade: 0)).Wearing(HempTrousers).Wearing(StrawShoes);
        hero.Holding(SmallHpPotion, 20).Holding(SmallMpPotion, 10);
    }

    [Outfits(Veterans = true)]
    private static void OutfitVeteran(World world, Hero hero)
    {
        // Higher grades are calculated: job 2 at grade 4 gives 100 * 2 + 1 + 4 = 205.
        hero.Wearing(WeaponOf(hero.Job, grade: 4), enchant: 7);
        foreach (var piece in VeteranGear)
            hero.Wearing(piece, enchant: 5);
        hero.Holding(LargeHpPotion, 100).Holding(LargeMpPotion, 100).Holding(WarpScroll, 20);
        hero.MainPotions = [LargeHpPotion, LargeMpPotion, 0];
        foreach (var keepsake in VeteranKeepsakes)
            hero.Holding(keepsake, 5);
    }

    /// <summary>Each job's first weapon, numbered as the first lessons look for it.</summary>
    private static readonly int[] FirstWeapons = [1, 101, 201, 301, 40001, 40101];

    /// <summary>The starter tables number each job's better weapons from 102, 202 and so on.</summary>
    private static int WeaponOf(PCJob job, int grade) =>
        grade == 0 ? FirstWeapons[(int)job - 1] : 100 * (int)job + 1 + grade;

    private static ItemInfo[] Describe(List<Item> items) => [.. items.Select(item => item.Describe())];
}
