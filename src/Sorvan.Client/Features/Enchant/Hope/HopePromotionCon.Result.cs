/*
 * Stages the server's answer to a promotion and repeats promotions until a chosen grade is
 * reached. ProcessPromotionResult stores the outcome and starts the timeline, whose events come
 * back through OnAnimationEvent and finish in AnimSuccessEnd or AnimFailEnd. A run starts in
 * ClickAutoPromotion; AutoPromotion then ticks at a fixed interval, and each tick sends an
 * attempt, skips its turn or ends the run. The two halves meet in _block, which marks staging
 * under way, and in _bIsSuccess, which keeps a success back until the run is over.
 */
namespace Sorvan.Client;

// The staging of a promotion's result, and the repeated promotion up to a chosen grade.
public sealed partial class HopePromotionCon
{
    /// <summary>The time between two automatic attempts.</summary>
    public const float _autoWaitTime = 1.4f;

    /// <summary>
    /// Written only by SetAutoPromotionState, which keeps the cover and the two buttons in step
    /// with it.
    /// </summary>
    private bool _bAutoPromotion;
    /// <summary>
    /// A success from the run that has not been shown yet. Starting a run, showing the success or
    /// closing the panel clears it.
    /// </summary>
    private bool _bIsSuccess;
    /// <summary>
    /// Open and SetRegistHope skip InitAutoPromotion during a run, since it would put the goal back
    /// to the tag's present grade.
    /// </summary>
    private int _goalRank;
    private Routine? _autoPromotion;
    /// <summary>
    /// The blessings ticked when the run began, with 0 for an unticked place. It is kept apart from
    /// SacrificeItemUid, which SetSacrifice refills from the bag.
    /// </summary>
    private readonly ulong[] _AutoSacrificeItemUid = new ulong[DEFINE.MAX_HOPAE_RATE_INCREASE_ITEM];

    public bool IsAutoPromoting => _bAutoPromotion;
    public int GoalRank => _goalRank;

    public void ProcessPromotionResult(int result, int index)
    {
        Result = result == HopeUIContainer.Success;
        _block.Active = true;
        // Only a success changes the tag's index; on a failure the index argument is ignored.
        if (Result && SelectHope is not null)
            SelectHope.itemIndex = index;
        _try.Active = true;
        // Starting the timeline puts its parameters back to rest, so they are set after it.
        _timeline.Start();
        _timeline.Animator.SetInt(MaterialCountParameter, Dic_RegistHope.Count);
        _timeline.Animator.SetBool(IsSuccessParameter, Result);
    }

    private void OnAnimationEvent(int moment)
    {
        switch (moment)
        {
            case WoundUpEvent:
                _timeline.Answer();
                break;
            case SoundTryEvent:
                SoundTry();
                break;
            case MaterialStartEvent:
                AnimMaterialEffectStart();
                break;
            case MaterialEndEvent:
                AnimMaterialEffectEnd();
                break;
            case ChangeItemEvent:
                AnimChangeItem();
                break;
            case SoundOnEvent:
                SoundOn();
                break;
            case SettleEvent:
                _timeline.Settle(_timeline.Animator.GetBool(IsSuccessParameter) ? SuccessEnding : FailureEnding);
                break;
            case SuccessEndEvent:
                AnimSuccessEnd();
                break;
            case FailEndEvent:
                AnimFailEnd();
                break;
        }
    }

    public void SoundTry() => Hub.SoundEffect("SoulFire_EnchantSound", false);

    public void AnimMaterialEffectStart() => ShowMaterialEffects(true);

    public void AnimMaterialEffectEnd()
    {
        ShowMaterialEffects(false);
        _try.Active = false;
    }

    private void ShowMaterialEffects(bool shown)
    {
        // The count is read anew at both start and end, and Min keeps it inside the array.
        // ResetAnim goes over every effect instead, so none stays lit if the count changed in
        // between.
        for (var i = 0; i < Math.Min(Dic_RegistHope.Count, _materialEffects.Length); i++)
            _materialEffects[i].Active = shown;
    }

    public void AnimChangeItem()
    {
        if (SelectHope is not null)
            _main.SetListItem(SelectHope.keyUnique, SelectHope.itemIndex, false);
    }

