namespace Sorvan.Client;

// The star boards' and the orbs' replies, after the dispatcher has read them.
public sealed partial class NetworkProcess
{
    /// <summary>The chat announcement that asks the server to tell everyone of an orb's upgrade.</summary>
    public const int OrbAnnouncement = 21;

    /// <summary>The pause between the stars that one try lights.</summary>
    public Wait StepDealy { get; } = Wait.Seconds(0.3f);

    private static TextData_StellatePartInfo Stars => Tables.Get<TextData_StellatePartInfo>();

    /// <summary>
    /// Every board, entry i of the reply being board i + 1, whatever its values; then the stars of every board that the
    /// table knows, open up to its stage. A board that the reply left out gets its stars all closed.
    /// </summary>
    public void SetStellateList(SP_STELLATE_LIST reply)
    {
        Hub.dicSinsuStellate_HoldData.Clear();
        foreach (var (position, board) in reply._stSinsuStellatePartsInfo.Index())
            Hub.dicSinsuStellate_HoldData[position + 1] = new()
            {
                iStellate_TryCnt = board.i16TryCount,
                iStellate_Stage = board.i16StellateStage,
            };

        Hub.dicSinsuStellateParts_HoldData.Clear();
        foreach (var (board, steps) in Stars.m_dicTextData_StellatePartMapping)
        {
            if (Hub.dicSinsuStellateParts_HoldData.ContainsKey(board))
                continue;
            var stage = Hub.dicSinsuStellate_HoldData.GetValueOrDefault(board)?.iStellate_Stage;
            var parts = new OrderedDictionary<int, SinsuStellatePartsData>();
            foreach (var (step, row) in steps)
                parts[step] = new() { iStellateParts_Index = row.iIndex, bStellateParts_Open = stage >= step };
            Hub.dicSinsuStellateParts_HoldData[board] = parts;
        }
    }

    /// <summary>
    /// A try: results 0 and 1 are both applied, anything else is a refusal. The board takes its new stage and try count,
    /// and the stars it opened light one after another while the lock is already off.
    /// </summary>
    public void StellateProcess(SP_SINSU_STELLATE reply)
    {
        if (reply.i32Result is not (0 or 1))
        {
            ShowErrorRow(reply.i32Result);
            return;
        }
        if (Hub.dicSinsuStellate_HoldData.GetValueOrDefault(reply.i32StellateIndex) is not { } board)
            return;

        Hub.iStellateConut = reply.i32StellateCount;
        Windows.MainUIContainer.SetStellate();
        Windows.SinSuUIContainer?.SetEnergy();
        var oldStage = board.iStellate_Stage;
        (board.iStellate_TryCnt, board.iStellate_Stage) = (reply.i32StellateTryCount, reply.i32StellateStage);
        OpenUpTo(reply.i32StellateIndex, reply.i32StellateStage);
        Hub.SoundEffect("SFX_StellateActivate");
        Run(StellateEffProcessCo(reply, oldStage));
    }

    /// <summary>
    /// Lights the stars from the old stage up to the new one, then redraws the board and selects the star after the
    /// one reached. It reads only the reply it began with, so a later reply leaves it be.
    /// </summary>
    public IEnumerable<Wait> StellateEffProcessCo(SP_SINSU_STELLATE reply, int oldStage)
    {
        for (var step = oldStage; step < reply.i32StellateStage; step++)
        {
            if (Windows.Existing<StellateUIContainer>() is not { } shown)
                break;
            shown._SinsuStarContainer.StellateEffProcess(step, 0);
            yield return StepDealy;
        }

        if (Windows.Existing<StellateUIContainer>() is not { } window)
            yield break;
        window.StarStellateUpdate();

        if (
            Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(reply.i32StellateIndex) is not { } parts
            || parts.GetValueOrDefault(reply.i32StellateStage) is not { } reached
            || Stars.m_dicTextData_StellatePartIndex.GetValueOrDefault(reply.i32StellateIndex) is not { } ids
            || window._SinsuStarContainer.SelectData is not { } shownBoard
        )
            yield break;
        var next = reached.iStellateParts_Index + 1;
        shownBoard.SelectRelic(ids.ContainsKey(next) ? next : reached.iStellateParts_Index);
    }

