/*
 * Builds the window that sets a source form and its jade lines beside the chosen target, with the
 * candidates next to them. Build calls Side once for either half, and Side fills that half's row
 * list and icon socket; the rest of the class then switches and fills these widgets. They must
 * exist before Open uses them, which its call to EnsureBuilt sees to.
 */
namespace Sorvan.Client;

public sealed partial class DoongapSuccessionContainer
{
    public DoongapIcon DoongapIcon { get; private set; } = null!;
    public DoongapIcon DoongapSuccessionIcon { get; private set; } = null!;
    public List<SinSung_Stat> Jade_Stat_Before { get; } = [];
    public List<SinSung_Stat> Jade_Stat_After { get; } = [];
    public Node Image_EffAlpha_Before { get; private set; } = null!;
    public Node Image_EffAlpha_After { get; private set; } = null!;
    public Button Button_Type1_JadeBuyeo { get; private set; } = null!;
    public Node Image_Selected { get; private set; } = null!;
    public Node Image_NotRegist_Item { get; private set; } = null!;
    public DoongapSuccessionList DoongapSuccessionList { get; private set; } = null!;

    protected override Node Build()
    {
        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.DOONGAP_SUCCESSION.TITLE", Close),
                    Kit.Row(
                            Side("UI.DOONGAP_SUCCESSION.SOURCE", Jade_Stat_Before, out var source, out var sourceGlow),
                            Side("UI.DOONGAP_SUCCESSION.TARGET", Jade_Stat_After, out var target, out var targetGlow),
                            Kit.Column(
                                    Kit.Text("UI.DOONGAP_SUCCESSION.CANDIDATES", Theme.Subheading).OneLine(),
                                    Kit.Well(Kit.View(out DoongapSuccessionList candidates).Grow()).Grow()
                                )
                                .Gap(Theme.Unit)
                                .Width(5 * Theme.ItemSize + 8 * Theme.Unit)
                        )
                        .Gap(2 * Theme.Unit)
                        .Grow(),
                    Kit.Text("UI.DOONGAP_SUCCESSION.EXPLAIN", Theme.Quiet),
                    Kit.Actions(
                        Kit.Button(out var succeed, "UI.DOONGAP_SUCCESSION.SUCCEED", ClickConfirm, ButtonKind.Primary)
                            .Named("Succeed")
                    )
                )
                .Size(1620, 860)
        );
        (DoongapIcon, Image_EffAlpha_Before, Image_EffAlpha_After) = (source, sourceGlow, targetGlow);
        (DoongapSuccessionList, Button_Type1_JadeBuyeo) = (candidates, succeed);
        DoongapSuccessionIcon = target;
        // One frame serves the candidates: it starts under the window's root, and SetDoongapIcon
        // moves it under the tapped row. IgnoresLayout keeps it out of the arranging of whatever
        // parent it has.
        Kit.Selection(out var selected);
        selected.IgnoresLayout = true;
        selected.SetParent(node);
        Image_Selected = selected;
        return node;
    }

    /// <summary>
    /// Builds one half: heading, icon socket and DEFINE.MAX_JADE_COUNT hidden lines, which Open
    /// shows as far as the source has values.
    /// </summary>
    private Node Side(string key, List<SinSung_Stat> rows, out DoongapIcon icon, out Node glow)
    {
        var slot = Kit.Stack(Kit.Picture("Socket").Stretch(), Kit.View(out icon).Stretch()).Size(Theme.ItemSize);
        // The lists are compared by reference, which tells the target half even while both are
        // empty. That half alone gets the text asking for a choice, laid over the icon.
        if (rows == Jade_Stat_After)
        {
            Kit.Text("UI.DOONGAP_SUCCESSION.CHOOSE", Theme.Quiet)
                .Centered()
                .Stretch()
                .Ref(out var none)
                .SetParent(slot);
            Image_NotRegist_Item = none;
        }
        // The row query adds to the list as Well runs through it, so it has to be walked once; a
        // second pass would build and add the rows again.
        return Kit.Column(
                Kit.Text(key, Theme.Subheading).OneLine().Centered(),
                Kit.Row(slot).Centered(),
                SinSung_Stat.Well(
                    Enumerable
                        .Range(0, DEFINE.MAX_JADE_COUNT)
                        .Select(_ => Kit.View(out SinSung_Stat row, active: false).Also(_ => rows.Add(row))),
                    out glow
                )
            )
            .Gap(Theme.Unit)
            .Grow();
    }
}
