/*
 * Shows the character's name, id and version, and offers coupon entry, resource loading and the
 * ways out. Build makes the controls, and Open fills them, so Open has to run at each showing to
 * bring the texts up to date, empty the coupon field and set the load button. Typed coupons pass
 * through CouponStringCheck, which drops the dashes before ClickCoupon measures the length.
 */
namespace Sorvan.Client;

/// <summary>The settings window's last tab: who is playing, coupons, and the ways out.</summary>
public sealed class SettingInfoPage : View
{
    /// <summary>Added to a character's unique to make the id that players quote.</summary>
    private const uint PlayerIdOffset = 177564;

    /// <summary>
    /// A lower bound: shorter input is refused here with a message, and anything from 16 characters
    /// up is sent to the server.
    /// </summary>
    private const int CouponLength = 16;
    private const float ButtonWidth = ListItem_Setting.ControlWidth / 2;

    private Label Text_PlayerID = null!;
    private Label Text_CharName = null!;
    private Label Text_Version = null!;
    private InputField CouponInput = null!;
    private Button Button_Type1_Resources = null!;

    public void Open()
    {
        // A charUnique of 1000 is shown as 178564, so an id quoted by a player needs the offset
        // taken off again.
        Text_PlayerID.Text = $"{Hub.charUnique + PlayerIdOffset}";
        Text_CharName.Text = Hub.myPC.GetName();
        Text_Version.Text = Hub.sceneProcess.GetVersionString();
        CouponInput.Text = "";
        // Loading is offered only while the item data is not yet complete.
        Button_Type1_Resources.Interactable = !Hub.itemManage.bAllSet;
    }

    protected override Node Build()
    {
        var page = Kit.Column(
            Kit.Well(
                Kit.Property("UI.SETTING.INFO.NAME", out Text_CharName),
                Kit.Property("UI.SETTING.INFO.ID", out Text_PlayerID),
                Kit.Property("UI.SETTING.INFO.VERSION", out Text_Version)
            ),
            ListItem_Setting.Row(
                "UI.SETTING.COUPON",
                Kit.Field(out CouponInput, "UI.SETTING.COUPON.PLACEHOLDER").Width(ListItem_Setting.ControlWidth),
                Kit.Button("UI.SETTING.COUPON.REDEEM", ClickCoupon, ButtonKind.Primary).Width(ButtonWidth)
            ),
            ListItem_Setting.Row(SettingOptions.Push),
            ListItem_Setting.Row(
                "UI.SETTING.RESOURCES",
                Kit.Button(out Button_Type1_Resources, "UI.SETTING.RESOURCES.LOAD", ClickResourcesLoad)
                    .Width(ButtonWidth)
            ),
            ListItem_Setting.Row("UI.SETTING.CAFE", Kit.Button("UI.SETTING.CAFE.OPEN", ClickCafe).Width(ButtonWidth)),
            Kit.Spacer(),
            Kit.Actions(
                Kit.Button("UI.SETTING.CHANGE_CHARACTER", () => Windows.ChangeCharacter()),
                Kit.Button("UI.SETTING.LOGOUT", () => Windows.Logout(), ButtonKind.Danger)
            )
        );
        // Comes after the column is built, because Kit.Field fills CouponInput through its out
        // parameter; before that the field is null.
        CouponInput.Changed += CouponStringCheck;
        return page;
    }

    private static void ClickCafe() => SystemBrowser.Open(DEFINE_URL.instance.cafe_url_main);

    private void ClickResourcesLoad()
    {
        Hub.itemManage.SetAllDataInfo();
        // Switched off at once, so that a second click cannot ask again. The next Open decides
        // afresh from bAllSet.
        Button_Type1_Resources.Interactable = false;
    }

    /// <summary>Coupons are printed in groups, whose dashes are no part of the code.</summary>
    private void CouponStringCheck(string typed) => CouponInput.SetSilently(typed.Replace("-", ""));

    private void ClickCoupon()
    {
        // The text has lost its dashes by now, so four groups of four count as 16, not 19.
        if (CouponInput.Text.Length >= CouponLength)
            Network.Coupon(CouponInput.Text);
        else
            Tell(Localized("UI.SETTING.CONFIRM.NOT_CORRECT_COUPON_NUMBER"));
    }
}
