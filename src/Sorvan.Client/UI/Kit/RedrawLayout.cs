/*
 * Lays out the panel that the redraw flow works on and keeps hold of the widgets that change
 * later. Build makes the detail column, the change box and the list with its explanation, joins
 * them in one of two arrangements, and hands back the root node along with the filled parts.
 * Clicks leave through the delegates passed in, so no rule about prices or deadlines is decided
 * here. The widget properties are null until Build sets them, and the flow stores the parts only
 * after Build returns; its methods that touch them must therefore run later.
 */
namespace Sorvan.Client;

/// <summary>The widgets of a redraw panel, which its flow fills and the panel names in its own words.</summary>
public sealed class RedrawLayout
{
    /// <summary>
    /// A fitted box is the measured text plus the padding, but never below this: a text 100 high
    /// gives 166, one 20 high would give 86 and so gets 91.
    /// </summary>
    public const float LeastExplainHeight = 91;
    public const float ExplainPadding = 66;
    /// <summary>
    /// Breadth at which a fitted text is measured, whatever breadth the box really has in either
    /// arrangement.
    /// </summary>
    public const float ExplainWidth = 1100;
    /// <summary>
    /// Starting height, which stays unless the explanation is shown fitted.
    /// </summary>
    private const float ExplainHeight = 150;

    private RedrawLayout(View owner) => Owner = owner;

    /// <summary>The panel, on which the selection frame is parked while no row shows the entry chosen.</summary>
    public View Owner { get; }

    /// <summary>
    /// One frame serves the whole list: the flow moves it into the chosen row, and takes it back
    /// when that row turns to another entry.
    /// </summary>
    public Node Selection { get; private set; } = null!;
    public Label Cost { get; private set; } = null!;
    public Node CostRow { get; private set; } = null!;
    public Label Count { get; private set; } = null!;
    public Label Time { get; private set; } = null!;
    public Button Change { get; private set; } = null!;
    public Button Keep { get; private set; } = null!;
    public Button Bundle { get; private set; } = null!;
    public Label BundleLabel { get; private set; } = null!;
    public Label Explain { get; private set; } = null!;
    public Node ExplainBox { get; private set; } = null!;
    public Node ChangeBox { get; private set; } = null!;
    public Label ChangeInfo { get; private set; } = null!;
    public Label ChangeCost { get; private set; } = null!;

    internal static Node Build(
        out RedrawLayout parts,
        View owner,
        RecyclingScroll list,
        RedrawWords words,
        float? detailWidth,
        Action change,
        Action keep,
        Action bundle,
        Action<bool> answer,
        Node[] head
    )
    {
        var p = parts = new RedrawLayout(owner);
        // A property cannot be an out argument, so the widgets land in locals and are copied to
        // the parts below.
        var detail = Kit.Column([
                .. head,
                Kit.Cost(words.Cost, out var cost, "Goods_01").Ref(out var costRow),
                Kit.Text(out var count, Theme.Body).OneLine(),
                Kit.Text(out var time, Theme.Small.In(Theme.Gold)).OneLine(),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Button(out var changeButton, words.Change, change, ButtonKind.Primary).Grow(),
                        Kit.Button(out var keepButton, words.Keep, keep).Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(bundle, ButtonKind.Plain, Kit.Text(out var bundleLabel, Theme.Strong).OneLine())
                    .Ref(out var bundleButton),
            ])
            .Gap(Theme.Unit);
        // Without a width the detail's panel grows into the space beside the list.
        if (detailWidth is { } width)
            detail.Width(width);
        (p.Cost, p.CostRow, p.Count, p.Time) = (cost, costRow, count, time);
        (p.Change, p.Keep, p.Bundle, p.BundleLabel) = (
            changeButton,
            keepButton,
            bundleButton.Get<Button>(),
            bundleLabel
        );

        p.ChangeBox = RedrawChangeBox.Build(out var info, out var price, answer, words.Change, words.Cost);
        (p.ChangeInfo, p.ChangeCost) = (info, price);

        var listPanel = Kit.Panel(Kit.Well(list.Node.Grow()).Grow());
        var explainWell = Kit.Well(Kit.Scroll(Kit.Text(out var explain, Theme.Small)).Grow())
            .Height(ExplainHeight)
            .Ref(out var explainBox);
        var node = detailWidth is null
            // The list as broad as its cells of an item's size and its margins, the well's and the panel's, need; the
            // detail over the explanation beside it.
            ? Kit.Row(
                    listPanel.Width(list.BreadthFor(Theme.ItemSize) + 2 * (2 * Theme.Unit + 3 * Theme.Unit)),
                    Kit.Column(Kit.Panel(detail).Grow(), explainWell).Gap(2 * Theme.Unit).Grow()
                )
                .Gap(2 * Theme.Unit)
            : Kit.Row(Kit.Column(listPanel.Grow(), explainWell).Gap(2 * Theme.Unit).Grow(), Kit.Panel(detail))
                .Gap(2 * Theme.Unit);
        (p.Explain, p.ExplainBox) = (explain, explainBox);
        // Starts hidden on the root, since no row is chosen yet.
        p.Selection = Kit.Picture("Selection").Stretch().Hidden();
        p.Selection.SetParent(node);
        p.ChangeBox.SetParent(node);
        return node;
    }
}
