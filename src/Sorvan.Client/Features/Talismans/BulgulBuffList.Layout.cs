/*
 * Lays out the buff list as a scrolling column of rows beside a panel of fixed width with the
 * learned buffs, the time left and the reset and rent buttons. Build only creates the nodes and
 * keeps references to them; CreateListItem adds the rows later, and SetList and SetTime write the
 * texts.
 */
namespace Sorvan.Client;

public sealed partial class BulgulBuffList
{
    private const float SideWidth = 560;

    public Node _ContentsRectTr { get; private set; } = null!;
    public Label _BuffListText { get; private set; } = null!;
    public Label _BuffTimeText { get; private set; } = null!;
    public Label _Text_AllEffect { get; private set; } = null!;
    public Button _RentalButton { get; private set; } = null!;
    public BulgulBuffRentalConfirm _RentalConfirm { get; private set; } = null!;

    protected override Node Build()
    {
        // The reset button reads Container at the click, not while the tree is built, which lets
        // the window assign it after creating this view.
        var node = Kit.Row(
                Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out var rows)).Grow()).Grow(),
                Kit.Panel(
                        Kit.Text(out var caption, Theme.Subheading).OneLine().Also(_ => _Text_AllEffect = caption),
                        Kit.Well(
                                Kit.Scroll(Kit.Text(out var learned, Theme.Body).Also(_ => _BuffListText = learned))
                                    .Grow()
                            )
                            .Grow(),
                        Kit.Text(out var time, Theme.Body.In(Theme.Gold)).OneLine().Also(_ => _BuffTimeText = time),
                        Kit.Row(
                                Kit.Button("UI.BULGUL.RESET_BUTTON", () => Container.ClickResetBulgul()).Grow(),
                                Kit.Button(out var rent, "UI.BULGUL.RENT", ClickBuffRental, ButtonKind.Primary)
                                    .Grow()
                                    .Also(_ => _RentalButton = rent)
                            )
                            .Gap(Theme.Unit)
                    )
                    .Width(SideWidth)
            )
            .Gap(2 * Theme.Unit)
            .Stretch();
        _ContentsRectTr = rows;
        // One rental dialog is made here, hidden, and used again each time: ClickBuffRental shows
        // and fills it, and its Close only hides it.
        Kit.View(out BulgulBuffRentalConfirm dialog, active: false).Stretch().SetParent(node);
        _RentalConfirm = dialog;
        return node;
    }
}
