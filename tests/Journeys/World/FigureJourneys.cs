/*
 * Drives a running game through the `Game` harness and checks how figures are drawn after blows,
 * rides, transformations, warps and deaths. Tests enter the world, place figures with `Meet` or
 * `Spawn`, then act on client objects directly or reach the server side through `OnServer`. Looks
 * change as game time passes, so the `after` delays and `Wait` calls decide which moment an assert
 * sees. The private helpers at the end turn a figure into something comparable: a body part's
 * socket, the names of its live effects, its unit on the server, or the blow texts on show.
 */
namespace Sorvan.Journeys;

/// <summary>How characters look in the field: their weapons, mounts, forms, followers and plates.</summary>
public sealed class FigureJourneys
{
    private const int GoblinForm = 3;
    private const int SnowFox = 4;
    private const int VermilionBird = 5;
    /// <summary>
    /// Shares the number 4 with `SnowFox` without a clash, since this one is sent as `iTitleIndex`
    /// and the other as `iSinSuID`.
    /// </summary>
    private const int TigerTamer = 4;
    private const int BlackHorseToken = 3504;
    /// <summary>
    /// Sent as `dwRemainT`. At 60,000 milliseconds a minute it gives ten minutes, far beyond the
    /// few seconds the follower test plays, so a follower that goes there has not merely run out of
    /// time.
    /// </summary>
    private const uint TenMinutes = 600_000;

    /// <summary>
    /// The last column is the animation state expected on the chest in mid-blow. Three jobs share
    /// "Atk", while the archer, the gunner and the fighter have states of their own.
    /// </summary>
    [Theory]
    [InlineData(PCJob.SwordsMan, "sword", 103, "Atk")]
    [InlineData(PCJob.Archer, "bow", 203, "ArAtk")]
    [InlineData(PCJob.Magician, "fan", 303, "Atk")]
    [InlineData(PCJob.Monk, "spear", 403, "Atk")]
    [InlineData(PCJob.Gunner, "gun", 503, "FireAtk")]
    [InlineData(PCJob.Fighter, "claws", 603, "FighterAtk")]
    public void Each_weapon_is_held_and_swung_in_eight_facings(PCJob job, string name, int weapon, string motion)
    {
        using var game = Game.EnterWorld(hero => hero.Wearing(weapon), job: job).ClearField();
        var ring = Enumerable
            .Range(0, Character.Sectors)
            .Select(sector =>
            {
                // Asked from the default cell, the neighbouring cell is itself the offset of that
                // direction, so four times it puts the guard four steps out: (1, -1) becomes (4,
                // -4).
                var (dx, dy) = Character.GetNextTileofDir(default, sector);
                // Cycles through three suits: sectors 0, 1, 2, 3 give 1, 2, 3, 1, hence items 1101
                // to 1103 and 1201 to 1203. Together with the alternating sex this varies the
                // bodies under the same weapon.
                var armour = 1 + sector % 3;
                var pc = game.Meet(
                    $"Guard{sector + 1}",
                    4 * dx,
                    4 * dy,
                    hero => hero.Wearing(weapon).Wearing(1100 + armour).Wearing(1200 + armour),
                    job,
                    sex: sector % 2
                );
                // Faces the guard along the ray it stands on, so that list position, place and
                // facing all agree. The attack loop relies on this when it uses the index as the
                // direction.
                pc.ForceDirection(sector);
                return pc;
            })
            .ToList();
        game.Shot($"world/{name}-held", after: 0.8f);

        foreach (var (sector, pc) in ring.Index())
            pc.Attack(Character.GetNextTileofDir(pc.curtilexy, sector));
        // The chest must still be in its attack state when the asserts run, so this delay has to
        // stay shorter than the swing.
        game.Shot($"world/{name}-swung", after: 0.35f);

        Assert.All(ring, pc => Assert.Equal(motion, Part(pc, PCPartType.chest).MyAnimator.State));
        // `Single` also demands that exactly one weapon socket is equipped on each guard; none or
        // two would throw.
        var held = ring.Select(pc =>
            pc.pcPartSockets.OfType<PCWeaponSocket>().Single(socket => socket.equipped).spriteRenderer
        );
        // Sprite and flip are compared as a pair because two facings may share one picture,
        // mirrored. Two guards with the same sprite and the same flip would bring the count below
        // `Sectors`.
        Assert.Equal(Character.Sectors, held.Select(picture => (picture.Sprite, picture.FlipX)).Distinct().Count());
    }

