/*
 * Chooses what to close by the step the tutorial overlay last held, grouping final steps that
 * leave the same windows open. Without an overlay the switch sees null and nothing is closed.
 */
using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    /// <summary>Shuts what the tutorial's last step left open, so that the reward is not shown over it.</summary>
    public void CloseTutorialWindows()
    {
        switch (Existing<TutorialUIContainer>()?.enum_Process)
        {
            case Equip3 or ArmorEquip9 or GetEightStoneItemUse3 or ItemUse3:
                InvenUIContainer.Close();
                FoldMenu();
                break;
            case StatUp4 or HorseEquip7:
                EquipStatUIContainer.CallUIAllOff();
                break;
            case Upgrade5:
                UpgradeUIContainer.ItemUpgradeUIContainer.ItemUpgradeTry.ButtonClick();
                InvenUIContainer.Close();
                break;
            case ItemSell3 or ItemBuy3:
                NpcShopUIContainer?.Close();
                break;
            case BuJeogCombine8:
                FoldMenu();
                break;
        }

        void FoldMenu()
        {
            // The check matters because several lessons can end with the menu already folded;
            // MenuClick is then not called at all.
            if (MainUIContainer.TopRightUI_InnerMain.Active)
                MenuClick();
        }
    }
}
