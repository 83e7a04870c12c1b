namespace Sorvan.Client;

// The automatic runs: restore the parts of a relic one after another, or roll one part's grade until it is reached.
public sealed partial class RelicRegistCon
{
    /// <summary>The restore or restore back that is out, the player's or the run's; the link going with it ends the run.</summary>
    private readonly AwaitedReply _reply;

    public RelicRegistCon() => _reply = new AwaitedReply(EndAutoRestore);

    /// <summary>A restore or a restore back has been asked for, whose result the panel plays.</summary>
    public void Asked() => _reply.Asked();

    /// <summary>A restore or a restore back has been answered: whether the panel waited on it, and so plays it.</summary>
    public bool ReplyCame() => _reply.Answered();

    public void AutoRestore(int RelicIndex, List<string>? ComputeRewardList)
    {
        if (ComputeRewardList is null)
            _ComputeRewardList.Clear();
        else
            _ComputeRewardList.AddRange(ComputeRewardList);

        if (!Parts.m_dicRelicPartsMapping.TryGetValue(RelicIndex, out var parts) || parts.Count == 0)
            return;

        if (Hub.dicRelicParts_HoldData.ContainsKey(parts[^1].iRelicParts_Index))
        {
            ShowGathered();
            StopRun();
            return;
        }

        var next = parts[^1];
        while (next.iPrevIndex != 0 && !Hub.dicRelicParts_HoldData.ContainsKey(next.iPrevIndex))
        {
            if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(next.iPrevIndex, out var previous))
            {
                StopRun();
                return;
            }
            next = previous;
        }

        SelectRelic?.SelectRelic(next.iRelicParts_Index);
        if (ShortOf(next) is { } stop)
        {
            ShowGathered();
            Toast(stop);
            StopRun();
            return;
        }

        _AutoRestore = true;
        Network.SendRelicOpen(RelicRequest.RestorePart, next.iRelicParts_Index);
        Asked();
    }

    public void AutoRestoreBack(int RelicPartsIndex)
    {
        if (!Hub.dicRelicParts_HoldData.TryGetValue(RelicPartsIndex, out var held))
            return;
        if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsIndex, out var part))
        {
            StopRun();
            return;
        }

        var reached = part.iType switch
        {
            0 or 3 => held.iRelic_Option == _RestoreTarget,
            1 => held.iRelic_Option >= _RestoreTarget,
            _ => (bool?)null,
        };
        if (reached is null)
            return;
        if (reached == true)
        {
            ToastSuccess("UI.RELIC_REGIST.MESSAGE.STOP_AUTO_RESTORE_BY_SUCCESS");
            StopRun();
            return;
        }

        if (ShortOf(part) is { } stop)
        {
            Toast(stop);
            StopRun();
            return;
        }

        _AutoRestore = true;
        Network.SendRelicOpen(RelicRequest.UndoPart, RelicPartsIndex);
        Asked();
    }

    public void CancelAutoRestore(List<string> ComputeRewardList)
    {
        if (_ComputeRewardList.Count == 0)
        {
            if (ComputeRewardList.Count == 0)
                Toast("UI.RELIC_RESOTRE.MESSAGE.FAIL");
            else
                ShowLines(ComputeRewardList);
            return;
        }
        _ComputeRewardList.AddRange(ComputeRewardList);
        ShowLines(_ComputeRewardList);
    }

    public void Stat_ConfirmRecive() { }

    public void ConfirmRecive(bool _) { }

    /// <summary>What the player lacks for one more step: the relic points, or the material.</summary>
    private static string? ShortOf(_TextData_RelicPartsInfo part)
    {
        if (Hub.relicEnergy < part.iDefaultMaterialCount)
            return "UI.RELIC_REGIST.MESSAGE.STOP_BY_RELIC_SPIRIT";
        var material = part.iMaterial.Count > 0 ? part.iMaterial[0] : 0;
        var needed = part.iMaterialCount.Count > 0 ? part.iMaterialCount[0] : 0;
        return Tables.Items.Find(material) is not null && Hub.GetItemInvenCnt(material) < needed
            ? "UI.RELIC_REGIST.MESSAGE.STOP_BY_PURIFIED_WATER"
            : null;
    }

    private void ShowGathered()
    {
        if (_ComputeRewardList.Count > 0)
            ShowLines(_ComputeRewardList);
    }

    private void ShowLines(List<string> lines) =>
        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
            Stat_ConfirmRecive,
            Localized("UI.RELIC_RESOTRE.MESSAGE.SUCCESS"),
            [.. lines]
        );

    private void StopRun()
    {
        _AutoRestore = false;
        RestoreResult.Node.Active = false;
    }
}
