namespace Sorvan.Client;

/// <summary>The buff bar.</summary>
[NotBuilt]
public sealed class BuffInfoManager : UnbuiltView
{
    public void SetEffectIcon(int icon, bool on) { }

    public void SetHide() { }

    public void AddBuffIcon(int id) { }

    public void RemoveBuffIcon(int id) { }

    public void AddBuJeogIcon(int id) { }

    public void RemoveBuJeogIcon(int id) { }

    public void SkillProficiencyBuff() { }

    public void BuffInfoTrMove() { }

    public void ComputeMunpaBuff() { }

    public void ComputeBulgulBuff() { }

    public void SetPassiveSkill() { }

    public void Clear() { }
}
