/*
 * Follows a beast from the window to a quick slot, out into the world and back, and then follows
 * the look a summoned beast wears. Both classes act through taps on rows picked by beast or slot
 * number, and check the hub's lists together with the beast standing beside the hero. Each test
 * ends with a relog, which shows what the server kept rather than what the client remembered.
 * Summoning needs a charm, so the heroes are given some on entry.
 */
namespace Sorvan.Journeys;

/// <summary>The quick slots: registering from the beast window, summoning and dismissing from the quick bar.</summary>
public sealed class BeastQuickSlotJourneys
{
    private const int Turtle = 3;
    private const int Crane = 22001;
    private const int SummonCharm = 4019;

    private static Target Row(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    /// <summary>
    /// Slots count from zero, so Slot(2) is the third place in the hub's list.
    /// </summary>
    private static Target Slot(int slot) => Target.Of<ListItem_SinSuQuick>(row => row.Node.IsShown && row.Arr == slot);

    [Fact]
    public void A_beast_put_on_a_quick_slot_is_summoned_from_the_bar_dismissed_and_stays_slotted_after_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Turtle).HoldingBeast(Crane).Holding(SummonCharm, 3));
        // The row is tapped first because registering acts on the beast chosen in the list.
        game.OpenDivineBeasts().Tap(Row(Crane)).Tap("UI.SINSU.BUTTON.QUICK_REGIST").Expect("Quick slots");
        game.Tap(Slot(2)).Frames(3).Shot("beasts/quick-regist");
        Assert.Equal([0, 0, Crane, 0, 0, 0, 0, 0, 0], game.Hub.listSinSu_QuickSlot);
        var registered = game.Hub.PlayUIManager.SinSuUIContainer!.QuickRegistCon;
        Assert.Equal(Crane, registered.ListItem_SinSuQuick[2].SinSuID);

        game.Key(Key.Escape).Wait(0.5f).Key(Key.Escape).Wait(0.5f);
        game.Hub.PlayUIManager.SinSuQuickUIOpen();
        // Tapping an empty slot must summon nothing and leave the bar open for the next tap.
        game.Frames(2).Expect("Divine beasts at hand").Tap(Slot(0)).Frames(2);
        Assert.True(game.Hub.PlayUIManager.SinSuQuickUIContainer is { IsOpen: true });
        game.Tap(Slot(2)).Frames(4);
        Assert.Equal(Crane, game.Hub.myPC.summonSinSu.iSinSuID);
        // The pattern also matches a missing container as not open, so the check holds whether the
        // bar is hidden or gone.
        Assert.False(game.Hub.PlayUIManager.SinSuQuickUIContainer is { IsOpen: true });

        game.Hub.PlayUIManager.SinSuQuickUIOpen();
        game.Frames(2).Shot("beasts/quick-bar");
        Assert.True(game.Hub.PlayUIManager.SinSuQuickUIContainer!.ListItem_SinSuQuick[2].Image_Selected.Active);
        game.Tap("Dismiss").Wait(1.5f);
        Assert.Equal(0, game.Hub.myPC.summonSinSu.iSinSuID);

        game.Relog();
        Assert.Equal([0, 0, Crane, 0, 0, 0, 0, 0, 0], game.Frames(2).Hub.listSinSu_QuickSlot);
        // The beast was dismissed before the relog, so the slot comes back filled but no beast
        // appears.
        Assert.Equal(0, game.Wait(1).Hub.myPC.summonSinSu.iSinSuID);
    }
}

/// <summary>The look the summoned beast wears.</summary>
public sealed class BeastLookJourneys
{
    private const int Magpie = 1;
    private const int Turtle = 3;
    private const int WhiteTiger = 22002;
    private const int SummonCharm = 4019;

    private static Target Row(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    [Fact]
    public void A_summoned_beast_takes_another_held_beasts_look_and_gives_it_back_and_the_server_keeps_it()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Turtle).HoldingBeast(WhiteTiger).Holding(SummonCharm, 2)
        );
        game.OpenDivineBeasts().Tap(Row(Turtle)).Tap("UI.SINSU.BUTTON.SUMMON").Frames(4);
        Assert.Equal(Turtle, game.Hub.myPC.summonSinSu.iSinSuID);

        // The window is opened again here because a successful summon closes it.
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.LOOK_CHANGE").Tap(Row(Magpie));
        var panel = game.Hub.PlayUIManager.SinSuUIContainer!.SinsuLookChangeCon;
        // The magpie is not held, so its look cannot be worn.
        Assert.False(panel._Button_Type1_LookChanage.Interactable);
        game.Tap(Row(WhiteTiger)).Expect("Lord of the West").Tap("Wear this look").Frames(4);
        Assert.Equal(WhiteTiger, game.Hub.lookSelectSinsu);
        // The summoned beast's id follows the look: the turtle is still the one called, but it
        // reports the tiger until its own look returns.
        Assert.Equal(WhiteTiger, game.Hub.myPC.summonSinSu.iSinSuID);
        // The look is already on, so wearing it again is shut and taking it off is open.
        Assert.False(panel._Button_Type1_LookChanage.Interactable);
        Assert.True(panel._Button_Type1_LookCancle.Interactable);
        game.Shot("beasts/look");

        game.Relog();
        Assert.Equal(WhiteTiger, game.Frames(2).Hub.lookSelectSinsu);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.LOOK_CHANGE").Tap("Own look").Frames(4);
        Assert.Equal((0, Turtle), (game.Hub.lookSelectSinsu, game.Hub.myPC.summonSinSu.iSinSuID));
    }
}
