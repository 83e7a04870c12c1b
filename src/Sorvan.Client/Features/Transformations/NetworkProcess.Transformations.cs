namespace Sorvan.Client;

// The replies of transformations: the forms held, gains, quick slots, transforming, combining, decomposing, evolving,
// jade lines and the meditation trees.
public sealed partial class NetworkProcess
{
    /// <summary>The item that stands for spirit in a reward dialog.</summary>
    public const int SpiritItem = 8907;

    /// <summary>Each meditation tree owns this many entries of the list reply's node levels.</summary>
    public const int MeditationNodesPerPage = 30;

    private const int CollectionEffectIcon = 10;
    private const int TransformationEffectIcon = 11;

    private static TableMap<int, _TextData_DoongapInfo> FormRows =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo;

    private static TableMap<int, TableMap<int, _TextData_Meditation>> MeditationTrees =>
        TextDataHolder.GetTextData_Meditation().m_dicTextData_NodeMapping;

    /// <summary>The refusals of forms, and of the jade of forms, by code. Past the end, and at 0, the text is empty.</summary>
    private static readonly string[] FormRefusals =
    [
        "",
        "UI.NETWORK_PROCESS.JADE.ERROR.COMBINE_NO_TARGET",
        "UI.NETWORK_PROCESS.JADE.ERROR.CANT_COMBINE_GRADE",
        "UI.NETWORK_PROCESS.JADE.ERROR.NOT_ENOUGH_DOONGAP",
        "UI.NETWORK_PROCESS.JADE.ERROR.CANT_COMBINE_COUNT",
        "UI.NETWORK_PROCESS.JADE.ERROR.CANT_COMBINE",
        "UI.NETWORK_PROCESS.JADE.ERROR.WRONG_NUMBER",
        "UI.NETWORK_PROCESS.JADE.ERROR.EMPTY_DOONGAP",
        "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_REGISTER_BOOKMARK",
        "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_CANCEL_BOOKMARK",
        "UI.NETWORK_PROCESS.JADE.ERROR.NO_TARGET",
        "UI.NETWORK_PROCESS.JADE.ERROR.NO_JADE_ITEM",
        "UI.NETWORK_PROCESS.JADE.ERROR.WRONG_JADE_ITEM",
        "SYSTEM.NOT_ENOUGH_YEOPJEON",
        "SYSTEM.NOT_ENOUGH_DIA",
        "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_JADE_DOONGAP",
        "UI.NETWORK_PROCESS.JADE.ERROR.NO_DOONGAP_DOONGAPSOOL",
        "UI.NETWORK_PROCESS.JADE.ERROR.NO_DOONGAP_CHARM",
        "UI.NETWORK_PROCESS.JADE.ERROR.CANT_USE_DOONGAP_CHARM",
        "UI.NETWORK_PROCESS.JADE.ERROR.CANT_DOONGAP_YET",
        "UI.NETWORK_PROCESS.JADE.ERROR.NOT_ENOUGH_DOONGAP_CHARM",
        "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_UNDOONGAP",
        "UI.NETWORK_PROCESS.JADE.ERROR.WRONG_JADE",
        "UI.NETWORK_PROCESS.JADE.ERROR.NO_JADE_DOONGAP",
        "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_JADE_DOONGAP",
    ];

    /// <summary>Only a form's refusal knows code 25: a mount's cool-down also bars transforming.</summary>
    private const int HorseCooldownRefusal = 25;

    /// <summary>Every form held, the quick slots, the current form and look, spirit, points and meditation levels.</summary>
    public void Doongap_List(SP_DOONGAP_LIST reply)
    {
        Hub.dicDoongap_HoldData.Clear();
        foreach (var entry in reply._stDoongapLists)
        {
            if (!FormRows.ContainsKey(entry.iIndex) || Hub.dicDoongap_HoldData.ContainsKey(entry.iIndex))
                continue;
            var form = new DoongapData { iDoongap_Index = entry.iIndex, iDoongap_Cnt = entry.iCount };
            for (var line = 0; line < entry.iJadeStat.Length; line++)
            {
                var stat = entry.iJadeStat[line];
                if (stat != 0 && !form.dic_JadeStat.ContainsKey(stat))
                    form.dic_JadeStat.Add(stat, line < entry.iJadeVar.Length ? entry.iJadeVar[line] : 0);
            }
            Hub.dicDoongap_HoldData.Add(entry.iIndex, form);
        }
        foreach (var upgrade in reply._stDoongapUpgradeInfo)
        {
            if (Hub.dicDoongap_HoldData.GetValueOrDefault(upgrade.i16Index) is { } form)
                form.iDoongap_Level = upgrade.i16Level;
        }
        RefillFormQuickSlots(reply._i32QuickDoongapLists);
        if (reply._i32LastDoongapIdx != 0)
            Hub.selectDoongap = reply._i32LastDoongapIdx;
        if (reply._i32LastLookSelectIndex != 0)
            Hub.lookSelectDoongap = reply._i32LastLookSelectIndex;
        SetDoongapSuJibAttain();
        Hub.iSpiritCount = reply._i32DoongapSpirit;
        Hub.iMeditationCount = reply._i32DoongapMeditation;
        if (Windows.DoongapUIContainer is { } window)
        {
            window.DoongapMeditationCon.MyMeditationCntSet(Hub.iMeditationCount);
            window.DoongapCombineCon.SetSpirit();
        }
        RefillMeditationLevels(reply.i16DoongapMeditationNode);
    }

