/*
 * Reports how the use of a quest pass ended and, if it passed, moves the main quest on to the
 * index given. An item missing from the tables ends it with an error, whatever the result.
 */
namespace Sorvan.Client;

// The outcome of using a quest pass.
public sealed partial class NetworkProcess
{
    public void QuestPassResult(QuestPassOutcome result, int itemIndex, int nextQuestIndex)
    {
        if (Tables.Items.Find(itemIndex) is null)
        {
            Toast("UI.NETWORK_PROCESS.QUEST_PASS.ERROR");
            return;
        }

        // Null if the item has no pass entry; Replace then just removes the "$" from the message.
        var range = Tables.Get<TextData_QuestPassInfo>().GetTextDataItemIndex(itemIndex)?.sQuestPassInfo_QuestRange;
        switch (result)
        {
            case QuestPassOutcome.Passed:
                (Hub.mainQuest.iQuestIndex, Hub.mainQuest.bProgress) = (nextQuestIndex, true);
                Tell(Localized("UI.NETWORK_PROCESS.QUEST_PASS.COMPLETED_UP_TO_VALUE").Replace("$", range));
                break;
            case QuestPassOutcome.InTutorial:
                Toast("UI.NETWORK_PROCESS.QUEST_PASS.NEED_COMPLETE_TUTORIAL");
                break;
            case QuestPassOutcome.OutOfRange:
                ToastText(Localized("UI.NETWORK_PROCESS.QUEST_PASS.NOT_IN_PROGRESS").Replace("$", range));
                break;
            // Any other outcome is shown by its number.
            default:
                ToastText(Localized("UI.NETWORK_PROCESS.QUEST_PASS.ERROR.VALUE").Replace("$", $"{(int)result}"));
                break;
        }
    }
}
