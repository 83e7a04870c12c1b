namespace Sorvan.Client;

// The arrow that points from the own character to the main quest's goal.
public sealed partial class GameMain
{
    public void UpdateQuestDirection()
    {
        var arrow = Windows.QuestTabUIContainer.QuestDirection;
        if (MainQuestGoal() is not { X: not 0, Y: not 0 } goal)
        {
            arrow.HideIt();
        }
        else if (globalGrid.Exists)
        {
            var away = IsoGrid.CellToWorld(myPC.finaltilexy) - IsoGrid.CellToWorld(goal);
            var angle = (float.RadiansToDegrees(MathF.Atan2(-away.X, away.Y)) + 360) % 360;
            arrow.ShowIt(angle, MathF.Floor(away.Length() * 10) / 10);
        }
    }

    /// <summary>The goal, while it lies in the own map piece. Someone to talk to is found where they really stand.</summary>
    private Cell? MainQuestGoal()
    {
        if (!myPC.Exists || !mainQuest.bProgress || Tables.Quests.Find(mainQuest.iQuestIndex) is not { } quest)
            return null;

        var here = myPC.finaltilexy;
        var goal = new Cell(quest.iQuest_GoalLocationX.FirstOrDefault(), quest.iQuest_GoalLocationY.FirstOrDefault());
        var isNear =
            here != default
            && quest.iQuest_GoalLocationMapIDX.FirstOrDefault() == MyMapIndex
            && GetMapNumber(here.X, here.Y) == GetMapNumber(goal.X, goal.Y);
        if (!isNear)
            return null;
        if (quest.iQuest_Goal1Type != GoalType.Talk)
            return goal;

        var wanted = quest.iQuest_Goal1Target.ElementAtOrDefault(JobColumn);
        return liveFieldDic.Values.OfType<NPC>().LastOrDefault(npc => npc.Index == wanted)?.finaltilexy ?? goal;
    }
}
