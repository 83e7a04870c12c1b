/*
 * Asks the player to confirm a paid revenge request or its renewal. Open stores the action and
 * index and sets the title, ClickConfirm sends them through Network.SendRevengeQuest, and the
 * answer is handled by RevengeQuestResult.
 */
namespace Sorvan.Client;

/// <summary>Pays for a revenge request, or the renewal of one, and sends it.</summary>
public sealed class RevengeConfirmCon : View
{
    /// <summary>
    /// The price in rubies, for a request and a renewal alike.
    /// </summary>
    private const int _iCost = 100;

    private Label _textConfirmTitle = null!;
    private Label _TextCost = null!;
    private Button _imageConfirm = null!;
    private int _iType = (int)RevengeAction.Request;
    private int _iIndex;

    /// <summary>
    /// Only Request and Rerequest change the title and the stored type; another value leaves both
    /// as they were.
    /// </summary>
    public void Open(int iType, int iIndex)
    {
        _iIndex = iIndex;
        Node.Active = true;
        _imageConfirm.Interactable = Hub.rubies >= _iCost;
        if (iType == (int)RevengeAction.Rerequest)
            (_textConfirmTitle.Text, _iType) = (Localized("UI.REVENGE_CONFIRM.TITLE_1"), iType);
        else if (iType == (int)RevengeAction.Request)
            (_textConfirmTitle.Text, _iType) = (Localized("UI.REVENGE_CONFIRM.TITLE_0"), iType);
        _TextCost.Text = _iCost.Grouped();
    }

    public void ClickConfirm()
    {
        // The rubies are counted again, since they may have changed while the dialog stood open.
        // With too few nothing is sent, and the dialog closes either way.
        if (Hub.rubies >= _iCost)
            Network.SendRevengeQuest(_iType, _iIndex);
        Close();
    }

    public void Close() => Node.Active = false;

    protected override Node Build() =>
        Kit.Modal(
                Kit.Dialog(
                    "UI.REVENGE_CONFIRM.TITLE",
                    Close,
                    Kit.Text(out _textConfirmTitle, Theme.Body).Width(640),
                    Kit.Row(
                        Kit.Text("UI.REVENGE_CONFIRM.COST", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon("Goods_01", 36),
                        Kit.Text(out _TextCost, Theme.Strong).OneLine()
                    ),
                    Kit.Actions(
                        Kit.Button("UI.CONFIRM.CANCEL", Close),
                        Kit.Button("UI.CONFIRM.CHECK", ClickConfirm, ButtonKind.Primary)
                            .Ref(out _imageConfirm)
                            .Named("ConfirmRevenge")
                    )
                ),
                Close
            )
            .ClosesOnBack(BackFloor.Top, Close);
}
