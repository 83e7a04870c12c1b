/*
 * Registers the form chosen in the window's list on a quick slot, or clears all the slots. Open
 * checks the form and the slot list before it shows the rows; QuickRegist and ClickInitalize only
 * send requests and leave the slots as they are.
 */
namespace Sorvan.Client;

/// <summary>The window's panel that puts the form chosen in its list on one of the nine quick slots.</summary>
public sealed class DoongapQuickRegistCon : View
{
    public ListItem_DoongapQuick[] _ListItem_DoongapQuick { get; } =
        new ListItem_DoongapQuick[DEFINE.MAX_QUICK_DOONGAP];

    /// <summary>The form to register: the one chosen in the window's list, 0 for none.</summary>
    public int _iClickedDoongapID { get; private set; }

    public void Open()
    {
        EnsureBuilt();
        RefreshChosen();
        var slots = Hub.listDoongap_QuickSlot;
        var known = TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.ContainsKey(_iClickedDoongapID);
        // The loop below indexes the slot list by row, so its count has to match exactly. A form
        // missing from the table closes the panel as well.
        if (!known || slots.Count != DEFINE.MAX_QUICK_DOONGAP)
        {
            Close();
            return;
        }
        SetActive(true);
        for (var at = 0; at < _ListItem_DoongapQuick.Length; at++)
        {
            _ListItem_DoongapQuick[at].Fill(at, slots[at]);
            _ListItem_DoongapQuick[at]._Image_Selected.Active = true;
        }
    }

    /// <summary>The only bar to registering is a game with no hiding look at all.</summary>
    public void QuickRegist(int arr)
    {
        // Read again because the choice in the window's list may have changed since Open.
        RefreshChosen();
        if (Hub.InvisibleSkinIndex == 0)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.DOONGAP_QUICK_REGIST.CANT"), false, 3);
            return;
        }
        RefreshChosen();
        Network.SendDoongap_QuickSlot(CompanionSlotRequest.Register, arr, _iClickedDoongapID);
    }

    public void ClickInitalize() => Network.SendDoongap_QuickSlot(CompanionSlotRequest.ClearAll, 0, 0);

    public void Close() => SetActive(false);

    /// <summary>
    /// Without the window the form chosen last is kept.
    /// </summary>
    private void RefreshChosen()
    {
        if (Windows.DoongapUIContainer is { } window)
            _iClickedDoongapID = window.DoongapList.GetSelectDoongap();
    }

    /// <summary>
    /// Select is lazy, so the rows are made and the array is filled only when the grid runs through
    /// the sequence. Until then the entries are null, which is why Open starts with EnsureBuilt.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
            Kit.Row(Kit.Text("UI.DOONGAP_QUICK_REGIST.TITLE", Theme.Subheading), Kit.Spacer(), Kit.CloseButton(Close)),
            Kit.Grid(
                    3,
                    new Vector2(Theme.ItemSize + Theme.Unit),
                    Enumerable
                        .Range(0, DEFINE.MAX_QUICK_DOONGAP)
                        .Select(at =>
                            Kit.View(out ListItem_DoongapQuick row).Also(_ => _ListItem_DoongapQuick[at] = row)
                        )
                )
                .Centered(),
            Kit.Button("UI.DOONGAP_QUICK_REGIST.CLEAR", ClickInitalize).Centered()
        );
}
