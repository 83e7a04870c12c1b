/*
 * Builds the node trees of the package panel and of its step rows, and keeps references to the
 * parts that change later. Nothing here decides what is shown: SetWelcomePackage switches the
 * nodes and fills the labels, and the drawing methods do the same for each row. The rows and their
 * reward slots are made once, in Build, and are reused for whichever event is shown, so the list
 * indexes used elsewhere depend on the order in which they are added here.
 */
namespace Sorvan.Client;

public sealed partial class WelcomePackageCon
{
    /// <summary>The most steps that one package or charge event may have.</summary>
    public const int StepRows = 10;

    /// <summary>
    /// A row's index here is the step's position in the event, and also the position of its claimed
    /// flag, so the order must not change.
    /// </summary>
    public List<ListItem_WelcomePackage> ListItem_WelcomePackage { get; } = [];
    public Image Image_EventBG { get; private set; } = null!;
    public Label Title_Text { get; private set; } = null!;
    public Label Title2_Text { get; private set; } = null!;
    public Label Text_EventPeriod { get; private set; } = null!;

    /// <summary>The shade over a package whose period has not begun for the player.</summary>
    public Node Image_NotPurchasedInActive { get; private set; } = null!;

    /// <summary>
    /// Kept so that SetWelcomePackage can scroll to the last step that is claimed or ready to
    /// claim.
    /// </summary>
    public ScrollView ScrollRect { get; private set; } = null!;

    private Node _ShopButton = null!;
    private Node _LockHolder = null!;
    private Node _HideObject = null!;
    private Node _StackChargeFrame = null!;
    private Label _StackChargeText = null!;

    // The figures beside the title: a traveller's pack for growth packages, a heap of coins for charge events.
    private Node _PackageFigure = null!;
    /// <summary>
    /// Starts hidden. SetWelcomePackage turns both figures off and then at most one on, so the two
    /// do not show together.
    /// </summary>
    private Node _ChargeFigure = null!;

    protected override Node Build()
    {
        // The query is lazy: a row is made and added to the list only as the sequence is walked.
        // It must be walked just once, or a second set of rows would join the list.
        var rows = Enumerable
            .Range(0, StepRows)
            .Select(_ => Kit.View(out ListItem_WelcomePackage row).Also(_ => ListItem_WelcomePackage.Add(row)));
        return Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Package_Traveller"),
                Kit.Column(
                        Kit.Row(
                            EventPanelLayout.BundleIcon("Item_Scroll_Secret", 96).Ref(out _PackageFigure),
                            Kit.Icon(EventPanelTexts.Coins, 96).Hidden().Ref(out _ChargeFigure),
                            Kit.Column(
                                    Kit.Text(out var title, Theme.Heading).OneLine(),
                                    Kit.Text(out var subtitle, Theme.Quiet),
                                    Kit.Text(out var period, Theme.Small)
                                )
                                .Grow(),
                            Kit.Row(Kit.Text(out _StackChargeText, Theme.Strong).OneLine())
                                .Backed("Plate")
                                .Pad(2 * Theme.Unit, Theme.Unit)
                                .Hidden()
                                .Ref(out _StackChargeFrame),
                            Kit.Button("UI.EVENT.GO_SHOP", ClickGoShop, ButtonKind.Primary).Ref(out _ShopButton)
                        ),
                        Kit.Stack(
                                Kit.Scroll(out var scroll, rows).Stretch(),
                                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var notBought)
                            )
                            .Grow()
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch(),
                Kit.View(out EventLockObject padlock, active: false).Stretch().Also(it => _LockHolder = it),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out _HideObject)
            )
            .Also(_ =>
            {
                (Image_EventBG, Title_Text, Title2_Text, Text_EventPeriod) = (background, title, subtitle, period);
                (Image_NotPurchasedInActive, ScrollRect) = (notBought, scroll);
            })
            .Stretch();
    }
}

public sealed partial class ListItem_WelcomePackage
{
    /// <summary>
    /// A growth step gives each slot a fixed role, while a charge step fills the slots by their
    /// position in its table lists. Both index up to 3, so fewer slots would break them.
    /// </summary>
    public const int Slots = 4;

    public Label Text_Title { get; private set; } = null!;
    public List<RewardItemCon> RewardItemCon { get; } = [];
    /// <summary>
    /// Makes a new list on each read, in slot order; the icons in it are the slots' own, so
    /// changing an icon through it takes effect.
    /// </summary>
    public IReadOnlyList<ItemIcon> ItemIcon => [.. RewardItemCon.Select(slot => slot.ItemIcon)];
    /// <summary>
    /// Shares one stack with the claim button. DrawState hides this text when it shows the button;
    /// for the other states ShowProgress is given both.
    /// </summary>
    public Label Text_Progress { get; private set; } = null!;
    public Node Button_Type1_Reward { get; private set; } = null!;

    /// <summary>The shade over a step of a package that the player does not own.</summary>
    public Node Image_InActive { get; private set; } = null!;

    protected override Node Build()
    {
        // Lazy like the panel's rows, so the four slots come into being, and into RewardItemCon,
        // when the row takes them in.
        var slots = Enumerable
            .Range(0, Slots)
            .Select(_ => Kit.View(out RewardItemCon slot).Also(_ => RewardItemCon.Add(slot)));
        return Kit.Stack(
                Kit.ListRow(
                        Kit.Text(out var title, Theme.Strong).OneLine().Width(360),
                        Kit.Row(slots).Grow(),
                        Kit.Stack(
                                Kit.Button("UI.EVENT.REWARD.TAKE", ClickReward, ButtonKind.Primary).Ref(out var button),
                                Kit.Text(out var progress, Theme.Strong).OneLine().Centered().Hidden()
                            )
                            .Width(240)
                    )
                    .Stretch(),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var inactive)
            )
            .Height(Theme.ItemSize + 4 * Theme.Unit)
            .Also(_ =>
                (Text_Title, Text_Progress, Button_Type1_Reward, Image_InActive) = (title, progress, button, inactive)
            );
    }
}
