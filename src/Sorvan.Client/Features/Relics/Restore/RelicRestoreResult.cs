/*
 * Runs one restore result as a small state machine that OnFrame advances by time. SetResult starts
 * it: a manual restore begins in Open with the fixing effect, an automatic one goes straight to
 * PrintEffect. PrintEffect shows the outcome and sets how long it stays, PrintResult gathers and
 * announces the rewards, and End either hides the node or asks the panel for the next request. The
 * effects' node is lent to the part's slot meanwhile and taken back in End or OnHidden.
 */
namespace Sorvan.Client;

/// <summary>
/// Plays what a restore came to on the part's slot: a short fixing, the grade reached or the failure with its sound,
/// then the stats gained. In an automatic run each result starts the next request once it has played.
/// </summary>
public sealed class RelicRestoreResult : Component
{
    /// <summary>
    /// Open plays the fixing, Result the outcome, and End is the pause after the rewards. End2 has
    /// no case in OnFrame, so nothing more happens until SetResult is called again.
    /// </summary>
    public enum ResultState
    {
        Open = 0,
        Result = 1,
        End = 2,
        End2 = 3,
    }

    private const int Fixing = 0;
    private const int Success = 3;
    private const int Failure = 4;

    public Node EffRectTr { get; set; } = null!;

    /// <summary>The fixing; grades 1, 2 and 3 of a graded part (the third also any other success); the failure.</summary>
    public Node[] EffObjects { get; set; } = [];

    public Node LockObject { get; set; } = null!;
    public Node _AutoCancelButton { get; set; } = null!;
    public Label _AutoCancelText { get; set; } = null!;
    public Node _ButtonBack { get; set; } = null!;
    public bool _IsAutoCancel { get; private set; }
    public float time { get; private set; }
    public float OpenTime { get; set; } = 0.5f;
    public float ResultTime { get; private set; } = 2.5f;
    public float EndTime { get; set; } = 0.5f;
    public ResultState State { get; private set; }
    public RelicResult Result { get; private set; }
    public int RelicPartsIndex { get; private set; }
    public List<string> ComputeRewardList { get; private set; } = [];
    public bool _bAuto { get; private set; }

    private static RelicRegistCon? Panel => Windows.IfOpen<RelicUIContainer>()?.RegistCon;

    public void SetResult(int _RelicPartsIndex, RelicResult _Result, Node _EffParent, bool bAuto)
    {
        // Must come before an effect is switched on below, since it turns them all off.
        Open();
        time = 0;
        _bAuto = bAuto;
        _AutoCancelButton.Active = _ButtonBack.Active = bAuto;
        _IsAutoCancel = false;
        Result = _Result;
        RelicPartsIndex = _RelicPartsIndex;
        EffRectTr.SetParent(_EffParent);
        EffRectTr.At(Align.Center);
        _AutoCancelText.Text = Localized(
            _Result == RelicResult.RestoreBack
                ? "UI.RELIC_RESOTRE.STOP_AUTO_RE_RESTORE"
                : "UI.RELIC_RESOTRE.STOP_AUTO_RESTORE"
        );
        if (bAuto)
        {
            PrintEffect();
            return;
        }
        EffObjects[Fixing].Active = true;
        State = ResultState.Open;
        Hub.SoundEffect("Relic_Fixing");
    }

    public void Open()
    {
        Node.Active = true;
        LockObject.Active = true;
        foreach (var effect in EffObjects)
        {
            effect.Active = false;
            if (effect.Get<Image>() is { Sprite: null } picture)
                picture.Sprite = Windows.GetSprite(effect.Name);
        }
    }

    protected override void OnHidden()
    {
        foreach (var effect in EffObjects)
            effect.Active = false;
        // PrintResult leaves the lock on during an automatic run, so hiding is what lifts it
        // there.
        LockObject.Active = false;
        EffRectTr.SetParent(Node);
    }

    /// <summary>
    /// Only marks the stop: the result now playing runs on, and End reads the flag once it is over.
    /// </summary>
    public void ClickAutoCancel()
    {
        _IsAutoCancel = true;
        _AutoCancelButton.Active = _ButtonBack.Active = false;
    }

    public void Stat_ConfirmRecive() { }

