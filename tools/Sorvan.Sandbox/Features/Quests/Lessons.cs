namespace Sorvan.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>Heroes made on the creation screen begin with the tutorial's first quest at the training grounds, instead of in Pinebrook.</summary>
    public bool StartsInTutorial { get; init; }
}

/// <summary>
/// The tutorial's lessons: what a goal of <see cref="GoalType.Lesson"/> names as its target, how those deeds are
/// counted, and the hero that the first lesson greets.
/// </summary>
public static class Lessons
{
    /// <summary>The client tells of a lesson's walk or ride once the hero has made it.</summary>
    public const int Move = 1;

    public const int StatPoint = 2;

    /// <summary>Potions are drunk without a tap: the health potion's automatic switch is on.</summary>
    public const int AutoPotions = 3;

    public const int FirstQuest = 1;
    public const int TrainingGrounds = 1;

    private const int AutoHealthShift = 0;
    private const uint NibbleMask = 0xF;
    private const int AutoPotionWord = 2;
    private const uint BothAutoPotions = 0xFF;

    /// <summary>By job: the weapon, hood, jacket, trousers for a woman and for a man, and sandals that the dressing lesson puts on.</summary>
    internal static readonly int[][] KitByJob =
    [
        [1, 401, 801, 1201, 1202, 1601],
        [101, 501, 901, 1301, 1302, 1701],
        [201, 601, 1001, 1401, 1402, 1801],
        [301, 701, 1101, 1501, 1502, 1901],
        [40001, 40201, 40401, 40601, 40602, 40801],
        [40101, 40301, 40501, 40701, 40702, 40901],
    ];

    /// <summary>The skills that the lesson on quick slots has a magician or a monk set up.</summary>
    private static readonly Dictionary<PCJob, int[]> SlotSkills = new()
    {
        [PCJob.Magician] = [301, 10],
        [PCJob.Monk] = [401, 10],
    };

    private const int HealthTonic = 10001;
    private const int ManaTonic = 11001;

    public static bool DrinksByItself(this Hero hero) =>
        ((hero.Settings[AutoPotionWord] >> AutoHealthShift) & NibbleMask) != 0;

    /// <summary>The lessons' deeds that the hero has done already, which count for a lesson's quest as it is taken.</summary>
    internal static IEnumerable<int> DoneBy(Hero hero)
    {
        if (hero.DrinksByItself())
            yield return AutoPotions;
    }

    /// <summary>
    /// Puts a new hero at the yard's entrance, before the first lesson: the kit of the dressing lesson in the bag, the
    /// potions not yet drunk by themselves, and for a magician or a monk the two skills of the quick-slot lesson.
    /// </summary>
    public static Hero AtTutorialStart(this Hero hero)
    {
        hero.EmptyHanded().OnQuest(FirstQuest).At(TrainingGrounds);
        hero.SkipsTutorial = false;
        var kit = KitByJob[(int)hero.Job - 1];
        var trousers = hero.Sex == (int)PCSex.Woman ? kit[3] : kit[4];
        foreach (var piece in kit.Where((_, place) => place is not (3 or 4)).Append(trousers))
            hero.Holding(piece);
        hero.Holding(HealthTonic, 20).Holding(ManaTonic, 10);
        hero.Settings[AutoPotionWord] &= ~BothAutoPotions;
        foreach (var skill in SlotSkills.GetValueOrDefault(hero.Job) ?? [])
            hero.Knowing(skill);
        return hero;
    }

    /// <summary>
    /// The walk of the second lesson and the ride of the eighteenth are the client's to see; it reports them. Only the
    /// main quest's move that is still to be made is granted: a report for any other quest, or a second one, changes
    /// nothing and is refused.
    /// </summary>
    internal static void ReportMove(Player player, _TextData_QuestInfo quest, SP_Quest_Process reply)
    {
        var hero = player.Hero;
        var isDue = quest.iQuest_Index == hero.MainQuest && AwaitsMove(hero, quest);
        if (!player.Answer(reply, isDue ? QuestResult.Done : QuestResult.Refused))
            return;

        player.Achieve(GoalType.Lesson, Move);
    }

    private static bool AwaitsMove(Hero hero, _TextData_QuestInfo quest)
    {
        var (progress, column) = (hero.Quests[quest.iQuest_Index], hero.Job - PCJob.SwordsMan);
        return !progress.IsRewarded
            && quest
                .Goals.Index()
                .Any(goal =>
                    goal.Item is { Type: GoalType.Lesson } lesson
                    && lesson.Targets.ElementAtOrDefault(column) == Move
                    && progress.Counts[goal.Index] < lesson.Needed
                );
    }
}
