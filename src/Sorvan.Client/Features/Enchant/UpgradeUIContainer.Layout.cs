/*
 * Lays out the enchanting frame: a title bar, the tab bar, and the two panels stacked in one
 * place. Both panels start hidden; Open and ClickMainTab in the other part of the class show one
 * after hiding both. Each tab passes its enum value, not its place, to ClickMainTab.
 */
namespace Sorvan.Client;

public sealed partial class UpgradeUIContainer
{
    /// <summary>The main tabs in order; a later kind of improvement adds its own.</summary>
    private static readonly (string Key, UpgradeTabType Tab)[] MainTabs =
    [
        ("UI.UPGRADE.TAB.COMMON", UpgradeTabType.TYPE_COMMON),
        ("UI.UPGRADE.TAB.MULTI", UpgradeTabType.TYPE_MULTI),
        ("UI.UPGRADE.TAB.DOWN", UpgradeTabType.TYPE_DOWN),
    ];

    /// <summary>
    /// Open lends the currency bar to this node, and CallUIAllOff has it taken back.
    /// </summary>
    private Node _goTitleContainer = null!;
    private TabBar _tabs = null!;
    private ItemUpgradeUIContainer _single = null!;
    private ItemMultiUpgradeUIContainer _multi = null!;

    protected override Node Build() =>
        Kit.FullScreen(
            Kit.TitleBar("UI.UPGRADE.TITLE", Close).Ref(out _goTitleContainer),
            Kit.Tabs(
                out _tabs,
                Kit.TabsAt(
                    MainTabs.Length,
                    place => MainTabs[place].Key,
                    place => ClickMainTab((int)MainTabs[place].Tab)
                )
            ),
            Kit.Stack(Kit.View(out _single).Stretch().Hidden(), Kit.View(out _multi).Stretch().Hidden()).Grow()
        );
}
