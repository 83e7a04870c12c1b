/*
 * Builds the quick settings panel: the potion cells, the columns of options, the quick-slot
 * release row and a footer. Build fills the fields that start as null, so Open and the tutorial
 * can use them only once it has run. The options come from SettingOptions, some adapted here, and
 * each cell steps through the choices of one.
 */
using static Sorvan.Client.SettingOptions;

namespace Sorvan.Client;

public sealed partial class QuickSettingUIContainer
{
    private const float PanelWidth = 1640;
    private const float ButtonWidth = 184;

    private readonly PotionSetting _health = PotionSetting.ForHealth();
    private readonly PotionSetting _mana = PotionSetting.ForMana();
    private Node QuickSlotUIParent_Setting = null!;
    private Node _releaseHint = null!;
    private Label Text_ClientVersion = null!;

    // What the tutorial points at.
    public Node AutoHPCon { get; private set; } = null!;
    public Node AutoMPCon { get; private set; } = null!;
    public Slider Slider_HP => _health.Slider;
    public Slider Slider_MP => _mana.Slider;

    /// <summary>The switches of the automatic health and mana potions.</summary>
    public Node[] OnOffSwitches => field ??= [AutoHPCon.Children[^1], AutoMPCon.Children[^1]];

    /// <summary>The window's close button, which ends the lesson on potions.</summary>
    public Node Button_Tutorial => field ??= Node.SelfAndDescendants().First(node => node.Name == "Close");

    protected override Node Build()
    {
        Slider_HP.Released += SliderHpEnd;
        Slider_MP.Released += SliderMpEnd;
        var footer = Kit.Row(
            Kit.Text(out Text_ClientVersion, Theme.Caption).OneLine().Grow(),
            Kit.Button("UI.QUICK_SETTING.SAVE_MODE", ClickSaveMode, ButtonKind.Primary)
        );
        return Kit.Modal(
            Kit.Window("UI.QUICK_SETTING.TITLE", Close, Potions(), Options(), SlotRelease(), footer).Width(PanelWidth),
            onOutside: Close
        );
    }

    /// <summary>
    /// The stepper must stay last, because OnOffSwitches takes the last child of a potion cell as
    /// its switch. The name takes the spare width unless there is an extra control, which then
    /// takes it instead.
    /// </summary>
    private static Node Cell(SettingOption option, Node? extra = null) =>
        Kit.ListRow(
                Kit.Text(option.Key).OneLine().Grow(extra is null ? 1 : 0),
                extra?.Grow(),
                ListItem_Setting.Stepper(option, ButtonWidth)
            )
            .Named(option.Key);

    /// <summary>
    /// The assignments inside the call keep both cells for the tutorial to point at.
    /// </summary>
    private Node Potions() => Kit.Grid(2, AutoHPCon = Cell(AutoHp, _health.Node), AutoMPCon = Cell(AutoMp, _mana.Node));

    private Node Options()
    {
        // Only the texts differ from the shared option; reading and writing stay the same, so each
        // text must keep the position of its rank.
        var lootRank = LootRank with
        {
            Choices =
            [
                "UI.QUICK_SETTING.All",
                "UI.QUICK_SETTING.MORE_THAN_MIDDLE",
                "UI.QUICK_SETTING.MORE_THAN_SUPERIOR",
                "UI.QUICK_SETTING.MORE_THAN_RARE",
                "UI.QUICK_SETTING.MORE_THAN_HERO",
            ],
        };
        // Each inner array is one column. The copy of PkMode writes through this window's own
        // SetPkMode, which refuses on a castle map. HudMode changes only the UIMode field, which
        // Close hands on.
        SettingOption[][] columns =
        [
            [QuestTargetsFirst, MannerMode, KeepsToScope, VillageMode, BuffsTarget],
            [PicksUp, lootRank, LootsPotions, LootsUsables, LootsSundries],
            [
                PkMode with
                {
                    Write = SetPkMode,
                },
                GroundTouch,
                HudMode(() => UIMode, mode => UIMode = mode),
                AutoSaveMode,
                WakesOnHit,
            ],
        ];
        return Kit.Grid(columns.Length, columns.Select(column => Kit.Column(column.Select(option => Cell(option)))));
    }

    private Node SlotRelease()
    {
        _releaseHint = Kit.Text("UI.QUICK_SETTING.RELEASE.HINT", Theme.Quiet).OneLine().At(Align.Center);
        // Receives the quick-slot bar while slots are being released, and shows the hint at other
        // times. It is two units taller than the bar's region.
        QuickSlotUIParent_Setting = new Node("QuickSlots")
            .Backed("Well")
            .Height(HudRegion.QuickSlots.Height + 2 * Theme.Unit)
            .With(_releaseHint);
        return Cell(
            SettingOption.Switch("UI.QUICK_SETTING.RELEASE", () => bQuickSlotRelease, SetQuickSlotInitbState),
            QuickSlotUIParent_Setting
        );
    }
}
