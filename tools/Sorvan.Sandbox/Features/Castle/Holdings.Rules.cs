/*
 * Keeps one holding per castle table row in the saved state and works out taxes, siege challengers
 * and client messages from it. Reads go through All, which founds missing holdings before it
 * answers, so no separate setup call is needed. The lists it returns are new, but their elements
 * are the saved objects, and a change made through Find or Levying therefore stays in the state.
 * Bids collected in a holding are ranked by Choose, and the resulting order matters, because the
 * first chosen guild is the one that may hire mercenaries.
 */
namespace Sorvan.Sandbox;

/// <summary>The castles of the castle table, and what the client is told of them.</summary>
public static class Holdings
{
    /// <summary>
    /// Choose keeps at most this many guilds and Described sends exactly this many slots, so both
    /// change together.
    /// </summary>
    private const int ChosenCount = 6;

    /// <summary>Every castle of the table has a holding; a scripted guild holds the world castle at first.</summary>
    public static List<Holding> All(World world)
    {
        var table = world.Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo;
        // The loop walks the table and adds to the saved list, so the list being enumerated is not
        // the one being changed. Founded must not call All, or it would come back here before its
        // castle is added.
        foreach (
            var row in table.Values.Where(row => !world.Saved.Castles.Exists(castle => castle.Id == row.iCastle_Index))
        )
            world.Saved.Castles.Add(Founded(world, row));
        // A saved castle whose row has left the table stays in the state but is hidden here, so
        // Row can look up every id that this list gives.
        return [.. world.Saved.Castles.Where(castle => table.ContainsKey(castle.Id)).OrderBy(castle => castle.Id)];
    }

    /// <summary>
    /// Gives null for an id outside the castle table; a castle that is in the table is founded on
    /// the way if need be.
    /// </summary>
    public static Holding? Find(World world, int id) => All(world).Find(castle => castle.Id == id);

    /// <summary>
    /// The id must be in the table, as the indexer does not tolerate a missing key.
    /// </summary>
    public static _TextData_CastleInfo Row(World world, int id) =>
        world.Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo[id];

    /// <summary>What the merchants add to their prices: the rates of every castle but the world castle.</summary>
    public static int MerchantTax(World world) => Levying(world).Sum(RateOf);

    /// <summary>Each castle that taxes the merchants keeps its own rate of what a purchase cost before the tax.</summary>
    public static void Levy(World world, long untaxed, bool inDiamonds)
    {
        foreach (var castle in Levying(world))
        {
            // Whole-number division rounds down for each castle on its own: 250 at a rate of 5
            // gives 1250 / 100 = 12. Two such castles keep 24 together, though their summed rate
            // of 10 would give 25.
            var tax = untaxed * RateOf(castle) / 100;
            if (inDiamonds)
                (castle.WaitingDia, castle.CollectedDia) = (
                    castle.WaitingDia + (int)tax,
                    castle.CollectedDia + (int)tax
                );
            else
                (castle.WaitingCoin, castle.CollectedCoin) = (
                    castle.WaitingCoin + tax,
                    castle.CollectedCoin + (ulong)tax
                );
        }
    }

    /// <summary>
    /// Type 2 is the world castle, left out here so that MerchantTax and Levy agree on who taxes.
    /// Unheld castles drop out because RateOf gives 0 for them.
    /// </summary>
    private static IEnumerable<Holding> Levying(World world) =>
        All(world).Where(castle => Row(world, castle.Id).iCastle_Type != 2 && RateOf(castle) > 0);

    /// <summary>A castle that no guild holds taxes nothing.</summary>
    public static int RateOf(Holding castle) => castle.Holder == 0 ? 0 : castle.TaxRate;

    /// <summary>Gives a castle to a guild, as a won war would.</summary>
    public static void Grant(World world, int id, uint guild)
    {
        // The id must belong to the castle table, since a null from Find is not handled.
        var castle = Find(world, id)!;
        (castle.Holder, castle.Defences) = (guild, 0);
        // A holder cannot challenge its own castle, so its bid and its place among the chosen both
        // go. If it was first in Chosen, the next guild moves up and becomes the first challenger.
        castle.Challenges.RemoveAll(bid => bid.Guild == guild);
        castle.Chosen.Remove(guild);
    }

    /// <summary>The six best bids go to war: deposits count, the earliest first among equals.</summary>
    public static void Choose(Holding castle) =>
        castle.Chosen = [
            .. castle
                .Challenges.Where(bid => bid.Guild != castle.Holder)
                .OrderByDescending(Points)
                .Take(ChosenCount)
                .Select(bid => bid.Guild),
        ];

    /// <summary>
    /// A diamond weighs as much as 10,000 coins, and coins below a full hundred count for nothing.
    /// A bid of 10 diamonds and 10,000 coins scores 1000 + 100 = 1100. The long factor keeps the
    /// product from overflowing an int.
    /// </summary>
    public static long Points(Challenge bid) => bid.Dia * 100L + bid.Coin / 100;

