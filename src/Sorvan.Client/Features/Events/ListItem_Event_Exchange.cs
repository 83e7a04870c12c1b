/*
 * Lays out an exchange row and exposes its parts as public properties, without putting event data
 * into them itself. A press on the buy button runs ClickBuy, which passes the whole row to Owner's
 * ClickExchange, so Owner must be set before a press has any effect. The parts are null until
 * Build has run.
 */
namespace Sorvan.Client;

/// <summary>A reward of an exchange event: what it gives, its price in tokens and how often it may be taken.</summary>
public sealed partial class ListItem_Event_Exchange : View
{
    public ExchangeEventCon? Owner { get; set; }

    public EventData2? eventData2 { get; set; }

    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Limit { get; private set; } = null!;
    public Label Text_Price { get; private set; } = null!;
    public Node Button_Type1_Buy { get; private set; } = null!;
    public Image Image_Goods { get; private set; } = null!;
    /// <summary>
    /// Shares one stack with the buy button, and nothing in this class hides either, so whoever
    /// fills the row decides which of the two is seen.
    /// </summary>
    public Label Text_Complete { get; private set; } = null!;

    public void ClickBuy()
    {
        if (Owner is { } panel)
            panel.ClickExchange(this);
    }

    protected override Node Build()
    {
        // Properties cannot be passed as out arguments, so the kit fills these locals and they are
        // copied to the properties once the row exists.
        ItemIcon icon = null!;
        Label limit = null!,
            price = null!,
            complete = null!;
        Image goods = null!;
        Node buy = null!;
        var row = Kit.ListRow(
                Kit.Item(out icon),
                Kit.Text(out limit, Theme.Strong).OneLine().Grow(),
                Kit.Stack(
                        Kit.Button(
                                ClickBuy,
                                ButtonKind.Primary,
                                Kit.Icon(out goods, 36),
                                Kit.Text(out price, Theme.Strong).OneLine()
                            )
                            .Ref(out buy),
                        Kit.Text(out complete, "UI.EVENT.COMPLETE", Theme.Strong).OneLine().Centered()
                    )
                    .Width(200)
            )
            .Height(120);
        (ItemIcon, Text_Limit, Text_Price, Button_Type1_Buy, Image_Goods, Text_Complete) = (
            icon,
            limit,
            price,
            buy,
            goods,
            complete
        );
        return row;
    }
}
