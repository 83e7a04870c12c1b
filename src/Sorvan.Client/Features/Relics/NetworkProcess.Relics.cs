/*
 * Takes the server's relic replies into the holdings on Hub and then tells whichever windows are
 * present. Relic_List fills the holdings page by page, while RelicTribute, RelicPoint and Relic
 * change single entries afterwards. RelicHunnap stores nothing and only reports how an offering
 * went. The relic window may be absent, so calls to it are null-conditional and the holdings are
 * updated regardless. Whatever changes the held parts ends with RefreshRelicBuffIcon, since the
 * icon depends on them.
 */
namespace Sorvan.Client;

/// <summary>What a restore or a restore back came to.</summary>
public enum RelicResult
{
    Restore = 0,
    RestoreBack = 1,
    Fail = 2,
}

// Relics, their parts and the offerings, as the server tells them.
public sealed partial class NetworkProcess
{
    private const int RelicBuffIcon = 9;
    private const int OpenedPage = 1;
    private const int RestoreFailed = 13;

    /// <summary>The relic list comes in pages; the first replaces what was known, the others add to it.</summary>
    public void Relic_List(
        IReadOnlyList<stRellicPageInfo> _RelicList,
        IReadOnlyList<stHunnapList> _RelicHunnapList,
        int _iHunnapPoint,
        int iPageNum
    )
    {
        // Only page 0 clears, so it has to be handled before the later pages; otherwise it would
        // wipe what they had added.
        if (iPageNum == 0)
        {
            Hub.dicRelic_HoldData.Clear();
            Hub.dicRelicParts_HoldData.Clear();
            Hub.dicRelicTribute_HoldData.Clear();
        }

        var relics = TextDataHolder.GetTextData_RelicInfo().m_dicTextData_RelicInfo;
        var parts = TextDataHolder.GetTextData_RelicPartsInfo().m_dicTextData_RelicPartsInfo;
        var tributes = TextDataHolder.GetTextData_RelicTributeInfo().m_dicTextData_RelicTributeInfo;
        foreach (var page in _RelicList)
        {
            // An index of 0, one the table lacks or one already held is passed over together with
            // its parts, so the first entry for a relic stands.
            if (
                page.iRellicIndex == 0
                || !relics.ContainsKey(page.iRellicIndex)
                || Hub.dicRelic_HoldData.ContainsKey(page.iRellicIndex)
            )
                continue;

            Hub.dicRelic_HoldData[page.iRellicIndex] = new RelicData
            {
                iRelic_Index = page.iRellicIndex,
                bOpen = page.iOpenPage == OpenedPage,
            };
            foreach (var part in page.stPartsInfo)
                if (
                    part.iPartsIndex != 0
                    && parts.ContainsKey(part.iPartsIndex)
                    && !Hub.dicRelicParts_HoldData.ContainsKey(part.iPartsIndex)
                )
                    Hub.dicRelicParts_HoldData[part.iPartsIndex] = new RelicPartsData
                    {
                        iRelicParts_Index = part.iPartsIndex,
                        iRelic_Option = part.iPartsOption,
                    };
        }

        // The same rule as for relics: of two entries with one index, the first count is kept.
        foreach (var tribute in _RelicHunnapList)
            if (
                tribute.iIndex != 0
                && tributes.ContainsKey(tribute.iIndex)
                && !Hub.dicRelicTribute_HoldData.ContainsKey(tribute.iIndex)
            )
                Hub.dicRelicTribute_HoldData[tribute.iIndex] = new RelicTributeData
                {
                    iRelicTribute_Index = tribute.iIndex,
                    iRelicTribute_Cnt = tribute.iCount,
                };

        // Runs for every page, after the holdings are filled, because the icon check counts the
        // held parts.
        RelicPoint(_iHunnapPoint);
        RefreshRelicBuffIcon();
    }

    public void RelicPoint(int _iHunnapPoint)
    {
        Hub.relicEnergy = _iHunnapPoint;
        Windows.RelicUIContainer?.ShowRelicEnergy();
    }

    /// <summary>One offering's count changed; a count below 1 takes a held offering away.</summary>
    public void RelicTribute(int _iTributeIndex, int _iTributeCount)
    {
        // A held offering is changed in place and returns early, so only a newly held one reaches
        // the badge manager. With 5 held, a count of 3 leaves 3, and a count of 0 removes the
        // entry.
        if (Hub.dicRelicTribute_HoldData.TryGetValue(_iTributeIndex, out var held))
        {
            if (_iTributeCount < 1)
                Hub.dicRelicTribute_HoldData.Remove(_iTributeIndex);
            else
                held.iRelicTribute_Cnt = _iTributeCount;
            return;
        }

        Hub.dicRelicTribute_HoldData[_iTributeIndex] = new RelicTributeData
        {
            iRelicTribute_Index = _iTributeIndex,
            iRelicTribute_Cnt = _iTributeCount,
        };
        Windows.BadgeManager.GetRelicTribute(_iTributeIndex);
    }

