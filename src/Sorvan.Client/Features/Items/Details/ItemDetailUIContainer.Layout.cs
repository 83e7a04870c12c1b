/*
 * Builds the node tree of the item detail window and fills the fields through which the rest of
 * the class drives it. Build joins the details window with a comparison view that starts inactive;
 * Description and SideButtons make the two columns of the former. The out and Ref calls assign the
 * fields while the tree is being built, so nothing may read them before Build has run. Each block
 * toggle is stored under its ExplainBlock value and passes its click to ClickBlock.
 */
namespace Sorvan.Client;

public sealed partial class ItemDetailUIContainer
{
    private const float ButtonColumnWidth = 192;

    /// <summary>The toggles by <see cref="ExplainBlock"/>; the main block has none.</summary>
    private readonly Tab?[] _blockToggles = new Tab?[(int)ExplainBlock.Upgrade + 1];

    private ItemHeading _heading = null!;
    private ItemExplain _explain = null!;
    private InnerDetailUIContainer _comparison = null!;
    private Image _lockIcon = null!;
    private Tab Button_Compare = null!;
    private Label Text_Equip = null!,
        Text_Upgrade = null!;
    private Button _mainButton = null!,
        _upgradeButton = null!,
        Button_Exchange = null!,
        Button_Delete = null!,
        Button_Decomp = null!;
    private Node Button_Type1_Regist = null!,
        Button_ViewReward = null!,
        Button_Empower = null!,
        _Button_Sujib = null!,
        _Button_Make = null!,
        Text_NotDelete = null!;

    public InnerDetailUIContainer CompareUIContainer => _comparison;

    // For the tutorial to point at.
    public Button Button_Equip => _mainButton;
    public Button Button_Upgrade => _upgradeButton;
    /// <summary>
    /// The column made by SideButtons, reached as the parent of the upgrade button. Moving that
    /// button into another container changes what this returns.
    /// </summary>
    public Node BtnContainer_Content => _upgradeButton.Node.Parent!;

    protected override Node Build()
    {
        var padlock = Kit.IconButton("Icon_Lock2", LockClick).Named("Lock").Tooltip("UI.INVEN.ITEM.LOCK");
        var window = Kit.Window(
            Kit.TitleBar("UI.ITEM_DETAIL.TITLE", Close, padlock),
            Kit.Row(Description().Grow(), SideButtons().Width(ButtonColumnWidth)).Gap(1.5f * Theme.Unit).Grow()
        );
        var comparison = Kit.View(out _comparison, active: false);

        // Takes the first child of the padlock button to be its icon, so this depends on the order
        // in which Kit.IconButton adds its children.
        _lockIcon = padlock.Children[0].Get<Image>();
        // _explain is assigned by Description while the window above is built, so the handler can
        // only be attached after that.
        _explain.UpgradeStepClicked = ClickUpgradeStepPlusButton;
        _comparison.CloseClicked = CompareClose;
        // The caption is added here and not inside the view, because ItemIconDetailViewContainer
        // hosts the same kind of view without it.
        comparison.With(
            Kit.Plate(Kit.Text("UI.ITEM_DETAIL.WORN", Theme.SmallOverlay.In(Theme.Gain)).OneLine()).At(Align.Top, 0, 16)
        );
        return Kit.Layer(
            ItemPanels.Place(comparison, ItemPanels.Comparison),
            ItemPanels.Place(window, ItemPanels.Details)
        );
    }

    private static Node Toggle(out Tab toggle, string key, Action onClick)
    {
        var node = Kit.View(out toggle).Height(Theme.SmallControlHeight);
        toggle.Label.Wearing(Theme.Small with { Bold = true });
        (toggle.Label.Text, toggle.Button.Clicked) = (Localized(key), onClick);
        return node;
    }

    private Node Description() =>
        Kit.Column(
                Kit.View(out _heading),
                Kit.View(out _explain).Grow(),
                Kit.Button(EquipClick, ButtonKind.Primary, Kit.Text(out Text_Equip, Theme.Strong).OneLine())
                    .Named("MainAction")
                    .Ref(out _mainButton)
            )
            .Gap(1.5f * Theme.Unit);

    /// <summary>
    /// The four BlockToggle calls fill entries 1 to 4 of _blockToggles. Entry 0, for Main, stays
    /// null, which is why LightOpenBlock tests each entry for null.
    /// </summary>
    private Node SideButtons() =>
        Kit.Column(
                Toggle(out Button_Compare, "UI.INVEN.ITEM.COMPARE", ClickCompare),
                BlockToggle(ExplainBlock.SetItem, "UI.INVEN.SETEFF"),
                BlockToggle(ExplainBlock.Potential, "UI.INVEN.ITEM.POTENTIAL"),
                BlockToggle(ExplainBlock.PowerHorse, "UI.INVEN.ITEM.POWERS"),
                BlockToggle(ExplainBlock.Upgrade, "UI.INVEN.ITEM.UPGRADE_EFFECT"),
                Kit.Spacer(),
                Kit.SmallButton("UI.INVEN.ITEM.REGIST", RegistClick).Ref(out Button_Type1_Regist),
                Kit.SmallButton("UI.INVEN.ITEM.VIEW_REWARD", ClickButtonViewReward).Ref(out Button_ViewReward),
                Kit.SmallButton(out Text_Upgrade, "UI.ITEM.UPGRADE", UpgradeClick).Ref(out _upgradeButton),
                Kit.SmallButton("UI.INVEN.ITEM.EMPOWER", ClickEmpowerButton).Ref(out Button_Empower),
                Kit.SmallButton("UI.INVEN.ITEM.MAKE", ClickMake).Ref(out _Button_Make),
                Kit.SmallButton("UI.ITEM.SUJIB", ClickSujib).Ref(out _Button_Sujib),
                Kit.SmallButton("UI.INVEN.ITEM.EXCHANGE", ExchangeClick).Ref(out Button_Exchange),
                Kit.SmallButton("UI.INVEN.ITEM.DECOMP", ClickDecomp).Ref(out Button_Decomp),
                Kit.SmallButton("UI.INVEN.ITEM.DELETE", DeleteClick, ButtonKind.Danger).Ref(out Button_Delete),
                Kit.Text("UI.INVEN.ITEM.NOT_DELETE", Theme.Caption).Centered().Ref(out Text_NotDelete)
            )
            .Gap(Theme.Unit / 2);

    /// <summary>
    /// Valid only after Build, and only for a block that SideButtons gave a toggle. For Main the
    /// entry is null, and the ! merely silences the compiler.
    /// </summary>
    private Tab ToggleOf(ExplainBlock block) => _blockToggles[(int)block]!;

    private Node BlockToggle(ExplainBlock block, string key)
    {
        // The lambda captures this call's own block parameter, so each toggle keeps opening the
        // block it was made for.
        var node = Toggle(out var toggle, key, () => ClickBlock(block));
        _blockToggles[(int)block] = toggle;
        return node;
    }
}
