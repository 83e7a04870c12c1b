/*
 * Lays out the panel that compares a form's present jade lines with the rolled ones and offers to
 * keep or drop them. Build makes both columns through Lines, which fills the row list it is given,
 * so the same place in either list is the same slot of the form. Open, JadeBuyeoResult and
 * JadeBuyeoApplyResult then show and hide these rows.
 */
namespace Sorvan.Client;

public sealed partial class JadeResultContainer
{
    public Label _Text_Title { get; private set; } = null!;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Node _Image_EffAlpha_Before { get; private set; } = null!;
    public Node _Image_EffAlpha_After { get; private set; } = null!;
    public Button _Button_Type1_Cancel { get; private set; } = null!;
    public Button _Button_Type1_Confirm { get; private set; } = null!;
    public List<Jade_Stat> _Jade_Stat_Before { get; } = [];
    /// <summary>
    /// JadeBuyeoResult writes word n into row n and leaves the row hidden when the word is 0; row 2
    /// starts its effect after 0.2 seconds.
    /// </summary>
    public List<Jade_Stat> _Jade_Stat_After { get; } = [];

    protected override Node Build()
    {
        // Neither button sends an answer directly: both ask through the confirm dialog first, and
        // the title bar's close does too while a result is unanswered.
        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine(), ClickClose),
                    Kit.Row(Kit.View(out DoongapIcon icon).Size(Theme.ItemSize)).Centered(),
                    Kit.Row(
                            Lines("UI.DOONGAP.JADE.BEFORE", _Jade_Stat_Before, "JadeBefore", out var before),
                            Lines("UI.DOONGAP.JADE.AFTER", _Jade_Stat_After, "JadeAfter", out var after)
                        )
                        .Gap(2 * Theme.Unit)
                        .Grow(),
                    Kit.Actions(
                        Kit.Button(out var cancel, "UI.DOONGAP.JADE.DROP", ClickCancel).Named("JadeDrop"),
                        Kit.Button(out var keep, "UI.DOONGAP.JADE.KEEP", ClickConfirm, ButtonKind.Primary)
                            .Named("JadeKeep")
                    )
                )
                .Size(1320, 760)
        );
        (_Text_Title, _DoongapIcon, _Image_EffAlpha_Before, _Image_EffAlpha_After) = (title, icon, before, after);
        (_Button_Type1_Cancel, _Button_Type1_Confirm) = (cancel, keep);
        return node;
    }

    /// <summary>
    /// Rows join the list as the sequence is enumerated, so it must be walked just once or the list
    /// would gain duplicates.
    /// </summary>
    private static Node Lines(string key, List<Jade_Stat> rows, string name, out Node glow) =>
        Kit.Column(
                Kit.Text(key, Theme.Subheading).OneLine().Centered(),
                SinSung_Stat.Well(
                    Enumerable
                        .Range(0, DEFINE.MAX_JADE_COUNT)
                        .Select(place =>
                            Jade_Stat.Plain(out var row).Named($"{name}_{place}").Also(_ => rows.Add(row))
                        ),
                    out glow
                )
            )
            .Gap(Theme.Unit)
            .Grow();
}
