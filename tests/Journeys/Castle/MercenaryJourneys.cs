/*
 * Follows a guild that holds a castle and a volunteer, Hawk, through one siege: the call with its
 * bounty, the application, hiring, dismissal, hiring again and the reward. Two clients share one
 * world, and the helpers Call, Volunteer and Accept each take the client that acts and return it
 * at the screen where the next step begins. Their order matters, since an application needs an
 * open call and a hiring needs an application. SiegeAt moves the siege's clock between phases, and
 * checks compare both clients with the server's guild, castle and calls.
 */
namespace Sorvan.Journeys;

public sealed class MercenaryJourneys
{
    private const int MainCastle = 1;

    /// <summary>Long enough for the siege's notices to have crossed the screen.</summary>
    private const float NoticesPass = 30;

    /// <summary>The master of the guild that holds the main castle, with funds for a bounty.</summary>
    private static void Holder(Hero hero)
    {
        hero.AsVeteran();
        var guild = GuildBook.Found(hero, "Old Oak", mark: 1, level: 5);
        (guild.Coin, guild.Dia) = (5_000_000, 1_000);
        Holdings.Grant(hero.World, MainCastle, guild.Unique);
    }

    /// <summary>
    /// Posts the call from the castle window. The first amount is the bounty in dia and the second
    /// the one in coin, as the server's record of 100 and 200,000 shows. It ends on the tab that
    /// offers the list of applications.
    /// </summary>
    private static Game Call(Game master)
    {
        master.OpenCastles().Tap("UI.CASTLE.TAB.3").Tap("UI.MERCERNARY_RECRUIT.RECRUIT");
        master.Type(Target.Nth("UI.CONFIRM.INPUT_AMOUNT", 0), "100");
        master.Type("UI.CONFIRM.INPUT_AMOUNT", "200000").Shot("siege/mercenary-bounty");
        return master.Confirm().Expect("UI.MERCERNARY_RECRUIT.REQUEST_LIST");
    }

    /// <summary>
    /// Works with the castle window open or shut: after a dismissal the window is already there and
    /// its tab can be tapped, otherwise the window is opened first. The wait for the cancel button
    /// makes sure that the application has arrived.
    /// </summary>
    private static Game Volunteer(Game hawk, bool shoot = false)
    {
        (hawk.CanTap("UI.CASTLE.TAB.4") ? hawk : hawk.OpenCastles()).Tap("UI.CASTLE.TAB.4");
        hawk.Expect("Old Oak", "UI.MUNPA.RECRUIT.APPLY");
        if (shoot)
            hawk.Shot("siege/mercenary-sides");
        hawk.Tap("UI.MUNPA.RECRUIT.APPLY").Expect("UI.CONFIRM.IDENTITY_PROTECTION");
        return hawk.Confirm().Expect("UI.MUNPA.RECRUIT.APPLY_CANCEL");
    }

    /// <summary>
    /// Expects one application at a time, since the accept button is tapped without saying whose it
    /// is. Escape leaves the applications, and the dismiss button beside the name proves the
    /// hiring.
    /// </summary>
    private static Game Accept(Game master, string name, bool shoot = false)
    {
        master.Tap("UI.MERCERNARY_RECRUIT.REQUEST_LIST").Expect(name);
        if (shoot)
            master.Shot("siege/mercenary-applications");
        master.Tap("UI.MERCERNARY_RECRUIT.ACCEPT").Frames(3).Key(Key.Escape).Frames(3);
        return master.Expect(name, "UI.BUTTON.BAN");
    }

    /// <summary>Each heading of the mercenaries' list starts where its column starts in the first row.</summary>
    private static void AssertColumnsUnderHeadings(Game game, params (string Heading, string Cell)[] columns)
    {
        var list = game.Find<InfinitScroll_Mercenary>(list => list.Node.IsShown);
        var row = game.Find<ListItem_Mercenary>(row => row.Node.IsShown);
        // Finds the left edge of the first shown label with exactly this text. It throws if there
        // is none, so a missing heading or cell fails the test too.
        float LeftOf(View within, string text) =>
            within
                .Node.AllBelow<Label>()
                .First(label => label.Node.IsShown && label.PlainText == text)
                .Node.WorldBounds.X;
        foreach (var (heading, cell) in columns)
            Assert.True(
                MathF.Abs(LeftOf(list, heading) - LeftOf(row, cell)) <= 1,
                $"\"{heading}\" starts at {LeftOf(list, heading)}, its column at {LeftOf(row, cell)}"
            );
    }

    /// <summary>
    /// Closes up to three windows, one inside another, and does nothing when none is open. The
    /// limit keeps a window that will not close from holding the test for ever.
    /// </summary>
    private static void CloseAll(Game game)
    {
        for (var tries = 0; tries < 3 && game.CanTap("Close"); tries++)
            game.Tap("Close").Frames(2);
    }

