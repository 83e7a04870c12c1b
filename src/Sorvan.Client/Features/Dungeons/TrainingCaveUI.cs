/*
 * Follows one run of the cave from the server's replies. SetFloor comes first and sets the floor,
 * the goal and a count of 0; SetTrainingTry then applies the reply, which starts the clock,
 * restores the kills or marks the floor cleared. While the panel is shown, OnFrame works out the
 * time left from TimeStamp and the server's clock. The buttons send nothing directly: each opens a
 * confirmation, and its answer sends the request for CaveFloor or the floor after it.
 */
namespace Sorvan.Client;

/// <summary>
/// The cave's heads-up panel while a floor is fought: the kills against the goal, the time left, the way out, and
/// after a clear the offers to try the floor again or go on. The server ends a run, never the countdown.
/// </summary>
public sealed class TrainingCaveUI : View
{
    private Label TrainingText = null!;
    private Label TrainingTimeText = null!;
    private Node OutButton = null!;
    private Node RetryButton = null!;
    private Node NextButton = null!;
    private Node ClearObject = null!;

    public int TrainingCaveIndex { get; private set; }
    public int CaveFloor { get; private set; }
    public int CurrentCount { get; private set; }
    public int MaxCount { get; private set; }
    /// <summary>
    /// When the run ends, in seconds on the server's clock.
    /// </summary>
    public uint TimeStamp { get; private set; }
    public int CurrentTime { get; private set; }
    /// <summary>
    /// The time last drawn, before SetTime raises it to 0.
    /// </summary>
    public int PrevTime { get; private set; }

    /// <summary>
    /// Rows by floor number. A floor may have several rows: the first gives its index and fee, and
    /// the monsters of all of them make up the goal.
    /// </summary>
    private static TableMap<int, TableList<_TextData_TraningCaveInfo>> Floors =>
        Tables.Get<TextData_TraningCaveInfo>().m_dicTraningCaveFloor;

    protected override void OnShown()
    {
        Windows.LeftTabUIContainer.SetHide();
        OutButton.Active = true;
        RetryButton.Active = NextButton.Active = false;
        var hud = Windows.MainUIContainer;
        // Auto is switched on for the run only if it is off; both the switch and its click handler
        // are set, so that they agree.
        if (!hud.Button_Type2_Auto.IsOn)
        {
            hud.Button_Type2_Auto.IsOn = true;
            hud.ClickAuto(true);
        }
    }

    protected override void OnHidden() => OutButton.Active = RetryButton.Active = NextButton.Active = false;

    protected override void OnFrame()
    {
        // Goes negative once the end has passed, as 100 - 103 = -3; SetTime shows that as 0.
        CurrentTime = (int)(TimeStamp - Hub.GetTimestampNow_ByServer());
        // The label is rewritten when the second changes, not on each frame.
        if (CurrentTime == PrevTime)
            return;
        // Stored before SetTime clamps the value. Stored afterwards, it would be 0 against -3 and
        // the label would be redrawn on each frame past the end.
        PrevTime = CurrentTime;
        SetTime();
    }

    /// <summary>A floor was entered. The panel hides until the cave's map has loaded and shows it again.</summary>
    public void SetFloor(int floor)
    {
        SetActive(false);
        CaveFloor = floor;
        if (Floors.GetValueOrDefault(floor) is not { } rows)
            return;
        TrainingCaveIndex = rows[0].iCave_Index;
        // Each non-zero entry is one kill, repeats included: rows of 5, 5, 0 and 8, 0, 0 give a
        // goal of 3. The info panel's MonsterList drops repeats, so its length is not this goal.
        MaxCount = rows.Sum(row => row.iMonster.Count(monster => monster != 0));
        CurrentCount = 0;
        SetText();
    }

    /// <summary>
    /// The type says what the reply carries: Enter an end time, Resume the kills so far in iResult,
    /// and Next that the floor is cleared. Other types change nothing here.
    /// </summary>
    public void SetTrainingTry(SP_SURYUN_TRY reply)
    {
        switch ((CaveTry)reply.iType)
        {
            case CaveTry.Enter:
                TimeStamp = reply.dwEndTimestamp;
                // Both are set together, so OnFrame waits for the next second before drawing
                // again.
                CurrentTime = PrevTime = (int)(TimeStamp - Hub.GetTimestampNow_ByServer());
                SetTime();
                break;
            case CaveTry.Resume:
                CurrentCount = reply.iResult;
                SetText();
                break;
            case CaveTry.Next:
                Cleared();
                break;
        }
    }