    [Fact]
    public void A_rider_sits_on_the_horse_with_the_weapon_put_away_and_the_next_player_walks()
    {
        using var game = Game.EnterWorld(hero => hero.Riding(Items.BrassHorseToken)).ClearField();
        var rider = game.Meet("Courier", 2, -2, hero => hero.Riding(BlackHorseToken), sex: 1);
        game.OnServer(player => UnitOf(player, rider).WalkTo(rider.finaltilexy + new Cell(0, -3)));
        game.Shot("world/mounted", after: 0.6f);
        Assert.True(Shows(rider, PCPartType.horse));
        Assert.False(Shows(rider, PCPartType.weapon));

        // The unit is looked up before it leaves, as it can only be found while in view. The wait
        // gives the client time to take the figure away and free its body for the next player.
        game.OnServer(player => UnitOf(player, rider).Leave()).Wait(1.5f);
        PC[] walkers = [game.Meet("Pedlar"), game.Meet("Pilgrim")];
        game.Wait(0.5f);

        // Proves that one of the newcomers got the courier's old object. Without that, the next
        // assert would say nothing about traces left by the former rider.
        Assert.Contains(rider, walkers);
        Assert.Equal(
            (PCStandType.Normal, false, true),
            (rider.standType, Shows(rider, PCPartType.horse), Shows(rider, PCPartType.weapon))
        );
    }

    [Fact]
    public void A_fine_horse_glows_and_its_trail_outlasts_a_short_halt_but_not_a_long_one()
    {
        using var game = Game.EnterWorld(hero => hero.Riding(BlackHorseToken)).ClearField();
        var me = game.Me;
        game.Wait(2);
        Assert.Equal(["EFF_Horse_Hero_Keep"], EffectsOn(me));

        game.TapCell(me.finaltilexy + new Cell(3, -3)).Shot("world/horse-trail", after: 0.45f);
        // The halt is the start of the count: the trail must still be there 0.4 seconds after it
        // and be gone 1.3 seconds later, at about 1.7.
        game.WaitUntil(() => me.IsStandby).Wait(0.4f);
        Assert.Equal(["EFF_Horse_Hero_Keep", "EFF_Horse_Hero"], EffectsOn(me));
        game.Wait(1.3f);
        Assert.Equal(["EFF_Horse_Hero_Keep"], EffectsOn(me));
    }

    [Fact]
    public void A_form_waits_for_the_attack_to_end_survives_a_warp_and_runs_out()
    {
        using var game = Game.EnterWorld().ClearField();
        var form = game.Me._pcDoongapPartSocket;
        // The blow comes first so that the news of the form arrives while the attack is still
        // playing; the form must then hold back until the attack is over.
        game.Me.Attack(game.Me.curtilexy + new Cell(-1, 0));
        game.OnServer(player =>
            player.Avatar.Tell(
                new SP_DOONGAP_APPEAR
                {
                    _i32DoongapIndex = GoblinForm,
                    _ui32OwnerFieldunique = player.Avatar.FieldId,
                    _ui32RemainTick = 30_000,
                }
            )
        );
        Assert.False(form.IsShown);

        game.Shot("world/transformed", after: 1.2f);
        Assert.True(form.IsShown);
        Assert.False(Shows(game.Me, PCPartType.chest));

        game.Warp(Maps.Village, new Cell(190, 186));
        // Compares the flag with the picture, so the two must agree on the new map whichever value
        // the flag has.
        Assert.Equal(game.Me.IsTransform, form.IsShown);
        // The form was given 30,000 milliseconds, and 1.2 seconds had already passed before the
        // warp, so 30 more go beyond its end. Steps of a quarter second make that 120 steps.
        game.Wait(30, step: 0.25f);
        Assert.True(Shows(game.Me, PCPartType.chest));
        Assert.False(form.IsShown);
    }

