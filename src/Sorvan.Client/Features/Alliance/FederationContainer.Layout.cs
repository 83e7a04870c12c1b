/*
 * Builds the alliance window: a tab bar, five pages sharing one area, and two popups beside the
 * full screen. Pages and popups all start inactive, and ClickMainTab opens the page that belongs
 * to a tab. The views arrive in local variables first and are copied to the properties by the Also
 * callbacks, so the properties are null until Build has run.
 */
namespace Sorvan.Client;

public sealed partial class FederationContainer
{
    /// <summary>
    /// Indexed by the values of enum_Federation_Main_Tab, so the buttons must be listed in Build in
    /// the enum's order.
    /// </summary>
    private TabBar _Tabs = null!;

    public FederationInfoCon _FederationInfoCon { get; private set; } = null!;

    public FederationListCon _FederationListCon { get; private set; } = null!;

    public FederationEffectCon _FederationEffectCon { get; private set; } = null!;

    public FederationManageCon _FederationManageCon { get; private set; } = null!;

    public FederationFoundationCon _FederationFoundationCon { get; private set; } = null!;

    /// <summary>
    /// Belongs to the window rather than to a page, so rows elsewhere, such as those of the
    /// diplomacy search, can open it. Changing tabs leaves it open; closing the window closes it.
    /// </summary>
    public FederationBelongMunpaCon _FederationBelongMunpaCon { get; private set; } = null!;

    public FederationMunpaMemberCon _FederationMunpaMemberCon { get; private set; } = null!;

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Layer(
                Kit.FullScreen(
                    "UI.FEDERATION.TITLE",
                    Close,
                    Kit.Tabs(
                        out _Tabs,
                        ("UI.FEDERATION.TAB.INFO", () => ClickMainTab((int)enum_Federation_Main_Tab.INFO)),
                        ("UI.FEDERATION.TAB.LIST", () => ClickMainTab((int)enum_Federation_Main_Tab.LIST)),
                        ("UI.FEDERATION.TAB.EFFECT", () => ClickMainTab((int)enum_Federation_Main_Tab.EFFECT)),
                        ("UI.FEDERATION.TAB.MANAGE", () => ClickMainTab((int)enum_Federation_Main_Tab.MANAGE)),
                        ("UI.FEDERATION.TAB.FOUNDATION", () => ClickMainTab((int)enum_Federation_Main_Tab.Foundation))
                    ),
                    new Node("Pages")
                        .With(
                            Kit.View(out FederationInfoCon info, active: false).Stretch(),
                            Kit.View(out FederationListCon list, active: false).Stretch(),
                            Kit.View(out FederationEffectCon effects, active: false).Stretch(),
                            Kit.View(out FederationManageCon manage, active: false).Stretch(),
                            Kit.View(out FederationFoundationCon foundation, active: false).Stretch()
                        )
                        .Also(_ =>
                        {
                            (_FederationInfoCon, _FederationListCon, _FederationEffectCon) = (info, list, effects);
                            (_FederationManageCon, _FederationFoundationCon) = (manage, foundation);
                        })
                        .Grow()
                ),
                Kit.View(out FederationBelongMunpaCon guilds, active: false),
                Kit.View(out FederationMunpaMemberCon members, active: false)
            )
            .Also(_ =>
            {
                (_FederationBelongMunpaCon, _FederationMunpaMemberCon) = (guilds, members);
                // The info tab's badge mirrors the red dot kept in the hub, which Open and Close
                // set from the rank reward's dot.
                _Tabs[(int)enum_Federation_Main_Tab.INFO].Badge.Follows(_Image_Badge_Federation_InfoTab);
                // -1 is neither the member nor the non-member set, so all five tabs start hidden
                // with none selected until a later call passes 1 or 0.
                SetMainTabActive(-1);
            });
    }
}
