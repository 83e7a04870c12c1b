/*
 * Takes effects from the pool and works out where on a character they appear. The creating methods
 * find a position, and Take then decides whether the effect is shown and in which variant. Lasting
 * sets the lifetime and hands back the node, or null when Take refused. The position getters take
 * no effect themselves; they turn the anchor named in a skill's look into a point in the world.
 */
namespace Sorvan.Client;

// Taking effects from the pool, and where on a character they stand.
public sealed partial class SkillManage
{
    /// <summary>The skill whose effect hovers over a player's head, clear of the title and the relic.</summary>
    private const int OverheadSkill = 10;
    private const float SaddleHeight = 0.3f;
    private const float LowLaunchDrop = 0.2f;

    /// <param name="character">Whom the effect follows, if anyone.</param>
    /// <param name="noneSkip">It is shown, in its light variant, even when there are too many effects.</param>
    public Node? CreateEffect(
        string name,
        string sound,
        Vector2 position,
        float angle,
        float lifeTime,
        Character? character,
        bool noneSkip
    )
    {
        // Returns before the sound is played, so a skill without an effect name is silent too.
        if (name == "")
            return null;

        // The sound is placed at the camera, not at the effect, and plays even if the pool then
        // has no room.
        var ear = Camera.Main?.Node.WorldPosition ?? default;
        Hub.SoundManager.SoundEffect(sound, ear, Hub.GetVolume(Setting_Environment.SOUND_EFFECT));
        return Lasting(lifeTime, Take(name, character, position, angle, noneSkip));
    }

    /// <param name="LifeTime">With 0 it lasts until its owner removes it.</param>
    public Node? CreateBuffEffect(
        string EffectName,
        Character character,
        float LifeTime,
        enum_ShotEff_Pos EffectPos,
        bool NoneSkip
    )
    {
        // HorseEff is resolved here because AnchorOf does not know it. Without an anchor, as with
        // overTop or a horse effect on a character that is no PC, the position passed on is the
        // zero vector.
        var anchor = EffectPos switch
        {
            enum_ShotEff_Pos.HorseEff => (character as PC)?.horseEffPos,
            enum_ShotEff_Pos.overTop => null,
            _ => AnchorOf(character, EffectPos),
        };
        return Lasting(LifeTime, Take(EffectName, character, anchor?.WorldPosition ?? default, 0, NoneSkip));
    }

    /// <summary>The flash at a weapon's muzzle.</summary>
    public void FireEffect(string EffectName, PC character, bool NoneSkip, float Delay)
    {
        Run(Fire());

        IEnumerable<Wait> Fire()
        {
            yield return Wait.Seconds(Delay);
            // The character may have gone or been hidden during the delay. The muzzle is read only
            // now, so the flash appears where the weapon has moved to.
            if (character.Exists && character.IsShown)
                Take(EffectName, character, character._FireTr.WorldPosition, character._FireTr.Rotation, NoneSkip);
        }
    }

    public static Vector2 getShotEffPos(Character character, SkillInfo look) =>
        PlaceOn(character, look, look.ShotEff_Pos);

    public static Vector2 getTargetEffPos(Character character, SkillInfo look) =>
        PlaceOn(character, look, TargetAnchorOf(look));

    public static float getTargetEffeulerAngles(Character character, SkillInfo look) =>
        AnchorOf(character, TargetAnchorOf(look))?.Rotation ?? 0;

    /// <summary>
    /// A start that is neither Top nor Bot launches from the centre.
    /// </summary>
    public static Vector2 getProjectileEffPos(Character character, SkillInfo look) =>
        look.Projectile_StartPos switch
        {
            enum_Projectile_StartPos.Top => character.topPos.WorldPosition,
            enum_Projectile_StartPos.Bot => character.bottomPos.WorldPosition - new Vector2(0, LowLaunchDrop),
            _ => character.centerPos.WorldPosition,
        };

    /// <summary>
    /// Only overTop is matched by name; the other values are cast, so both enums must keep the same
    /// numbers for the same places.
    /// </summary>
    private static enum_ShotEff_Pos TargetAnchorOf(SkillInfo look) =>
        look.TargetEff_Pos == enum_TargetEff_Pos.overTop
            ? enum_ShotEff_Pos.overTop
            : (enum_ShotEff_Pos)look.TargetEff_Pos;

    /// <summary>
    /// Only a PC has a place for overTop; for others the callers get null and fall back to zero.
    /// </summary>
    private static Node? AnchorOf(Character character, enum_ShotEff_Pos place) =>
        place switch
        {
            enum_ShotEff_Pos.Center => character.centerPos,
            enum_ShotEff_Pos.Top => character.topPos,
            enum_ShotEff_Pos.Bot => character.bottomPos,
            enum_ShotEff_Pos.overTop when character is PC => character.overTopPos,
            _ => null,
        };

    private static Vector2 PlaceOn(Character character, SkillInfo look, enum_ShotEff_Pos place)
    {
        // Returns early, so this skill gets the player's overhead room in place of the saddle
        // height, mounted or not.
        if (character is PC player && look.Skill_Index == OverheadSkill)
            return player.topPos.WorldPosition + new Vector2(0, player.OverheadRoom);

        // A mounted PC's anchor at height 1.0 gives 1.3; on foot it stays at 1.0.
        var lift = character is PC { standType: PCStandType.Horse } ? SaddleHeight : 0;
        return (AnchorOf(character, place)?.WorldPosition ?? default) + new Vector2(0, lift);
    }

    private static EffectEndEvent? Take(string name, Character? character, Vector2 position, float angle, bool noneSkip)
    {
        // With room, an ordinary effect is shown in full even in a crowd. Without room it is
        // dropped, while a noneSkip effect is still taken in its light variant. That variant also
        // serves noneSkip effects when memory is low or the scene is crowded.
        var hasRoom = Hub.EffectPoolLiveCheck();
        if (!hasRoom && !noneSkip)
            return null;

        var isLight = noneSkip && (!hasRoom || Hub.LowMemoryCheck() || IsCrowded);
        var effect = Hub.OutPoolEffect(character, isLight ? name + GOPoolManager.LowQuality : name, position, angle);
        character?.LinkEffect(effect);
        return effect;
    }

    /// <summary>
    /// A refused effect arrives as null; the assignment is then skipped and the caller gets null.
    /// </summary>
    private static Node? Lasting(float seconds, EffectEndEvent? effect)
    {
        effect?.WaitTime = seconds;
        return effect?.Node;
    }
}
