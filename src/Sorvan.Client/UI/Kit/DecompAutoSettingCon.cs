/*
 * Lets the player edit an on/off switch and three grade ticks in a dialog, and passes both to
 * Windows.RandomResultUIContainer on Confirm. Open loads the caller's values, the click handlers
 * change them and repaint what they touched, and closing only hides the view, since the next Open
 * overwrites whatever was left. A grade's number is also its index in the key, tick and check-node
 * arrays, so their lengths must stay equal.
 */
namespace Sorvan.Client;

/// <summary>
/// The reveal's setting of automatic decomposition: on or off, and which of the three lowest grades go. It edits a
/// copy; Confirm hands it to the window and Cancel drops it. The setting is never stored.
/// </summary>
public sealed class DecompAutoSettingCon : View
{
    private static readonly string[] GradeKeys = ["DATA.ITEM_RANK_0", "DATA.ITEM_RANK_1", "DATA.ITEM_RANK_2"];

    private readonly Node[] _checks = new Node[3];
    private Label _onOff = null!;
    private Node _cover = null!;

    public bool m_bIsAutoDecomp { get; private set; }
    /// <summary>
    /// The very array given to Open, not a copy: writing to it here would change the caller's ticks
    /// even on Cancel.
    /// </summary>
    public bool[] list_bRank_Check { get; private set; } = new bool[3];
    public bool[] list_bSaveRank_Check { get; private set; } = new bool[3];

    /// <summary>The tick of a grade in the working copy.</summary>
    public bool IsTicked(int rank) => list_bSaveRank_Check[rank];

    protected override Node Build() =>
        Kit.Modal(
            Kit.Dialog(
                "UI.RANDOM_RESULT.AUTO_DECOMP",
                ClickButtonCancle,
                Kit.Row(
                    Kit.Text("UI.RANDOM_RESULT.AUTO_DECOMP", Theme.Body).Grow(),
                    Kit.Button(ClickButtonAutoOnOff, ButtonKind.Plain, Kit.Text(out _onOff, Theme.Strong).OneLine())
                ),
                Kit.Stack(
                    Kit.Row(Enumerable.Range(0, 3).Select(Grade)).Gap(2 * Theme.Unit),
                    Kit.Fill(Theme.Shade).Stretch().Solid().Ref(out _cover)
                ),
                Kit.Actions(
                    Kit.Button("UI.BUTTON.CANCEL", ClickButtonCancle),
                    Kit.Button("UI.CONFIRM.CHECK", ClickButtonConfirm, ButtonKind.Primary)
                )
            )
        );

    private Node Grade(int rank) =>
        Kit.Button(
            () => ClickButtonDecompRank(rank),
            ButtonKind.Plain,
            Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out _checks[rank])).Size(40).Backed("Socket"),
            Kit.Text(GradeKeys[rank], Theme.Strong.In(Theme.Grade(rank))).OneLine()
        );

    public void Open(bool on, bool[] ranks)
    {
        // Build fills the check nodes, label and cover painted below, so it has to run first.
        EnsureBuilt();
        SetActive(true);
        (m_bIsAutoDecomp, list_bRank_Check, list_bSaveRank_Check) = (on, ranks, [.. ranks]);
        // Needs at least three entries in ranks; a shorter array throws here.
        for (var rank = 0; rank < _checks.Length; rank++)
            _checks[rank].Active = ranks[rank];
        ShowOnOff();
    }

    public void ClickButtonAutoOnOff()
    {
        m_bIsAutoDecomp = !m_bIsAutoDecomp;
        ShowOnOff();
    }

    public void ClickButtonDecompRank(int _Rank)
    {
        // Flips the copy only: with ticks [true, false, false], rank 1 gives [true, true, false]
        // while the caller's array keeps its values.
        list_bSaveRank_Check[_Rank] = !list_bSaveRank_Check[_Rank];
        _checks[_Rank].Active = list_bSaveRank_Check[_Rank];
    }

    public void ClickButtonConfirm()
    {
        // The ticks go along even when the switch is off. The array is handed over itself, and the
        // next Open makes a new one, so later edits don't reach it.
        Windows.RandomResultUIContainer.SetAutoDecomp(m_bIsAutoDecomp, list_bSaveRank_Check);
        Close();
    }

    /// <summary>Cancel leaves the window's setting as it was.</summary>
    public void ClickButtonCancle() => Close();

    public void Close() => SetActive(false);

    private void ShowOnOff()
    {
        _onOff.Text = Localized(m_bIsAutoDecomp ? "UI.SETTING.ON" : "UI.SETTING.OFF");
        _onOff.Color = m_bIsAutoDecomp ? Theme.Gain : Theme.Muted;
        // The shade lies over the grades while the switch is off; their ticks are kept beneath it.
        _cover.Active = !m_bIsAutoDecomp;
    }
}
