/*
 * Follows a hero through the monster book and its bounties, from the kills to the reward, the
 * journey and the bought step. The same kills feed both lists, which hold the boar under different
 * indices in one dictionary. Rubies are spent twice on the way, so each balance checked builds on
 * the one before and the steps cannot be reordered freely.
 */
namespace Sorvan.Journeys;

public sealed class BestiaryJourneys
{
    private const int BookBoar = 101;
    private const int BookBat = 104;
    private const int BountyBoar = 1;

    [Fact]
    public void Kills_fill_a_step_whose_reward_is_claimed_and_a_bounty_step_is_bought()
    {
        using var game = Game.EnterWorld(hero =>
            {
                hero.At(Maps.Fields).AtLevel(30);
                (hero.Money, hero.Rubies) = (5000, 100);
            })
            .ClearField()
            .Wait(0.5f);

        // Five boars fill the first step of the book, 5 of 5, but only half of the bounty's, 5 of
        // 10, which leaves that step to be bought.
        for (var boar = 0; boar < 5; boar++)
            game.Slay(game.Spawn(Npcs.Boar, dx: 3, dy: -3));
        game.WaitUntil(() => BestiaryDot(game).Active, what: "the bestiary's red dot");

        game.OpenBestiary()
            .Expect("Monster book", "Reedwind Fields", "0 / 18 (0.00%)")
            .Shot("collections/bestiary-areas");
        game.Tap("Reedwind Fields").Tap(Game.BestiaryMonster(BookBoar)).Expect("Step 1 of 3: 5 of 5 defeated");
        Assert.True(game.Find<ListItem_MonsterDogam>(row => row.MonDogamInfo.iMonDogam_Index == BookBoar).HasBadge);
        game.Shot("collections/bestiary-reward-waiting").Tap("ClaimStep").Expect("Bestiary step 1 complete");
        // One step of 18 is 5.56 percent.
        game.Shot("collections/bestiary-claimed").Confirm().Expect("Step 2 of 3: 0 of 20 defeated", "1 / 18 (5.56%)");
        Assert.Equal(2, game.Hub.dic_MonsterCollection[BookBoar].byStage);
        // The claimed reward was the only one waiting, so the dot must go out.
        Assert.False(BestiaryDot(game).Active);

        game.Tap("Emberdeep Cave").Expect("Floor 1", "Floor 2").Tap("Floor 1").Tap(Game.BestiaryMonster(BookBat));
        game.Tap("MonsterWarp")
            .Expect("Travel to this monster's haunt?")
            .Shot("collections/bestiary-warp")
            .ConfirmDeal();
        game.WaitForArrival();
        // The journey took 5 of the 100 rubies.
        Assert.Equal((Maps.Cave, 95), (game.Hub.MyMapIndex, game.Hub.rubies));

        game.OpenBestiary().Tap("Bounties").Tap("Reedwind Fields").Expect("Reedwind Fields bounty effects");
        game.Tap(Game.BestiaryMonster(BountyBoar)).Expect("Bounty step 1 of 3: 5 of 10 defeated");
        game.Tap("BuyBountyStep").Expect("Finish step 1 now and go on to step 2?").Shot("collections/bounty-buy");
        game.Tap("ConfirmBuyStep").Expect("The step is yours.", "Granted now:", "Maximum HP + 50");
        game.Shot("collections/bounty-bought");
        // Buying the step took another 10, from 95 to 85, and moved the bounty on to its second
        // stage.
        Assert.Equal((2, 85), (game.Hub.dic_MonsterCollection[BountyBoar].byStage, game.Hub.rubies));
        Assert.True(
            game.Hub.PlayUIManager.BuffInfoManager.Slot(BuffInfoManager.ENUM_SMALL_BUFF_ICON.MONSTER_DOGAM).Node.Active
        );

        game.Tap("Close", beside: "Bestiary").Frames(3);
        // A new window is drawn before the list comes, and again once it has.
        game.ExpectBestiaryKept().Expect("1 / 18 (5.56%)", "11%").Shot("collections/bestiary-after-relog");
        game.Tap("Bounties").Expect("What your bounties grant", "Maximum HP + 50");
    }

    /// <summary>
    /// The dots of the inner menu are kept by position, and the value of the menu icon is the
    /// index.
    /// </summary>
    private static RedDot BestiaryDot(Game game) =>
        game.Hub.PlayUIManager.BadgeManager.Image_Badge_InnerMenu_Icon[(int)MenuIcon.Bestiary];
}
