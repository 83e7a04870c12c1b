/*
 * Checks how a skill's target setting and the selected object decide whom a cast reaches. A
 * selection that doesn't suit leads to the player, to nobody, or to nobody with a toast, depending
 * on the setting and on whether the cast was made by hand. The expected receiver is compared by
 * its type.
 */
namespace Sorvan.Client.Tests;

public sealed class SkillAimTests : SenderTest
{
    private const CharacterType Me = CharacterType.YOU;
    private const CharacterType Player = CharacterType.PC;
    private const CharacterType Monster = CharacterType.NPC;

    /// <summary>
    /// With nothing selected, Anybody falls back to the player, but a field item gives no target.
    /// The settings that include the player also fall back there when a monster is selected, while
    /// Other_NPC without a selection stays silent.
    /// </summary>
    [Theory]
    [InlineData(SkillTarget.Anybody, null, Me)]
    [InlineData(SkillTarget.Anybody, Monster, Monster)]
    [InlineData(SkillTarget.Anybody, CharacterType.FIELDITEM, null)]
    [InlineData(SkillTarget.OnlyMyself, Player, Me)]
    [InlineData(SkillTarget.Myself_or_PC, Monster, Me)]
    [InlineData(SkillTarget.Myself_or_PC, Player, Player)]
    [InlineData(SkillTarget.Other_PC, Player, Player)]
    [InlineData(SkillTarget.Other_NPC, null, null)]
    public void A_cast_goes_to_whom_its_skill_allows(SkillTarget aim, CharacterType? selected, CharacterType? reached)
    {
        Assert.Equal(reached, Cast(aim, selected, byHand: true)?.myType);
        Assert.Empty(Toasts);
    }

    [Theory]
    [InlineData(SkillTarget.Other_PC, Monster, "TEXTDATA.SKILLINFO.CANT_USE_TO_MONSTER")]
    [InlineData(SkillTarget.Other_NPC, Player, "TEXTDATA.SKILLINFO.CANT_USE_TO_USER")]
    public void Only_a_cast_by_hand_is_told_of_a_wrong_target(SkillTarget aim, CharacterType selected, string reason)
    {
        // Both casts return null and differ only in byHand, so the reason can come from nothing
        // else.
        Assert.Null(Cast(aim, selected, byHand: false));
        AssertRefused();

        Assert.Null(Cast(aim, selected, byHand: true));
        AssertRefused(reason);
    }

    /// <summary>
    /// The target is made as a PC whatever type is asked for, so the rule must go by the type and
    /// not the class. The skill row carries just its target setting.
    /// </summary>
    private static Clickable? Cast(SkillTarget aim, CharacterType? selected, bool byHand) =>
        Tables.Skills.GetSkillTarget(
            selected is { } type ? OnField<PC>(type, unique: 7) : null,
            new() { iSkill_Target = (int)aim },
            byHand
        );
}
