/*
 * Lays out the discount panel and its product rows. The panel's Build makes a fixed pool of
 * SaleRows rows inside a scroll, and SetDiscountSales later fills and shows those it needs. Each
 * row is one large button whose parts are exposed as properties, because the panel, not the row,
 * writes most of their contents.
 */
namespace Sorvan.Client;

public sealed partial class DiscountSalesCon
{
    /// <summary>As many products as the server's list can hold.</summary>
    public const int SaleRows = 10;

    /// <summary>
    /// Row i shows entry i of the hub's list; entries beyond the pool's size are not shown.
    /// </summary>
    public List<ListItem_Event_DiscountSales> ListItem_Event_DiscountSales { get; } = [];

    protected override Node Build()
    {
        var rows = Enumerable
            .Range(0, SaleRows)
            .Select(_ =>
                Kit.View(out ListItem_Event_DiscountSales row).Also(_ => ListItem_Event_DiscountSales.Add(row))
            );
        return Kit.Column(
                Kit.Text("UI.EVENT.DISCOUNT.TITLE", Theme.Heading).OneLine(),
                Kit.Text("UI.EVENT.DISCOUNT.EXPLAIN", Theme.Quiet),
                Kit.Well(Kit.Scroll(rows).Grow()).Grow()
            )
            .Pad(3 * Theme.Unit, 3 * Theme.Unit)
            .Gap(2 * Theme.Unit)
            .Stretch();
    }
}

public sealed partial class ListItem_Event_DiscountSales
{
    public Label Text_Name { get; private set; } = null!;
    public Image Image_Icon { get; private set; } = null!;
    public Label Text_RemainT { get; private set; } = null!;
    public Label Text_Price { get; private set; } = null!;
    public Image Image_PriceIcon { get; private set; } = null!;
    /// <summary>
    /// The node of the same label as Text_Sale, hidden at first, so activating it is what makes the
    /// percentage appear.
    /// </summary>
    public Node Image_Sale { get; private set; } = null!;
    public Label Text_Sale { get; private set; } = null!;

    /// <summary>
    /// Properties cannot be out arguments, so the parts go to locals and are copied over in Also.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Icon(out var icon, Theme.ItemSize),
                Kit.Column(
                        Kit.Text(out var name, Theme.Strong).OneLine(),
                        Kit.Text(out var remain, Theme.Quiet).OneLine()
                    )
                    .Grow(),
                Kit.Text(out var sale, Theme.Heading.In(Theme.Vermilion)).OneLine().Hidden().Ref(out var saleMark),
                Kit.Row(Kit.Icon(out var priceIcon), Kit.Text(out var price, Theme.Strong).OneLine())
            )
            .Height(Theme.ItemSize + 4 * Theme.Unit)
            .Also(_ =>
            {
                (Text_Name, Image_Icon, Text_RemainT, Text_Price) = (name, icon, remain, price);
                (Image_PriceIcon, Image_Sale, Text_Sale) = (priceIcon, saleMark, sale);
            });
}
