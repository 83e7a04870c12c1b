namespace Sorvan.Sandbox;

/// <summary>How far a hero has come with a quest.</summary>
public sealed class QuestProgress
{
    /// <summary>One for each of the quest's goals.</summary>
    public int[] Counts { get; set; } = new int[3];

    /// <summary>A mission or an achievement stays listed once it is paid.</summary>
    public bool IsRewarded { get; set; }

    public bool HasReached(_TextData_QuestInfo quest) =>
        quest.Goals.Index().All(goal => Counts[goal.Index] >= goal.Item.Needed);
}

public sealed partial class World
{
    public TextData_QuestInfo Quests => Tables.Get<TextData_QuestInfo>();

    public IEnumerable<_TextData_QuestInfo> QuestsOf(QuestType type) =>
        Quests.m_dicTextData_QuestInfo.Values.Where(quest => quest.iQuest_Type == type);
}

public sealed partial class Hero
{
    public const int FirstQuestAfterTutorial = 389;

    /// <summary>The lessons that come again later, before the story proper.</summary>
    public const int FirstLaterLesson = 1001;

    public const int LastLaterLesson = 1017;

    /// <summary>The main quest that the story has come to. It is accepted once it is among the <see cref="Quests"/>.</summary>
    public int MainQuest { get; set; } = FirstQuestAfterTutorial;

    /// <summary>The quests of every kind that the hero holds.</summary>
    public Dictionary<int, QuestProgress> Quests { get; set; } = [];

    /// <summary>The finished quests that cannot be taken again.</summary>
    public HashSet<int> QuestsDone { get; set; } = [];

    /// <summary>The quest in each of the two area slots; 0 for none.</summary>
    public int[] AreaSlots { get; set; } = new int[2];

    public int ExilesServed { get; set; }

    /// <summary>Puts the story at a main quest.</summary>
    public Hero OnQuest(int index, bool accepted = false)
    {
        Quests.Remove(MainQuest);
        MainQuest = index;
        return accepted ? Undertaking(index) : this;
    }

    /// <summary>Whether the story has yet to reach the quests after the tutorial, or is on the later lessons.</summary>
    public bool IsInTutorial =>
        MainQuest < FirstQuestAfterTutorial || MainQuest is >= FirstLaterLesson and <= LastLaterLesson;

    /// <summary>
    /// On the story's last quest, which takes long and asks nothing on arrival. The story is followed from its first
    /// quest, since the later lessons are numbered above it.
    /// </summary>
    public Hero PastStory()
    {
        if (World.Quests.Find(FirstQuestAfterTutorial) is not { } last)
            return OnQuest(MainQuest, accepted: true);

        var seen = new HashSet<int> { last.iQuest_Index };
        while (World.Quests.Find(last.iQuest_NextIndex) is { } next && seen.Add(next.iQuest_Index))
            last = next;
        return OnQuest(last.iQuest_Index, accepted: true);
    }

    /// <summary>Holds a quest, with its first goal at a count. A goal of level starts at the hero's.</summary>
    public Hero Undertaking(int index, int count = 0)
    {
        var quest = World.Quests.Find(index);
        Quests[index] = new() { Counts = [quest?.iQuest_Goal1Type == GoalType.ReachLevel ? Level : count, 0, 0] };
        if (quest?.iQuest_Type == QuestType.Area)
            AreaSlots[Array.IndexOf(AreaSlots, 0)] = index;
        return this;
    }

    public void DropQuest(int index)
    {
        Quests.Remove(index);
        AreaSlots.AsSpan().Replace(index, 0);
    }

    /// <summary>The held quests that the table knows, in the order of their indexes.</summary>
    public List<(_TextData_QuestInfo Quest, QuestProgress Progress)> HeldQuests(QuestType? type = null) =>
        [
            .. from held in Quests
            orderby held.Key
            let quest = World.Quests.Find(held.Key)
            where quest is not null && (type is null || quest.iQuest_Type == type)
            select (quest, held.Value),
        ];

    [Outfits(Veterans = true)]
    private static void FinishStory(World world, Hero hero) => hero.PastStory();

    [Fills]
    private static void CountExiles(Hero hero, SP_MyCharacterInfo info) => info.exConvictCnt = hero.ExilesServed;

    [Fills]
    private static void DescribeQuests(Hero hero, SP_MyQuestInfo info)
    {
        info.quest_Main = Long(hero.MainQuest);
        info.quest_Main.bProgress = hero.Quests.ContainsKey(hero.MainQuest);
        info.quest_Sub = [.. hero.HeldQuests(QuestType.Sub).Select(held => Long(held.Quest.iQuest_Index))];
        info.quest_Area = [.. hero.AreaSlots.Select(Short)];
        info.quest_Mission_Day = Listed(QuestType.Mission, MissionPeriod.Daily);
        info.quest_Mission_Week = Listed(QuestType.Mission, MissionPeriod.Weekly);
        info.quest_Mission_Monthly = Listed(QuestType.Mission, MissionPeriod.Monthly);
        info.quest_Mission_Event = Listed(QuestType.Mission, MissionPeriod.Event);
        info.quest_Achieve = Listed(QuestType.Achieve);
        info.quest_ProgressMunpa = Listed(QuestType.Munpa);
        info.quest_Exile = Listed(QuestType.Exile).FirstOrDefault() ?? new();
        info.quest_Rebirth = Listed(QuestType.Rebirth).FirstOrDefault() ?? new();
        info.CompleteAreaQuest = DoneBits(QuestType.Area);
        info.CompleteSubQuest = DoneBits(QuestType.Sub);

        QuestProgress ProgressOf(int index) => hero.Quests.GetValueOrDefault(index) ?? new();

        QuestInfo Short(int index) =>
            new()
            {
                iQIDX = index,
                bReward = ProgressOf(index).IsRewarded,
                iCur = ProgressOf(index).Counts[0],
            };

        QuestInfo_Main Long(int index)
        {
            var counts = ProgressOf(index).Counts;
            return new()
            {
                iQIDX = index,
                iCur1 = counts[0],
                iCur2 = counts[1],
                iCur3 = counts[2],
            };
        }

        QuestInfo[] Listed(QuestType type, MissionPeriod? period = null) =>
            [
                .. hero.HeldQuests(type)
                    .Where(held => period is null || held.Quest.iQuest_Tab == (int)period)
                    .Select(held => Short(held.Quest.iQuest_Index)),
            ];

        uint[] DoneBits(QuestType type)
        {
            var done = hero.World.QuestsOf(type).Where(quest => hero.QuestsDone.Contains(quest.iQuest_Index)).ToList();
            var words = new uint[done.Select(quest => quest.iQuest_SaveArr + 1).DefaultIfEmpty().Max()];
            foreach (var quest in done)
                words[quest.iQuest_SaveArr] |= 1u << quest.iQuest_SaveShift;
            return words;
        }
    }
}
