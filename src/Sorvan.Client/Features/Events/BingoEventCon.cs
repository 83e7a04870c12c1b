namespace Sorvan.Client;

/// <summary>The bingo event.</summary>
[NotBuilt]
public sealed partial class BingoEventCon : UnbuiltView
{
    public BingoEventUserInfo BingoEventUserInfo { get; } = new();

    /// <summary>The last answer to a bingo request.</summary>
    public BingoEvent BingoEvent { get; } = new();

    public bool bSetReset { get; set; }

    public void UpdateBadge() { }

    public void Open() { }

    public void Close() => SetActive(false);

    public void UpdateBingoBoard() { }

    public void SetAllButtonBeforeStart() { }

    public void SetAllButtonStart() { }

    public void DisableAllButton() { }

    public void SetAllButtonReset() { }
}

/// <summary>The player's bingo board and what it has earned.</summary>
public sealed class BingoEventUserInfo
{
    public int[] i32BingoBoard { get; set; } = [];
    public int[] i32BingoCount { get; set; } = [];
    public int i32ClearRewardIndex { get; set; }
    public int i32ClearRewardReceived { get; set; }
    public int i32InitCount { get; set; }
}

/// <summary>A bingo request's outcome.</summary>
public sealed class BingoEvent
{
    public int i32RequestType { get; set; }
    public int i32Result { get; set; }
    public int i32Value { get; set; }
    public int[] i32RollNumber { get; set; } = [];
}
