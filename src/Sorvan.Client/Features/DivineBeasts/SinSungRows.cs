namespace Sorvan.Client;

/// <summary>
/// One divine-power line: the stat's name and value, a lock toggle where the panel offers locking, and a reveal that
/// lifts a cover when the line comes into view, after its delay.
/// </summary>
public sealed class SinSung_Stat : View
{
    private const int ValueShift = 16;
    private const float FlashSeconds = 0.5f;

    private bool _locking;
    private Routine? _reveal;

    public int iArr { get; set; }
    public int iStat { get; private set; }
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_Var { get; private set; } = null!;
    public Node eff { get; private set; } = null!;
    public Image Cover { get; private set; } = null!;
    private Node _toggle = null!;
    private Image _padlock = null!;

    /// <summary>The lock toggle, on the rows of a panel that locks lines.</summary>
    public Node? Button_Lock => _locking ? _toggle : null;

    public Image? Image_Lock => _locking ? _padlock : null;
    public float fDelay { get; set; }
    public bool bEff { get; set; }

    /// <summary>A row of a panel that locks lines, with the toggle beside it.</summary>
    public static SinSung_Stat Lockable(Node parent)
    {
        var row = Create<SinSung_Stat>(parent, active: false);
        row.OfferLock();
        return row;
    }

    /// <summary>The name and the value of a stat, "+" and grouped, with "%" for a percentage stat.</summary>
    public void SetStat(int stat, int value)
    {
        EnsureBuilt();
        iStat = stat;
        Text_Stat.Text = Tables.Items.GetStatName(stat, -1, -1).TrimEnd();
        Text_Var.Text = ValueText(stat, value);
    }

    /// <summary>A line that holds nothing yet.</summary>
    public void SetDashes() => SetTexts("-", "-");

    public void SetTexts(string name, string value)
    {
        EnsureBuilt();
        (Text_Stat.Text, Text_Var.Text) = (name, value);
    }

    /// <summary>A line of the wire: the stat in the low half, the value in the high half.</summary>
    public void SetWord(uint word) => SetStat((int)(word & 0xFFFF), (int)(word >> ValueShift));

    /// <summary>A headed column of lines, with a glow over it that a change of its lines plays.</summary>
    public static Node Column(string headingKey, Node lines, out Node glow) =>
        Kit.Well(
                Kit.Text(headingKey, Theme.Subheading),
                lines,
                Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.25f)).Stretch().Hidden().Ref(out glow)
            )
            .Gap(Theme.Unit)
            .Height(4 * 72 + 72)
            .Grow();

    public static string ValueText(int stat, int value) => "+" + value.ToString("#,##0") + StatCodes.Unit(stat);

    public void ClickLock()
    {
        if (Windows.SinSuUIContainer?.SinSungContainer is not { } panel)
            return;
        if (panel.IsLocked(iStat))
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SINSUNG.STAT_UNLOCK.APPLY_CONTENTS"),
                SetLockButton,
                Localized("UI.SINSUNG.STAT_UNLOCK.APPLY_TITLE")
            );
            return;
        }
        if (!panel.GetLockPossible())
        {
            Toast("UI.BUTYEO_STAT.LOCK_ALARM");
            return;
        }

        var text = Localized("UI.SINSUNG.STAT_LOCK.APPLY_CONTENTS");
        var material = Tables.Items.Find(panel.GetLockInfo());
        if (material is not null)
            text += Localized("UI.BUTYEO_STAT.LOCK_INFO");
        text = text.Replace("$!", material is null ? "" : Tables.Items.GetItemHexColorCodes(material.iItem_ItemRank))
            .Replace("$@", material?.strItem_Name ?? "");
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            text,
            SetLockButton,
            Localized("UI.SINSUNG.STAT_LOCK.APPLY_TITLE")
        );
    }

    public void SetLockButton(bool bConfirm)
    {
        if (!bConfirm || Windows.SinSuUIContainer?.SinSungContainer is not { } panel)
            return;
        panel.SetLockList(iStat);
        SetLockImage();
    }

    public void SetLockImage()
    {
        if (Image_Lock is null || Windows.SinSuUIContainer?.SinSungContainer is not { } panel)
            return;
        Image_Lock.Sprite = Windows.GetSprite(panel.IsLocked(iStat) ? "Icon_Lock1" : "Icon_Lock2");
    }

    public void activeEff()
    {
        eff.Active = true;
        Cover.Fill = 0;
    }

    protected override void OnShown()
    {
        if (!bEff)
            return;
        Cover.Fill = 1;
        eff.Active = false;
        Restart(ref _reveal, Reveal());
    }

    protected override void OnHidden() => _reveal = null;

    /// <summary>The cover lifts after the delay, and the flash that goes with it fades.</summary>
    private IEnumerable<Wait> Reveal()
    {
        if (fDelay > 0)
            yield return Wait.Seconds(fDelay);
        activeEff();
        yield return Wait.Seconds(FlashSeconds);
        eff.Active = false;
    }

    private void OfferLock()
    {
        _locking = true;
        _toggle.Active = true;
    }

    protected override Node Build()
    {
        var row = Kit.ListRow(
            Kit.Text(out var name, Theme.Body).OneLine().Grow().Also(_ => Text_Stat = name),
            Kit.Text(out var value, Theme.Strong.In(Theme.Jade)).OneLine().Also(_ => Text_Var = value)
        );
        row.With(
            Kit.Button(ClickLock, ButtonKind.Plain, Kit.Icon(out _padlock, 40))
                .Size(Theme.ControlHeight)
                .Hidden()
                .Ref(out _toggle)
        );
        return Kit.Stack(
                row.Stretch(),
                Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.35f)).Stretch().Hidden().Ref(out var glow),
                Kit.Picture(out var cover).Stretch().Also(_ => Cover = cover)
            )
            .Height(64)
            .Also(_ =>
            {
                eff = glow;
                (Cover.Sprite, Cover.Color, Cover.FillMode, Cover.Fill, Cover.TakesHits) = (
                    Sprite.White,
                    Theme.Lacquer,
                    FillMode.FromRight,
                    0,
                    false
                );
            });
    }
}