    /// <summary>
    /// Node numbers run from 1, tree by tree and node by node; each tree owns a block of the levels, of which only as
    /// many as it has nodes are read. A tree missing from the table skips its block.
    /// </summary>
    private static void RefillMeditationLevels(short[] levels)
    {
        Hub.dicMeditation_HoldData.Clear();
        for (var page = 1; page <= MeditationTrees.Count; page++)
        {
            if (MeditationTrees.GetValueOrDefault(page) is not { } nodes)
                continue;
            for (var k = 0; k < MeditationNodesPerPage && k < nodes.Count; k++)
            {
                var at = (page - 1) * MeditationNodesPerPage + k;
                Hub.dicMeditation_HoldData.Add(
                    Hub.dicMeditation_HoldData.Count + 1,
                    at < levels.Length ? levels[at] : 0
                );
            }
        }
    }

    /// <summary>An empty slot, or one naming a form the table lacks, stays as 0.</summary>
    private static void RefillFormQuickSlots(int[] slots)
    {
        Hub.listDoongap_QuickSlot.Clear();
        foreach (var form in slots)
            Hub.listDoongap_QuickSlot.Add(form != 0 && FormRows.ContainsKey(form) ? form : 0);
    }

    /// <summary>The collections whose forms are all held, in table order; the collection icon lights once some are.</summary>
    public void SetDoongapSuJibAttain()
    {
        Hub.listDoongap_SuJibAttain.Clear();
        foreach (
            var row in TextDataHolder.GetTextData_DoongapCollectionInfo().m_dicTextData_DoongapCollectionInfo.Values
        )
        {
            if (row.List_DoongapCollectionCondition.All(form => form == 0 || Hub.dicDoongap_HoldData.ContainsKey(form)))
                Hub.listDoongap_SuJibAttain.Add(row.iDoongapCollection_Index);
        }
        if (Hub.listDoongap_SuJibAttain.Count > 0)
            Windows.BuffInfoManager.SetEffectIcon(CollectionEffectIcon, true);
    }

    /// <summary>A form's new total; a form not held before is badged and may complete a collection.</summary>
    public void DoongapGetResult(int index, int count, int type)
    {
        if (FormRows.GetValueOrDefault(index) is not { } row)
            return;
        if (type == GainAnnounced)
            AddSystemLine(Localized("UI.NETWORK_PROCESS.DOONGAP_GET.GET").Replace("$", row.strName));

        if (Hub.dicDoongap_HoldData.GetValueOrDefault(index) is { } form)
            form.iDoongap_Cnt = count;
        else
        {
            Hub.dicDoongap_HoldData.Add(index, new DoongapData { iDoongap_Index = index, iDoongap_Cnt = count });
            Windows.BadgeManager.GetDoongap(index);
            SetDoongapSuJibAttain();
        }
        if (Windows.DoongapUIContainer is { IsShown: true } window)
            window._ClickMainTab(window._CurMainTab, 0);
    }

    public void DoongapQuickRegistResult(int result, int[] slots)
    {
        if (result != 0)
        {
            DoongapError(result);
            return;
        }
        RefillFormQuickSlots(slots);
        if (Windows.DoongapUIContainer?.DoongapQuickRegistCon is { IsShown: true } register)
            register.Open();
        if (Windows._DoongapQuickUIContainer is { IsShown: true } bar)
            bar.Open();
    }

