/*
 * Walks the dungeon board tab by tab: drops, floors, fees, the day's time and the entry of a
 * party. The first journey pays for a gallery, stays two minutes and then looks for the shortened
 * hour, both at once and after a relog. It goes on to the tabs whose fees are in gems or marks,
 * closing those windows with Escape so that nothing is paid. The party journey runs two clients
 * side by side, where the leader must wait for the other's ready mark before going in.
 */
namespace Sorvan.Journeys;

public sealed class DungeonBoardJourneys
{
    private const int SecondGallery = 712;
    private const int Workings = 6001;
    private const long SecondGalleryFee = 1500;

    [Fact]
    public void A_hero_reads_the_drops_picks_a_floor_pays_its_fee_goes_in_and_comes_out_with_less_time()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.OpenDungeons().Expect("Sealed Mine, First Gallery", "01h 00m").Shot("dungeons/board");

        // The name after "beside" picks out the card whose button is meant, because the cards
        // share the same button text.
        game.Tap("UI.SPECIAL_DUNGEON.DROPS", beside: "Sealed Mine, First Gallery").Expect("Bat Wing", "What may drop");
        game.Shot("dungeons/drops").Key(Key.Escape).ExpectNo("Bat Wing");

        game.Tap("Sealed Mine, First Gallery").Expect("Floor 1", "Floor 2", "Sealed Mine, First Gallery, floor 1");
        game.Tap("Floor 2").Expect("Sealed Mine, Second Gallery, floor 2", "1,500").Shot("dungeons/floors");
        // Read before entering, so that the fee of 1,500 is the whole difference on arrival.
        var money = game.Hub.money;
        game.Tap("UI.SPECIAL_DUNGEON.ENTER")
            .Expect("Enter the dungeon?", "Fee in coins")
            .Shot("dungeons/fee")
            .Confirm();
        game.ArriveIn(SecondGallery);
        Assert.Equal(money - SecondGalleryFee, game.Hub.money);

        // Two minutes pass in steps of one second, which is what the times in TwoMinutesIn reckon
        // with. A change of this wait needs a change there.
        game.Wait(120, step: 1);
        game.Tap("UI.MINIMAP.LEAVE").Expect("Leave the dungeon?").Confirm();
        game.ArriveIn(Maps.Village);
        ExpectAboutAnHourLess(game.OpenDungeons(), TwoMinutesIn).Shot("dungeons/board-after");

        game.Tap("UI.SPECIAL_DUNGEON.TAB.EVENT").Expect("Emberdeep Gate").Shot("dungeons/board-season");
        // The fee is only read here. Escape closes the window without entering, so the money
        // compared after the relog is untouched by it.
        game.Tap("Emberdeep Gate").Expect("Fee in gems", "100,000").Shot("dungeons/fee-rubies");
        game.Key(Key.Escape);