/// <summary>
/// One granting material: its icon, what it needs against what the stack holds, and its chances of each number of
/// lines. A tap selects it for the divine-power panel, or for whatever panel sets <see cref="OnClick"/>.
/// </summary>
public sealed class ListItem_BuyeoItem : View
{
    private const double PerMillionToPercent = 0.0001;

    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Info { get; private set; } = null!;
    public Node ImageInActive { get; private set; } = null!;
    public Node ImageCheck { get; private set; } = null!;
    public int ItemID { get; set; }
    public ulong ItemUnique { get; set; }
    public int Cost { get; set; }

    /// <summary>Another panel that lists materials with these rows takes their taps here.</summary>
    public Action<ListItem_BuyeoItem>? OnClick { get; set; }

    public void SetInfo(ItemLiveData BuyeoItem, int NeedCnt)
    {
        EnsureBuilt();
        var name = Tables.Items.Find(BuyeoItem.index)?.strItem_Name ?? "";
        var colour = BuyeoItem.qtx < NeedCnt ? "<color=\"red\">" : "<color=\"white\">";
        var text = $"{name}({colour}{BuyeoItem.qtx}</color>/{NeedCnt})\n{Localized("SYSTEM.BUYEO.FORMAT")}";
        var jade = Tables
            .Get<TextData_DoongapJadeInfo>()
            .m_dicTextData_DoongapJadeInfo.GetValueOrDefault(BuyeoItem.index);
        var chances =
            jade?.JadePerList
            ?? Tables
                .Get<TextData_SinSeongInfo>()
                .m_dicTextData_SinSeongInfo.GetValueOrDefault(BuyeoItem.index)
                ?.BuyeoPerList
            ?? [];
        foreach (var (lines, chance) in chances.Index())
        {
            if (chance != 0)
                text +=
                    $"{Localized("UI.COUNT").Replace("$", (lines + 1).ToString())}({NumberWording.Format(chance * PerMillionToPercent, "0.####")}%) ";
        }
        Text_Info.Text = text.TrimEnd();
        ItemIcon.SetItemIcon(BuyeoItem, ItemIconPlace.Single);
    }

    public void ClickItem()
    {
        if (OnClick is not null)
        {
            OnClick(this);
            return;
        }
        Windows.SinSuUIContainer?.SinSungContainer.ClickBuyeoItem(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Item(out var icon, 80).Also(_ => ItemIcon = icon),
                        Kit.Text(out var info, Theme.Small).Grow().Also(_ => Text_Info = info)
                    )
                    .Stretch(),
                Kit.Selection(out var check).Also(_ => ImageCheck = check),
                Kit.Fill(Color.Black.WithAlpha(0.55f))
                    .Stretch()
                    .Hidden()
                    .Ref(out var grey)
                    .Also(_ => ImageInActive = grey)
            )
            .Height(104)
            .OnClick(ClickItem);
}
