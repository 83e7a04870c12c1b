namespace Sorvan.Client;

/// <summary>
/// The lotto's entry: five of the numbers 1 to 30, picked by hand or at random, entered with a ticket, up to four
/// times a day within the day's entry hours.
/// </summary>
public sealed class LottoEntryCon : UIContainer
{
    public const int LottoTicket = 17558;

    private const int Columns = 6;

    /// <summary>The thirty numbers, in order.</summary>
    public List<ListItem_Event_Number> List_EntryNumber { get; } = [];

    /// <summary>The chosen numbers, smallest first.</summary>
    public List<int> List_SelectedNumber { get; } = [];

    public int TicketCount { get; private set; }

    /// <summary>Entries made today.</summary>
    public int EnterCount { get; private set; }

    /// <summary>The first hour of the day at which an entry is taken.</summary>
    public int StartHour { get; private set; }

    /// <summary>The hour from which no entry is taken any more.</summary>
    public int EndHour { get; private set; }

    /// <summary>The numbers of the entry that waits for the server.</summary>
    public int[]? PendingNumbers { get; private set; }

    public Label Text_Cnt { get; private set; } = null!;
    public Node Button_Reset { get; private set; } = null!;
    public Node Button_Random { get; private set; } = null!;
    public Node Button_Confirm { get; private set; } = null!;

    private Node NumberCon { get; set; } = null!;

    /// <summary>Tickets held: the count of the first stack of them in the bag.</summary>
    public static int Tickets() =>
        Hub.GetItemUnique(LottoTicket) is var unique && Hub.inventoryItems.TryGetValue(unique, out var ticket)
            ? (int)ticket.qtx
            : 0;

    protected override void FirstSetting()
    {
        base.FirstSetting();
        EnsureBuilt();
        List_EntryNumber.Clear();
        NumberCon.DestroyChildren();
        for (var n = 1; n <= DEFINE.MAX_LOTTO_NUMBER; n++)
        {
            var row = Create<ListItem_Event_Number>(NumberCon);
            row.Parent = this;
            row.NummberSetting(n);
            List_EntryNumber.Add(row);
        }
    }

    public override void Open(params object[] values)
    {
        base.Open(values);
        ClearSelection();
        ShowTickets(Tickets());
        List_SelectedNumber.Clear();
        Button_Confirm.Wear(ButtonSprites.Unusable);
        SelectNumberCheck();
    }

    public void IndexSetting(int _Enter, int _StartTime, int _EndTime)
    {
        EnsureBuilt();
        TicketCount = Tickets();
        EnterCount = _Enter;
        ShowTickets(TicketCount);
        ClearSelection();
        (StartHour, EndHour) = (_StartTime, _EndTime);
        SelectNumberCheck();
    }

    /// <summary>The chosen numbers, from the rows that show a selection, in row order.</summary>
    public void SelectNumberCheck()
    {
        List_SelectedNumber.Clear();
        List_SelectedNumber.AddRange(List_EntryNumber.Where(row => row.IsSelected).Select(row => row.NumberValue));
        Button_Confirm.Wear(
            List_SelectedNumber.Count == DEFINE.LOTTO_EVENT_SELECT_COUNT ? LottoButtons.Usable : ButtonSprites.Unusable
        );
    }

    /// <summary>A number may be chosen while fewer than five are; one already chosen may always be let go.</summary>
    public bool SelectCountCheck(ListItem_Event_Number row) =>
        row.IsSelected || List_EntryNumber.Count(number => number.IsSelected) < DEFINE.LOTTO_EVENT_SELECT_COUNT;

    public void ClickButtonReset()
    {
        ClearSelection();
        SelectNumberCheck();
    }

    public void ClickButtonRandom()
    {
        ClearSelection();
        var drawn = new HashSet<int>();
        while (drawn.Count < DEFINE.LOTTO_EVENT_SELECT_COUNT && drawn.Count < List_EntryNumber.Count)
            drawn.Add(Random.Shared.Next(List_EntryNumber.Count));
        foreach (var position in drawn)
            List_EntryNumber[position].Select(true);
        SelectNumberCheck();
    }

