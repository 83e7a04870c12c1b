namespace Sorvan.Sandbox;

/// <summary>
/// The war, as the scripted attackers fight it: every minute they strike the gate, and once it has fallen, the
/// guardian tower. The defenders hold unless the tower falls; a castle without a holder goes to its first challenger.
/// Heroes on the war map watch the siege bar.
/// </summary>
internal static class Battles
{
    private const int GateBlow = 10;
    private const int TowerBlow = 4;
    private const double Minute = 60;

    public static void Start(World world, Holding castle)
    {
        if (castle.Holder == 0 && castle.Chosen.Count == 0)
            return;
        world.SiegeDesk.Fights[castle.Id] = new();
        OnWarMap(world, castle).ToList().ForEach(player => ShowBar(player, castle));
        world.After(Minute, () => Strike(world, castle.Id));
    }

    /// <summary>The holder keeps the castle while its tower stands; the reward of the defence goes to its taxes.</summary>
    public static void End(World world, Holding castle)
    {
        if (world.SiegeDesk.Fights.Remove(castle.Id, out var battle) is false)
        {
            castle.Challenges.Clear();
            return;
        }

        var row = Holdings.Row(world, castle.Id);
        var first = castle.Chosen.FirstOrDefault();
        if (castle.Holder == 0 || (battle.Tower == 0 && first != 0))
        {
            world.Broadcast(Process(castle.Id, 101, var3: first));
            (castle.Holder, castle.Defences) = (first, 0);
        }
        else
        {
            castle.Defences++;
            var reward = Math.Min(castle.Defences, 3);
            castle.WaitingDia += row.iCastle_DefSucReward_Dia.ElementAtOrDefault(reward);
            castle.WaitingCoin += row.iCastle_DefSucReward_Coin.ElementAtOrDefault(reward);
        }
        var ended = Process(castle.Id, 103, var3: castle.Holder);
        if (row.iCastle_Type is 1 or 2)
            world.Broadcast(ended);
        else
            TellLosers(world, castle, ended);
        castle.Challenges.Clear();
        castle.Chosen.Clear();
    }

    /// <summary>A stronghold's end says only that its siege is lost, so it goes to the challengers who did not win it.</summary>
    private static void TellLosers(World world, Holding castle, SP_CastleProcess ended)
    {
        var losers = castle
            .Chosen.Where(guild => guild != castle.Holder)
            .Select(guild => GuildBook.Find(world, guild))
            .OfType<Guild>();
        foreach (var player in losers.SelectMany(guild => GuildBook.Online(world, guild)))
            player.Send(ended);
    }

    /// <summary>The bars again, after the siege's clock has been moved.</summary>
    public static void Retell(World world)
    {
        foreach (var id in world.SiegeDesk.Fights.Keys)
            if (Holdings.Find(world, id) is { } castle)
                OnWarMap(world, castle).ToList().ForEach(player => ShowBar(player, castle));
    }

    /// <summary>A hero who arrives on a war map during the war sees the bar of what is being fought over.</summary>
    [On(Moment.Arrived)]
    private static void Arrived(Player player)
    {
        var world = player.World;
        var castle = Holdings
            .All(world)
            .Find(castle => Holdings.Row(world, castle.Id).iCastle_WarMapID == player.Hero.Map);
        if (castle is not null && world.SiegeDesk.Fights.ContainsKey(castle.Id))
            ShowBar(player, castle);
    }

    private static void Strike(World world, int id)
    {
        if (!world.SiegeDesk.Fights.TryGetValue(id, out var battle) || Holdings.Find(world, id) is not { } castle)
            return;

        var gateFalls = battle.Gate > 0 && battle.Gate <= GateBlow;
        if (battle.Gate > 0)
            battle.Gate -= GateBlow;
        else
            battle.Tower = Math.Max(0, battle.Tower - TowerBlow);

        var watchers = OnWarMap(world, castle).ToList();
        if (gateFalls)
            watchers.ForEach(player =>
            {
                player.Send(Process(id, 100, var4: Sieges.WarEnd(world)));
                ShowBar(player, castle);
            });
        else
            watchers.ForEach(player => player.Send(new SP_Special_Npc_HpBar_UI { iPer = Target(battle).Percent }));
        world.After(Minute, () => Strike(world, id));
    }

    private static void ShowBar(Player player, Holding castle)
    {
        var world = player.World;
        var battle = world.SiegeDesk.Fights[castle.Id];
        var row = Holdings.Row(world, castle.Id);
        var (isGate, percent) = Target(battle);
        var npc = isGate ? row.iCastle_NPCID_Gate : row.iCastle_NPCID_GuardianTower_Def;
        if (row.iCastle_Type == 2)
        {
            player.Send(Process(castle.Id, 201, (ulong)npc, (ulong)percent, var3: 4, var4: Sieges.WarEnd(world)));
            player.Send(
                new SP_WorldTower_Info
                {
                    uInfo = [.. Enumerable.Range(0, 3).Select(tower => (uint)(percent * 100) << 4)],
                }
            );
            player.Send(
                new SP_UPDATE_CASTLE_TOWER_SHIELD
                {
                    stCastleShield =
                    [
                        .. Enumerable
                            .Range(0, 3)
                            .Select(tower => new CastleTowerShield
                            {
                                i32MaxShield = 1000,
                                i32CurShield = 250 * (tower + 1),
                            }),
                    ],
                }
            );
            return;
        }
        player.Send(Process(castle.Id, 200, (ulong)npc, (ulong)percent, var4: Sieges.WarEnd(world)));
    }

    private static (bool IsGate, int Percent) Target(Battle battle) =>
        battle.Gate > 0 ? (true, battle.Gate) : (false, Math.Max(1, battle.Tower));

    private static IEnumerable<Player> OnWarMap(World world, Holding castle)
    {
        var map = Holdings.Row(world, castle.Id).iCastle_WarMapID;
        return world.Playing.Where(player => player.Hero.Map == map);
    }

    public static SP_CastleProcess Process(
        int id,
        int type,
        ulong var1 = 0,
        ulong var2 = 0,
        uint var3 = 0,
        uint var4 = 0,
        bool answer = false
    ) =>
        new()
        {
            iType = type,
            iCastleID = id,
            ui64Var1 = var1,
            ui64Var2 = var2,
            uVar3 = var3,
            uVar4 = var4,
            bAnswer = answer,
        };
}
