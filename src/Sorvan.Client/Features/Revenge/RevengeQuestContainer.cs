namespace Sorvan.Client;

/// <summary>The two views of the revenge quests: the player's own requests, and the board of others'.</summary>
public enum enum_RevengeState
{
    MyRequest = 0,
    RequestBoard = 1,
}

/// <summary>The actions of a revenge quest request.</summary>
public enum RevengeAction
{
    Request = 1,
    Rerequest = 2,
    Accept = 3,
    Refresh = 4,
    Cancel = 5,
    Acknowledge = 6,
    TakeReward = 8,
    Move = 9,
}

/// <summary>The killing book's revenge quests: the player's own requests or the board, as the drop-down says.</summary>
public sealed class RevengeQuestContainer : View
{
    private Dropdown _dropdownState = null!;

    public MyRevengeContainer _MyRevengeContainer { get; private set; } = null!;
    public RevengeBoardContainer _RevengeBoardContainer { get; private set; } = null!;

    public void Open()
    {
        Node.Active = true;
        _dropdownState.Value = (int)enum_RevengeState.MyRequest;
        ChangeDropdown();
    }

    public void Close()
    {
        Node.Active = false;
        _MyRevengeContainer.Close();
        _RevengeBoardContainer.Close();
    }

    public void ChangeDropdown()
    {
        if (_dropdownState.Value == (int)enum_RevengeState.RequestBoard)
        {
            _MyRevengeContainer.Close();
            _RevengeBoardContainer.Open();
            Windows.BadgeManager.KillingBookOpen();
            Hub.KillingBook.QuestDot.Active = false;
        }
        else
        {
            _MyRevengeContainer.Open();
            _RevengeBoardContainer.Close();
        }
    }

    /// <summary>Quests have come on the board: its badge lights, unless the board is before the player's eyes.</summary>
    public static void CheckBadge(RevengeQuestContainer? shown)
    {
        if (shown?._RevengeBoardContainer.Node.IsShown == true)
            return;
        Windows.BadgeManager.KillingBookBadge();
        Hub.KillingBook.QuestDot.Active = true;
    }

    protected override Node Build()
    {
        var node = Kit.Column(
                Kit.Dropdown(
                        out _dropdownState,
                        ["UI.REVENGE.STATE.MY_REQUEST", "UI.REVENGE.STATE.BOARD"],
                        _ => ChangeDropdown()
                    )
                    .Width(420)
                    .Named("RevengeView"),
                new Node("Views")
                    .Grow()
                    .With(
                        Kit.Layer(
                            Kit.View(out MyRevengeContainer mine).Hidden(),
                            Kit.View(out RevengeBoardContainer board).Hidden()
                        )
                    )
            )
            .Stretch();
        (_MyRevengeContainer, _RevengeBoardContainer) = (mine, board);
        return node;
    }
}