    public void ClickButtonConfirm()
    {
        var hour = Hub.GetDateTime(Hub.GetTimestampNow_ByServer()).Hour;
        string? refusal =
            List_SelectedNumber.Count < DEFINE.LOTTO_EVENT_SELECT_COUNT ? "SYSTEM.EVENT.LOTTO.SELECT_NUMBER"
            : hour < StartHour || hour >= EndHour ? "SYSTEM.EVENT.LOTTO.TIME_OUT"
            : TicketCount < 1 ? "SYSTEM.EVENT.LOTTO.NOT_ENOUGH"
            : EnterCount >= DEFINE.MAX_LOTTO_ENTER_COUNT ? "SYSTEM.EVENT.LOTTO.END_TODAY"
            : null;
        if (refusal is not null)
        {
            Toast(refusal);
            return;
        }

        PendingNumbers = [.. List_SelectedNumber];
        Network.SendEventLottoNumber(PendingNumbers, DEFINE.LOTTO_EVENT_SELECT_COUNT - EnterCount);
    }

    /// <summary>The server has answered the entry: taken, it is shown and the window goes; refused, it stays.</summary>
    public int[]? TakeAnswer(bool taken)
    {
        var numbers = PendingNumbers;
        PendingNumbers = null;
        if (taken && numbers is not null)
            Close();
        return taken ? numbers : null;
    }

    private void ClearSelection() => List_EntryNumber.ForEach(row => row.Select(false));

    private void ShowTickets(int count) =>
        Text_Cnt.Text = Localized("UI.EVENT.LOTTO.COUNT.VALUE").Replace("$", count.Grouped());

    protected override Node Build() =>
        Kit.Dialog(
                "UI.EVENT.LOTTO.ENTRY",
                Close,
                Kit.Row(
                        Kit.Text("UI.EVENT.LOTTO.ENTRY.EXPLAIN", Theme.Quiet).Grow(),
                        Kit.Icon("Item_Ticket"),
                        Kit.Text(out var count, Theme.Strong).OneLine()
                    )
                    .Gap(Theme.Unit),
                Kit.Grid(Columns, new Vector2(Theme.ControlHeight + 2 * Theme.Unit))
                    .Gap(Theme.Unit)
                    .Centered()
                    .Ref(out var numbers),
                Kit.Actions(
                    Kit.Button("UI.EVENT.LOTTO.RESET", ClickButtonReset).Ref(out var reset),
                    Kit.Button("UI.EVENT.LOTTO.RANDOM", ClickButtonRandom).Ref(out var random),
                    Kit.Button("UI.EVENT.LOTTO.CONFIRM", ClickButtonConfirm, ButtonKind.Primary).Ref(out var confirm)
                )
            )
            .Also(_ =>
            {
                (Text_Cnt, NumberCon) = (count, numbers);
                (Button_Reset, Button_Random, Button_Confirm) = (reset, random, confirm);
            });
}

/// <summary>One number of the lotto's entry.</summary>
public sealed class ListItem_Event_Number : View
{
    public LottoEntryCon? Parent { get; set; }
    public int NumberValue { get; private set; }
    public Node Image_Selected { get; private set; } = null!;
    public Label Text_Number { get; private set; } = null!;

    public bool IsSelected => Image_Selected.Active;

    public void NummberSetting(int number)
    {
        EnsureBuilt();
        NumberValue = number;
        Text_Number.Text = $"{number}";
        Select(false);
    }

    public void Select(bool selected) => Image_Selected.Active = selected;

    public void NumberClick()
    {
        if (Parent is null || !Parent.SelectCountCheck(this))
            return;

        Select(!IsSelected);
        Parent.SelectNumberCheck();
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("RoundMask").Tinted(Theme.Vermilion).Stretch(Theme.Unit).Hidden().Ref(out var selected),
                Kit.Text(out var number, Theme.Heading).OneLine().Centered()
            )
            .Backed("Disc")
            .Size(Theme.ControlHeight + 2 * Theme.Unit)
            .Solid()
            .OnClick(NumberClick)
            .Also(_ => (Image_Selected, Text_Number) = (selected, number));
}

/// <summary>The lotto's own look of a usable button, which the panels of the other events do not share.</summary>
public static class LottoButtons
{
    public const string Usable = "Button_01";
}
