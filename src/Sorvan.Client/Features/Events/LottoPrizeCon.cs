/*
 * Shows the lotto's results and takes the player's claims. Entries arrive as bit masks, which
 * LottoNumbers turns into five places. LottoPrizeCon.IndexSetting spreads them over the blocks of
 * the latest draw, and HistorySetting over the day rows, where balls are marked or covered by
 * comparison with the drawn numbers. The panel's FirstSetting has to run before IndexSetting,
 * because it collects the balls and prepares the blocks that IndexSetting loops over. The click
 * methods only send requests; the views change when the setting methods are called again.
 */
namespace Sorvan.Client;

/// <summary>An entry's numbers travel as one mask: number n is bit n − 1.</summary>
public static class LottoNumbers
{
    /// <summary>The numbers 1 to 30 that the mask holds, smallest first, in five places padded with 0.</summary>
    public static int[] Decode(int mask)
    {
        // The bits are tried from the lowest up, which sorts the result without a sort. Mask 22
        // (binary 10110) gives 2, 3, 5, 0, 0. Once the places are full the loop stops, so of six
        // set bits the highest is dropped.
        var numbers = new int[DEFINE.LOTTO_EVENT_SELECT_COUNT];
        var place = 0;
        for (var n = 1; n <= DEFINE.MAX_LOTTO_NUMBER && place < numbers.Length; n++)
            if ((mask & (1 << (n - 1))) != 0)
                numbers[place++] = n;
        return numbers;
    }
}

/// <summary>
/// The lotto's results: the latest draw's five numbers against the player's entries for it, the special reward for
/// entering often enough, and the entries of the last eight days, each of whose prizes is taken on its row.
/// </summary>
public sealed class LottoPrizeCon : UIContainer
{
    /// <summary>
    /// Eight days of four entries make 32 rows. A row's position alone tells its day and entry, so
    /// the rows stay in place and empty ones are hidden.
    /// </summary>
    public const int HistoryRows = DEFINE.MAX_LOTTO_ENTER_HISTORY_DAY * DEFINE.MAX_LOTTO_ENTER_COUNT;

    public List<ListItem_Event_NumberView> List_PrizeNumber { get; } = [];

    /// <summary>One block for each entry of the draw.</summary>
    public List<LottoSelectedCon> List_SelectedNumber { get; } = [];

    public List<ListItem_Event_DayNumber> List_DayNumber { get; } = [];
    /// <summary>
    /// The first index is the entry and the second the place in it, both from 0; a place without a
    /// number holds 0. IndexSetting replaces the whole array, so a reference kept from before goes
    /// stale.
    /// </summary>
    public int[,] SelectedNumber { get; private set; } =
        new int[DEFINE.MAX_LOTTO_ENTER_COUNT, DEFINE.LOTTO_EVENT_SELECT_COUNT];
    public Label Text_QuestExplain { get; private set; } = null!;
    public Label Text_QuestCount { get; private set; } = null!;
    public Node Button_ReceiveQuest { get; private set; } = null!;
    public LottoSelectViewCon LottoSelectViewCon { get; private set; } = null!;

    private Node PrizeNumberCon { get; set; } = null!;

    protected override void FirstSetting()
    {
        base.FirstSetting();
        EnsureBuilt();
        // The list is emptied first so that a second run does not add the same balls twice. The
        // blocks need no such step, since their own FirstSetting returns early once done.
        List_PrizeNumber.Clear();
        Text_QuestCount.Text = "0 / 0";
        // The balls are read back from the row in child order, which makes index k the k-th drawn
        // number in IndexSetting.
        foreach (var view in PrizeNumberCon.Children.Select(child => child.Get<ListItem_Event_NumberView>()))
        {
            view.NummberSetting(0, bHideCheck: false);
            List_PrizeNumber.Add(view);
        }
        for (var n = 0; n < List_SelectedNumber.Count; n++)
            List_SelectedNumber[n].FirstSetting(n + 1);
    }

    public override void Open(params object[] values)
    {
        base.Open(values);
        // The button looks unusable until IndexSetting brings the counts, and a select view left
        // over from an earlier visit is put away.
        Button_ReceiveQuest.Wear(ButtonSprites.Unusable);
        LottoSelectViewCon.Close();
    }

