namespace Sorvan.Journeys;

public sealed class AcquireJourneys
{
    [Fact]
    public void A_popup_tells_where_an_item_comes_from_and_what_a_combination_may_give()
    {
        using var game = Game.EnterWorld();
        var popup = game.Hub.PlayUIManager.ItemMakeAcquireInfo;

        popup.Open(Items.IronSword);
        game.Expect(
                "Where to get it",
                "Iron Sword",
                "Crafting can also give you one.",
                "Smith Cheol in Pinebrook Village"
            )
            .Shot("items/where-to-get");

        popup.Open(Items.BoarHide, "Boar Hide");
        game.Expect("Wild Boars in Reedwind Fields").ExpectNo("can also give you one.").ExpectNo("Smith Cheol");

        popup.Open(Items.BronzeSword);
        game.Frames(2).ExpectNo("Where to get it");

        popup.EightStoneAcquireOpen(1);
        game.Expect("Stones that may come of it", "Radiant Heaven Stone").ExpectNo("Iron Sword");
        Assert.All(popup.Results, stone => Assert.Equal(2, stone.Grade));

        popup.DoongapAcquireOpen(0);
        game.Shot("items/combination-prospects");
        Assert.Equal(["Goblin", "Wild Boar", "Grey Wolf"], popup.Results.Select(form => form.Name).Take(3));
        popup.DoongapAcquireOpen(6);
        Assert.All(popup.Results, form => Assert.Equal(6, form.Grade));
    }
}
