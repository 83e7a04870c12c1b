/*
 * Leads guilds through the life of an alliance: founding, joining, diplomacy, donations, effects,
 * a change of leader and the end. Several clients share one world where a step needs two parties,
 * so one client acts and another waits until its own hub has heard of it. Starting positions are
 * set up through `GuildBook` and `AllianceBook` on the server, or played through the windows where
 * the founding itself is under test. The results are read from the windows, from the hub and from
 * the server's guild and alliance, and a relog separates what was kept from what was merely shown.
 */
namespace Sorvan.Journeys;

/// <summary>
/// Many captions are given by their text keys, such as `UI.FEDERATION.APPLY`, while names and
/// numbers are given as they appear. A key used with `Type` names the field by its hint, and a
/// field already filled is found by its content.
/// </summary>
public sealed class AllianceJourneys
{
    [Fact]
    public void A_master_founds_an_alliance_takes_in_a_guild_makes_an_ally_and_an_enemy_donates_and_spends_its_points()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            // The guild's Dia pays for all that follows: 100,000 less 10,000 for the founding
            // leaves 90,000, and the donation takes the rest.
            GuildBook.Found(hero, "Old Oak", mark: 1, level: 5).Dia = 100_000;
        });
        // A second client in the same world, with a guild of its own that can apply to the
        // alliance.
        using var second = game.Invite(
            "Bora",
            hero => GuildBook.Found(hero.AsVeteran(), "Pine Hall", mark: 2, level: 3)
        );

        game.OpenAlliance().Expect("Eastern Banner", "River Pact").Shot("guild/alliance-list");
        // A unique number of 0 stands for belonging to no alliance; the later tests rely on the
        // same value after an exit or an expulsion.
        Assert.Equal(0, game.Hub._federationInfo.iFederationUnique);

        // A single letter is too short a name. The field keeps it after the refusal, which is why
        // the next entry looks for a field that reads "O".
        game.Tap("UI.FEDERATION.TAB.FOUNDATION").Type("UI.FEDERATION.NAME.HINT", "O");
        game.Tap("UI.FEDERATION.FOUNDATION.SEND").Confirm().Expect("UI.FEDERATION.FOUNDATION.NAME_SHORT");
        // The pictures that follow show their own moment, once the refusal's toast has gone.
        game.WaitUntil(() => !game.Sees("UI.FEDERATION.FOUNDATION.NAME_SHORT"), what: "the refusal's toast to go");
        game.Type("O", "Oak Accord").Type("UI.FEDERATION.NOTICE.HINT", "Muster at dusk");
        game.Type("UI.FEDERATION.INTRODUCTION.HINT", "Oaks stand together");
        game.Tap("UI.FEDERATION.FOUNDATION.CHOOSE_MARK").Shot("guild/alliance-marks");
        game.Tap("AllianceMark_Twin").Tap("UI.MUNPA.MARK.CONFIRM").Shot("guild/alliance-foundation");
        game.Tap("UI.FEDERATION.FOUNDATION.SEND").Shot("guild/alliance-founding-price").Confirm();
        game.Expect("Oak Accord", "Oaks stand together", "Muster at dusk").Shot("guild/alliance-info");
        // The Twin mark is kept as 102, and the price of 10,000 has come out of the guild's Dia,
        // not the hero's purse.
        Assert.Equal((102, 90_000u), (game.ServersAlliance()!.Mark, game.ServersGuild()!.Dia));

        second.OpenAlliance().Expect("Oak Accord");
        // The same button stands beside several alliances, so the tap is tied to the line that
        // names this one. The offer to cancel then shows that the application is pending.
        second.TapOnLine("UI.FEDERATION.APPLY", "Oak Accord").Expect("UI.NETWORK_PROCESS.FEDERATION.TYPE_4");
        second.Confirm().Expect("UI.FEDERATION.CANCEL_APPLY");

        game.Tap("UI.FEDERATION.TAB.MANAGE").Expect("Pine Hall").Shot("guild/alliance-requests");
        game.TapOnLine("UI.FEDERATION.MANAGE.ACCEPT", "Pine Hall").Expect("UI.FEDERATION.RELATION.MUNPA");
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Expect("Pine Hall", "Old Oak").Shot("guild/alliance-guilds");
        // The acceptance came from the other client, so this one must first receive the news
        // before its window can be judged.
        second.WaitUntil(() => second.Hub._federationInfo.strFederationname == "Oak Accord");
        second.Expect("Oak Accord", "UI.FEDERATION.TAB.EFFECT").Shot("guild/alliance-joined");

        game.Tap("UI.FEDERATION.RELATION.ALLIANCE").Tap("UI.FEDERATION.DIPLOMACY").Expect("River Pact");
        game.TapOnLine("UI.FEDERATION.REQUEST_ALLIANCE", "Eastern Banner").Expect("Eastern Banner");
        game.Tap("UI.FEDERATION.DIPLOMACY").Shot("guild/alliance-diplomacy");
        game.TapOnLine("UI.FEDERATION.REQUEST_ENEMY", "River Pact").Expect("River Pact").Shot("guild/alliance-enemies");
        // An ally and an enemy are kept in separate lists, and each must hold its one name and
        // nothing else.
        Assert.Equal(["Eastern Banner"], Names(game.Hub._list_FederationAlliance));
        Assert.Equal(["River Pact"], Names(game.Hub._list_FederationEnemy));

        game.Tap("UI.FEDERATION.DONATE").Tap("UI.FEDERATION.DONATE.KIND_0").Tap("UI.FEDERATION.DONATE.MAX");
        game.Expect("90,000").Shot("guild/alliance-donation").Tap("UI.FEDERATION.DONATE.SEND").Frames(3);
        game.Expect("8,000/10,500").Shot("guild/alliance-donated");
        // The largest donation is the whole 90,000, which empties the guild and lifts the alliance
        // to level 2.
        Assert.Equal((2, 0u), (game.ServersAlliance()!.Level, game.ServersGuild()!.Dia));

        game.Tap("UI.FEDERATION.TAB.EFFECT").Tap(Effect(1)).Shot("guild/alliance-effect-detail");
        // Both upgrades go to the selected effect, hence 2/3. The reset below returns it to 0/3
        // and frees the points, which are then divided between effects 1 and 2.
        game.Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm().Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm();
        game.Expect("2/3").Shot("guild/alliance-effects");
        // The circles stand in the middle of their card rather than in its left corner.
        var circles = game.Find<FederationEffectCon>()
            ._List_FederationEffNode.Select(head => head.Node.Parent!)
            .ToList();
        var card = game.Screen.BoundsOf(circles[0].FindAbove<ScrollView>()!.Node);
        // The row of circles reaches from the left edge of the first to the right edge of the
        // last.
        var (left, right) = (game.Screen.BoundsOf(circles[0]).Min.X, game.Screen.BoundsOf(circles[^1]).Max.X);
        // Compares the gap on the left with the gap on the right. On a card from 0 to 400, circles
        // from 100 to 300 give 100 - 100 = 0, while circles from 0 to 200 give 0 - 200 = -200 and
        // fail if that exceeds the four units allowed.
        Assert.InRange(left - card.Min.X - (card.Max.X - right), -Theme.Unit * 4, Theme.Unit * 4);
        game.Tap("UI.FEDERATION.EFFECT.RESET").Confirm().Expect("0/3");
        game.Tap(Effect(1)).Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm().Tap(Effect(2));
        game.Tap("UI.FEDERATION.EFFECT.UPGRADE").Confirm().Expect("1/2").Shot("guild/alliance-effect-tree");
        // Effects at level 0 are left out, so an entry that remains after a reset does not disturb
        // the comparison.
        Assert.Equal(
            new Dictionary<int, int> { [1] = 1, [2] = 1 },
            game.ServersAlliance()!.Effects.Where(effect => effect.Value > 0).ToDictionary()
        );

        game.Tap("UI.FEDERATION.TAB.INFO").Tap("UI.FEDERATION.RANK_REWARD").Expect("SYSTEM.FEDERATION.RECEIVE_MAIL");
        game.Confirm();
        // The reward travels by mail, so the proof is a letter with this amount in the hero's box
        // on the server.
        Assert.True(game.FromServer(player => player.Hero.Mail.Exists(letter => letter.Amount == 17999)));
        game.Tap("UI.FEDERATION.LOG").Expect("Pine Hall joined the alliance.", "Fame rose from 1 to 2.");
        game.Shot("guild/alliance-log");

        game.Relog();
        game.OpenAlliance().Expect("Oak Accord", "Muster at dusk");
        // The claim itself must outlast the relog, as the donated level's effects and the ally do.
        Assert.Equal(1, game.Hub._iFederationReward);
        Assert.Equal((1, 1), (Level(game, 1), Level(game, 2)));
        Assert.Equal(["Eastern Banner"], Names(game.Hub._list_FederationAlliance));
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Expect("Pine Hall").Shot("guild/alliance-after-relog");
    }

    [Fact]
    public void A_leader_renames_re_marks_and_closes_his_alliance_expels_a_guild_hands_over_and_leaves_and_the_new_leader_breaks_it_up()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
            // The 5,000 belong to the alliance, whose own funds pay for the changes below.
            AllianceBook.Found(hero, "Oak Accord", level: 2).Dia = 5_000;
        });
        // Both guests come after the founder, because `Join` looks up Oak Accord by name and it
        // must exist in the world by then.
        using var expelled = game.Invite("Bora", hero => Join(hero, "Pine Hall"));
        using var heir = game.Invite("Dami", hero => Join(hero, "Cedar Hall"));

        game.OpenAlliance().Tap("UI.FEDERATION.LEVEL_BENEFIT").Expect("UI.FEDERATION.BENEFIT.UPKEEP");
        game.Shot("guild/alliance-level-benefits").Key(Key.Escape).Wait(0.5f);
        game.Tap("UI.FEDERATION.RANK_BENEFIT").Expect("All damage +5%").Shot("guild/alliance-rank-benefits");
        game.Key(Key.Escape).Wait(0.5f);
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Tap("Icon_Info", beside: "Pine Hall").Expect("Bora");
        game.Shot("guild/alliance-guild-members").Key(Key.Escape).Wait(0.5f);
        game.Tap("UI.FEDERATION.TAB.LIST").Tap("Icon_Info", beside: "Eastern Banner").Expect("Silver Reed");
        game.Shot("guild/alliance-belonging").Tap("UI.FEDERATION.MEMBERS", beside: "Stone Gate").Frames(3);
        // Two windows lie on top of each other here, the members over the guilds, so it takes two
        // Escapes with a pause for each to close.
        game.Shot("guild/alliance-belonging-members").Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f);
        game.Tap("UI.FEDERATION.TAB.MANAGE").Tap("UI.FEDERATION.MANAGE.NAME");
        // The present name is refused as no change. It stays in the field, so the next entry finds
        // it there and replaces it.
        game.Type("UI.FEDERATION.NAME.HINT", "Oak Accord").Tap("UI.FEDERATION.NAME_CHANGE.SEND");
        game.Expect("SYSTEM.FEDERATION_NAME.SAME_CUR_NAME").Confirm();
        game.Type("Oak Accord", "Oak League").Shot("guild/alliance-rename").Tap("UI.FEDERATION.NAME_CHANGE.SEND");
        game.Expect("Oak League", "UI.FEDERATION.RELATION.MUNPA");

        game.Tap("UI.FEDERATION.TAB.MANAGE").Tap("UI.FEDERATION.MANAGE.MARK").Shot("guild/alliance-mark-change");
        game.Tap("AllianceMark_Gate").Tap("UI.MUNPA.MARK.CONFIRM").Shot("guild/alliance-mark-check");
        game.Tap("UI.FEDERATION.MARK_CHANGE.SEND").Frames(3);
        game.Tap("UI.FEDERATION.MANAGE.RECRUIT").Tap("UI.FEDERATION.RECRUIT_1");
        game.Tap("UI.FEDERATION.RECRUIT_CHANGE.SEND").Expect("UI.FEDERATION.RELATION.MUNPA");
        var kept = game.ServersAlliance()!;
        // One check covers three changes: the new name, the Gate mark as 103 and the recruiting
        // choice as 1. Together they cost 2,000 of the alliance's 5,000.
        Assert.Equal(("Oak League", 103, 1, 3_000), (kept.Name, kept.Mark, kept.Setting, kept.Dia));

        game.Tap("UI.FEDERATION.RELATION.MUNPA").Tap("Old Oak").Shot("guild/alliance-own-guild");
        Assert.False(game.Find<FederationInfoCon>()._SelectedListItem is null);
        game.Tap("Pine Hall").Tap("UI.BUTTON.REMOVE_FEDERATION").Confirm().Frames(3);
        // The expelled guild's own client must learn of it too, without any tap on its side.
        expelled.WaitUntil(() => expelled.Hub._federationInfo.iFederationUnique == 0);

        // The answer to an expulsion redraws the allies, as the other relations' answers do.
        Assert.Equal(
            enum_FederationRelationType.FEDERATION_ALLIANCE,
            game.Find<FederationInfoCon>()._enum_FederationRelationType
        );
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Expect("Cedar Hall").ExpectNo("Pine Hall");

        game.Tap("Cedar Hall").Tap("UI.FEDERATION.CHANGE_MASTER").Shot("guild/alliance-hand-over").Confirm().Frames(3);
        // The new leader's name must have reached this client before it goes on to leave, since
        // the exit belongs to a guild that no longer leads.
        game.WaitUntil(() => game.Hub._federationInfo.strCentralMunpaMasterName == "Dami");
        game.Tap("UI.FEDERATION.RELATION.ALLIANCE")
            .Tap("UI.BUTTON.FEDERATION_EXIT")
            .Confirm()
            .Expect("UI.FEDERATION.TAB.FOUNDATION");
        Assert.Equal(0, game.Hub._federationInfo.iFederationUnique);

        // The words to type are compared with regard to case: "break up" is refused and "Break up"
        // goes through.
        heir.OpenAlliance().Expect("Oak League").Tap("UI.BUTTON.FEDERATION_BREAK").Type("break up").Confirm();
        heir.Expect("UI.FEDERATION.CONFIRM.WRONG_INPUT").Tap("UI.BUTTON.FEDERATION_BREAK").Type("Break up").Confirm();
        heir.Expect("UI.FEDERATION.TAB.FOUNDATION").Shot("guild/alliance-broken-up");

        game.Relog();
        game.OpenAlliance().Expect("Eastern Banner").ExpectNo("Oak League");
        // The client's list could merely be missing the name, so the server's book of alliances is
        // asked as well.
        Assert.False(game.FromServer(player => AllianceBook.All(player.World).Exists(a => a.Name == "Oak League")));
    }

    [Fact]
    public void A_stranger_founds_a_guild_is_taken_in_by_an_alliance_leaves_it_and_founds_his_own_with_the_guild_s_dia()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        // This guild is founded through the windows, as a new player would do it, and not placed
        // in the server's book.
        GuildJourneys.FoundGuild(game, "Pine Wardens");
        game.Expect("10,000");
        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f);

        game.OpenAlliance().TapOnLine("UI.FEDERATION.APPLY", "Eastern Banner");
        game.Expect("UI.NETWORK_PROCESS.FEDERATION.TYPE_4").Confirm().Expect("UI.FEDERATION.CANCEL_APPLY");
        // No second client accepts here: Eastern Banner answers by itself, so the test just waits
        // for the news.
        game.WaitUntil(() => game.Hub._federationInfo.strFederationname == "Eastern Banner", what: "the answer");
        game.Expect("Eastern Banner", "UI.FEDERATION.TAB.EFFECT").Shot("guild/alliance-taken-in");
        game.Tap("UI.FEDERATION.RELATION.MUNPA").Expect("Silver Reed", "Pine Wardens");

        // Leaving brings back the tab for founding, which the next step needs.
        game.Tap("UI.BUTTON.FEDERATION_EXIT").Confirm().Expect("UI.FEDERATION.TAB.FOUNDATION");
        game.Tap("UI.FEDERATION.TAB.FOUNDATION").Type("UI.FEDERATION.NAME.HINT", "Pine Accord");
        game.Tap("UI.FEDERATION.FOUNDATION.SEND").Shot("guild/alliance-founding-own").Confirm();
        game.Expect("Pine Accord", "UI.FEDERATION.TAB.EFFECT");
        // The guild's 10,000 Dia are exactly the price of an alliance, so nothing is left.
        Assert.Equal(("Pine Accord", 0u), (game.ServersAlliance()!.Name, game.ServersGuild()!.Dia));

        game.Relog();
        game.OpenAlliance().Expect("Pine Accord", "Pine Wardens");
        Assert.Equal(game.ServersAlliance()!.Unique, game.Hub._federationInfo.iFederationUnique);
        // Joining must not leave a trace: the former alliance may no longer count the guild among
        // its own.
        Assert.DoesNotContain(
            game.ServersGuild()!.Unique,
            game.FromServer(player => AllianceBook.Named(player.World, "Eastern Banner").Guilds)
        );
    }

    /// <summary>
    /// Makes the hero master of a new guild first and then enlists him, since it is a guild that an
    /// alliance takes in. The alliance is found by name in the hero's world, so it must have been
    /// founded already.
    /// </summary>
    private static void Join(Hero hero, string guild)
    {
        GuildBook.Found(hero.AsVeteran(), guild, mark: 2, level: 3);
        AllianceBook.Enlist(hero, AllianceBook.Named(hero.World, "Oak Accord"));
    }

    private static Target Effect(int index) => Target.Of<FederationEffNode>(node => node.iFederationEffIndex == index);

    /// <summary>
    /// An effect that the client has no entry for reads as level 0, so a lost effect fails the
    /// comparison with a number rather than with a missing key.
    /// </summary>
    private static int Level(Game game, int effect) =>
        game.Hub._federationEffectInfo.DicFederationEffect.GetValueOrDefault(effect);

    /// <summary>
    /// Keeps the order of the client's list, so the comparisons above cover the order and the
    /// number of names too.
    /// </summary>
    private static List<string> Names(List<FederationRelation> relations) =>
        [.. relations.Select(relation => relation.wcFederationName)];
}