    /// <summary>
    /// Transforming (1), turning back (2), a look (3) or the quick slots transforming again (100). The wait for the
    /// reply ends whatever it says.
    /// </summary>
    public void DoongapTransformResult(SP_DOONGAP_TRANSFORM reply)
    {
        Hub.playerControl.isDoongapLock = false;
        if (reply._i32Result != 0)
        {
            DoongapError(reply._i32Result);
            return;
        }
        var type = (SummonRequest)reply._i32Type;
        if (type == SummonRequest.ChangeLook)
            Hub.lookSelectDoongap = reply._i32TransformDoongapLookSelectIndex;
        else
        {
            if (type != SummonRequest.AutoSummon)
            {
                Windows.DoongapUIContainer?.Close();
                Windows._DoongapQuickUIContainer?.Close();
            }
            if (reply._i32TransformDoongapIndex != 0)
                Hub.selectDoongap = reply._i32TransformDoongapIndex;
            Hub.lookDoongap = reply._i32TransformDoongapLookIndex;
            Hub.lookSelectDoongap = reply._i32TransformDoongapLookSelectIndex;
            Windows.BuffInfoManager.SetEffectIcon(TransformationEffectIcon, true);
        }
        if (Windows.DoongapUIContainer is { IsShown: true, DoongapLookChangeCon.IsShown: true } window)
            window.DoongapLookChangeCon.DoongapLookSetting();
    }

    /// <summary>
    /// The combine panel applies and reveals the result. A refusal frees the request too, and the panel, whose batch
    /// has already left its slots, starts again.
    /// </summary>
    public void DoongapCombineResult(SP_DOONGAP_COMBINE reply)
    {
        if (reply._i32Result != 0)
        {
            DoongapError(reply._i32Result);
            Windows.UILock_Off();
            Windows.DoongapUIContainer?.DoongapCombineCon.CombineRefused();
            return;
        }
        if (Windows.DoongapUIContainer is { } window)
            window.DoongapCombineCon.CombineNetworkResult(
                reply.iRequestType,
                reply._i32ResultDoongaps,
                reply.iRestItem
            );
        else
            Windows.UILock_Off();
    }

    public void DoongapCollection(int setIndex)
    {
        Windows.BadgeManager.GetDoongapCollection(setIndex);
        Windows.DoongapCollection(setIndex);
    }

    /// <summary>A jade roll: its lines wait in the result panel to be kept or dropped. The window reopens for it.</summary>
    public void JadeBuyeoResult(SP_JADE_BUYEO reply)
    {
        if (!FormRows.ContainsKey(reply._i32DoongapIndex))
            return;
        if (reply._i32Result != 0)
        {
            JadeError(reply._i32Result);
            return;
        }
        if (Windows.DoongapUIContainer is not { } window)
            return;
        if (!window.IsShown)
        {
            window.SetActive(true);
            window.Open(reply._i32DoongapIndex);
            window.JadeBuyeoOpen(reply._i64ItemUnique);
        }
        window.JadeResultContainer.JadeBuyeoResult(reply._ui32JadeInfos);
    }

    public void JadeBuyeoApplyResult(SP_APPLY_JADE_BUYEO reply)
    {
        if (reply._i32Result != 0)
        {
            JadeError(reply._i32Result);
            return;
        }
        if (Windows.DoongapUIContainer is not { } window)
            return;
        window.JadeResultContainer.JadeBuyeoApplyResult(
            reply._i32Type,
            reply._i32DoongapIndex,
            reply._ui32JadeInfos,
            false
        );
        window.JadeResultContainer.Close();
    }

    /// <summary>
    /// Spirit from decomposed forms. The list is redrawn before the combine panel takes the forms off their counts; with
    /// the window closed, the counts wait for the next list.
    /// </summary>
    public void DoongapDecomProcess(SP_DOONGAP_DECOMP reply)
    {
        if (reply.i32Result != 0)
            return;
        Hub.SetSpiritCnt(reply.i32Spirit);
        var window = Windows.DoongapUIContainer;
        window?.DoongapCombineCon.SetSpirit();
        Windows.ConfirmManager_RewardItem.SetItemReward(
            [SpiritItem],
            [reply.i32Spirit],
            Localized("UI.DOONGAP.DECOMP_RESULT"),
            ConfirmDoongapDecom
        );
        if (window is null)
            return;
        window.DoongapList.UpdateList(true);
        window.DoongapCombineCon.DecomResult();
    }

    /// <summary>The reward dialog of a decomposition needs no answer.</summary>
    public void ConfirmDoongapDecom() { }

