namespace Sorvan.Client;

/// <summary>
/// The rebirth stats, which lie over the stat page in place of its allocation. Points are moved on a working copy that
/// never goes below the confirmed levels; Confirm sends the levels added since, and Reset asks the server, for gems, to
/// hand every point back. The server's answer carries the confirmed totals, and the page starts again from them.
/// </summary>
public sealed partial class RebirthStatContainer : View
{
    /// <summary>The kinds, free points included.</summary>
    public const int KindCount = (int)RebirthStat.DEC_IGNORE_CRI_DAMAGE + 1;

    private const int DefaultInitDia = 1000;

    private string _strTemp = "";

    /// <summary>The price of a reset, in gems.</summary>
    public int _iInitDia { get; set; } = DefaultInitDia;

    /// <summary>The working copy by kind; slot 0 holds the free points.</summary>
    public List<int> _iTempStats { get; } = [];

    /// <summary>The levels of the kind last looked up.</summary>
    public IReadOnlyList<_TextData_RebirthStat> _StatData { get; private set; } = [];

    public stRebirthCharInfo _tempStat { get; private set; } = new();
    public bool _bConfirmPoint { get; private set; }
    public bool _bInit { get; private set; }

    private static TableMap<int, TableList<_TextData_RebirthStat>> Levels =>
        Tables.Get<TextData_RebirthStat>().m_dicTextData_RebirthStat;

    public void Open() => Restart();

    public void Init() => Restart();

    public void ClickCancel() => Restart();

    public void RebirthStatUp(int statIndex)
    {
        if (LevelsOf(statIndex) is not { Count: > 0 } levels)
            return;
        var level = _iTempStats[statIndex];
        if (level == levels.Count)
            return;

        var price = levels[level].iRequirePoint;
        if (_iTempStats[0] >= price)
        {
            _iTempStats[0] -= price;
            _iTempStats[statIndex] = level + 1;
        }
        UpdateRebirthPoint();
    }

    public void RebirthStatDown(int idx)
    {
        if (_iTempStats[idx] == Confirmed(idx) || LevelsOf(idx) is not { Count: > 0 } levels)
            return;
        if (Confirmed(idx) < _iTempStats[idx])
        {
            _iTempStats[idx]--;
            _iTempStats[0] += levels[_iTempStats[idx]].iRequirePoint;
        }
        UpdateRebirthPoint();
    }