    public void RelicHunnap(int _iResult)
    {
        // A null key means success; a code without an arm of its own gets the general error text.
        var key = _iResult switch
        {
            0 => null,
            1 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_EXIST",
            2 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_ENOUGH_OBLATION",
            3 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.WRONG_DATA",
            4 => "SYSTEM.NOT_ENOUGH_YEOPJEON",
            17 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.CANT_TRIBUTE_OVER_2_BILLION",
            _ => "UI.NETWORK_PROCESS.RELIC_HUNNAP.ERROR",
        };
        if (key is not null)
        {
            // A "$" in the localized text gives way to the result code; a text without one is
            // shown as it stands.
            ToastText(Localized(key).Replace("$", $"{_iResult}"));
            return;
        }

        Hub.SoundEffect("Tribute_Complete");
        Windows.RelicUIContainer?.OblationCon.SetOblationResult();
    }

    /// <summary>
    /// The panel waits on its restores and restores back, the player's and the run's, and plays a result only while it
    /// waits on it: one whose wait the lost link gave up is still taken into the holding, and a refusal still says why.
    /// An opening waits on the lock alone.
    /// </summary>
    public void Relic(SP_RELIC reply)
    {
        var panel = Windows.RelicUIContainer?.RegistCon;
        // Asked before the result is examined, so a failed or refused restore also reports to the
        // panel. For an opening the test stops at the first half and ReplyCame is not called.
        // Without a panel the second half is false, so a restore is stored but not played.
        var played = (RelicRequest)reply.iType == RelicRequest.Open || panel?.ReplyCame() == true;
        // Must come before RelicRefusal, whose default arm would turn 13 into an error toast. A
        // failed restore leaves the holdings as they were.
        if (reply.iResult == RestoreFailed)
        {
            if (played)
                panel?.SetRestoreResult(reply.iRellicIndex, RelicResult.Fail);
            return;
        }

        // Refusals return here, so the switch below sees only result 0.
        if (RelicRefusal(reply.iResult) is { } key)
        {
            ToastText(Localized(key).Replace("$", $"{reply.iResult}"));
            // Ends the automatic run whether or not the panel was waiting on this reply.
            panel?.EndAutoRestore();
            return;
        }

        switch ((RelicRequest)reply.iType)
        {
            case RelicRequest.Open:
                // A relic already known from the list is only marked open; an unknown one gets a
                // new entry.
                if (Hub.dicRelic_HoldData.TryGetValue(reply.iRellicIndex, out var relic))
                    relic.bOpen = true;
                else
                    Hub.dicRelic_HoldData[reply.iRellicIndex] = new RelicData
                    {
                        iRelic_Index = reply.iRellicIndex,
                        bOpen = true,
                    };
                panel?.SetOpen(reply.iRellicIndex);
                panel?.RefreshRelicProgress();
                break;
            case RelicRequest.RestorePart:
                // The part is stored whether or not the result is played. If it is already held,
                // its option stays as it is and the automatic run ends instead.
                if (!Hub.dicRelicParts_HoldData.ContainsKey(reply.iRellicIndex))
                {
                    Hub.dicRelicParts_HoldData[reply.iRellicIndex] = new RelicPartsData
                    {
                        iRelicParts_Index = reply.iRellicIndex,
                        iRelic_Option = reply.iOption,
                    };
                    if (played)
                        panel?.SetRestoreResult(reply.iRellicIndex, RelicResult.Restore);
                    panel?.RefreshRelicProgress();
                }
                else
                    panel?.EndAutoRestore();
                RefreshRelicBuffIcon();
                break;
            case RelicRequest.UndoPart:
                // Restoring back keeps the part in the holding and only replaces its option with
                // the one in the reply. A part that is not held is not added.
                if (Hub.dicRelicParts_HoldData.TryGetValue(reply.iRellicIndex, out var part))
                {
                    part.iRelic_Option = reply.iOption;
                    if (played)
                        panel?.SetRestoreResult(reply.iRellicIndex, RelicResult.RestoreBack);
                }
                RefreshRelicBuffIcon();
                break;
        }
    }

    /// <summary>
    /// Gives the text key for a refusal, or null when result 0 lets the reply go through. Some
    /// codes share a text, as 7 and 14 do.
    /// </summary>
    private static string? RelicRefusal(int result) =>
        result switch
        {
            0 => null,
            5 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.ALREADY_OPEN_RELIC",
            6 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_ENOUGH_OPEN_MATERIAL",
            7 or 14 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_OPEN",
            8 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.ALREADY_RESTORE_RELIC",
            9 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NEED_RESTORE_PREV_RELIC",
            10 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_ENOUGH_RELIC_COST",
            11 or 12 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_ENOUGH_RESTORE_MATERIAL",
            15 => "UI.NETWORK_PROCESS.RELIC_HUNNAP.NOT_RESTORE_RELIC",
            16 => "SYSTEM.NOT_ENOUGH_DIA",
            _ => "UI.NETWORK_PROCESS.RELIC_HUNNAP.RESTORE_RELIC_ERROR",
        };

    /// <summary>
    /// The icon is on while at least one part is held, so this has to follow the change to the
    /// holding, not precede it.
    /// </summary>
    private void RefreshRelicBuffIcon() => Windows.BuffInfoManager.SetEffectIcon(RelicBuffIcon, Hub.RelicBuffCheck());
}
