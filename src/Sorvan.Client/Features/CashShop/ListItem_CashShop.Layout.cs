/*
 * Builds the node tree of one shop row and keeps references to the parts that change with the
 * product. Build assigns them through out and Ref, so it must have run before the row is filled.
 * The picture stands left of a column of texts, and the disabled shade, recommendation mark and
 * bonus button lie over both. Parts that not every product needs start hidden, and the filling
 * code turns them on.
 */
namespace Sorvan.Client;

public sealed partial class ListItem_CashShop
{
    public const float Height = 232;

    private Label Text_Name = null!;
    private Image Image_Icon = null!;
    private Label Text_Price = null!;
    private Image Image_PriceIcon = null!;
    /// <summary>
    /// The badge around Text_Sale; its active state also tells SaleText whether there is a discount
    /// to report.
    /// </summary>
    private Node Image_Sale = null!;
    private Label Text_Sale = null!;
    /// <summary>
    /// Holds both the rate and the previous price, so one switch shows or hides the pair.
    /// </summary>
    private Node Image_DiscountRate = null!;
    private Label Text_DiscountRate = null!;
    private Label Text_PrevDiscountPrice = null!;
    private Label Text_LimitCnt = null!;
    private Label Text_LimitLv = null!;
    /// <summary>
    /// The node of the Text_RemainT label itself, so switching it shows or hides the countdown
    /// text. HasCountdown reads it.
    /// </summary>
    private Node Image_TimeBg = null!;
    private Label Text_RemainT = null!;
    /// <summary>
    /// Shade over the row, and also the only record that the row is disabled: IsDisabled and
    /// ClickListItem read its active state.
    /// </summary>
    private Node Image_InActive = null!;
    private Image _ImageRecomand = null!;
    private Node _Image_BonusItemButton = null!;
    private Label _StepText = null!;
    /// <summary>
    /// Index 0 is the check mark of an open step, index 1 the lock of a waiting one; ShowStep picks
    /// by these positions.
    /// </summary>
    private readonly Node[] _RelayStates = new Node[2];

    protected override Node Build() =>
        Kit.Row(
                Kit.Stack(Kit.Icon(out Image_Icon, Theme.ItemSize)).Backed("Well").Size(Theme.ItemSize + 16),
                Kit.Column(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine(),
                        Kit.Text(out Text_LimitCnt, Theme.Small).OneLine(),
                        Kit.Text(out Text_LimitLv, Theme.Small.In(Theme.Muted)).OneLine(),
                        Kit.Row(
                            Kit.Text(out _StepText, Theme.Small.In(Theme.Gold)).OneLine(),
                            Kit.Icon("Icon_Check", 28).Hidden().Ref(out _RelayStates[0]),
                            Kit.Icon("Icon_Lock", 28).Hidden().Ref(out _RelayStates[1])
                        ),
                        Kit.Spacer(),
                        Kit.Row(
                                Kit.Icon(out Image_PriceIcon, 36),
                                Kit.Text(out Text_Price, Theme.Strong).OneLine(),
                                Kit.Stack(Kit.Text(out Text_Sale, Theme.Small).OneLine().Centered())
                                    .Backed("Badge")
                                    .Pad(Theme.Unit, 0)
                                    .Hidden()
                                    .Ref(out Image_Sale),
                                Kit.Spacer(),
                                Kit.Row(
                                        Kit.Text(out Text_DiscountRate, Theme.Small.In(Theme.Danger)).OneLine(),
                                        Kit.Text(out Text_PrevDiscountPrice, Theme.Caption).OneLine()
                                    )
                                    .Hidden()
                                    .Ref(out Image_DiscountRate)
                            )
                            .Gap(Theme.Unit),
                        Kit.Text(out Text_RemainT, Theme.Caption).OneLine().Hidden().Ref(out Image_TimeBg)
                    )
                    .Gap(2)
                    .Grow()
            )
            .Gap(2 * Theme.Unit)
            .Pad(2 * Theme.Unit)
            .With(
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Picture(out _ImageRecomand).Size(96, 40).At(Align.TopRight, 8, 8).Hidden(),
                Kit.IconButton("Icon_Gift", ClickShowBonusItemUI)
                    .At(Align.BottomRight, 8, 8)
                    .Hidden()
                    .Ref(out _Image_BonusItemButton)
            )
            .Backed("Card")
            .Height(Height)
            .OnClick(ClickListItem);
}
