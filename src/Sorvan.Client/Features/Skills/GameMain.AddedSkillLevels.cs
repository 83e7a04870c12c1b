namespace Sorvan.Client;

// The skill levels that worn items add.
public sealed partial class GameMain
{
    [NotBuilt]
    public void SetAddedSkillLv(bool bQuickSlot) { }
}
