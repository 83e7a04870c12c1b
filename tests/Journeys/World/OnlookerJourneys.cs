/*
 * Runs two clients in one world and checks what Joon's client holds about Mira or about a monster
 * she marks. Mira enters first and invites Joon, and each test waits until the figure in question
 * is in Joon's `liveFieldDic` before reading it, since the lookup by `unique` needs the entry to
 * exist. Mira then acts through her own client or server unit, and `WaitUntil` lets the news cross
 * to Joon before the asserts. Where the blessing is concerned the order is turned round: it is
 * given before Joon arrives.
 */
namespace Sorvan.Journeys;

/// <summary>
/// What one player sees of another close by: a tonic drunk, a blessing worn, a form given up, and the party's target.
/// </summary>
public sealed class OnlookerJourneys
{
    private const int IronBreath = 105;
    private const int Form = 1;
    private const int FormCharm = 4026;

    /// <summary>A tonic has no effect to play over the drinker, so the onlooker hears of it and shows nothing new.</summary>
    [Fact]
    public void A_tonic_drunk_in_view_is_heard_of_by_the_onlooker_and_shows_no_effect()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Fields));
        using var joon = mira.Invite("Joon", hero => hero.At(Maps.Fields));
        joon.WaitUntil(() => joon.Hub.liveFieldDic.ContainsKey(mira.Me.unique), what: "Mira in view");
        var seen = (Character)joon.Hub.liveFieldDic[mira.Me.unique];
        var tonics = mira.CountOf(Items.SmallHpPotion);
        var heard = 0;
        // Subscribed before the tonic is used, so its news cannot slip by uncounted. Other records
        // add 0.
        joon.Hub.networkMain.Received += record => heard += record is SP_ItemUse_Appear ? 1 : 0;

        var tonic = mira.Hub.FindItemIndex(Items.SmallHpPotion)!;
        mira.Hub.networkMain.ItemUse(tonic.index, tonic.unique, 1, -1);
        joon.WaitUntil(() => heard == 1, what: "the news of Mira's tonic");
        Assert.Equal(tonics - 1, mira.CountOf(Items.SmallHpPotion));
        // The same object must still stand for Mira, so the news has not caused her figure to be
        // replaced.
        Assert.Same(seen, joon.Hub.liveFieldDic[mira.Me.unique]);
    }

    [Fact]
    public void A_player_who_comes_into_view_sees_the_blessing_the_other_wears()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Fields));
        // Given before Joon is invited, so he cannot have watched it happen and must learn of it
        // when Mira comes into his view.
        mira.OnServer(player => player.Avatar.Receive(player.World.SkillRow(IronBreath), player.Avatar));
        Assert.Contains(IronBreath, mira.Me.dicApplyBuff.Keys);

        using var joon = mira.Invite("Joon", hero => hero.At(Maps.Fields));
        joon.WaitUntil(() => joon.Hub.liveFieldDic.ContainsKey(mira.Me.unique), what: "Mira in view");
        var seen = (Character)joon.Hub.liveFieldDic[mira.Me.unique];
        Assert.Contains(IronBreath, seen.dicApplyBuff.Keys);
    }

    [Fact]
    public void A_form_given_up_leaves_the_look_that_others_see_too()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Fields).HoldingForm(Form).Holding(FormCharm, 2));
        using var joon = mira.Invite("Joon", hero => hero.At(Maps.Fields));
        joon.WaitUntil(() => joon.Hub.liveFieldDic.ContainsKey(mira.Me.unique), what: "Mira in view");

        mira.Hub.networkMain.SendDoongap_Transform(SummonRequest.Summon, Form);
        mira.Frames(4);
        var seen = (PC)joon.Hub.liveFieldDic[mira.Me.unique];
        // Joon must first see the form, otherwise the later wait for 0 could be met by a figure
        // that never changed.
        joon.WaitUntil(() => seen.transformDoongap.iDoongapID == Form, what: "Mira's form in Joon's eyes");

        mira.Hub.networkMain.SendDoongap_Transform(SummonRequest.Dismiss, Form);
        joon.WaitUntil(() => seen.transformDoongap.iDoongapID == 0, what: "Mira as herself in Joon's eyes");
        // The number and the picture are separate state: after `iDoongapID` falls to 0, the form's
        // socket must be hidden as well.
        Assert.False(seen._pcDoongapPartSocket.IsShown);
    }

    [Fact]
    public void The_leaders_mark_on_a_monster_is_shown_to_the_party()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField();
        using var joon = mira.Invite("Joon", hero => hero.At(Maps.Fields));
        mira.MakePartyWith(joon, "Joon");
        var boar = mira.Spawn(Npcs.Boar, dx: 3);
        joon.WaitUntil(() => joon.Hub.liveFieldDic.ContainsKey(boar.unique), what: "the boar in view");

        // The target is chosen before the button is tapped, as the tap carries no monster of its
        // own.
        mira.Control.SetClickedTarget(boar);
        mira.Tap("Icon_PartyTargetButton").Frames(3);
        var party = joon.Hub.PlayUIManager.PartyTabUIContainer;
        joon.WaitUntil(() => party.uPartyTargetUnique == boar.unique, what: "the party's target");
        Assert.True(party.Image_PartyTarget.IsShown);
        // Three seconds on, the icon must still be on Joon's screen, so a mark that only flashed
        // up would fail.
        joon.Wait(3);
        Assert.Contains("Icon_PartyTarget", joon.Screen.Icons);
        joon.Shot("social/party-target");
    }
}
