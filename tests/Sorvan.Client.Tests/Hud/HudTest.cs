/*
 * Gives each test a fresh, empty set of player settings and small helpers that write map and PK
 * state straight into the hub, without refreshing the HUD.
 */
namespace Sorvan.Client.Tests;

/// <summary>The play screen, with short names for the HUD's parts.</summary>
public abstract class HudTest : PlayScreenTest
{
    protected HudTest() => Hub.uSettings = new uint[7];

    protected static MainUIContainer Hud => PlayUI.MainUIContainer;
    protected static BadgeManager Badges => PlayUI.BadgeManager;

    protected static void EnterMap(enum_MapType type, int index = 9)
    {
        Hub.mapManage.mapInfoDic[index] = new MapInfo { MapType = type };
        Hub.MyMapIndex = index;
    }

    protected static void SwitchPkModeOn() => Hub.uSettings[2] = 1 << 28;

    /// <summary>
    /// The whole toast list is compared, so a null key demands none.
    /// </summary>
    protected void AssertToast(string? key) => Assert.Equal(key is null ? [] : [Localized(key)], Toasts);
}
