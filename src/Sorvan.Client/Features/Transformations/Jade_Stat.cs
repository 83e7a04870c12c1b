/*
 * Shows one jade stat of a form and lets the player lock it. A tap runs ClickLock, which picks the
 * question to ask and hands SetLockButton to the confirm dialog as its callback. The row holds no
 * lock state itself: the panel's StatLockDic, keyed by iStat, decides both the question and the
 * picture.
 */
namespace Sorvan.Client;

/// <summary>A jade line of a form, with the padlock that keeps it through the next roll; a row without one has no lock.</summary>
public sealed class Jade_Stat : SinSung_Stat
{
    private readonly bool _lockable;

    public Jade_Stat()
        : this(lockable: true) { }

    private Jade_Stat(bool lockable) => _lockable = lockable;

    public Button? Button_Lock { get; private set; }

    /// <summary>A row of the result panel: its lines cannot be locked.</summary>
    public static Node Plain(out Jade_Stat row) => new Node("Jade_Stat").With(new Jade_Stat(lockable: false), out row);

    /// <summary>Shows a form's lines on the rows in their stored order, and gives the rows shown.</summary>
    public static List<Jade_Stat> Show(IReadOnlyList<Jade_Stat> rows, DoongapData form)
    {
        // Zip stops at the shorter side: three stats on five rows fill the first three and leave
        // the last two as they were.
        List<Jade_Stat> shown = [];
        foreach (var ((stat, value), line) in form.dic_JadeStat.Zip(rows))
        {
            line.SetActive(true);
            line.SetStat(stat, value);
            shown.Add(line);
        }
        return shown;
    }

    private static JadeContainer? Panel => Windows.DoongapUIContainer?._JadeContainer;

    /// <summary>
    /// A row without a padlock leaves Button_Lock null, so SetLockImage does nothing on it.
    /// </summary>
    protected override Node? Trailer() =>
        _lockable
            ? Kit.IconButton("Icon_Lock2", ClickLock)
                .Named("JadeLock")
                .Ref(out Button button)
                .Also(_ => Button_Lock = button)
            : null;

    public void ClickLock()
    {
        if (Panel is not { } panel)
            return;
        // A stat missing from the dictionary counts as unlocked.
        if (panel.StatLockDic.GetValueOrDefault(iStat))
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.JADE.STAT_UNLOCK.APPLY_CONTENTS"),
                SetLockButton,
                Localized("UI.JADE.STAT_UNLOCK.APPLY_TITLE")
            );
            return;
        }
        if (!panel.GetLockPossible())
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("UI.BUTYEO_STAT.LOCK_ALARM"), false, 3);
            return;
        }
        var content = Localized("UI.JADE.STAT_LOCK.APPLY_CONTENTS");
        // With 0, or an id the item table lacks, the question goes out without the item's name and
        // colour.
        if (panel.GetLockInfo() is not 0 and var jade && Tables.Items.Find(jade) is { } item)
        {
            content += Localized("UI.BUTYEO_STAT.LOCK_INFO")
                .Replace("$!", Tables.Items.GetItemHexColorCodes(item.iItem_ItemRank))
                .Replace("$@", item.strItem_Name);
        }
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            content,
            SetLockButton,
            Localized("UI.JADE.STAT_LOCK.APPLY_TITLE")
        );
    }

    public void SetLockButton(bool bConfirm)
    {
        // Locking and unlocking both end here. The panel is looked up again because the window may
        // have gone while the dialog was open.
        if (!bConfirm || Panel is not { } panel)
            return;
        panel.SetLockList(iStat);
        // The picture follows what the dictionary holds after the call, not the answer given.
        SetLockImage(panel.StatLockDic.GetValueOrDefault(iStat));
    }

    public void SetLockImage(bool locked)
    {
        if (Button_Lock is { } button)
            button.Node.Children.First().Get<Image>().Sprite = Windows.GetSprite(locked ? "Icon_Lock1" : "Icon_Lock2");
    }
}
