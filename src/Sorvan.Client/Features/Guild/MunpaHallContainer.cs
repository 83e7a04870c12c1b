/*
 * Covers the guild hall in three views: the page with the countdown and the entrance, the section
 * for renting, and the button for leaving. The countdown compares the end of the rent with the
 * server's clock on each frame, but redraws only when the whole second changes. In the renting
 * section the dropdown's position gives the key of a table row, and that row supplies price,
 * currency and required level. Entering, renting and leaving each ask the player first and then
 * send their own kind of hall request.
 */
namespace Sorvan.Client;

/// <summary>The hall page: how long the rent still runs, the way in, and the hall's rules.</summary>
public sealed class MunpaHallContainer : View
{
    /// <summary>
    /// Compared as "more than 59", so exactly 60 seconds left still lets the player in and 59 does
    /// not.
    /// </summary>
    private const int LeastEntrySeconds = 60;

    private Label _RemaindTimeText = null!;
    private Button _EnterButton = null!;
    /// <summary>
    /// The second last drawn, by which OnFrame tells whether the text is out of date.
    /// </summary>
    private int _i32PreviusTime;
    /// <summary>
    /// True while the countdown runs. SetTime clears it at zero, and only SetRemaindTime sets it
    /// again.
    /// </summary>
    private bool _IsTimer;

    /// <summary>
    /// Compared before subtracting, so an end that has passed gives 0 and not a negative or wrapped
    /// number.
    /// </summary>
    private static int RemainingSeconds
    {
        get
        {
            var end = Windows.MunpaUIContainer._ui32RemaindTimeStamp;
            var now = Hub.GetTimestampNow_ByServer();
            return end > now ? (int)(end - now) : 0;
        }
    }

    public void Show()
    {
        SetActive(true);
        SetRemaindTime();
    }

    /// <summary>
    /// Has to be called after the end of the rent changes, since a countdown that has reached zero
    /// does not start again by itself. The button is enabled before SetTime runs, because SetTime
    /// disables it when no time is left.
    /// </summary>
    public void SetRemaindTime()
    {
        _IsTimer = true;
        _EnterButton.Interactable = true;
        _i32PreviusTime = RemainingSeconds;
        SetTime();
    }

    public void SetTime()
    {
        var left = RemainingSeconds;
        if (left < 1)
        {
            _IsTimer = false;
            (_RemaindTimeText.Text, _RemaindTimeText.Color) = (
                Localized("UI.BUFF.BULGUL.REMAIN_TIME_ALL"),
                Theme.Parchment
            );
            _EnterButton.Interactable = false;
            return;
        }

        // One second is added before formatting, so 59 seconds left reads as 01 minute 00, and
        // 3,599 as 01:00:00. The day case must come first: span.Hours leaves out whole days, so 25
        // hours would otherwise show as 01. Below one hour the text turns red, which starts at
        // 3,598 seconds left.
        var span = TimeSpan.FromSeconds(left + 1);
        (_RemaindTimeText.Text, _RemaindTimeText.Color) = span switch
        {
            { TotalDays: >= 1 } => (
                Localized("UI.TIME.REMAIN_TIME.DAY.HOUR", $"{(int)span.TotalDays:D2}", $"{span.Hours:D2}"),
                Theme.Parchment
            ),
            { TotalHours: < 1 } => (
                Localized("UI.TIME.0_HOUR.MINUE.SECOND", $"{span.Minutes:D2}", $"{span.Seconds:D2}"),
                Theme.Danger
            ),
            _ => (
                Localized("UI.TIME.HOUR.MINUTE.SECOND", $"{span.Hours:D2}", $"{span.Minutes:D2}", $"{span.Seconds:D2}"),
                Theme.Parchment
            ),
        };
    }

    /// <summary>
    /// The first obstacle found is the only one reported. The time is checked here as well as on
    /// the button, because the button stays enabled down to the last second while entry needs a
    /// full minute.
    /// </summary>
    public void ClickEnterButton()
    {
        if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        else if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        else if (Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader)
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
        else if (RemainingSeconds > LeastEntrySeconds - 1)
            Ask(Localized("UI.MUNPA.HALL_ENTER.MESSAGE"), () => Network.SendMunpaHall_Process(MunpaHallRequest.Enter));
        else
            Toast("SYSTEM.MUNPA_HALL.CANT_ENTER");
    }

