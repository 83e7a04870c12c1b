/*
 * Lays out the boss raid window: title, tabs and boss list, with the info dialog and the drop list
 * hidden in the layer above. Build fills the fields that Open, SetTab and ClickTab work on.
 */
namespace Sorvan.Client;

public sealed partial class BossRaidUIContainer
{
    /// <summary>The tab captions by kind of raid.</summary>
    private static readonly string[] TabKeys =
    [
        "UI.BOSS_RAID.TAB.REGION",
        "UI.BOSS_RAID.TAB.WORLD",
        "UI.BOSS_RAID.TAB.UNION",
        "UI.BOSS_RAID.TAB.EVENT",
        "UI.BOSS_RAID.TAB.FEDERATION",
    ];

    private Node _TitleContainer = null!;
    private Node _BossRaidInfo = null!;
    private TabBar _tabs = null!;
    private WorldBossContainer _worldBosses = null!;
    private DropItemContainer _DropItemContainer = null!;

    /// <summary>
    /// SetTab takes a tab's position as its raid kind, so TabKeys must keep the order of
    /// ENUM_BOSS_RAID_TYPE: UNION is 2, the third caption.
    /// </summary>
    private IReadOnlyList<Tab> _Tab_BossType => _tabs.Tabs;

    /// <summary>
    /// The info dialog's close callbacks only deactivate its own node, so the raid window stays
    /// open beneath it.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                _TitleContainer = Kit.TitleBar(
                    "UI.BOSS_RAID.TITLE",
                    Close,
                    Kit.IconButton("Icon_Info", ClickInfo).Named("BossRaidInfo")
                ),
                Kit.Tabs(out _tabs, Kit.TabsAt(TabKeys, ClickTab)),
                Kit.View(out _worldBosses).Grow()
            ),
            _BossRaidInfo = Kit.Modal(
                    Kit.Dialog(
                        "UI.BOSS_RAID.INFO.TITLE",
                        () => _BossRaidInfo.Active = false,
                        Kit.Text("UI.BOSS_RAID.INFO.TEXT").Width(900)
                    ),
                    () => _BossRaidInfo.Active = false
                )
                .ClosesOnBack(BackFloor.Top, () => _BossRaidInfo.Active = false)
                .Hidden(),
            Kit.View(out _DropItemContainer).Hidden()
        );
}