    /// <summary>
    /// The challenger array keeps its length however few were chosen: with two guilds in Chosen,
    /// the other four slots look up guild 0. The rate sent is the effective one, so an unheld
    /// castle shows 0 although its own rate is kept.
    /// </summary>
    public static CastleInfo Described(World world, Holding castle) =>
        new()
        {
            iCastleID = castle.Id,
            iDefenseSucCnt = castle.Defences,
            iTaxRate = RateOf(castle),
            iTaxRate_Tribute = castle.TributeRate,
            iDistributableTax_Dia = castle.WaitingDia,
            iAccumTax_Dia = castle.CollectedDia,
            i64DistributableTax_Coin = castle.WaitingCoin,
            ui64AccumTax_Coin = castle.CollectedCoin,
            m_MunpaSimpleInfo = Side(world, castle.Holder),
            m_MunpaSimpleInfo_Challenge =
            [
                .. Enumerable.Range(0, ChosenCount).Select(slot => Side(world, castle.Chosen.ElementAtOrDefault(slot))),
            ],
        };

    /// <summary>Who holds the world castle, as the servers of this one's group see it.</summary>
    public static SP_WCASTLE_OCCUPATION Occupation(World world, int server) =>
        new()
        {
            stCastleOccupationInfos =
            [
                .. All(world)
                    .Where(castle =>
                        Row(world, castle.Id).iCastle_Type == 2 && GuildBook.Find(world, castle.Holder) is not null
                    )
                    .Select(castle =>
                    {
                        // The filter above has already found this guild, so the lookup cannot give
                        // null here.
                        var guild = GuildBook.Find(world, castle.Holder)!;
                        // Defences is -1 while nobody holds the castle, and the floor of 0 keeps
                        // that marker from reaching the client.
                        return new stCastleOccupationInfo
                        {
                            i32OwnerGroupNum = server,
                            i32CastleIndex = castle.Id,
                            i64CumulativeGold = (long)castle.CollectedCoin,
                            i64CumulativeDia = castle.CollectedDia,
                            i32CommonTaxRate = castle.TaxRate,
                            i32ContinueConquer = Math.Max(0, castle.Defences),
                            i32MunpaSimbol = guild.Mark,
                            strMunpaName = guild.Name,
                            strMunpaOwnerName = guild.Master.Name,
                        };
                    }),
            ],
        };

    /// <summary>
    /// An unknown guild gives a blank record instead of null, so callers can put the result
    /// straight into a message.
    /// </summary>
    public static MunpaSimpleInfo Side(World world, uint unique) =>
        GuildBook.Find(world, unique) is { } guild
            ? new()
            {
                uMUnique = guild.Unique,
                strName = guild.Name,
                strMasterName = guild.Master.Name,
                iMarkIDX = guild.Mark,
            }
            : new();

    /// <summary>
    /// Builds the holding without saving it; All adds it to the state.
    /// </summary>
    private static Holding Founded(World world, _TextData_CastleInfo row)
    {
        var castle = new Holding
        {
            Id = row.iCastle_Index,
            TaxRate = row.iCastle_TaxRate_Basic,
            TributeRate = row.iCastle_TaxRate_MinTribute,
        };
        // Each garrison NPC starts at level 0. Assigning by key lets the same NPC stand in two
        // slots, where Add would throw.
        foreach (var (_, npc) in Garrison(row))
            castle.Levels[npc] = 0;
        var keepers = GuildBook.All(world).Where(guild => guild.Scripted).ToList();
        // Index 1 is the second scripted guild. With fewer than two of them the world castle
        // starts unheld, like the others, with Defences at -1.
        if (row.iCastle_Type == 2 && keepers.ElementAtOrDefault(1) is { } keeper)
            (castle.Holder, castle.Defences, castle.CollectedDia, castle.CollectedCoin) = (
                keeper.Unique,
                2,
                1200,
                3_400_000
            );
        return castle;
    }

    /// <summary>The defenders that the castle may raise, in the order of the levels the client is sent.</summary>
    public static IEnumerable<(int Slot, int Npc)> Garrison(_TextData_CastleInfo row)
    {
        // Slot numbers are fixed positions, so an absent defender is written as 0 and filtered out
        // below instead of shifting the later ones.
        var isWorld = row.iCastle_Type == 2;
        (int Slot, int Npc)[] all =
        [
            (0, row.iCastle_NPCID_Gate),
            (1, isWorld ? 0 : row.iCastle_NPCID_GuardianTower_Def),
            (2, row.iCastle_NPCID_EscortWarrior),
            (3, row.iCastle_NPCID_Gatekeeper_SwordsMan),
            (4, row.iCastle_NPCID_Gatekeeper_Archer),
            (5, row.iCastle_NPCID_WorldGuardianTower_Def1.FirstOrDefault()),
            (6, row.iCastle_NPCID_WorldGuardianTower_Def2.FirstOrDefault()),
            (7, row.iCastle_NPCID_WorldGuardianTower_Def3.FirstOrDefault()),
            (8, isWorld ? row.iCastle_NPCID_RedEar : 0),
            (9, isWorld ? row.iCastle_NPCID_BlueEar : 0),
        ];
        // Slots 5 to 9 belong to the world castle alone. A gap in the numbers is normal: the world
        // castle has no slot 1, so its list may run 0, 2, 3.
        return all.Where(entry => entry.Npc != 0 && (isWorld || entry.Slot < 5));
    }
}
