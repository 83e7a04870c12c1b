namespace Sorvan.Client;

/// <summary>Shows the effects of skills.</summary>
[NotBuilt]
public sealed partial class SkillManage : Component
{
    public Node? CreateBuffEffect(
        string EffectName,
        Character character,
        float LifeTime,
        enum_ShotEff_Pos EffectPos,
        bool NoneSkip
    )
    {
        var isCrowded = !Hub.EffectPoolLiveCheck();
        if (isCrowded && !NoneSkip)
            return null;

        var isReduced =
            NoneSkip
            && (
                isCrowded
                || Hub.LowMemoryCheck()
                || Hub.CurrentMap?.MapType is enum_MapType.EventWorld or enum_MapType.BossRaid
            );
        var anchor = EffectPos switch
        {
            enum_ShotEff_Pos.Center => character.centerPos,
            enum_ShotEff_Pos.Top => character.topPos,
            enum_ShotEff_Pos.HorseEff when character is PC rider => rider.horseEffPos,
            _ => character.bottomPos,
        };
        var effect = Hub.OutPoolEffect(character, isReduced ? $"{EffectName}_low" : EffectName, anchor.WorldPosition);
        character.LinkEffect(effect);
        effect?.WaitTime = LifeTime;
        return effect?.Node;
    }

    public void FireEffect(string EffectName, PC character, bool NoneSkip, float Delay) { }

    public void SkillEff(int sid, int phase, uint caster, uint target, int slv, int step, int resistance) { }
}