    [Fact]
    public void A_holder_hires_a_volunteer_dismisses_him_hires_him_again_and_after_the_siege_he_takes_his_reward()
    {
        using var master = Game.EnterWorld(Holder);
        using var hawk = master.Invite("Hawk", hero => hero.AtLevel(120));
        // The siege's clock counts down to 0, so a boundary less 1 lies just inside the phase that
        // it opens. The phases are entered in their order, up to recruitment.
        master.SiegeAt(Sieges.ChallengesOpen - 1).SiegeAt(Sieges.ChallengesClose - 1).SiegeAt(Sieges.RecruitOpens - 1);
        master.Wait(NoticesPass);
        Assert.Equal(enum_CastleState.MercenaryRecruit, hawk.Hub.CastleProcess.CastleState);

        Call(master).Shot("siege/mercenary-call");
        var guild = master.ServersGuild()!;
        // The bounty leaves the guild's funds with the call, before anyone is hired: 1,000 - 100
        // dia and 5,000,000 - 200,000 coin.
        Assert.Equal((900u, 4_800_000ul), (guild.Dia, guild.Coin));
        Assert.Equal(
            (100, 200_000),
            master.ServersCalls(MainCastle).Select(call => (call.BountyDia, call.BountyCoin)).Single()
        );

        Volunteer(hawk, shoot: true).Shot("siege/mercenary-applied");
        Assert.Equal([hawk.Hub.charUnique], master.ServersCalls(MainCastle).Single().Applicants);

        Accept(master, "Hawk", shoot: true).Shot("siege/mercenary-hired");
        hawk.Expect("UI.MERCERNARY_VOLUNTEER.LEAVE").Shot("siege/mercenary-enlisted");
        foreach (var side in new[] { master, hawk })
            AssertColumnsUnderHeadings(side, ("No.", "1"), ("Level", "120"), ("Name", "Hawk"), ("Contribution", "0"));
        // The client marks the castle that the hero serves with 1, and the dismissal must bring it
        // back to 0.
        Assert.Equal(1, hawk.Hub.dic_Castle[MainCastle].iMyMercenary);

        // Dismissed, he hears of it at once and his post is gone.
        master.Tap("UI.BUTTON.BAN").Expect("Dismiss Hawk from your mercenaries?").Confirm().Frames(3);
        hawk.Expect("UI.NETWORK_PROCESS.CASTLE_PROCESS.BANNED_MERCENARY").Shot("siege/mercenary-dismissed");
        Assert.Equal(0, hawk.Hub.dic_Castle[MainCastle].iMyMercenary);
        // Single shows that the call itself outlives the dismissal, which is what lets Hawk apply
        // again.
        Assert.Empty(master.ServersCalls(MainCastle).Single().Mercenaries);
        Assert.Empty(master.Hub.dic_Mercenary[MainCastle]);

        // His castle window has opened again; he enlists once more, and the call that is still open takes him.
        Volunteer(hawk);
        Accept(master, "Hawk");
        hawk.Expect("UI.MERCERNARY_VOLUNTEER.LEAVE");
        CloseAll(master);
        CloseAll(hawk);

        master.SiegeAt(Sieges.MusterOpens - 1).SiegeAt(Sieges.WarOpens - 1).SiegeAt(0).Wait(NoticesPass);
        Assert.Equal(enum_CastleState.Peace, hawk.Hub.CastleProcess.CastleState);
        // Nobody challenged the castle, so the holder keeps it.
        Assert.Equal(guild.Unique, master.ServersCastle(MainCastle).Holder);

        // Read from the server just before the claim, so that the difference afterwards is the
        // bounty alone.
        var before = hawk.FromServer(player => (player.Hero.Rubies, player.Hero.Money));
        hawk.OpenCastles()
            .Tap("UI.CASTLE.TAB.4")
            .Expect("Hawk", "UI.QUEST.RECEIVE_REWARD")
            .Shot("siege/mercenary-reward");
        // With the siege over, no row may still offer its button.
        Assert.DoesNotContain(hawk.Screen.All<ListItem_Mercenary>(), row => row.Button.Active);
        hawk.Tap("UI.QUEST.RECEIVE_REWARD").Expect("UI.MUNPA.MERCENARY.MESSAGE.RECIVE").Confirm();
        hawk.Expect("UI.NETWORK_PROCESS.CASTLE_PROCESS.RECEIVE_MERCENARY_REWARD").Shot("siege/mercenary-rewarded");
        Assert.Equal(
            (before.Rubies + 100, before.Money + 200_000),
            hawk.FromServer(player => (player.Hero.Rubies, player.Hero.Money))
        );

        hawk.Relog();
        hawk.OpenCastles()
            .Tap("UI.CASTLE.TAB.4")
            .Expect("Hawk", "UI.QUEST.RECEIVE_REWARD")
            .Shot("siege/mercenary-relog");
        Assert.Equal(1, hawk.Hub.dic_Castle[MainCastle].iMyMercenary);
        Assert.Contains(hawk.Hub.charUnique, master.ServersCalls(MainCastle).Single().Rewarded);
        // The reward's label is shown after a claim as well, so the button's own state is what
        // tells that it cannot be claimed again.
        Assert.False(hawk.Find<InfinitScroll_Mercenary>().BottomButton.Usable());
        Assert.Equal(
            (hawk.Hub.money, hawk.Hub.rubies),
            hawk.FromServer(player => (player.Hero.Money, player.Hero.Rubies))
        );

        // The bounty stays paid out of the guild's funds.
        master.Relog().OpenCastles();
        Assert.Equal((900, 4_800_000ul), (master.Hub.munpa_Dia, master.Hub.munpa_Coin));
        Assert.Equal((900u, 4_800_000ul), (master.ServersGuild()!.Dia, master.ServersGuild()!.Coin));
    }
}
