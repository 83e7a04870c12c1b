/*
 * Checks which states of the hero hold a request back, and which screen lock a sent request leaves
 * behind. The Requests table pairs a short name with the call and its expected UILock, and the
 * main theory looks both up by that name. The other tests cover silent drops, the dismount that
 * precedes taking off a ridden horse, requests that leave a foreign lock alone, and the separate
 * slot locks of companions.
 */
using static Sorvan.Client.Tests.Situation;

namespace Sorvan.Client.Tests;

public class GuardedRequestTests : SenderTest
{
    private const string Held = "SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL";
    private const string Fought = "SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK";
    private const string Awaited = "UI.CASTLE_WARP.MESSAGE.CANT_WARP";
    private const string Tired = "SYSTEM.MAPE.COOL_TIME";

    /// <summary>
    /// Attributes accept only constants, so the rows name a call instead of holding it. The lambdas
    /// run when a test invokes Send, not when the table is built. UILock.None marks a request that
    /// is sent without locking, as "leave floors" is.
    /// </summary>
    private static readonly Dictionary<string, (Action Send, UILock Lock)> Requests = new()
    {
        ["warp"] = (() => Network.UIWarp(0, 1, 2, 3, 4, 5), UILock.UIWarp),
        ["leave dungeon"] = (() => Network.DungeonOut(1), UILock.DungeonOut),
        ["enter quiz"] = (() => Network.SendQuizMove(0), UILock.Quiz_InOut),
        ["train"] = (() => Network.SendTrainingTry(4, 2), UILock.TrainingTry),
        ["go to quest"] = (() => Network.QuestProcess(QuestRequest.QuickMoveToMain, 1), UILock.QuestProcess),
        ["go to guild quest"] = (() => Network.QuestProcess(QuestRequest.MoveToGuild, 1), UILock.QuestProcess),
        ["leave floors"] = (() => Network.SendPartyDungeon(PartyDungeonRequest.Leave, 1), UILock.None),
        ["claim floors"] = (() => Network.SendPartyDungeon(PartyDungeonRequest.ClaimReward, 1), UILock.AuctionEvent),
        ["wear"] = (() => Network.Equip(TestItems.Sword, 1), UILock.Equip),
        ["take off sword"] = (() => Network.Dequip(TestItems.Sword, 1), UILock.Dequip),
        ["take off horse"] = (() => Network.Dequip(TestItems.HorseToken, 1), UILock.Dequip),
        ["change set"] = (() => Network.EquipSetChange(1), UILock.EquipSetChange),
        ["dismount"] = (() => Network.Ride(NetworkMain.Dismount), UILock.HorseRide),
    };

    /// <summary>
    /// Rows with two states show which refusal wins: being rooted comes before a recent fight, and
    /// the fight before a pending dungeon, which does not bind the leader. Not each request asks
    /// every question: the quiz and training ignore roots. MountTired matters only where a horse is
    /// involved, so changing the set is refused with it only while riding.
    /// </summary>
    [Theory]
    [InlineData("warp", Calm, null)]
    [InlineData("warp", Rooted | JustFought, Held)]
    [InlineData("warp", JustFought | ReadyForDungeon, Fought)]
    [InlineData("warp", ReadyForDungeon, Awaited)]
    [InlineData("warp", ReadyForDungeon | Leading, null)]
    [InlineData("leave dungeon", Calm, null)]
    [InlineData("leave dungeon", Rooted, Held)]
    [InlineData("leave dungeon", JustFought, Fought)]
    [InlineData("enter quiz", Rooted, null)]
    [InlineData("enter quiz", ReadyForDungeon, Awaited)]
    [InlineData("train", Rooted, null)]
    [InlineData("train", JustFought, Fought)]
    [InlineData("go to quest", Rooted, Held)]
    [InlineData("go to guild quest", Rooted, null)]
    [InlineData("leave floors", Calm, null)]
    [InlineData("leave floors", InStagedDungeon, "SYSTEM.MESSAGE.USING_OTHER_PARTY_DUNGEON")]
    [InlineData("claim floors", Calm, null)]
    [InlineData("wear", Calm, null)]
    [InlineData("wear", Stunned, "SYSTEM.CANT.EQUIP_CHANGE")]
    [InlineData("take off sword", MountTired, null)]
    [InlineData("take off horse", MountTired, Tired)]
    [InlineData("change set", MountTired, null)]
    [InlineData("change set", Riding | MountTired, Tired)]
    [InlineData("change set", Stunned, "SYSTEM.CANT.EQUIP_CHANGE")]
    [InlineData("dismount", Riding, null)]
    [InlineData("dismount", Riding | BagFull, "SYSTEM.MESSAGE.EXCEEDED_ITEM_COUNT")]
    public void A_request_is_sent_and_locks_or_is_refused_with_a_toast(
        string request,
        Situation situation,
        string? refusal
    )
    {
        Be(situation);

        Requests[request].Send();

        AssertOutcome(refusal);
        // A refused call must leave no lock, since no request stands behind it.
        Assert.Equal(refusal is null ? Requests[request].Lock : UILock.None, Lock);
    }

