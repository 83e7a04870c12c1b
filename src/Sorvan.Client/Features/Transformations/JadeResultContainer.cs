namespace Sorvan.Client;

/// <summary>
/// A jade roll, to keep or to drop: the form's lines beside the rolled ones. Nothing changes until the server takes
/// the answer; the panel then writes the kept lines into the form and closes.
/// </summary>
public sealed partial class JadeResultContainer : View, IClosable
{
    /// <summary>A rolled result is shown and not yet answered.</summary>
    public bool _IsJadeState { get; private set; }

    public int _OpenDoongapID { get; private set; }

    private static JadeContainer? JadePanel => Windows.DoongapUIContainer?._JadeContainer;

    /// <summary>The lines in a word: the stat in the low half, the value in the high; 0 is an empty slot.</summary>
    public static (int Stat, int Value) Unpack(uint word) =>
        ((int)Hub.GetOut_InBits(word, 0xFFFF, 0), (int)Hub.GetOut_InBits(word, 0xFFFF, 16));

    public void Open(int DoongapID, ulong itemUnique)
    {
        EnsureBuilt();
        if (
            !TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.ContainsKey(DoongapID)
            || Hub.dicDoongap_HoldData.GetValueOrDefault(DoongapID) is not { } form
        )
        {
            Close();
            return;
        }
        _IsJadeState = false;
        _OpenDoongapID = DoongapID;
        _Text_Title.Text = Localized("UI.DOONGAP.JADE.RESULT");
        _DoongapIcon.SetIcon(DoongapID, form.iDoongap_Level);
        _Image_EffAlpha_Before.Active = _Image_EffAlpha_After.Active = false;
        foreach (var line in _Jade_Stat_Before.Concat(_Jade_Stat_After))
            line.SetActive(false);
        Jade_Stat.Show(_Jade_Stat_Before, form);
    }

    public void JadeBuyeoResult(uint[] JadeInfo)
    {
        EnsureBuilt();
        Hub.SoundEffect("drum1");
        _IsJadeState = true;
        _Button_Type1_Cancel.Node.Wear(ButtonSprites.Lesser);
        _Button_Type1_Confirm.Node.Wear(ButtonSprites.Main);
        Kit.Restart(_Image_EffAlpha_After);
        foreach (var line in _Jade_Stat_After)
            line.SetActive(false);
        for (var place = 0; place < JadeInfo.Length && place < _Jade_Stat_After.Count; place++)
        {
            if (JadeInfo[place] == 0)
                continue;
            var (stat, value) = Unpack(JadeInfo[place]);
            var line = _Jade_Stat_After[place];
            line.bEff = true;
            line.fDelay = 0.1f * place;
            line.SetStat(stat, value);
            line.SetActive(true);
        }
    }

    public void ClickConfirm() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.DOONGAP.JADE.APPLY.MESSAGE"),
            OnConfirm(() => Network.SendApply_Jade_Buyeo(GrantAnswer.Apply))
        );

    public void ClickCancel() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.DOONGAP.JADE.APPLY.MESSAGE.CANCEL"),
            OnConfirm(() => Network.SendApply_Jade_Buyeo(GrantAnswer.Cancel))
        );

    public void ClickClose() => Close();

    /// <summary>An unanswered result is never left silently: the server drops it only on answer 3.</summary>
    public void Close()
    {
        EnsureBuilt();
        if (_IsJadeState)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SINSUNG.CONFIRM.EXIT_NO_APPLY"),
                Close_ConfirmRecive
            );
            return;
        }
        JadePanel?.UpdateSinSung();
        SetActive(false);
    }

    public void Close_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.SendApply_Jade_Buyeo(GrantAnswer.Close);
    }

    /// <summary>An answer the server took: kept lines replace the form's, the first of a repeated stat winning.</summary>
    public void JadeBuyeoApplyResult(int iConfirm, int iDoongapIndex, uint[] JadeInfo, bool bTest)
    {
        EnsureBuilt();
        var held = Hub.dicDoongap_HoldData.GetValueOrDefault(iDoongapIndex);
        if (!bTest && held is null)
        {
            Close();
            return;
        }
        var form = bTest ? new DoongapData() : held!;
        foreach (var line in _Jade_Stat_After)
            line.SetActive(false);
        _IsJadeState = false;

        if (iConfirm == (int)GrantAnswer.Apply)
        {
            Kit.Restart(_Image_EffAlpha_Before);
            foreach (var line in _Jade_Stat_Before)
                line.SetActive(false);
            form.dic_JadeStat.Clear();
            for (var place = 0; place < JadeInfo.Length && place < _Jade_Stat_Before.Count; place++)
            {
                if (JadeInfo[place] == 0)
                    continue;
                var (stat, value) = Unpack(JadeInfo[place]);
                var line = _Jade_Stat_Before[place];
                line.SetStat(stat, value);
                line.SetActive(true);
                form.dic_JadeStat.TryAdd(stat, value);
            }
            JadePanel?.SetEff();
        }
        else if (iConfirm == (int)GrantAnswer.Close)
            Close();
    }
}
