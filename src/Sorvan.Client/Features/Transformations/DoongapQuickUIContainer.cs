/*
 * Shows the quick slots and asks the server to take a form or turn back. Open fills the rows from
 * Hub.listDoongap_QuickSlot and marks the current form, and SetCurTransformDoongap renews those
 * marks later without filling the rows again. The click methods send their requests without
 * touching the marks.
 */
namespace Sorvan.Client;

/// <summary>
/// The quick bar of forms: nine slots, each taking its form at a touch while the hero carries the shifting charm, a
/// button to turn back and one to manage the forms.
/// </summary>
public sealed class DoongapQuickUIContainer : UIContainer
{
    /// <summary>The charm that every change of shape needs.</summary>
    public const int Charm = 4026;

    /// <summary>
    /// One frame that Set_Image_Selected moves between rows, separate from the row's own
    /// _Image_Selected, which marks the current form.
    /// </summary>
    private Node _Image_Selected = null!;

    public ListItem_DoongapQuick[] _ListItem_DoongapQuick { get; } =
        new ListItem_DoongapQuick[DEFINE.MAX_QUICK_DOONGAP];

    /// <summary>
    /// Binds to the Open without parameters and ignores the values. If that overload were removed,
    /// this call would bind to itself and recurse without end.
    /// </summary>
    public override void Open(params object[] values) => Open();

    public void Open()
    {
        base.Open();
        // Set_Image_Selected calls EnsureBuilt, so the rows exist before they are filled below.
        Set_Image_Selected(null);
        var slots = Hub.listDoongap_QuickSlot;
        if (slots.Count != DEFINE.MAX_QUICK_DOONGAP)
        {
            Close();
            return;
        }
        var current = Hub.myPC?.transformDoongap.iDoongapID ?? 0;
        for (var at = 0; at < _ListItem_DoongapQuick.Length; at++)
        {
            var row = _ListItem_DoongapQuick[at];
            row.Fill(at, slots[at]);
            // An empty slot is 0, and so is current when there is no hero; without the first test
            // such slots would be marked.
            row._Image_Selected.Active = slots[at] != 0 && slots[at] == current;
        }
    }

    /// <summary>Every slot holding the form taken now is marked, however many there are.</summary>
    public void SetCurTransformDoongap()
    {
        var slots = Hub.listDoongap_QuickSlot;
        // Stops at the shorter of the two, so a list of 4 slots leaves the last 5 marks unchanged.
        // The rows come from Build, so the bar must have been built before this runs.
        for (var at = 0; at < _ListItem_DoongapQuick.Length && at < slots.Count; at++)
            _ListItem_DoongapQuick[at]._Image_Selected.Active = slots[at] != 0 && slots[at] == Hub.selectDoongap;
    }

    public void QuickListItem(int arr, int id)
    {
        if (id == 0 || !TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.ContainsKey(id))
            return;
        // The charm is looked for only when taking a form; ClickSummonOff sends its request
        // without this test.
        if (Hub.GetItemUnique(Charm) != 0)
            Network.SendDoongap_Transform(SummonRequest.Summon, id);
        else
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.DOONGAP.SUMMON.BUJEOG_EMPTY"), false, 3);
    }

    public void ClickManage() => Windows.DoongapUIOpen();

    public void ClickSummonOff() => Network.SendDoongap_Transform(SummonRequest.Dismiss, 0);

    public void Set_Image_Selected(ListItem_DoongapQuick? Listitem)
    {
        EnsureBuilt();
        if (Listitem is null)
        {
            // Goes back to the bar's own node, so the hidden frame does not stay attached to a
            // row.
            _Image_Selected.SetParent(Node);
            _Image_Selected.Active = false;
            return;
        }
        _Image_Selected.SetParent(Listitem.Node);
        _Image_Selected.Active = true;
    }

    protected override Node Build()
    {
        var window = Kit.Window(
                "UI.DOONGAP_QUICK.TITLE",
                Close,
                Kit.Grid(
                    3,
                    Enumerable
                        .Range(0, DEFINE.MAX_QUICK_DOONGAP)
                        .Select(at =>
                            Kit.View(out ListItem_DoongapQuick row).Also(_ => _ListItem_DoongapQuick[at] = row)
                        )
                ),
                Kit.Row(
                        Kit.Button("UI.DOONGAP_QUICK.OFF", ClickSummonOff),
                        Kit.Button("UI.DOONGAP_QUICK.MANAGE", ClickManage, ButtonKind.Primary)
                    )
                    .Gap(Theme.Unit)
                    .Centered()
            )
            .At(Align.Center);
        _Image_Selected = Kit.Selection(out var frame);
        frame.SetParent(window);
        return Kit.Modal(window, Close);
    }
}
