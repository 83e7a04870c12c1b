namespace Sorvan.Client;

/// <summary>A title of the book: its name, the goal that earns it, its reset cycle and whether it is locked.</summary>
public sealed class ListItem_Title : View
{
    /// <summary>
    /// Whether a lock state shows no lock. A pattern, not a search of an array of numbers, which would wait for the
    /// compiler at the first title shown.
    /// </summary>
    private static bool IsOpen(int lockState) => lockState is 1 or 4;

    /// <summary>A lock state that shows the lock's background and text, but no lock.</summary>
    private const int LockedWithoutIcon = 2;

    private const float LockWidth = 240;

    private Label _Text_Name = null!;
    private Label _Text_Info = null!;
    private Node _Image_Timer = null!;
    private Label _Text_Timer = null!;
    private Node _Image_LockBG = null!;
    private Node _lockIcon = null!;
    private Label _Text_Lock = null!;

    public int iTitleIndex { get; private set; }
    public int iMyRank { get; private set; }
    public int iMyScore { get; private set; }

    /// <summary>Whether the lock's background is shown, which is what the detail view asks.</summary>
    public bool IsLockShown => _Image_LockBG.Active;

    /// <summary>The lock itself, which one locked state leaves out.</summary>
    public Node _Image_Lock => _lockIcon;

    public void Clear() => (iTitleIndex, iMyRank, iMyScore) = (0, 0, 0);

    public void SetData(TitleInfo TitleInfo)
    {
        if (TitleTexts.Row(TitleInfo.i32TitleIndex) is not { } row)
            return;

        iTitleIndex = TitleInfo.i32TitleIndex;
        TitleTexts.ShowName(row, _Text_Name);
        _Text_Info.Text = Tables.Quests.Find(row.iQuestIndex)?.strQuest_Title ?? "";
        TitleTexts.ShowCycle(row, _Image_Timer, _Text_Timer);

        var locked = !IsOpen(TitleInfo.i32IsLock);
        _Image_LockBG.Active = locked;
        _lockIcon.Active = locked && TitleInfo.i32IsLock != LockedWithoutIcon;
        // The lock lies over the row's reset cycle, so it names the cycle again.
        if (locked)
            _Text_Lock.Text =
                Localized($"UI.TITLE.TITLE_LOCK_{TitleInfo.i32IsLock}")
                + (_Image_Timer.Active ? "\n" + _Text_Timer.Text : "");
    }

    protected override Node Build() =>
        new Node("BookRow")
            .Height(80)
            .With(
                Kit.ListRow(
                        Kit.Column(
                                Kit.Text(out _Text_Name, Theme.Strong).OneLine(),
                                Kit.Text(out _Text_Info, Theme.Caption).OneLine()
                            )
                            .Gap(0)
                            .Grow(),
                        Kit.Row(Kit.Icon("Icon_Clock", 28), Kit.Text(out _Text_Timer, Theme.Caption).OneLine())
                            .Ref(out _Image_Timer)
                    )
                    .Stretch(),
                new Node("Lock")
                    .Along(Align.Right, LockWidth)
                    .With(
                        Kit.Fill(Theme.Raised).Stretch(),
                        Kit.Row(Kit.Icon("Icon_Lock", 32).Ref(out _lockIcon), Kit.Text(out _Text_Lock, Theme.Small))
                            .Backed("Well")
                            .Pad(2 * Theme.Unit, 0)
                            .Stretch()
                    )
                    .Hidden()
                    .Ref(out _Image_LockBG)
            )
            .Solid()
            .OnClick(() => Node.FindAbove<TitleListContainer>()!.ClickListItem(this));
}
