/*
 * Builds the node tree of the upgrade window once and keeps references to the parts that the rest
 * of the class drives. Clicks on the tabs, type rows and grade buttons go to ClickTabButton,
 * ClickTypeButton and ClickRankButton. The grade pop-out, the obtain list, the item detail, the
 * attempt scene and the rules start hidden beside the main screen. The references are null or
 * empty until Build has run.
 */
namespace Sorvan.Client;

public sealed partial class ItemEquipmentUpgradeInfoUIContainer
{
    /// <summary>
    /// The order must follow the values of Enum_EquipmentUpgradeInfo_Tab, because ClickTabButton
    /// casts its number to that enum and also uses it to pick the type rows.
    /// </summary>
    private static readonly string[] TabKeys =
    [
        "UI.EQUIPMENT_UPGRADE.TAB.WEAPON",
        "UI.EQUIPMENT_UPGRADE.TAB.ARMOR",
        "UI.EQUIPMENT_UPGRADE.TAB.ACCESSORY",
    ];

    /// <summary>The grade buttons of the pop-out, in the order of their dots.</summary>
    private static readonly (string Key, Enum_EquipmentUpgradeInfo_Rank Rank)[] RankButtons =
    [
        ("UI.EQUIPMENT_UPGRADE.RANK.ALL", Enum_EquipmentUpgradeInfo_Rank.All),
        ("DATA.ITEM_RANK.RARE", Enum_EquipmentUpgradeInfo_Rank.Rare),
        ("DATA.ITEM_RANK.HERO", Enum_EquipmentUpgradeInfo_Rank.Hero),
        ("DATA.ITEM_RANK.LEGEND", Enum_EquipmentUpgradeInfo_Rank.Legend),
    ];

    private TabBar _tabs = null!;
    private TabBar _types = null!;
    private Node _title = null!;
    private Node _rankTab = null!;
    private EquipmentUpgradeListUIContainer _list = null!;
    private EquipmentUpgradeMakeUIContainer _make = null!;
    private ItemEquipmentUpgradeGetList _getList = null!;
    private ItemMakeDetailView _detail = null!;
    private ItemEquipmentUpgradeTry _try = null!;

    public Node TitleContainer => _title;
    public TabBar MainTabs => _tabs;
    public Node RankTab => _rankTab;
    public Tab[] ListItem_Type { get; private set; } = [];
    /// <summary>
    /// Indexed by button position and not by grade value: 0 is the dot for all grades, and Light
    /// subtracts 2 from an item's grade, so Rare (3) lights dot 1 and Legend (5) lights dot 3.
    /// </summary>
    public Node[] Image_Badge_Rank { get; } = new Node[RankButtons.Length];
    public EquipmentUpgradeListUIContainer EquipmentUpgradeListUIContainer => _list;
    public EquipmentUpgradeMakeUIContainer EquipmentUpgradeMakeUIContainer => _make;
    public ItemEquipmentUpgradeGetList ItemEquipmentUpgradeGetList => _getList;
    public ItemMakeDetailView ItemMakeDetailView => _detail;
    public ItemEquipmentUpgradeTry EquipmentUpgradeTry => _try;
    public EquipUpgradeRuleInfo EquipmentUpRuleInfo { get; private set; } = null!;

    /// <summary>The type buttons' keys, as the first tab's rows give them.</summary>
    private static string[] TypeKeys()
    {
        // The buttons are made once, with enough rows for the longest tab, and StrTypeName
        // relabels them on a tab change. The first tab has to hold at least MostTypeRows entries,
        // now exactly six, or the loop would read past its end.
        var keys = new string[EquipmentUpgradeKinds.MostTypeRows];
        for (var row = 0; row < keys.Length; row++)
            keys[row] = EquipmentUpgradeKinds.TypeRows[0][row].Key;
        return keys;
    }

    protected override Node Build()
    {
        List<Node> grades = [];
        for (var i = 0; i < RankButtons.Length; i++)
        {
            // Declared inside the loop, so each button's handler captures its own rank and not the
            // value of the last pass.
            var (key, rank) = RankButtons[i];
            grades.Add(
                Kit.Stack(
                    Kit.Button(key, () => ClickRankButton((int)rank)).Width(240),
                    Kit.Badge(out Image_Badge_Rank[i])
                )
            );
        }
        var node = Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.EQUIPMENT_UPGRADE.TITLE",
                        Close,
                        Kit.IconButton("Icon_Help", ButtonInfoClick).Tooltip("UI.EQUIPMENT_UPGRADE.RULES")
                    )
                    .Ref(out _title),
                Kit.Row(
                        Kit.Column(
                                Kit.Tabs(out _tabs, Kit.TabsAt(TabKeys, ClickTabButton)),
                                Kit.Row(
                                        Kit.SideTabs(out _types, Kit.TabsAt(TypeKeys(), ClickTypeButton)).Width(240),
                                        Kit.Well(
                                                Kit.View(out _list).Grow(),
                                                Kit.Text("UI.EQUIPMENT_UPGRADE.EMPTY", Theme.Quiet).Centered().Hidden()
                                            )
                                            .Grow()
                                    )
                                    .Gap(2 * Theme.Unit)
                                    .Grow()
                            )
                            .Gap(2 * Theme.Unit)
                            .Width(720),
                        Kit.View(out _make).Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.Bubble([Kit.Text("UI.EQUIPMENT_UPGRADE.RANK.CHOOSE", Theme.Caption), .. grades])
                .Gap(Theme.Unit)
                .Solid()
                .At(Align.TopLeft, 280, -200)
                .Hidden()
                .Ref(out _rankTab),
            Kit.View(out _getList).Hidden(),
            Kit.View(out _detail).Hidden(),
            Kit.View(out _try).Hidden(),
            Kit.View(out EquipUpgradeRuleInfo rules).Hidden()
        );
        // A property cannot be passed as an out argument, so the rules view arrives in a local and
        // is stored here.
        EquipmentUpRuleInfo = rules;
        // Copied only after the side tabs exist. Other methods index this array by type row, so
        // its order has to stay that of TypeRows.
        ListItem_Type = [.. _types.Tabs];
        return node;
    }
}
