/*
 * Builds the window: a docked list with two tabs, and a detail view that starts hidden in the same
 * layer. The fixed rows are created once, hidden, and kept both in a property, for the code that
 * shows them, and in FixedRows, for the loops that hide, close or count them. Rows for skills and
 * talismans are added later under RectTransform. Visibility is decided elsewhere in the class,
 * which calls ShowWhetherEmpty after its changes so that the empty label follows the rows.
 */
namespace Sorvan.Client;

public sealed partial class BuffListUIContainer
{
    public const float ListWidth = Kit.SidePanelWidth;

    /// <summary>The tab highlights.</summary>
    private TabBar Image_Tab = null!;

    /// <summary>
    /// Visible only while no row is; ShowWhetherEmpty switches it.
    /// </summary>
    private Label _empty = null!;

    /// <summary>The parent of the rows that come and go with their effects.</summary>
    private Node RectTransform = null!;

    /// <summary>
    /// Set at the end of Build, so nothing may open a detail before that. It bears the name of its
    /// type, and C# picks the meaning by use: SetActive goes to this instance, while OrbsReaching
    /// in the static HasOrbSet goes to the type.
    /// </summary>
    public BuffDetailUIContainer BuffDetailUIContainer { get; private set; } = null!;

    // Rows that only show or hide; their picture, name and detail type are fixed here.
    public ListItem_Buff ListItem_Buff_Dogam { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_SuJib { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_MunpaBuff { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_EightStone { get; private set; } = null!;
    /// <summary>
    /// Shown for a past rank from 1 to 50; 0 and 51 both leave it hidden.
    /// </summary>
    public ListItem_Buff ListItem_Buff_PKRank { get; private set; } = null!;
    /// <summary>
    /// Shown on the lasting tab without any condition, so that tab does not come up empty.
    /// </summary>
    public ListItem_Buff ListItem_Buff_Tendency { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_SinSuSuJib { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_DoongapSuJib { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_Relic { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_SoulFire { get; private set; } = null!;

    // Rows that this window fills.
    public ListItem_Buff ListItem_Buff_SinSu { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_Doongap { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_WorldCastle { get; private set; } = null!;
    /// <summary>
    /// One row for the whole group: the first raid buff that qualifies fills it and the rest are
    /// passed over.
    /// </summary>
    public ListItem_Buff ListItem_Buff_MunpaSpecialBuff { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_Bulgul { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_SkillProficiency { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_MonsterWanted { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_Stellate { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_Meditation { get; private set; } = null!;
    /// <summary>
    /// Depends on the options of the slots, whereas ListItem_Buff_EightStone depends on
    /// EightStoneBuffCheck, so either row can show without the other.
    /// </summary>
    public ListItem_Buff ListItem_Buff_ES_SLOT { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_SinsuOrb { get; private set; } = null!;
    /// <summary>
    /// This row and the villain row exclude each other, as DrawTitle fills one of them at most.
    /// </summary>
    public ListItem_Buff ListItem_Buff_Title { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_Rebirth { get; private set; } = null!;
    public ListItem_Buff _listItem_Buff_Villain { get; private set; } = null!;
    public ListItem_Buff ListItem_Buff_AcupuncturePoint { get; private set; } = null!;
    public ListItem_Buff _ListItem_Buff_FiveElements { get; private set; } = null!;

    /// <summary>
    /// Empty until Build fills it. A fixed row left out of this array would not be placed in the
    /// window, hidden on a tab change, closed with the window or counted by ShowWhetherEmpty.
    /// </summary>
    private ListItem_Buff[] FixedRows = [];

    protected override Node Build()
    {
        // Each element is an assignment, so one expression sets the property and adds the row to
        // the array. The array's order is the order on screen, whatever order DrawLasting visits
        // the rows in. It has to be complete before the tree below reads each row's Node.
        FixedRows =
        [
            ListItem_Buff_SinSu = Row("Menu_DivineBeasts", "SYSTEM.SINSU", BuffSource.SinSu),
            ListItem_Buff_Doongap = Row("Menu_Transformations", "SYSTEM.BUFF.DOONGAP", BuffSource.Doongap),
            ListItem_Buff_Dogam = Row("Menu_Collection", "UI.BUFF_DETAIL.DOGAM.EFFECT", BuffSource.Dogam),
            ListItem_Buff_SuJib = Row("Menu_Jewels", "UI.BUFF_DETAIL.DOGAM_SUJIB.EFFECT", BuffSource.SuJib),
            ListItem_Buff_SinSuSuJib = Row(
                "Menu_DivineBeasts",
                "UI.BUFF_DETAIL.SINSU_SUJIB.EFFECT",
                BuffSource.SinSuSuJib
            ),
            ListItem_Buff_DoongapSuJib = Row(
                "Menu_Transformations",
                "UI.BUFF_DETAIL.DOONGAP_SUJIB.EFFECT",
                BuffSource.DoongapSuJib
            ),
            ListItem_Buff_WorldCastle = Row(
                "Menu_Castle",
                "UI.BUFF_DETAIL.WORLD_CASTLE.EFFECT",
                BuffSource.WorldCastle
            ),
            ListItem_Buff_Relic = Row("Menu_Relics", "UI.BUFF_DETAIL.RELIC.EFFECT", BuffSource.Relic),
            ListItem_Buff_SoulFire = Row("Menu_SoulFire", "UI.BUFF_DETAIL.SOULFIRE.EFFECT", BuffSource.SoulFire),
            ListItem_Buff_MunpaBuff = Row("Menu_Guild", "UI.BUFF_DETAIL.MUNPA_SKILL", BuffSource.MunpaBuff),
            ListItem_Buff_MunpaSpecialBuff = Row(
                "Menu_BossRaid",
                "UI.BUFF_DETAIL.MUNPA_SPECIAL_BUFF.EFFECT",
                BuffSource.MunpaSpecialBuff
            ),
            ListItem_Buff_Bulgul = Row("Menu_Indomitable", "UI.BUFF.BULGUL", BuffSource.Bulgul),
            ListItem_Buff_SkillProficiency = Row("Menu_Skills", "SYSTEM.BUFF.MUGONG", BuffSource.SkillProficiency),
            ListItem_Buff_MonsterWanted = Row(
                "Menu_Bestiary",
                "UI.BUFF_DETAIL.MONSTER_WANTED.EFFECT",
                BuffSource.MonsterWanted
            ),
            ListItem_Buff_Stellate = Row("Menu_Stellate", "UI.BUFF_DETAIL.STELLATE.EFFECT", BuffSource.Stellate),
            ListItem_Buff_Meditation = Row(
                "Menu_RebirthSkills",
                "UI.BUFF_DETAIL.MEDITATION.EFFECT",
                BuffSource.Meditation
            ),
            ListItem_Buff_ES_SLOT = Row("Menu_EightStones", "UI.BUFF_DETAIL.ES_SLOT.EFFECT", BuffSource.SlotEnchant),
            ListItem_Buff_SinsuOrb = Row("Menu_DivineBeasts", "UI.BUFF_DETAIL.SINSU_ORB.SET_EFFECT", BuffSource.OrbSet),
            ListItem_Buff_Title = Row("Icon_Star", "UI.BUFF_DETAIL.TITLE", BuffSource.Title),
            _listItem_Buff_Villain = Row("Menu_Revenge", "UI.BUFF_DETAIL.VILLAIN", BuffSource.Villain),
            ListItem_Buff_EightStone = Row("Menu_EightStones", "SYSTEM.EIGHTSTONE", BuffSource.EightStone),
            ListItem_Buff_AcupuncturePoint = Row(
                "Menu_Acupuncture",
                "SYSTEM.BUFF.ACUPUNCTURE_POINT",
                BuffSource.Acupuncture
            ),
            _ListItem_Buff_FiveElements = Row(
                "Menu_FiveElements",
                "SYSTEM.BUFF.FIVE_ELEMENTS",
                BuffSource.FiveElements
            ),
            ListItem_Buff_PKRank = Row("Menu_Rankings", "UI.BUFF_DETAIL.KILL_RANK.EFFECT", BuffSource.PkRank),
            ListItem_Buff_Tendency = Row("Icon_Tendency", "UI.BUFF_DETAIL.TENDENCY.EFFECT", BuffSource.Tendency),
            ListItem_Buff_Rebirth = Row("Menu_RebirthSkills", "UI.BUFF_DETAIL.REBIRTH.EFFECT", BuffSource.Rebirth),
        ];

        // The fixed column comes before RectTransform, so on the timed tab the SinSu and Doongap
        // rows stand above the skills and talismans although they are drawn last. The detail goes
        // through a local variable because a property cannot be an out argument; Also then copies
        // it to the property.
        return Kit.Layer(
                Kit.Window(
                        "UI.BUFF_LIST.TITLE",
                        Close,
                        Kit.Tabs(
                            out Image_Tab,
                            ("UI.BUFF_LIST.TAB.TIMED", () => BuffTab(TimedTab)),
                            ("UI.BUFF_LIST.TAB.LASTING", () => BuffTab(LastingTab))
                        ),
                        Kit.Well(
                                Kit.Scroll(
                                        Kit.Column(FixedRows.Select(row => row.Node)).Gap(Theme.Unit),
                                        RectTransform = Kit.Column().Gap(Theme.Unit),
                                        Kit.Text(out _empty, "UI.BUFF_LIST.NONE", Theme.Quiet).Centered().Height(96)
                                    )
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Docked(Align.Left, ListWidth),
                Kit.View(out BuffDetailUIContainer detail, active: false)
            )
            .Also(_ => BuffDetailUIContainer = detail);
    }

    /// <summary>
    /// The row starts inactive and stays so until a tab draws it. The type is the BuffSource
    /// constant for its detail, and where Fill draws the row it passes that same constant again.
    /// </summary>
    private static ListItem_Buff Row(string sprite, string nameKey, int type) =>
        View.Create<ListItem_Buff>(active: false).Fixed(sprite, nameKey, type);

    /// <summary>
    /// Tests the active flags and not the number of rows, because rows of ended effects stay in the
    /// dictionaries hidden. One active talisman row is enough to hide the label.
    /// </summary>
    private void ShowWhetherEmpty() => _empty.Node.Active = !FixedRows.Concat(PooledRows).Any(row => row.Node.Active);
}
