/*
 * Follows one jewel from the view of all potentials through the advancement panel and back. The
 * hero enters with two engraved pieces whose jewels share one stat, so the view has something to
 * add up. The panel then uses up loose jewels and money to advance the jewel in the blade's first
 * slot. The result is checked in the hub, against the server, in the view once more, and after a
 * new login.
 */
namespace Sorvan.Journeys;

/// <summary>A legendary jewel in a worn blade advances, and the all-potentials view sums what the worn jewels give.</summary>
public sealed class JewelAdvancementJourneys
{
    private const int MoonlightBlade = 104;
    private const int TigerGuardArmour = 1103;
    private const int LegendaryAmethyst = 21115;
    private const int MythicAmethyst = 21116;
    private const int BrilliantOnyx = 21133;

    [Fact]
    public void A_legendary_jewel_advances_and_the_worn_jewels_are_summed_before_and_after()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Wearing(MoonlightBlade);
            // A piece just worn is the last in the bag, so it has to be fetched before the next
            // one is added.
            var blade = hero.Bag[^1];
            blade.IsEngraved = true;
            blade.JewelSlots =
            [
                new()
                {
                    Colour = 1,
                    Jewel = LegendaryAmethyst,
                    Value = 30,
                },
                new()
                {
                    Colour = 3,
                    Jewel = BrilliantOnyx,
                    Value = 12,
                },
                new() { Colour = 2 },
            ];
            hero.Wearing(TigerGuardArmour);
            hero.Bag[^1].IsEngraved = true;
            hero.Bag[^1].JewelSlots =
            [
                new()
                {
                    Colour = 3,
                    Jewel = BrilliantOnyx,
                    Value = 9,
                },
            ];
            hero.HoldingJewel(LegendaryAmethyst, 5).Money = 400_000_000;
        });
        var blade = game.Hub.inventoryItems.Values.Single(item => item.index == MoonlightBlade);

        var potentials = game.Hub.PlayUIManager.MetallurgyAllPotentialCon;
        potentials.Open();
        game.Frames(2).Expect("Moonlight Blade", "Tiger Guard Armour").Shot("jewels/all-potentials");
        // The amethyst alone gives 30. The onyxes of blade and armour are added across the pieces:
        // 12 and 9 make 21.
        Assert.Equal([(16, 30), (15, 21)], potentials._dic_Stat.Select(stat => (stat.Key, stat.Value)));
        potentials.Close();

        var panel = game.Hub.PlayUIManager.MetallurgyAdvancementContainer;
        // Opened for the jewel in slot 0 of the blade, the one that the checks below read again.
        panel.Open(LegendaryAmethyst, 0, blade.unique);
        game.Frames(2).Expect("300,000,000");
        // The money is enough, yet the button stays off while no jewels are placed.
        Assert.False(panel.Button_Advancement.Interactable);
        // Each tap moves one jewel from the pile into a slot; five less the four placed leaves 1.
        for (var piece = 0; piece < MetallurgyAdvancementContainer.Slots; piece++)
            game.Tap(panel.ListItem_JewelItem.Node);
        Assert.Equal("1", panel.ListItem_JewelItem.Text_Cnt.Text);
        // Tapping a filled slot takes its jewel back, which leaves three. One more tap on the pile
        // fills the gap, and only a full set turns the button on.
        game.Tap(panel.AdvancementSlots[1].Node);
        Assert.Equal(3, panel._i32OnSlotJewelCount);
        game.Tap(panel.ListItem_JewelItem.Node).Shot("jewels/advancement-placed");
        Assert.True(panel.Button_Advancement.Interactable);

        game.Tap(panel.Button_Advancement).Tap("UI.CONFIRM.CHECK");
        var attempt = panel.JewelAdvancementTry;
        // The result is complete only when the button and its background are both showing, so the
        // wait asks for both.
        game.WaitUntil(() => attempt.Button_Confirm.Node.Active && attempt.Image_ResultBg.Active, seconds: 10)
            .Expect("The jewel has advanced!", "Mythic Amethyst")
            .Shot("jewels/advancement-result");
        game.Tap(attempt.Button_Confirm).Frames(2);
        Assert.False(panel.Node.Active);

        var advanced = game.Hub.inventoryItems[blade.unique];
        Assert.Equal(MythicAmethyst, advanced.MetallurgySlot[0].byJewelryIndex);
        // Four of the five loose jewels are used up, and the price of 300,000,000 leaves
        // 100,000,000 of the money.
        Assert.Equal(1, game.Hub.Dic_JewelInven[LegendaryAmethyst].iQtx);
        Assert.Equal(100_000_000, game.Hub.money);
        // The new value is not fixed by the test, so it is read from the server and the client has
        // to agree with it.
        var value = game.FromServer(player => player.Hero.FindItem(blade.unique)!.JewelSlots[0].Value);
        Assert.Equal(value, advanced.MetallurgySlot[0].i16Value);

        potentials.Open();
        // Only the amethyst's stat has moved; the sum of the onyxes is still 21.
        Assert.Equal([(16, value), (15, 21)], potentials._dic_Stat.Select(stat => (stat.Key, stat.Value)));

        // A new login loads the bag again, which shows that the server kept the advance and the
        // spent jewels.
        game.Relog();
        Assert.Equal(MythicAmethyst, game.Hub.inventoryItems[blade.unique].MetallurgySlot[0].byJewelryIndex);
        Assert.Equal(1, game.Hub.Dic_JewelInven[LegendaryAmethyst].iQtx);
    }
}
