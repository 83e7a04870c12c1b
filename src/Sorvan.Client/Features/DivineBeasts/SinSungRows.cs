/*
 * Adds a padlock to a divine-power line and asks before its lock is changed. ClickLock picks the
 * question from the grant panel's state, the dialog hands the answer to SetLockButton, and that
 * changes the panel's lock list and redraws the padlock. The panel holds the lock under the line's
 * iStat, so without a panel these steps do nothing.
 */
namespace Sorvan.Client;

/// <summary>
/// One divine-power line of the grant panel, with the toggle that keeps it through a roll: the lock asks first, and
/// a fourth lock is refused.
/// </summary>
public sealed class SinSung_LockStat : SinSung_Stat
{
    public Node Button_Lock { get; private set; } = null!;
    public Image Image_Lock { get; private set; } = null!;

    protected override Node? Trailer() =>
        Kit.Button(ClickLock, ButtonKind.Plain, Kit.Icon(out var padlock, 40))
            .Size(Theme.ControlHeight)
            .Ref(out var toggle)
            .Also(_ => (Button_Lock, Image_Lock) = (toggle, padlock));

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
        // Only a new lock is checked against the limit; unlocking has returned above, so it still
        // works when the limit is reached.
        if (!panel.GetLockPossible())
        {
            Toast("UI.BUTYEO_STAT.LOCK_ALARM");
            return;
        }

        var text = Localized("UI.SINSUNG.STAT_LOCK.APPLY_CONTENTS");
        var material = Tables.Items.Find(panel.GetLockInfo());
        if (material is not null)
            text += Localized("UI.BUTYEO_STAT.LOCK_INFO");
        // Replaced after LOCK_INFO is appended so that marks in either text are filled; without a
        // material both marks become empty.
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
        // Both questions lead here, to lock or to unlock; the padlock is set afterwards because it
        // reads the new state from the panel.
        panel.SetLockList(iStat);
        SetLockImage();
    }

    public void SetLockImage()
    {
        if (Windows.SinSuUIContainer?.SinSungContainer is not { } panel)
            return;
        Image_Lock.Sprite = Windows.GetSprite(panel.IsLocked(iStat) ? "Icon_Lock1" : "Icon_Lock2");
    }
}
