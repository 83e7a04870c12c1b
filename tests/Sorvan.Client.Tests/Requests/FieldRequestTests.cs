/*
 * Checks which requests moving, attacking, skills, pickups and combat follow-ups put into the
 * outbox, and which toast keys appear when a call is held back. A test shapes the hero with Be and
 * the map with Enter, places a target with OnField, makes its call and reads the result through
 * Took, AssertOutcome or AssertRefused. In the theories a null or empty refusal means that the
 * request goes out. Follow-ups of a hit are delayed, so those tests let time pass with Game.Wait
 * before they read the outbox.
 */
using static Sorvan.Client.Tests.Situation;

namespace Sorvan.Client.Tests;

public class FieldRequestTests : SenderTest
{
    private const int Slash = 1;
    private const int Blessing = 2;
    private const int SpentShot = 3;
    private const int LastingShot = 4;
    private const string PkOff = "SYSTEM.MESSAGE.PK_OFF_CANT_ATTACK";
    private const string OnHorse = "SYSTEM.MESSAGE.CANT_ATTACK_WHILE_RIDING_HORSE";
    private const string NoRoom = "SYSTEM.MESSAGE.EXCEEDED_ITEM_COUNT";

    /// <summary>
    /// Several values share a byte. 0xA5 gives 5 from its low four bits and 10 from its high four,
    /// while 0x00F0_0000 gives 240 (0xF0), not 15. atkSpeed stops at 127, so it has seven bits. An
    /// undefined part yields 0 even when the whole word is set.
    /// </summary>
    [Theory]
    [InlineData(0xFFFF_FFFF, detailApart.atkSpeed, 127)]
    [InlineData(0x0000_00A5, detailApart.dir, 5)]
    [InlineData(0x0000_00A5, detailApart.appearType, 10)]
    [InlineData(0x0000_8000, detailApart.deadOrAlive, 1)]
    [InlineData(0x00F0_0000, detailApart.disappearTime, 240)]
    [InlineData(0x00F3_0000, detailApart.PCworldTeam, 3)]
    [InlineData(0x0100_0000, detailApart.atkFirst, 1)]
    [InlineData(0x0200_0000, detailApart.ourside, 1)]
    [InlineData(0x9000_0000, detailApart.NPCworldTeam, 9)]
    [InlineData(0xFFFF_FFFF, (detailApart)9, 0)]
    public void The_detail_word_comes_apart_into_its_values(uint word, detailApart part, uint value) =>
        Assert.Equal(value, NetworkMain.ApartDetail(word, part));

    [Fact]
    public void A_step_packs_its_tile_and_is_remembered()
    {
        Network.Move(new Cell(3, 5));

        // The first coordinate fills the upper 16 bits and the second the lower, so (3, 5) becomes
        // 0x0003_0005.
        Assert.Equal(0x0003_0005u, Took<CP_Move>()._position);
        Assert.Equal(NetworkMain.UncombineCell(0x0003_0005), Hub.playerControl.RequestedTile);
    }

    /// <summary>
    /// Combined rows fix the order of the checks: the horse is named before the full bag, and a
    /// full bag before the PK rule, which a calm hero would break too. The castle map and the event
    /// world lift the PK rule.
    /// </summary>
    [Theory]
    [InlineData(Calm, enum_MapType.Normal, PkOff)]
    [InlineData(PkMode, enum_MapType.Normal, null)]
    [InlineData(Calm, enum_MapType.CastleMap, null)]
    [InlineData(Calm, enum_MapType.EventWorld, null)]
    [InlineData(Riding | BagFull, enum_MapType.Normal, OnHorse)]
    [InlineData(BagFull, enum_MapType.Normal, NoRoom)]
    public void Attacking_a_player_obeys_the_horse_the_bag_and_the_pk_rule(
        Situation situation,
        enum_MapType map,
        string? refusal
    )
    {
        Be(situation);
        Enter(map);

        Network.Attack(OnField<PC>(CharacterType.PC, 2));

        AssertOutcome(refusal);
        // The lock may be taken only when the attack really goes out.
        Assert.Equal(refusal is null, Hub.playerControl.networkLock);
    }

    [Fact]
    public void An_attack_names_its_target_and_tile_unless_attacking_is_switched_off()
    {
        var boar = OnField<Clickable>(CharacterType.NPC, 7);
        boar.finaltilexy = new Cell(2, 1);

        Network.Attack(boar);
        Assert.Equivalent(new { dwFieldUnique = 7u, _position = 0x0002_0001u }, Took<CP_Attack>());

        // With normalAttack off the same call sends nothing and gives no toast key to expect.
        Hub.playerControl.normalAttack = false;
        Network.Attack(boar);
        AssertRefused();
    }

