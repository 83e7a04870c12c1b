/*
 * Asks for a yes to a rental and keeps its wording current while it is open. SetBuffRental fills
 * in the price, decides whether it can be paid and starts the countdown; SetTime then rewrites the
 * message whenever OnFrame sees the countdown tick. Both the button and Enter end in ClickRental,
 * which sends the tab stored by SetBuffRental and hides the dialog. SetBuffRental therefore has to
 * run each time the dialog is shown.
 */
namespace Sorvan.Client;

/// <summary>Asks to rent a tab of indomitable buffs for one more day: the time left now, the time after, the price.</summary>
public sealed partial class BulgulBuffRentalConfirm : View, IAnswersEnter
{
    /// <summary>
    /// These two currencies are items: Held takes the number of them in the bag as the balance.
    /// </summary>
    private const int MarkOfHonor = 18003;
    private const int MarkOfTraining = 18004;

    private readonly ServerCountdown _countdown = new();

    public Label _Contents_Text { get; private set; } = null!;
    public Label _CostType_Text { get; private set; } = null!;
    public Label _Cost_Text { get; private set; } = null!;
    public Image _Cost_Image { get; private set; } = null!;
    public Button _Button_Confirm { get; private set; } = null!;
    public int _i32Tab { get; private set; }
    public int _i32CurrentTime => _countdown._i32CurrentTime;

    /// <summary>What the player holds of a currency that a rental may cost.</summary>
    public static long Held(CostType costType) =>
        costType switch
        {
            CostType.Coin => Hub.money,
            CostType.Dia => Hub.rubies,
            CostType.MarkOfHonor => Hub.GetItemInvenCnt(MarkOfHonor),
            CostType.MarkOfTraining => Hub.GetItemInvenCnt(MarkOfTraining),
            CostType.Mileage => Hub.mileage,
            CostType.Dangun => Hub.dangun,
            CostType.MunpaCoin or CostType.MunpaDia => ConfirmManager.AmountHeld(costType),
            CostType.Bulgul => Hub.bulgulPoint,
            _ => 0,
        };

    /// <summary>
    /// Holding exactly the price is enough. What the player holds is read once, here, and the
    /// resulting state of the button also decides whether Enter may rent.
    /// </summary>
    public void SetBuffRental(int i32Tab, uint ui32RemaindTimeStamp, CostType costType, int cost)
    {
        _i32Tab = i32Tab;
        var held = Held(costType);
        _Cost_Image.Sprite = Windows.GetSprite(Windows.GetCostIconStr(costType));
        _CostType_Text.Text = Localized("UI.BULGUL_BUFF_RENTAL.COST");
        var affordable = held >= cost;
        _Cost_Text.Text = affordable ? cost.Grouped() : $"<color=#ff0000>{cost.Grouped()}</color>";
        _Button_Confirm.Interactable = affordable;
        // The countdown starts before SetTime, which words the message from its current value.
        _countdown.Start(ui32RemaindTimeStamp);
        SetTime();
    }

    public void SetTime()
    {
        var main = new System.Text.StringBuilder(Localized("UI.BULGUL_BUFF_RENTAL.CONFIRM"));
        // Stays empty when no time is left, so a placeholder in the message then simply
        // disappears.
        var time = "";
        if (_countdown._i32CurrentTime < 1)
        {
            _countdown.Stop();
            main.Append(Localized("UI.BULGUL_BUFF_RENTAL.CUR_REMAIN_TIME.ZERO"))
                .Append(Localized("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME_1_DAY"));
        }
        else
        {
            main.Append(Localized("UI.BULGUL_BUFF_RENTAL.CUR_REMAIN_TIME"));
            // Counts one second more than the countdown, as the buff list does, so that both show
            // the same time.
            var span = TimeSpan.FromSeconds(_countdown._i32CurrentTime + 1);
            var (d, h, m, s) = ((int)span.TotalDays, span.Hours, span.Minutes, span.Seconds);
            // The first part gives the time now, the second the time after, which these numbers
            // put one hour later. The arms for hour 23 come first because they carry over: 2 days
            // 23 hours becomes 03 days, and 0 days 23 hours becomes the text for one day.
            // Otherwise only the hour rises: 1 day 4 hours gives 01 and 05, and 5:10:20 gives 06,
            // 10 and 20. Under one hour the first part leaves the hour out, and the second shows
            // 01.
            time = (d, h) switch
            {
                (>= 1, >= 23) => Part("UI.BULGUL_BUFF_RENTAL.TIME.DAY.HOUR", d, h)
                    + Part("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.DAY.0_HOUR", d + 1),
                // The time after is worded as every other one is, not with the time-left text again, which
                // would glue the two halves together.
                (>= 1, _) => Part("UI.BULGUL_BUFF_RENTAL.TIME.DAY.HOUR", d, h)
                    + Part("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.DAY.HOUR", d, h + 1),
                (0, >= 23) => Part("UI.BULGUL_BUFF_RENTAL.TIME.HOUR.MINUTE.SECOND", h, m, s)
                    + Part("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.1_DAY.0_HOUR"),
                (0, >= 1) => Part("UI.BULGUL_BUFF_RENTAL.TIME.HOUR.MINUTE.SECOND", h, m, s)
                    + Part("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.HOUR.MINUTE.SECOND", h + 1, m, s),
                _ => Part("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.0_HOUR.MINUTE.SECOND", m, s)
                    + Part("UI.BULGUL_BUFF_RENTAL.REMAIN_TIME.HOUR.MINUTE.SECOND", h + 1, m, s),
            };
        }
        // The times go in last, once all pieces are joined, so the $! mark is filled whichever
        // piece holds it.
        _Contents_Text.Text = main.Replace("$!", time).ToString().WithLineBreaks();
    }

    public void ClickRental()
    {
        // The second argument is the buff id in an upgrade; a rental covers the whole tab, so it
        // sends 0. The dialog then closes without waiting for the reply.
        Network.SendBulgulBuffUpgrade(_i32Tab, 0, BulgulRequest.Rent);
        Close();
    }

    public void Close() => SetActive(false);

    /// <summary>Enter rents, as the button does, while the price can be paid.</summary>
    public void AnswerYes()
    {
        // The button's state stands for the price check, so Enter sends nothing that a click could
        // not.
        if (_Button_Confirm.Interactable)
            ClickRental();
    }

    protected override void OnFrame()
    {
        if (_countdown.Tick())
            SetTime();
    }

    /// <summary>One text with its own placeholders filled, each number in two digits.</summary>
    private static string Part(string key, params int[] values) =>
        Localized(key).Fill([.. values.Select(value => (object?)$"{value:D2}")]);

    /// <summary>The back key closes the question itself, so that it opens again next time, and Enter answers it.</summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.BULGUL_BUFF_RENTAL.TITLE", Close),
                    Kit.Text(out var contents, Theme.Body).Centered().Also(_ => _Contents_Text = contents),
                    Kit.Row(
                            Kit.Text(out var caption, Theme.Quiet).OneLine().Also(_ => _CostType_Text = caption),
                            Kit.Icon(out var icon, 40).Also(_ => _Cost_Image = icon),
                            Kit.Text(out var cost, Theme.Strong).OneLine().Also(_ => _Cost_Text = cost)
                        )
                        .Centered(),
                    Kit.Actions(
                        Kit.Button("UI.CONFIRM.CANCEL", Close),
                        Kit.Button(out var rent, "UI.BULGUL_BUFF_RENTAL.RENT", ClickRental, ButtonKind.Primary)
                            .Also(_ => _Button_Confirm = rent)
                    )
                )
                .Width(Kit.DialogWidth)
        );
    }
}
