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
    ) => null;

    public void FireEffect(string EffectName, PC character, bool NoneSkip, float Delay) { }

    public void SkillEff(int sid, int phase, uint caster, uint target, int slv, int step, int resistance) { }
}