    private void Cleared()
    {
        Windows.ConfirmManager_RewardItem.SetActive(true);
        Windows.ConfirmManager_RewardItem.SetTraningReward(TrainingCaveIndex, TraningReward_ConfirmRecive);
        Windows.CelebrateEffCon.SetActive(true);
        // Raised to the goal so that SetText shows the check mark even if the count had fallen
        // behind.
        CurrentCount = MaxCount;
        SetText();
        RetryButton.Active = true;
        // The last floor offers only another try.
        NextButton.Active = Floors.ContainsKey(CaveFloor + 1);
    }

    public void SetTime()
    {
        CurrentTime = Math.Max(0, CurrentTime);
        ShowTimeLeft(TrainingTimeText, CurrentTime);
    }

    /// <summary>The time left of a run, in minutes and seconds, red in its last minute.</summary>
    public static void ShowTimeLeft(Label label, int seconds)
    {
        // 125 gives 02 and 05 in white, and 60 still gives 01 and 00; from 59 down the text has
        // seconds alone and turns red.
        var key = seconds > 59 ? "UI.TIME.REMAIN_TIME.MINUTE.SECOND" : "UI.TIME.REMAIN_TIME.SECOND";
        label.Color = seconds > 59 ? Color.White : Theme.Danger;
        label.Text = Localized(key).Replace("$@", $"{seconds / 60:D2}").Replace("$#", $"{seconds % 60:D2}");
    }

    public void SetText()
    {
        TrainingText.Text = $"{Localized("UI.TRAINING_CAVE.SETTEXT")}\n({CurrentCount}/{MaxCount})";
        ClearObject.Active = CurrentCount >= MaxCount;
    }

    public void OutButtonClick() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("SYSTEM.TRAINING_CAVE.EXIT"),
            MoveOut
        );

    /// <summary>
    /// The player's answer to the exit dialog; a refusal sends nothing, and the run goes on.
    /// </summary>
    public void MoveOut(bool confirmed)
    {
        if (confirmed)
            Network.SendTrainingTry((int)CaveTry.Leave, CaveFloor);
    }

    public void RetryButtonClick() => OfferFloor(CaveFloor, "SYSTEM.TRAINING_CAVE.RETRY", Retry);

    public void NextButtonClick() => OfferFloor(CaveFloor + 1, "SYSTEM.TRAINING_CAVE.TRY", Next);

    public void Retry(bool confirmed)
    {
        if (confirmed)
            Network.SendTrainingTry((int)CaveTry.Retry, CaveFloor);
    }

    public void Next(bool confirmed)
    {
        if (confirmed)
            Network.SendTrainingTry((int)CaveTry.Next, CaveFloor + 1);
    }

    public void TraningReward_ConfirmRecive() { }

    /// <summary>
    /// Shows the floor's fee and leaves the sending to the given answer. The fee is not compared
    /// with the player's dangun here. A floor that is not in the table opens no dialog.
    /// </summary>
    private static void OfferFloor(int floor, string key, Delegate_ConfirmReceive answer)
    {
        if (Floors.GetValueOrDefault(floor) is not { } rows)
            return;
        Windows.ConfirmManager.SetConfirm_Cost2(
            Localized(key),
            CostType.Dangun,
            Localized("UI.TRAINING_CAVE.BLESSING"),
            rows[0].iCost,
            answer
        );
    }

    /// <summary>
    /// The three buttons start hidden: OnShown brings up the way out, and Cleared brings up the
    /// other two.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                    Kit.Text(out TrainingText, Theme.Strong).Grow(),
                    Kit.Icon("Icon_Check", 44).Hidden().Ref(out ClearObject)
                ),
                Kit.Text(out TrainingTimeText, Theme.Heading).OneLine(),
                Kit.Row(
                    RetryButton = Kit.SmallButton("UI.TRAINING_CAVE.AGAIN", RetryButtonClick).Hidden(),
                    NextButton = Kit.SmallButton("UI.TRAINING_CAVE.NEXT", NextButtonClick, ButtonKind.Primary).Hidden(),
                    OutButton = Kit.SmallButton("UI.TRAINING_CAVE.LEAVE", OutButtonClick).Hidden()
                )
            )
            .Width(420);
}
