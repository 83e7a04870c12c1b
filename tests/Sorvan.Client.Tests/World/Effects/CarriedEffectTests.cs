/*
 * Checks which skill effects the player carries after skills land, when they run out, and how worn
 * items raise skill levels. Land plays the part of a landing skill by calling the release check
 * and then the add, and dicApplyBuff is the state that the effect tests read. Running out is
 * handled by GameMainLoop, which a test either calls itself or leaves to the loop that MapLoadEnd
 * starts.
 */
namespace Sorvan.Client.Tests;

[Collection(AllocationCounts.Name)]
public sealed class CarriedEffectTests() : HubTest(FixtureFolder())
{
    private const int Blessing = 1;
    private const int Curse = 2;
    private const int Poison = 3;
    private const int OldStance = 4;
    private const int LastingStance = 5;
    private const int Blow = 6;
    private const int Cleanse = 17;

    /// <summary>
    /// Keys are compared in order. In the first row only Blessing outlasts Cleanse, and Cleanse
    /// itself is not kept; in the last, neither Blow nor the id 999 leaves anything.
    /// </summary>
    [Theory]
    [InlineData(new[] { Curse, Blessing, Poison, Cleanse }, new[] { Blessing })]
    [InlineData(new[] { LastingStance, Blessing, OldStance }, new[] { Blessing, OldStance })]
    [InlineData(new[] { Blow, 999 }, new int[0])]
    public void A_landed_skill_ends_what_it_replaces_and_stays_only_if_it_lingers(int[] landed, int[] carried)
    {
        Land(landed);

        Assert.Equal(carried, Hub.myPC.dicApplyBuff.Keys);
    }

    [Fact]
    public void Only_the_server_ends_a_lasting_stance()
    {
        Land(Curse, LastingStance);

        // The two passes come 4.9 and 5.1 seconds after landing, on either side of the moment when
        // Curse runs out.
        Game.Wait(4.9f);
        Hub.GameMainLoop();
        Assert.Equal([Curse, LastingStance], Hub.myPC.dicApplyBuff.Keys);

        Game.Wait(0.2f);
        Hub.GameMainLoop();
        Assert.Equal([LastingStance], Hub.myPC.dicApplyBuff.Keys);
    }

    [Fact]
    public void The_half_second_loop_allocates_nothing_while_nothing_has_run_out()
    {
        Land(Curse, Blessing);
        // A run of passes first, so that what the runtime sets up once on a busy machine is not counted.
        for (var i = 0; i < 50; i++)
            Hub.GameMainLoop();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Hub.GameMainLoop();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([Curse, Blessing], Hub.myPC.dicApplyBuff.Keys);
    }

    [Fact]
    public void Only_a_map_entry_starts_the_half_second_loop_that_ends_what_ran_out()
    {
        Land(Curse);
        Game.Wait(5.5f, step: 0.1f);
        Assert.Equal([Curse], Hub.myPC.dicApplyBuff.Keys);

        // The second entry comes just before the first loop's turn, and replaces that loop.
        Hub.Run(Hub.MapLoadEnd());
        Game.Wait(0.4f, step: 0.1f);
        Hub.Run(Hub.MapLoadEnd());
        // This is 0.7 seconds after the first entry but 0.3 after the second. Had the first loop
        // survived, its turn at 0.5 would already have removed the curse.
        Game.Wait(0.3f, step: 0.1f);
        Assert.Equal([Curse], Hub.myPC.dicApplyBuff.Keys);

        Game.Wait(0.5f, step: 0.1f);
        Assert.Empty(Hub.myPC.dicApplyBuff);
    }

    [Fact]
    public void A_worn_item_raises_one_kind_of_skill_by_its_enchant_level()
    {
        var (both, active, spare, garbled) = (Give(1), Give(2), Give(3), Give(2));
        both.reinforcement = 3;
        garbled.reinforcement = -1;
        // Besides two ordinary items the worn set holds one at level -1 and an id, 999, that was
        // not taken from a given item. The spare lies in set 2.
        Hub.equipedSet[1] = new()
        {
            [both.unique] = ItemEquipPos.cap,
            [active.unique] = ItemEquipPos.chest,
            [garbled.unique] = ItemEquipPos.shield,
            [999] = ItemEquipPos.leg,
        };
        Hub.equipedSet[2][spare.unique] = ItemEquipPos.cap;

        Hub.SetAddedSkillLv(false);

        Assert.Equal(
            (3, 2, 0),
            (Hub.passiveSkillLevelAddedByItem, Hub.activeSkillLevelAddedByItem, Hub.rebirthSkillLevelAddedByItem)
        );
    }

    private static void Land(params int[] skills)
    {
        foreach (var skill in skills)
        {
            // The release check comes before the add, so it judges what was carried before this
            // skill and cannot meet the skill's own new entry.
            Hub.ApplyBuffReleaseCheck(skill, Hub.myPC.unique);
            Hub.AddApplyBuff(skill, 1, Hub.myPC.unique);
        }
    }
}