    public void SoundOn() => Hub.SoundEffect(Result ? "specialhigh_re" : "UpgradeFail", false);

    public void AnimSuccessEnd()
    {
        list_sResult.Clear();
        // If any of these lookups finds nothing, the list stays empty and the success still goes
        // ahead. The stored value is in tenths: 125 is shown as 12.5 in place of the dollar sign.
        if (
            SelectHope is not null
            && Tables.Items.Find(SelectHope.itemIndex) is { } row
            && row.dicItem_Stats.GetValueOrDefault(StatCodes.SkillUpgrade) is [var skillRow, ..]
            && Tables.Get<TextData_SkillUpgradeInfo>().m_dicTextData_SkillUpgradeInfo.GetValueOrDefault(skillRow)
                is { } skill
        )
            list_sResult.Add(
                skill.sSkillUpInfo_Name
                    + Localized("UI.HOPAE.DAMAGE.VALUE").Replace("$", $"{skill.iSkillUpInfo_Value / 10f}")
            );
        AnimEnd();
        if (_bAutoPromotion)
        {
            // The run goes on at once; the last success is shown when it ends.
            _bIsSuccess = true;
            SetPromotionEnd();
            return;
        }
        ShowSuccess();
    }

    /// <summary>
    /// Shows the lines of the latest success, because a failure does not clear list_sResult.
    /// SetPromotionEnd is handed to the window as its callback.
    /// </summary>
    private void ShowSuccess() =>
        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
            SetPromotionEnd,
            Localized("UI.HOPAE.SUCCESS_PROMOTION"),
            list_sResult
        );

    public void AnimFailEnd()
    {
        Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.HOPAE.FAIL_PROMITION"), false, 3);
        AnimEnd();
        // Does nothing while a run is on. If the run was cancelled during this attempt, it shows a
        // success kept back earlier.
        SetAutoResult();
        SetPromotionEnd();
    }

    public void AnimEnd()
    {
        _block.Active = false;
        _timeline.Animator.SetInt(MaterialCountParameter, 0);
    }

    /// <summary>
    /// Stopping the timeline midway means its later events cannot put out the effects, so
    /// everything is hidden by hand here. It also runs after a normal ending, where AnimEnd has
    /// already been called; repeating it changes nothing.
    /// </summary>
    public void ResetAnim()
    {
        foreach (var effect in _materialEffects)
            effect.Active = false;
        _try.Active = false;
        AnimEnd();
        _timeline.Stop();
    }

    public void SetAutoResult()
    {
        // The run must be switched off before this is called, or the success stays hidden.
        if (_bAutoPromotion || !_bIsSuccess)
            return;
        ShowSuccess();
        _bIsSuccess = false;
    }

    public void SetPromotionEnd()
    {
        ResetAnim();
        Window?.SetPromotionTab();
    }

    public void InitAutoPromotion()
    {
        // Leaves the panel with no goal chosen: both ranks start as X and the automatic button is
        // locked until a rank button is pressed. With a tag of grade 3 the goal starts at 3, so
        // the first press of plus gives 4, the lowest goal allowed.
        SetAutoPromotionState(false);
        (_rankUp.Interactable, _rankDown.Interactable, _auto.Interactable) = (false, false, false);
        _nowRank.Text = "X";
        if (SelectHope is not null)
        {
            var grade = HopeUIContainer.GradeOf(SelectHope.itemIndex);
            _nowRank.Text = GradeText(grade);
            _rankUp.Interactable = true;
            _goalRank = grade;
        }
        _goalRankText.Text = "X";
    }

    public void ClickRankButton(int step)
    {
        // The step is added unchecked; UpdateAutoPromotion brings the goal back into range.
        _goalRank += step;
        UpdateAutoPromotion();
    }

    public void UpdateAutoPromotion()
    {
        if (SelectHope is null)
            return;
        var grade = HopeUIContainer.GradeOf(SelectHope.itemIndex);
        (_rankUp.Interactable, _rankDown.Interactable, _auto.Interactable) = (true, true, true);
        // The goal is kept between grade + 1 and TopGrade. The lower limit goes first so that a
        // tag already at TopGrade, pushed to TopGrade + 1 here, is pulled back by the next test.
        // One grade below the top the limits meet and both rank buttons are off.
        if (_goalRank <= grade + 1)
        {
            _goalRank = grade + 1;
            _rankDown.Interactable = false;
        }
        if (_goalRank >= TopGrade)
        {
            _goalRank = TopGrade;
            _rankUp.Interactable = false;
        }
        // Covers the price of one attempt, not of the whole run; the money is tested again before
        // each attempt.
        if (Hub.money < Cost)
            _auto.Interactable = false;
        if (grade == TopGrade)
            _auto.Interactable = _promote.Interactable = false;
        _goalRankText.Text = GradeText(_goalRank);
    }

    public void SetAutoPromotionState(bool state)
    {
        _bAutoPromotion = state;
        _autoBlock.Active = state;
        _autoHolder.Active = !state;
        _cancelHolder.Active = state;
    }

    public void ClickAutoPromotion()
    {
        for (var i = 0; i < _sacrifices.Length; i++)
            _AutoSacrificeItemUid[i] = _sacrifices[i].Image_CheckMark.Active ? _sacrifices[i].ItemUnique : 0;
        SetAutoPromotionState(true);
        _bIsSuccess = false;
        AutoPromotion();
    }

    /// <summary>
    /// An attempt already sent is still staged, but ends as a single one would. The pending wait is
    /// left alone: its tick finds the run off and stops there.
    /// </summary>
    public void ClickAutoPromotionCancel()
    {
        InitAutoPromotion();
        SetAutoPromotionState(false);
    }

    public void AutoPromotion()
    {
        // Dropping the earlier wait keeps a single chain of ticks, even if a run is cancelled and
        // started again within the interval.
        _autoPromotion?.Stop();
        _autoPromotion = null;
        if (!_bAutoPromotion)
            return;
        AutoPromotionProcess();
        // A wait is set even if the call above has just ended the run; that last tick returns at
        // the test of _bAutoPromotion.
        _autoPromotion = Run(AutoPromotionWaitRoutine());
    }

    public IEnumerable<Wait> AutoPromotionWaitRoutine()
    {
        yield return Wait.Seconds(_autoWaitTime);
        AutoPromotion();
    }

    public void AutoPromotionProcess()
    {
        // An attempt whose reply or staging is still under way would send tags already spent: wait for the next tick.
        if (IsAwaitingReply || _block.Active)
            return;
        // Unlike EndRun, this drops a success that was kept back instead of showing it.
        if (SelectHope is null)
        {
            InitAutoPromotion();
            SetAutoPromotionState(false);
            _bIsSuccess = false;
            return;
        }
        if (HopeUIContainer.GradeOf(SelectHope.itemIndex) == _goalRank)
        {
            EndRun();
            return;
        }
        if (Hub.money < Cost)
        {
            EndRun();
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.HOPE.AUTO_PROMITION.COIN.ERROR"), false, 3);
            return;
        }
        if (!CheckAutoSacrifice())
        {
            EndRun();
            SetSacrifice();
            return;
        }
        // Reached only when goal, money and blessings allow another attempt. Without a window the
        // check is passed over and the attempt is sent.
        if (Window is { } window && !window.CheckAutoHopeRegist())
        {
            EndRun();
            return;
        }
        ClickButtonPromotion();
    }

    private void EndRun()
    {
        InitAutoPromotion();
        SetAutoPromotionState(false);
        // Comes last because SetAutoResult returns at once while the run is still marked as on.
        SetAutoResult();
    }

    public bool CheckAutoSacrifice()
    {
        foreach (var unique in _AutoSacrificeItemUid)
        {
            // A zero is an unticked place and passes. An item gone from the bag makes the
            // comparison with null false, so it fails just like a quantity of 0.
            if (unique == 0 || Hub.inventoryItems.GetValueOrDefault(unique)?.qtx >= 1)
                continue;
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.HOPE.AUTO_PROMITION.SACRIFICE.ERROR"), false, 3);
            return false;
        }
        return true;
    }

    private static string GradeText(int grade) =>
        Tables.Items.GetItemHexColorCodes(grade) + Tables.Items.GetItemRank(grade) + "</color>";
}
