/*
 * Runs the same tests over five kinds of piece, with the differences held in the Kinds table. A
 * test looks its kind up by name, gives the player copies through Hold, creates the panel and
 * opens it, then compares the texts shown and the requests sent. Under wraps the panel, whose type
 * depends on the kind's row, so that the tests can treat all five alike. The held pieces and locks
 * live in the Hub, which must be filled before Open, as the panel counts when it opens.
 */
namespace Sorvan.Client.Tests;

/// <summary>
/// The automatic combine that eight stones, beasts, forms, jewels and mount powers share: what each kind lets go, the
/// count line and the price, its chances and sacrifices, the requests of at most ten combines, and the run from one
/// reveal to the next.
/// </summary>
public sealed class AutoCombinePanelTests : PlayScreenTest
{
    public AutoCombinePanelTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        // Enough money that the price does not stand in the way of a combine.
        Hub.money = 100_000_000;
        // The rank list gets each grade number from 0 up to Grades - 1, so no kind is left out for
        // its grade.
        PlayUI.AutoCombineConfirmManager.List_CombineRankInfo.AddRange(Enumerable.Range(0, AutoCombineBatches.Grades));
    }

    /// <summary>A kind's panel, a piece of it, and how a test gives the player copies of that piece.</summary>
    private sealed record Kind(
        AutoCombineKind Code,
        int Piece,
        int Rank,
        string EmptyKey,
        bool Certain,
        Func<Game, IAutoCombineUnderTest> Create,
        Action<int, int> Hold,
        Func<List<int>> Locks
    );

    /// <summary>The members of the shared base that a test reads, whatever the kind's row.</summary>
    private interface IAutoCombineUnderTest
    {
        bool IsShown { get; }
        string Count { get; }
        string Cost { get; }
        bool OffersSacrifices { get; }
        string Chance(int rank);
        void Open();
        void Confirm();
        void Revealed(stAutoCombineInfo[] results);
        void RevealConfirmed();
    }

    /// <summary>
    /// The panel is generic over its row, so panels of two kinds share no type that a test could
    /// name; this wrapper passes the calls on behind one plain interface.
    /// </summary>
    private sealed class Under<TRow>(AutoCombinePanel<TRow> panel) : IAutoCombineUnderTest
        where TRow : View, new()
    {
        public bool IsShown => panel.Node.Active;
        public string Count => panel.Text_CombineAllInfo.Text;
        public string Cost => panel.Text_CombineCost.Text;
        public bool OffersSacrifices => panel.JemulConfirm.Node.Active;

        public string Chance(int rank) => panel.AutoCombineRankInfo[rank].Percentage;

        public void Open() => panel.Open();

        public void Confirm() => panel.ClickConfirm();

        public void Revealed(stAutoCombineInfo[] results) => panel.RandomResultStart(results);

        /// <summary>
        /// Stands for the player closing the reveal, the moment at which the run goes on with its
        /// next request.
        /// </summary>
        public void RevealConfirmed() => panel.Recive_RandomResult();
    }

    /// <summary>
    /// The panel is created inactive, so IsShown turns true only if Open decides to show it. As a
    /// method group this also fits the table's Func, because a returned class converts to the
    /// interface it implements.
    /// </summary>
    private static Under<TRow> Created<TPanel, TRow>(Game game)
        where TPanel : AutoCombinePanel<TRow>, new()
        where TRow : View, new() => new(View.Create<TPanel>(game.Stage.Root, active: false));

    /// <summary>
    /// Sets the count and hands the same piece back, so that a table entry can make and count it in
    /// one expression.
    /// </summary>
    private static TStone Counted<TStone>(TStone stone, int copies)
        where TStone : IHeldStone
    {
        stone.iQtx = copies;
        return stone;
    }

    /// <summary>
    /// The table is shared by the tests but holds no state of theirs: its lambdas reach into the
    /// Hub when they are called, not when the table is built. Hold takes the copies that may be
    /// combined, so beasts and forms store one more, for the copy that stays. Holding 9 beasts thus
    /// writes 10.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        // Every stone held goes; the first four grades combine four at a time.
        ["stones"] = new(
            AutoCombineKind.EightStone,
            Piece: 1,
            Rank: 0,
            "SYSTEM.NOT_ENOUGH.COMBINE_EIGHTSTONE",
            Certain: false,
            Created<EightStoneAutoCombineCon, ListItem_ESAutoCombine>,
            (id, copies) => Hub.dicEightStone_HoldData[id] = new() { iESID = id, iESCnt = copies },
            () => Hub.List_EightStoneLock
        ),
        // A companion keeps one copy of each: only the spares go.
        ["beasts"] = new(
            AutoCombineKind.SinSu,
            Piece: 3,
            Rank: 1,
            "SYSTEM.NOT_ENOUGH.COMBINE_SINSU",
            Certain: false,
            Created<SinsuAutoCombineCon, ListItem_SinSuAutoCombine>,
            (id, copies) => Hub.dicSinSu_HoldData[id] = new() { iSinSu_Index = id, iSinSu_Cnt = copies + 1 },
            () => Hub.List_SinsuLock
        ),
        ["forms"] = new(
            AutoCombineKind.Doongap,
            Piece: 1,
            Rank: 0,
            "SYSTEM.NOT_ENOUGH.COMBINE_DOONGAP",
            Certain: false,
            Created<DoongapAutoCombineCon, ListItem_DoongapAutoCombine>,
            (id, copies) => Hub.dicDoongap_HoldData[id] = new() { iDoongap_Index = id, iDoongap_Cnt = copies + 1 },
            () => Hub.List_DoongapLock
        ),
        // Jewels and mount powers always combine, with nothing to sacrifice; every copy held goes.
        ["jewels"] = new(
            AutoCombineKind.Jewel,
            Piece: 1,
            Rank: 0,
            "SYSTEM.NOT_ENOUGH.COMBINE_JEWEL",
            Certain: true,
            Created<JewelAutoCombineCon, ListItem_JewelItem>,
            (id, copies) => Hub.Dic_JewelInven[id] = Counted(JewelWords.Make(id)!, copies),
            () => Hub.List_JewelLock
        ),
        ["powers"] = new(
            AutoCombineKind.MountPower,
            Piece: 1,
            Rank: 0,
            "SYSTEM.NOT_ENOUGH.COMBINE_POWER",
            Certain: true,
            Created<EmpowerHorseAutoCombineCon, ListItem_EmpowerHorseItem>,
            (id, copies) => Hub.Dic_PowerInven[id] = Counted(PowerWords.Make(id)!, copies),
            () => Hub.List_EmpowerHorseLock
        ),
    };

    /// <summary>Each request sent, as "kind: piece x copies, ...".</summary>
    private List<string> Requests() =>
        [
            .. Sent<CP_AUTO_COMBINE>()
                .Select(request =>
                    $"{request.i32RequestType}: "
                    + string.Join(
                        ", ",
                        request
                            .stMeterialIndex.Where(entry => entry.i16Index != 0)
                            .Select(entry => $"{entry.i16Index} x {entry.i16Count}")
                    )
                ),
        ];

    /// <summary>
    /// Must match the text that Requests builds, which skips material entries with index 0. For
    /// piece 1 and 8 copies it ends in "1 x 8".
    /// </summary>
    private static string Request(Kind kind, int copies) => $"{(int)kind.Code}: {kind.Piece} x {copies}";

    /// <summary>
    /// Stands in for the server's answer with one result for each combine, so ten combines of four
    /// pieces need ten entries.
    /// </summary>
    private static stAutoCombineInfo[] Results(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => new stAutoCombineInfo { i16Index = 2, i16Count = 1 })];

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    [InlineData("jewels")]
    [InlineData("powers")]
    public void The_panel_counts_the_whole_combines_of_what_the_kind_lets_go_prices_them_and_gives_their_chances(
        string name
    )
    {
        var kind = Kinds[name];
        // Four pieces make a combine, so nine give two whole ones: the count line says 2, the
        // price is for 2, and the request takes 8 and leaves one behind.
        kind.Hold(kind.Piece, 9);
        var panel = kind.Create(Game);

        panel.Open();

        Assert.True(panel.IsShown);
        Assert.Equal(Localized("UI.AUTO_COMBINE.COUNT.TOTAL").Replace("$!", "2"), panel.Count);
        Assert.Equal(AutoCombineBatches.Cost(kind.Code, kind.Rank, 2).Grouped(), panel.Cost);
        // A kind that always combines is sure of each grade with a combine, and has nothing to sacrifice.
        string Chance(string value) => Localized("UI.AUTO_COMBINE.PERCENTAGE").Replace("$!", value);
        Assert.Equal(!kind.Certain, panel.OffersSacrifices);
        // Compares two truths: a certain kind must show 100, and the others must show something
        // else, whatever their chance is.
        Assert.Equal(kind.Certain, panel.Chance(kind.Rank) == Chance("100"));
        // Nothing of the next grade is held, so even a certain kind shows a dash there.
        Assert.Equal(Chance("-"), panel.Chance(kind.Rank + 1));
        panel.Confirm();
        Assert.Equal([Request(kind, 8)], Requests());
    }

    [Theory]
    [InlineData("stones", false)]
    [InlineData("beasts", false)]
    [InlineData("forms", false)]
    [InlineData("jewels", false)]
    [InlineData("powers", false)]
    [InlineData("stones", true)]
    [InlineData("beasts", true)]
    [InlineData("forms", true)]
    [InlineData("jewels", true)]
    [InlineData("powers", true)]
    public void With_nothing_to_combine_or_only_a_locked_piece_the_panel_says_so_and_stays_closed(
        string name,
        bool locked
    )
    {
        var kind = Kinds[name];
        // Three copies are one short of a combine. Forty would make ten, so in the locked case the
        // lock alone keeps the panel closed.
        kind.Hold(kind.Piece, locked ? 40 : 3);
        if (locked)
            kind.Locks().Add(kind.Piece);
        var panel = kind.Create(Game);

        panel.Open();

        Assert.False(panel.IsShown);
        Assert.True(Dialog.IsOpen);
        // Confirming without a shown panel must send nothing, as there is no batch to send.
        panel.Confirm();
        Assert.Empty(Requests());
    }

    [Theory]
    [InlineData("stones")]
    [InlineData("beasts")]
    [InlineData("forms")]
    [InlineData("jewels")]
    [InlineData("powers")]
    public void A_run_sends_ten_combines_a_request_each_after_the_last_reveal_and_stops_when_nothing_is_left(
        string name
    )
    {
        var kind = Kinds[name];
        // Thirteen combines, or 52 pieces: the first request takes ten combines with 40 pieces,
        // the second the remaining three with 12.
        kind.Hold(kind.Piece, 4 * 13);
        var panel = kind.Create(Game);
        panel.Open();

        panel.Confirm();
        Assert.Equal([Request(kind, 40)], Requests());
        // The reveal takes the panel's place on screen. No further request goes out until the
        // reveal is confirmed.
        panel.Revealed(Results(10));
        Assert.False(panel.IsShown);

        panel.RevealConfirmed();
        // The test does not lower the held copies itself, so the 12 show that the client keeps
        // track of what it has already sent.
        Assert.Equal(Request(kind, 12), Requests()[^1]);
        panel.Revealed(Results(3));
        panel.RevealConfirmed();

        // The second reveal was confirmed as well, but with nothing left the run ends instead of
        // sending an empty request.
        Assert.Equal(2, Requests().Count);
    }
}