    [Fact]
    public void A_follower_keeps_a_step_behind_its_owner_and_leaves_with_them()
    {
        using var game = Game.EnterWorld().ClearField();
        var owner = game.Meet("Falconer", -2, 1, job: PCJob.Archer);
        Summon(game, game.Me, SnowFox);
        Summon(game, owner, VermilionBird);
        // Both are kept now because the owner's cell changes with the walk, and the bird must
        // still be at hand once its owner has gone.
        var (bird, start) = (owner.myPet!, owner.finaltilexy);

        game.OnServer(player => UnitOf(player, owner).WalkTo(start + new Cell(-2, 0)));
        game.Shot("world/follower", after: 4);
        // The owner walks from `start` to two cells left of it, so a follower one step behind aims
        // for the cell between, at -1.
        Assert.Equal(start + new Cell(-1, 0), bird.targetTilexy);

        game.OnServer(player => UnitOf(player, owner).Leave()).Wait(1.5f);
        Assert.False(bird.IsShown);
        // The hero's own fox is the counterpart: one owner's leaving must not take away another's
        // follower.
        Assert.True(game.Me.myPet!.IsShown);
    }

    [Fact]
    public void Another_player_shows_a_plate_with_marks_and_a_title()
    {
        using var game = Game.EnterWorld();
        var other = game.Meet("Haneul", 2, -2, hero => hero.Wearing(1003).Wearing(1103).Wearing(1203), sex: 1);
        var hub = game.Hub;
        // Uses the same number as `munpaUnique` in the message below, and is entered before it is
        // sent. This entry is what the "Munpa_Enemy" mark asserted later depends on.
        hub.dicEnemyMunpaData[7] = new();
        game.OnServer(player =>
            player.Avatar.Tell(
                new SP_Munpa_Appear
                {
                    uUnique = other.unique,
                    _Munpa_Info = new()
                    {
                        munpaUnique = 7,
                        iconIdx = 4,
                        munpaName = "Tiger Gate",
                    },
                }
            )
        );
        game.OnServer(player =>
            player.Avatar.Tell(new SP_UPDATE_APPEAR { _dwFieldunique = other.unique, iTitleIndex = TigerTamer })
        );
        other.OnSpeechBubble("Have you seen the tiger?");
        other.AttackerMarkOnOff(true);

        game.Expect("Mira", "Haneul", "Tiger Tamer", "Elder Hwang").Shot("world/plates", after: 0.6f);
        Assert.True(other.PCHudCanvas.MunpaMark is { IsShown: true, Sprite.Name: "GuildMark_Tiger" });
        Assert.Equal("Munpa_Enemy", other.PCHudCanvas.MunpaAllinace.Sprite?.Name);
        Assert.Equal((true, false), (game.Me.PCHudCanvas.Slider_Hp.IsShown, other.PCHudCanvas.Slider_Hp.IsShown));
    }

