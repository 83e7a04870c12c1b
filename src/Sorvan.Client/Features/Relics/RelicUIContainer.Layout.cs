/*
 * Builds the node tree of the relic window and keeps the handles through which the rest of the
 * class drives it. Build fills the properties from out values and Also callbacks while the tree is
 * put together, so they are null until it has run. The tab indices must match the order of the
 * entries given to Kit.Tabs, because _ClickMainTab selects by them and the badges are found by
 * them.
 */
namespace Sorvan.Client;

public sealed partial class RelicUIContainer
{
    private const int RestoreTab = 0;
    private const int EventTabIndex = 1;
    private const int TributeTab = 2;

    private TabBar _tabs = null!;

    public Node TitleContainer { get; private set; } = null!;
    public Node EventTab => _tabs[EventTabIndex].Node;
    public RelicRegistCon RegistCon { get; private set; } = null!;
    public RelicOblationCon OblationCon { get; private set; } = null!;
    public Label RelicEnergyText { get; private set; } = null!;
    public RelicRuleInfo RelicRuleInfoObject { get; private set; } = null!;
    public AutoRestoreBackConfirm _AutoRestoreBackConfirm { get; private set; } = null!;

    /// <summary>The badges of the group tabs; the last is the event group's.</summary>
    public Node[] Image_Badge_RelicRegistTab => [_tabs[RestoreTab].Badge, _tabs[EventTabIndex].Badge];

    /// <summary>
    /// Kept out of the group badges, because BadgeOfGroup takes that array's last entry for the
    /// event group; adding this one there would send the event group's mark to the wrong tab.
    /// </summary>
    public Node Image_Badge_RelicOblationTab => _tabs[TributeTab].Badge;

    /// <summary>
    /// The first two tabs go through ClickRelicTab with a group number and the third through
    /// ClickMainTab, but they all end in _ClickMainTab. The two dialogs are created inactive.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.RELIC.TITLE",
                        Close,
                        Kit.Currency(out var energy, "Goods_Relic").Also(_ => RelicEnergyText = energy),
                        Kit.IconButton("Icon_Info", RuleInfoButtonClick)
                    )
                    .Ref(out var title)
                    .Also(_ => TitleContainer = title),
                Kit.Tabs(
                    out _tabs,
                    ("UI.RELIC.TAB.RESTORE", () => ClickRelicTab(0)),
                    ("UI.RELIC.TAB.EVENT", () => ClickRelicTab(TextData_RelicInfo.EventTab)),
                    ("UI.RELIC.TAB.TRIBUTE", () => ClickMainTab(RelicMainTab.Oblation))
                ),
                Kit.Stack(
                        Kit.View(out RelicRegistCon regist).Stretch().Also(_ => RegistCon = regist),
                        Kit.View(out RelicOblationCon oblation).Stretch().Also(_ => OblationCon = oblation)
                    )
                    .Grow()
            ),
            Kit.View(out AutoRestoreBackConfirm autoBack, active: false)
                .Stretch()
                .Also(_ => _AutoRestoreBackConfirm = autoBack),
            Kit.View(out RelicRuleInfo rules, active: false).Stretch().Also(_ => RelicRuleInfoObject = rules)
        );
}
