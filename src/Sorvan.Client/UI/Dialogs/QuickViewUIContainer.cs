/*
 * Shows the Dangun amount held in Hub with its two effect lines, in a small panel near the top.
 * OpenDangunQuickView fills the labels that Build created and starts a coroutine, which sets a
 * flag on Windows one frame later; nothing in this class closes the panel itself.
 */
namespace Sorvan.Client;

/// <summary>What is left of Dangun's blessing, and what it gives. The next click anywhere closes it.</summary>
public sealed class QuickViewUIContainer : Window
{
    private Label Text_DangunValue = null!;
    private Label Text_DangunContentVar = null!;

    public void OpenDangunQuickView()
    {
        SetActive(true);
        Run(CloseAtNextClick());
        Text_DangunValue.Text = Hub.dangun.Grouped();
        // Both effects are all or nothing: any amount from 1 up shows 100% on both lines, and
        // anything below 1 shows 0%.
        Text_DangunContentVar.Text = Hub.dangun < 1 ? "0%\n0%" : "100%\n100%";
    }

    /// <summary>
    /// Opens no shop, only a message with a single confirm button.
    /// </summary>
    public void CashShopOpen() =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.CHAT.MESSAGE.READY"));

    protected override Node Build() =>
        Kit.Layer(
            Kit.Panel(
                    Kit.Row(
                        Kit.Text("UI.QUICK_VIEW.DANGUN", Theme.Subheading).OneLine().Grow(),
                        Kit.Text(out Text_DangunValue, Theme.Strong).OneLine()
                    ),
                    Kit.Well(
                        Kit.Row(
                            Kit.Text("UI.QUICK_VIEW.DANGUN_EFFECTS", Theme.Quiet).Grow(),
                            Kit.Text(out Text_DangunContentVar, Theme.Body.In(Theme.Gain)).Aligned(Align.Right)
                        )
                    ),
                    Kit.Button("UI.QUICK_VIEW.RECHARGE", CashShopOpen)
                )
                .Width(520)
                .At(Align.Top, 0, -120)
        );

    /// <summary>Not at once, or the click that opened it would close it.</summary>
    private static IEnumerable<Wait> CloseAtNextClick()
    {
        yield return Wait.Frame;
        Windows.bQuickViewUIContainer = true;
    }
}
