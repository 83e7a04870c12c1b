namespace Sorvan.Client;

/// <summary>Which button of the acupuncture confirm was pressed: 0 cancel, 1 confirm, 2 start automatically.</summary>
public delegate void Delegate_ConfirmReceiveAcupuncturePoint(int i32Type);

/// <summary>
/// A question with a price, whose confirm and automatic-start buttons both report which was pressed. The window asks
/// through the shared confirm dialog, so nothing opens this one; it stands ready for a confirm that can start a run.
/// </summary>
public sealed class AcupunctureConfirm : View
{
    private Label _title = null!;
    private Label _content = null!;
    private Label _costLabel = null!;
    private Label _cost = null!;
    private Label _heldLabel = null!;
    private Label _held = null!;
    private Image _costIcon = null!;
    private Image _heldIcon = null!;
    private Button _Button_Confirm = null!;
    private Button _Button_AutoOpen = null!;

    public Delegate_ConfirmReceiveAcupuncturePoint? Receive { get; private set; }
    public Button ConfirmButton => _Button_Confirm;
    public Label CostText => _cost;

    public void SetConfirmAcupuncturePoint(
        string content,
        CostType costType,
        string strCostT,
        string strCostT2,
        long cost,
        Delegate_ConfirmReceiveAcupuncturePoint? dele,
        string? title = null
    )
    {
        EnsureBuilt();
        _title.Text = title ?? Localized("UI.CONFIRM.ALARM");
        SetActive(true);
        Node.BringToFront();
        _content.Text = content.WithLineBreaks();
        (_costLabel.Text, _heldLabel.Text) = (strCostT, strCostT2);

        var held = HeldOf(costType);
        _held.Text = held.Grouped();
        var affordable = held >= cost;
        _cost.Text = affordable ? cost.Grouped() : $"<color=#ff0000>{cost.Grouped()}</color>";
        _Button_Confirm.Interactable = _Button_AutoOpen.Interactable = affordable;
        _costIcon.Sprite = _heldIcon.Sprite = Windows.GetSprite(Windows.GetCostIconStr(costType));
        Receive = dele;
    }

    /// <summary>What the player holds of a currency; yang energy is the count of its item.</summary>
    public static long HeldOf(CostType costType) =>
        costType == CostType.YangEnergy
            ? Hub.GetItemInvenCnt((int)MainItemIndex.YangEnergy)
            : ConfirmManager.AmountHeld(costType);

    public void ClickConfirm(int i32Type)
    {
        SetActive(false);
        Receive?.Invoke(i32Type);
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _title, Theme.Heading), null),
                    Kit.Text(out _content, Theme.Body).Centered(),
                    Kit.Row(
                        Kit.Text(out _costLabel, Theme.Quiet).Grow(),
                        Kit.Icon(out _costIcon, 32),
                        Kit.Text(out _cost, Theme.Strong)
                    ),
                    Kit.Row(
                        Kit.Text(out _heldLabel, Theme.Quiet).Grow(),
                        Kit.Icon(out _heldIcon, 32),
                        Kit.Text(out _held, Theme.Strong)
                    ),
                    Kit.Actions(
                        Kit.Button("UI.CONFIRM.CANCEL", () => ClickConfirm(0)),
                        Kit.Button(out _Button_AutoOpen, "UI.ACUPUNCTURE_POINT.AUTO", () => ClickConfirm(2)),
                        Kit.Button(out _Button_Confirm, "UI.CONFIRM.CHECK", () => ClickConfirm(1), ButtonKind.Primary)
                    )
                )
                .Width(720)
        );
}
