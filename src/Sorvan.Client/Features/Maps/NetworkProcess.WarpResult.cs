namespace Sorvan.Client;

// The answer to a warp that was asked for on a map window.
public sealed partial class NetworkProcess
{
    public void UIWarpResult(int iResult)
    {
        const int heldFast = 4;
        const int isVillain = 5;

        switch (iResult)
        {
            case 0:
                Windows.MainUIContainer.ReleaseAllToggle();
                Windows.WorldMpaUIContainer.WarpResult();
                break;
            case heldFast:
                Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
                break;
            case isVillain:
                Toast("SYSTEM.MESSAGE.CANT_USE_BY.VILLAIN_STATE");
                break;
        }
    }
}