    public void ClickInfoButton() =>
        Windows.MunpaUIContainer._MunpaHallRuleInfoContainer.Open(
            Localized("UI.MUNPA_HALL.DETAIL"),
            Localized("MunpaHall_Explain")
        );

    /// <summary>
    /// Runs on each frame, so it leaves early unless the countdown is on and the second has
    /// changed; the text is not formatted anew for nothing.
    /// </summary>
    protected override void OnFrame()
    {
        if (!_IsTimer)
            return;
        var left = RemainingSeconds;
        if (left == _i32PreviusTime)
            return;
        _i32PreviusTime = left;
        SetTime();
    }

    protected override Node Build() =>
        Kit.Column(
                // The painting covers the page at any shape of window, cut at its edges rather than stretched.
                Kit.Stack(Kit.Layer(Kit.Backdrop(out _, "BG_MunpaHall")).Clipped()).Grow(),
                Kit.Row(
                    Kit.Text("UI.MUNPA_HALL.REMAIN", Theme.Quiet).OneLine(),
                    Kit.Text(out _RemaindTimeText, Theme.Heading).OneLine().Grow(),
                    Kit.Button("UI.MUNPA_HALL.DETAIL", ClickInfoButton),
                    Kit.Button(out _EnterButton, "UI.MUNPA_HALL.ENTER", ClickEnterButton, ButtonKind.Primary)
                )
            )
            .Stretch();
}

/// <summary>The hall section of the management page: the length of the rent, its price in guild funds, and renting.</summary>
public sealed class MunpaManageContainer : View
{
    /// <summary>
    /// The values of _i32MunpaHall_CostType that this section can handle; any other leaves the rent
    /// without a currency.
    /// </summary>
    private const int ByGuildCoin = 1;
    private const int ByGuildDia = 2;
    private static readonly int[] Periods = [1, 2, 3];

    private Dropdown _Day_DropBox = null!;
    private Image _RentalMoney_Image = null!;
    private Label _RentalCost_Text = null!;
    private Button _Rental_Button = null!;
    /// <summary>
    /// The key of the chosen table row, counted from 1, and not the dropdown's position, which
    /// counts from 0.
    /// </summary>
    private int _i32RentalIndex = 1;

    private static TableMap<int, _TextData_MunpaHallInfo> Rows =>
        Tables.Get<TextData_MunpaHallInfo>().m_dicTextData_MunpaHallInfo;

    /// <summary>
    /// The section is activated first because ChangeDays returns at once while it is hidden.
    /// ChangeDays is then called directly, so that price and button match the first period.
    /// </summary>
    public void Show()
    {
        SetActive(true);
        // Periods without a table row are left out. ChangeDays finds the key by adding 1 to the
        // position, so the keys present have to run from 1 without a gap. The length is stored in
        // seconds: 604,800 / 86,400 gives 7 days.
        _Day_DropBox.Options =
        [
            .. Periods
                .Where(Rows.ContainsKey)
                .Select(key =>
                    Localized("UI.MUNPA.RENTAL_TIME.VALUE").Replace("$", $"{Rows[key]._i32MunpaHall_Time / 86_400}")
                ),
        ];
        _Day_DropBox.SetSilently(0);
        ChangeDays();
    }

