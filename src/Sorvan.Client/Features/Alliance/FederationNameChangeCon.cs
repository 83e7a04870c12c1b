/*
 * Takes a new alliance name, checks it locally and sends it as a rename request. Open resets the
 * field and refreshes the price through Init, so each opening starts afresh. ClickConfirm either
 * shows one reason for refusal and leaves the window open, or sends the name and closes without
 * waiting for an answer.
 */
namespace Sorvan.Client;

/// <summary>A new name for the alliance, paid from its funds.</summary>
public sealed class FederationNameChangeCon : View
{
    private InputField _InputField_Name = null!;
    private Label _PriceText = null!;
    private Image _PriceImage = null!;

    public int _i32Price { get; } = 1_000;

    public void Open()
    {
        SetActive(true);
        Init();
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        // Drops a name typed earlier and abandoned, since closing the window does not reset the
        // field.
        _InputField_Name.SetSilently("");
        _PriceText.Text = _i32Price.AsPrice(Hub._federationInfo.iFederationDia);
        _PriceImage.Sprite = Assets.Sprite(Windows.GetCostIconStr(CostType.MunpaDia));
    }

    public void ClickConfirm()
    {
        var name = _InputField_Name.Text;
        var info = Hub._federationInfo;
        // The first check that fails decides the message, so the order matters. A one-letter name
        // gets the length message even when the funds are short too. Funds equal to the price are
        // enough: 1,000 passes and 999 is refused. Null means that no check failed.
        var refusal =
            name.Length < 2 ? "SYSTEM.FEDERATION_NAME.MORE_WORDS"
            : name == info.strFederationname ? "SYSTEM.FEDERATION_NAME.SAME_CUR_NAME"
            : Hub.CheckProhibitWords(name) ? "SYSTEM.MESSAGE.FORBIDDEN_WORD"
            : info.iFederationDia < _i32Price ? "SYSTEM.NOT_ENOUGH_FEDERATION_DIA"
            : null;
        if (refusal is not null)
        {
            // The window and the typed text stay, so the player can correct the name and try
            // again.
            Tell(Localized(refusal));
            return;
        }
        Network.SendFederationProcess(FederationRequest.Rename, strName: name);
        Close();
    }

    public void ConfirmRecive(bool bConfirm) { }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.NAME_CHANGE",
                    Close,
                    Kit.Field(out _InputField_Name, "UI.FEDERATION.NAME.HINT", DEFINE.MAX_FEDERATION_NAME - 1),
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.NAME_CHANGE.COST", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon(out _PriceImage, 36),
                        Kit.Text(out _PriceText, Theme.Strong).OneLine()
                    ),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.FEDERATION.NAME_CHANGE.SEND", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            Close
        );
    }
}