    /// <summary>
    /// The two lists differ in form: _SelectedNumber holds one mask for each entry, while
    /// _WinningIndex holds the drawn numbers themselves.
    /// </summary>
    public void IndexSetting(
        IReadOnlyList<int> _SelectedNumber,
        IReadOnlyList<int> _WinningIndex,
        int _AchieveCount,
        int _QuestCount,
        bool _ReceiveSpecial,
        bool _IsSelectNumber
    )
    {
        EnsureBuilt();
        // The shorter of the two lists ends the loop, so balls beyond the drawn numbers keep what
        // they showed before.
        for (var k = 0; k < List_PrizeNumber.Count && k < _WinningIndex.Count; k++)
            List_PrizeNumber[k].NummberSetting(_WinningIndex[k], bHideCheck: false);

        SelectedNumber = new int[DEFINE.MAX_LOTTO_ENTER_COUNT, DEFINE.LOTTO_EVENT_SELECT_COUNT];
        // Collects the numbers for the select view. Zeros are passed over, so empty entries after
        // the newest one do not wipe it: entries 1 to 5, then 6 to 10, then two empty masks leave
        // 6 to 10.
        var lastOfEachPlace = new int[DEFINE.LOTTO_EVENT_SELECT_COUNT];
        for (var entry = 0; entry < _SelectedNumber.Count && entry < DEFINE.MAX_LOTTO_ENTER_COUNT; entry++)
        {
            var numbers = LottoNumbers.Decode(_SelectedNumber[entry]);
            for (var place = 0; place < numbers.Length; place++)
            {
                SelectedNumber[entry, place] = numbers[place];
                if (numbers[place] != 0)
                    lastOfEachPlace[place] = numbers[place];
            }
            // An entry with mask 0 still goes to its block, where five zeros cover all its balls
            // and clear old win marks.
            List_SelectedNumber.ElementAtOrDefault(entry)?.EntryNumberSetting(numbers, _WinningIndex);
        }

        Text_QuestExplain.Text = Localized("UI.EVENT.LOTTO.QUEST.EXPLAIN.VALUE").Replace("$", $"{_QuestCount}");
        // "$" stands for the count reached and "^" for the count needed, so a translation may put
        // them in either order.
        Text_QuestCount.Text = Localized("UI.EVENT.LOTTO.QUEST.COUNT.VALUE")
            .Replace("$", $"{_AchieveCount}")
            .Replace("^", $"{_QuestCount}");
        // SelectViewSetting also opens the view, so it is called only when the caller reports an
        // entry just made.
        if (_IsSelectNumber)
            LottoSelectViewCon.SelectViewSetting(lastOfEachPlace);
        // The reward looks takeable only when the count is reached and it has not been received: 3
        // of 5 is unusable, 5 of 5 is usable until _ReceiveSpecial is true.
        Button_ReceiveQuest.Wear(
            _AchieveCount < _QuestCount || _ReceiveSpecial ? ButtonSprites.Unusable : ButtonSprites.Main
        );
    }

    /// <summary>The entries of the last eight days: entry i is day i / 4 + 1, its entry i mod 4 + 1.</summary>
    public void HistorySetting(IReadOnlyList<int> entries, IReadOnlyList<int> draws, IReadOnlyList<bool> received)
    {
        EnsureBuilt();
        // Lists shorter than the rows are allowed: a missing entry reads as mask 0, which hides
        // its row. There is one draw for each day, so the four entries of a day share it; row 6
        // uses draw 1 and is the third entry of day 2.
        for (var i = 0; i < List_DayNumber.Count; i++)
            List_DayNumber[i]
                .DayNumberSetting(
                    i,
                    LottoNumbers.Decode(entries.ElementAtOrDefault(i)),
                    LottoNumbers.Decode(draws.ElementAtOrDefault(i / DEFINE.MAX_LOTTO_ENTER_COUNT)),
                    received.ElementAtOrDefault(i)
                );
        // Has to follow the loop, because each row decides there whether it is active.
        Text_NoHistory.Active = List_DayNumber.All(row => !row.Node.Active);
    }

    public void ClickButtonQuest() => Network.SendEventLottoQuest();

    public void ClickEnter()
    {
        var entry = Windows.LottoEntryCon;
        entry.Open();
        // Without a lotto state the window is told that no entry has been made today.
        entry.IndexSetting(Hub.LottoState?.i32DayEnterCount ?? 0, LottoHours.Start, LottoHours.End);
    }

    private Node Text_NoHistory { get; set; } = null!;

