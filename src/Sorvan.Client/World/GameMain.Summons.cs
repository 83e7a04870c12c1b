namespace Sorvan.Client;

// The divine beasts that follow players and the forms that players take, each for a time given in milliseconds.
public sealed partial class GameMain
{
    private const int SummonIcon = 6;
    private const int TransformationIcon = 11;

    public void AddApply_SinSu(int sid, int _iLevel, uint target, uint remainTime)
    {
        var isKnown = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(sid);
        if (!isKnown || remainTime == 0 || FindCharacter(target) is not PC pc)
            return;

        var seconds = remainTime / 1000f;
        pc.SetSummonSinSu(sid, _iLevel, Time.RealNow + seconds, seconds);
        if (pc != myPC)
            return;

        Windows.BuffInfoManager.SetEffectIcon(SummonIcon, true);
        OpenBuffTab?.SetSinSu();
        Windows.IfOpen<SinSuQuickUIContainer>()?.SetCurSummonSinSu();
    }

    /// <param name="bForceOff">It was dismissed rather than ran out, so it must not be summoned again automatically.</param>
    public void RemeveApply_SinSu(uint target, bool bForceOff)
    {
        if (FindCharacter(target) is not PC pc)
            return;

        pc.SetSummonSinSu(0, 0, 0, 0);
        if (pc != myPC)
            return;

        // The look chosen stays chosen; only the look shown goes with the beast.
        lookSinsu = 0;
        if (bForceOff)
            Windows.QuickSlotUIContainer.SinSuAutoOff();
        Windows.BuffInfoManager.SetEffectIcon(SummonIcon, false);
        Windows.IfOpen<BuffListUIContainer>()?.SetSinSu();
        Windows.IfOpen<SinSuQuickUIContainer>()?.SetCurSummonSinSu();
    }

    public void AddApply_Doongap(int sid, uint target, uint remainTime, int _iLevel)
    {
        var isKnown = Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.ContainsKey(sid);
        if (!isKnown || remainTime == 0 || FindCharacter(target) is not PC pc)
            return;

        var seconds = remainTime / 1000f;
        pc.SetTransformDoongap(sid, _iLevel, Time.RealNow + seconds, seconds, false);
        if (pc != myPC)
            return;

        Windows.BuffInfoManager.SetEffectIcon(TransformationIcon, true);
        OpenBuffTab?.SetDoongap();
        Windows.IfOpen<DoongapQuickUIContainer>()?.SetCurTransformDoongap();
    }

    /// <inheritdoc cref="RemeveApply_SinSu"/>
    public void RemeveApply_Doongap(uint target, bool bForceOff)
    {
        if (FindCharacter(target) is not PC pc)
            return;

        pc.SetTransformDoongap(0, 0, 0, 0, bForceOff);
        if (pc != myPC)
            return;

        // The look chosen stays chosen; only the look shown goes with the form.
        lookDoongap = 0;
        if (bForceOff)
        {
            Windows.QuickSlotUIContainer.DoongapAutoOff();
            Windows.BuffInfoManager.SetEffectIcon(TransformationIcon, false);
        }
        Windows.IfOpen<BuffListUIContainer>()?.SetDoongap();
        Windows.IfOpen<DoongapQuickUIContainer>()?.SetCurTransformDoongap();
        if (Windows.IfOpen<DoongapUIContainer>()?.DoongapLookChangeCon is { IsShown: true } looks)
            looks.DoongapLookSetting();
    }

    private void CheckRemeveApply_SinSu()
    {
        if (PlayersPast(static pc => pc.summonSinSu.fEndTime) is not { } past)
            return;
        foreach (var unique in past)
            RemeveApply_SinSu(unique, bForceOff: false);
    }

    private void CheckRemeveApply_Doongap()
    {
        if (PlayersPast(static pc => pc.transformDoongap.fEndTime) is not { } past)
            return;
        foreach (var unique in past)
            RemeveApply_Doongap(unique, bForceOff: false);
    }

    /// <summary>Those whose time has run out, or null when nobody's has: this runs twice a second.</summary>
    private List<uint>? PlayersPast(Func<PC, float> endTime)
    {
        List<uint>? past = null;
        foreach (var field in liveFieldDic.Values)
        {
            if (field is PC pc && endTime(pc) is not 0 and var end && end < Time.RealNow)
                (past ??= []).Add(pc.unique);
        }
        return past;
    }
}
