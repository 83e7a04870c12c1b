/*
 * Holds two windows in one view, of which one is shown at a time: a grid of marks, and a check of
 * the old mark against the new with the cost. Open resets the choice and shows the grid, and
 * MarkSelect records a tile and redraws. ClickChangeWindowConfirm fills the check window from that
 * choice, and ClickCheckWindowConfirm sends the request. The guild and the cost are taken in Open
 * and used until the next Open.
 */
namespace Sorvan.Client;

/// <summary>Changes the mark of the player's guild for guild coin: choose, then check before and after.</summary>
public sealed class MunpaMarkChangeContainer : View
{
    private RecyclingList<ListItem_MunpaMark, _TextData_MunpaMarkInfo> _List = null!;
    private Node m_ChangeWindow = null!;
    private Node m_CheckWindow = null!;
    private Image m_BeforeMark = null!;
    private Label m_BeforeNameText = null!;
    private Image m_AfterMark = null!;
    private Label m_AfterNameText = null!;
    private Label m_WarningText = null!;
    private Label m_CostChangeText = null!;
    private Button m_ButtonConfirm = null!;
    /// <summary>
    /// Starts as an empty guild so that the tile callback can read a level and a mark before Open
    /// supplies the real one.
    /// </summary>
    private MunpaData myMunpa = new();

    /// <summary>
    /// The index of the chosen mark; 0 means that none has been chosen.
    /// </summary>
    public int m_SelectMIDX { get; private set; }

    /// <summary>
    /// The starting value is replaced from the define table on each Open.
    /// </summary>
    public long m_i64ChangeCost { get; private set; } = 1_000_000;

    /// <summary>
    /// Guild and choice are set before the list is shown, because the tile callback compares each
    /// mark with both. Clearing the choice means that a mark picked last time is not carried over.
    /// </summary>
    public void Open(MunpaData _MunpaData)
    {
        SetActive(true);
        m_i64ChangeCost = Tables.Get<TextData_Define>().Int("MunpaMark_ChangeCost");
        myMunpa = _MunpaData;
        m_SelectMIDX = 0;
        m_CheckWindow.Active = false;
        m_ChangeWindow.Active = true;
        _List.Show(MunpaMarks.Offered);
    }

    /// <summary>
    /// The choice is stored before the refresh, which lets the tiles compare themselves with the
    /// new index and moves the highlight.
    /// </summary>
    public void MarkSelect(ListItem_MunpaMark listItem)
    {
        m_SelectMIDX = listItem.m_MarkIDX;
        _List.Refresh(MunpaMarks.Offered);
    }

    public void ClickChangeWindowConfirm()
    {
        // With no mark chosen the player gets a message and the grid stays, so the check window is
        // not filled with index 0.
        if (m_SelectMIDX == 0)
        {
            Toast("SYSTEM.MUNPA.NOMARK");
            return;
        }
        m_ChangeWindow.Active = false;
        m_CheckWindow.Active = true;
        m_BeforeMark.Sprite = Windows.GetMunpaIcon(myMunpa.markIDX);
        // Indexes are padded to two digits: 7 reads as 07, and 12 stays 12.
        m_BeforeNameText.Text = $"{Localized("UI.MUNPA.MARK")} {myMunpa.markIDX:D2}";
        m_AfterMark.Sprite = Windows.GetMunpaIcon(m_SelectMIDX);
        m_AfterNameText.Text = $"{Localized("UI.MUNPA.MARK")} {m_SelectMIDX:D2}";
        m_WarningText.Text = Localized("MunpaMark_WarningText").WithLineBreaks();
        m_CostChangeText.Text = m_i64ChangeCost.AsPrice((long)myMunpa.u64MunpaCoin);
        // The guild's coin is unsigned and the cost signed, and C# does not compare ulong with
        // long directly, hence the cast. Coin equal to the cost is enough.
        m_ButtonConfirm.Interactable = myMunpa.u64MunpaCoin >= (ulong)m_i64ChangeCost;
    }

