/*
 * Keeps a hero's proficiency slots as a list of skills, each with a step and cumulative
 * experience. Register appends a skill after checking job, learning and open slots; Feed hands the
 * work to Fed, which checks the whole request before it takes books and money; Reset spends a
 * draught to remove an entry. The step table read through StepsOf sets the experience thresholds,
 * and a successful request ends by sending the whole list again.
 */
namespace Sorvan.Sandbox;

/// <summary>One skill in a proficiency slot. Its experience is cumulative, from the first book on.</summary>
public sealed class ProficiencyState
{
    public int Skill { get; set; }
    /// <summary>
    /// The step reached, 0 for a skill just registered. It is also the key into the skill's step
    /// table.
    /// </summary>
    public int Step { get; set; }
    /// <summary>
    /// Not reset when a step is climbed, so it compares directly with iSkillExp of a step.
    /// </summary>
    public int Exp { get; set; }
}

public sealed partial class Hero
{
    /// <summary>The skills in proficiency slots, in the order they were put there.</summary>
    public List<ProficiencyState> Proficiencies { get; set; } = [];

    /// <summary>
    /// Appends without checks; Register makes them before calling. Returns the hero so that calls
    /// can be chained.
    /// </summary>
    public Hero Training(int skill, int step = 0, int exp = 0)
    {
        Proficiencies.Add(
            new ProficiencyState
            {
                Skill = skill,
                Step = step,
                Exp = exp,
            }
        );
        return this;
    }
}

/// <summary>
/// Proficiency: a learned skill of the hero's job is put in a slot that its level has opened, fed books for coins to
/// climb its steps, and cleared again with a draught.
/// </summary>
internal static class Proficiency
{
    private const int Refused = 1;
    private const int TooPoor = 2;
    /// <summary>
    /// Answers both too few usable books in Fed and a draught that is not found in Reset.
    /// </summary>
    private const int WithoutBooks = 6;

    private const int ResetItem = 14025;
    private const int TrainingNotes = 14061;
    private const int Commentary = 14062;
    /// <summary>
    /// The item stat that marks a book which lifts a skill straight to a step; its first value is
    /// that step.
    /// </summary>
    private const int UpgradeStepStat = 234;
    /// <summary>
    /// The last level before rebirth: a hero counts as reborn from 1001 on.
    /// </summary>
    private const int RebirthLevel = 1000;
    private const int StepsWithoutRebirth = 10;