    [Fact]
    public void A_warp_during_a_map_load_is_dropped_silently()
    {
        Be(LoadingMap);

        Requests["warp"].Send();

        AssertRefused();
    }

    [Fact]
    public void Nothing_leaves_or_locks_while_the_server_is_being_changed()
    {
        // GetMailList would otherwise send and take its own lock, as the overlap test below relies
        // on.
        Network.bServerChange = true;

        Network.GetMailList();

        AssertRefused();
    }

    [Fact]
    public void Taking_off_the_ridden_horse_dismounts_first_which_a_stun_prevents()
    {
        var horse = Hold(TestItems.HorseToken);
        // The horse has to be worn in the set now applied, under the same unique that Dequip
        // receives.
        Hub.equipedSet[Hub.applyingItemSet] = new() { [horse] = ItemEquipPos.horse };

        Be(Riding | Stunned);
        Assert.False(Network.Dequip(TestItems.HorseToken, horse));
        AssertRefused();

        // This must also lift the stun, so Be replaces the earlier situation instead of adding to
        // it.
        Be(Riding);
        Assert.True(Network.Dequip(TestItems.HorseToken, horse));
        // The order matters: the ride request has to precede the one that takes the horse off.
        Assert.Equal([PROTOCOL.CM_RIDE, PROTOCOL.CM_DEQUIP], Outbox.Select(request => request.Protocol));
    }

    [Fact]
    public void The_requests_that_may_overlap_another_leave_its_lock_alone()
    {
        // This takes the lock that the five calls below must neither be stopped by nor replace.
        // ItemUse is the telling one, as it sets UILock.ItemUse when nothing else is pending.
        Network.GetMailList();

        Network.RegistQuickSlot(1, 2, 3, 1, 0);
        Network.QuickSlotAuto(1, 2);
        Network.ItemDelete(0, 1, 2, 3);
        Network.SendSoulFireStateChange();
        Network.ItemUse(TestItems.Tonic, Hold(TestItems.Tonic));

        Assert.Equal(6, Outbox.Count);
        Assert.Equal(UILock.GetMailList, Lock);
    }

    /// <summary>
    /// Summon takes both locks, AutoSummon only the slot, and Dismiss only the screen.
    /// </summary>
    [Theory]
    [InlineData(SummonRequest.Summon, true, true)]
    [InlineData(SummonRequest.AutoSummon, false, true)]
    [InlineData(SummonRequest.Dismiss, true, false)]
    public void A_companion_locks_the_screen_when_called_by_hand_and_its_slot_when_it_is_coming(
        SummonRequest kind,
        bool locksScreen,
        bool locksSlot
    )
    {
        Network.SinSu_Summon(kind, 1);
        Assert.Equal((locksScreen, locksSlot), (Lock == UILock.SinSu_Summon, Hub.playerControl.sinsuLock));

        // The screen lock of the first call may still be held here, so the transformation must
        // replace it, while its slot has a flag of its own.
        Network.SendDoongap_Transform(kind, 1);
        Assert.Equal((locksScreen, locksSlot), (Lock == UILock.Doongap_Transform, Hub.playerControl.isDoongapLock));
    }
}
