/*
 * Covers the checks made before an item or skill is used: level, job, bag space and cool-down.
 * Each check returns a verdict, and most refusals also show a toast, so the tests compare both.
 * Items come from the fixture tables through the base class's constants, and Give puts them in the
 * bag where a check needs a real stack.
 */
namespace Sorvan.Client.Tests;

public sealed class ItemUseTests : HubTest
{
    /// <summary>
    /// Both limits are inclusive: 50 and 55 pass, 49 and 56 don't. A limit of 1003 is worded as
    /// Reborn 3, and the plain sword has no upper limit to miss.
    /// </summary>
    [Theory]
    [InlineData(VeteranSword, 49, "You can wear this from level 50.")]
    [InlineData(VeteranSword, 50, null)]
    [InlineData(VeteranSword, 55, null)]
    [InlineData(VeteranSword, 56, "You can only wear this up to level 55.")]
    [InlineData(Potion, 1005, "You can only use this up to level Reborn 3.")]
    [InlineData(Sword, 1005, null)]
    public void A_refusal_names_the_level_limit_that_was_missed(int item, int level, string? toast)
    {
        Hub.myPC.level = level;

        Assert.Equal(toast is null, Hub.CheckItemLevel(item));
        // SingleOrDefault also fails if a refusal shows more than one toast.
        Assert.Equal(toast, Toasts.SingleOrDefault());
    }

    [Theory]
    [InlineData(PCJob.Magician, VeteranSword, true)]
    [InlineData(PCJob.Archer, VeteranSword, false)]
    [InlineData((PCJob)0, Sword, false)]
    public void An_item_suits_the_jobs_in_its_mask(PCJob job, int item, bool suits)
    {
        // A job of 0 matches no mask, so even the plain sword is refused.
        Hub.myPC.job = job;
        AssertVerdict(suits, Hub.CheckItemJob(item), "SYSTEM.INVEN.EQUIP.DIFF_JOB");
    }

    // The package holds a sword, a potion and a collection item; the select box a sword or a potion.
    [Theory]
    [InlineData(Package, 1, 1, -1, false, 2)]
    [InlineData(Package, 2, 1, -1, false, 3)]
    [InlineData(Package, 5, 5, -1, false, 6)]
    [InlineData(Package, 1, 1, -1, true, 2)]
    [InlineData(SelectBox, 4, 3, 0, false, 4)]
    [InlineData(SelectBox, 4, 3, 1, false, 2)]
    [InlineData(SelectBox, 4, 3, 1, true, 2)]
    public void A_box_opens_only_when_its_contents_fit(
        int box,
        int held,
        int opened,
        int choice,
        bool holdsPotion,
        int entriesNeeded
    )
    {
        // The number needed is the count of entries after opening. Five packages opened at once
        // leave five swords and one potion stack, six entries, because the emptied stack frees its
        // place and the collection item takes none. Opening one of two keeps the box stack, so 2 +
        // 1 = 3. A potion already held absorbs the new ones.
        var stack = Give(box, held);
        if (holdsPotion)
            Give(Potion);

        // The capacity that just fits comes first, because its check expects no toast and the
        // refusal then leaves one.
        foreach (var capacity in new[] { entriesNeeded, entriesNeeded - 1 })
        {
            Hub.inventoryCnt = capacity;
            AssertVerdict(
                capacity == entriesNeeded,
                Hub.CheckItemUseInventoryCnt(box, stack.unique, opened, choice),
                "SYSTEM.NOT_ENOUGH_BAG_SPACE"
            );
        }
    }

    [Fact]
    public void A_select_box_needs_a_choice_and_a_random_box_no_room()
    {
        var random = Give(RandomBox, 2);
        // A choice of -1 means nothing was picked; the select box then refuses with the same toast
        // as a full bag.
        AssertVerdict(
            false,
            Hub.CheckItemUseInventoryCnt(SelectBox, Give(SelectBox).unique, 1, -1),
            "SYSTEM.NOT_ENOUGH_BAG_SPACE"
        );

        // A random box passes even with no capacity at all, and without a choice.
        Hub.inventoryCnt = 0;
        Assert.True(Hub.CheckItemUseInventoryCnt(RandomBox, random.unique, 1, -1));
    }

    [Fact]
    public void What_is_unknown_not_held_or_equipment_is_refused_in_silence()
    {
        // Index 999 has no table row and unique 77 is not in the bag. The sword is held, but it is
        // equipment, not something to open or use up.
        Assert.False(Hub.CheckItemLevel(999));
        Assert.False(Hub.CheckItemJob(999));
        Assert.False(Hub.CheckItemUseInventoryCnt(Potion, unique: 77, 1, -1));
        Assert.False(Hub.CheckItemUseInventoryCnt(Sword, Give(Sword).unique, 1, -1));
        Assert.Empty(Toasts);
    }

    [Fact]
    public void Items_and_skills_are_ready_once_every_cool_down_has_passed()
    {
        Hub.ItemTypeCoolTimeDic[7] = 1;
        // A skill waits for the later of its own and its type's cool-down. At 1.1 seconds the
        // first has ended but the second, at 2, still blocks; at 2.1 it is ready. Skill 102 is not
        // held and so is refused.
        Hub.holdSkill[101] = new() { fEndTime_OwnCool = 1, fEndTime_TypeCool = 2 };
        Assert.Equal((false, true), (Hub.ItemCoolCheck(Potion), Hub.ItemCoolCheck(Ore)));

        Game.Wait(1.1f);
        Assert.Equal((true, false), (Hub.ItemCoolCheck(Potion), Hub.SkillCoolCheck(101)));

        Game.Wait(1);
        Assert.Equal((true, false), (Hub.SkillCoolCheck(101), Hub.SkillCoolCheck(102)));
    }
}
