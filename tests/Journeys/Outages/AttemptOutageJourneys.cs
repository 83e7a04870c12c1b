/*
 * Plays a real client against a server process that the test itself freezes, kills and starts
 * again, then checks that no window still waits on the lost link. The named facts each script one
 * moment of loss by hand; the theory takes its cases from the Attempts table, whose delegates open
 * a window, fill it, send its request and recognise its answer. Play ties each game to the
 * instance's own server process. The order of steps carries the meaning: the freeze comes before
 * the request, the kill after it, and the restart before the reconnect button is tapped. The
 * closing comparison of the client's bag with the server's shows whether both sides agree again.
 */
namespace Sorvan.Journeys;

/// <summary>
/// The sandbox program killed while a window's attempt waits on its reply, and started again. Once the client has
/// entered the world again, the window can be used as before: opened again from the bag or the menu, its attempt is
/// asked and answered. Each window whose scene waits on a reply has a case, the reply held back by a frozen server;
/// the enchantment also has one whose link goes in the hammering, before its request has gone.
/// </summary>
public sealed class AttemptOutageJourneys : IDisposable
{
    /// <summary>
    /// Play passes this one account for each journey; what differs from case to case is the hero's
    /// name and his outfit.
    /// </summary>
    private const string Account = "mira";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has a process of
    /// its own to freeze or kill, and an outage in one cannot reach another. The initialiser starts
    /// it before the test body runs.
    /// </summary>
    private readonly SandboxProcess _server = new SandboxProcess().Start();

    /// <summary>
    /// Runs after the test body, by which time the body's "using var game" has been disposed: the
    /// client goes first and the server second, so no journey ends with an outage it did not ask
    /// for.
    /// </summary>
    public void Dispose() => _server.Dispose();

    /// <summary>
    /// The loss falls after the request: the server takes in nothing more once frozen, so the
    /// client is left with an attempt that was sent and never answered.
    /// </summary>
    [Fact]
    public void An_enchantment_whose_reply_the_crash_keeps_leaves_the_window_usable_after_the_reconnect()
    {
        using var game = Play("Veteran", EnchantingGear);
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm);
        // Frozen only once the window is filled, yet before Begin is tapped. Frozen any later, the
        // reply could arrive before the crash and the case would test an ordinary enchantment.
        _server.Freeze();
        game.Sends<CP_ItemEnchant>(game => game.Tap("Begin"));

