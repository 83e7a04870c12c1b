/*
 * Plays the guild window from the dot that calls a member to attendance, through founding,
 * membership, the hall and diplomacy, to the auction of raid loot. The tests prepare guilds on the
 * server with GuildBook or found them through the window, then act with one client or several in
 * the same world. A step on one client is often followed by a wait on another, since the change
 * has to travel through the server. Results are compared between the screen, the client's data and
 * the server's guild, in many cases again after a relog. Private helpers at the end find guilds,
 * read plates and measure whether columns stand under their headings.
 */
namespace Sorvan.Journeys;

public sealed class GuildJourneys
{
    [Fact]
    public void A_member_who_has_not_attended_sees_the_guild_dot_at_entry_and_the_attendance_dot_when_the_window_opens()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            GuildBook.Found(hero, "Bamboo Gate", mark: 3, level: 5);
        });
        var windows = game.Hub.PlayUIManager;
        // The window must not exist yet: the dot on the menu icon has to light from what the
        // client learns at entry, without the guild window having been built.
        Assert.Null(windows.Existing<MunpaUIContainer>());
        Assert.True(windows.BadgeManager[MenuIcon.Guild].Active);

        game.OpenGuild().Expect("Bamboo Gate");
        Assert.True(windows.MunpaUIContainer._Image_Badge_Attend.Active);
        // Attending opens a confirmation, which gets three frames to appear; once it is closed,
        // the dot inside the window must be out.
        game.Tap("UI.MUNPA.ATTENDANCE").Frames(3).Tap(windows.ConfirmManager2.Button_Confirm);
        Assert.False(windows.MunpaUIContainer._Image_Badge_Attend.Active);
    }

    [Fact]
    public void A_hero_without_a_guild_browses_applies_and_founds_one_that_his_plate_shows_after_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.OpenGuild().Expect("Jade Lotus", "Iron Pines").ExpectNo("Rice Terrace").Shot("guild/ranking");
        AssertColumnsUnderTheirHeadings(game);
        // "Rice Terrace" lies beyond the first page. The wheel turns over a guild's label, and as
        // the list has moved after the first turn, the second one needs a label further down.
        game.Wheel("Jade Lotus", -60)
            .Wait(1)
            .Wheel("North Wind", -60)
            .Expect("Rice Terrace")
            .Shot("guild/ranking-page-2");

        game.Type("UI.MUNPA.SEARCH.HINT", "moon").Tap("UI.MUNPA.SEARCH").Frames(3);
        game.Expect("Moonwell").ExpectNo("Jade Lotus").Shot("guild/search");

        game.Tap("UI.MUNPA.TAB.RECRUIT").Expect("Iron Pines").Shot("guild/recruiting");
        game.TapOnLine("UI.MUNPA.APPLY_JOIN_MUNPA", "Iron Pines").Type("We hunt at dawn").Confirm();
        game.Expect("SYSTEM.MUNPA.APPLY_JOIN").Confirm();
        game.Tap("UI.MUNPA.TAB.APPLY_LIST").Expect("Iron Pines").Shot("guild/applications");
        // The application is looked up on the server under the hero's name. The same lookup at the
        // end of the test must find nothing.
        Assert.True(
            game.FromServer(player =>
                FindGuild(player, "Iron Pines").Applications.Exists(a => a.Name == player.Hero.Name)
            )
        );

        // A name of one letter is refused. The field is then found by the text it now holds, which
        // is why the next Type names "P" instead of the hint.
        game.Tap("UI.MUNPA.TAB.FOUNDATION").Type("UI.MUNPA.FOUNDATION.NAME_HINT", "P");
        game.Tap("UI.MUNPA.MAKE_MUNPA").Expect("SYSTEM.MUNPA_NAME.MORE_WORDS").Confirm();
        game.Type("P", "Pine Wardens").Type("SYSTEM.MUNPA.EMPTY_INTRODUCTION", "Keepers of the old road");
        game.Tap("UI.MUNPA.FOUNDATION.CHOOSE_MARK").Expect("Mark 06").Tap("Mark 06").Tap("UI.MUNPA.MARK.CONFIRM");
        game.Shot("guild/foundation").Tap("UI.MUNPA.MAKE_MUNPA").Shot("guild/foundation-price").Confirm();
        game.Expect("Pine Wardens", "Keepers of the old road").Shot("guild/information");
        Assert.Equal(("Pine Wardens", 6), (game.Me.munpaInfo.MunpaName, game.Me.munpaInfo.MunpaIconIDX));
        Assert.True(game.Me.PCHudCanvas.MunpaMark.IsShown);
        // Two presses of Escape, each with time to take effect, clear the view for the picture of
        // the plate.
        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f).Shot("guild/plate");

        game.Relog();
        var kept = game.ServersGuild()!;
        Assert.Equal(("Pine Wardens", 6, "Keepers of the old road"), (kept.Name, kept.Mark, kept.Intro));
        // The client's id, name and mark after the relog must match the server's guild, not just
        // the words typed earlier.
        Assert.Equal(
            (kept.Unique, kept.Name, kept.Mark),
            (game.Me.munpaInfo.MunpaUnique, game.Me.munpaInfo.MunpaName, game.Me.munpaInfo.MunpaIconIDX)
        );
        // Founding a guild withdraws the hero's open application, so Iron Pines can no longer take
        // him in.
        Assert.False(
            game.FromServer(player =>
                FindGuild(player, "Iron Pines").Applications.Exists(a => a.Name == player.Hero.Name)
            )
        );
    }

    [Fact]
    public void A_master_takes_in_an_applicant_ranks_and_expels_him_and_runs_the_guild_s_day()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        // The guild takes members by application, so the master has someone to approve. The
        // returned id is what the applicant's client must show once he is in.
        var founded = FoundGuild(game, "Reed Lanterns", byApplication: true);
        using var applicant = game.Invite("Sohee", hero => hero.AsVeteran());
        applicant.OpenGuild().Tap("UI.MUNPA.TAB.RECRUIT").Frames(3);
        applicant.Type("UI.MUNPA.SEARCH.HINT", "Reed").Tap("UI.MUNPA.SEARCH").Frames(3);
        applicant.TapOnLine("UI.MUNPA.APPLY_JOIN_MUNPA", "Reed Lanterns").Type("Let me in").Confirm().Confirm();

        game.Tap("UI.MUNPA.MANAGE").Expect("Let me in").Shot("guild/applicants");
        game.TapOnLine("UI.MUNPA.MANAGE.APPROVE", "Let me in").Expect("SYSTEM.MUNPA.JOINED_PEOPLE").Confirm();
        // Approval is confirmed on the master's screen, but the applicant learns of it separately,
        // so his client is waited for before his row is used.
        applicant.WaitUntil(() => applicant.Me.munpaInfo.MunpaUnique == founded);

        game.Tap("UI.MUNPA.TAB.MEMBER").Expect("Sohee").Tap("Sohee").Shot("guild/member-buttons");
        // Measured while Sohee's buttons are showing, and before attendance and donations, while
        // the members' numbers still read 0.
        AssertNumbersUnderTheirHeadings(game);
        game.TapOnLine("UI.MUNPA.MEMBER.CLASS", "Sohee")
            .Tap("UI.MUNPA.JANGLO")
            .Tap(game.Hub.PlayUIManager.ConfirmManager2.Button_Confirm);
        applicant.Expect("SYSTEM.MUNPA.CHANGE_MUNPA_JOB");
        // The same promotion is read in two forms: the server's rank is Elder, and the applicant's
        // client holds class 3.
        Assert.Equal(GuildRank.Elder, game.ServersGuild()!.MemberOf(applicant.Hub.charUnique)!.Rank);
        Assert.Equal(3, applicant.Me.munpaInfo.iClass);
        game.Expect("UI.MUNPA.JANGLO").Tap("UI.MUNPA.SORT.CLASS").Shot("guild/members");

        game.Tap("UI.MUNPA.TAB.INFO").Tap("UI.MUNPA.EDIT_INFO").Shot("guild/edit-texts");
        game.Type("UI.NETWORKMAIN.MUNPA.EMPTY_NOTICE", "Raid at nine")
            .Type("UI.CONFIRM3.INTRODUCTION_HINT", "Lanterns for all")
            .Confirm();
        game.Expect("Raid at nine", "Lanterns for all");

        game.Tap("UI.MUNPA.ATTENDANCE")
            .Frames(3)
            .Shot("guild/attended")
            .Tap(game.Hub.PlayUIManager.ConfirmManager2.Button_Confirm);
        game.Tap("UI.MUNPA.DONATE").Tap("UI.MUNPA.NORMAL_DONATE").Shot("guild/donation");
        // The largest count uses up the day's five donations at once, so the next attempt must be
        // refused. At 1,000 coins a donation the guild then holds 5,000.
        game.Tap("UI.COUNT_PICKER.MAX").Shot("guild/donation-most").Tap("UI.MUNPA.DONATE.SEND").Frames(3);
        game.Expect("Donations today: 5 of 5")
            .Tap("UI.MUNPA.NORMAL_DONATE")
            .Expect("SYSTEM.MUNPA.CANT_DONATE")
            .Confirm();
        Assert.Equal(5_000UL, game.ServersGuild()!.Coin);

        game.Tap("UI.MUNPA.HISTORY").Expect("Sohee joined the guild.").Shot("guild/history").Confirm();

        game.Tap("UI.MUNPA.TAB.MEMBER").Tap("Sohee").TapOnLine("UI.MUNPA.MEMBER.EXILE", "Sohee").Confirm();
        // An id of 0 on the client means that he belongs to no guild. The server's guild is
        // checked only after that wait.
        applicant.WaitUntil(() => applicant.Me.munpaInfo.MunpaUnique == 0);
        Assert.Single(game.ServersGuild()!.Members);
        game.Shot("guild/expelled");
        // Sorting lays the rows out anew, and the expelled member must not return with either
        // order. Rows without member data give null, which OfType drops, so only the master's id
        // may remain.
        foreach (var sort in new[] { "UI.MUNPA.SORT.CLASS", "UI.MUNPA.SORT.WEEKLY" })
        {
            game.Tap(sort).Frames(3);
            Assert.Equal(
                [game.Hub.charUnique],
                game.Screen.All<ListItem_Munpa>().Select(row => row.MunpaMemberData?.uCUnique).OfType<uint>()
            );
        }

        game.Relog();
        var kept = game.ServersGuild()!;
        Assert.Equal(("Raid at nine", "Lanterns for all", 1), (kept.Notice, kept.Intro, kept.Members.Count));
        // The day's donations are remembered across the relog, so logging in again gives no fresh
        // five.
        game.OpenGuild().Expect("Raid at nine", "5,000").Tap("UI.MUNPA.DONATE").Expect("Donations today: 5 of 5");
    }

    [Fact]
    public void A_master_rents_and_visits_the_hall_renews_mark_and_name_and_makes_an_ally_and_an_enemy()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            var guild = GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
            (guild.Coin, guild.Dia) = (60_000_000, 1_000);
        });
        // Bora and Dami join guilds that the world already has, so that later one plate can show
        // an ally and the other an enemy.
        using var ally = game.Invite("Bora", hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Red Crane")));
        using var enemy = game.Invite("Dami", hero => GuildBook.Enlist(hero, GuildBook.Named(hero.World, "Moonwell")));
        game.WaitUntilSeen("Bora");

        game.OpenGuild().Tap("UI.MUNPA.MANAGE").Tap("UI.MUNPA.MANAGE.TAB.HALL").Shot("guild/hall-rent");
        game.Tap("UI.MUNPA_HALL.RENT").Shot("guild/hall-price").Confirm().Confirm();
        // A day has 86,400 seconds; asking for more than 86,000 leaves 400 for the time that
        // passes between renting and checking.
        Assert.True(game.ServersGuild()!.HallEnds > game.FromServer(player => player.World.Timestamp) + 86_000);
        game.Tap("UI.MUNPA.TAB.HALL").Expect("UI.MUNPA_HALL.ENTER").Shot("guild/hall");
        // The map index changes before the hero has arrived, so both are waited for, on the way in
        // as well as on the way out.
        game.Tap("UI.MUNPA_HALL.ENTER").Confirm().WaitUntil(() => game.Hub.MyMapIndex == 701).WaitForArrival();
        Assert.Equal(701, game.Hub.MyMapIndex);
        game.Shot("guild/inside-the-hall").Tap("UI.MUNPA_HALL.LEAVE").Confirm();
        game.WaitUntil(() => game.Hub.MyMapIndex == Maps.Village).WaitForArrival();
        Assert.Equal(Maps.Village, game.Hub.MyMapIndex);

        game.OpenGuild().Tap("UI.MUNPA.MANAGE").Tap("UI.MUNPA.MARK_CHANGE").Expect("Mark 04").Shot("guild/marks");
        // The worn mark's cover says so beneath its name, not over it.
        Rect BoxOf(string text) => game.Screen.Labels.Single(label => label.PlainText == text).Node.WorldBounds;
        Assert.False(BoxOf("Worn now").Overlaps(BoxOf("Mark 01")), "the cover's word lies over the mark's name");
        game.Tap("Mark 04").Tap("UI.MUNPA.MARK.CONFIRM").Shot("guild/mark-check").Tap("UI.MUNPA.MARK_CHANGE.SEND");
        game.WaitUntil(() => game.Me.munpaInfo.MunpaIconIDX == 4);
        Assert.Equal(4, game.ServersGuild()!.Mark);

        game.OpenGuild()
            .Tap("UI.MUNPA.MANAGE")
            .Tap("UI.MUNPA.NAME_CHANGE")
            .Type("UI.MUNPA.NAME_CHANGE.HINT", "Old Oak");
        // The present name is refused as a new one. The field keeps it, and the next Type finds
        // the field by that text.
        game.Tap("UI.MUNPA.NAME_CHANGE.SEND").Expect("SYSTEM.MUNPA_NAME.SAME_CUR_NAME").Confirm();
        game.Type("Old Oak", "Tall Oak").Shot("guild/rename").Tap("UI.MUNPA.NAME_CHANGE.SEND");
        game.WaitUntil(() => game.Me.munpaInfo.MunpaName == "Tall Oak");
        // Bora's client must show the new name on Mira's character too, though Bora belongs to
        // another guild.
        Assert.Equal(
            "Tall Oak",
            ally.Hub.liveFieldDic.Values.OfType<PC>().First(pc => pc.userName == "Mira").munpaInfo.MunpaName
        );

        game.OpenGuild().Tap("UI.MUNPA.DIPLOMACY").Expect("Red Crane").Shot("guild/diplomacy");
        game.Type("UI.MUNPA.DIPLOMACY.HINT", "crane").Tap("UI.MUNPA.DIPLOMACY.FIND").Frames(3).ExpectNo("Jade Lotus");
        // No client plays the master of Red Crane, and the alliance stands without anyone
        // answering. Between two players' guilds the other master is asked first, as a later test
        // shows.
        game.TapOnLine("UI.MUNPA.REQUEST.ALLIANCE", "Red Crane").Confirm();
        game.WaitUntil(() => game.Hub.dicAllianceMunpaData.Count == 1).Expect("Red Crane").Shot("guild/allies");
        // An allied guild's numbers keep the columns of a guild still to be asked.
        game.Tap("UI.MUNPA.DIPLOMACY").Type("crane", "re").Tap("UI.MUNPA.DIPLOMACY.FIND").Frames(3);
        game.Expect("Red Crane", "Silver Reed", "UI.MUNPA.ALLIANCE").Shot("guild/diplomacy-allied");
        // The search for "re" leaves Red Crane, now an ally, and Silver Reed, which is not. Their
        // labels are split by the slash into member counts and plain numbers, and both groups must
        // hold two labels whose left edges differ by at most 1. The query runs only in the loop,
        // so the page must not change before it.
        var columns = game
            .Screen.Labels.Where(label => label.PlainText is "6/50" or "3/50" or "15,400" or "14,000")
            .GroupBy(label => label.PlainText.Contains('/'))
            .Select(group => group.Select(label => label.Node.WorldBounds.X).ToList());
        foreach (var lefts in columns)
            Assert.True(
                lefts.Count == 2 && MathF.Abs(lefts[0] - lefts[1]) <= 1,
                $"the columns start at {string.Join(", ", lefts)}"
            );
        game.Type("re", "moon").Tap("UI.MUNPA.DIPLOMACY.FIND").Frames(3);
        game.TapOnLine("UI.MUNPA.REGISTER.ENEMY", "Moonwell").Confirm();
        game.WaitUntil(() => game.Hub.dicEnemyMunpaData.Count == 1)
            .Tap("UI.MUNPA.ENEMY")
            .Expect("Moonwell")
            .Shot("guild/enemies");
        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f).Shot("guild/plates");
        // Both plates are read through Badge: the sprite's name tells an ally from an enemy. The
        // same check after the relog shows that the relations are loaded again at entry.
        Assert.Equal(
            ("Munpa_Alliance", "Munpa_Enemy"),
            (Badge(game.WaitUntilSeen("Bora")), Badge(game.WaitUntilSeen("Dami")))
        );

        game.Relog();
        var kept = game.ServersGuild()!;
        Assert.Equal(("Tall Oak", 4), (kept.Name, kept.Mark));
        Assert.Equal(kept.Allies, [.. game.Hub.dicAllianceMunpaData.Keys]);
        Assert.Equal(kept.Enemies, [.. game.Hub.dicEnemyMunpaData.Keys]);
        Assert.Equal(
            ("Munpa_Alliance", "Munpa_Enemy"),
            (Badge(game.WaitUntilSeen("Bora")), Badge(game.WaitUntilSeen("Dami")))
        );
    }

    [Fact]
    public void A_member_sees_the_new_mark_and_name_that_his_master_gives_the_guild()
    {
        // Filled by the first hero's setup and used by the second's, so the master has to enter
        // the world before Bora is invited.
        Guild? oak = null;
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            oak = GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
            oak.Coin = 60_000_000;
        });
        using var member = game.Invite(
            "Bora",
            hero =>
            {
                hero.AsVeteran();
                GuildBook.Enlist(hero, oak!);
            }
        );
        member.OpenGuild().Expect("Old Oak");

        game.OpenGuild().Tap("UI.MUNPA.MANAGE").Tap("UI.MUNPA.MARK_CHANGE").Tap("Mark 04");
        game.Tap("UI.MUNPA.MARK.CONFIRM").Tap("UI.MUNPA.MARK_CHANGE.SEND");
        // Bora's client stays logged in throughout, so the new mark, and later the name, must
        // reach it as news from the server.
        member.WaitUntil(() => member.Me.munpaInfo.MunpaIconIDX == 4);

        game.OpenGuild().Tap("UI.MUNPA.MANAGE").Tap("UI.MUNPA.NAME_CHANGE");
        game.Type("UI.MUNPA.NAME_CHANGE.HINT", "Tall Oak").Tap("UI.MUNPA.NAME_CHANGE.SEND");
        game.WaitUntil(() => game.Me.munpaInfo.MunpaName == "Tall Oak");
        // The master's client is waited for first, then the member's, as the two may learn of the
        // name at different moments.
        member.WaitUntil(() => member.Me.munpaInfo.MunpaName == "Tall Oak");
        Assert.Equal(("Tall Oak", 4), (member.Me.munpaInfo.MunpaName, member.Me.munpaInfo.MunpaIconIDX));
    }

    [Fact]
    public void A_master_asked_for_an_alliance_by_another_player_s_guild_answers_in_the_party_dialog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
        });
        // Unlike the guilds that come with the world, this one has a master at a client, so the
        // request has to be answered by hand.
        using var other = game.Invite(
            "Bora",
            hero =>
            {
                hero.AsVeteran();
                GuildBook.Found(hero, "Ash Grove", mark: 2, level: 5);
            }
        );

        game.OpenGuild().Tap("UI.MUNPA.DIPLOMACY").Type("UI.MUNPA.DIPLOMACY.HINT", "ash");
        game.Tap("UI.MUNPA.DIPLOMACY.FIND").Frames(3).TapOnLine("UI.MUNPA.REQUEST.ALLIANCE", "Ash Grove").Confirm();
        other.Expect("UI.PARTY.REQUEST_ALLIANCE", "Old Oak").Tap("UI.BUTTON.ACCEPT");

        var (oak, ash) = (game.ServersGuild()!, other.ServersGuild()!);
        // Both clients must have heard of the alliance before the server's lists are read; each
        // guild then names the other and nobody else.
        game.WaitUntil(() => game.Hub.dicAllianceMunpaData.ContainsKey(ash.Unique));
        other.WaitUntil(() => other.Hub.dicAllianceMunpaData.ContainsKey(oak.Unique));
        Assert.Equal([ash.Unique], oak.Allies);
        Assert.Equal([oak.Unique], ash.Allies);
    }

    [Fact]
    public void Members_open_the_bidding_on_raid_loot_bid_for_it_and_talk_on_its_page()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AsVeteran();
            var guild = GuildBook.Found(hero, "Cedar Hall", mark: 2, level: 5);
            GuildAuction.Offer(guild, hero.World, Items.MoonlightBlade, raidType: 1, raidGrade: 3);
            GuildAuction.Offer(guild, hero.World, Items.TigerHelm, raidType: 2, raidGrade: 4);
            // The end of this lot is moved 60 seconds into the past, so the page has a lot whose
            // time is up beside two that can still be opened.
            GuildAuction.Offer(guild, hero.World, Items.IronSword).Ends = hero.World.Timestamp - 60;
        });
        game.OpenGuild()
            .Tap("UI.MUNPA.TAB.AUCTION")
            .Expect("UI.MUNPA.AUCTION.START", "Time is up")
            .Shot("guild/auction");
        // A lot must be opened before it takes bids: only after START does its line offer BID.
        game.TapOnLine("UI.MUNPA.AUCTION.START", "Guild raid").Expect("UI.MUNPA.AUCTION.BID");
        game.TapOnLine("UI.MUNPA.AUCTION.BID", "Guild raid").Expect("UI.MUNPA.AUCTION.BIDDING");
        // Two nines make 99, one short of the smallest first bid, so it is refused. The number
        // stays in the field, and the key for 100 more then makes it 199.
        game.Tap("Key 9").Tap("Key 9").Tap("UI.MUNPA.AUCTION.PLACE").Expect("The first bid must be at least 100 gems.");
        // The pictures that follow show their own moment, once the refusal's toast has gone.
        game.WaitUntil(() => !game.Sees("The first bid must be at least 100 gems."), what: "the refusal's toast to go");
        game.Tap("Key +100").Shot("guild/bidding").Tap("UI.MUNPA.AUCTION.PLACE").Frames(3);
        // The blade was offered first, so it is lot 0; the server must hold the price and the
        // bidder's name.
        var lot = game.ServersGuild()!.Lots[0];
        Assert.Equal((199L, "Mira"), (lot.Price, lot.BidderName));
        game.Expect("199");

        game.Type("UI.CHAT.PLACEHOLDER.CHAT", "Mine, friends").Tap("UI.MUNPA.AUCTION.SEND").Frames(3);
        game.Expect("Mine, friends").Shot("guild/auction-chat");

        game.Relog();
        game.OpenGuild().Tap("UI.MUNPA.TAB.AUCTION").Expect("199", "Mira");
        // Price and state are compared for all lots in the server's order, so a missing or
        // misplaced lot fails as well.
        Assert.Equal(
            game.ServersGuild()!.Lots.Select(kept => (kept.Unique, kept.Price, kept.State)),
            game.Hub._list_MunpaAuctionData.Select(shown => (shown.ui64GroupUnique, shown.i64Price, shown.i32State))
        );
    }

    /// <summary>
    /// Gives the name of the relation mark on a character's plate, or null when the mark is hidden,
    /// so that a sprite left on a hidden mark does not count.
    /// </summary>
    private static string? Badge(PC pc) =>
        pc.PCHudCanvas.MunpaAllinace.IsShown ? pc.PCHudCanvas.MunpaAllinace.Sprite?.Name : null;

    /// <summary>Founds a guild through the window and returns its id; the window stays on its information page.</summary>
    internal static uint FoundGuild(Game game, string name, bool byApplication = false)
    {
        game.OpenGuild().Tap("UI.MUNPA.TAB.FOUNDATION").Type("UI.MUNPA.FOUNDATION.NAME_HINT", name);
        if (byApplication)
            game.Tap("UI.MUNPA.RECOGNIZE_JOIN");
        // The name has to show on the page before the id is read, so that the id belongs to the
        // new guild.
        game.Tap("UI.MUNPA.MAKE_MUNPA").Confirm().Expect(name);
        return game.Me.munpaInfo.MunpaUnique;
    }

    /// <summary>
    /// The name must match exactly, and First throws when the world has no such guild.
    /// </summary>
    private static Guild FindGuild(Player player, string name) =>
        GuildBook.All(player.World).First(guild => guild.Name == name);

    /// <summary>
    /// On the ranking, the columns of the first two guilds start where their headings do: those before the guild's
    /// name, which grows, as well as those after it.
    /// </summary>
    private static void AssertColumnsUnderTheirHeadings(Game game)
    {
        // The headings' bar is found through the one label that reads "Rank". Later lookups keep
        // to that bar, because a heading's word may stand elsewhere in the window.
        var bar = game.Screen.Labels.Single(label => label.PlainText == "Rank").Node.Parent;
        float HeadingAt(string heading) =>
            game
                .Screen.Labels.Single(label => label.PlainText == heading && label.Node.Parent == bar)
                .Node.WorldBounds.X;
        var names = game.Screen.Labels.Where(label => label.PlainText is "Jade Lotus" or "Iron Pines").ToList();
        var numbers = game.Screen.Labels.Where(label => label.PlainText is "16,800" or "16,100").ToList();
        // Two names and two experience figures must be found before anything is measured, or the
        // comparison would cover fewer rows than intended.
        Assert.Equal((2, 2), (names.Count, numbers.Count));

        // A guild's name shares a line with its level, beside its mark and after its rank.
        var columns = names
            .SelectMany(name =>
                new[] { ("Rank", name.Node.Parent!.Parent!.Parent!.Children[0]), ("Guild", name.Node.Parent!) }
            )
            .Concat(numbers.Select(number => ("Experience", number.Node)));
        Assert.All(
            columns,
            column =>
                Assert.True(
                    Math.Abs(column.Item2.WorldBounds.X - HeadingAt(column.Item1)) <= 1,
                    $"{column.Item1} is at {HeadingAt(column.Item1)}, its column at {column.Item2.WorldBounds.X}"
                )
        );

        // The rank and the members' count are centred in their columns, and so are their headings' words.
        Label Heading(string text) =>
            game.Screen.Labels.Single(label => label.PlainText == text && label.Node.Parent == bar);
        var rank = names[0].Node.Parent!.Parent!.Parent!.Children[0].Get<Label>();
        var members = game.Screen.Labels.First(label => label.PlainText == "3/50" && label.Node.IsShown);
        // Equal centres alone are not enough: the heading must also have the same alignment as the
        // cell, so that texts of other lengths stay in line.
        foreach (var (heading, cell) in new[] { ("Rank", rank), ("Members", members) })
            Assert.True(
                Math.Abs(Heading(heading).Node.WorldBounds.Center.X - cell.Node.WorldBounds.Center.X) <= 1
                    && Heading(heading).Align == cell.Align,
                $"\"{heading}\" is not centred over its column"
            );
    }

    /// <summary>
    /// Each member's numbers stand under the middle of the headings that sort by them, whether a member's buttons show
    /// or not.
    /// </summary>
    private static void AssertNumbersUnderTheirHeadings(Game game)
    {
        static float Middle(Node node) => node.WorldBounds.Center.X;
        // Of the visible sort buttons, ordered from left to right, the last three head the number
        // columns; those further left sort by something else.
        var headings = game
            .Stage.Root.AllBelow<MunpaMemberSortButton>()
            .Where(button => button.Node.IsShown)
            .Select(button => Middle(button.Node))
            .Order()
            .TakeLast(3)
            .ToList();
        // New members have zeros in these columns, so labels reading "0" stand for the numbers.
        // Hidden labels are left out.
        var numbers = game
            .Stage.Root.AllBelow<ListItem_Munpa>()
            .SelectMany(row => row.Node.AllBelow<Label>())
            .Where(label => label.Node.IsShown && label.PlainText == "0")
            .ToList();
        // Assert.All passes on an empty list, so at least one number has to be found first.
        Assert.NotEmpty(numbers);
        Assert.All(
            numbers,
            number =>
                Assert.True(
                    headings.Any(middle => Math.Abs(middle - Middle(number.Node)) <= 1),
                    $"a member's {number.PlainText} stands at {Middle(number.Node)}, the headings at {string.Join(", ", headings)}"
                )
        );
    }
}
