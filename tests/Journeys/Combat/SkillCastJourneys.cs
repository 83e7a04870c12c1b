/*
 * Casts skills from the quick slots and checks cost, effects, cool-downs, reach, movement and
 * buffs. Knowing enters the fields at level 20 with the given skills in slots numbered by their
 * position, so TapSlot(0) casts the first one listed. Targets are set directly on the control,
 * which spares the tests the selecting click. Where a skill is not in the hero's slots, or must
 * reach somebody else, the test applies its row on the server and watches the client show the
 * outcome.
 */
namespace Sorvan.Journeys;

/// <summary>Skills, cast from the quick slots.</summary>
public sealed class SkillCastJourneys
{
    private const int CleavingStrike = 101;
    private const int WhirlingBlade = 102;
    private const int BoarCharge = 103;
    private const int IronBreath = 105;
    private const int RamsHornShot = 202;
    private const int Stunned = 13;
    private const int Goblin = 1005;

    [Theory]
    [InlineData(PCJob.SwordsMan, 101, 102, 103, 104, 105)]
    [InlineData(PCJob.Archer, 201, 202, 203, 204, 205)]
    [InlineData(PCJob.Magician, 301, 302, 303, 304, 307)]
    [InlineData(PCJob.Monk, 402, 403, 405, 406, 14)]
    [InlineData(PCJob.Gunner, 504, 82, 85, 505, 501)]
    [InlineData(PCJob.Fighter, 607, 58, 56, 606, 601)]
    public void Every_skill_of_a_job_costs_mana_and_shows_its_own_effect(PCJob job, params int[] skills)
    {
        using var game = Knowing(job, skills);
        foreach (var (slot, skill) in skills.Index())
        {
            var (look, range) = (
                game.Hub.SkillManage.GetSkillInfo(skill)!,
                game.FromServer(player => player.World.SkillRow(skill).Skill_RangeTile)
            );
            // The range is held to 1 or 2 cells and the side alternates by slot. A range of 5 in
            // slot 0 puts the goblin at (2, -2), in slot 1 at (-2, 2); a range of 0 still gives
            // one cell.
            var apart = Math.Clamp(range, 1, 2) * (slot % 2 == 0 ? 1 : -1);
            // The receiver is evaluated before the argument, so the old goblin is cleared and the
            // wait is over before the new one spawns. The 1.5 seconds also outlast the hold that
            // the previous cast put on the other skills.
            game.ClearField().Wait(1.5f, step: 0.1f).Control.SetClickedTarget(game.Spawn(Goblin, apart, -apart));
            // Healing comes right before the cast, so mana starts at its maximum and any drop
            // below that is the cost.
            var mana = game.Wait(1).OnServer(player => player.Hero.Heal()).Hub.maxMp;

            // The cost is the server's answer to the cast, which a loaded machine may bring a few frames later.
            game.TapSlot(slot).WaitUntil(() => game.Me.currentMP < mana, seconds: 2);
            if (look.bProjectile)
                game.Shot($"combat/skill-{skill}-flying", after: 0.04f);
            // A skill with an effect of its own at the caster is awaited by that name. The others
            // show on the target, where a miss is accepted too, since chance may deny the hit.
            if (look is { _strShotEff_Obj: not "" and var cast })
                game.WaitForEffect(cast).Shot($"combat/skill-{skill}", after: 0.25f);
            else
                game.WaitUntil(() => game.Effects(look._strTargetEff_Obj).Concat(game.Effects(BlowReport.Miss)).Any())
                    .Shot($"combat/skill-{skill}", after: 0.08f);
        }
    }

    [Fact]
    public void A_cast_holds_its_group_and_all_others_for_a_second_and_itself_for_longer()
    {
        using var game = Knowing(PCJob.SwordsMan, CleavingStrike, WhirlingBlade, IronBreath);
        game.Control.SetClickedTarget(game.Spawn(Goblin, 1, -1));

        game.TapSlot(0).Shot("combat/cool-downs", after: 0.4f);
        var (sibling, buff) = (game.Hub.holdSkill[WhirlingBlade], game.Hub.holdSkill[IronBreath]);
        // The sibling shares the cast skill's group and so carries a group hold; the buff belongs
        // to another and does not.
        Assert.Equal((true, false), (sibling.fEndTime_TypeCool > 0, buff.fEndTime_TypeCool > 0));
        Assert.DoesNotContain(game.Hub.holdSkill.Keys, game.Hub.SkillCoolCheck);

        game.Wait(0.8f);
        // About 1.2 seconds after the cast the shared hold is over, while the skill that was cast
        // is still cooling.
        Assert.Equal([WhirlingBlade, IronBreath], game.Hub.holdSkill.Keys.Where(game.Hub.SkillCoolCheck));

        // The server keeps the same rule for a client that does not.
        var mana = game.Me.currentMP;
        // Calls the network layer directly, past the client's own check. Unchanged mana shows that
        // the server refused the cast.
        game.Hub.networkMain.Skill(game.Control.TargetClickable!, CleavingStrike);
        Assert.Equal(mana, game.Frames(3).Me.currentMP);
    }