    protected override Node Build()
    {
        var winning = Enumerable
            .Range(0, DEFINE.TODAY_LOTTO_NUMBER)
            .Select(_ => Kit.View(out ListItem_Event_NumberView _));
        // Select is lazy: blocks and day rows are made, and added to their lists, only while the
        // layout below enumerates them. Enumerating either sequence twice would make further views
        // and list them too.
        var blocks = Enumerable
            .Range(0, DEFINE.MAX_LOTTO_ENTER_COUNT)
            .Select(_ => Kit.View(out LottoSelectedCon block).Also(_ => List_SelectedNumber.Add(block)));
        var days = Enumerable
            .Range(0, HistoryRows)
            .Select(_ => Kit.View(out ListItem_Event_DayNumber row, active: false).Also(_ => List_DayNumber.Add(row)));
        // Properties cannot be out arguments, so the nodes land in locals first and the closing
        // Also hands them to the properties the setting methods use.
        return Kit.Layer(
                EventPanelLayout.Backdrop(out _, "Event_Lanterns"),
                Kit.Row(
                        Kit.Column(
                                Kit.Row(
                                    Kit.Text("UI.EVENT.TAB.LOTTO", Theme.Heading).OneLine(),
                                    Kit.Spacer(),
                                    Kit.Button("UI.EVENT.LOTTO.ENTER", ClickEnter, ButtonKind.Primary)
                                ),
                                Kit.Card(
                                    Kit.Text("UI.EVENT.LOTTO.LATEST_DRAW", Theme.Subheading).OneLine(),
                                    ListItem_Event_NumberView.Row(DEFINE.TODAY_LOTTO_NUMBER).Ref(out var prizeNumbers)
                                ),
                                Kit.Column(blocks).Gap(Theme.Unit),
                                Kit.Spacer(),
                                Kit.Card(
                                    Kit.Row(
                                        Kit.Column(
                                                Kit.Text(out var explain, Theme.Body),
                                                Kit.Text(out var count, Theme.Strong).OneLine()
                                            )
                                            .Grow(),
                                        Kit.Button("UI.EVENT.REWARD.TAKE", ClickButtonQuest).Ref(out var quest)
                                    )
                                )
                            )
                            .Gap(2 * Theme.Unit)
                            .Width(720),
                        Kit.Card(
                                Kit.Text("UI.EVENT.LOTTO.HISTORY", Theme.Subheading).OneLine(),
                                Kit.Stack(
                                        Kit.Scroll(days).Stretch(),
                                        Kit.Text("UI.EVENT.LOTTO.NO_HISTORY", Theme.Quiet).Centered().Ref(out var none)
                                    )
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(3 * Theme.Unit)
                    .Stretch(),
                Kit.View(out LottoSelectViewCon selectView, active: false).Stretch()
            )
            .Also(_ =>
            {
                (PrizeNumberCon, Text_QuestExplain, Text_QuestCount) = (prizeNumbers, explain, count);
                (Button_ReceiveQuest, LottoSelectViewCon, Text_NoHistory) = (quest, selectView, none);
            })
            .Stretch();
    }
}

/// <summary>One number shown as a ball, with its win mark and the cover of a number that did not win.</summary>
public sealed class ListItem_Event_NumberView : View
{
    private const float Size = 72;

    /// <summary>
    /// 0 means no number. CheckPrizeNumber compares this value, so NummberSetting has to come
    /// before it.
    /// </summary>
    public int NumberValue { get; private set; }
    public Label Text_Number { get; private set; } = null!;
    public Node Image_Lotto { get; private set; } = null!;
    public Node Image_Win { get; private set; } = null!;
    public Node Image_Hide { get; private set; } = null!;

    /// <summary>With the hide check, a 0 is covered; otherwise the cover stays as it was.</summary>
    public void NummberSetting(int number, bool bHideCheck)
    {
        EnsureBuilt();
        NumberValue = number;
        Text_Number.Text = $"{number}";
        // Without the hide check the cover is lifted even from a 0. With it, a 0 is covered and
        // any other number leaves the cover alone, for CheckPrizeNumber to settle.
        if (bHideCheck && number == 0)
            Image_Hide.Active = true;
        else if (!bHideCheck)
            Image_Hide.Active = false;
    }

    /// <summary>
    /// Each flag decides whether its mark is touched at all. Against a draw of 3, 7 and 12, a 7
    /// gets the win mark and no cover, an 8 the reverse.
    /// </summary>
    public void CheckPrizeNumber(IReadOnlyList<int> winning, bool bWinCheck, bool bHideCheck)
    {
        // The test for 0 is needed because a decoded draw may itself be padded with zeros, which
        // an empty ball would otherwise match.
        var matches = NumberValue != 0 && winning.Contains(NumberValue);
        if (bWinCheck)
            Image_Win.Active = matches;
        if (bHideCheck)
            Image_Hide.Active = !matches;
    }

    public void ShowWin(bool shown) => Image_Win.Active = shown;

    /// <summary>A row of balls, five unless told otherwise; each view also goes into <paramref name="into"/>.</summary>
    public static Node Row(int count = DEFINE.LOTTO_EVENT_SELECT_COUNT, List<ListItem_Event_NumberView>? into = null) =>
        Kit.Row(
                Enumerable
                    .Range(0, count)
                    .Select(_ => Kit.View(out ListItem_Event_NumberView view).Also(_ => into?.Add(view)))
            )
            .Gap(Theme.Unit);

    /// <summary>
    /// Back to an empty, uncovered ball, so that a reused row carries no marks from its last entry.
    /// </summary>
    public void Init()
    {
        EnsureBuilt();
        Text_Number.Text = "0";
        (Image_Win.Active, Image_Hide.Active, NumberValue) = (false, false, 0);
    }

    /// <summary>
    /// The glow is four units larger than the ball, so its rim shows around the disc. Glow and
    /// cover both start hidden.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Glow").Size(Size + 4 * Theme.Unit).Hidden().Ref(out var win),
                Kit.Picture("Disc").Stretch().Ref(out var ball),
                Kit.Text(out var number, Theme.Subheading).OneLine().Centered(),
                Kit.Picture("RoundMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out var hide)
            )
            .Size(Size)
            .Also(_ => (Text_Number, Image_Lotto, Image_Win, Image_Hide) = (number, ball, win, hide));
}

/// <summary>One past entry: its day, its numbers against that day's draw, and the button that takes its prize.</summary>
public sealed class ListItem_Event_DayNumber : View
{
    public const int DaySecond = 86_400;

    /// <summary>
    /// Days back from the server's present time, so 1 is yesterday; 0 while the row shows no entry.
    /// </summary>
    public int Day { get; private set; }

    /// <summary>The entry of its day, from 1.</summary>
    public int Index { get; private set; }

    public Label Text_SelectedDay { get; private set; } = null!;
    public List<ListItem_Event_NumberView> List_NumberView { get; } = [];
    public Node Button_Receive { get; private set; } = null!;

    public void DayNumberSetting(
        int _DayIndex,
        IReadOnlyList<int> _DayNumber,
        IReadOnlyList<int> _DayWinningNumber,
        bool _DayReward
    )
    {
        // Building comes first because it fills List_NumberView, which the reset below walks
        // through.
        EnsureBuilt();
        (Day, Index) = (0, 0);
        List_NumberView.ForEach(view => view.Init());
        SetActive(false);
        // Looking at the first place is enough: decoded numbers stand smallest first with zeros
        // behind, so a leading 0 means an empty entry. The row then stays reset and hidden.
        if (_DayNumber.ElementAtOrDefault(0) == 0)
            return;

        SetActive(true);
        // Row 9 gives day 9 / 4 + 1 = 3 and entry 9 % 4 + 1 = 2.
        Day = _DayIndex / DEFINE.MAX_LOTTO_ENTER_COUNT + 1;
        Index = _DayIndex % DEFINE.MAX_LOTTO_ENTER_COUNT + 1;
        // Goes back as many whole days as Day says: for row 9 two days and then one more. The sum
        // is done in long so that it can turn negative instead of wrapping round.
        var seconds =
            (long)Hub.GetTimestampNow_ByServer()
            - (long)(_DayIndex / DEFINE.MAX_LOTTO_ENTER_COUNT) * DaySecond
            - DaySecond;
        // A negative time is raised to 0 before the cast, which would otherwise turn it into a far
        // future date.
        Text_SelectedDay.Text = string.Format(
            Localized("SYSTEM.TIME.FORMAT.MONTH.DAY"),
            Hub.GetDateTime_ByKor((uint)Math.Max(0, seconds))
        );
        for (var place = 0; place < List_NumberView.Count; place++)
        {
            var view = List_NumberView[place];
            // Sets the number before the check reads it. The win mark stays off from Init, so here
            // a win shows only as an uncovered ball.
            view.NummberSetting(_DayNumber.ElementAtOrDefault(place), bHideCheck: true);
            view.CheckPrizeNumber(_DayWinningNumber, bWinCheck: false, bHideCheck: true);
        }
        // The received flag alone chooses the look; the matches above play no part in it.
        Button_Receive.Wear(_DayReward ? ButtonSprites.Unusable : LottoButtons.Usable);
    }

    /// <summary>
    /// The day is sent counting from 1 but the entry counting from 0, so the third entry of day 2
    /// sends 2 and 2.
    /// </summary>
    public void ClickButtonReceive() => Network.SendEventLottoReward(Day, Index - 1);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out var day, Theme.Strong).OneLine().Width(120),
                ListItem_Event_NumberView.Row(into: List_NumberView).Grow(),
                Kit.Button("UI.EVENT.LOTTO.RECEIVE", ClickButtonReceive).Ref(out var receive)
            )
            .Also(_ => (Text_SelectedDay, Button_Receive) = (day, receive));
}