    [Fact]
    public void Blows_show_their_numbers_and_the_fallen_lie_among_their_things()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields)).ClearField();
        var (boar, wolf, tiger) = (
            game.Spawn(Npcs.Boar, 2, -2),
            game.Spawn(Npcs.Wolf, -2, 2),
            game.Spawn(Npcs.Tiger, 5, 1)
        );
        var fallen = game.Meet("Unlucky", -3, -1);
        fallen.Die(0);
        game.Spawn(Npcs.Bandit, -1, -4).Die(0);
        game.Hub.networkProcess.CreateFieldItem(
            9001,
            0,
            fallen.finaltilexy + new Cell(-2, 1),
            104,
            droppedFrom: fallen.finaltilexy
        );
        game.Hub.networkProcess.CreateFieldItem(
            9002,
            0,
            fallen.finaltilexy + new Cell(-1, -2),
            Items.SmallHpPotion,
            droppedFrom: fallen.finaltilexy
        );
        // Lets the deaths and the thrown items come to rest before the blows, whose texts are
        // short-lived and need a picture of their own soon after.
        game.Wait(1.5f);
        tiger.ShowOutLine();
        tiger.SetHPMP(2600);
        boar.ResearchNumberOnOff(true, 1, null);

        boar.DamageReport(37, CharacterType.NPC);
        // The critical flag travels inside the damage number. The text expected below is "500", so
        // the flag must be taken out before the number is shown.
        tiger.DamageReport(Character.CriticalBit + 500, CharacterType.NPC);
        game.Me.DamageReport(12, CharacterType.YOU);
        wolf.Miss();
        game.Shot("world/blows", after: 0.2f);

        Assert.Equal(["12", "37", "500", "Miss"], Reports(game));
        // A further second must clear the texts; a report that stayed visible would be found here.
        Assert.Empty(Reports(game.Wait(1)));
    }

    [Fact]
    public void Another_players_rush_does_not_halt_the_own_walk_but_the_own_rush_does()
    {
        using var game = Game.EnterWorld().ClearField();
        var (other, goal) = (game.Meet("Charger", -3, 0), game.Me.finaltilexy + new Cell(3, -3));
        // Leaves the hero in mid-walk, so that the other's move and rush fall while there is a
        // walk to disturb.
        game.TapCell(goal).Wait(0.2f);

        other.Move(other.finaltilexy + new Cell(0, 1), bFromServer: true);
        other.RushMove(other.finaltilexy + new Cell(0, 2));

        Assert.Equal(goal, game.Wait(2).Me.curtilexy);

        // Adding (-3, 3) to the goal undoes the first (3, -3), so this walk leads back to the
        // starting cell.
        game.TapCell(goal + new Cell(-3, 3)).Wait(0.2f);
        // Makes sure a walk is under way, since the last assert would pass without any rush if no
        // destination were set.
        Assert.NotEqual(PlayerControl.NoTile, game.Control.finaldest);
        game.Me.RushMove(game.Me.finaltilexy);
        Assert.Equal(PlayerControl.NoTile, game.Control.finaldest);
    }

    /// <summary>
    /// The enum value serves as the index, so `pcPartSockets` must keep the order of `PCPartType`.
    /// </summary>
    private static PCPartSocket Part(PC pc, PCPartType part) => pc.pcPartSockets[(int)part];

    /// <summary>
    /// A part counts as shown only if its socket is on, its picture is not fully transparent and it
    /// has a sprite; any one missing makes it hidden.
    /// </summary>
    private static bool Shows(PC pc, PCPartType part) =>
        Part(pc, part) is { IsShown: true, spriteRenderer: { Alpha: > 0, Sprite: not null } };

    private static IEnumerable<string> EffectsOn(PC pc) => pc.liveEffectDic.Values.Select(effect => effect.Node.Name);

    /// <summary>
    /// The figure must be in view of the player's avatar on the server; the `!` merely silences the
    /// compiler and does not guard against null.
    /// </summary>
    private static Unit UnitOf(Player player, PC pc) => player.Avatar.FindInView(pc.unique)!;

    private static void Summon(Game game, PC owner, int beast) =>
        game.OnServer(player =>
            player.Avatar.Tell(
                new SP_SinSu_Appear
                {
                    iSinSuID = beast,
                    dwOwnerFieldunique = owner.unique,
                    dwRemainT = TenMinutes,
                }
            )
        );

    /// <summary>
    /// Searches the whole stage, drops hidden reports and sorts the texts, so the expected list
    /// does not depend on who was struck first.
    /// </summary>
    private static IEnumerable<string> Reports(Game game) =>
        game
            .Stage.Root.AllBelow<BlowReport>()
            .Where(report => report.IsShown)
            .Select(report => report.Node.Get<TextRenderer>().Text)
            .Order();
}
