/*
 * Plays one scenario in the mount power combine panel: a mixed-grade pick is refused, eight pieces
 * are combined by hand, then a whole grade is combined automatically. Each stage starts from what
 * the last one left, so counts and money carry forward. Hold and ServerHold turn the client's and
 * server's holdings into the same kind of list for comparison.
 */
namespace Sorvan.Journeys;

/// <summary>Mount powers combine as jewels do: by hand, four of a grade a combine, and automatically by grade.</summary>
public sealed class MountPowerCombineJourneys
{
    private const int Stamina = 1;
    private const int IronGuard = 21200;
    private const int GreatStamina = 2;

    private static Target Listed(int power) =>
        Target.Of<ListItem_EmpowerHorseItem>(row =>
            row.Node.Active && row.EmpowerItemType == ENUM_EMPOWER_ITEM_TYPE.COMBINE && row.Data.StoneIndex == power
        );

    [Fact]
    public void Powers_combine_by_hand_and_automatically_and_both_sides_agree_after_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.HoldingPower(Stamina, 8).HoldingPower(IronGuard, 13).HoldingPower(GreatStamina, 1);
            hero.Money = 2_000_000;
        });
        var panel = game.Hub.PlayUIManager.EmpowerHorseCombineCon;
        panel.Open();
        game.Frames(2).Expect("Combine Mount Powers").Tap(Listed(Stamina)).Tap(Listed(GreatStamina));
        game.Expect("Only powers of one grade combine together.");
        // Starts at 1 because the first tap above already placed one piece; seven more make eight,
        // which is two combines of four at 100,000 each.
        for (var piece = 1; piece < 8; piece++)
            game.Tap(Listed(Stamina));
        game.Expect("×2", "200,000", "Stamina").Shot("mounts/power-combine-placed");

        game.Tap(panel.Button_CombineTry).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(2, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.Equal(2_000_000 - 200_000, game.Hub.money);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));

        game.Tap("UI.METALLURGY.COMBINE.AUTO").Tap("Common").Tap("Register these grades");
        var auto = panel._PowerAutoCombienCon;
        game.Expect("Combines in all: 3", "300,000");
        // Only whole fours are registered: of 13 held, 12 go in as three combines and one stays
        // behind, as the count after the reveal confirms.
        Assert.Equal([(IronGuard, 12)], auto.Batches.Pieces.Values.Select(piece => (piece.Id, piece.Count)));
        game.Tap(auto._Image_Confirm).WaitForCards().Tap("Open all").WaitForRevealEnd();
        Assert.Equal(3, Cards(game));
        game.Tap(game.Reveal.Button_Confirm).Frames(3);
        Assert.Equal(2_000_000 - 500_000, game.Hub.money);
        Assert.Equal(1, game.Hub.Dic_PowerInven[IronGuard].iQtx);
        Assert.Equal(Hold(game), game.FromServer(player => ServerHold(player.Hero)));

        game.Relog();
        Assert.Equal(game.FromServer(player => ServerHold(player.Hero)), Hold(game));
    }

    private static int Cards(Game game) => game.Reveal.ListItem_RandomResult.Count(card => card.Node.Active);

    private static List<(int Power, int Count)> Hold(Game game) =>
        [
            .. game
                .Hub.Dic_PowerInven.Values.Where(power => power.iQtx > 0)
                .OrderBy(power => power.StoneIndex)
                .Select(power => (power.StoneIndex, power.iQtx)),
        ];

    /// <summary>
    /// Neither sorted nor filtered, unlike Hold, and lists compare in order, so equality also needs
    /// MountPowers to run by ascending key without zero counts.
    /// </summary>
    private static List<(int Power, int Count)> ServerHold(Hero hero) =>
        [.. hero.MountPowers.Select(power => (power.Key, power.Value))];
}
