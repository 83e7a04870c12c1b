/*
 * Builds the side panel from top to bottom: book tabs, page tabs with the two counts, the list of
 * points, a hint and the four buttons. Build fills the fields through out parameters, and the
 * other methods of the class then write to them, so they are null until it has run.
 */
namespace Sorvan.Client;

public sealed partial class ChukjiUIContainer
{
    private TabBar _arrMainTab = null!;
    private TabBar _Button_ChukjiPages = null!;
    private RecyclingList<ListItem_Chukji, (int Index, ChukjiData Item)> _ChukjiList = null!;
    private Label _Text_Item_Count = null!;
    private Label _Text_List_Count = null!;
    private Label _hint = null!;
    private Button _Button_Save = null!;
    private Button _Button_EditName = null!;
    private Button _Button_EditOrder = null!;
    private Button _Button_Cancle = null!;
    /// <summary>
    /// The third and fourth buttons change meaning while reordering; SetBtn swaps their captions
    /// through these two labels.
    /// </summary>
    private Label _Text_EditOrder = null!;
    private Label _Text_Cancle = null!;

    /// <summary>
    /// The order of the tabs matters: ClickMainTab selects a book's tab by the number of its
    /// ChukjiBook value, and SetClick selects page 1 as tab 0.
    /// </summary>
    protected override Node Build() =>
        Kit.SidePanel(
            "UI.CHUKJI.TITLE",
            Close,
            Kit.Tabs(
                out _arrMainTab,
                ("UI.CHUKJI.TAB.PERSONAL", () => ClickMainTab(ChukjiBook.Personal)),
                ("UI.CHUKJI.TAB.GUILD", () => ClickMainTab(ChukjiBook.Guild))
            ),
            Kit.Row(
                    Kit.Tabs(
                            out _Button_ChukjiPages,
                            ("UI.CHUKJI.PAGE_1", () => SetClick(1)),
                            ("UI.CHUKJI.PAGE_2", () => SetClick(2))
                        )
                        .Width(240),
                    Kit.Text(out _Text_List_Count, Theme.Quiet).OneLine().Grow(),
                    Kit.Currency(out _Text_Item_Count, "Item_Scroll_Teleport").Tooltip("UI.CHUKJI.SCROLLS")
                )
                .Gap(2 * Theme.Unit)
                .Height(Theme.ControlHeight),
            Kit.Well(Kit.List(out _ChukjiList, DrawPoint, emptyKey: "UI.CHUKJI.EMPTY").Grow()).Pad(Theme.Unit).Grow(),
            Kit.Text(out _hint, Theme.Caption).Centered(),
            Kit.Grid(
                2,
                Kit.Button(out _Button_Save, "UI.CHUKJI.BUTTON.SAVE", ClickChukjiSave, ButtonKind.Primary),
                Kit.Button(out _Button_EditName, "UI.CHUKJI.BUTTON.EDIT_NAME", ClickChukjiEditName),
                Kit.Button(out _Button_EditOrder, "UI.CHUKJI.BUTTON.EDIT_ORDER", ClickChukjiEditOrder)
                    .Ref(out _Text_EditOrder),
                Kit.Button(out _Button_Cancle, "UI.CHUKJI.BUTTON.DELETE", ClickChukjiDelete).Ref(out _Text_Cancle)
            )
        );

    /// <summary>
    /// The index travels with the point because both marks compare places, not points. A null
    /// _SelectIndex or _OrderIndex equals no index, so its mark stays off.
    /// </summary>
    private void DrawPoint(ListItem_Chukji row, (int Index, ChukjiData Item) point) =>
        row.SetData(point.Index, point.Item, point.Index == _SelectIndex, point.Index == _OrderIndex);
}
