namespace Sorvan.Client;

/// <summary>
/// The time left of a mail or a note, counted each second against the device's clock. At 0 or less the row is done:
/// it tells its window and hides. An expiry that has already passed counts as 0, not as a wrap of the clock.
/// </summary>
public sealed class ExpiryCountdown(Label text, Action<uint> expired, bool coloursLastDay) : Component
{
    private uint _unique;

    public uint uLimitTime { get; private set; }

    /// <summary>Seconds left at the last tick; negative once the expiry has passed.</summary>
    public long remain { get; private set; }

    public void SetTime(uint unique, uint limit)
    {
        (_unique, uLimitTime) = (unique, limit);
        CancelCalls(Tick);
        CallEvery(0, 1, Tick);
    }

    private void Tick()
    {
        remain = (long)uLimitTime - Hub.GetTimestampNow();
        var timeSpan = TimeSpan.FromSeconds(Math.Max(0, remain));
        text.Text = timeSpan.AsTimeLeft();
        if (coloursLastDay)
            text.Color = timeSpan.Days >= 1 ? Theme.Parchment : Theme.Danger;
        if (remain > 0)
            return;

        CancelCalls(Tick);
        expired(_unique);
    }
}

/// <summary>One system mail: who sent it, what it says, how long it stays, what it carries, and its claim button.</summary>
public sealed class ListItem_Mail : View
{
    /// <summary>The most characters of an amount on one line of its column; a larger one, up to 2^64 − 1, takes two.</summary>
    private const int AmountLine = 15;

    private Label Text_Title = null!;
    private Label Text_Content = null!;
    private Label Text_Time = null!;
    private Label Text_Money = null!;
    private Label Text_MoneyLabel = null!;
    private Image Image_Money = null!;
    private Node MoneyContainer = null!;
    private Node ItemContainer = null!;
    private ItemIcon ItemIcon = null!;
    private Node _take = null!;
    private ExpiryCountdown _countdown = null!;

    public uint unique { get; private set; }

    public void Show(MailData mail)
    {
        unique = mail.m_MailUnique;
        (Text_Title.Text, Text_Content.Text) = (mail.m_wszSendName, mail.m_wszComment);
        _countdown.SetTime(unique, mail.m_dwLimitTime);
        // A letter that carries nothing is only read.
        _take.Active = mail.m_byType != MailAttachment.None;
        if (Attachments.TryGetValue(mail.m_byType, out var money))
        {
            (ItemContainer.Active, MoneyContainer.Active) = (false, money is not null);
            if (money is var (icon, label))
            {
                Text_Money.Text = mail.m_ui64Var1.GroupedToFit(AmountLine);
                Image_Money.Sprite = Windows.GetSprite(icon);
                Text_MoneyLabel.Text = Localized(label);
            }
        }
        else if (mail.m_byType == MailAttachment.Item)
        {
            (ItemContainer.Active, MoneyContainer.Active) = (true, false);
            if (Tables.Items.Find((int)mail.m_ui64Var1) is not null)
                ItemIcon.SetItemIcon((int)mail.m_ui64Var1, mail.m_dwVar2);
            else
                ItemIcon.Init();
        }
        else
        {
            // The row is reused: a kind that this client does not know shows nothing rather than the last mail's.
            (ItemContainer.Active, MoneyContainer.Active) = (false, false);
        }
    }

    /// <summary>The attachments that are an amount of money, with their icon and label; none for an empty mail.</summary>
    private static readonly Dictionary<MailAttachment, (string Icon, string Label)?> Attachments = new()
    {
        [MailAttachment.None] = null,
        [MailAttachment.Coins] = ("Goods_00", "UI.MONEY.YEOPJEON"),
        [MailAttachment.Diamonds] = ("Goods_01", "UI.MONEY.DIAMOND"),
        [MailAttachment.Mileage] = ("Goods_02", "UI.MONEY.MILEAGE"),
        [MailAttachment.EventCoins] = ("EventToken_Icon", "UI.MONEY.EVENTSERVERCOIN"),
    };

    protected override Node Build()
    {
        var row = Kit.ListRow(
                Kit.Icon("Menu_Mail", 56),
                Kit.Column(
                        Kit.Text(out Text_Title, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Content, Theme.Quiet).OneLine(),
                        Kit.Text(out Text_Time, Theme.Small).OneLine()
                    )
                    .Gap(0)
                    .Grow(),
                MoneyContainer = Kit.Column(
                        Kit.Currency(out Text_Money, out Image_Money, "Goods_00"),
                        Kit.Text(out Text_MoneyLabel, Theme.Caption).OneLine().Centered()
                    )
                    .Gap(0)
                    .Width(240),
                ItemContainer = Kit.Item(out ItemIcon, 88),
                _take = Kit.Button("UI.MAIL.GET", MailGain, ButtonKind.Primary).Width(160)
            )
            .Height(120);
        Text_Title.Rich = Text_Content.Rich = false;
        return row.With(_countdown = new ExpiryCountdown(Text_Time, TimeOut, coloursLastDay: true));
    }

    private void MailGain() => Node.FindAbove<MailUIContainer>()!.MailGain(unique);

    private void TimeOut(uint expired)
    {
        unique = 0;
        Node.FindAbove<MailUIContainer>()?.TimeOut(expired);
    }
}
