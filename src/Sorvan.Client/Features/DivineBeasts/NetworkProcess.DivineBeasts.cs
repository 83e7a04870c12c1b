namespace Sorvan.Client;

// The divine beasts' replies, after the dispatcher has read them.
public sealed partial class NetworkProcess
{
    /// <summary>The item that stands for beast energy in the reward dialog.</summary>
    public const int BeastEnergyItem = 8906;

    /// <summary>The grade tab of a beast that the table does not know.</summary>
    public const int UnknownBeastGrade = 7;

    /// <summary>The texts of the family's own refusals, codes 1 to 24.</summary>
    private static readonly string[] SinSuErrorKeys =
    [
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.COMBINE_NO_TARGET",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.CANT_COMBINE_GRADE",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NOT_ENOUGH_SINSU",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.CANT_COMBINE_COUNT",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.CANT_COMBINE",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.WRONG_NUMBER",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.EMPTY_SINSU",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.FAIL_REGISTER_BOOKMARK",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.FAIL_CANCEL_BOOKMARK",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NO_TARGET",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NO_SINSUNG_ITEM",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.WRONG_SINSUNG_ITEM",
        "SYSTEM.NOT_ENOUGH_YEOPJEON",
        "SYSTEM.NOT_ENOUGH_DIA",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.FAIL_SINSUNG",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NO_SUMMON_SINSU",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NO_SUMMON_CHARM",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.CANT_USE_SUMMON_CHARM",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.CANT_SUMMON_YET",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NOT_ENOUGH_SUMMON_CHARM",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.FAIL_UNSUMMON",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.WRONG_SINSUNG",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.NO_SINSU_SINSUNG",
        "UI.NETWORK_PROCESS.SINSU_GET.ERROR.FAIL_SINSU_SINSUNG",
    ];

    private static TableMap<int, _TextData_SinSuInfo> Beasts =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;

    /// <summary>The list replaces the client's copy of the beasts; a summoned beast or look of 0 keeps the old one.</summary>
    public void SinSu_List(SP_SinSu_List reply)
    {
        Hub.dicSinSu_HoldData.Clear();
        foreach (var entry in reply.stSinsuList.Where(entry => Beasts.ContainsKey(entry.iIndex)))
        {
            var beast = new SinSuData
            {
                iSinSu_Index = entry.iIndex,
                iSinSu_Cnt = entry.iCount,
                iOrbIndex = entry.i32EquipOrb,
            };
            foreach (var (line, stat) in entry.iSinsungStat.Index())
            {
                if (stat != 0 && !beast.dic_SinSungStat.ContainsKey(stat))
                    beast.dic_SinSungStat[stat] = entry.iSinsungVar.ElementAtOrDefault(line);
            }
            // A second entry for one beast replaces the first: the last word of the list stands.
            Hub.dicSinSu_HoldData[entry.iIndex] = beast;
        }

        foreach (var evolution in reply.stSinsuEvoultionInfo)
        {
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(evolution.i16Index) is { } held)
                held.iSinSu_Level = evolution.i16Level;
        }