    /// <summary>
    /// Goes back to the grid without touching m_SelectMIDX, so the chosen mark stays chosen.
    /// </summary>
    public void ClickCheckWindowCancle()
    {
        m_CheckWindow.Active = false;
        m_ChangeWindow.Active = true;
    }

    public void ClickCheckWindowConfirm()
    {
        Network.MunpaProcess(2000, MunpaRequest.ChangeMark, m_SelectMIDX);
        Close();
    }

    public void ClickChangeWindowCancel() => Close();

    /// <summary>
    /// Goes back one step at a time: from the check window to the grid, and from the grid to
    /// hidden. The back action comes here too, so leaving from the check window takes two presses.
    /// </summary>
    public void Close()
    {
        if (m_CheckWindow.Active)
            ClickCheckWindowCancle();
        else
            SetActive(false);
    }

    /// <summary>
    /// Hides the view from either window in one call. The grid is made the active window first, so
    /// the view is left in the state it starts from.
    /// </summary>
    public void ForceClose()
    {
        m_CheckWindow.Active = false;
        m_ChangeWindow.Active = true;
        SetActive(false);
    }

    /// <summary>
    /// Each tile is given the guild's level, whether it is the guild's present mark and whether it
    /// is the chosen one. The check window starts hidden, so that only the grid is seen at first.
    /// </summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Layer(
                m_ChangeWindow = Kit.Window(
                        Kit.TitleBar("UI.MUNPA.MARK_CHANGE", ClickChangeWindowCancel),
                        Kit.Well(
                                Kit.Tiles(
                                        out _List,
                                        6,
                                        (row, mark) =>
                                            row.MarkSetting(
                                                mark,
                                                mark.iMunpa_Index,
                                                myMunpa.lv,
                                                myMunpa.markIDX == mark.iMunpa_Index,
                                                mark.iMunpa_Index == m_SelectMIDX
                                            )
                                    )
                                    .Grow()
                            )
                            .Grow(),
                        Kit.Text("UI.MUNPA.MARK_CHANGE.EXPLAIN", Theme.Caption).Centered(),
                        Kit.Actions(
                            Kit.Button("UI.MUNPA.MARK.CANCEL", ClickChangeWindowCancel),
                            Kit.Button("UI.MUNPA.MARK.CONFIRM", ClickChangeWindowConfirm, ButtonKind.Primary)
                        )
                    )
                    .Size(1160, 560),
                m_CheckWindow = Kit.Window(
                        Kit.TitleBar("UI.MUNPA.MARK_CHANGE", ClickCheckWindowCancle),
                        Kit.Row(
                            Kit.Card(
                                    Kit.Icon(out m_BeforeMark, 128).Centered(),
                                    Kit.Text(out m_BeforeNameText).Centered()
                                )
                                .Grow(),
                            Kit.Icon("Icon_Right", 48),
                            Kit.Card(
                                    Kit.Icon(out m_AfterMark, 128).Centered(),
                                    Kit.Text(out m_AfterNameText).Centered()
                                )
                                .Grow()
                        ),
                        Kit.Text(out m_WarningText, Theme.Quiet).Centered(),
                        Kit.Row(
                            Kit.Text("UI.MUNPA.MARK_CHANGE.COST", Theme.Quiet).OneLine().Grow(),
                            Kit.Icon("Goods_00", 36),
                            Kit.Text(out m_CostChangeText, Theme.Strong).OneLine()
                        ),
                        Kit.Actions(
                            Kit.Button("UI.MUNPA.MARK.CANCEL", ClickCheckWindowCancle),
                            Kit.Button(
                                out m_ButtonConfirm,
                                "UI.MUNPA.MARK_CHANGE.SEND",
                                ClickCheckWindowConfirm,
                                ButtonKind.Primary
                            )
                        )
                    )
                    .Width(Kit.DialogWidth)
                    .Hidden()
            )
        );
    }
}
