namespace Sorvan.Client;

// The indomitable buffs, as the server tells them.
public sealed partial class NetworkProcess
{
    private const int BulgulDone = 0;

    /// <summary>The state on entry: the buffs' levels and each tab's rental end. The first entry of a buff wins.</summary>
    public void BulgulBuffSet(IReadOnlyList<int> dwBuffTimeStamp, IReadOnlyList<stIndomitableBuff> stBulgulBuffInfo)
    {
        Hub.dicBulgulBuff.Clear();
        foreach (var buff in stBulgulBuffInfo)
            if (buff._i32BuffIndex != 0 && buff._i32BuffLv != 0)
                Hub.dicBulgulBuff.TryAdd(buff._i32BuffIndex, buff._i32BuffLv);
        for (var tab = 0; tab < dwBuffTimeStamp.Count; tab++)
            Hub._dicRemaindTime[tab] = dwBuffTimeStamp[tab];
        Windows.BuffInfoManager.ComputeBulgulBuff();
    }

    public void BulgulPoint(int _iBulgulPoint)
    {
        Hub.bulgulPoint = _iBulgulPoint;
        Windows._BulgulUIContainer?._Text_Bulgul.Text = _iBulgulPoint.Grouped();
    }

    /// <summary>
    /// The answer to an upgrade, a rental or a reset. What it changes is kept whether or not the window is open; only
    /// the window's own steps wait for it.
    /// </summary>
    public void BulgulBuffProcess(SP_Indomitable_Process reply)
    {
        if (reply._i32Type is < (int)BulgulRequest.Upgrade or > (int)BulgulRequest.Reset)
            return;
        if (reply._i32Result != BulgulDone)
        {
            BulgulError(reply._i32Result);
            return;
        }

        var window = Windows.IfOpen<BulgulUIContainner>();
        switch ((BulgulRequest)reply._i32Type)
        {
            case BulgulRequest.Upgrade:
                ToastSuccess("UI.NETWORK_PROCESS.BULGUL_BUFF.UPGRADE");
                window?._BulgulBuffList.UpgradeResult();
                break;
            case BulgulRequest.Rent:
                RecordBulgulRental(reply._i32Tap, reply._i32Timestamp);
                if (window is not null)
                    Tell(
                        Localized("UI.NETWORK_PROCESS.BULGUL_BUFF.SUCCESS_RENTAL"),
                        title: Localized("UI.NETWORK_PROCESS.BULGUL_BUFF.RENTAL")
                    );
                break;
            case BulgulRequest.Reset:
                RecordBulgulRental(reply._i32Tap, reply._i32Timestamp);
                // Only the reset tab's buffs are forgotten; the levels of the other tabs stay.
                if (
                    TextDataHolder
                        .GetTextData_BulgulBuffInfo()
                        .m_dicTextData_BulgulBuffInfo.TryGetValue(reply._i32Tap, out var buffs)
                )
                    foreach (var buff in buffs.Keys)
                        Hub.dicBulgulBuff.Remove(buff);
                window?.ClickTab(reply._i32Tap);
                break;
        }
    }

    public void BulgulError(int result)
    {
        var key = result switch
        {
            3 => "UI.NETWORK_PROCESS.BULGUL_ERROR.NOT_ENOUGH_FAME",
            4 => "UI.NETWORK_PROCESS.BULGUL_ERROR.CANT_UPGRADE_ANYMORE",
            5 => "UI.NETWORK_PROCESS.BULGUL_ERROR.ALREADY_MAKEING_UP",
            7 => "UI.BULGUL.RESET_EMPTY",
            8 => "UI.NETWORK_PROCESS.BULGUL_ERROR.MAXIMUM_RENTAL_TIME_30",
            9 => "UI.COUNT.NOT_ENOUGH.DIA",
            _ => "UI.NETWORK_PROCESS.BULGUL_ERROR.FAIL.VALUE",
        };
        Tell(Localized(key).Replace("$", $"{result}"));
    }

    private void RecordBulgulRental(int tab, int timestamp)
    {
        Hub._dicRemaindTime[tab] = timestamp;
        Windows.IfOpen<BulgulUIContainner>()?._BulgulBuffList.SetRemaindTime(tab, timestamp);
        Windows.BuffInfoManager.ComputeBulgulBuff();
    }
}