    /// <summary>A veteran comes with books of its own job and of any skill, and a draught to start again.</summary>
    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero)
    {
        if (world.Options.Content is null)
            return;

        hero.Holding(JobBookOf(hero.Job), 10).Holding(TrainingNotes, 20).Holding(Commentary, 2).Holding(ResetItem);
    }

    /// <summary>The starter tables number the job books from 8001, in the order of the jobs.</summary>
    private static int JobBookOf(PCJob job) => 8000 + (int)job;

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info) => info.stSkillProficiencies = List(hero);

    /// <summary>
    /// The row test runs first, so SkillRow is not asked about a skill outside the proficiency
    /// table. iSkill_Job is a bit mask with bit job - 1 per job: job 3 needs bit value 4. The slots
    /// opened must exceed the entries held, so three open slots with three skills in them refuse a
    /// fourth.
    /// </summary>
    [Handles]
    private static void Register(Player player, CP_SKILL_PROFICIENCY_REGIST request)
    {
        var (hero, skill) = (player.Hero, request.i32SkillIndex);
        var row = player.World.Tables.Get<TextData_SkillProficiency>().m_dicTextdata_SkillProficiency;
        var suits =
            row.ContainsKey(skill)
            && hero.Skills.ContainsKey(skill)
            && (player.World.SkillRow(skill).iSkill_Job & (1 << ((int)hero.Job - 1))) != 0
            && hero.Proficiencies.All(held => held.Skill != skill)
            && hero.Proficiencies.Count < DEFINE.MAX_USER_SKILL_PROFICIENCY_COUNT
            && SlotsOpened(player.World, hero) > hero.Proficiencies.Count;
        if (!suits)
        {
            player.Send(new SP_SKILL_PROFICIENCY_INFO { iResult = Refused, stSkillProficiencyList = List(hero) });
            return;
        }

        hero.Training(skill);
        player.Send(new SP_SKILL_PROFICIENCY_INFO { stSkillProficiencyList = List(hero) });
    }

    /// <summary>
    /// Money is read after Fed has run, so the reply shows the balance with the cost already taken.
    /// </summary>
    [Handles]
    private static void Feed(Player player, CP_SKILL_PROFICIENCY_FEED_EXP request)
    {
        var hero = player.Hero;
        var result = Fed(player, request);
        player.Send(new SP_SKILL_PROFICIENCY_FEED_EXP { iResult = result, i64YeobJeon = hero.Money });
        if (result == 0)
            player.Send(new SP_SKILL_PROFICIENCY_INFO { stSkillProficiencyList = List(hero) });
    }

    [Handles]
    private static void Reset(Player player, CP_SKILL_PROFICIENCY_INIT request)
    {
        var hero = player.Hero;
        var entry = hero.Proficiencies.Find(held => held.Skill == request.i32SkillIndex);
        var draught = hero.FindItem(request.i64ItemUnique);
        // The draught must be the reset item and one the hero may part with. These tests come
        // before Take, so a refused reset costs nothing.
        if (entry is null || draught is not { Index: ResetItem } || !hero.MayPartWith(draught))
        {
            player.Send(new SP_SKILL_PROFICIENCY_INIT { iResult = draught is null ? WithoutBooks : Refused });
            return;
        }

        player.Take(draught, 1);
        hero.Proficiencies.Remove(entry);
        // The entry has left the list, but its Step still decides the item given back: from step 2
        // on, the one named by that step's row, if it names one. The experience is lost.
        var steps = StepsOf(player.World, entry.Skill);
        if (entry.Step >= 2 && steps.GetValueOrDefault(entry.Step)?.iSkillResetItem is { } returned and not 0)
            player.Give(returned, announce: true);
        player.Send(new SP_SKILL_PROFICIENCY_INIT());

        // The list that follows a reset is the one the client's window lets pass without its bar.
        player.Send(new SP_SKILL_PROFICIENCY_INFO { stSkillProficiencyList = List(player.Hero) });
    }

    /// <summary>
    /// Returns 0 or a refusal code. Nothing is taken until the last check has passed, so a refusal
    /// leaves books, money and entry untouched.
    /// </summary>
    private static int Fed(Player player, CP_SKILL_PROFICIENCY_FEED_EXP request)
    {
        var (hero, world) = (player.Hero, player.World);
        var entry = hero.Proficiencies.Find(held => held.Skill == request.i32SkillIndex);
        var books = world.Tables.Get<TextData_SkillBookExp>().m_dicTextdata_SkillBookExp;
        var fed = request
            .stSkillProficiencyList.Where(book => book.i16SkillBookIndex != 0 && book.i16ItemCount > 0)
            .Select(book => (Row: books.GetValueOrDefault(book.i16SkillBookIndex), Count: (int)book.i16ItemCount))
            .ToList();
        if (entry is null || fed.Count == 0 || fed.Any(book => book.Row is null))
            return Refused;
        // Each line is checked against the bag on its own below, so a book may be listed once.
        // Otherwise two lines of 6 would both pass with 10 books held.
        if (fed.Select(book => book.Row!.iIndex).Distinct().Count() != fed.Count)
            return Refused;

        var steps = StepsOf(world, entry.Skill);
        // The step count doubles as the key of the highest step, which relies on steps numbered
        // from 1 without gaps. A skill without steps gets a cap of 0 and is refused by the next
        // test.
        var cap = hero.Level > RebirthLevel ? steps.Count : Math.Min(StepsWithoutRebirth, steps.Count);
        var capExp = steps.GetValueOrDefault(cap)?.iSkillExp ?? 0;
        if (entry.Step >= cap || entry.Exp >= capExp)
            return Refused;
        if (fed.Any(book => Usable(hero, book.Row!.iIndex) < book.Count))
            return WithoutBooks;
        var cost = fed.Sum(book => (long)book.Row!.iCost * book.Count);
        if (hero.Money < cost)
            return TooPoor;

        var upgrade = fed.Select(book => UpgradeStep(world, book.Row!.iIndex)).FirstOrDefault(step => step is not null);
        // An upgrade book must be the sole kind fed, and its step must lie above the current one
        // and within the cap: at step 4 with cap 10, targets 5 to 10 pass.
        if (upgrade is { } target && (fed.Count > 1 || target <= entry.Step || target > cap))
            return Refused;

        foreach (var (row, count) in fed)
            player.Take(row!.iIndex, count);
        player.AddMoney(-cost);

        if (upgrade is { } reached)
        {
            entry.Step = reached;
            // Experience is lifted to the threshold of the new step, so that later feeding counts
            // on from there; Max keeps it from falling.
            entry.Exp = Math.Max(entry.Exp, steps.GetValueOrDefault(reached)?.iSkillExp ?? 0);
            return 0;
        }

        // A book made for this very skill gives iOKExp, any other iNoneExp, each times its count.
        var gained = fed.Sum(book =>
            (book.Row!.iSkillIndex == entry.Skill ? book.Row.iOKExp : book.Row.iNoneExp) * book.Count
        );
        // Experience stops at the cap's threshold, and what exceeds it is lost. One feeding can
        // climb several steps: with thresholds 100, 300 and 600, going from 80 to 350 leads from
        // step 0 to step 2.
        entry.Exp = Math.Min(capExp, entry.Exp + gained);
        while (entry.Step < cap && steps.GetValueOrDefault(entry.Step + 1) is { } next && entry.Exp >= next.iSkillExp)
            entry.Step++;
        return 0;
    }

    /// <summary>The slots that the hero's level has opened; a reborn hero counts only those of rebirth levels.</summary>
    internal static int SlotsOpened(World world, Hero hero) =>
        world
            .Tables.Get<TextData_SkillProficiency>()
            .m_dicTextdata_Level.Values.Count(level =>
                level <= hero.Level && (hero.Level <= RebirthLevel ? level <= RebirthLevel : level > RebirthLevel)
            );

    /// <summary>
    /// Adds up the stacks of that item, leaving out those the hero may not part with.
    /// </summary>
    private static int Usable(Hero hero, int index) =>
        hero.CarriedItems().Where(item => item.Index == index && hero.MayPartWith(item)).Sum(item => item.Count);

    private static int? UpgradeStep(World world, int index) =>
        world.ItemRow(index).dicItem_Stats.GetValueOrDefault(UpgradeStepStat) is { Count: > 0 } values
            ? values[0]
            : null;

    /// <summary>
    /// An unknown skill gives an empty table instead of null, so callers can look steps up without
    /// a test.
    /// </summary>
    private static IReadOnlyDictionary<int, SkillStepInfo> StepsOf(World world, int skill) =>
        (IReadOnlyDictionary<int, SkillStepInfo>?)
            world
                .Tables.Get<TextData_SkillProficiency>()
                .m_dicTextdata_SkillProficiency.GetValueOrDefault(skill)
                ?.dic_SkillStep
        ?? new Dictionary<int, SkillStepInfo>();

    /// <summary>
    /// Keeps the order of the slots; removing an entry moves the later ones up by one.
    /// </summary>
    private static stSkillProficiency[] List(Hero hero) =>
        [
            .. hero.Proficiencies.Select(entry => new stSkillProficiency
            {
                i16SkillIndex = (ushort)entry.Skill,
                i16SkillStage = (ushort)entry.Step,
                i32SkillExp = entry.Exp,
            }),
        ];
}
