/*
 * Checks what a character holds and gives up over its life: its place on the field through death
 * and fading, its linked effects, buffs and talismans, and the effects of its mount. The leaving
 * tests spawn a boar, let game time pass and look for it in the hub's live dictionary. The buff
 * and talisman tests act on the own character and compare its dictionaries after each call.
 */
namespace Sorvan.Client.Tests;

public sealed class CharacterTests : FieldTest
{
    private const int Charm = 10;
    private const int DatedCharm = 11;
    private const int BaseSkill = 1;
    private const int RebirthVariant = 20;

    /// <summary>
    /// The boar is still in its dying state 2.1 seconds after the blow and dead at 3.1. It then
    /// leaves about 4.95 seconds later, roughly eight seconds after Die.
    /// </summary>
    [Fact]
    public void A_killed_monster_falls_on_the_servers_tile_lies_and_leaves()
    {
        var boar = Spawn(Boar);
        boar.SetServerPosition(Near(5, 5));
        boar.Die(2);
        Assert.Equal((DeadOrAlive.DEAD, false), (boar.deadOrAlive, boar.collider2D.Enabled));

        Game.Wait(2.1f);
        AssertAt(Near(5, 5), boar);
        Assert.Equal("Dying", boar.myAnimator.State);
        Game.Wait(1);
        Assert.Equal("Dead", boar.myAnimator.State);
        AssertLeavesAfter(boar, 3 + 2 - 0.05f);
    }

    /// <summary>
    /// The lying time is in milliseconds: 1500 gives 1.5 seconds on the ground, and two more pass
    /// before the boar is gone.
    /// </summary>
    [Fact]
    public void One_that_arrives_dead_lies_for_the_servers_time() =>
        AssertLeavesAfter(Spawn(Boar, DeadOrAlive.DEAD, lyingTime: 1500), 1.5f + 2);

    [Fact]
    public void Fading_out_replaces_fading_in_and_ends_off_the_field()
    {
        var boar = Spawn(Boar);
        boar.DoFadeIn();
        boar.DoFadeOut();
        AssertLeavesAfter(boar, 0.4f + 0.7f);
    }

    /// <summary>
    /// Keys are handed out as 1, 2, 3, and null gets 0. Pooling key 2 leaves a gap that is not
    /// refilled, so the next effect gets 4; counting restarts at 1 only after PoolAllEffects.
    /// </summary>
    [Fact]
    public void Effect_keys_only_grow_until_all_are_pooled()
    {
        var boar = Spawn(Boar);
        Assert.Equal(
            [1, 2, 3, 0],
            [boar.LinkEffect(Effect()), boar.LinkEffect(Effect()), boar.LinkEffect(Effect()), boar.LinkEffect(null)]
        );

        boar.PoolEffect(2, "glow", "test");
        Assert.Equal(4, boar.LinkEffect(Effect()));
        Assert.Equal([1, 3, 4], boar.liveEffectDic.Keys);
        boar.PoolAllEffects();
        Assert.Equal(1, boar.LinkEffect(Effect()));
    }

    /// <summary>
    /// Both adds land in one entry under the base index 1, where the later values win: level 2,
    /// ending at 12. The first effect stays linked and the second is not kept. Removing by the
    /// variant's index 20 clears the shared entry and its effect.
    /// </summary>
    [Fact]
    public void A_rebirth_variant_shares_the_buff_and_the_one_effect_of_its_base_skill()
    {
        var (first, second) = (Effect(), Effect());
        Me.LinkEffect(first);
        Me.LinkEffect(second);
        Me.DicAddApplyBuff(RebirthVariant, 9, 5, slv: 21);
        Me.BuffEffectObjAdd(RebirthVariant, first.Node);
        Me.DicAddApplyBuff(BaseSkill, 12, 2, slv: 2);
        Me.BuffEffectObjAdd(BaseSkill, second.Node);

        var buff = Assert.Single(Me.dicApplyBuff.Values);
        Assert.Equal((BaseSkill, 2, 12f, 1f), (buff.iIndex, buff.iLevel, buff.fEndTime, buff.fDurationTime));
        Assert.Equal((true, false), (Me.BuffCheck(BaseSkill), Me.BuffCheck(RebirthVariant)));
        Assert.Equal([first], Me.liveEffectDic.Values);

        Me.DicRemoveApplyBuff(RebirthVariant);
        Assert.Empty(Me.dicApplyBuff);
        Assert.Empty(Me.liveEffectDic);
    }

