namespace Sorvan.Client;

/// <summary>The coins an action costs, beside the coins held, and its button on only when both it and the coins are ready.</summary>
public static class CoinCost
{
    /// <summary>
    /// Shows <paramref name="cost"/> against the coins held: in the danger colour, the button off, when the coins fall
    /// short; otherwise in <paramref name="affordable"/>, the button on if <paramref name="ready"/>.
    /// </summary>
    public static void Show(Label price, Label held, Button action, long cost, bool ready, Color affordable)
    {
        price.Text = cost.Grouped();
        held.Text = Hub.GetMyMoney();
        if (Hub.money < cost)
        {
            price.Color = Theme.Danger;
            action.Interactable = false;
            return;
        }
        price.Color = affordable;
        action.Interactable = ready;
    }
}
