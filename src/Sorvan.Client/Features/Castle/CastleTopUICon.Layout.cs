/*
 * Lays out a siege status panel as one column: a single gauge, a row of three towers, a domination
 * block and a line for the remaining time. The first three start hidden, and the fields keep the
 * handles needed to show and update them. Tower adds its parts to six parallel lists, so one index
 * stands for the same tower in each. TeamColor is also ordered by position, from 0 for no holder
 * to 10 for the defenders.
 */
namespace Sorvan.Client;

public sealed partial class CastleTopUICon
{
    /// <summary>
    /// Number of towers that Build makes, and so the length of the six lists below once the panel
    /// is built.
    /// </summary>
    private const int Towers = 3;

    /// <summary>The towers' fills by holding team: none, teams 1 to 9, and the defenders.</summary>
    private static readonly Color[] TeamColor =
    [
        Theme.Muted,
        Color.Hex(0xC2452D),
        Color.Hex(0x4A86C5),
        Color.Hex(0xE0B84C),
        Color.Hex(0x7E5BB5),
        Color.Hex(0x3FA7A0),
        Color.Hex(0xD97A9B),
        Color.Hex(0xD9813A),
        Color.Hex(0xB8B8B8),
        Color.Hex(0x6DAA3E),
        Theme.Jade,
    ];

    private Node Single = null!;
    private Image Hp_Fill = null!;
    private Label Text_HpPer = null!;
    private Label Text_Explain = null!;
    private Label Text_MainCaslteRemainT = null!;
    private Node Multi = null!;
    /// <summary>
    /// Index 1 in this list and in the five after it belongs to the second tower, so nothing may be
    /// added to or removed from one of them alone.
    /// </summary>
    private readonly List<Label> Text_Multi_Explain = [];
    private readonly List<Label> Text_Multi_HpPer = [];
    private readonly List<Image> Hp_Multi_Fill = [];
    /// <summary>
    /// Holds the whole shield gauge, which starts hidden, so that its bar and percentage appear and
    /// vanish together.
    /// </summary>
    private readonly List<Node> MultiShield = [];
    private readonly List<Label> Text_Multi_ShiledPer = [];
    private readonly List<Image> Shield_Multi_Fill = [];
    private Node _DominationCon = null!;
    private Image _Image_DominationBar = null!;
    private Image _Image_DominationActiveBar = null!;
    private Label _Text_Team = null!;
    private Label _Text_Percent = null!;
    private Label _Text_DominationType = null!;

    /// <summary>
    /// The tower query is lazy: Tower runs as the query is enumerated, and a second enumeration
    /// would build more towers and lengthen the lists.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
                Kit.Column(
                        Kit.Text(out Text_Explain, Theme.Strong).OneLine().Centered(),
                        Kit.Gauge(out Hp_Fill, out Text_HpPer, Theme.Vermilion, 36)
                    )
                    .Gap(Theme.Unit / 2)
                    .Width(720)
                    .Ref(out Single)
                    .Hidden(),
                Kit.Row(Enumerable.Range(0, Towers).Select(_ => Tower())).Gap(2 * Theme.Unit).Ref(out Multi).Hidden(),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out _Text_Team, Theme.Strong).OneLine().Grow(),
                            Kit.Text(out _Text_DominationType, Theme.Small).OneLine(),
                            Kit.Text(out _Text_Percent, Theme.Strong).OneLine()
                        ),
                        Kit.Gauge(out _Image_DominationBar, Color.White, 28),
                        Kit.Gauge(out _Image_DominationActiveBar, Theme.Gold, 12)
                    )
                    .Width(720)
                    .Ref(out _DominationCon)
                    .Hidden(),
                Kit.Text(out Text_MainCaslteRemainT, Theme.Overlay.In(Theme.Gold)).OneLine().Centered()
            )
            .Backed("Bubble")
            .Pad(3 * Theme.Unit, 1.5f * Theme.Unit)
            .Gap(Theme.Unit);

    private Node Tower() =>
        Kit.Column(
                Kit.Text(out var explain, Theme.Small with { Bold = true }).OneLine().Centered(),
                Kit.Gauge(out var fill, out var percent, Theme.Muted, 32),
                Kit.Gauge(out var shield, out var shieldPercent, ShieldColor, 24).Ref(out var shieldNode).Hidden()
            )
            .Gap(Theme.Unit / 2)
            .Width(220)
            .Also(_ =>
            {
                // An out argument cannot append to a list, so the parts land in locals first and
                // are then added together, one to each list, which keeps the indexes aligned.
                Text_Multi_Explain.Add(explain);
                Hp_Multi_Fill.Add(fill);
                Text_Multi_HpPer.Add(percent);
                MultiShield.Add(shieldNode);
                Shield_Multi_Fill.Add(shield);
                Text_Multi_ShiledPer.Add(shieldPercent);
            });
}
