namespace Sorvan.Journeys;

public sealed class RevealJourneys
{
    private const int TigerGuardArmour = 13;
    private const int RangersJerkin = 11;

    [Fact]
    public void A_chest_is_opened_card_by_card_then_all_at_once_and_the_next_one_from_the_reveal()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30).Holding(Items.EquipmentChest, 3));
        game.FatesOfDrawing(TigerGuardArmour, RangersJerkin);

        game.OpenBag().TapItem(Items.EquipmentChest).TapItem(Items.EquipmentChest).Tap("Use", beside: "Use items");
        game.Tap("Don't ask again").Tap("Watch").WaitForCards();
        Assert.True(game.Reveal.m_bIsDecomp);
        Assert.Equal(1, game.Reveal.iRandomItemCount);
        game.Shot("crafting/box-dealt");
        game.Tap("UI.CONFIRM.CHECK");
        Assert.True(game.Reveal.IsShown);

        game.TapCard(0).Expect("Tiger Guard Armour").Shot("crafting/box-tapped");
        game.WaitForRevealEnd().Expect("Open again (2)").Shot("crafting/box-end");
        Assert.Equal(2, game.CountOf(Items.EquipmentChest));
        Assert.Equal(1, game.CountOf(1103));

        game.Tap("Open again (2)").WaitForCards().Tap("Open all").WaitForRevealEnd();
        game.Expect("Ranger's Jerkin", "Open again (1)").Shot("crafting/box-next-box");
        Assert.Equal(1, game.CountOf(Items.EquipmentChest));

        game.Tap("UI.CONFIRM.CHECK").Frames(2);
        Assert.False(game.Reveal.IsShown);
        Assert.Equal(0UL, game.Reveal.m_RandomBoxUnique);
        game.ExpectBagKept();
        Assert.Equal(1, game.CountOf(1102));
    }
}
