namespace Sorvan.Journeys;

public sealed class EnchantJourneys
{
    [Fact]
    public void A_weapon_is_hammered_then_cancelled_then_enchanted_with_a_charm()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30).Wearing(Items.MoonlightBlade, enchant: 4).Holding(Items.EnchantStone, 3);
            hero.Holding(Items.LuckyCharm).Money = 100_000;
        });
        var power = game.Hub.phPower;

        game.OpenEnchanting(Items.MoonlightBlade)
            .Expect("+4 Moonlight Blade", "Darksteel", "Lucky Charm")
            .Shot("enchant/window");
        game.Tap("Begin").Expect("No lucky charm is chosen").Shot("enchant/charm-warning").Tap("UI.CONFIRM.CHECK");
        game.Wait(1.2f).Shot("enchant/hammering").Tap("Cancel").Frames(2);
        Assert.False(game.Attempt.IsShown);
        Assert.Empty(game.Sandbox.Received<CP_ItemEnchant>());
        Assert.Equal(3, game.CountOf(Items.EnchantStone));

        game.TapMaterial(Items.LuckyCharm).Tap("Begin").ExpectNo("No lucky charm is chosen");
        game.WaitForOutcome().Expect("SYSTEM.UPGRADE_SUCCESS", "+5").Shot("enchant/success");
        game.Tap("UI.CONFIRM.CHECK").Expect("+5 Moonlight Blade");
        Assert.Equal(2, game.CountOf(Items.EnchantStone));
        Assert.Equal(0, game.CountOf(Items.LuckyCharm));
        Assert.True(game.Hub.phPower > power);

        var (clientPower, coins) = (game.Hub.phPower, game.Hub.money);
        Assert.True(coins < 100_000);
        game.ExpectCoinsKept().ExpectBagKept();
        Assert.Equal(clientPower, game.Hub.phPower);
        Assert.Equal(coins, game.Hub.money);
    }
}
