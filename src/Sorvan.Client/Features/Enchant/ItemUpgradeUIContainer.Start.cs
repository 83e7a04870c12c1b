namespace Sorvan.Client;

// Between the press of the enchant button and the request, and the reply when the scene is skipped.
public sealed partial class ItemUpgradeUIContainer
{
    /// <summary>The answer "do not ask again" to the lucky-charm warning, for as long as the panel lives.</summary>
    public bool _bSkip { get; private set; }

    /// <summary>What a request without the scene asked for, until its reply has come or the link has gone with it.</summary>
    private (ulong Target, ulong Material, ulong Charm)? _skipped;

    private readonly AwaitedReply _skippedReply;

    public ItemUpgradeUIContainer() => _skippedReply = new AwaitedReply(() => _skipped = null);

    /// <summary>Its reply belongs to this panel, whatever the skip mark shows by then.</summary>
    public bool IsAwaitingSkipped => _skippedReply.IsAwaited;

    private bool IsTicked(MainItemIndex charm) => ButtonOf(charm).IsChosen;

    /// <summary>The enchant button: the last checks, the warning when a charm could help, then the attempt.</summary>
    public void UpgradeClick()
    {
        if (Image_UpgradeCool.Active || !Hub.inventoryItems.TryGetValue(UpgradeItemUnique, out var item))
            return;
        if (IsTicked(MainItemIndex.ShineLuckyCharm) && item.bIsShined)
        {
            var shine = Tables.Items.NameOf((int)MainItemIndex.ShineLuckyCharm);
            Windows.SimpleAlarmManager.SetAlarm(
                Localized("UI.UPGRADE.ALREADY_SHINED_ITEM").Replace("$!", shine),
                false,
                1.5f
            );
            return;
        }

        var warn = false;
        if (!IsDowngrade)
        {
            if (item.reinforcement >= Hub.upgradeSkipLevel)
                EffSkip_CheckMark.Active = false;
            warn =
                item.Row?.iItem_DetailType == ItemDetailType.MaPae
                    ? item.reinforcement <= Hub.useMapeaLuckyCharm
                        && LuckyCharmCon.Active
                        && !IsTicked(MainItemIndex.MapeaLuckyCharm)
                    : item.reinforcement <= Hub.useLuckyCharm
                        && LuckyCharmCon.Active
                        && !IsTicked(MainItemIndex.LuckyCharm)
                        && !IsTicked(MainItemIndex.ShineLuckyCharm);
        }

        if (warn && !_bSkip)
            Windows.ConfirmManager_RandomSkip.SetConfirm_Check(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.UPGRADE.LUCKYCHARM.EXPLAIN"),
                Localized("UI.ITEM_RANDOM_BOX.CHECK"),
                UpgradeReceive
            );
        else
            UpgradeReceive(true, _bSkip);
    }

    public void UpgradeReceive(bool bConfirm, bool bCheck)
    {
        if (!bConfirm)
            return;
        _bSkip = bCheck;
        if (EffSkip_CheckMark.Active)
            EffSkipUpgrade();
        else
        {
            ItemUpgradeTry.SetActive(true);
            ItemUpgradeTry.Open_New(false);
        }
    }

    /// <summary>Sends the request without the scene; the reply comes back as a toast.</summary>
    public void EffSkipUpgrade()
    {
        if (UpgradeItemUnique == 0 || MaterialUnique == 0)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.INVEN.CHECK_ITEM"), false, 3);
            return;
        }
        ItemUpgradeTry.SetActive(false);
        _skipped = (UpgradeItemUnique, MaterialUnique, LuckyCharmUnique);
        Network.ItemUpgrade(UpgradeItemUnique, MaterialUnique, LuckyCharmUnique);
        _skippedReply.Asked();
    }

    /// <summary>The effect-skip toggle, which the enchant tab allows only below the skip level.</summary>
    public void ClickEffSkip()
    {
        if (!IsDowngrade && _data is { } item && item.reinforcement >= Hub.upgradeSkipLevel)
        {
            // The toast names the level at which skipping stops, the one that the test uses.
            Windows.SimpleAlarmManager.SetAlarm(
                Localized("SYSTEM.UPGRADE.SKIP_EFFECT.LIMIT").Replace("$!", $"{Hub.upgradeSkipLevel}"),
                false,
                3
            );
            return;
        }
        EffSkip_CheckMark.Active = !EffSkip_CheckMark.Active;
    }

    /// <summary>Plays the scene with a made-up result, sending nothing.</summary>
    public void UpgradeClick_Test()
    {
        (UpgradeItemUnique, UpgradeItemIndex, MaterialUnique, LuckyCharmUnique) = (0, 0, 0, 0);
        ItemUpgradeTry.SetActive(true);
        ItemUpgradeTry.Open_New(true);
    }

    /// <summary>
    /// The reply when the scene was skipped. The server has already applied what it names, so it is applied here as
    /// long as the target is still held, even if the material has gone from the bag since.
    /// </summary>
    public void ItemNetworkResult_Skip(int result, int detail)
    {
        if (!_skippedReply.Answered() || _skipped is not var (target, material, charm))
            return;
        _skipped = null;
        if (result > 4 || !Hub.inventoryItems.TryGetValue(target, out var item))
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UPGRADE.CANT"), false, 3);
            Close();
            return;
        }

        ItemUpgradeTry.Consume(material, charm, target);
        switch (result)
        {
            case 0:
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UPGRADE_SUCCESS"), true, 0);
                var before = item.reinforcement;
                item.reinforcement = detail;
                if (Hub.IsWorn(target))
                    Hub.SetAddedSkillLv(true);
                if (!IsDowngrade && before < detail && item.Row is { } row)
                    EnchantMaterials.Announce(row, detail);
                Windows.AllItemUpdate();
                Reopen(target, false);
                break;
            case 1:
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UPGRADE_FAIL"), false, 0);
                Reopen(target, false);
                break;
            case 2:
                item.reinforcement = detail;
                Windows.SimpleAlarmManager.SetAlarm(
                    Localized("SYSTEM.UPGRADE_FAIL.DOWN.VALUE").Replace("$", $"{detail}"),
                    false,
                    0
                );
                Windows.AllItemUpdate();
                Reopen(target, false);
                break;
            case 3:
                item.reinforcement = 0;
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UPGRADE_FAIL.RESET"), false, 0);
                Windows.AllItemUpdate();
                Reopen(target, false);
                break;
            case 4:
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.UPGRADE_FAIL.BROKEN"), false, 0);
                EnchantMaterials.Destroyed(target);
                Windows.AllItemUpdate();
                Reopen(0, true);
                break;
            default:
                Reopen(target, false);
                break;
        }
    }

    /// <summary>A panel that has closed while the request was out stays closed; the bag has been told all the same.</summary>
    private void Reopen(ulong target, bool resetLine)
    {
        if (IsShown)
            Open(target, true, resetLine);
    }
}
