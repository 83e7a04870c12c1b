namespace Sorvan.Harness;

// The rebirth skill trees and the rebirth stats.
public sealed partial class Game
{
    public RebirthSkillUIContainer RebirthSkills =>
        Hub.PlayUIManager.RebirthSkillUIContainer ?? throw Failure("The rebirth window is not open.");

    public RebirthStatContainer RebirthStats => Hub.PlayUIManager.EquipStatUIContainer.RebirthStatContainer;

    public Game OpenRebirthSkills() =>
        (CanTap("RebirthSkills") ? this : Tap("Menu").Wait(0.3f)).Tap("RebirthSkills").Frames(3);

    /// <summary>The node at a place of the rebirth tree on screen.</summary>
    public static Target RebirthNode(int place) =>
        Target.Of<RebirthSkill>(node => node.iNodeIndex == place) with
        {
            Description = $"rebirth node {place}",
        };

    /// <summary>The row of a rebirth stat on the rebirth page.</summary>
    public static Target RebirthStatRow(RebirthStat stat) =>
        Target.Of<ListItem_RebirthStat>(row => row._rebirthStat == stat) with
        {
            Description = $"the rebirth row of {stat}",
        };
}
