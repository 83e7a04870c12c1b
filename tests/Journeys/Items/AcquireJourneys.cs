/*
 * Checks the popup that tells where an item can be found and what a combination may yield. The
 * first test reopens one popup with different subjects, so each step also proves that nothing of
 * the previous subject is left behind. The second reaches the same information from the skill
 * window, for a skill the hero does not hold.
 */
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
                "Where to find it",
                "Iron Sword",
                "Crafting can also give you one.",
                "Smith Cheol in Pinebrook Village"
            )
            .Shot("items/where-to-get");

        // The hide is not crafted, so the crafting line and the smith from the sword's page must
        // both be gone.
        popup.Open(Items.BoarHide, "Boar Hide");
        game.Expect("Wild Boars in Reedwind Fields").ExpectNo("can also give you one.").ExpectNo("Smith Cheol");

        popup.Open(Items.BronzeSword);
        game.Frames(2).ExpectNo("Where to find it");

        popup.EightStoneAcquireOpen(1);
        game.Expect("Stones that may come of it", "Radiant Heaven Stone").ExpectNo("Iron Sword");
        // The next grade first, then the grade of the combine itself.
        Assert.Equal(
            [.. Enumerable.Repeat(2, 8), .. Enumerable.Repeat(1, 8)],
            popup.Results.Select(stone => stone.Grade)
        );

        popup.DoongapAcquireOpen(0);
        game.Shot("items/combination-prospects");
        Assert.Equal(["Goblin", "Road Bandit", "Wild Boar"], popup.Results.Select(form => form.Name).Take(3));
        // At grade 6 no higher grade is put in front, unlike the stones above, where eight of
        // grade 2 precede eight of grade 1.
        popup.DoongapAcquireOpen(6);
        Assert.All(popup.Results, form => Assert.Equal(6, form.Grade));
    }

    [Fact]
    public void A_skill_that_is_not_held_tells_where_its_book_is_found()
    {
        const int MountainSplitter = 104;
        using var game = Game.EnterWorld(hero => hero.AtLevel(12));

        // The row is matched by list type as well as by skill, so that a row for the same skill in
        // another kind of list is not tapped.
        game.Tap("UI.SKILL.MUGONG")
            .Tap(
                Target.Of<SkillListItem>(row =>
                    row.KeySkillIndex == MountainSplitter && row.ListItemType == SkillListItem.InSkillWindow
                )
            )
            .Tap("Where to find its book")
            .Expect("Where to find it", "Mountain Splitter Scroll", "Goblins in Emberdeep Cave")
            .Shot("items/book-source");
    }
}
