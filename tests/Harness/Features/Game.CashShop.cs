namespace Sorvan.Harness;

// The shop that sells for the game's own currencies.
public sealed partial class Game
{
    public CashShopUIContainer CashShop => Hub.PlayUIManager.CashShopUIContainer;

    /// <summary>A hero old enough for the shop, with 5,000 gems and a million coins.</summary>
    public static Game EnterAsShopper() =>
        EnterWorld(hero => (hero.AtLevel(20).Rubies, hero.Money) = (5000, 1_000_000));

    /// <summary>Opens the shop from the menu and puts away the package cards that come with it.</summary>
    public Game OpenCashShop()
    {
        Tap("Menu").Tap("UI.MENU.CASH_SHOP").Frames(5);
        return PutAwayPackageCards();
    }

    /// <summary>Leafs through the package cards that the shop shows as it opens.</summary>
    public Game PutAwayPackageCards()
    {
        while (Hub.PlayUIManager._RecommendProductUIContainer.IsOpen)
            Tap("UI.CASH_SHOP.RECOMMEND.NEXT").Frames(2);
        return this;
    }

    /// <summary>Agrees to the purchase dialog in front.</summary>
    public Game ConfirmPurchase() => Tap(Hub.PlayUIManager.ConfirmManager2.Button_Confirm).Frames(5);

    public Game ConfirmNotice() => Tap(Hub.PlayUIManager.ConfirmManager.Button_Confirm).Frames(5);

    /// <summary>After a server move has sent the player back to the server list, plays the hero again.</summary>
    public Game PlayAfterServerMove(uint hero)
    {
        var left = Hub;
        return Hurry(() => !left.Exists, "the return to the server list").WaitForLoginScene().Enter(hero);
    }
}
