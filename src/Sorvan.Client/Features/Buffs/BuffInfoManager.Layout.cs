/*
 * Builds the buff bar: a list button and a mode button on the left, and beside them the grid of
 * icons. Build creates the mode indicators, then the grid, whose fixed icons come from FixedSlots,
 * and stores the nodes that the rest of the class switches. Until it has run, those fields hold
 * null or empty arrays, so SetEffectIcon, SetHide and Clear call EnsureBuilt first.
 */
namespace Sorvan.Client;

public sealed partial class BuffInfoManager
{
    private const int Columns = 7;
    /// <summary>
    /// Two button widths plus two gaps, one between the buttons and one before the grid, which
    /// starts at this offset.
    /// </summary>
    private const float ButtonsWidth = 2 * Theme.SmallControlHeight + 2 * Theme.Unit;

    /// <summary>The picture of each fixed icon, by its place.</summary>
    private static readonly string[] SlotSprites =
    [
        "Menu_Collection",
        "Menu_Guild",
        "Menu_EightStones",
        "Menu_Rankings",
        "Icon_Tendency",
        "Menu_Jewels",
        "Menu_DivineBeasts",
        "Menu_DivineBeasts",
        "Menu_Castle",
        "Menu_Relics",
        "Menu_Transformations",
        "Menu_Transformations",
        "Menu_SoulFire",
        "Menu_BossRaid",
        "Menu_Indomitable",
        "Menu_Skills",
        "Menu_Bestiary",
        "Menu_Stellate",
        "Menu_RebirthSkills",
        "Menu_Acupuncture",
        "Menu_FiveElements",
    ];

    private Node Bar = null!;
    private Image Image_Hide = null!;
    private Image[] _image_State = [];
    /// <summary>
    /// Indexed by ENUM_SMALL_BUFF_ICON, so SlotSprites must keep that enum's order.
    /// </summary>
    private Node[] _arr_BuffInfoSmallIcon = [];

    /// <summary>The icons; the grid places them in child order.</summary>
    public Node GridLayoutGroup { get; private set; } = null!;

    protected override Node Build()
    {
        // One indicator per ENUM_SMALL_BUFF_STATE: SetStateImage compares position with state
        // value, so BUFF_ONLY (1) marks the second.
        var indicators = new Node[3];
        _image_State = new Image[indicators.Length];
        for (var i = 0; i < indicators.Length; i++)
            indicators[i] = Kit.Picture(out _image_State[i]).Size(12);

        // FixedSlots is lazy; ToList runs it here, which also fills _arr_BuffInfoSmallIcon.
        GridLayoutGroup = Kit.Grid(Columns, new Vector2(BuffInfoSmallIcon.Side), FixedSlots().ToList())
            .Gap(Theme.Unit / 2)
            .At(Align.TopLeft, ButtonsWidth, 0);
        // The grid is a sibling of the buttons, so SetHide can switch it off and leave the mode
        // button clickable.
        return Bar = new Node("Buff bar")
            .In(HudRegion.BuffBar)
            .With(
                Kit.Row(
                        Kit.IconButton("Icon_BuffList", () => Windows.BuffListOpen()).Named("Buffs"),
                        Kit.Stack(
                                Kit.Icon(out Image_Hide, 30).At(Align.Center, 0, 6),
                                Kit.Row(indicators).Gap(4).At(Align.Bottom, 0, 6)
                            )
                            .Backed("ButtonPlain")
                            .Named("Buff display")
                            .Size(Theme.SmallControlHeight)
                            .OnClick(ClickHide)
                    )
                    .Gap(Theme.Unit)
                    .At(Align.TopLeft),
                GridLayoutGroup
            );
    }

    /// <summary>The fixed icons start hidden; their owners switch them on.</summary>
    private IEnumerable<Node> FixedSlots()
    {
        // LAST is 21, matching the 21 sprites; one more sprite would overrun the array, one fewer
        // would leave a null slot.
        _arr_BuffInfoSmallIcon = new Node[(int)ENUM_SMALL_BUFF_ICON.LAST];
        foreach (var (place, sprite) in SlotSprites.Index())
        {
            var icon = View.Create<BuffInfoSmallIcon>(active: false);
            icon.Node.Name = ((ENUM_SMALL_BUFF_ICON)place).ToString();
            icon.SetBuffIcon_PS(sprite, 0);
            yield return _arr_BuffInfoSmallIcon[place] = icon.Node;
        }
    }
}
