/*
 * Lays out the jade imbuing panel: the form's lines beside the jade stacks, price and roll button,
 * with the rate table as a layer of its own. Build creates a fixed pool of line and material rows
 * and stores the parts in properties; Open and the later refills only fill, show and hide them.
 * Open calls EnsureBuilt before it touches the parts, since the single ones are null until Build
 * has stored them.
 */
namespace Sorvan.Client;

public sealed partial class JadeContainer
{
    /// <summary>
    /// Caps what the list can show: SetBuyeoItemList stops at the last row, so of ten sorted stacks
    /// the first eight appear.
    /// </summary>
    private const int MaterialRows = 8;
    /// <summary>
    /// Handed to the cover on the roll button; while its Image_Cool is active, ClickJadeBuyeo drops
    /// clicks of type CooledRoll.
    /// </summary>
    private const float CoolSeconds = 1.5f;

    public Label _Text_Title { get; private set; } = null!;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Label _Text_My { get; private set; } = null!;
    public Label _Text_Cost { get; private set; } = null!;
    public Button _Button_Type1_JadeBuyeo { get; private set; } = null!;
    public SimpleVerticalCoolManager _CoolTime { get; private set; } = null!;
    public Node _Image_EffAlpha_Before { get; private set; } = null!;
    public Node _Image_Selected { get; private set; } = null!;
    /// <summary>
    /// The index is the line's place, and GetLockBit turns it into a bit: locks on places 0 and 2
    /// give 1 + 4 = 5.
    /// </summary>
    public List<Jade_Stat> _Jade_Stat_Before { get; } = [];
    public List<ListItem_BuyeoItem> _ListItem_BuyeoItem { get; } = [];
    public EnchantGachaRateUICon EnchantGachaRateUICon { get; private set; } = null!;

    /// <summary>
    /// Must run once per instance: it appends to the two row lists without clearing them, so a
    /// second run would leave stale rows ahead of the new ones.
    /// </summary>
    protected override Node Build()
    {
        var lines = Kit.Column(
                Enumerable
                    .Range(0, DEFINE.MAX_JADE_COUNT)
                    .Select(place =>
                        Kit.View(out Jade_Stat line).Named($"JadeLine_{place}").Also(_ => _Jade_Stat_Before.Add(line))
                    )
            )
            .Gap(Theme.Unit);
        var form = Kit.Panel(
                Kit.Row(
                        Kit.View(out DoongapIcon icon).Size(Theme.ItemSize),
                        Kit.Text("UI.DOONGAP.JADE.LINES", Theme.Subheading).Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Stack(
                        Kit.Well(lines, Kit.Spacer()).Stretch(),
                        Kit.Picture("Glow").Tinted(Theme.Jade.WithAlpha(0.35f)).Stretch().Hidden().Ref(out var glow)
                    )
                    .Grow(),
                Kit.Text("UI.DOONGAP.JADE.LOCK_HINT", Theme.Quiet)
            )
            .Gap(2 * Theme.Unit)
            .Width(700);
        // A property cannot be passed as an out argument, so the parts land in locals first and
        // are stored here.
        _DoongapIcon = icon;
        _Image_EffAlpha_Before = glow;

        var materials = Kit.Panel(
                Kit.Row(
                        Kit.Text("UI.DOONGAP.JADE.MATERIAL", Theme.Subheading).OneLine().Grow(),
                        Kit.SmallButton("UI.DOONGAP.JADE.RATE", ClickOpenEnchantGachaRateUICon).Named("JadeRates")
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(
                        Kit.Scroll(
                                Kit.Column(
                                        Enumerable
                                            .Range(0, MaterialRows)
                                            .Select(at =>
                                                Kit.View(out ListItem_BuyeoItem row, active: false)
                                                    .Named($"JadeMaterial_{at}")
                                                    .Also(_ =>
                                                    {
                                                        // Bound once, because refills reuse the row and only
                                                        // change the stack it shows; ClickBuyeoItem reads
                                                        // ItemUnique at the click.
                                                        row.OnClick = ClickBuyeoItem;
                                                        // Added in display order, as SetBuyeoItemList pairs
                                                        // row n with entry n of _sortList.
                                                        _ListItem_BuyeoItem.Add(row);
                                                    })
                                            )
                                    )
                                    .Gap(Theme.Unit)
                            )
                            .Grow()
                    )
                    .Grow(),
                Kit.Row(
                        Kit.Cost("UI.DOONGAP.JADE.COST", out var cost, Reward.CoinIcon),
                        Kit.Spacer(),
                        Kit.Currency(out var mine, Reward.CoinIcon)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Button(out var roll, "UI.DOONGAP.JADE.ROLL", () => ClickJadeBuyeo(CooledRoll), ButtonKind.Primary)
                    .Named("JadeRoll")
            )
            .Gap(2 * Theme.Unit)
            .Grow();
        (_Text_Cost, _Text_My, _Button_Type1_JadeBuyeo) = (cost, mine, roll);
        roll.Node.With(Kit.View(out SimpleVerticalCoolManager cool));
        (_CoolTime, cool.fCoolTime, cool.ShowsSeconds) = (cool, CoolSeconds, false);

        var node = Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine(), ClickClose),
                    Kit.Row(form, materials).Gap(2 * Theme.Unit).Grow()
                )
                .Size(1560, 880)
        );
        _Text_Title = title;
        Kit.Selection(out var selected);
        // Open positions the marker itself, at zero under the panel's node, so the layout must
        // leave it alone.
        selected.IgnoresLayout = true;
        selected.SetParent(node);
        _Image_Selected = selected;
        Kit.View(out EnchantGachaRateUICon rates, active: false).Stretch().SetParent(node);
        rates.Node.ClosesOnBack(BackFloor.Top, rates.Close);
        EnchantGachaRateUICon = rates;
        return node;
    }
}
