namespace Sorvan.Journeys;

/// <summary>
/// The sandbox program killed while a request of one of the game's features waits for its answer, and started again:
/// the client reconnects from the popup, no lock is left on, the same request can be asked again and is answered, and
/// the client shows what the server kept. Each feature that locks the screen for a request of its own has a case here:
/// the sign-in's are in <see cref="SandboxOutageJourneys"/>. The cases are dealt out over three classes that run side by
/// side.
/// </summary>
public abstract class PendingRequestOutageJourneys : IDisposable
{
    private const string Account = "mira";
    private const int Parts = 3;

    private readonly SandboxProcess _server = new SandboxProcess().Start();

    /// <summary>The requests of one share of the table, with the hero who makes each.</summary>
    public static TheoryData<string, string> Share(int part)
    {
        var requests = new TheoryData<string, string>();
        foreach (var (what, (hero, _)) in Asks.Where((_, place) => place % Parts == part))
            requests.Add(what, hero);
        return requests;
    }

    /// <summary>
    /// A request of each feature, sent by the game's own sender, and the hero who can make it. A request that names
    /// something names what the hero holds, or a row of the starter content.
    /// </summary>
    private static readonly OrderedDictionary<string, (string Hero, Action<Game> Ask)> Asks = new()
    {
        ["an eight-stone combine"] = ("Veteran", FeatureRequests.EightStoneCombine),
        ["an eight-stone decomposition"] = ("Veteran", FeatureRequests.EightStoneDecomposition),
        ["a jewel combine"] = ("Veteran", FeatureRequests.JewelCombine),
        ["a draw"] = ("Veteran", FeatureRequests.Draw),
        ["a pass reward"] = ("Veteran", FeatureRequests.PassReward),
        ["a beast fusion"] = ("Veteran", FeatureRequests.BeastFusion),
        ["a form summon"] = ("Veteran", FeatureRequests.FormSummon),
        ["a job change"] = ("Veteran", FeatureRequests.JobChange),
        ["a rebirth"] = ("Reborn", FeatureRequests.RebirthStats),
        ["a meridian point"] = ("Veteran", game => game.Hub.networkMain.SendAcupuncturePoint(1)),
        ["an alchemy table"] = ("Reborn", game => game.Hub.networkMain.SendAlchemyItem(AlchemyRequest.Open)),
        ["an alliance's log"] = ("Veteran", game => game.Hub.networkMain.SendFederationLog()),
        ["a gem shop purchase"] = ("Veteran", game => game.Hub.networkMain.BuyCashShop(CrateOfTonics, 1)),
        ["a castle's news"] = ("Veteran", game => game.Hub.networkMain.GetCastleInfo()),
        ["a whisper"] = ("Veteran", game => game.Hub.networkMain.GetWhisperUnique("Champion")),
        ["a collection book"] = ("Veteran", game => game.Hub.networkMain.GetDogamInfo()),
        ["a restore"] = ("Veteran", game => game.Hub.networkMain.GetRestoreData()),
        ["a crafting list"] = ("Veteran", game => game.Hub.networkMain.SendItemMakeUIOpen()),
        ["a dungeon list"] = ("Veteran", game => game.Hub.networkMain.GetDungeonInfo()),
        ["an enchant"] = ("Veteran", game => game.Hub.networkMain.ItemUpgrade(Worn(game), 0, 0)),
        ["a trade record"] = ("Veteran", game => game.Hub.networkMain.SendLoadMyExchangeRecord(0, 1)),
        ["the five elements"] = ("Veteran", game => game.Hub.networkMain.SendFiveElementsLoad()),
        ["a friend list"] = ("Veteran", game => game.Hub.networkMain.GetFriendList()),
        ["a guild's news"] = ("Veteran", game => game.Hub.networkMain.GetMunpaInfo()),
        ["a bag sort"] = ("Veteran", game => game.Hub.networkMain.ItemSort(true)),
        ["the mail"] = ("Veteran", game => game.Hub.networkMain.GetMailList()),
        ["a saved place"] = ("Veteran", SaveThisPlace),
        ["a ride"] = ("Veteran", game => game.Hub.networkMain.Ride(NetworkMain.Mount)),
        ["a new party"] = ("Veteran", game => game.Hub.networkMain.Party(game.Hub.charUnique, PartyRequest.Create, 4)),
        ["a quest"] = ("Veteran", game => game.Hub.networkMain.QuestProcess(QuestRequest.AcceptSub, 1)),
        ["a quick-slot page"] = ("Veteran", game => game.Hub.networkMain.QuickSlotChange(1)),
        ["a relic"] = ("Reborn", game => game.Hub.networkMain.SendRelicOpen(RelicRequest.Open, 1)),
        ["a villains' ranking"] = ("Veteran", game => game.Hub.networkMain.SendVillainProcess(VillainRequest.Ranking)),
        ["a schedule"] = (
            "Veteran",
            game => game.Hub.networkMain.SendScheduleProcess(ENUM_USER_SCHEDULE_PROCESS_TYPE.LOAD)
        ),
        ["a purchase"] = ("Veteran", BuyAPotion),
        ["a lesson"] = ("Veteran", game => game.Hub.networkMain.SkillLearn(FuzzScene.FirstSkill)),
        ["a soul fire"] = ("Reborn", game => game.Hub.networkMain.SendSoulFireStateChange()),
        ["a stat point"] = ("Veteran", game => game.Hub.networkMain.CharStatUp(1, 0, 0, 0, 0, 0, 1)),
        ["a storage sort"] = ("Veteran", game => game.Hub.networkMain.StorageSort()),
        ["an indomitable buff"] = (
            "Reborn",
            game => game.Hub.networkMain.SendBulgulBuffUpgrade(0, 1, BulgulRequest.Upgrade)
        ),
        ["a title"] = ("Veteran", game => game.Hub.networkMain.SendTitleProcess(TitleRequest.Select, 1)),
        ["an inn's rest"] = ("Veteran", game => game.Hub.networkMain.SendINN()),
        ["the world war's events"] = ("Veteran", game => game.Hub.networkMain.SendRequestWorldEvent()),
    };

