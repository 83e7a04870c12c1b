namespace Sorvan.Client;

/// <summary>
/// The stat page of the character window: the six base stats, the free points and their spending. Nothing is spent
/// until the server answers; until then the additions are the window's own, and can be taken back or discarded.
/// </summary>
public sealed partial class StatContainer : View
{
    private const string StepKey = "StatVolume";
    private const int StatCount = 6;

    private static readonly string[] RowKeys =
    [
        "UI.STAT.STR",
        "UI.STAT.SPD",
        "UI.STAT.ENR",
        "UI.STAT.ITL",
        "UI.STAT.FRP",
        "UI.STAT.TP",
    ];

    private static readonly string[] NameKeys =
    [
        "DATA.STAT.STR",
        "DATA.STAT.SPD",
        "DATA.STAT.ENR",
        "DATA.STAT.ITL",
        "DATA.STAT.FRP",
        "DATA.STAT.TP",
    ];

    /// <summary>Each stat as it will be once confirmed.</summary>
    public int[] ChangeStats { get; } = new int[StatCount];

    /// <summary>Each stat as it was at the last refresh.</summary>
    public int[] OriginalStats { get; } = new int[StatCount];

    /// <summary>Per stat, the total that the last change in this window aimed at; 0 when untouched. Survives refreshes.</summary>
    public int[] AddStatType { get; } = new int[StatCount];

    public int remainBonus { get; private set; }

    public int AllAddedStat { get; private set; }

    /// <summary>The step by which a tap adds or takes back: 1, 10 or 100, as last chosen.</summary>
    public static int StatVolume => Preferences.GetInt(StepKey);

    public void StatOpen()
    {
        var reborn = Hub.myPC.GetRebirthCount() >= 1;
        Button_Type1_Rebirth.Interactable = reborn;
        ShowRowsOf(Hub.myPC.job);
        TakeServerValues();

        if (AddStatType.Any(target => target != 0))
            StatSave();
        SetDecisionBtn();
        DetailOpen();
    }

    /// <summary>A lighter refresh, which keeps the rows and the pending targets as they are.</summary>
    public void BalanceInfoUpdate()
    {
        remainBonus = Hub.bonusStat - AllAddedStat;
        ShowBonusBadges();
        TakeServerValues();
        SetDecisionBtn();
        DetailOpen();
    }

    public void StatUp(int StatKind)
    {
        if (remainBonus < 1)
            return;

        var step = StatVolume;
        if (step < remainBonus)
        {
            ChangeStats[StatKind] += step;
            AllAddedStat += step;
            remainBonus -= step;
        }
        else
        {
            AddEverything(StatKind);
        }

        AddStatType[StatKind] = ChangeStats[StatKind];
        SetEachStat(StatKind);
    }

    public void StatUp_Max(int StatKind)
    {
        if (remainBonus < 1)
            return;

        AddEverything(StatKind);
        AddStatType[StatKind] = ChangeStats[StatKind];
        SetEachStat(StatKind);
    }

    /// <summary>Takes back a step, but never below what the server last said the stat is.</summary>
    public void StatDown(int StatKind)
    {
        var added = ChangeStats[StatKind] - MyStat(StatKind);
        if (added <= 0)
            return;

        var step = StatVolume;
        if (step < added)
        {
            ChangeStats[StatKind] -= step;
            AllAddedStat -= step;
            remainBonus += step;
        }
        else
        {
            ChangeStats[StatKind] = MyStat(StatKind);
            AllAddedStat -= added;
            remainBonus += added;
        }

        AddStatType[StatKind] = ChangeStats[StatKind];
        SetEachStat(StatKind);
    }

    /// <summary>1, 10, 100 and round again; a stored value outside that cycle stays as it is.</summary>
    public void StatVolumeChange()
    {
        var next = StatVolume switch
        {
            0 => 1,
            1 => 10,
            10 => 100,
            100 => 1,
            var other => other,
        };
        Preferences.SetInt(StepKey, next);
        Text_StatVolume.Text = $"x{next}";
    }

