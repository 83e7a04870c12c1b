/*
 * Checks that gaining a missing beast completes a collection, and how the collection tab and a
 * beast's own list show it. The first test gets the beast through a fusion with a fixed draw, then
 * logs in again to see that the completion was kept. The second tells a tap on a member's
 * portrait, which only names the beast, from a tap on a list row, which chooses it.
 */
namespace Sorvan.Journeys;

/// <summary>The beast collections: completing one, its notice, and the collection tab.</summary>
public sealed class BeastCollectionJourneys
{
    private const int Magpie = 1;
    private const int Rabbit = 2;
    private const int Turtle = 3;
    private const int FriendsOfTheVillage = 1;
    private const int OldWivesTales = 2;
    private const int LanternsOfTheFair = 22011;
    private const int GuardiansOfTheQuarters = 22010;
    private const int RabbitFromCommons = 202;

    /// <summary>
    /// Asks for active contents as well as the ID, so a shown row without contents is not taken for
    /// a beast.
    /// </summary>
    private static Target Row(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    [Fact]
    public void A_fused_beast_completes_a_collection_whose_notice_shows_and_whose_row_is_marked_after_a_relog()
    {
        // Five magpies let four be fused while one stays. With the turtle already held, the rabbit
        // drawn below is the beast that completes the collection.
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Magpie, 5).HoldingBeast(Turtle).Money = 50_000);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE");
        for (var copy = 0; copy < 4; copy++)
            game.Tap(Row(Magpie));
        var panel = game.Hub.PlayUIManager.SinSuUIContainer!.SinSuCombineCon;
        game.FatesOfDrawing(RabbitFromCommons).Tap(panel.Button_CombineTry).WaitForCards().Tap("Open all");
        game.WaitForRevealEnd().Tap(game.Reveal.Button_Confirm);
        game.Expect("Friends of the Village", "Maximum HP +30").Shot("beasts/collection-complete");
        Assert.Contains(FriendsOfTheVillage, game.Hub.listSinSu_SuJibAttain);
        Assert.Contains(FriendsOfTheVillage, game.Hub.PlayUIManager.BadgeManager.list_Badge_SinSuCollectionID);
        game.Tap("Confirm");

        game.Relog();
        // The hub is read anew after the login instead of being kept in a variable.
        Assert.Contains(FriendsOfTheVillage, game.Frames(2).Hub.listSinSu_SuJibAttain);
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COLLECTION").Frames(2).Shot("beasts/collections");
        var tab = game.Hub.PlayUIManager.SinSuUIContainer!.SinSuSuJibContainer;
        Assert.Equal(
            [LanternsOfTheFair, GuardiansOfTheQuarters, OldWivesTales],
            tab._SujibList.Take(3).Select(set => set.iSinSuCollection_Index)
        );
        // The completed collection has moved to the very end, behind the unfinished ones.
        Assert.Equal(FriendsOfTheVillage, tab._SujibList[^1].iSinSuCollection_Index);
        Assert.StartsWith("1 / 5", tab.Text_Achive.Text);

        game.Tap("UI.SINSU.TAB.SINSU").Tap(Row(Rabbit)).Tap("UI.SINSU.BUTTON.COLLECTION");
        game.Expect("Collections of Moon Rabbit", "Old Wives' Tales", "Friends of the Village");
        var own = game.Hub.PlayUIManager.SinSuUIContainer!.OwnSinSuSuJibCon;
        // The list of a single beast follows the same order, with the completed collection last.
        Assert.Equal([OldWivesTales, FriendsOfTheVillage], own._SujibList.Select(set => set.iSinSuCollection_Index));
    }

    [Fact]
    public void A_tap_on_a_members_portrait_names_the_beast_and_a_tap_on_a_list_row_still_chooses_it()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Turtle).HoldingBeast(Rabbit));
        game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COLLECTION").Frames(2);
        // The name must be absent first, or finding it after the tap would prove nothing.
        game.ExpectNo("Jade Turtle");
        // The copy made by "with" finds the same cell and changes only the description.
        game.Tap(
            Target.Of<SinSuSuJibCon>(cell => cell.Node.IsShown && cell.iSinSuID == Turtle) with
            {
                Description = "the turtle of a collection",
            }
        );
        game.Expect("Jade Turtle").Shot("beasts/collection-name");

        game.Tap("UI.SINSU.TAB.SINSU").Tap(Row(Rabbit));
        Assert.Equal(Rabbit, game.Hub.PlayUIManager.SinSuUIContainer!.iClickedSinSuID);
    }
}
