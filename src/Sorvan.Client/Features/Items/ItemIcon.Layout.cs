/*
 * Builds the node tree of an item icon and hands its nodes to the fields through out parameters
 * and Ref. The icon's state methods then set sprites, texts and visibility on those fields, so
 * Build has to run before any of them. The marks, the job icon and the picture start hidden, and
 * stay so until an item is shown that calls for them.
 */
namespace Sorvan.Client;

public sealed partial class ItemIcon
{
    private const float MarkSize = 28;
    private const float Inset = 4;

    private Image _picture = null!;
    private Label _figure = null!;
    private GradeFrame Image_GradeBg = null!;
    private Image Image_Job = null!;
    private Node EquipCon = null!;
    private Label Text_Sets = null!;
    private Node Image_Quick = null!;
    private Node Image_NotWearable = null!;
    private Node Image_Lock = null!;
    private Node Image_Timer = null!;
    private Label Text_1Day = null!;

    public Image Image_ItemIcon => _picture;

    /// <summary>The level or count in the corner.</summary>
    public Label Text_Up => _figure;

    /// <summary>
    /// The spacer in the top row parts the worn and quick marks from the timer and lock, which end
    /// up at the far side. Hidden marks are switched on one by one, without rebuilding the tree.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out Image_GradeBg).Stretch(),
                Picture(),
                Kit.Picture("Mark_Unusable").Stretch().Hidden().Ref(out Image_NotWearable),
                Kit.Row(
                        Kit.Row(Kit.Text(out Text_Sets, Theme.SmallOverlay).OneLine())
                            .Backed("Mark_Worn")
                            .Pad(Theme.Unit, 0)
                            .Height(MarkSize)
                            .Hidden()
                            .Ref(out EquipCon),
                        Mark("Mark_Quick", out Image_Quick),
                        Kit.Spacer(),
                        Mark("Mark_Timer", out Image_Timer),
                        Mark("Mark_Lock", out Image_Lock)
                    )
                    .Gap(0)
                    .Pad(Inset)
                    .Along(Align.Top),
                Kit.Icon(out Image_Job, MarkSize).At(Align.BottomLeft, Inset, Inset).Hidden(),
                Kit.Text(out Text_1Day, Theme.Overlay).OneLine().At(Align.Center).Hidden(),
                Kit.Text(out _figure, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -2 * Inset, Inset)
            )
            .Size(Theme.ItemSize);

    private static Node Mark(string sprite, out Node mark) => Kit.Icon(sprite, MarkSize).Hidden().Ref(out mark);

    /// <summary>Its margin is a share of the icon, so that an icon can have any size.</summary>
    private Node Picture()
    {
        // A short press on the picture reaches ClickItemIcon through this component. The anchors
        // set next leave a tenth free on each side: in an icon 100 wide the picture runs from 10
        // to 90.
        var picture = Kit.Picture(out _picture).Stretch().Hidden().With(new ItemIconButton(ClickItemIcon));
        (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.1f), new Vector2(0.9f));
        return picture;
    }
}