    /// <summary>The gem shop's twenty tonics for coins, which go straight to the bag.</summary>
    private const int CrateOfTonics = 103;

    public void Dispose() => _server.Dispose();

    /// <summary>Sends the request with the server frozen, kills the server, and starts it again.</summary>
    protected void CrashWithPending(string what, string hero)
    {
        var ask = Asks[what].Ask;
        using var game = Game.Against(_server).LaunchToTitle().PlayHero(Account, hero);
        // The arrival's last replies are let in first: many of them end whatever lock is on, and one still on the way
        // when the server stops would free the request's lock before the crash that this is about.
        game.Wait(2);
        // What the server wrote before it stopped is read before the request goes: on a busy machine the last of an
        // answer can come after the link has seemed quiet, and any answer ends whatever lock is on.
        _server.Freeze();
        game.Wait(1);
        var request = Asking(game, ask).Single();
        game.Wait(1);
        Assert.True(game.IsLocked, $"{what} took no lock");

        _server.Kill();
        game.Expect("UI.RECONNECT.TITLE");
        Assert.False(game.IsLocked, $"{what} kept its lock past the lost link");
        Assert.False(game.Hub.PlayUIManager.UILoadingControler.IsShown);

        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
        // The entry asks for the castles' news with a lock of its own, which its answer lifts.
        game.WaitUntil(() => !game.IsLocked, what: "the entry's own requests to be answered");
        Assert.False(game.Hub.networkMain.bServerChange);

        // Asked again, it is answered, whether the server grants it or not, and the lock comes off. A refusal that the
        // client notes in its log is part of that.
        Assert.Contains(request, Asking(game.AllowError("Error : "), ask));
        game.WaitUntil(() => !game.IsLocked, what: $"the answer to {what}");
        game.Wait(1);

        // Any answer lifts the lock, so the request's own may still be on its way: the server is stopped, and what it
        // said before it went is all read by the time the client sees the link gone.
        var kept = game.ServersBag(hero);
        game.Expect("UI.RECONNECT.TITLE");
        Assert.Equal(kept, game.ShownBag());
        Assert.Equal(
            _server.Saved(world => (world.FindHero(hero)!.Job, world.FindHero(hero)!.Level)),
            (game.Hub.myPC.job, game.Hub.myPC.level)
        );
    }

    /// <summary>Asks, and tells what the client handed to its link for it.</summary>
    private static List<PROTOCOL> Asking(Game game, Action<Game> ask)
    {
        List<PROTOCOL> sent = [];
        void Note(SIOCPPacket record) => sent.Add(record.Protocol);
        game.Hub.networkMain.Sent += Note;
        try
        {
            ask(game);
        }
        finally
        {
            game.Hub.networkMain.Sent -= Note;
        }
        return sent;
    }

    private static ulong Worn(Game game) =>
        game.Hub.inventoryItems.Values.First(item => game.Hub.IsWorn(item.unique)).unique;

    private static void SaveThisPlace(Game game)
    {
        var here = game.Hub.myPC.finaltilexy;
        game.Hub.networkMain.SendChukjiSave(
            ChukjiRequest.Save,
            0,
            0,
            0,
            new ChukjiInfo
            {
                i32MapIndex = game.Hub.MyMapIndex,
                i16PositionX = (short)here.X,
                i16PositionY = (short)here.Y,
                strChukjiName = "Home",
            }
        );
    }

    /// <summary>A herbal tonic from the hostess, wherever she stands in the village.</summary>
    private static void BuyAPotion(Game game)
    {
        var hostess = game.Hub.liveFieldDic.Values.OfType<NPC>().FirstOrDefault(npc => npc.Index == Npcs.Hostess);
        game.Hub.networkMain.NpcShopBuy(
            Npcs.Hostess,
            hostess?.unique ?? 0,
            [new ItemShopBuy { iProductID = Products.SmallHpPotion, iProductCnt = 1 }]
        );
    }
}

public sealed class PendingRequestOutageJourneys1 : PendingRequestOutageJourneys
{
    [Theory]
    [MemberData(nameof(Share), 0)]
    public void A_request_left_pending_by_a_crash_frees_its_lock_and_the_client_shows_what_the_server_kept(
        string what,
        string hero
    ) => CrashWithPending(what, hero);
}

public sealed class PendingRequestOutageJourneys2 : PendingRequestOutageJourneys
{
    [Theory]
    [MemberData(nameof(Share), 1)]
    public void A_request_left_pending_by_a_crash_frees_its_lock_and_the_client_shows_what_the_server_kept(
        string what,
        string hero
    ) => CrashWithPending(what, hero);
}

public sealed class PendingRequestOutageJourneys3 : PendingRequestOutageJourneys
{
    [Theory]
    [MemberData(nameof(Share), 2)]
    public void A_request_left_pending_by_a_crash_frees_its_lock_and_the_client_shows_what_the_server_kept(
        string what,
        string hero
    ) => CrashWithPending(what, hero);
}