    public void ClickConfirm() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.TEXT.REBIRTH_STAT_CONFIRM"),
            RebirthStatConfirm
        );

    public void RebirthStatConfirm(bool bConfirm)
    {
        if (!bConfirm)
            return;
        _bConfirmPoint = true;
        Network.SendRebirthStat(0, MakeRebirthStat(_tempStat));
    }

    public void ClickInit() =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.TEXT.REBIRTH_INIT_CONFIRM.COST_DIA"),
            _iInitDia,
            Hub.rubies,
            InitRebirthStat,
            Localized("UI.TEXT.REBIRTH_INIT_CONFIRM.TITLE"),
            Localized("UI.TEXT.REBIRTH_INIT_CONFIRM.MY_DIA"),
            CostType.Dia
        );

    public void InitRebirthStat(bool bConfirm)
    {
        if (!bConfirm)
            return;
        _bInit = true;
        Network.SendRebirthStat(1, MakeRebirthStat(_tempStat));
    }

    /// <summary>The request's body: the free points left, and for each stat the levels added since the last confirm.</summary>
    public stRebirthCharInfo MakeRebirthStat(stRebirthCharInfo info)
    {
        int Added(RebirthStat stat) => _iTempStats[(int)stat] - Confirmed((int)stat);

        info.iBonusRebirthPoint = _iTempStats[0];
        info.i32AddPhPower = Added(RebirthStat.ADD_PH_POWER);
        info.i32AddPhaPower = Added(RebirthStat.ADD_PHA_POWER);
        info.i32AddMaPower = Added(RebirthStat.ADD_MA_POWER);
        info.i32AddPhDePower = Added(RebirthStat.ADD_PH_DEPOWER);
        info.i32AddPhaDePower = Added(RebirthStat.ADD_PHA_DEPOWER);
        info.i32AddMaDePower = Added(RebirthStat.ADD_MA_DEPOWER);
        info.i32IncHp = Added(RebirthStat.INC_HP);
        info.i32IncMp = Added(RebirthStat.INC_MP);
        info.i32IncHpRecover = Added(RebirthStat.INC_HP_RECOVER);
        info.i32IncMpRecover = Added(RebirthStat.INC_MP_RECOVER);
        info.i32SlowResist = Added(RebirthStat.SLOW_RESIST);
        info.i32GrogiResist = Added(RebirthStat.GROGI_RESIST);
        info.i32StunResist = Added(RebirthStat.STUN_RESIST);
        info.i32BlindResist = Added(RebirthStat.BLIND_RESIST);
        info.i32IncExp = Added(RebirthStat.INC_EXP);
        info.i32IncreaseIgnoreDamage = Added(RebirthStat.INC_IGNORE_SKILL_DAMAGE);
        info.i32DecreaseIgnoreDamage = Added(RebirthStat.DEC_IGNORE_SKILL_DAMAGE);
        info.i32IncreaseIgnoreBonusDamage = Added(RebirthStat.INC_IGNORE_BONUS_DAMAGE);
        info.i32DecreaseIgnoreBonusDamage = Added(RebirthStat.DEC_IGNORE_BONUS_DAMAGE);
        info.i32IncreaseIgnoreCriticalDamage = Added(RebirthStat.INC_IGNORE_CRI_DAMAGE);
        info.i32DecreaseIgnoreCriticalDamage = Added(RebirthStat.DEC_IGNORE_CRI_DAMAGE);
        return info;
    }

    /// <summary>
    /// The server's new values: after a confirm or a reset the page starts again from them. Sent unasked, as at a
    /// level-up, they keep the edits and only add the points that the current level grants.
    /// </summary>
    public void UpdateView()
    {
        if (_bConfirmPoint || _bInit)
        {
            Restart();
            return;
        }

        var granted = Tables.Get<TextData_RebirthPoint>().m_dicTextData_RebirthPoint;
        if (_iTempStats.Count > 0 && granted.TryGetValue(Hub.myPC.level, out var points))
            _iTempStats[0] += points;
        ShowPoints();
    }

    public void UpdateRebirthPoint()
    {
        ShowPoints();
        for (var kind = 1; kind < _iTempStats.Count && kind - 1 < _ItemStats.Count; kind++)
        {
            var row = _ItemStats[kind - 1];
            row.SetStatData((RebirthStat)kind);
            _StatData = LevelsOf(kind) ?? [];
            var level = _iTempStats[kind];
            var atTop = level == _StatData.Count;
            row._Text_StatLevel.Text = level.ToString(null, null);
            row._Text_NeedPoint.Text = atTop
                ? Localized("UI.TEXT.REBIRTH_STAT.MAX_LV")
                : Localized("UI.TEXT.REBIRTH_STAT.NEED_POINT", _StatData.ElementAtOrDefault(level)?.iRequirePoint ?? 0);
            row._Image_Up.Interactable = !atTop;
            row._Image_Down.Interactable = level != Confirmed(kind);
        }

        var edited = _iTempStats.Count > 0 && _iTempStats[0] != Confirmed(0);
        _Button_Confirm.Interactable = edited;
        _Button_Cancel.Interactable = edited;
        Windows.EquipStatUIContainer.StatContainer.RebirthStatUpdate(_iTempStats);
    }

    private void Restart()
    {
        EnsureBuilt();
        _bConfirmPoint = false;
        _bInit = false;
        _iTempStats.Clear();
        for (var kind = 0; kind < KindCount; kind++)
            _iTempStats.Add(Confirmed(kind));
        UpdateRebirthPoint();
    }

    private void ShowPoints()
    {
        _strTemp = Localized("UI.TEXT.REBIRTH_STAT.POINT", _iTempStats.ElementAtOrDefault(0));
        Text_StatPoint.Text = _strTemp;
    }

    private static int Confirmed(int kind) => Hub.myRebirthStat.GetValueOrDefault((RebirthStat)kind);

    private static TableList<_TextData_RebirthStat>? LevelsOf(int kind) => Levels.GetValueOrDefault(kind);
}
