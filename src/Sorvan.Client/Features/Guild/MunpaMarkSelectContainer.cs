/*
 * Shows the marks on offer and hands the chosen one to Windows.MunpaUIContainer. Open stores the
 * level that the tiles are drawn with, MarkSelect records a tile and redraws, and ClickConfirm
 * passes the index on and closes.
 */
namespace Sorvan.Client;

/// <summary>Picks the mark of a guild being founded; the choice goes back to the founding page.</summary>
public sealed class MunpaMarkSelectContainer : View
{
    private RecyclingList<ListItem_MunpaMark, _TextData_MunpaMarkInfo> _List = null!;

    /// <summary>
    /// 0 until a mark is chosen. Open does not reset it, so an earlier choice is still highlighted
    /// when the window opens again.
    /// </summary>
    public int SelectMIDX { get; private set; }

    public int MunpaLevel { get; private set; }

    /// <summary>
    /// The level is stored before the list is shown, since the tile callback reads it.
    /// </summary>
    public void Open(int _munpaLevel)
    {
        SetActive(true);
        MunpaLevel = _munpaLevel;
        _List.Show(MunpaMarks.Offered);
    }

    public void MarkSelect(ListItem_MunpaMark listItem)
    {
        SelectMIDX = listItem.m_MarkIDX;
        _List.Refresh(MunpaMarks.Offered);
    }

    /// <summary>
    /// With no choice made it only closes, and the founding page keeps the mark it had.
    /// </summary>
    public void ClickConfirm()
    {
        if (SelectMIDX != 0)
            Windows.MunpaUIContainer.SetMunpaMark(SelectMIDX);
        Close();
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// The fourth tile argument, the guild's present mark in the mark change window, is always
    /// false here: a guild being founded has none yet.
    /// </summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.MUNPA.MARK_SELECT", Close),
                    Kit.Well(
                            Kit.Tiles(
                                    out _List,
                                    6,
                                    (row, mark) =>
                                        row.MarkSetting(
                                            mark,
                                            mark.iMunpa_Index,
                                            MunpaLevel,
                                            false,
                                            mark.iMunpa_Index == SelectMIDX
                                        )
                                )
                                .Grow()
                        )
                        .Grow(),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.MUNPA.MARK.CONFIRM", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Size(1160, 560)
        );
    }
}
