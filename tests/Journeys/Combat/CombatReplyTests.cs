/*
 * Hands single server records to the client and checks what they change in its state, its effects
 * and its error reports. The records go straight to the dispatcher, so a test can bring about
 * replies, unknown ids and odd values at will. Changes of state are checked at once, while effects
 * and reports are given some frames or seconds to appear. Where a record is expected to log an
 * error, the test allows that error before sending it.
 */
namespace Sorvan.Journeys;

/// <summary>The replies that a server may send, but that the starter world never brings about.</summary>
public sealed class CombatReplyTests : IDisposable
{
    private const int CleavingStrike = 101;
    private const int Stunned = 13;

    /// <summary>
    /// The test framework makes a new instance for each test and each row of a theory, so the world
    /// is not shared. The cleared field keeps other monsters out of the counts.
    /// </summary>
    private readonly Game _game = Game.EnterWorld(hero => hero.At(Maps.Fields).Knowing(CleavingStrike, level: 9))
        .ClearField();

    private uint Me => _game.Me.unique;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_refused_attack_frees_the_lock_and_swings_but_shows_nothing()
    {
        var boar = _game.Spawn(Npcs.Boar);
        // Stands for an attack that was sent and still waits for its reply.
        _game.Control.networkLock = true;

        Receive(
            new SP_Attack
            {
                dwFieldUnique = Me,
                dwFieldUnique_Target = boar.unique,
                _result = 1,
                u64Damage = 9,
            }
        );

        Assert.Equal((false, true), (_game.Control.networkLock, _game.Me.IsActing));
        // The refused reply carries a damage of 9, which must not turn up as a number.
        Assert.Empty(_game.Wait(0.5f).Effects(BlowReport.Damage));
    }

    [Fact]
    public void Numbers_show_only_for_the_players_own_fights_and_a_bonus_hit_lands_later()
    {
        var (one, other) = (_game.Meet("One").unique, _game.Meet("Other", dx: 3).unique);

        Receive(
            new SP_Attack
            {
                dwFieldUnique = one,
                dwFieldUnique_Target = other,
                u64Damage = 1,
            }
        );
        // A fight between two others does not touch the logout limit; being hit raises it to 5
        // further down.
        Assert.Equal(0, _game.Hub.m_LogoutLimit);
        Receive(
            new SP_DamageAppear
            {
                ui32FieldUnique = 99999,
                ui32FieldUnique_Target = Me,
                ui64Damage = 2,
            }
        );
        Receive(
            new SP_BONUS_ATTACK
            {
                dwFieldUnique = one,
                dwFieldUnique_Target = Me,
                u64Damage = 3,
            }
        );
        // Two records have hit the player by now, but only the attacker who is on the field is
        // remembered; 99999 is not.
        Assert.Equal(5, _game.Hub.m_LogoutLimit);
        Assert.Equal([one], _game.Hub.dic_Attacker.Keys);

        // The 2 is shown at once. The bonus hit of 3 is still missing after 0.5 s and there after
        // 0.7 s. The 1 of the others' fight does not appear among these numbers.
        Assert.Empty(_game.Wait(0.5f).Effects(BlowReport.Damage));
        Assert.Equal(["2"], NumbersTaken());
        _game.Wait(0.2f);
        Assert.Equal(["2", "3"], NumbersTaken());

        // The numbers are sorted as text, so the order in which the effects are held does not
        // matter.
        IEnumerable<string> NumbersTaken() =>
            _game.Effects(BlowReport.MyDamage).Select(number => number.Displaytext!.Text).Order();
    }

    [Fact]
    public void The_death_of_somebody_unknown_is_reported_and_nothing_else()
    {
        _game.AllowError("Unknown Die :99999");

        Receive(new SP_Die { dwFieldUnique_die = 99999 });

        Assert.Single(_game.Frames(3).Sandbox.Received<CP_ErrorLog>());
    }