    public void StatDecision()
    {
        if (AllAddedStat < 1)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("UI.STAT.MESSAGE.NO_STAT"),
                DecisionError_ConfirmRecive
            );
        else
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.STAT.MESSAGE.DECIDE_STAT"),
                StatDecision_ConfirmRecive
            );
    }

    public void StatDecision_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;

        Network.CharStatUp(
            ChangeStats[(int)CharacterStat.STR],
            ChangeStats[(int)CharacterStat.SPD],
            ChangeStats[(int)CharacterStat.ENR],
            ChangeStats[(int)CharacterStat.ITL],
            ChangeStats[(int)CharacterStat.FRP],
            ChangeStats[(int)CharacterStat.TP],
            AllAddedStat
        );
    }

    public void DecisionError_ConfirmRecive(bool bConfirm) { }

    /// <summary>Discards the pending additions, without asking.</summary>
    public void StatInit()
    {
        if (AllAddedStat <= 0)
            return;

        StatSaveReset();
        StatOpen();
    }

    /// <summary>Puts the pending targets back on top of values that the server has just sent.</summary>
    public void StatSave()
    {
        for (var stat = 0; stat < StatCount; stat++)
        {
            if (ChangeStats[stat] < AddStatType[stat])
            {
                var difference = AddStatType[stat] - ChangeStats[stat];
                remainBonus -= difference;
                AllAddedStat += difference;
                ChangeStats[stat] = AddStatType[stat];
            }
            SetEachStat(stat);
        }
    }

    public void StatSaveReset() => Array.Clear(AddStatType);

    public void SetEachStat(int StatKind)
    {
        Text_Stat[StatKind].Text = $"{Localized(NameKeys[StatKind])} {ChangeStats[StatKind]}";
        Text_Bonus.Text = Localized("UI.STAT.BONUS_STAT", remainBonus);
        ShowBonusBadges();
        SetDecisionBtn();
        if (StatDetailUIContainer.Active)
            StatUpdate();
        else
            DetailOpen();
    }

    /// <summary>Only the look changes: both buttons still answer a tap.</summary>
    public void SetDecisionBtn()
    {
        var pending = AllAddedStat >= 1;
        ShowReady(Button_Type1_Init, pending);
        ShowReady(Button_Decision, pending);
    }

    private static int MyStat(int stat) => Hub.myStat.GetValueOrDefault((CharacterStat)stat);

    /// <summary>Shows the server's values and starts again from them, with the step back at one.</summary>
    private void TakeServerValues()
    {
        Text_Bonus.Text = Localized("UI.STAT.BONUS_STAT", Hub.bonusStat);
        for (var stat = 0; stat < StatCount; stat++)
            Text_Stat[stat].Text = Localized(RowKeys[stat], MyStat(stat));

        ResetStep();
        for (var stat = 0; stat < StatCount; stat++)
            ChangeStats[stat] = OriginalStats[stat] = MyStat(stat);
        (remainBonus, AllAddedStat) = (Hub.bonusStat, 0);
    }

    private void AddEverything(int stat)
    {
        ChangeStats[stat] += remainBonus;
        AllAddedStat += remainBonus;
        remainBonus = 0;
        TutorialHook();
    }

    private static void TutorialHook()
    {
        const int statQuest = 7;
        var tutorial = Windows.TutorialUIContainer;
        if (
            Hub.mainQuest is { bProgress: true, iQuestIndex: statQuest }
            && tutorial.MainUIContainer.Active
            && tutorial.enum_Process == enum_TutorialProcess.StatUp3
        )
            tutorial.ClickTutoButton();
    }

    private void ShowBonusBadges()
    {
        var free = remainBonus >= 1;
        Windows.BadgeManager.Image_Badge_StatTab.Active = free;
        Windows.BadgeManager.Image_Badge_StatText.Active = free;
    }

    private void ResetStep()
    {
        Preferences.SetInt(StepKey, 1);
        Text_StatVolume.Text = "x1";
    }

    /// <summary>A gunner fights with fire power and a fighter with toughness, in place of two of the others.</summary>
    private void ShowRowsOf(PCJob job)
    {
        var (str, spd, frp, tp) = job switch
        {
            PCJob.Gunner => (true, false, true, false),
            PCJob.Fighter => (false, false, true, true),
            _ => (true, true, false, false),
        };
        Row(CharacterStat.STR).Active = str;
        Row(CharacterStat.SPD).Active = spd;
        Row(CharacterStat.FRP).Active = frp;
        Row(CharacterStat.TP).Active = tp;
    }

    private Node Row(CharacterStat stat) => _statRows[(int)stat];
}