    protected override void OnFrame()
    {
        time += Time.Delta;
        switch (State)
        {
            case ResultState.Open when time >= OpenTime:
                // Taking off the span instead of zeroing carries the frame's overshoot on: with
                // OpenTime 0.5 and time at 0.53, the next stage starts at 0.03.
                time -= OpenTime;
                PrintEffect();
                break;
            case ResultState.Result when time >= ResultTime:
                time -= ResultTime;
                PrintResult();
                break;
            // A manual result and an automatic RestoreBack wait out EndTime here; other automatic
            // results skip the pause. With no panel open the state stays as it is, because End
            // needs one.
            case ResultState.End
                when Panel is not null && (time >= EndTime || (_bAuto && Result != RelicResult.RestoreBack)):
                End();
                break;
        }
    }

    public void PrintEffect()
    {
        Panel?.UpdateRelic();
        foreach (var effect in EffObjects)
            effect.Active = false;
        var parts = TextDataHolder.GetTextData_RelicPartsInfo().m_dicTextData_RelicPartsInfo;
        if (Result == RelicResult.Fail)
        {
            EffObjects[Failure].Active = true;
            Hub.SoundEffect("Relic_Fail");
            ResultTime = 0.7f - EndTime;
        }
        else if (
            Hub.dicRelicParts_HoldData.TryGetValue(RelicPartsIndex, out var held)
            && parts.TryGetValue(RelicPartsIndex, out var part)
        )
        {
            if (part.iType == 1)
            {
                // Grades 1 to 3 are also the places in EffObjects; any other value shows no effect
                // and gets the shortest time.
                if (held.iRelic_Option is >= 1 and <= 3)
                    EffObjects[held.iRelic_Option].Active = true;
                // EndTime is taken off because that pause follows: with EndTime 0.5, grade 3 stays
                // 1.0 here and 0.5 in End, 1.5 in all. An automatic run that skips the pause waits
                // only the 1.0.
                ResultTime =
                    held.iRelic_Option switch
                    {
                        3 => 1.5f,
                        2 => 1.3f,
                        1 => 1.0f,
                        _ => 0.7f,
                    } - EndTime;
            }
            else
            {
                EffObjects[Success].Active = true;
                ResultTime = 1.5f - EndTime;
            }
            Hub.SoundEffect("Relic_Success");
        }
        State = ResultState.Result;
    }

    public void PrintResult()
    {
        if (!_bAuto)
            LockObject.Active = false;

        ComputeRewardList = [];
        if (Result == RelicResult.Fail)
        {
            if (!_bAuto)
                Toast("UI.RELIC_RESOTRE.MESSAGE.FAIL");
        }
        else
        {
            ComputeRewardList = RelicRestoreEffectCon.RewardLines(RelicPartsIndex);
            var title =
                Result == RelicResult.RestoreBack
                    ? "UI.RELIC_RESOTRE.MESSAGE.SUCCESS.RE"
                    : "UI.RELIC_RESOTRE.MESSAGE.SUCCESS";
            // An automatic run opens this window only for RestoreBack; otherwise its lines go to
            // the panel in End.
            if (ComputeRewardList.Count > 0 && (Result == RelicResult.RestoreBack || !_bAuto))
                Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
                    Stat_ConfirmRecive,
                    Localized(title),
                    ComputeRewardList
                );
        }
        State = ResultState.End;
    }

    private void End()
    {
        // Leaving the End state first keeps later frames from sending the next request again, and
        // lets a SetResult reached through the panel calls below keep the state it sets.
        State = ResultState.End2;
        EffRectTr.SetParent(Node);
        var panel = Panel!;
        if (!_bAuto)
        {
            Node.Active = false;
            return;
        }

        var relic = TextDataHolder
            .GetTextData_RelicPartsInfo()
            .m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsIndex, out var part)
            ? part.iRelic_Index
            : 0;
        // A stop hands the last reward lines to the panel, except after RestoreBack, whose window,
        // if one opened, is left open.
        if (_IsAutoCancel)
        {
            panel._AutoRestore = false;
            if (Result != RelicResult.RestoreBack)
                panel.CancelAutoRestore(ComputeRewardList);
            Node.Active = false;
            return;
        }

        if (Result == RelicResult.RestoreBack)
        {
            Windows.ConfirmManager_StatResult.Node.Active = false;
            panel.AutoRestoreBack(RelicPartsIndex);
        }
        else
            panel.AutoRestore(relic, ComputeRewardList);
    }
}
