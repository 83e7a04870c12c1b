/*
 * Confirms the rental of a raid-buff tab and keeps the stated times running while the dialog is
 * open. SetBuffRental stores the tab, prices the rental against the funds held and starts the
 * countdown. From then on OnFrame rewrites the text through SetTime whenever the countdown ticks.
 * Confirming sends only the tab number.
 */
namespace Sorvan.Client;

/// <summary>Asks to rent a raid-buff tab for one more day: the time left now, the time after, and the price.</summary>
public sealed class MunpaBuffRentalConfirm : View
{
    private Label _Contents_Text = null!;
    private Label _Cost_Text = null!;
    private Image _Cost_Image = null!;
    private Button _Button_Confirm = null!;
    private int _i32Tab;
    private readonly ServerCountdown _countdown = new();

    public void SetBuffRental(int i32Tab, uint ui32RemaindTimeStamp, CostType costType, int cost)
    {
        _i32Tab = i32Tab;
        var funds = ConfirmManager.AmountHeld(costType);
        _Cost_Image.Sprite = Windows.GetSprite(Windows.GetCostIconStr(costType));
        _Cost_Text.Text = cost.AsPrice(funds);
        // Holding exactly the price is enough; with less, the confirm button cannot be pressed.
        _Button_Confirm.Interactable = funds >= cost;

        // The countdown must start before SetTime, which reads its current value; the other way
        // round the first text would show the time of the previous tab.
        _countdown.Start(ui32RemaindTimeStamp);
        SetTime();
    }

    public void SetTime()
    {
        var main = new System.Text.StringBuilder(Localized("UI.MUNPA.BUFF_RENTAL.ADD_TIME"));
        var time = new System.Text.StringBuilder();
        if (_countdown._i32CurrentTime < 1)
        {
            _countdown.Stop();
            main.Append(Localized("UI.MUNPA.BUFF_RENTAL.CUR_REMAIN_TIME.ZERO"))
                .Append(Localized("UI.MUNPA.BUFF_RENTAL.RENTAL_REMAIN_TIME_DAY"));
        }
        else
        {
            // The text runs one second ahead of the counter: at 59 it shows minutes 01 and seconds
            // 00. A counter of 89999 makes 90000 seconds, so the dialog shows 01 day 01 hour now
            // and 02 days 01 hour after renting.
            var span = TimeSpan.FromSeconds(_countdown._i32CurrentTime + 1);
            var (days, hours, minutes, seconds) = (
                (int)span.TotalDays,
                $"{span.Hours:D2}",
                $"{span.Minutes:D2}",
                $"{span.Seconds:D2}"
            );
            main.Append(Localized("UI.BULGUL_BUFF_RENTAL.CUR_REMAIN_TIME"));
            if (days >= 1)
            {
                // Append fills placeholders across everything built so far, so the present time
                // must be appended and filled before the time after renting is added. Swapping the
                // calls would change which values land where.
                Append(time, "UI.BULGUL_BUFF_RENTAL.TIME.DAY.HOUR", $"{days:D2}", hours);
                Append(time, "UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.DAY.HOUR", $"{days + 1:D2}", hours);
            }
            else if (span.TotalHours < 1)
            {
                Append(time, "UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.0_HOUR.MINUTE.SECOND", minutes, seconds);
                Append(time, "UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.1_DAY.0_HOUR");
            }
            else
            {
                Append(time, "UI.BULGUL_BUFF_RENTAL.TIME.HOUR.MINUTE.SECOND", hours, minutes, seconds);
                Append(time, "UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.1_DAY.HOUR", hours);
            }
        }
        // The time lines replace the "$!" mark in the sentence. With no time left they are empty,
        // so a mark there simply disappears.
        _Contents_Text.Text = main.Replace("$!", time.ToString()).ToString().WithLineBreaks();
    }

    /// <summary>
    /// Closes at once without waiting for the server's reply.
    /// </summary>
    public void ClickRental()
    {
        Network.SendRentalMunpaBuff(_i32Tab);
        Close();
    }

    public void Close() => SetActive(false);

    protected override void OnFrame()
    {
        if (_countdown.Tick())
            SetTime();
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.MUNPA.BUFF_RENTAL.TITLE", Close),
                    Kit.Text(out _Contents_Text, Theme.Body).Centered(),
                    Kit.Row(Kit.Icon(out _Cost_Image, 40), Kit.Text(out _Cost_Text, Theme.Strong).OneLine()).Centered(),
                    Kit.Actions(
                        Kit.Button("UI.CONFIRM.CANCEL", Close),
                        Kit.Button(out _Button_Confirm, "UI.MUNPA.BUFF_RENTAL.CONFIRM", ClickRental, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth)
        );

    /// <summary>Appends a text, then fills its placeholders throughout what has been built so far.</summary>
    private static void Append(System.Text.StringBuilder time, string key, params string[] values)
    {
        time.Append(Localized(key));
        var filled = time.ToString().Fill(values);
        time.Clear().Append(filled);
    }
}