    [Fact]
    public void An_area_skill_strikes_all_around_but_spares_townsfolk_and_those_farther_off()
    {
        using var game = Knowing(PCJob.SwordsMan, WhirlingBlade);
        NPC[] near = [game.Spawn(Goblin, 1, -1), game.Spawn(Goblin, -2, 0), game.Spawn(Goblin, 0, 2)];
        // The smith stands within the reach of the struck goblins, so his trade must spare him;
        // the last goblin is spared by distance.
        NPC[] spared = [game.Spawn(Npcs.Smith, -1, -2), game.Spawn(Goblin, 4, 0)];
        game.Wait(1).Control.SetClickedTarget(near[0]);

        game.TapSlot(0).Shot("combat/area", after: 0.25f);

        // The client shows the hero's id as owner on a monster that was struck, and 0 on one that
        // was not.
        Assert.All(near, foe => Assert.Equal(game.Me.unique, foe.ownerUnique));
        Assert.All(spared, other => Assert.Equal(0u, other.ownerUnique));
    }

    [Fact]
    public void A_rush_closes_the_gap_and_a_knock_back_opens_it()
    {
        using var game = Knowing(PCJob.SwordsMan, BoarCharge);
        var goblin = game.Spawn(Goblin, 4, -4);
        game.Wait(1).Control.SetClickedTarget(goblin);

        game.TapSlot(0).Shot("combat/rush", after: 0.12f).Wait(1);
        Assert.Equal(1, game.Me.finaltilexy.StepsTo(goblin.finaltilexy));

        // The hero has no such skill in a slot, so the server casts it for him. A shot may fail to
        // push, hence up to three tries, ending as soon as the goblin slides.
        for (var shots = 0; shots < 3 && !goblin.IsPushing; shots++)
            game.OnServer(goblin, (player, unit) => player.Avatar.Cast(player.World.SkillRow(RamsHornShot), unit));
        game.Shot("combat/knock-back", after: 0.2f);
        Assert.True(game.Me.finaltilexy.StepsTo(goblin.finaltilexy) > 1);
    }

    [Fact]
    public void A_buff_comes_with_its_aura_does_its_work_and_goes()
    {
        const int hawksFocus = 205;
        using var game = Knowing(PCJob.Archer, hawksFocus);

        game.TapSlot(0).Shot("combat/buff", after: 2.5f);
        Assert.Single(game.Effects("EFF_Focus_Keep"));
        Assert.Equal(0.11f, game.Me.atkSpeed);

        // With the 2.5 seconds before the shot, 30.5 have passed since the tap; the aura, the buff
        // and the speed bonus must all have ended.
        game.Wait(28, step: 0.1f);
        Assert.Empty(game.Me.dicApplyBuff);
        Assert.Empty(game.Effects("EFF_Focus_Keep"));
        Assert.Equal(0, game.Me.atkSpeed);
    }

    [Fact]
    public void A_stun_stops_steps_and_casts_until_it_wears_off()
    {
        using var game = Knowing(PCJob.SwordsMan, IronBreath);
        var (tiger, goal) = (game.Spawn(Npcs.Tiger, -2, 2), game.Me.finaltilexy + new Cell(2, -2));
        game.Wait(1)
            .OnServer(tiger, (player, unit) => player.Avatar.Receive(player.World.SkillRow(Stunned), from: unit));

        game.Shot("combat/stunned", after: 0.3f).TapCell(goal).TapSlot(0).Wait(0.5f);
        // Neither tap may reach the server: the client itself holds back a stunned hero.
        Assert.Empty(game.Sandbox.Received<CP_Move>());
        Assert.Empty(game.Sandbox.Received<CP_Skill>());

        // The same cell is reachable about 2.3 seconds after the stun, so it was the stun that
        // stopped the step.
        Assert.Equal(goal, game.Wait(1.5f).WalkTo(goal).Me.finaltilexy);
    }

    [Fact]
    public void Blessings_and_ailments_show_on_whoever_carries_them()
    {
        using var game = Knowing(PCJob.Monk);
        foreach (var (place, skill) in new[] { 5, 6, 7, 11, 12, 307, 601 }.Index())
        {
            // Below the hero and to the right of the pine, staggered so that the names do not touch.
            var (across, down) = (2 * place - 4, place % 2 == 0 ? -6 : -8);
            // Turns screen directions into cells, where x - y is across and x + y is down. Place 0
            // has -4 and -6, which gives the cell (-5, -1). Both numbers are even, so the halves
            // are exact.
            var bearer = game.Meet($"Bearer{skill}", (across + down) / 2, (down - across) / 2);
            game.OnServer(bearer, (player, unit) => unit.Receive(player.World.SkillRow(skill), from: player.Avatar))
                .Wait(0.2f);
            Assert.True(bearer.BuffCheck(skill));
        }
        game.Shot("combat/auras", after: 1);
    }

    /// <summary>
    /// The fold starts from the hero at level 20 and fills one slot per skill; with no skills it
    /// returns that hero unchanged.
    /// </summary>
    private static Game Knowing(PCJob job, params int[] skills) =>
        Game.EnterWorld(
                hero =>
                    skills
                        .Index()
                        .Aggregate(
                            hero.At(Maps.Fields).AtLevel(20),
                            (same, skill) => same.WithSkillSlot(skill.Index, skill.Item)
                        ),
                job: job
            )
            .ClearField()
            .Wait(0.5f);
}
