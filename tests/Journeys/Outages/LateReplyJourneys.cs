namespace Sorvan.Journeys;

/// <summary>
/// A reply that comes after its window's wait was given up with the link moves nothing in the window, which is already
/// back where the player may ask again: every window meets such a reply the same way.
/// </summary>
public sealed class LateReplyJourneys
{
    private const int RoughAmethyst = 1;
    private const int RoughJade = 3;
    private const int Magpie = 1;
    private const int Rabbit = 2;

    /// <summary>A window whose combine waits on its reply: the hero, the opening, the pieces placed, the ask, and the late reply.</summary>
    public sealed record Combine(
        Action<Hero> Outfit,
        Action<Game> Open,
        Action<Game> Place,
        Func<Game, Button> Ask,
        SIOCPPacket Late
    );

    private static readonly OrderedDictionary<string, Combine> Combines = new()
    {
        ["a jewel combine"] = new(
            hero => hero.HoldingJewel(RoughAmethyst, 8).Money = 100_000,
            game => game.Hub.PlayUIManager.MetallurgyCombineCon.Open(),
            game =>
                Tap(
                    game,
                    Target.Of<ListItem_JewelItem>(row =>
                        row.Node.Active
                        && row.JewelItemType == enum_JewelItemType.Combine
                        && row.Data.JewelInfo.iIndex == RoughAmethyst
                    )
                ),
            game => game.Hub.PlayUIManager.MetallurgyCombineCon.Button_CombineTry,
            new SP_COMBINE_JEWELY { i32ResultJewelList = [RoughJade] }
        ),
        ["a divine beast fusion"] = new(
            hero => hero.HoldingBeast(Magpie, 9).Money = 100_000,
            game => game.OpenDivineBeasts().Tap("UI.SINSU.TAB.COMBINE").Frames(2),
            game =>
                Tap(
                    game,
                    Target.Of<ListItem_SinSu>(row => row.Node.IsShown && row._Contents.Active && row.ID == Magpie)
                ),
            game => game.Hub.PlayUIManager.SinSuUIContainer!.SinSuCombineCon.Button_CombineTry,
            new SP_SinSu_Combine { iResultSinSu = [Rabbit] }
        ),
    };

    public static TheoryData<string> Windows => [.. Combines.Keys];

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_combine_s_reply_that_comes_after_the_lost_link_reveals_nothing(string window)
    {
        var combine = Combines[window];
        using var game = Game.EnterWorld(combine.Outfit);
        combine.Open(game);
        game.Frames(2);
        combine.Place(game);
        game.Sandbox.AnswerNext<CP_COMBINE_JEWELY>();
        game.Sandbox.AnswerNext<CP_SinSu_Combine>();
        game.Tap(combine.Ask(game)).Frames(2);

        game.Sandbox.CutLinks();
        game.Expect("UI.RECONNECT.TITLE");

        game.Hub.networkMain.Dispatch(combine.Late);
        game.Frames(3);
        Assert.False(game.Reveal.IsShown, $"{window} revealed a combine that it had given up");
        Assert.False(game.IsLocked);
    }

    private static void Tap(Game game, Target piece)
    {
        for (var copy = 0; copy < 4; copy++)
            game.Tap(piece);
    }
}
