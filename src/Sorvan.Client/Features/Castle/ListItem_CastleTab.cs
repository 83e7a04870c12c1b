/*
 * Draws one castle as a card and reports a click to the castle window. Show fills the card from
 * the castle's table row and its current record, and ClickListitem passes the card itself along,
 * which carries the castle's id. The selection mark is separate: Show leaves it alone, and it is
 * switched through IsSelected.
 */
namespace Sorvan.Client;

/// <summary>One castle of the castle window's strip: its picture, its holder and its taxes.</summary>
public sealed class ListItem_CastleTab : View
{
    public const float Width = 380;

    private Image Image_Castle_Tab = null!;
    private Label Text_CastleName = null!;
    private Label Text_MunpaName_Tab = null!;
    private Image Image_MunpaMark_Tab = null!;
    private Label Text_TaxRate_Tab = null!;
    private Label Text_TaxRate_TributeT = null!;
    private Node _selected = null!;

    public int iCastleID { get; private set; }

    /// <summary>
    /// Kept in the mark's own node, so the value read and the mark drawn cannot differ.
    /// </summary>
    public bool IsSelected
    {
        get => _selected.Active;
        set => _selected.Active = value;
    }

    public void Show(_TextData_CastleInfo row, class_CastleInfo castle)
    {
        // Set first, because the castle's name below is looked up by it.
        iCastleID = row.iCastle_Index;
        Text_CastleName.Text = CastleWording.CastleName(iCastleID);
        Image_Castle_Tab.Sprite = Windows.GetSprite(row.strCastle_Icon, AtlasType.PictureUIAtlas);

        // A negative count means that nobody holds the castle, which then shows "-" and no mark; 0
        // already counts as held.
        var isHeld = castle.iDefenseSucCnt >= 0;
        Text_MunpaName_Tab.Text = isHeld ? castle.m_MunpaSimpleInfo.strName : "-";
        Image_MunpaMark_Tab.Node.Active = isHeld;
        if (isHeld)
            Image_MunpaMark_Tab.Sprite = Windows.GetMunpaIcon(castle.m_MunpaSimpleInfo.iMarkIDX);

        Text_TaxRate_Tab.Text = $"{Localized("UI.CASTLE.TAX_RATE")} {castle.iTaxRate}%";
        // Main castles (1) and world castles (2) show a tribute rate. For other types, such as
        // strongholds (0), the line is hidden and the method ends before wording it.
        Text_TaxRate_TributeT.Node.Active = row.iCastle_Type is 1 or 2;
        if (!Text_TaxRate_TributeT.Node.Active)
            return;
        // Only types 1 and 2 get this far, so whatever is not the world castle is a main castle
        // and takes the AREA caption.
        var caption = row.iCastle_Type == 2 ? "UI.CASTLE.TAX_RATE_TRIBUTE_ALL" : "UI.CASTLE.TAX_RATE_TRIBUTE_AREA";
        Text_TaxRate_TributeT.Text = $"{Localized(caption)} {castle.iTaxRate_Tribute}%";
    }

    public void ClickListitem() => Node.FindAbove<CastleUIContainer>()?.ClickCastleTab(this);

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out Image_Castle_Tab, 88),
                Kit.Column(
                        Kit.Text(out Text_CastleName, Theme.Strong).OneLine(),
                        Kit.Row(
                            Kit.Icon(out Image_MunpaMark_Tab, 32),
                            Kit.Text(out Text_MunpaName_Tab, Theme.Small).OneLine().Grow()
                        ),
                        Kit.Text(out Text_TaxRate_Tab, Theme.Caption).OneLine(),
                        Kit.Text(out Text_TaxRate_TributeT, Theme.Caption).OneLine()
                    )
                    .Grow(),
                Kit.Selection(out _selected)
            )
            .Backed("Card")
            .Pad(Theme.Unit)
            .Gap(Theme.Unit)
            .Height(168)
            .OnClick(ClickListitem);
}