    /// <summary>
    /// The first charm asks for far more than its row allows and is cut to 60. The dated one
    /// ignores removal until server time reaches 2,000,000,000, and that very second already counts
    /// as reached.
    /// </summary>
    [Fact]
    public void A_talisman_lasts_no_longer_than_its_row_and_a_dated_one_stays_until_its_date()
    {
        Me.DicAddApplyBuJeog(Charm, remainT: 90_000);
        Me.DicAddApplyBuJeog(DatedCharm);
        Assert.Equal(60u, Me.dicApplyBuJeog[Charm].uRemainTime);
        Assert.Equal(2_000_000_000 - Hub.GetTimestampNow_ByServer(), Me.dicApplyBuJeog[DatedCharm].uRemainTime);

        Me.DicRemoveApplyBuJeog(DatedCharm);
        Me.ClearApplyBujeog(bExceptPeriodBuJeog: true);
        Assert.Equal([DatedCharm], Me.dicApplyBuJeog.Keys);

        Hub.SetServerTime(2_000_000_000);
        Me.DicRemoveApplyBuJeog(DatedCharm);
        Assert.False(Me.CheckApplyBuJeog());
    }

    [Fact]
    public void A_reused_figure_keeps_nothing_of_its_last_player()
    {
        // Taken before mounting, because InitLiveData must bring both the speed and the height of
        // the plate back to these values.
        var onFoot = (Me.GetMovementSpeed(), Me.HudCanvasTr.Y);
        Me.OnHorse();
        Me.equipedDisplay[ItemEquipPos.bow] = 5;
        Me.PCHudCanvas.SetBuffIcon(Tables.Items.Find(Charm)!);
        Me.castleTeamUnique = 9;

        Me.InitLiveData();

        Assert.Equal(0u, Me.castleTeamUnique);

        Assert.Equal(onFoot, (Me.GetMovementSpeed(), Me.HudCanvasTr.Y));
        Assert.Empty(Me.equipedDisplay);
        Assert.DoesNotContain(Me.PCHudCanvas.PCBuffIcons, slot => slot.bOnOff);
    }

    /// <summary>
    /// Enchant 9 still uses the effects numbered 7, and 10 has its own. In grade 6 the item
    /// decides: 23602 has effects and 3604 has none. Grade 2 gets none even at enchant 10.
    /// </summary>
    [Theory]
    [InlineData(3, 6, 3501, "EFF_Horse_Rare_Keep", "EFF_Horse_Rare")]
    [InlineData(4, 9, 3501, "EFF_Horse_Hero_Keep_7", "EFF_Horse_Hero_EN7")]
    [InlineData(5, 10, 3501, "EFF_Horse_Legend_Keep_10", "EFF_Horse_Legend_EN10")]
    [InlineData(6, 0, 23602, "EFF_Horse_Myth_Keep_3", "EFF_Horse_Myth_3")]
    [InlineData(6, 0, 3604, null, null)]
    [InlineData(2, 10, 3501, null, null)]
    public void A_mounts_effects_go_by_grade_and_enchant(int grade, int enchant, int item, string? aura, string? trail)
    {
        var effects = HorseEffects.Of(grade, enchant, item);
        Assert.Equal((aura, trail), (effects?.Aura, effects?.Trail));
    }

    private EffectEndEvent Effect() => new Node("Glow", Game.Stage.Scene).Add(new EffectEndEvent { WaitTime = 0 });

    /// <summary>
    /// Brackets the moment of leaving by 0.15 seconds on either side: for 3.5 seconds the figure
    /// must still be listed at 3.35 and be gone by 3.65.
    /// </summary>
    private void AssertLeavesAfter(NPC npc, float seconds)
    {
        Game.Wait(seconds - 0.15f);
        Assert.Contains(npc, Hub.liveFieldDic.Values);
        Game.Wait(0.3f);
        Assert.DoesNotContain(npc, Hub.liveFieldDic.Values);
    }
}
