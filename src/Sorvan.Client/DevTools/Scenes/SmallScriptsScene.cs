/*
 * Builds the window's controls and the ranked list first, keeping the labels, the cool-down image
 * and the scroll view in fields; OnCreated then hands those to the test components, so Build has
 * to run before it. The buttons call the components through properties that are filled only in
 * OnCreated. Components that serve the window sit on the scene's node, while the memory test, the
 * lawn, the dancer and the walker hang under World.
 */
namespace Sorvan.Client;

/// <summary>
/// The small test scripts side by side: the effect limit, the memory readouts, effect copies, a cool-down fill, a
/// touch logger, the JSON check and the mount toggle in the window; in the world a lawn whose cell under the pointer
/// is marked, a figure that moves now and then, and a marker that the arrow keys move.
/// </summary>
public sealed class SmallScriptsScene : DevScene
{
    private const int Cells = 10;

    private Label _limit = null!;
    private Label _memory = null!;
    private Label _process = null!;
    private Label _many = null!;
    private Label _one = null!;
    private Label _other = null!;
    private Image _cool = null!;

    /// <summary>
    /// Null until OnCreated assigns it, as are the other component properties.
    /// </summary>
    public EffectCountControlTest EffectLimit { get; private set; } = null!;
    public MemoryTest Memory { get; private set; } = null!;
    public CoolTest Cool { get; private set; } = null!;
    public PartChangeTest Parts { get; private set; } = null!;
    public tileclicktest Picker { get; private set; } = null!;
    public TestPlayerMovement Mover { get; private set; } = null!;

    protected override string TitleKey => "UI.DEV.SCRIPTS";

    private const int Rows = 8;
    private const float ListWidth = 520;
    private const float ListHeight = 720;

    /// <summary>
    /// Index 0 is the top row; Ranks fills the array and OnCreated passes a copy of it to the list
    /// component.
    /// </summary>
    private readonly ListItem_Test[] _rows = new ListItem_Test[Rows];
    private ScrollView _list = null!;

    public InfinitScrollTest List { get; private set; } = null!;

    protected override Node Build() => Kit.Layer(ScriptControls(), Ranks());

