/*
 * Runs the automatic purchase without the player: it waits, fills the deal, confirms the question
 * that AutoBuy raised, waits until the purchase is no longer under way and reports success or a
 * stop. CorScheduleAutobuy is non-null while a report is still owed, and both ways of ending clear
 * it through ReportToSchedule.
 */
namespace Sorvan.Client;

// The shopping step of the hunting schedule: the shop runs the list, answers its own question and reports.
public sealed partial class NpcShopUIContainer
{
    private const float SchedulePauseSeconds = 2;

    private Routine? CorScheduleAutobuy;

    public void StartScheduleAutoBuy() => Restart(ref CorScheduleAutobuy, ScheduleAutoBuy());

    protected override void OnHidden() => CorScheduleAutobuy = null;

    private IEnumerable<Wait> ScheduleAutoBuy()
    {
        yield return Wait.Seconds(SchedulePauseSeconds);
        var dialog = Windows.ConfirmManager;
        var earlierQuestion = dialog.QuestionNumber;
        var isAlreadyStocked = AutoBuy() && DealItemList.Count == 0;
        var question = dialog.QuestionNumber;
        _purchase = PurchaseStep.None;

        yield return Wait.Seconds(SchedulePauseSeconds);
        // Confirms only a question that AutoBuy itself raised and that is still the latest and
        // open. If the number went from 4 to 5 and is now 6, another question has replaced it and
        // is left alone.
        if (question != earlierQuestion && question == dialog.QuestionNumber && dialog.IsOpen)
            dialog.ClickConfirm();

        yield return Wait.Until(() => _purchase != PurchaseStep.Sent);
        ReportToSchedule(isAlreadyStocked || _purchase == PurchaseStep.Made);
    }

    private void StopScheduleAutobuy()
    {
        if (CorScheduleAutobuy is null)
            return;

        CorScheduleAutobuy.Stop();
        ReportToSchedule(succeeded: false);
    }

    private void ReportToSchedule(bool succeeded)
    {
        CorScheduleAutobuy = null;
        Network.SendScheduleProcess(
            succeeded ? ENUM_USER_SCHEDULE_PROCESS_TYPE.SUCCESS_SHOP_BUY : ENUM_USER_SCHEDULE_PROCESS_TYPE.STOP
        );
    }
}