        game.CrashAndReconnect().Shot("outages/enchant-after-reconnect");
        // The attempt's display must be gone by itself here, since EnchantAgain starts from the
        // world and would otherwise tap beneath it.
        Assert.False(game.Attempt.IsShown);
        EnchantAgain(game);
    }

    /// <summary>
    /// Here the server is killed and not frozen, because the request has not gone yet: the client
    /// must notice the lost link while its own hammering is still playing.
    /// </summary>
    [Fact]
    public void An_enchantment_whose_link_goes_in_the_hammering_sends_nothing_and_leaves_the_window_usable()
    {
        using var game = Play("Veteran", EnchantingGear);
        // Begin is not wrapped in Sends as in the other journeys, since the request follows only
        // after the hammering. Half a second puts the kill inside it.
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm).Tap("Begin").Wait(0.5f);
        _server.Kill();
        // The four seconds let the hammering play on without a link, so the check below sees what
        // is left afterwards and not a moment halfway through.
        game.Expect("UI.RECONNECT.TITLE").Wait(4);
        Assert.False(game.Attempt.IsShown);

        // The process must be up before the reconnect button is tapped, or the client would have
        // nothing to connect to.
        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
        EnchantAgain(game);
    }

    /// <summary>
    /// No request is in flight in this journey, so nothing needs freezing: the question stands
    /// between the tap on Begin and the sending.
    /// </summary>
    [Fact]
    public void The_lucky_charm_question_closes_with_the_window_that_the_reconnect_closes()
    {
        using var game = Play("Veteran", EnchantingGear);
        // The gear holds two lucky charms, but TapMaterial is left out on purpose: with none
        // chosen, Begin brings up the question instead of starting the attempt.
        game.OpenEnchanting(Items.IronSword).Tap("Begin").Expect("No lucky charm is chosen");

        game.CrashAndReconnect().ExpectNo("No lucky charm is chosen").Shot("outages/no-question-after-reconnect");
        Assert.False(game.Enchanting.IsShown);
        EnchantAgain(game);
    }

    /// <summary>
    /// Like the lucky charm question, this is a popup over a window with nothing asked of the
    /// server yet. Both the popup and the window beneath it must close.
    /// </summary>
    [Fact]
    public void The_hammer_choice_closes_with_the_metallurgy_window_that_the_reconnect_closes()
    {
        // Borrows the hero, outfit and opening of the table's case, because its blade already has
        // a jewel set in it. The case's Choose and Ask are not used, so a change to that outfit
        // changes this journey too.
        var engraved = Attempts["a jewel advancement"];
        using var game = Play(engraved.Hero, engraved.Outfit);
        engraved.Open(game);
        // Picks a shown row whose item has something in its first slot. The null-conditional steps
        // pass over rows without an item, and FirstOrDefault gives null for an item with no slots,
        // so neither is tapped.
        game.Tap(
                Target.Of<ListItem_Metallurgy>(row =>
                    row.Node.IsShown && row.ItemMetallurgy?.ItemLiveData.MetallurgySlot.FirstOrDefault() is not null
                )
            )
            .Tap("UI.METALLURGY.ENGRAVE.CHOOSE")
            .Frames(2);
        // The popup is held in a local, so the same object is asked before and after the crash.
        // The first check proves that it was open; without it, the last one would also pass for a
        // popup that never appeared.
        var choice = game.Hub.PlayUIManager.ConfirmManager_Metallurgy;
        Assert.True(choice.IsShown);

        game.CrashAndReconnect().Shot("outages/no-hammer-choice-after-reconnect");
        // The pattern matches only a window that exists and is shown, so a window that was dropped
        // (null) and one that was merely hidden both count as closed.
        Assert.False(game.Hub.PlayUIManager.MetallurgyUIContainer is { IsShown: true });
        Assert.False(choice.IsShown);
    }

    /// <summary>
    /// The outfit is empty because a saved place needs no items: the journey makes the place itself
    /// through the teleport window.
    /// </summary>
    [Fact]
    public void The_rename_of_a_saved_place_closes_with_the_window_that_the_reconnect_closes()
    {
        using var game = Play("Veteran", _ => { });
        // Waiting for "1/20" makes sure that the spot has been saved and counted before Rename is
        // tapped on it.
        game.Tap("UI.MAIN.TELEPORT").Tap("Save this spot").Expect("1/20").Tap("Rename");
        var rename = game.Hub.PlayUIManager.ConfirmManager_Request;
        Assert.True(rename.IsShown);

        game.CrashAndReconnect().Shot("outages/no-rename-after-reconnect");
        Assert.False(game.Hub.PlayUIManager.ChukjiUIContainer is { IsShown: true });
        Assert.False(rename.IsShown);
    }

    [Fact]
    public void The_guild_s_texts_close_with_the_window_that_the_reconnect_closes()
    {
        // The guild is founded first, through the guild journeys' own helper, since the info tab
        // and its edit button are reached from a guild that the hero belongs to.
        using var game = Play("Veteran", _ => { });
        GuildJourneys.FoundGuild(game, "Reed Lanterns");
        game.Tap("UI.MUNPA.TAB.INFO").Tap("UI.MUNPA.EDIT_INFO");
        var texts = game.Hub.PlayUIManager.ConfirmManager3;
        Assert.True(texts.IsShown);

        game.CrashAndReconnect();
        Assert.False(game.Hub.PlayUIManager.MunpaUIContainer is { IsShown: true });
        Assert.False(texts.IsShown);
    }

    /// <summary>
    /// The theory receives only the key and looks the delegates up in Attempts, so a new entry in
    /// the table becomes a new case with no other change. The key also serves in the failure
    /// message and the screenshot's name.
    /// </summary>
    public static TheoryData<string> Windows => [.. Attempts.Keys];

    /// <summary>
    /// Asked with the server frozen, the attempt's reply never comes and the server is killed. With the popup the window
    /// has let the attempt go, as after a refusal, since the reconnect may leave it open. After the reconnect the player
    /// goes on from the window if it is still open, and opens it again if not: the same attempt is asked and answered.
    /// </summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void A_window_whose_reply_the_crash_keeps_is_usable_after_the_reconnect(string window)
    {
        // The same delegates run before and after the outage, so each of them must work on a
        // window just opened and on one that stayed open through the reconnect.
        var attempt = Attempts[window];
        using var game = Play(attempt.Hero, attempt.Outfit);
        attempt.Open(game);
        attempt.Choose(game);
        // Choosing still has a live server; only the request meets a frozen one.
        _server.Freeze();
        attempt.Ask(game);

        _server.Kill();
        // Waits until the client has noticed the loss. The checks that follow look at what the
        // loss alone has undone, before the restart or the re-entry could tidy anything up.
        game.Expect("UI.RECONNECT.TITLE");
        Assert.False(game.IsLocked);
        // A case without a LetGo, as the relic's opening, passes this check, because the null
        // becomes true.
        Assert.True(attempt.LetGo?.Invoke(game) ?? true, $"{window} still waits on the reply that the link took");
        _server.Start();
        game.Tap("UI.RECONNECT.BUTTON").WaitForReentry().ExpectNo("UI.RECONNECT.TITLE");
        // Spaces become hyphens and apostrophes go: "a relic's opening" is stored as
        // "outages/a-relics-opening-after-reconnect".
        game.Shot($"outages/{window.Replace(' ', '-').Replace("'", "")}-after-reconnect");
        Assert.False(game.IsLocked);
        // Null and hidden both lead to opening again; a window still shown is used as it stands.
        if (attempt.Window(game) is not { IsShown: true })
            attempt.Open(game);
        // The pieces are chosen afresh even if the window stayed open, so anything the lost
        // attempt left in its places would upset this second choice.
        attempt.Choose(game);
        attempt.Ask(game);
        attempt.Answered(game);
        Assert.False(game.IsLocked);
        // Catches pieces that the client spent or gained for the lost attempt alone, as well as a
        // second attempt whose result was shown wrongly.
        Assert.Equal(game.ServersBag(attempt.Hero), game.ShownBag());
    }

    /// <summary>
    /// What a window's attempt needs: the hero and his things, the window, its opening, the choice of what goes in, the
    /// ask up to its request, and the answer; and how the window shows, once the link has gone, that it no longer waits.
    /// </summary>
    private sealed record Attempt(
        string Hero,
        Action<Hero> Outfit,
        Func<Game, View?> Window,
        Action<Game> Open,
        Action<Game> Choose,
        Action<Game> Ask,
        Action<Game> Answered,
        Func<Game, bool>? LetGo = null
    );

    /// <summary>
    /// These ids belong to separate numberings. LakeSlot, RoughAmethyst, Stamina, Magpie,
    /// BronzeSword and Bell are all 1, yet stand for a slot, a jewel, a power, a beast, an item and
    /// a relic, so one cannot be swapped for another.
    /// </summary>
    private const int BirchTag = 3601;
    private const int LakeSlot = 1;
    private const int RoughAmethyst = 1;
    private const int MoonlightBlade = 104;
    private const int LegendaryAmethyst = 21115;
    private const int Stamina = 1;
    private const int Magpie = 1;
    private const int AzureBurner = 20500;
    private const int CaveBat = 22300;
    private const int BronzeSword = 1;
    private const int Sabre = 103;
    private const int Crucible = 8910;
    private const int Bell = 1;
    /// <summary>
    /// The map tab under which Bell's entry is tapped. The two must be changed together, or the
    /// entry is not found behind the tab.
    /// </summary>
    private const int BellMap = 3;

    /// <summary>
    /// The arguments follow the order of the Attempt record: hero, outfit, window, open, choose,
    /// ask, answered, let go. The ordered dictionary keeps the cases in the order written here. The
    /// lambdas read the window through the game at each call, because a reconnect may have replaced
    /// it.
    /// </summary>
    private static readonly OrderedDictionary<string, Attempt> Attempts = new()
    {
        ["an identity tag's promotion"] = new(
            "Veteran",
            hero => Unburdened(hero).Holding(BirchTag).Holding(BirchTag).Holding(BirchTag),
            game => game.Hub.PlayUIManager.HopeUIContainer,
            game => game.OpenPromotion(BirchTag),
            game => game.TapTagTwice(BirchTag),
            game => game.Sends<CP_Hopae_Promotion>(game => game.Tap("UI.HOPAE.PROMOTE")),
            game => game.WaitForPromotion(),
            game =>
                game.Hub.PlayUIManager.HopeUIContainer is { HopePromotionCon: { IsShown: true } promotion }
                && promotion.Dic_RegistHope.Count == 0
        ),
        ["an equipment upgrade"] = new(
            "Veteran",
            hero =>
                Unburdened(hero)
                    .Holding(Items.MoonlightBlade, enchant: 5)
                    .Holding(Items.FalconBow)
                    .Holding(Items.IronOre, 20)
                    .Holding(Items.EmberPelt, 2),
            game => game.Hub.PlayUIManager.ItemEquipmentUpgradeInfoUIContainer,
            game => game.Tap("Menu").Tap("UI.MENU.UPGRADE").Frames(3),
            game =>
                game.TapRecipe(Items.TidalMoonlightBlade)
                    .OpenPicker(0)
                    .TapCandidate(Items.MoonlightBlade)
                    .OpenPicker(1)
                    .TapCandidate(Items.FalconBow),
            game =>
                game.Sends<CP_EQUIPMENT_UPGRADE>(game =>
                    game.Tap("UI.EQUIPMENT_UPGRADE.UPGRADE").Tap("UI.CONFIRM.CHECK")
                ),
            game => game.WaitForUpgradeOutcome(),
            game => !game.UpgradeAttempt.IsShown && game.Hub.networkProcess.PendingEquipmentUpgrade is null
        ),
        ["a multi enchanting run"] = new(
            "Veteran",
            hero => Unburdened(hero).Holding(Items.IronSword).Holding(Items.IronSword).Holding(Items.EnchantStone, 5),
            game => game.ManyItems,
            game => game.OpenEnchanting(Items.IronSword).Tap("Many Items"),
            game => game.TapMaterial(Items.EnchantStone).TapChoosable(Items.IronSword).TapChoosable(Items.IronSword),
            game => game.Sends<CP_ITEMMULTIENCHANT>(game => game.Tap("Begin").Tap("UI.CONFIRM.CHECK")),
            game =>
                game.WaitUntil(
                    () => game.ManyItems.Now_Action_Type == Upgrade_Action_Type.Idle_Confirm,
                    seconds: 30,
                    what: "the run"
                ),
            game => game.ManyItems is { m_bUpgradeCheck: false, Now_Action_Type: Upgrade_Action_Type.Idle_Confirm }
        ),
        ["a skipped enchantment"] = new(
            "Veteran",
            EnchantingGear,
            game => game.Enchanting.ItemUpgradeUIContainer,
            game => game.OpenEnchanting(Items.IronSword),
            game =>
            {
                game.TapMaterial(Items.LuckyCharm);
                // The tap is a toggle and Choose runs twice in a case. If the mark outlives the
                // reconnect, a second tap would switch the skipping off and the attempt would no
                // longer be the skipped kind.
                if (!game.Enchanting.ItemUpgradeUIContainer.EffSkip_CheckMark.Active)
                    game.Tap("Skip the hammering");
            },
            game => game.Sends<CP_ItemEnchant>(game => game.Tap("Begin")),
            game =>
                game.WaitUntil(
                    () => !game.Enchanting.ItemUpgradeUIContainer.IsAwaitingSkipped,
                    what: "the skipped attempt's reply"
                ),
            game => !game.Enchanting.ItemUpgradeUIContainer.IsAwaitingSkipped
        ),
        ["an eight-stone slot's enchantment"] = new(
            "Veteran",
            hero =>
            {
                hero.EightRocks = 40;
                hero.EightStoneSlotLevels[LakeSlot] = new() { Grade = 0, Enchant = 2 };
            },
            game => game.Hub.PlayUIManager.ShownSlotEnchant,
            game => game.OpenEightStones().Tap("UI.EIGHTSTONE.TAB.SLOT_ENCHANT").Expect("Heaven"),
            game => game.Tap("Lake"),
            game => game.Sends<CP_EIGHTSTONE_SLOT_ENCHANT>(game => game.Tap("Enchant")),
            game =>
                game.WaitUntil(
                    () => game.Hub.PlayUIManager.ShownSlotEnchant is { bStartUpgrade: false },
                    what: "the raise"
                ),
            game => game.Hub.PlayUIManager.ShownSlotEnchant is { IsShown: true, bStartUpgrade: false }
        ),
        ["a jewel advancement"] = new(
            "Veteran",
            hero =>
            {
                hero.Holding(MoonlightBlade);
                // Bag[^1] is the blade only while it is the last thing added, so these lines must
                // stay between its Holding and the jewels given below.
                hero.Bag[^1].IsEngraved = true;
                // One slot, already filled: Choose finds the blade by the jewel in its first slot,
                // and the hammer choice journey needs that slot not to be empty.
                hero.Bag[^1].JewelSlots =
                [
                    new()
                    {
                        Colour = 1,
                        Jewel = LegendaryAmethyst,
                        Value = 30,
                    },
                ];
                hero.HoldingJewel(LegendaryAmethyst, 9).Money = 700_000_000;
            },
            game => game.Hub.PlayUIManager.MetallurgyUIContainer,
            game => game.Tap("Menu").Tap("UI.MENU.JEWELS").Frames(2),
            game =>
            {
                // Each tap uncovers the next: the blade's row, its first slot, then the
                // advancement panel. The container is read only after the row is tapped, when the
                // window is surely open.
                game.Tap(
                        Target.Of<ListItem_Metallurgy>(row =>
                            row.Node.IsShown
                            && row.ItemMetallurgy?.ItemLiveData.MetallurgySlot.FirstOrDefault()?.byJewelryIndex
                                == LegendaryAmethyst
                        )
                    )
                    .Tap(game.Hub.PlayUIManager.MetallurgyUIContainer!.MetallurgyEngraveCon.ListItem_MetallurgySlot[0])
                    .Tap("Advance jewel")
                    .Frames(2);
                var panel = game.Hub.PlayUIManager.MetallurgyAdvancementContainer;
                // The same node is tapped each time, one loose jewel per tap, until all the
                // panel's slots are filled.
                for (var piece = 0; piece < MetallurgyAdvancementContainer.Slots; piece++)
                    game.Tap(panel.ListItem_JewelItem.Node);
            },
            game =>
                game.Sends<CP_JEWEL_ADVANCEMENT>(game =>
                    game.Tap(game.Hub.PlayUIManager.MetallurgyAdvancementContainer.Button_Advancement)
                        .Tap("UI.CONFIRM.CHECK")
                ),
            game =>
                game.WaitUntil(
                    () =>
                        game.Hub.PlayUIManager.MetallurgyAdvancementContainer.JewelAdvancementTry
                            is { Button_Confirm.Node.Active: true, Image_ResultBg.Active: true },
                    seconds: 10,
                    what: "the advancement"
                ),
            game => game.Hub.PlayUIManager.MetallurgyAdvancementContainer.JewelAdvancementTry is { IsShown: false }
        ),
        ["a jewel combine"] = new(
            "Veteran",
            hero => hero.HoldingJewel(RoughAmethyst, 8),
            game => game.Hub.PlayUIManager.MetallurgyCombineCon,
            game => game.Hub.PlayUIManager.MetallurgyCombineCon.Open(),
            game => Place(game, Jewel(RoughAmethyst)),
            Combines<CP_COMBINE_JEWELY>(game => game.Hub.PlayUIManager.MetallurgyCombineCon.Button_CombineTry),
            game => game.WaitForCards(),
            game =>
                game.Hub.PlayUIManager.MetallurgyCombineCon is { IsShown: true } panel
                && Listed(panel, RoughAmethyst) == game.Hub.Dic_JewelInven[RoughAmethyst].iQtx
        ),
        ["a mount power combine"] = new(
            "Veteran",
            hero => hero.HoldingPower(Stamina, 8),
            game => game.Hub.PlayUIManager.EmpowerHorseCombineCon,
            game => game.Hub.PlayUIManager.EmpowerHorseCombineCon.Open(),
            game => Place(game, Power(Stamina)),
            Combines<CP_COMBINE_POWER>(game => game.Hub.PlayUIManager.EmpowerHorseCombineCon.Button_CombineTry),
            game => game.WaitForCards(),
            game =>
                game.Hub.PlayUIManager.EmpowerHorseCombineCon is { IsShown: true } panel
                && Listed(panel, Stamina) == game.Hub.Dic_PowerInven[Stamina].iQtx
        ),
        ["a divine beast fusion"] = new(
            "Veteran",
            hero => hero.HoldingBeast(Magpie, 9),
            game => game.Hub.PlayUIManager.SinSuUIContainer,
            game => game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Frames(2),
            game => Place(game, Beast(Magpie)),
            Combines<CP_SinSu_Combine>(game =>
                game.Hub.PlayUIManager.SinSuUIContainer!.SinSuCombineCon.Button_CombineTry
            ),
            game => game.WaitForCards(),
            game => game.Hub.PlayUIManager.SinSuUIContainer!.SinSuCombineCon is { IsShown: true, Grade: -1 }
        ),
        ["a form combine"] = new(
            "Veteran",
            hero => hero.HoldingForm(CaveBat, 5),
            game => game.Hub.PlayUIManager.DoongapUIContainer,
            game => game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("UI.DOONGAP.TAB.COMBINE").Frames(2),
            game => Place(game, Form(CaveBat)),
            Combines<CP_DOONGAP_COMBINE>(game =>
                game.Hub.PlayUIManager.DoongapUIContainer!.DoongapCombineCon.Button_CombineTry
            ),
            game => game.WaitForCards(),
            game => game.Hub.PlayUIManager.DoongapUIContainer!.DoongapCombineCon is { IsShown: true, Grade: -1 }
        ),
        ["an alchemy seal"] = new(
            "Veteran",
            hero =>
                Unburdened(hero).Holding(BronzeSword, 3).Holding(Items.IronSword).Holding(Sabre).Holding(Crucible, 2),
            game => game.Hub.PlayUIManager.IfOpen<AlchemyUIContainer>(),
            game => game.OpenAlchemy().Expect("Matter"),
            game =>
            {
                // Places all that the outfit offers as matter: three bronze swords, one iron sword
                // and one sabre. The second round needs the same five, so it works only if the
                // lost attempt cost none of them.
                foreach (var piece in (int[])[BronzeSword, BronzeSword, BronzeSword, Items.IronSword, Sabre])
                    game.Tap(Game.OfferedPiece(piece));
            },
            game => game.Sends<CP_ALCHEMY_ITEM>(game => game.Tap("Seal in the crucible").Tap("UI.CONFIRM.CHECK")),
            game =>
                game.WaitUntil(
                    () => !game.Alchemy.IsRevealing && game.Alchemy.List_Expectation.Count == 5,
                    what: "the reveal"
                ),
            game => game.Hub.PlayUIManager.IfOpen<AlchemyUIContainer>() is { IsShown: true, bMatterConfirmed: false }
        ),
        ["a relic's opening"] = new(
            "Veteran",
            hero => hero.RelicPoints = 100,
            game => game.Hub.PlayUIManager.RelicUIContainer,
            game => game.OpenRelics(),
            game =>
                game.Tap(Target.Of<RelicTabButton>(tab => tab.MapIndex == BellMap))
                    .Tap(Target.Of<RelicInnerTabButton>(entry => entry.RelicInfo?.iRelic_Index == Bell)),
            game => game.Sends<CP_RELIC>(game => game.Tap("Open").Tap("UI.CONFIRM.CHECK")),
            game =>
                game.WaitUntil(
                    () => game.Hub.dicRelic_HoldData.GetValueOrDefault(Bell)?.bOpen == true,
                    what: "the relic to open"
                )
        ),
        ["a soul fire engraving"] = new(
            "Veteran",
            hero => hero.Holding(AzureBurner, 10),
            game => game.Hub.PlayUIManager.SoulFireUIContainer,
            game => game.Tap("Menu").Wait(0.3f).Tap("UI.MENU.SOUL_FIRE").Expect("Soul Fire").Frames(3),
            _ => { },
            game =>
                game.Sends<CP_SoulFire_Upgrade>(game =>
                    game.Tap("Engrave").Expect("Burn the soul burners and engrave the next level?").Tap("Confirm")
                ),
            game =>
                game.WaitUntil(
                    () => game.Hub.PlayUIManager.SoulFireUIContainer is { m_EngraveCon.Obj_BlockClick.IsShown: false },
                    what: "the engraving"
                ),
            game =>
                game.Hub.PlayUIManager.SoulFireUIContainer
                    is { IsShown: true, m_EngraveCon.Obj_BlockClick.IsShown: false }
        ),
    };

    /// <summary>The hero with nothing in the bag but what he wears, so that what the case gives him is in view.</summary>
    private static Hero Unburdened(Hero hero)
    {
        // The worn items are gathered into a set before the bag is changed. The hero's own bag is
        // emptied in place and the same hero returned, so calls to Holding can follow.
        var worn = hero.WornItems().ToHashSet();
        hero.Bag.RemoveAll(item => !worn.Contains(item));
        return hero;
    }

    /// <summary>Taps a combine panel's button, which sends the combine at once.</summary>
    private static Action<Game> Combines<TRequest>(Func<Game, Button> button)
        where TRequest : SIOCPPacket => game => game.Sends<TRequest>(game => game.Tap(button(game)));

    /// <summary>How many of a stone a combine panel's list offers: those held, less those placed or sent.</summary>
    private static int Listed<TStone, TIcon, TRow>(StoneCombineCon<TStone, TIcon, TRow> panel, int stone)
        where TStone : class, IHeldStone, ICopiedStone<TStone>, new()
        where TIcon : StoneIcon, new()
        where TRow : StoneRow<TStone, TIcon>, new() =>
        panel.Dic_Data.GetValueOrDefault(stone) is { } copy ? copy.iQtx : 0;

    /// <summary>Places four pieces from a combine panel's list, one combine's worth.</summary>
    private static void Place(Game game, Target piece)
    {
        // Open may have been called just before, so the list gets two frames to be laid out before
        // its rows are looked for.
        game.Frames(2);
        // With 8 rough amethysts held, four taps leave 4 listed. Once the link is lost, the jewel
        // case's LetGo wants Listed to equal the 8 held again, which shows that the placed ones
        // were returned.
        for (var copy = 0; copy < 4; copy++)
            game.Tap(piece);
    }

    /// <summary>
    /// The target is a condition and not a fixed row, so it can be tapped repeatedly while the list
    /// changes. The type check keeps out rows of the same class that serve other purposes than
    /// combining.
    /// </summary>
    private static Target Jewel(int jewel) =>
        Target.Of<ListItem_JewelItem>(row =>
            row.Node.Active && row.JewelItemType == enum_JewelItemType.Combine && row.Data.JewelInfo.iIndex == jewel
        );

    private static Target Power(int power) =>
        Target.Of<ListItem_EmpowerHorseItem>(row =>
            row.Node.Active && row.EmpowerItemType == ENUM_EMPOWER_ITEM_TYPE.COMBINE && row.Data.StoneIndex == power
        );

    /// <summary>
    /// A shown row can have its contents switched off; the check on them comes before the id, so
    /// such a row is not tapped.
    /// </summary>
    private static Target Form(int form) =>
        Target.Of<ListItem_Doongap>(row => row.Node.IsShown && row._Contents.Active && row.ID == form);

    private static Target Beast(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    /// <summary>
    /// Two charms allow for two attempts, so the one after the reconnect has its charm even if the
    /// first was spent. EnchantAgain relies on this sword and charm being in the bag.
    /// </summary>
    internal static void EnchantingGear(Hero hero) =>
        hero.Holding(Items.IronSword, 1, enchant: 1).Holding(Items.EnchantStone, 5).Holding(Items.LuckyCharm, 2);

    /// <summary>From the world, the window opened again, and an attempt made and answered.</summary>
    internal static void EnchantAgain(Game game)
    {
        // Needs the window closed and the link up, and a hero outfitted with EnchantingGear.
        game.OpenEnchanting(Items.IronSword).TapMaterial(Items.LuckyCharm).Tap("Begin").WaitForOutcome();
        // Confirming the outcome must bring Begin back, which shows the window ready for another
        // attempt and not just the last one finished.
        game.Tap("UI.CONFIRM.CHECK").Expect("Begin");
        Assert.False(game.IsLocked);
        // The hero's name is fixed here, so a journey that calls this must have played "Veteran".
        Assert.Equal(game.ServersBag("Veteran"), game.ShownBag());
    }

    /// <summary>
    /// Hands over the instance's own server, so the process a test freezes is the one its game
    /// talks to. The caller owns the game and disposes it.
    /// </summary>
    private Game Play(string hero, Action<Hero> outfit) => Game.Outfitted(_server, Account, hero, outfit);
}