    [Fact]
    public void A_second_death_within_five_seconds_is_reported_once()
    {
        _game.AllowError("Die 5Sec Error");

        Receive(new SP_Die { dwFieldUnique_die = Me });
        Receive(new SP_Die { dwFieldUnique_die = Me });
        // Six seconds put the third death outside the five-second span. The single report below
        // therefore belongs to the second one.
        _game.Wait(6);
        Receive(new SP_Die { dwFieldUnique_die = Me });

        var report = Assert.Single(_game.Frames(3).Sandbox.Received<CP_ErrorLog>());
        Assert.Equal(("Die 5Sec Error", true), (report.strCondition, _game.Control.Lock));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void Only_the_end_of_a_buff_of_type_0_or_6_takes_a_skills_buff_off(int type, bool stays)
    {
        const int IronBreath = 105;
        // The buff is put on directly, without a cast, so that only the end record decides whether
        // it stays.
        _game.Hub.AddApplyBuff(IronBreath, 1, Me);
        Assert.Contains(IronBreath, _game.Me.dicApplyBuff.Keys);

        Receive(
            new SP_BUFF_OFF
            {
                uFieldUnique = Me,
                iSkillIndex = IronBreath,
                iType = type,
            }
        );

        Assert.Equal(stays, _game.Me.dicApplyBuff.ContainsKey(IronBreath));
    }

    /// <summary>
    /// A detail of 20 becomes 0.2, and 127 is a special case that gives -0.25. At 150 an error is
    /// logged and the speed stays 0.
    /// </summary>
    [Theory]
    [InlineData(20, 0.2f, null)]
    [InlineData(127, -0.25f, null)]
    [InlineData(0, 0f, null)]
    [InlineData(150, 0f, "attack speed exceeded limits")]
    public void An_attack_speed_is_a_hundredth_of_its_detail_and_127_slows(int detail, float speed, string? error)
    {
        if (error is not null)
            _game.AllowError(error);

        Receive(new SP_AttackSpeed { uFieldUnique = Me, iDetail = detail });

        Assert.Equal(speed, _game.Me.atkSpeed);
    }

    [Fact]
    public void An_attack_speed_for_loot_is_reported_and_changes_nothing()
    {
        // The boar is there so that the comparison also covers a character with an attack speed,
        // besides the loot and the player.
        _game.Spawn(Npcs.Boar, dx: 3);
        var hide = _game.FromServer(player => player.Avatar.Drop(7001).FieldId);
        _game.AllowError($"Invalid field unique type:{hide}");
        var before = Field();
        // Makes sure that the loot is in the list at all; otherwise two equal lists would prove
        // nothing about it.
        Assert.Contains(before, line => line.StartsWith($"{hide} FIELDITEM "));

        Receive(new SP_AttackSpeed { uFieldUnique = hide, iDetail = 20 });

        Assert.Single(_game.Frames(3).Sandbox.Received<CP_ErrorLog>());
        Assert.Equal(before, Field());
    }

    /// <summary>Everything on the field, with what an attack speed could touch.</summary>
    private List<string> Field() =>
        [
            .. _game.Hub.liveFieldDic.Values.Select(thing =>
                $"{thing.unique} {thing.myType} {thing.Node.Position} {thing.IsShown} {(thing as Character)?.atkSpeed}"
                + $" {(thing as FieldItem)?.itemIndex} {thing.ownerUnique}"
            ),
        ];

    /// <summary>
    /// The skill cools down with outcome 8 in phase 0, but not in phase 1, and with outcome 0.
    /// Outcome 10 leaves it ready.
    /// </summary>
    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(8, 1, false)]
    [InlineData(10, 0, false)]
    [InlineData(0, 0, true)]
    public void Only_a_cast_that_succeeds_or_finds_nothing_to_cleanse_cools_down(int outcome, int phase, bool coolsDown)
    {
        // The bonus leads past the table's last level, so the held level counts.
        _game.Hub.activeSkillLevelAddedByItem = 2;

        Receive(
            new SP_Skill
            {
                _result = outcome,
                Type = phase,
                iSkillIndex = CleavingStrike,
                dwFieldUnique1 = Me,
            }
        );

        // The check answers true when the skill is ready, hence the negation.
        Assert.Equal(coolsDown, !_game.Hub.SkillCoolCheck(CleavingStrike));
    }

    [Fact]
    public void A_resisted_ailment_shows_the_resistance_and_does_not_take_hold()
    {
        // No outcome is set, so it stays 0, and the player is named only as the one who is hit.
        Receive(
            new SP_Skill
            {
                Type = 1,
                iSkillIndex = Stunned,
                iSkillLv = 1,
                dwFieldUnique2 = Me,
            }
        );

        _game.WaitForEffect(BlowReport.Resistance).WaitForEffect("EFF_DeBuff_Resist").Shot("combat/resisted");
        Assert.False(_game.Control.IsStun);
        Assert.Empty(_game.Effects("EFF_Stunned"));
    }

    [Fact]
    public void With_others_effects_off_only_the_players_own_skills_show()
    {
        var (other, boar) = (_game.Meet("Other").unique, _game.Spawn(Npcs.Boar, dx: 3).unique);
        _game.Hub.i32ToggleOtherEffect = 0;

        // Three casts, by another player, by an id not on the field and by the player, must leave
        // one effect.
        foreach (var caster in (uint[])[other, 99999, Me])
            _game.Hub.SkillManage.SkillEff(CleavingStrike, 1, caster, boar, 1, 0, 1);

        Assert.Single(_game.Frames(3).Effects("EFF_Cleave"));
    }

    [Fact]
    public void Loot_that_becomes_anothers_is_no_longer_the_target()
    {
        var hide = _game.FromServer(player => player.Avatar.Drop(7001).FieldId);
        _game.Control.SetClickedTarget(_game.Hub.liveFieldDic[hide]);

        // An owner of 0 leaves the loot targeted; only the foreign owner sent next takes the
        // target away.
        Receive(new SP_Field_Owner { uNPCUnique = hide, uOwnerUnique = 0 });
        Assert.NotNull(_game.Control.TargetClickable);

        Receive(new SP_Field_Owner { uNPCUnique = hide, uOwnerUnique = 99999 });
        Assert.Null(_game.Control.TargetClickable);
    }

    /// <summary>
    /// Passes the record to the client's own dispatcher in the same call, which is why the tests
    /// can check the state on the very next line.
    /// </summary>
    private void Receive(SIOCPPacket record) => _game.Hub.networkMain.Dispatch(record);
}
