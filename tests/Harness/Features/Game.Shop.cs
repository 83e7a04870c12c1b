namespace Sorvan.Harness;

/// <summary>Rows of the starter shops.</summary>
public static class Products
{
    public const int BronzeSword = 1;
    public const int SmallHpPotion = 41;
    public const int SmallMpPotion = 44;
    public const int DailyTalisman = 48;
    public const int DiamondTalisman = 49;
    public const int HonourTalisman = 62;
}

// A merchant's shop.
public sealed partial class Game
{
    public Game OpenShop(int merchant) =>
        TalkTo(merchant)
            .WaitUntil(() => Hub.PlayUIManager.IfOpen<NpcShopUIContainer>() is not null, what: "the shop to open");

    public Game TapGoods(int product)
    {
        var row = Target.Of<NpcShopListItem>(row => row.Product.iNPCShop_Index == product);
        return ScrollTo(row, Target.Of<RecyclingList<NpcShopListItem, _TextData_NPCShopInfo>>(_ => true))
            .Tap(row)
            .Frames(2);
    }

    /// <summary>Presses keys of the shop's key pad.</summary>
    public Game PressKeys(params string[] keys) => keys.Aggregate(this, (game, key) => game.Tap($"Key {key}"));

    /// <summary>Presses the shop's own buy or sell button, whichever is on top.</summary>
    public Game CloseDeal()
    {
        var shop = Find<NpcShopUIContainer>();
        var caption = shop.bBuy ? "Buy" : "Sell";
        return Tap(
            shop.Node.AllBelow<Button>()
                .Last(button => button.IsShown && button.Node.FindBelow<Label>()?.Text == caption)
        );
    }

    /// <summary>Confirms the dialog, and leaves time for an answer.</summary>
    public Game ConfirmDeal() => Tap(Hub.PlayUIManager.ConfirmManager.Button_Confirm).Frames(3);
}
