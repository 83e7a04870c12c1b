/*
 * Lets the player pick an alliance mark and confirm it in a second window before the request is
 * sent. Open fills the rows through FederationMarks.Fill and clears the choice; a tap on a row
 * comes back through its Chosen callback to SetSelectedListItem. ClickConfirm then opens the
 * comparison, and ClickChangeMark sends the index of the row held in _SelectedItem, the state
 * shared by all these steps.
 */
namespace Sorvan.Client;

/// <summary>A new mark for the alliance, paid from its funds, shown before and after.</summary>
public sealed class FederationMarkChangeCon : View
{
    private readonly List<ListItem_FederationMark> _List_ListItem_Mark = [];
    private Node _MarkRows = null!;
    private Node _MarkChangeSelectCon = null!;
    private Label _Text_Cost = null!;
    private Image _Image_CurMark = null!;
    private Image _Image_NextMark = null!;

    public ListItem_FederationMark? _SelectedItem { get; private set; }

    public int iCost { get; } = 1_000;

    public void Open()
    {
        SetActive(true);
        Init();
        // Has to follow Init, because it clears the highlight on the rows in the list, including
        // those Init has just added.
        SetSelectedListItem(null);
    }

    public void Close()
    {
        // The confirmation window has its own active state. Left on, it would appear over the list
        // at the next Open, before anything was chosen.
        _MarkChangeSelectCon.Active = false;
        SetActive(false);
    }

    public void Init()
    {
        // The callback goes only to rows created in this call. Older rows hold an equivalent one
        // from an earlier Init that leads to this same view.
        FederationMarks.Fill(_List_ListItem_Mark, _MarkRows, row => SetSelectedListItem(row));
        _Text_Cost.Text = iCost.AsPrice(Hub._federationInfo.iFederationDia);
    }

    /// <summary>
    /// Keeps at most one row highlighted by comparing each with the chosen one. Null matches no
    /// row, so it clears both the highlight and the choice.
    /// </summary>
    public void SetSelectedListItem(ListItem_FederationMark? row)
    {
        _SelectedItem = row;
        foreach (var each in _List_ListItem_Mark)
            each.Selected = each == row;
    }

    public void ClickConfirm()
    {
        // Without a choice there is nothing to compare, so the second window stays shut.
        if (_SelectedItem is null)
            return;
        SetMarkChangeSelectCon();
    }

    public void SetMarkChangeSelectCon()
    {
        _MarkChangeSelectCon.Active = true;
        _Image_CurMark.Sprite = Windows.GetMunpaIcon(Hub._federationInfo.imarkIDX);
        // The index falls back to 0 only if this is called with no row chosen; ClickConfirm rules
        // that out on its own path.
        _Image_NextMark.Sprite = Windows.GetMunpaIcon(_SelectedItem?.iMarkIndex ?? 0);
    }

    public void ClickChangeMark()
    {
        // The mark's table index is sent as i32Value, not its position in the list.
        if (_SelectedItem is { } row)
            Network.SendFederationProcess(FederationRequest.ChangeMark, 0, row.iMarkIndex);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Layer(
            Kit.Modal(
                Kit.Window(
                        "UI.FEDERATION.MARK_CHANGE",
                        Close,
                        Kit.Well(Kit.Row().Gap(Theme.Unit).Ref(out _MarkRows)).Grow(),
                        Kit.Row(
                            Kit.Text("UI.FEDERATION.MARK_CHANGE.COST", Theme.Quiet).OneLine().Grow(),
                            Kit.Icon("Goods_01", 36),
                            Kit.Text(out _Text_Cost, Theme.Strong).OneLine()
                        ),
                        Kit.Actions(
                            Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                            Kit.Button("UI.MUNPA.MARK.CONFIRM", ClickConfirm, ButtonKind.Primary)
                        )
                    )
                    .Size(1100, 520),
                Close
            ),
            Kit.Modal(
                    Kit.Window(
                            "UI.FEDERATION.MARK_CHANGE",
                            () => _MarkChangeSelectCon.Active = false,
                            Kit.Row(
                                    Kit.Icon(out _Image_CurMark, 128),
                                    Kit.Icon("Icon_Right", 56),
                                    Kit.Icon(out _Image_NextMark, 128)
                                )
                                .Centered(),
                            Kit.Actions(
                                Kit.Button("UI.MUNPA.MARK.CANCEL", () => _MarkChangeSelectCon.Active = false),
                                Kit.Button("UI.FEDERATION.MARK_CHANGE.SEND", ClickChangeMark, ButtonKind.Primary)
                            )
                        )
                        .Width(Kit.DialogWidth)
                )
                .Hidden()
                .Ref(out _MarkChangeSelectCon)
        );
    }
}
