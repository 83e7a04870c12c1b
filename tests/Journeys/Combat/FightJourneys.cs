/*
 * Fights monsters in the fields and checks what the client shows and what the server keeps. Most
 * tests clear the field, spawn a chosen foe and tap it twice, once to select and once to attack,
 * then wait for an effect or a state rather than for a fixed time. OnServer steps in where chance
 * or duration would make a fight unreliable: it adds loot, refills health or deals the last blow.
 * The test of the jobs instead leaves the field as it is and lets the automatic hunt play.
 */
namespace Sorvan.Journeys;

/// <summary>Plain fights, from the first click to the spoils.</summary>
public sealed class FightJourneys
{
    private const int BoarHide = 7001;

    [Fact]
    public void A_boar_is_chased_and_slain_and_leaves_loot_coins_and_a_level()
    {
        // With 25 experience in hand, this one boar is enough for a level. Levelling uses up
        // experience, which is why the hero ends with 5.
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).Experience = 25).ClearField().Wait(0.5f);
        var boar = game.Spawn(Npcs.Boar, dx: 3, dy: -3);
        // The hide falls through this handler, so the test does not hang on what the boar drops by
        // itself.
        game.OnServer(boar, (player, unit) => unit.Fallen += _ => unit.Drop(BoarHide, player.Avatar));
        // Both are noted before the fight: the coins to compare with later, the id to see when the
        // corpse has left the field.
        var (coins, fieldId) = (game.Hub.money, boar.unique);

        // The dust of its coming settles first.
        game.Wait(1).TapOn(boar).Shot("combat/fight-selected", after: 0.3f);
        game.TapOn(boar).WaitForEffect(BlowReport.Damage).Shot("combat/fight-blow", after: 0.1f);
        game.WaitForEffect("EFF_Coin_Drop").Shot("combat/fight-level-up", after: 0.55f);
        Assert.Equal((2, 5, DeadOrAlive.DEAD), (game.Me.level, game.Hub.expPoint, boar.deadOrAlive));
        Assert.True(game.Hub.money > coins);

        var hide = game.Hub.liveFieldDic.Values.OfType<FieldItem>().First(item => item.itemIndex == BoarHide);
        game.Expect("Boar Hide").Shot("combat/fight-loot-flying", after: 0.12f);
        game.Hub.PlayUIManager.CelebrationResult.SetActive(false);
        game.Shot("combat/fight-corpse", after: 1.5f).TapOn(hide).TapOn(hide);
        game.WaitUntil(() => game.CountOf(BoarHide) > 0).Shot("combat/fight-picked-up", after: 0.3f);

        // The new login follows the corpse's removal, so the level and experience checked next are
        // those the server kept.
        game.WaitUntil(() => !game.Hub.liveFieldDic.ContainsKey(fieldId)).Relog();
        Assert.Equal((2, 5), (game.Me.level, game.Hub.expPoint));
    }

    [Fact]
    public void A_boss_shows_its_health_in_a_bar_of_its_own_until_it_falls()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(30)).ClearField().Wait(0.5f);
        var tiger = game.Spawn(Npcs.Tiger, dx: 2, dy: -2);
        var bar = game.Hub.PlayUIManager.MainUIContainer._SingleHPUIContainer;

        game.Wait(1).TapOn(tiger).TapOn(tiger).WaitUntil(() => bar.IsShown);
        game.Expect("Ember Tiger").Shot("combat/boss-bar", after: 0.3f);

        // A blow as large as the health that is left fells the boss at once, whatever the fight
        // has done so far.
        game.OnServer(tiger, (player, unit) => unit.Suffer(new Blow(unit.Health), player.Avatar));
        game.WaitUntil(() => !bar.IsShown);
    }

    [Fact]
    public void A_long_fight_has_misses_and_criticals_and_the_foe_hits_back()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(30)).ClearField().Wait(0.5f);
        var wolf = game.Spawn(Npcs.Wolf, dx: 1, dy: -1);
        game.TapOn(wolf).TapOn(wolf);

        foreach (
            var (report, shot) in new[]
            {
                (BlowReport.MyDamage, "hurt"),
                (BlowReport.Miss, "miss"),
                (BlowReport.Critical, "critical"),
            }
        )
        {
            // Each round plays two frames of 0.05 seconds and then refills both fighters, so
            // neither dies before chance brings the report. The limit of 1000 rounds is about 100
            // seconds of play; a report already on screen needs no round at all.
            for (var rounds = 0; !game.Effects(report).Any(); rounds++)
            {
                Assert.True(rounds < 1000, $"No {shot} came.");
                game.Frames(2, 0.05f)
                    .OnServer(wolf, (player, unit) => (unit.Health, player.Hero.Hp) = (unit.FullHealth, 500));
            }
            game.Shot($"combat/fight-{shot}", after: 0.15f);
        }
        Assert.Contains(wolf.unique, game.Hub.dic_Attacker.Keys);
    }

    [Fact]
    public void A_wolf_sets_on_a_passer_by_and_another_takes_its_place_when_it_is_slain()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields).AtLevel(30)).ClearField();
        // Spawned through a map entry rather than by game.Spawn, so that the zone has something to
        // refill from. The hero does not touch the wolf; it has to attack first.
        var first = game.FromServer(player =>
            player.Avatar.Zone.Spawn(new MapSpawn(Npcs.Wolf, 195, 190, 0, 0, 0, BattlePattern: 1)).FieldId
        );

        game.Wait(8, step: 0.1f).WaitUntil(() => game.Me.currentHP < game.Hub.maxHp);
        game.OnServer(game.Hub.liveFieldDic[first], (player, wolf) => wolf.Suffer(new Blow(1000), player.Avatar))
            .Wait(13, step: 0.1f);

        // A single NPC with another id means that the first wolf is gone and exactly one has
        // replaced it.
        Assert.NotEqual(first, Assert.Single(game.Hub.liveFieldDic.Values.OfType<NPC>()).unique);
    }

    [Theory]
    [InlineData(PCJob.SwordsMan)]
    [InlineData(PCJob.Archer)]
    [InlineData(PCJob.Magician)]
    [InlineData(PCJob.Monk)]
    [InlineData(PCJob.Gunner)]
    [InlineData(PCJob.Fighter)]
    public void A_new_hero_of_any_job_gains_levels_in_two_minutes_among_the_boars(PCJob job)
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 198, 183), job: job);

        game.Hub.autoPlay.SaveAutoPlayPos();
        game.Hub.autoPlay.StartAutoPlay();
        // Coarse steps of 0.1 seconds make two minutes about 1200 steps.
        game.Wait(120, step: 0.1f);

        Assert.Equal(DeadOrAlive.ALIVE, game.Me.deadOrAlive);
        // Fights have an element of chance, so a span of levels is accepted, both ends included.
        Assert.InRange(game.Me.level, 3, 6);
    }
}
