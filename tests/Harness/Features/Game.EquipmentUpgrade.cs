namespace Sorvan.Harness;

// The smith's upgrades of equipment.
public sealed partial class Game
{
    public ItemEquipmentUpgradeInfoUIContainer Smithing =>
        Hub.PlayUIManager.ItemEquipmentUpgradeInfoUIContainer ?? throw Failure("The upgrade window is not open.");

    public EquipmentUpgradeMakeUIContainer MakePanel => Smithing.EquipmentUpgradeMakeUIContainer;

    public ItemEquipmentUpgradeTry UpgradeAttempt => Smithing.EquipmentUpgradeTry;

    /// <summary>Whether the main menu's entry of the upgrades shows its red dot.</summary>
    public bool UpgradeIsBadged => Hub.PlayUIManager.BadgeManager[MenuIcon.Upgrade].Active;

    /// <summary>Taps the recipe of the list that makes this item.</summary>
    public Game TapRecipe(int made) =>
        Tap(
                Target.Of<ListItem_EquipmentUpgradeList>(row =>
                    row.Role == EquipmentUpgradeRowRole.Recipe && row.iItemIndex == made
                ) with
                {
                    Description = $"the recipe of {made}",
                }
            )
            .Frames(2);

    /// <summary>Opens the picker of the main piece (0), the second piece (1) or the first material (2).</summary>
    public Game OpenPicker(int slot) =>
        Tap(
                slot switch
                {
                    0 => MakePanel.ListItem_MainItem.Button_Select,
                    1 => MakePanel.ListItem_SubItem.Button_Select,
                    _ => MakePanel.ListItem_MatterItem[0].Button_Select,
                }
            )
            .Frames(2);

    /// <summary>Taps a candidate of the picker that can be chosen.</summary>
    public Game TapCandidate(int item) =>
        Tap(
                Target.Of<ListItem_EquipmentUpgradeList>(row =>
                    row.Role == EquipmentUpgradeRowRole.Candidate
                    && row.iItemIndex == item
                    && !row.ItemActiveCheck.Active
                ) with
                {
                    Description = $"the candidate {item}",
                }
            )
            .Frames(2);

    /// <summary>Waits until the attempt scene has revealed its result and offers to confirm it.</summary>
    public Game WaitForUpgradeOutcome() =>
        WaitUntil(() => UpgradeAttempt.Image_ResultBg.IsShown && UpgradeAttempt.Button_Confirm.IsShown);

    /// <summary>The results of the next upgrades on the server: 0 a success, 27 a failure.</summary>
    public Game FatesOfUpgrading(params int[] fates) =>
        OnServer(player =>
        {
            foreach (var fate in fates)
                player.World.EquipmentUpgradeFates.Enqueue(fate);
        });
}