    /// <summary>
    /// Blessing passes on horseback and LastingShot passes without PK mode, but a stun stops even
    /// Blessing.
    /// </summary>
    [Theory]
    [InlineData(Slash, PkMode, null)]
    [InlineData(Slash, Calm, PkOff)]
    [InlineData(Blessing, Riding, null)]
    [InlineData(LastingShot, Calm, null)]
    [InlineData(Slash, PkMode | Riding, OnHorse)]
    [InlineData(Blessing, Stunned, "SYSTEM.MESSAGE.CANT_SKILL")]
    public void Only_harmful_skills_are_held_back_by_the_horse_and_the_pk_rule(
        int skill,
        Situation situation,
        string? refusal
    )
    {
        Be(situation);

        Network.Skill(OnField<PC>(CharacterType.PC, 2), skill);

        AssertOutcome(refusal);
    }

    [Fact]
    public void An_unknown_skill_is_dropped_silently_and_a_full_bag_explains_itself_twice()
    {
        Be(BagFull);

        // Index 999 must end before the bag check, so both toasts come from Blessing.
        Network.Skill(Hub.myPC, 999);
        Network.Skill(Hub.myPC, Blessing);

        AssertRefused(NoRoom, "SYSTEM.MESSAGE.TOO_HEAVY");
    }

    [Theory]
    [InlineData(TestItems.Tonic, CollectionBagFull)]
    [InlineData(TestItems.PressedFlower, BagFull)]
    [InlineData(TestItems.Tonic, BagFull, NoRoom)]
    [InlineData(TestItems.Anvil, Calm, "SYSTEM.MESSAGE.WEIGHT_OVER")]
    [InlineData(
        TestItems.PressedFlower,
        CollectionBagFull,
        "SYSTEM.MESSAGE.FULL_SUJIB_BAG",
        "SYSTEM.MESSAGE.EXCEEDED_SUJIB_COUNT"
    )]
    public void An_item_is_picked_up_only_if_its_own_bag_has_room(
        int index,
        Situation situation,
        params string[] refusals
    )
    {
        Be(situation);
        var item = OnField<FieldItem>(CharacterType.FIELDITEM, 9);
        item.itemIndex = index;

        Network.Attack(item);

        // Took has to empty the outbox here, because the check below runs for successful rows too.
        if (refusals is [])
            Assert.Equal(9u, Took<CP_FieldItem_Pickup>().uFieldUnique);
        AssertRefused(refusals);
    }

    /// <summary>
    /// Follow-up indexes are the buff's index with the top bit set: 3 becomes 0x8000_0003.
    /// SpentShot disappears for either attacker, Blessing causes no follow-up.
    /// </summary>
    [Theory]
    [InlineData(CharacterType.YOU, 0x8000_0003, 0x8000_0004)]
    [InlineData(CharacterType.PC)]
    public void A_hit_spends_anyones_one_time_buff_but_only_the_own_hit_is_followed_up(
        CharacterType who,
        params uint[] followUps
    )
    {
        var attacker = OnField<PC>(who, 2);
        OnField<Clickable>(CharacterType.NPC, 7);
        foreach (var buff in new[] { Blessing, SpentShot, LastingShot })
            attacker.dicApplyBuff[buff] = new();

        Hub.networkProcess.CheckOnLanding(2, 7, 0.5f);
        Assert.Empty(Outbox);
        Game.Wait(1);

        Assert.Equal(followUps, Outbox.Cast<CP_Skill>().Select(request => request.iSkillIndex));
        Assert.Equal([Blessing, LastingShot], attacker.dicApplyBuff.Keys);
    }

    [Fact]
    public void A_knock_back_spares_a_target_that_has_died_meanwhile()
    {
        OnField<Clickable>(CharacterType.NPC, 7);
        var doomed = OnField<Clickable>(CharacterType.NPC, 8);

        Network.Run(Network.KnockBackFire(7));
        Network.Run(Network.KnockBackFire(8));
        // Death comes after both knock-backs have started, so the target's state must be read
        // after the delay.
        doomed.deadOrAlive = DeadOrAlive.DEAD;
        Game.Wait(1);

        Assert.Equivalent(new { iSkillIndex = 0x8000_0013, dwFieldUnique = 7u }, Took<CP_Skill>());
    }
}