        SetQuickSlots(reply.iQuickSinsuList);
        if (reply.iSelectSinSuID != 0)
            Hub.selectSinSu = reply.iSelectSinSuID;
        SetSinSuSuJibAttain();
        if (reply.i32LookSelectSinsuIdx != 0)
            Hub.lookSelectSinsu = reply.i32LookSelectSinsuIdx;
        Hub.iStellateConut = reply.i32SinsuStellate;
        Hub.iEnergyConut = reply.i32SinsuEnergy;
        Windows.MainUIContainer.SetStellate();
    }

    /// <summary>A slot naming a beast that the table lacks is shown empty.</summary>
    private static void SetQuickSlots(int[] slots)
    {
        Hub.listSinSu_QuickSlot.Clear();
        foreach (var beast in slots)
            Hub.listSinSu_QuickSlot.Add(beast != 0 && Beasts.ContainsKey(beast) ? beast : 0);
    }

    /// <summary>The collection sets whose beasts are all held, in the table's order; neither count nor level counts.</summary>
    public void SetSinSuSuJibAttain()
    {
        Hub.listSinSu_SuJibAttain.Clear();
        foreach (var row in Tables.Get<TextData_SinSuCollectionInfo>().m_dicTextData_SinSuCollectionInfo.Values)
        {
            if (row.List_SinSuCollectionCondition.Where(beast => beast != 0).All(Hub.dicSinSu_HoldData.ContainsKey))
                Hub.listSinSu_SuJibAttain.Add(row.iSinSuCollection_Index);
        }
        if (Hub.listSinSu_SuJibAttain.Count > 0)
            Windows.BuffInfoManager.SetEffectIcon((int)BuffInfoManager.ENUM_SMALL_BUFF_ICON.SINSU_SUJIB, true);
    }

    /// <summary>A beast gained or spent: <paramref name="cnt"/> is the new total. A beast not held before is badged.</summary>
    public void SinSuGetResult(int id, int cnt, int type)
    {
        const int announced = 1;
        if (Beasts.GetValueOrDefault(id) is not { } row)
            return;

        if (type == announced)
            AddSystemLine(Localized("UI.NETWORK_PROCESS.SINSU_GET.GET").Replace("$", row.strSinSu_Name));
        if (Hub.dicSinSu_HoldData.GetValueOrDefault(id) is { } held)
            held.iSinSu_Cnt = cnt;
        else
        {
            Hub.dicSinSu_HoldData[id] = new() { iSinSu_Index = id, iSinSu_Cnt = cnt };
            Windows.BadgeManager.GetSinSu(id);
            SetSinSuSuJibAttain();
        }

        if (Windows.SinSuUIContainer is { IsShown: true } window)
            window._ClickMainTab((int)window.CurMainTab, 0);
    }

    public void SinSuQuickRegistResult(int result, int[] slots)
    {
        if (result != 0)
        {
            SinSuError(result);
            return;
        }
        SetQuickSlots(slots);
        if (Windows.SinSuUIContainer is { } window && window.QuickRegistCon.IsShown)
            window.QuickRegistCon.Open();
        if (Windows.SinSuQuickUIContainer is { IsShown: true } bar)
            bar.Open();
    }

    /// <summary>The summon lock is off whatever the answer. A look change (type 3) changes only the look chosen.</summary>
    public void SinSuSummonResult(int result, int type, int summoned, int lookChoice, int look)
    {
        Hub.playerControl.sinsuLock = false;
        if (result != 0)
        {
            SinSuError(result);
            return;
        }

        if (type == (int)SummonRequest.ChangeLook)
            Hub.lookSelectSinsu = lookChoice;
        else
        {
            if (type != (int)SummonRequest.AutoSummon)
            {
                Windows.SinSuUIContainer?.Close();
                Windows.SinSuQuickUIContainer?.Close();
            }
            if (summoned != 0)
                Hub.selectSinSu = summoned;
            Hub.lookSinsu = look;
            Hub.lookSelectSinsu = lookChoice;
            Windows.BuffInfoManager.SetEffectIcon((int)BuffInfoManager.ENUM_SMALL_BUFF_ICON.SINSU, true);
        }

        if (Windows.SinSuUIContainer is { IsShown: true } window && window.SinsuLookChangeCon.IsShown)
            window.SinsuLookChangeCon.SinsuLookSetting();
    }

    /// <summary>The combine panel takes the materials, adds the results and reveals them.</summary>
    public void SinSuCombineResult(int result, int requestType, int[] resultBeasts, int[] restItems)
    {
        if (result != 0)
        {
            SinSuError(result);
            // A refused combine has nothing to reveal, so the screen is freed here.
            Windows.UILock_Off();
            Windows.SinSuUIContainer?.SinSuCombineCon.CombineRefused();
            return;
        }
        Windows.SinSuUIContainer?.SinSuCombineCon.CombineNetworkResult(requestType, resultBeasts, restItems);
    }

    /// <summary>A collection set completed: badged, and its notice queued.</summary>
    public void SinSuCollection(int set)
    {
        Windows.BadgeManager.GetSinSuCollection(set);
        Windows.SinSuCollection(set);
    }

    /// <summary>The lines of a roll go to the result panel unchanged; a reply for an unknown beast is dropped.</summary>
    public void SinSungBuyeoResult(int result, int beast, ulong itemUnique, uint[] lines)
    {
        if (!Beasts.ContainsKey(beast))
            return;
        if (result != 0)
        {
            SinSuError(result);
            return;
        }

        if (Windows.SinSuUIContainer is not { } window)
            return;
        if (!window.IsShown)
        {
            window.SetActive(true);
            window.Open(beast);
            window.SinSungBuyeoOpen(itemUnique);
        }
        window.SinSungContainer.ResultContainer.SinSungBuyeoResult(lines);
    }

    public void SinSungBuyeoApplyResult(int result, int confirm, int beast, uint[] lines)
    {
        if (result != 0)
        {
            SinSuError(result);
            return;
        }
        if (Windows.SinSuUIContainer is not { } window)
            return;
        var panel = window.SinSungContainer.ResultContainer;
        panel.SinSungBuyeoApplyResult(confirm, beast, lines, false);
        panel.Close();
    }

    /// <summary>Beasts turned into energy: the reply carries the gain. The combine panel knows what was taken.</summary>
    public void SinsuDecomProcess(SP_SINSU_DECOMP reply)
    {
        if (reply.i32Result != 0)
            return;

        Hub.SetEnergyCnt(reply.i32Energy);
        Windows.MainUIContainer.SetStellate();
        var window = Windows.SinSuUIContainer;
        window?.SetEnergy();
        Windows.ConfirmManager_RewardItem.SetItemReward(
            [BeastEnergyItem],
            [reply.i32Energy],
            Localized("UI.SINSU.DECOMP_RESULT"),
            ConfirmSinsuDecom
        );
        window?.SinSuCombineCon.DecomResult();
    }

    /// <summary>The answer of the decomposition's reward dialog, which asks nothing.</summary>
    public void ConfirmSinsuDecom() { }

    /// <summary>The reply carries the energy left, which is set, and the beast's new level.</summary>
    public void SinsuEvolutionProcess(SP_SINSU_EVOULTION reply)
    {
        if (reply.i32Result != 0)
            return;

        var grade = Beasts.GetValueOrDefault(reply.i32SinsuIndex)?.iSinSu_Class ?? UnknownBeastGrade;
        Hub.iEnergyConut = reply.i32Energy;
        var window = Windows.SinSuUIContainer;
        window?.SetEnergy();
        if (Hub.dicSinSu_HoldData.GetValueOrDefault(reply.i32SinsuIndex) is { } held)
        {
            held.iSinSu_Level = reply.i32SinsuLevel;
            if (window is not null)
            {
                window.SinSuCombineCon.CombineListInit();
                window.SinsuList.UpdateList(true);
                window.SinsuList.SetList(SinSuMainTab.SinSu, (enum_RankTab)grade, reply.i32SinsuIndex);
                // The list now shows the beast's grade; its tab is lit to match.
                window.MarkGradeTab((enum_RankTab)grade);
            }
        }
        window?.m_SinSuEvolutionCon.EvolutionResult(reply.i32SinsuIndex, reply.i32SinsuLevel);
    }

    /// <summary>One counter's new total, by the item kind that stands for it.</summary>
    public void EvolutionCoinUpdate(SP_EVOULTION_COIN_UPDATA reply)
    {
        const int stellate = 85;
        const int energy = 86;
        const int spirit = 87;
        const int eightRock = 88;

        switch (reply.i32DetailType)
        {
            case stellate:
                Hub.iStellateConut = reply.i32NowCount;
                Windows.MainUIContainer.SetStellate();
                break;
            case energy:
                Hub.iEnergyConut = reply.i32NowCount;
                Windows.SinSuUIContainer?.SetEnergy();
                break;
            case spirit:
                Hub.iSpiritCount = reply.i32NowCount;
                Windows.Existing<DoongapUIContainer>()?.DoongapCombineCon.SetSpirit();
                break;
            case eightRock:
                Hub._iEightRock = reply.i32NowCount;
                Windows.EightStoneUIContainer?.SetEightRockCount(reply.i32NowCount);
                break;
        }
    }

    /// <summary>The expeditions, replaced whole, then the panel, the toast of the request kind and the badge.</summary>
    public void SetSinsuExplore(SP_SINSU_EXPLORE reply)
    {
        Hub._list_SinsuExplore.Clear();
        Hub._i32RemainExploreCount = reply.i32RemainExploreCount;
        foreach (var entry in reply.stSinsuExplores)
        {
            Hub._list_SinsuExplore.Add(
                new()
                {
                    i32AreaIndex = entry.i32AreaIndex,
                    i32SinsuIndex = entry.i32SinsuIndex,
                    i32ExploreState = entry.i32ExploreState,
                    i32ReduceTimeItem = entry.i32ReduceTimeItem,
                    i32ExploreEndTimeStamp = entry.i32ExploreEndTimeStamp,
                }
            );
        }

        var type = (ENUM_SINSU_EXPLORE_PROCESS_TYPE)reply.i32Type;
        var opensPanel =
            type
            is ENUM_SINSU_EXPLORE_PROCESS_TYPE.START_EXPLORE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.CANCEL_EXPLORE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.BUNDLE_REEXPLORE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.EXPLORE_COMPLETE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.SELECT_COMPLETE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.IMMEDIATE_COMPLETE;
        var toasts =
            type
            is ENUM_SINSU_EXPLORE_PROCESS_TYPE.START_EXPLORE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.CANCEL_EXPLORE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.BUNDLE_REEXPLORE
                or ENUM_SINSU_EXPLORE_PROCESS_TYPE.SELECT_COMPLETE;
        if (opensPanel)
            Windows.SinSuUIContainer?._SinsuExploreCon.Open();
        if (toasts)
            Windows.SimpleAlarmManager.SetAlarm(Localized($"UI.SINSU.EXPLORE_TYPE.{reply.i32Type}"), true, 3);
        Windows.BadgeManager.SetSinsuExplore();
    }

    /// <summary>The family's refusals: its own codes by text, the rest by the error table; each is logged.</summary>
    public void SinSuError(int result)
    {
        var text = result is >= 1 and <= 24 ? Localized(SinSuErrorKeys[result - 1]) : "";
        if (text.Length > 0)
            Windows.SimpleAlarmManager.SetAlarm(text, false, 3);
        else if (
            result is < 1 or > 24
            && TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(result, out var row)
        )
            PrintErrorMsg(row);
        Debug.LogError($"SinSuError : {result}");
    }
}
