/*
 * Builds the row's node tree and keeps handles to the parts that the other half of the class
 * switches and fills. The pick and obtain buttons, the lock, the plus mark, the choice text and
 * the shade start hidden, and the state methods show them later. A tap on the row goes to Tapped,
 * which decides by Role, while the small buttons call their own handlers directly.
 */
namespace Sorvan.Client;

public sealed partial class ListItem_EquipmentUpgradeList
{
    public const float Height = 112;

    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _count = null!;
    private Label _select = null!;
    private Node _pick = null!;
    private Node _getList = null!;
    private Node _overlay = null!;
    private Node _lock = null!;
    private Node _badge = null!;
    private Node _potential = null!;
    private Node _selection = null!;
    private Node _info = null!;

    public Node Button_Info => _info;

    /// <summary>
    /// The pick button reads iCheck inside its lambda, when it is pressed, so a slot number set
    /// after the build still counts. The shade takes no hits, so a tap on a greyed row still
    /// reaches Tapped, and ClickInvenList is what turns it away by testing the shade.
    /// </summary>
    protected override Node Build() =>
        new Node("UpgradeRow")
            .Height(Height)
            .With(
                Kit.ListRow(
                        Kit.Stack(
                                Kit.Item(out _icon, 88),
                                Kit.Icon("Icon_Plus", 28).At(Align.BottomLeft, 2, 2).Hidden().Ref(out _potential)
                            )
                            .Size(88),
                        Kit.Column(Kit.Text(out _name, Theme.Strong), Kit.Text(out _count, Theme.Small).OneLine())
                            .Gap(0)
                            .Grow(),
                        Kit.Text(out _select, Theme.Caption.In(Theme.Gold)).OneLine().Hidden(),
                        Kit.SmallButton("UI.EQUIPMENT_UPGRADE.PICK", () => ClickSubSelectItem(iCheck))
                            .Hidden()
                            .Ref(out _pick),
                        Kit.SmallButton("UI.EQUIPMENT_UPGRADE.OBTAIN", ClickGetItemList).Hidden().Ref(out _getList),
                        Kit.Icon("Icon_Lock", 32).Hidden().Ref(out _lock),
                        Kit.IconButton("Icon_Info", ClickInfo).Ref(out _info)
                    )
                    .Stretch()
                    .OnClick(Tapped),
                Kit.Fill(Theme.Shade)
                    .Stretch()
                    .Hidden()
                    .Ref(out _overlay)
                    .Also(it => it.Get<Image>().TakesHits = false),
                Kit.Selection(out _selection),
                Kit.Badge(out _badge)
            );
}
