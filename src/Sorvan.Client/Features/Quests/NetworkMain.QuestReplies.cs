/*
 * Receives the server's replies on quests, the quest pass and the quiz, and turns raw integers
 * into enums where the handlers expect them. Quest and pass replies go on to Handlers, quiz
 * replies straight to the quiz panel.
 */
namespace Sorvan.Client;

// The replies of quests, the quest pass and the quiz.
public sealed partial class NetworkMain
{
    private static QuizUIContainer QuizPanel => Windows.MainUIContainer.quizUIContainer;

    [Reply(Unlock.No)]
    private void On(SP_Quest_Process reply)
    {
        var (result, type) = ((QuestResult)reply.iResult, (QuestNews)reply.iType);
        // Set before the handler runs, and never cleared here: a later reply of another type
        // leaves it true.
        bQuestWarp |= result == QuestResult.Done && type == QuestNews.MainWarp;
        Handlers.QuestProcess(result, type, reply.iQIDX, reply.iGoalNum, reply.iVar);
        // The lock is let go after the handler, and only for a reply marked as an answer.
        if (reply.bAnswer)
            ReleaseLock();
    }

    [Reply(Unlock.No)]
    private void On(SP_Quest_Init reply) => Handlers.QuestInit((QuestReset)reply.m_byInterval, reply.iMunpaQidx);

    [Reply(Unlock.After)]
    private void On(SP_Quest_Pass reply) =>
        Handlers.QuestPassResult((QuestPassOutcome)reply._i32Result, reply._i32UseItemIndex, reply._i32NextQuestIndex);

    [Reply(Unlock.No)]
    private void On(SP_Quiz_State reply) => QuizPanel.SetQuizState(reply);

    [Reply(Unlock.After)]
    private void On(SP_Quiz_Move reply) => QuizPanel.SetQuizMove(reply);

    [Reply(Unlock.No)]
    private void On(SP_Quiz reply) => QuizPanel.SetQuiz(reply);

    [Reply(Unlock.No)]
    private void On(SP_Quiz_Result reply) => QuizPanel.SetQuizResult(reply);
}
