/*
 * Keeps the buffs on a field object by their sid, in the order in which they were added.
 */
namespace Sorvan.Client;

/// <summary>A field object that moves and fights.</summary>
[NotBuilt]
public partial class Character : Clickable
{
    public OrderedDictionary<int, Buff_ApplyInfo> dicApplyBuff { get; } = [];

    /// <summary>
    /// A sid that is not there is no error: Remove returns false and the rest stays.
    /// </summary>
    public void DicRemoveApplyBuff(int sid) => dicApplyBuff.Remove(sid);

    public void AttackerMarkOnOff(bool on) { }

    public bool IsFading { get; set; }

    public void ChangeColorNoAlpha(Color color) { }

    public void Hit(string hitSound) { }

    public void Miss() { }

    public void Resistance() { }

    public void DamageReport(ulong damage, CharacterType target) { }
}
