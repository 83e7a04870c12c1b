/*
 * Plays the title screens as a hero of level 20 would and checks the texts shown, the title index
 * and the damage bonus kept in the Hub, and the requests that reach the sandbox. Each test enters
 * a world of its own, with the earned titles fixed beforehand, and leaves it when the test ends.
 * The steps are chained in the order in which the screens open, so a tap relies on the screen that
 * the step before it brought up. Two helpers find a row by its title index, one in the hero's own
 * list and one in the book.
 */
namespace Sorvan.Journeys;

/// <summary>Wearing the titles that a hero has earned, and reading the book of them all.</summary>
public sealed class TitleJourneys
{
    private const int Wayfarer = 1;
    private const int TigerTamer = 4;
    private const int LegendOfTheHills = 9;
    private const int ClimberOfTheSeason = 10;

    private static Target Owned(int title) => Target.Of<ListItem_MyTitle>(row => row.iTitleIndex == title);

    private static Target InBook(int title) => Target.Of<ListItem_Title>(row => row.iTitleIndex == title);

    [Fact]
    public void A_worn_title_shows_overhead_adds_its_stats_and_survives_a_relog()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Earning(Wayfarer, TigerTamer));
        // Taken before a title is worn, so that the bonus can be told from the hero's own damage:
        // 2 more while the title is on, this very value again once it is off.
        var damage = game.Hub.iincreaseDamage_Per;

        game.OpenEquipment().Tap("Titles").Expect("Tiger Tamer", "the Wayfarer", "Wear").Shot("character/titles");
        game.Tap(Owned(TigerTamer)).Expect("Wear this title?").Tap("UI.CONFIRM.CHECK").Expect("Worn");

        // The index is held twice, by the Hub and by the hero's character, and both must agree,
        // here and after the relog.
        Assert.Equal((TigerTamer, TigerTamer), (game.Hub._iUsingTitleIndex, game.Me.iTitleIndex));
        Assert.Equal(damage + 2, game.Hub.iincreaseDamage_Per);
        game.Shot("character/title-worn");

        game.Relog();
        Assert.Equal((TigerTamer, TigerTamer), (game.Hub._iUsingTitleIndex, game.Me.iTitleIndex));

        game.OpenEquipment().Tap("Titles").Tap(Owned(TigerTamer)).Expect("Take this title off?");
        game.Tap("UI.CONFIRM.CHECK").ExpectNo("Worn");
        Assert.Equal((0, damage), (game.Hub._iUsingTitleIndex, game.Hub.iincreaseDamage_Per));
    }

    [Fact]
    public void A_title_that_no_table_names_is_not_shown_as_the_title_its_row_held()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Earning(TigerTamer));
        game.OpenEquipment().Tap("Titles").Expect("Tiger Tamer");

        game.Sandbox.Push(new SP_TITLE_PROCESS { i32PossibleTitleIndex = [99_999] });
        game.Frames(3).ExpectNo("Tiger Tamer");
        // Rows may stay on the screen's tree while hidden, so the check asks whether a row is
        // shown and not whether one exists.
        Assert.DoesNotContain(game.Screen.All<ListItem_MyTitle>(), row => row.Node.IsShown);
    }

    [Fact]
    public void A_hero_without_titles_reads_so_on_two_lines()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20));
        game.OpenEquipment().Tap("Titles").Expect("You have not earned a title yet.").Shot("character/titles-none");
        Assert.DoesNotContain(game.Screen.Texts, text => text.Contains('|'));
    }

    [Fact]
    public void The_book_ranks_a_title_on_the_first_tap_and_opens_its_detail_on_the_second()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20).Earning(TigerTamer));
        game.OpenEquipment().Tap("Titles");
        // Opening the hero's own titles asks the server for nothing, so the counts below start
        // from zero.
        Assert.Empty(game.Sandbox.Received<CP_TITLE_PROCESS>());

        // Highest grade first: the legend heads the first of two pages.
        game.Tap("Title book").Expect("1/2", "Legend of the Hills", "Not earned yet");
        game.Tap(InBook(TigerTamer)).Expect("My rank: 1", "Score 20").Shot("character/title-book");
        game.Tap(InBook(TigerTamer)).Expect("Defeat the Ember Tiger", "Anyone who reaches the goal");
        game.Shot("character/title-detail").Tap("Back to the book").Expect("1/2");

        // Within a minute a ranking is shown from memory.
        game.Tap(InBook(LegendOfTheHills)).Tap(InBook(TigerTamer));
        // One request for the tiger and one for the legend; the tap that opened the detail and the
        // return to the tiger add none.
        Assert.Equal(2, game.Sandbox.Received<CP_TITLE_PROCESS>().Count);

        game.Tap("NextPage").Expect("2/2", "the Wayfarer").Tap("NextPage").Expect("2/2");
        game.Tap("PreviousPage").Expect("1/2", "Legend of the Hills");
        // Only page turns lie between this count and the last, and three of them add one request.
        Assert.Equal(3, game.Sandbox.Received<CP_TITLE_PROCESS>().Count);

        // A ranked title of a season names its cycle and when its count closes.
        game.Tap(InBook(ClimberOfTheSeason)).Expect("Weekly").Tap(InBook(ClimberOfTheSeason));
        game.Expect("The top 10 of the ranking", "Starts anew every Monday at midnight.", "Counting closes");
        game.Shot("character/title-season").Tap("Back to the book");

        game.Tap("My titles").Tap("About titles").Expect("You may wear one title at a time.");
        game.Shot("character/title-rules").Key(Key.Escape).ExpectNo("You may wear one title at a time.");
    }
}
