namespace Sorvan.Sandbox;

public sealed partial class Player
{
    /// <summary>What the client is to hear of skipping the tutorial once its hero has arrived; none when it is told.</summary>
    internal TutorialSkip.Offer? PendingSkipOffer { get; set; }
}

/// <summary>
/// Skipping the tutorial. A hero in its lessons is told at each entry whether the skip is on offer, which it is when the
/// player asked for it at sign-in. Taking it leaves the hero as the lessons would have: on the first quest after them,
/// in its village, wearing the gear of the lessons and carrying their practice weapon, horse token, axe and tonics.
/// </summary>
internal static class TutorialSkip
{
    public enum Offer
    {
        NotAsked = 0,
        Offered = 1,
    }

    private const int HorseToken = 3501;
    private const int StoneAxe = 13001;

    /// <summary>The gathering tools, worn in the weapon's place.</summary>
    private const int FirstAxe = StoneAxe;

    private const int LastAxe = 13003;
    private const int HerbalTonic = 10001;
    private const int TonicsLeft = 10;

    /// <summary>By job: the weapon that the upgrade lesson enchants.</summary>
    private static readonly int[] PracticeWeapons = [7, 107, 207, 307, 40007, 40107];

    private const int Woman = 1;

    [On(Moment.HeroChosen)]
    private static void Consider(Player player) =>
        player.PendingSkipOffer = player.Hero.IsInTutorial
            ? player.Hero.SkipsTutorial
                ? Offer.Offered
                : Offer.NotAsked
            : null;

    /// <summary>The client can only open the offer once it is in play.</summary>
    [On(Moment.Arrived)]
    private static void Tell(Player player)
    {
        if (player.PendingSkipOffer is not { } offer)
            return;

        player.PendingSkipOffer = null;
        player.Send(new SP_LOAD_TUTORIAL_SKIP { i32Tutorial_Skip = (int)offer });
    }

    /// <summary>A hero who is past the lessons has nothing to skip, and hears nothing.</summary>
    [Handles]
    private static void Skip(Player player, CP_TUTORIAL_QUEST_PASS _)
    {
        var hero = player.Hero;
        if (!hero.IsInTutorial)
            return;

        player.PendingSkipOffer = null;
        hero.OnQuest(Hero.FirstQuestAfterTutorial);
        player.Send(Features.Fill(hero, new SP_MyQuestInfo()));

        var column = hero.Job - PCJob.SwordsMan;
        var gear = Lessons.KitByJob[column];
        // The plain sword is for a hero with no weapon better than a gathering tool: a late lesson's blade stays.
        if (hero.WornAt(ItemEquipPos.weapon) is not { Index: not (>= FirstAxe and <= LastAxe) })
            WearOwnOrNew(player, gear[0]);
        foreach (var piece in (int[])[gear[1], gear[2], gear[hero.Sex == Woman ? 3 : 4], gear[5]])
            WearOwnOrNew(player, piece);
        if (hero.WornAt(ItemEquipPos.horse) is null)
            WearOwnOrNew(player, HorseToken);
        foreach (var tool in (int[])[PracticeWeapons[column], HorseToken, StoneAxe])
            if (hero.CountOf(tool) == 0)
                player.Give(tool, announce: true);
        if (hero.CountOf(HerbalTonic) < TonicsLeft)
            player.Give(HerbalTonic, TonicsLeft - hero.CountOf(HerbalTonic), announce: true);

        var village = player.World.Quests.Find(Hero.FirstQuestAfterTutorial)!.iQuest_GoalLocationMapIDX[column];
        player.Warp(village);
    }

    /// <summary>Puts on the piece that the hero has, or a new one; what is already worn stays.</summary>
    private static void WearOwnOrNew(Player player, int index)
    {
        var hero = player.Hero;
        if (hero.WornItems().Any(item => item.Index == index))
            return;

        var piece = hero.Bag.Find(item => item.Index == index) ?? player.Give(index, announce: true).Single();
        player.PutOn(piece);
    }
}
