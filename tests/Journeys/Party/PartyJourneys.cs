/*
 * Follows parties between two clients through the ways of joining: an invitation by name, one from
 * the friend list, and a request from the quick menu. What one player does is checked on the
 * other's client, and the server's party list and received CP_Party requests confirm what the
 * windows show. The last test measures how the longest names are laid out in the member rows, with
 * NameOf finding the laid-out text.
 */
namespace Sorvan.Journeys;

public sealed class PartyJourneys
{
    /// <summary>
    /// Used twice: as the skill in Joon's first slot, and as the buff looked for on his row of
    /// Mira's panel.
    /// </summary>
    private const int HawksFocus = 205;

    [Fact]
    public void A_party_is_made_joined_by_invitation_followed_across_maps_handed_over_and_left()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Fields));
        using var joon = mira.Invite(
            "Joon",
            hero => hero.At(Maps.Fields).AtLevel(20).WithSkillSlot(0, HawksFocus),
            PCJob.Archer
        );
        var me = mira.Me.userName;

        mira.OpenParty().Tap("UI.PARTY.MAKE_PARTY").Expect("Party options").Shot("social/party-options");
        // The loot rule is chosen before the party is confirmed, and the party panel must then
        // show it.
        mira.Tap("Loot free for all").Tap("UI.CONFIRM.CHECK").Expect("Loot free for all", "Invite");
        Assert.Equal(PartyState.PartyLeader, mira.Hub.PlayUIManager.PartyTabUIContainer.PartyState);

        mira.Tap("Invite").Type("Character name", "Joon").Tap("UI.CONFIRM.CHECK").Expect("Joon");
        mira.Shot("social/party-inviting");
        // Four seconds pass before the answer, and the invitation must still be open to be
        // accepted.
        joon.Expect($"{me} invites you to a party.").Shot("social/party-invited").Wait(4).Tap("UI.BUTTON.ACCEPT");
        // The member list counts the player too, so a party of two gives 2 on either client.
        mira.WaitUntil(() => mira.Hub.dicPartyMember.Count == 2);
        Assert.Equal(PartyState.PartyMember, joon.Hub.PlayUIManager.PartyTabUIContainer.PartyState);

        // The skill is cast from slot 0, and its buff has to reach Mira's client before her panel
        // can show it.
        joon.OnServer(player => player.Hero.Hp /= 2).TapSlot(0).Wait(1.5f);
        var row = mira.PartyRow("Joon");
        mira.WaitUntil(() => row.Buffs.Contains(HawksFocus), what: "Joon's buff on the party panel");
        mira.Expect("[Reedwind Fields").Shot("social/party-members");

        // Only Joon changes maps; the party must hold, and his row must name the new place.
        joon.Warp(Maps.Village);
        mira.WaitUntil(() => mira.PartyRow("Joon").NameText.Contains("Pinebrook"), what: "Joon's new place");
        joon.OpenParty().Expect(me, "Joon");
        Assert.Equal(2, joon.Hub.dicPartyMember.Count);

        // Tapping a member's row brings up the actions for that member. Joon's client is waited
        // for, since the handover reaches it by way of the server.
        mira.Tap(mira.PartyRow("Joon")).Tap("UI.PARTY.DELEGATE");
        joon.WaitUntil(() => joon.Hub.PlayUIManager.PartyTabUIContainer.PartyState == PartyState.PartyLeader);
        Assert.Equal(PartyState.PartyMember, mira.Hub.PlayUIManager.PartyTabUIContainer.PartyState);

        // Mira leaves as a plain member. The party does not live on with one: Joon's list becomes
        // empty, not 1.
        mira.Tap(mira.PartyRow(me)).Tap("UI.PARTY.LEAVE").Expect("Make a party");
        joon.Expect("Make a party");
        Assert.Empty(joon.Hub.dicPartyMember);

        // Logging in again must not bring the party back, and the server must hold none.
        mira.Relog().OpenParty().Expect("Make a party");
        Assert.Empty(mira.Sandbox.Run(world => world.Parties));
    }

    [Fact]
    public void An_invitation_left_unanswered_lapses_and_a_friend_is_invited_from_the_friend_list()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon");
        var me = mira.Me.userName;
        // The friendship is written straight onto both heroes, each with the other's unique id, so
        // no friend request is needed.
        mira.Sandbox.Run(world =>
        {
            var (hero, friend) = (world.FindHero(me)!, world.FindHero("Joon")!);
            (hero.Friends, friend.Friends) = ([friend.Unique], [hero.Unique]);
        });

        mira.OpenParty().Tap("UI.PARTY.MAKE_PARTY").Tap("UI.CONFIRM.CHECK").Expect("Invite");
        mira.OpenFriends().Tap(mira.FriendRow("Joon")).Tap("UI.TOP_QUCK_MENU.PARTY");
        // The wait outlasts the invitation, which must close by itself. With the four seconds of
        // the test above, its life lies between 4 and 10.5 seconds.
        joon.Expect($"{me} invites you to a party.").Wait(10.5f).ExpectNo($"{me} invites you to a party.");
        Assert.Empty(joon.Hub.dicPartyMember);
        // The server must have had one invitation and no acceptance: a lapsed question may not
        // count as a yes.
        Assert.Equal(1, mira.Sandbox.Received<CP_Party>().Count(request => request.iType == (int)PartyRequest.Invite));
        Assert.DoesNotContain(
            mira.Sandbox.Received<CP_Party>(),
            request => request.iType == (int)PartyRequest.AcceptInvitation
        );
    }

    [Fact]
    public void A_player_in_view_asks_to_join_from_the_quick_menu_and_the_leader_lets_them_in()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon");
        var me = mira.Me.userName;
        // Joon leads here, so that Mira is the one who asks.
        joon.OpenParty().Tap("UI.PARTY.MAKE_PARTY").Tap("UI.CONFIRM.CHECK").Expect("Invite");

        // The figure is taken from what Mira's client has in view, as the quick menu opens on a
        // tapped player.
        var seen = mira.Hub.liveFieldDic.Values.OfType<PC>().First(pc => pc.userName == "Joon");
        mira.TapOn(seen);
        mira.Tap("UI.TOP_QUCK_MENU.PARTY").Expect("You have asked to join the party of Joon.");
        joon.Expect($"{me} asks to join your party.").Shot("social/party-join-request").Tap("UI.BUTTON.ACCEPT");
        mira.WaitUntil(() => mira.Hub.PlayUIManager.PartyTabUIContainer.PartyState == PartyState.PartyMember);
        Assert.Equal(2, joon.Hub.dicPartyMember.Count);
        // The request has to single out Joon by the unique id of the figure that was tapped.
        var ask = Assert.Single(mira.Sandbox.Received<CP_Party>(), request => request.iType == (int)PartyRequest.Apply);
        Assert.Equal(("", seen.unique), (ask.strName, ask.uUnique));
    }

    [Fact]
    public void The_longest_names_keep_to_their_rows_of_the_party_panel_under_the_place_of_the_member()
    {
        // Both stand in the Fields so that each row has a line for the place above the name.
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Fields), name: Widest.HangulName);
        using var joon = mira.Invite(Widest.Name, hero => hero.At(Maps.Fields));
        mira.MakePartyWith(joon, Widest.Name);

        // The place stands whole above the name, which ends in an ellipsis where the panel is too narrow for it.
        mira.WaitUntil(() => mira.PartyRow(Widest.Name).NameText.StartsWith("[Reedwind Fields]"), what: "the place");
        mira.Shot("social/party-longest-names");
        var (own, other) = (NameOf(mira.PartyRow(Widest.HangulName)), NameOf(mira.PartyRow(Widest.Name)));
        // IsCut says that the name is shortened on screen, while Lines keeps its full text. Two
        // lines therefore prove that the long name did not wrap onto a third.
        Assert.Equal((true, true), (own.IsCut, other.IsCut));
        Assert.Equal(["[Reedwind Fields]", Widest.Name], other.Lines);
    }

    /// <summary>
    /// Picks the label by the row's full text and returns its layout; First throws if the row has
    /// no such label.
    /// </summary>
    private static TextLayout NameOf(ListItem_PartyList row) =>
        row.Node.AllBelow<Label>().First(label => label.PlainText == row.NameText).Arranged;
}
