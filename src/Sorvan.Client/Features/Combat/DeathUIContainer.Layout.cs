/*
 * Builds the node tree of the death screen and fills the fields through which the rest of the
 * class drives it. Build puts a field report, a dungeon report and one row of buttons into a
 * single panel. Both reports are created together, and Appear later shows one and hides the other,
 * so neither may rely on the other being visible. The labels start without text of their own;
 * DeathUIOpen and its helpers write them at each death.
 */
namespace Sorvan.Client;

public sealed partial class DeathUIContainer
{
    private const float PanelWidth = 840;
    /// <summary>
    /// ShowLosses walks the icons and not the losses, so a sixth lost item would be neither drawn
    /// nor counted.
    /// </summary>
    private const int MostLostItems = 5;

    /// <summary>
    /// Wraps the backdrop and the panel alike, so its one Opacity value fades the entire screen.
    /// </summary>
    private Group _veil = null!;
    private Node MainCon = null!;
    private Label Text_Killer = null!;
    private Node KillerMunpaBg = null!;
    private Image Image_Munpa = null!;
    private Label Text_Munpa = null!;
    private Label Text_Msg = null!;
    private Label Text_DeadTime = null!;
    private Label Text_LossExp = null!;
    private Label Text_PKPoint = null!;
    private Node _lostItems = null!;
    /// <summary>
    /// The slots are filled by the lazy Select in FieldReport, as Kit.Row enumerates it. Going
    /// through that sequence a second time would make new icons and overwrite these.
    /// </summary>
    private readonly ItemIcon[] _itemIcons = new ItemIcon[MostLostItems];

    private Node DungeonCon = null!;
    private Label Text_Pos = null!;
    private Label Text_DeadTime2 = null!;
    private Label Text_ResurrectionCount = null!;
    private Label Text_RestoreExplain = null!;

    private Node Button_Type1_Resurrection = null!;
    private Label Text_Button_Confirm = null!;
    private Node Button_Type1_Resurrection_Dia = null!;
    private Node Button_Type1_Resurrection_Castle = null!;
    private Button Button_Type1_Resurrection_Dungeon = null!;

    protected override Node Build() =>
        Kit.Layer(
                Kit.Picture("Death_Veil").Stretch().Solid(),
                Kit.Column(
                        Kit.Row(Kit.Icon("Death_Incense", 168)).Centered(),
                        Kit.Text("UI.DEATH.TITLE", Theme.Title).Centered(),
                        Kit.Panel(FieldReport().Ref(out MainCon), DungeonReport().Ref(out DungeonCon), WaysBack())
                    )
                    .Gap(2 * Theme.Unit)
                    .Width(PanelWidth)
                    .At(Align.Center)
            )
            .With(new Group(), out _veil);

    /// <summary>
    /// Text_Msg has Rich switched off because it shows strKillMsg as it came with the death, and
    /// tags in it must not act as markup. Text_PKPoint, by contrast, needs its markup for the red
    /// loss.
    /// </summary>
    private Node FieldReport() =>
        Kit.Column(
            Kit.Text("UI.DEATH.KILLER", Theme.Quiet).Centered(),
            Kit.Text(out Text_Killer, Theme.Heading.In(Theme.Danger)).Centered(),
            Kit.Row(Kit.Icon(out Image_Munpa, 36), Kit.Text(out Text_Munpa).OneLine())
                .Centered()
                .Ref(out KillerMunpaBg),
            Kit.Text(out Text_Msg, Theme.Quiet).Centered().Also(_ => Text_Msg.Rich = false),
            Kit.Well(
                    Kit.Property("UI.DEATH.TIME", out Text_DeadTime),
                    Kit.Property("UI.DEATH.LOST_EXP", out Text_LossExp),
                    Kit.Property("UI.DEATH.PK_POINT", out Text_PKPoint)
                )
                .Pad(2 * Theme.Unit),
            Kit.Column(
                    Kit.Section("UI.DEATH.LOST_ITEMS"),
                    Kit.Row(Enumerable.Range(0, MostLostItems).Select(place => Kit.Item(out _itemIcons[place])))
                        .Centered()
                )
                .Ref(out _lostItems)
        );

    /// <summary>
    /// Has labels of its own for facts that the field report shows too, such as Text_DeadTime2
    /// beside Text_DeadTime, since the two reports are separate branches of the tree.
    /// </summary>
    private Node DungeonReport() =>
        Kit.Column(
            Kit.Well(
                    Kit.Property("UI.DEATH.PLACE", out Text_Pos),
                    Kit.Property("UI.DEATH.TIME", out Text_DeadTime2),
                    Kit.Property("UI.DEATH.REVIVALS_LEFT", out Text_ResurrectionCount)
                )
                .Pad(2 * Theme.Unit),
            Kit.Text(out Text_RestoreExplain, Theme.Quiet).Centered()
        );

    /// <summary>
    /// Creates the buttons for all kinds of map at once. DeathUIOpen and Appear decide which are
    /// active, and ClickResurrection checks the map again when one is pressed.
    /// </summary>
    private Node WaysBack() =>
        Kit.Actions(
            Kit.Button(
                    () => ClickResurrection(Revival.InPlace),
                    ButtonKind.Plain,
                    Kit.Icon("Goods_01", 36),
                    Kit.Text("UI.DEATH.RESURRECTION_PLACE", Theme.Strong).OneLine()
                )
                .Ref(out Button_Type1_Resurrection_Dia),
            Kit.Button(out Button_Type1_Resurrection_Dungeon, "UI.DEATH.RESURRECTION_PLACE", ClickResurrectionDungeon),
            Kit.Button(
                    () => ClickResurrection(Revival.Normal),
                    ButtonKind.Primary,
                    Kit.Text(out Text_Button_Confirm, Theme.Strong).OneLine().Centered()
                )
                .Ref(out Button_Type1_Resurrection),
            Kit.Button("UI.DEATH.RESURRECTION_CASTLE", () => ClickResurrection(Revival.Castle), ButtonKind.Primary)
                .Ref(out Button_Type1_Resurrection_Castle)
        );
}