    /// <summary>A reset. A board whose stage is none of its steps, such as an untouched one, is left alone.</summary>
    public void StellateResetProcess(SP_SINSU_STELLATE_INIT reply)
    {
        var index = reply.i32StellateIndex;
        if (
            Hub.dicSinsuStellate_HoldData.GetValueOrDefault(index) is not { } board
            || !Stars.m_dicTextData_StellatePartMapping.ContainsKey(index)
            || Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(index) is not { } parts
            || !parts.ContainsKey(board.iStellate_Stage)
        )
            return;

        (board.iStellate_TryCnt, board.iStellate_Stage) = (reply.i32StellateTryCount, reply.i32StellatePartsStage);
        OpenUpTo(index, reply.i32StellatePartsStage);
        Hub.SoundEffect("SFX_StellateReset");
        if (Windows.Existing<StellateUIContainer>() is not { } window)
            return;
        window.StarStellateUpdate();
        Windows.MainUIContainer.SetStellate();
        window._SinsuStarContainer.StellateEffProcess(0, 1);
        if (parts.GetValueOrDefault(1) is { } first)
            window._SinsuStarContainer.SelectData?.SelectRelic(first.iStellateParts_Index);
    }

    /// <summary>A board's stars are open exactly up to its stage.</summary>
    private static void OpenUpTo(int board, int stage)
    {
        foreach (var (step, part) in Hub.dicSinsuStellateParts_HoldData.GetValueOrDefault(board) ?? [])
            part.bStellateParts_Open = stage >= step;
    }

    /// <summary>The seven orbs and the essence left, each beast's orb, and then the panel's toast and effect.</summary>
    public void SetSP_SINSU_ORB_ENCHANT(SP_SINSU_ORB_PROCESS receive)
    {
        Hub._list_SinsuOrbData.Clear();
        Hub.iEnergyConut = receive.i32Energy;
        var window = Windows.SinSuUIContainer;
        window?.SetEnergy();
        foreach (var beast in Hub.dicSinSu_HoldData.Values)
            beast.iOrbIndex = 0;
        foreach (var orb in receive.SinsuOrbInfo)
        {
            Hub._list_SinsuOrbData.Add(
                new()
                {
                    iOrbIndex = orb.i32OrbIndex,
                    iSinsuIndex = orb.i32EquipSinsu,
                    iPlusRate = orb.i32PlusRate,
                }
            );
            if (orb.i32EquipSinsu != 0 && Hub.dicSinSu_HoldData.GetValueOrDefault(orb.i32EquipSinsu) is { } holder)
                holder.iOrbIndex = orb.i32OrbIndex;
        }

        if (window is null)
            return;
        var panel = window.m_SinsuOrbContainer;
        switch (receive.i32Type)
        {
            case SinsuOrbContainer.Succeeded:
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.MESSAGE.UPGRADE_SUCCESSFUL_ORB"), true, 0);
                AnnounceIfWanted(panel.iSelectedOrbEquipPos);
                break;
            case SinsuOrbContainer.Failed:
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.MESSAGE.UPGRADE_FAIL_ORB"), false, 0);
                break;
            case SinsuOrbContainer.FailedAndReset:
                Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.MESSAGE.UPGRADE_RESET_ORB"), false, 0);
                break;
        }
        Run(panel.SetUpgradeParticle(receive.i32Type));
        panel._SinsuOrb_SinsuList.Close();
    }

    /// <summary>
    /// An orb whose new step is marked for it is announced to everyone. A selected position outside the list, or an
    /// orb or step that the tables lack, announces nothing.
    /// </summary>
    private void AnnounceIfWanted(int position)
    {
        if (
            Hub._list_SinsuOrbData.ElementAtOrDefault(position) is not { } orb
            || Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo.GetValueOrDefault(orb.iOrbIndex)
                is not { } row
            || Tables
                .Get<TextData_SinsuOrbEnchantInfo>()
                .m_dicTextData_SinsuOrbEnchantInfo.GetValueOrDefault(row.iOrbEnchantInfoIndex)
                is not { iBroadCast: 1 }
        )
            return;
        Network.SendSystemChat(OrbAnnouncement, row.iIndex, 0);
    }

    /// <summary>A refusal in the error table's words, or nothing when the table lacks the code.</summary>
    public void ShowErrorRow(int result)
    {
        if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(result, out var row))
            PrintErrorMsg(row);
    }
}
