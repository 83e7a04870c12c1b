/*
 * Builds the controls of the side panel and keeps the ones the rest of the class changes in
 * properties. Build lays out two columns: the totals, visible at first, and the details of a relic
 * or part, hidden at first. SetStat, SetRelic and SetRelicParts swap the columns and then switch
 * the button rows inside the details. Clicks lead straight to the handlers of the class, and
 * Material builds the cost area that relics and parts share.
 */
namespace Sorvan.Client;

public sealed partial class RelicRestoreEffectCon
{
    /// <summary>
    /// Fixed width of the whole panel; the two columns grow inside it.
    /// </summary>
    private const float Width = 620;

    /// <summary>
    /// This and the controls below hold null until Build has run, so nothing may touch them
    /// earlier.
    /// </summary>
    public Label TitleText { get; private set; } = null!;
    public Label EffectText { get; private set; } = null!;
    /// <summary>
    /// The whole cost area, so that one switch hides it when a relic is not in the table.
    /// </summary>
    public Node MaterialObject { get; private set; } = null!;
    public Label MaterialTitleText { get; private set; } = null!;
    /// <summary>
    /// Name of the item and the held amount, with colour tags in the text when too few are held.
    /// </summary>
    public Label MaterialText { get; private set; } = null!;
    public ItemIcon MaterialIcon { get; private set; } = null!;
    /// <summary>
    /// The cost in relic points, red when Hub.relicEnergy is below it. SetRelic writes 0 in white
    /// here.
    /// </summary>
    public Label DefaultMaterialText { get; private set; } = null!;
    /// <summary>
    /// Shown and hidden by itself, while the restore buttons are switched through their rows.
    /// </summary>
    public Button RelicOpenButton { get; private set; } = null!;
    public Button RestoreButton { get; private set; } = null!;
    public Button AutoRestoreButton { get; private set; } = null!;
    /// <summary>
    /// The row for a part that has not been restored yet. The row decides visibility, and the two
    /// buttons in it change their Interactable state.
    /// </summary>
    public Node RestoreButtons { get; private set; } = null!;
    public Button RestoreBackButton { get; private set; } = null!;
    public Button AutoRestoreBackButton { get; private set; } = null!;
    /// <summary>
    /// The row for a part that is already held. ButtonOff hides it together with RestoreButtons, so
    /// at most one of the two comes back.
    /// </summary>
    public Node RestoreBackButtons { get; private set; } = null!;
    /// <summary>
    /// The column for one relic or one part. It and RelicStatContents are switched together, one on
    /// and the other off.
    /// </summary>
    public Node RelicInfoContents { get; private set; } = null!;
    public Node RelicStatContents { get; private set; } = null!;
    public Label RelicStatText { get; private set; } = null!;
    /// <summary>
    /// Filled from 0 to 1 with the share of completed relics.
    /// </summary>
    public Image ComplateBar { get; private set; } = null!;
    public Label ComplateText { get; private set; } = null!;
    /// <summary>
    /// Takes turns with CloseButton: one puts the chances into EffectText, the other brings the
    /// effects back into the same label.
    /// </summary>
    public Button PercentageButton { get; private set; } = null!;
    public Button CloseButton { get; private set; } = null!;
    /// <summary>
    /// Mirrors bRestoreSkip. SetRestoreSkip writes to it with SetSilently, so setting it from code
    /// is kept apart from a click.
    /// </summary>
    public Toggle RestoreSkipButton { get; private set; } = null!;
    /// <summary>
    /// Starts inactive and is driven through SetPercentInfo, which SetRelicParts gives a part of
    /// type 1 that is not yet restored.
    /// </summary>
    public RelicRestorePercentage Percentage { get; private set; } = null!;

