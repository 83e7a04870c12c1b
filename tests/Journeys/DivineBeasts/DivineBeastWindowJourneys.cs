/*
 * Exercises the beast window from the player's side: the order and counts of the list, the detail
 * that follows the tapped row, summoning with and without a charm, and the fit of the detail's
 * text. Rows are found by beast number among those on screen. The list's own entries are checked
 * beside the drawn rows, because an entry can exist without being visible. Window and list are
 * fetched after the window has been opened, as both are taken to be non-null.
 */
namespace Sorvan.Journeys;

/// <summary>The divine-beast window: the list by grade, the chosen beast's detail, summoning.</summary>
public sealed class DivineBeastWindowJourneys
{
    private const int Magpie = 1;
    private const int Rabbit = 2;
    private const int Turtle = 3;
    private const int Crane = 22001;
    private const int WhiteTiger = 22002;
    private const int Sparrow = 22004;
    private const int SummonCharm = 4019;

    private static Target Row(int beast) =>
        Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    private static SinsuList List(Game game) => game.Hub.PlayUIManager.SinSuUIContainer!.SinsuList;

    /// <summary>
    /// Returns the row itself, for reading its texts and images; First throws if the beast has no
    /// visible row.
    /// </summary>
    private static ListItem_SinSu Shown(Game game, int beast) =>
        game.Screen.All<ListItem_SinSu>().First(row => row.Node.IsShown && row._Contents.Active && row.ID == beast);

    [Fact]
    public void The_list_puts_held_beasts_first_counts_the_spare_copies_and_the_detail_follows_the_row()
    {
        using var game = Game.EnterWorld(hero =>
            hero.HoldingBeast(Turtle, 3).HoldingBeast(WhiteTiger).HoldingBeast(Sparrow, 2).Holding(SummonCharm, 4)
        );
        game.OpenDivineBeasts().Expect("Divine Beasts", "Light of the Fair", "Lantern Sparrow").Shot("beasts/list");
        var list = List(game);
        // A count of -1 marks a beast that is not held, so zero and above picks out the held ones.
        Assert.Equal(
            [Sparrow, WhiteTiger, Turtle],
            list._SinsuInfoList.Where(entry => entry.cnt >= 0).Select(entry => entry.index)
        );
        // Past the three held beasts there is nothing but -1, which proves that no held beast is
        // listed after an unheld one.
        Assert.Equal([-1], list._SinsuInfoList.Skip(3).Select(entry => entry.cnt).Distinct());
        // The first entry is chosen on opening, without a tap.
        Assert.Equal(Sparrow, list.GetSelectSinsu());

        var turtle = Shown(game, Turtle);
        // The label counts copies beyond the first: three turtles show "2". The sparrow's two
        // copies and the tiger's single one leave it blank.
        Assert.Equal(("2", false), (turtle.Text_Cnt.Text, turtle.Image_InActive.Active));
        var sparrow = Shown(game, Sparrow);
        Assert.Equal("", sparrow.Text_Cnt.Text);
        var tiger = Shown(game, WhiteTiger);
        Assert.Equal("", tiger.Text_Cnt.Text);

        game.Tap(Row(Turtle)).Expect("Keeper of Wells", "Jade Turtle").Shot("beasts/detail");
        var window = game.Hub.PlayUIManager.SinSuUIContainer!;
        Assert.Equal(Turtle, window.iClickedSinSuID);
        Assert.True(window.Button_Type1_Summon.Interactable);

        // A beast that is not held can still be chosen and viewed, but not summoned.
        game.Tap(Row(Magpie));
        Assert.False(window.Button_Type1_Summon.Interactable);
        Assert.True(Shown(game, Magpie).Image_InActive.Active);

        game.Tap("Superior");
        Assert.Equal([4], list._SinsuInfoList.Select(entry => entry.index));
    }

    [Fact]
    public void A_summoned_beast_follows_the_hero_after_a_relog_and_without_a_charm_none_comes()
    {
        using var game = Game.EnterWorld(hero => hero.HoldingBeast(Crane).HoldingBeast(Rabbit));
        game.OpenDivineBeasts().Tap(Row(Crane)).Tap("UI.SINSU.BUTTON.SUMMON");
        game.Expect("You need a beast-calling charm to summon.");
        Assert.Equal(0, game.Hub.myPC.summonSinSu.iSinSuID);

        // The charm is given on the server during play, and the window is then closed and reopened
        // before the second try.
        game.OnServer(player => player.Give(SummonCharm));
        game.Key(Key.Escape).Wait(0.5f).OpenDivineBeasts().Tap(Row(Crane)).Tap("UI.SINSU.BUTTON.SUMMON").Frames(4);
        Assert.False(game.Hub.PlayUIManager.SinSuUIContainer is { IsOpen: true });
        Assert.Equal((Crane, Crane), (game.Hub.selectSinSu, game.Hub.myPC.summonSinSu.iSinSuID));
        game.Tap("Close").Wait(6).Shot("beasts/summoned");

        Assert.True(game.Hub.myPC.myPet!.IsShown);

        game.Relog();
        Assert.Equal(Crane, game.Frames(2).Hub.selectSinSu);
        // The selection is known within two frames of the relog, while the beast itself is given a
        // second to appear.
        Assert.Equal(Crane, game.Wait(1).Hub.myPC.summonSinSu.iSinSuID);
    }

    [Fact]
    public void Every_line_of_the_detail_sits_inside_its_box()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // The evolution level and the four powers give the detail's boxes real lines to hold,
            // so that an overflow would show.
            hero.HoldingBeast(Turtle, level: 2);
            hero.Beasts[Turtle].Powers = new()
            {
                [8] = 3,
                [10] = 120,
                [11] = 40,
                [16] = 5,
            };
        });
        game.OpenDivineBeasts().Tap(Row(Turtle)).Frames(2).Shot("beasts/detail-powers");
        var window = game.Hub.PlayUIManager.SinSuUIContainer!;
        foreach (
            var (text, box) in new[]
            {
                (window.Text_SinSuEff, window.SinSuEffCon),
                (window.Text_SinEvolEff, window.SinSuEvolEffCon),
                (window.Text_SinSeongEff, window.SinSeongEffCon),
            }
        )
        {
            // Only the vertical extent is compared, with half a unit of slack for rounding; text
            // running out sideways is not covered.
            var (inner, outer) = (game.Screen.BoundsOf(text.Node), game.Screen.BoundsOf(box));
            Assert.True(
                inner.Min.Y >= outer.Min.Y - 0.5f && inner.Max.Y <= outer.Max.Y + 0.5f,
                $"\"{text.PlainText}\" spans {inner.Min.Y}-{inner.Max.Y}, its box {outer.Min.Y}-{outer.Max.Y}"
            );
        }
    }
}
