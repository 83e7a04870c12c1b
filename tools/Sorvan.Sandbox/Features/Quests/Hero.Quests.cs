namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    private const int FirstQuestAfterTutorial = 389;

    public QuestInfo_Main MainQuest { get; set; } = new() { iQIDX = FirstQuestAfterTutorial };

    [Fills]
    private static void DescribeMainQuest(Hero hero, SP_MyQuestInfo info) => info.quest_Main = hero.MainQuest;
}
