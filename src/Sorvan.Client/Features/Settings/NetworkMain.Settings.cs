/*
 * Sends the packed settings or a coupon code through Request, each under its own UILock.
 */
namespace Sorvan.Client;

// Requests of the settings windows.
public sealed partial class NetworkMain
{
    public void SaveSetting() => Request(new CP_Setting { dwSettings = Hub.uSettings }, UILock.SaveSetting);

    public void Coupon(string coupon) => Request(new CP_Coupon { strCoupon = coupon, iType = 1 }, UILock.Coupon);
}