    /// <summary>
    /// The factories hand out the new control through an out variable, and the Also next to it
    /// stores that control in its property. A control added without this step cannot be reached by
    /// the other methods. The toggle's callback drops the new value, since RestoreSkipButtonClick
    /// flips the flag itself.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Column(
                        Kit.Text("UI.RELIC_RESOTRE.TOTAL", Theme.Subheading),
                        Kit.Well(
                                Kit.Scroll(Kit.Text(out var stats, Theme.Body).Also(_ => RelicStatText = stats)).Grow()
                            )
                            .Grow(),
                        Kit.Text("UI.RELIC_RESOTRE.COMPLETE", Theme.Quiet),
                        Kit.Gauge(out var bar, out var done, Theme.Jade)
                            .Also(_ => (ComplateBar, ComplateText) = (bar, done))
                    )
                    .Gap(Theme.Unit)
                    .Grow()
                    .Ref(out var summary)
                    .Also(_ => RelicStatContents = summary),
                Kit.Column(
                        Kit.Text(out var title, Theme.Subheading).OneLine().Also(_ => TitleText = title),
                        Kit.Well(Kit.Scroll(Kit.Text(out var effect, Theme.Body).Also(_ => EffectText = effect)).Grow())
                            .Grow(),
                        Kit.Row(
                            Kit.Button(out var rates, "UI.RELIC_RESOTRE.PERCENTAGE_VIEW", PercentageButtonClick)
                                .Also(_ => PercentageButton = rates),
                            Kit.Button(out var back, "UI.RELIC_RESOTRE.EFFECT_VIEW", CloseButtonClick)
                                .Hidden()
                                .Also(_ => CloseButton = back),
                            Kit.Spacer(),
                            Kit.View(out RelicRestorePercentage popup, active: false).Also(_ => Percentage = popup)
                        ),
                        Material(),
                        Kit.Row(
                                Kit.Toggle(out var skip, "UI.RELIC_RESOTRE.SKIP", _ => RestoreSkipButtonClick())
                                    .Also(_ => RestoreSkipButton = skip)
                            )
                            .Centered(),
                        Kit.Button(out var open, "UI.RELIC_RESOTRE.OPEN", ClickRelicOpenButton, ButtonKind.Primary)
                            .Hidden()
                            .Also(_ => RelicOpenButton = open),
                        Kit.Row(
                                Kit.Button(out var auto, "UI.RELIC_RESOTRE.AUTO_RESTORE", ClickAutoRestoreButton)
                                    .Grow()
                                    .Also(_ => AutoRestoreButton = auto),
                                Kit.Button(
                                        out var restore,
                                        "UI.RELIC_RESOTRE.RESTORE",
                                        ClickRestoreButton,
                                        ButtonKind.Primary
                                    )
                                    .Grow()
                                    .Also(_ => RestoreButton = restore)
                            )
                            .Gap(Theme.Unit)
                            .Hidden()
                            .Ref(out var restores)
                            .Also(_ => RestoreButtons = restores),
                        Kit.Row(
                                Kit.Button(
                                        out var autoBack,
                                        "UI.RELIC_RESOTRE.AUTO_RE_RESTORE",
                                        ClickAutoRestoreBackButton
                                    )
                                    .Grow()
                                    .Also(_ => AutoRestoreBackButton = autoBack),
                                Kit.Button(
                                        out var reroll,
                                        "UI.RELIC_RESOTRE.RE_RESTORE",
                                        ClickRestoreBackButton,
                                        ButtonKind.Primary
                                    )
                                    .Grow()
                                    .Also(_ => RestoreBackButton = reroll)
                            )
                            .Gap(Theme.Unit)
                            .Hidden()
                            .Ref(out var rerolls)
                            .Also(_ => RestoreBackButtons = rerolls)
                    )
                    .Gap(Theme.Unit)
                    .Grow()
                    .Hidden()
                    .Ref(out var info)
                    .Also(_ => RelicInfoContents = info)
            )
            .Width(Width);

    /// <summary>
    /// Stores its own column in MaterialObject, and Build places it between the effect text and the
    /// buttons. Caption, icon and amounts stay blank until SetRelic or SetRelicParts fills them,
    /// with the item as one cost and the relic points as the other.
    /// </summary>
    private Node Material() =>
        Kit.Column(
                Kit.Text(out var caption, Theme.Quiet).OneLine().Also(_ => MaterialTitleText = caption),
                Kit.Row(
                        Kit.Item(out var icon, 88).Also(_ => MaterialIcon = icon),
                        Kit.Text(out var material, Theme.Body).Grow().Also(_ => MaterialText = material)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Cost("UI.RELIC_RESOTRE.RELIC_POINTS", out var points, "Goods_Relic")
                    .Also(_ => DefaultMaterialText = points)
            )
            .Gap(Theme.Unit)
            .Ref(out var area)
            .Also(_ => MaterialObject = area);
}