    public void ChangeDays()
    {
        if (!Node.Active)
            return;
        _i32RentalIndex = _Day_DropBox.Value + 1;
        // The index has already moved on when the row is missing, so price and button keep their
        // earlier state; ClickHallRental looks the row up again for itself.
        if (Rows.GetValueOrDefault(_i32RentalIndex) is not { } row)
            return;
        var guild = Windows.MunpaUIContainer;
        // Missing guild data or an unknown currency counts as no funds.
        var funds = row._i32MunpaHall_CostType switch
        {
            ByGuildDia => (long)(guild.MyMunpaData?.uMunpaDia ?? 0),
            ByGuildCoin => (long)(guild.MyMunpaData?.u64MunpaCoin ?? 0),
            _ => 0,
        };
        if (row._i32MunpaHall_CostType is ByGuildDia or ByGuildCoin)
            _RentalMoney_Image.Sprite = Assets.Sprite(
                row._i32MunpaHall_CostType == ByGuildDia ? "Goods_01" : "Goods_00"
            );
        _RentalCost_Text.Text = row._i32MunpaHall_Cost.AsPrice(funds);
        // Needs enough guild funds, the player leading the guild, and the guild's level; missing
        // guild data counts as level 0.
        _Rental_Button.Interactable =
            funds >= row._i32MunpaHall_Cost
            && guild.Leads
            && (guild.MyMunpaData?.lv ?? 0) >= row._i32MunpaHall_RequiredLevel;
    }

    public void ClickHallRental()
    {
        if (Rows.GetValueOrDefault(_i32RentalIndex) is not { } row)
            return;
        var days = $"{row._i32MunpaHall_Time / 86_400}";
        // Picks the wording and the cost type for the dialog. An unknown currency gives a null
        // template, and the method then ends without asking.
        var (template, currency, pay, hold) = row._i32MunpaHall_CostType switch
        {
            ByGuildDia => (
                "SYSTEM.MUNPA_HALL.RENTAL.DIA.VALUE",
                CostType.MunpaDia,
                "UI.MONEY.PAY_DIAMOND",
                "UI.CONFIRM2.CASH_SHOP.MYDIA"
            ),
            ByGuildCoin => (
                "SYSTEM.MUNPA_HALL.RENTAL.YEOPJEON.VALUE",
                CostType.MunpaCoin,
                "UI.MONEY.PAY_YEOPJEON",
                "UI.CONFIRM.HOLD_YEOPJEON"
            ),
            _ => ((string?)null, CostType.MunpaCoin, "", ""),
        };
        if (template is null)
            return;
        Windows.ConfirmManager.SetConfirm_Cost3(
            Localized(template).Replace("$", days),
            currency,
            Localized(pay),
            Localized(hold),
            row._i32MunpaHall_Cost,
            ConfirmRental
        );
    }

    /// <summary>
    /// Called with the dialog's answer. It sends the key held in _i32RentalIndex at that time,
    /// provided that the table still has that row.
    /// </summary>
    public void ConfirmRental(bool bConfirm)
    {
        if (bConfirm && Rows.ContainsKey(_i32RentalIndex))
            Network.SendMunpaHall_Process(MunpaHallRequest.Rent, _i32RentalIndex);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Section("UI.MUNPA_HALL.RENTAL"),
                Kit.Text("UI.MUNPA_HALL.RENTAL.EXPLAIN", Theme.Quiet),
                Kit.Row(
                    Kit.Dropdown(out _Day_DropBox, [], _ => ChangeDays()).Width(360),
                    Kit.Spacer(),
                    Kit.Icon(out _RentalMoney_Image, 40),
                    Kit.Text(out _RentalCost_Text, Theme.Strong).OneLine(),
                    Kit.Button(out _Rental_Button, "UI.MUNPA_HALL.RENT", ClickHallRental, ButtonKind.Primary)
                ),
                Kit.Spacer()
            )
            .Stretch();
}

/// <summary>The way out of the guild hall, on the screen while the player is inside.</summary>
public sealed class MunpaHallOutCon : View
{
    /// <summary>
    /// Only asks; the request to leave goes out from ConfirmOut, and a refusal sends nothing.
    /// </summary>
    public void ClickMunpaHallOut() =>
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, Localized("UI.MUNPA_HALL.OUT"), ConfirmOut);

    public void ConfirmOut(bool IsConfirm)
    {
        if (IsConfirm)
            Network.SendMunpaHall_Process(MunpaHallRequest.Leave);
    }

    protected override Node Build() =>
        Kit.Row(Kit.Button("UI.MUNPA_HALL.LEAVE", ClickMunpaHallOut, ButtonKind.Primary)).Centered();
}
