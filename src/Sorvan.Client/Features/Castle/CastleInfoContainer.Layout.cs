/*
 * Lays out the castle screen. The card on the left shows the castle, the guild holding it, its
 * rates and taxes; the column on the right has the decision time, the challengers, the player's
 * own row and the challenge button. Build creates the controls and stores them in the fields, so
 * nothing may touch these before it has run. Labels made without a text key get their text later,
 * while the rows for challengers are made once, inactive, to be filled as needed.
 */
namespace Sorvan.Client;

public sealed partial class CastleInfoContainer
{
    /// <summary>
    /// The row that holds both halves of the screen. Others can read it, but only this class sets
    /// it.
    /// </summary>
    public Node CastleInfoObj { get; private set; } = null!;
    /// <summary>
    /// The whole coin line of the accumulated tax, caption and icon included, whereas
    /// Text_AccumTax_Coin is just its amount. Hiding the line needs this node.
    /// </summary>
    private Node ListItem_Gain2 = null!;
    private Label Text_CastleName = null!;
    /// <summary>
    /// Caption of the line whose value is Text_DefenseSucCnt; one call of Line makes the two
    /// together.
    /// </summary>
    private Label Text_DefenseSucCntT = null!;
    private Label Text_DefenseSucCnt = null!;
    private Label Text_MunpaName = null!;
    private Image Image_MunpaMark = null!;
    private Label Text_MunpaMasterName = null!;
    /// <summary>
    /// Caption of Text_TaxtRate, as the next field is of Text_TaxtRate_Tribute. Neither caption has
    /// a key in the layout, so both need their text set along with the values.
    /// </summary>
    private Label Text_TaxtRate_Title = null!;
    private Label Text_TaxtRate_Tribute_Title = null!;
    private Label Text_TaxtRate = null!;
    private Label Text_TaxtRate_Tribute = null!;
    /// <summary>
    /// Amounts under the accumulated tax heading. They are separate from the diamond and coin
    /// amounts named after DefenseSucCnt, which stand lower in the card.
    /// </summary>
    private Label Text_AccumTax_Dia = null!;
    private Label Text_AccumTax_Coin = null!;
    /// <summary>
    /// Heading of its own above the last two amounts of the card, not the caption of
    /// Text_DefenseSucCnt.
    /// </summary>
    private Label Text_DefenseSucCnt_Text = null!;
    private Label Text_DefenseSucCnt_Dia = null!;
    private Label Text_DefenseSucCnt_Coin = null!;
    private Label Text_DecisionTime = null!;
    private Button Button_Type1_Challenge = null!;
    /// <summary>
    /// The label inside the challenge button, kept apart from it so that the wording can change
    /// while the button stays. It starts with the text of UI.CASTLE.CHALLENGE.
    /// </summary>
    private Label Text_Challenge = null!;

    /// <summary>Stands in the challengers' list while no guild is in it.</summary>
    private Label Text_NoChallengers = null!;
    /// <summary>
    /// Stands below the scrolling list, so it stays in view while the list moves. It is not an
    /// entry of list_ListItem_CastleChallenge, and code that walks the list does not reach it.
    /// </summary>
    private ListItem_CastleChallenge ListItem_CastleChallenge_My = null!;
    /// <summary>
    /// Holds the challenger rows from top to bottom, CastleChallengeRows of them, index 0 being the
    /// first. The rows are added as a side effect of the Select in Build, which is lazy: going
    /// through that sequence twice would make and add them again.
    /// </summary>
    private readonly List<ListItem_CastleChallenge> list_ListItem_CastleChallenge = [];

    /// <summary>
    /// The assignment sits in parentheses so that CastleInfoObj is set to the row before Stretch is
    /// applied to it. The scroll list and the text for no challengers are stacked in one place, so
    /// that text should show only while the rows are inactive.
    /// </summary>
    protected override Node Build() =>
        (
            CastleInfoObj = Kit.Row(
                    Kit.Card(
                            Kit.Text(out Text_CastleName, Theme.Heading).OneLine(),
                            Kit.Row(
                                Kit.Icon(out Image_MunpaMark, 72),
                                Kit.Column(
                                        Kit.Text(out Text_MunpaName, Theme.Strong).OneLine(),
                                        Kit.Text(out Text_MunpaMasterName, Theme.Quiet).OneLine()
                                    )
                                    .Grow()
                            ),
                            Kit.Divider(),
                            Line(out Text_DefenseSucCntT, out Text_DefenseSucCnt),
                            Line(out Text_TaxtRate_Title, out Text_TaxtRate),
                            Line(out Text_TaxtRate_Tribute_Title, out Text_TaxtRate_Tribute),
                            Kit.Section("UI.CASTLE.ACCUM_TAX"),
                            Kit.Cost("UI.MONEY.DIAMOND", out Text_AccumTax_Dia, "Goods_01"),
                            Kit.Cost("UI.MONEY.YEOPJEON", out Text_AccumTax_Coin, "Goods_00").Ref(out ListItem_Gain2),
                            Kit.Row(Kit.Text(out Text_DefenseSucCnt_Text, Theme.Subheading).OneLine()),
                            Kit.Row(
                                Kit.Currency(out Text_DefenseSucCnt_Dia, "Goods_01"),
                                Kit.Spacer(),
                                Kit.Currency(out Text_DefenseSucCnt_Coin, "Goods_00")
                            )
                        )
                        .Gap(Theme.Unit)
                        .Width(560),
                    Kit.Column(
                            Kit.Row(Kit.Text(out Text_DecisionTime, Theme.Subheading).OneLine().Grow())
                                .Backed("Well")
                                .Pad(2 * Theme.Unit, Theme.Unit),
                            Kit.Well(
                                    Kit.Stack(
                                            Kit.Scroll(
                                                    Enumerable
                                                        .Range(1, CastleChallengeRows)
                                                        .Select(_ =>
                                                            Kit.View(out ListItem_CastleChallenge row, active: false)
                                                                .Also(_ => list_ListItem_CastleChallenge.Add(row))
                                                        )
                                                )
                                                .Stretch(),
                                            Kit.Text(out Text_NoChallengers, "UI.CASTLE.NO_CHALLENGERS", Theme.Quiet)
                                                .Centered()
                                                .Stretch(2 * Theme.Unit)
                                        )
                                        .Grow()
                                )
                                .Grow(),
                            Kit.View(out ListItem_CastleChallenge_My),
                            Kit.Row(
                                Kit.Spacer(),
                                Kit.Button(
                                        ClickChallenge,
                                        ButtonKind.Primary,
                                        Kit.Text(out Text_Challenge, "UI.CASTLE.CHALLENGE", Theme.Strong).OneLine()
                                    )
                                    .Ref(out Button_Type1_Challenge)
                                    .Named("Button_Type1_Challenge")
                            )
                        )
                        .Gap(Theme.Unit)
                        .Grow()
                )
                .Gap(2 * Theme.Unit)
        ).Stretch();

    /// <summary>
    /// Makes a caption at the left and a value that takes the remaining width and aligns right, so
    /// values of different lengths end at the same edge. Both labels start without text and go back
    /// through the out parameters straight into the fields.
    /// </summary>
    private static Node Line(out Label caption, out Label value) =>
        Kit.Row(
            Kit.Text(out caption, Theme.Quiet).OneLine(),
            Kit.Text(out value, Theme.Strong).OneLine().Aligned(Align.Right).Grow()
        );
}