        // The trials are paid in marks of honour, and their floors weigh the fee against those.
        game.Tap("UI.SPECIAL_DUNGEON.TAB.HUNTS").Expect("Gallery Hunt").Shot("dungeons/board-hunts");
        game.Tap("UI.SPECIAL_DUNGEON.TAB.FLOORS").Expect("Mine Trials, First Floor").Shot("dungeons/board-trials");
        // A trial's card has the clock of the day besides, and grows to hold it above the drops.
        AssertCardsHoldTheirButtons(game);
        game.Tap("UI.SPECIAL_DUNGEON.DROPS", beside: "Mine Trials, First Floor");
        // The drops open at floor 1, and the arrow turns to the next floor in the same window.
        game.Expect("Floor 1").Tap("Icon_Right").Expect("Floor 2").Shot("dungeons/drops-paged").Key(Key.Escape);
        game.Tap("Mine Trials, First Floor").Expect("Mine Trials, First Floor, floor 1");
        var marks = game.Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfHonor);
        game.Expect(marks.Grouped()).Shot("dungeons/floors-marks");
        // The last button found in the window must answer a tap just when the hero holds at least
        // one mark: with 0 it is dead, with 1 it is live. This goes by the order of the nodes, so
        // a button added after it would be tested in its place.
        Assert.Equal(marks >= 1, game.Find<DungeonInfoUIContainer>().Node.AllBelow<Button>().Last().Interactable);
        game.Key(Key.Escape);

        game.Relog();
        Assert.Equal(game.FromServer(player => player.Hero.Money), game.Hub.money);
        // The same two times are accepted as before the relog, so neither the time spent reading
        // the board nor the relog may count against the hour.
        ExpectAboutAnHourLess(game.OpenDungeons(), TwoMinutesIn);
    }

    private static void AssertCardsHoldTheirButtons(Game game)
    {
        // Cards and buttons that are not shown are passed over, since their boxes say nothing
        // about what the player sees.
        foreach (var card in game.Screen.All<ListItem_SpecialDungeon>().Where(card => card.Node.IsShown))
        {
            var box = card.Node.WorldBounds;
            foreach (var button in card.Node.AllBelow<Button>().Where(button => button.Node.IsShown))
            {
                var (top, bottom) = (
                    button.Node.WorldBounds.Y,
                    button.Node.WorldBounds.Y + button.Node.WorldBounds.Height
                );
                // Allows one unit of slack at either end. In a card from 100 to 300, a button from
                // 99 to 301 passes and one that starts at 98 fails. Only the height is checked.
                Assert.True(
                    top >= box.Y - 1 && bottom <= box.Y + box.Height + 1,
                    $"{button.Node} stands from {top} to {bottom}, its card from {box.Y} to {box.Y + box.Height}"
                );
            }
        }
    }

    [Fact]
    public void A_party_leader_picks_the_workings_on_the_board_and_the_party_goes_in_together()
    {
        using var mira = Game.EnterWorld(hero => hero.AsVeteran());
        using var joon = mira.Invite("Joon", hero => hero.AsVeteran(), PCJob.Archer);
        // The party must stand before the leader picks the dungeon, as the entry is asked of its
        // members.
        mira.MakePartyWith(joon, "Joon");

        mira.OpenDungeons()
            .Tap("UI.SPECIAL_DUNGEON.TAB.PARTY")
            .Expect("The Old Workings", "Rewards taken: 0 of 2 floors");
        mira.Shot("dungeons/party");
        mira.Tap("The Old Workings").Expect("The whole party enters.").Shot("dungeons/party-fee").Confirm();
        mira.Expect("Floor 1: The Old Workings");
        joon.Expect("The Old Workings").Tap("UI.PARTY_DUNGEON.BUTTON.READY").Expect("Not ready");
        // Joon's mark is set in the other client and takes time to reach the leader's window, so
        // tapping Enter without this wait could come too early.
        mira.WaitUntil(() => mira.Find<PartyDungeonConfirm>().bPossible, what: "Joon's ready mark");
        mira.Tap("UI.PARTY_DUNGEON.BUTTON.ENTER");
        // One tap by the leader has to bring both clients into the map.
        mira.ArriveIn(Workings);
        joon.ArriveIn(Workings);
        mira.Shot("dungeons/party-inside");

        mira.Relog();
        Assert.Equal(mira.FromServer(player => player.Hero.Money), mira.Hub.money);
    }

    /// <summary>
    /// The two minutes inside and the moves in and out are taken from the hour: the arrival's own frames may make the
    /// time left a second less.
    /// </summary>
    private static Game ExpectAboutAnHourLess(Game game, string[] timesLeft) =>
        game.WaitUntil(() => timesLeft.Any(game.Sees), what: $"\"{timesLeft[0]}\" to show");

    /// <summary>
    /// An hour less the 120 seconds inside is 58m 00s, and the moves in and out take 3 or 4 seconds
    /// more. The first entry is also the one named when the wait fails.
    /// </summary>
    private static readonly string[] TwoMinutesIn = ["57m 57s", "57m 56s"];
}