    public void DoongapEvolutionProcess(SP_DOONGAP_EVOULTION reply)
    {
        if (reply.i32Result != 0)
            return;
        var grade = FormRows.GetValueOrDefault(reply.i32DoongapIndex)?.iDoongap_Class ?? (int)enum_RankTab.Normal;
        Hub.iSpiritCount = reply.i32Spirit;
        Hub.iMeditationCount = reply.i32MeditationCount;
        var window = Windows.DoongapUIContainer;
        if (window is not null)
        {
            window.DoongapCombineCon.SetSpirit();
            window.DoongapMeditationCon.MyMeditationCntSet(Hub.iMeditationCount);
        }
        if (Hub.dicDoongap_HoldData.GetValueOrDefault(reply.i32DoongapIndex) is { } form)
        {
            form.iDoongap_Level = reply.i32DoongapLevel;
            if (window is not null)
            {
                window.DoongapCombineCon.CombineListInit();
                window.DoongapList.SetList(DoongapMainTab.Doongap, grade, reply.i32DoongapIndex);
            }
        }
        window?.DoongapInfoCon.DoongapEvolutionCon.EvolutionResult(reply.i32DoongapIndex, reply.i32DoongapLevel);
    }

    /// <summary>A node raised. Replies name a node by its row's index; a tree or node the table lacks changes nothing.</summary>
    public void MeditationProcess(SP_DOONGAP_MEDITATION reply)
    {
        if (reply.i32Result != 0)
        {
            PrintErrorRow(reply.i32Result);
            return;
        }
        if (MeditationTrees.GetValueOrDefault(reply.i32Page)?.GetValueOrDefault(reply.i32NodeIndex) is not { } row)
            return;
        Hub.dicMeditation_HoldData[row.iIndex] = reply.i32NodeLevel;
        Hub.iMeditationCount = reply.i32MeditationCount;
        Windows.DoongapUIContainer?.DoongapMeditationCon.MeditationResult(row.iIndex);
        Windows.BuffInfoManager.MeditationBuff();
    }

    /// <summary>One tree back to nothing, its points returned; the nodes of other trees keep their levels.</summary>
    public void MeditationResetProcess(SP_DOONGAP_MEDITATION_INIT reply)
    {
        if (reply.i32Result != 0)
        {
            PrintErrorRow(reply.i32Result);
            return;
        }
        Hub.iMeditationCount = reply.i32MeditationCount;
        var window = Windows.DoongapUIContainer;
        window?.DoongapMeditationCon.MyMeditationCntSet(Hub.iMeditationCount);
        if (MeditationTrees.GetValueOrDefault(reply.i32Page) is { } nodes)
        {
            foreach (var row in nodes.Values)
            {
                if (Hub.dicMeditation_HoldData.ContainsKey(row.iIndex))
                    Hub.dicMeditation_HoldData[row.iIndex] = 0;
            }
        }
        if (DataHolder.Instance().m_dicHold_AudioClip.ContainsKey("SFX_MeditationReset"))
            Hub.SoundEffect("SFX_MeditationReset");
        if (window is not null)
        {
            var meditation = window.DoongapMeditationCon;
            if (meditation.SelectData is { } tree)
            {
                tree.LineReset();
                tree.Open();
                if (tree.MeditationIcon.FirstOrDefault() is { } first)
                    meditation.ClickNodeInfo(first.iNodeIndex);
            }
        }
        Windows.BuffInfoManager.MeditationBuff();
    }

    /// <summary>The error table's message for a code, or nothing when it has none.</summary>
    private void PrintErrorRow(int result)
    {
        if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(result, out var row))
            PrintErrorMsg(row);
    }

    public void DoongapError(int code) => ShowFormRefusal("DoongapError", code, code == HorseCooldownRefusal);

    public void JadeError(int code) => ShowFormRefusal("JadeError", code, horseCooldown: false);

    /// <summary>A red toast, also when the code has no text, and a line in the log.</summary>
    private void ShowFormRefusal(string family, int code, bool horseCooldown)
    {
        var key = horseCooldown
            ? "UI.NETWORK_PROCESS.JADE.ERROR.CANT_DOONGAP_WHILE_HORSE_COOLTIME"
            : FormRefusals.ElementAtOrDefault(code) ?? "";
        Windows.SimpleAlarmManager.SetAlarm(key.Length == 0 ? "" : Localized(key), false, 3);
        Debug.LogError($"{family} : {code}");
    }
}