    /// <summary>The list prototype's rows, placed by hand in a clipped view, as its scene lays them out.</summary>
    private Node Ranks()
    {
        // Hangs from the top edge and stretches across the viewport. It stays out of the layout
        // because the rows set their own positions.
        var content = new Node("Content")
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(1, 1),
            Pivot = new(0.5f, 1),
            IgnoresLayout = true,
        };
        for (var i = 0; i < Rows; i++)
        {
            // The pivot is the row's centre, so its offset is 16 of top margin plus half of the
            // 100 height, plus 116 for each row above: row 0 sits at -66, row 1 at -182 and row 7
            // at -878. The last rows therefore start below the 720 high panel and are clipped
            // until scrolled to.
            var row = Kit.ListRow(Kit.Text(out var label).Grow()).Height(100).Width(ListWidth - 48).At(Align.Top);
            (row.Pivot, row.Position, row.Fit) = (new(0.5f, 0.5f), new(0, -((100 + 16) * i + 50 + 16)), Fit.None);
            _rows[i] = row.Add(new ListItem_Test { Text_Rank = label });
            content.With(row);
        }
        var viewport = new Node("Ranks").Solid().Clipped().With(content).With(new ScrollView(content), out _list);
        return Kit.Panel(viewport.Grow()).Size(ListWidth, ListHeight).At(Align.Right, -3 * Theme.Unit, 0);
    }

    /// <summary>
    /// The click handlers are lambdas that read the properties when pressed. Passing the methods
    /// directly would bind to components that are still null while this tree is built.
    /// </summary>
    private Node ScriptControls() =>
        Controls(
            Kit.Section("UI.DEV.SCRIPTS.LIMIT"),
            Kit.Row(
                Kit.Button("UI.DEV.SCRIPTS.FEWER", () => EffectLimit.LeftButtonClick()),
                Kit.Text(out _limit, Theme.Heading).Named("Limit"),
                Kit.Button("UI.DEV.SCRIPTS.MORE", () => EffectLimit.RightButtonClick())
            ),
            Kit.Section("UI.DEV.SCRIPTS.MEMORY"),
            Kit.Text(out _memory, Theme.Small),
            Kit.Text(out _process, Theme.Small),
            Kit.Grid(
                3,
                Kit.Button("UI.DEV.SCRIPTS.CLEAVES", () => Memory.ClickEff1()),
                Kit.Button("UI.DEV.SCRIPTS.WHIRL", () => Memory.ClickEff2()),
                Kit.Button("UI.DEV.SCRIPTS.BURN", () => Memory.ClickEff3()),
                Kit.Text(out _many).Named("Cleaves"),
                Kit.Text(out _one).Named("Whirls"),
                Kit.Text(out _other).Named("Burns")
            ),
            Kit.Section("UI.DEV.SCRIPTS.OTHERS"),
            Kit.Row(
                Kit.ItemFrame(out _, out var icon, 96)
                    .With(Kit.RadialCover(out _cool))
                    .Also(_ => icon.Sprite = Assets.Sprite("Goods_00")),
                Kit.Button("UI.DEV.SCRIPTS.COOL", () => Cool.TestCool()),
                Kit.Well(Kit.Text("UI.DEV.SCRIPTS.TOUCH")).Named("TouchPad").Solid().Also(pad => pad.Add<ClickTest>())
            ),
            Kit.Button("UI.DEV.SCRIPTS.MOUNT", () => Parts.switchHorse())
        );

    protected override void OnCreated()
    {
        // Works on the game's own effect pool, so a limit changed here also holds for whatever
        // else uses that pool.
        EffectLimit = Node.Add(
            new EffectCountControlTest { EffectPoolManager = Hub.EffectPoolManager, EffectMaxCountText = _limit }
        );
        Node.Add(new MemoryCheckTest { MemoryText = _memory });
        // Added to World because, with no own character, the copies are made under this
        // component's node and at its position. Its second label is written once a second, whereas
        // MemoryCheckTest rewrites its own every frame.
        Memory = World.Add(
            new MemoryTest
            {
                Text_Memory = _process,
                Eff1 = Windows.GetSkillEffect("EFF_Cleave"),
                Eff2 = Windows.GetSkillEffect("EFF_Whirl"),
                Eff3 = Windows.GetSkillEffect("EFF_FoxBurn"),
                Text_Eff1_Cnt = _many,
                Text_Eff2_Cnt = _one,
                Text_Eff3_Cnt = _other,
            }
        );
        (_many.Text, _one.Text, _other.Text) = ("0", "0", "0");
        Cool = Node.Add(new CoolTest { Image_Cool = _cool });
        Parts = Node.Add<PartChangeTest>();
        Node.Add<TileTest>();
        List = Node.Add(new InfinitScrollTest { ScrollRect = _list, list_ListItem_Test = [.. _rows] });

        var lawn = new TileMap(Cells, Cells);
        var grass = new Tile("Grass", Assets.Sprite("Sampler_Tile"));
        // Walks the square row by row: cell 37 becomes column 7, row 3.
        for (var cell = 0; cell < Cells * Cells; cell++)
            lawn[cell % Cells, cell / Cells] = grass;
        // Shifted back by the world position of grid point (5, 5), which puts the middle of the 10
        // by 10 lawn on World's origin.
        var field = new Node("Field", World) { Position = -IsoGrid.ToWorld(new Vector2(Cells / 2f)) }.With(lawn);
        var indicator = new Node("tileIndicator", field).With(
            new SpriteRenderer(Assets.Sprite("Fx_Glow")) { Color = Theme.Brass }
        );
        // Has to sit on the field: it subtracts its own node's position from the pointer's to find
        // the cell, then places the marker, a child of the field, in those same local coordinates.
        Picker = field.Add(new tileclicktest { tileIndicator = indicator });

        // Dividing the portrait height by 3 makes that height span about three world units. The
        // animation test looks for a Figure on its own node, so it shares the dancer's.
        var dancer = HeroPortrait.Create(PCJob.Magician, PCSex.Woman);
        dancer.PixelsPerUnit = HeroPortrait.Height / 3;
        new Node("Dancer", World) { Position = new(-0.5f, 0.1f) }
            .With(dancer)
            .Add<testAnimation>();
        Mover = new Node("Walker", World) { Position = new(0.6f, -0.4f) }
            .With(new SpriteRenderer(Assets.Sprite("Prop_StoneLantern_0")))
            .Add<TestPlayerMovement>();
        Look(new Vector2(0, 0.6f), 3);
    }
}
