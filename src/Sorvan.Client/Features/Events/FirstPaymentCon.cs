/*
 * Shows a fixed banner whose button opens the cash shop. SetFirstPayment is the only step that
 * depends on the player: it hides the banner when Hub reports a payment.
 */
namespace Sorvan.Client;

/// <summary>The first-payment banner of the event window, with its way to the shop. It goes once the player has paid.</summary>
public sealed partial class FirstPaymentCon : View
{
    private const int AlreadyPaid = 1;

    public Image Image_EventBG { get; private set; } = null!;

    public void SetFirstPayment()
    {
        EnsureBuilt();
        // Only hides. For any other value the panel's visibility is left as it was, so showing it
        // is up to the caller.
        if (Hub.firstPayment == AlreadyPaid)
            SetActive(false);
    }

    public void ClickGoShop() =>
        Windows.CashShopUIContainer.OpenAtTab(CashShopTabNames.Featured, CashShopTabNames.Popular);

    public void ConfirmRecive(bool bConfirm) { }

    protected override Node Build() =>
        Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Package_Smith"),
                Kit.Column(
                        Kit.Text("UI.EVENT.FIRST_PAYMENT.TITLE", Theme.Heading),
                        Kit.Text("UI.EVENT.FIRST_PAYMENT.EXPLAIN", Theme.Body),
                        Kit.Spacer(),
                        Kit.Row(Kit.Spacer(), Kit.Button("UI.EVENT.GO_SHOP", ClickGoShop, ButtonKind.Primary))
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch()
            )
            .Also(_ =>
            {
                // A property can't be an out argument, so Backdrop fills a local that is handed
                // over here, once the tree is built.
                Image_EventBG = background;
                EventPanelTexts.DefinedBackground(background, "FirstPaymentEvent_BgName");
            })
            .Stretch();
}
