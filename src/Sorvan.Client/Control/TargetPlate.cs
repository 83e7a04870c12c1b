namespace Sorvan.Client;

/// <summary>The name of the selected target, at the top of the screen.</summary>
public sealed class TargetPlate : View
{
    private Node SelectedBG = null!;
    private Label SelectedName = null!;

    /// <summary>Names the target in its own colour; null hides the plate.</summary>
    public void Show(Clickable? target)
    {
        SelectedBG.Active = target is not null;
        SelectedName.Text = target?.GetName() ?? "";
        SelectedName.Color = target switch
        {
            FieldItem item => item.GetItemNameColor(),
            PC { PCHudCanvas: { } plate } => plate.Text_Name.Color,
            NPC npc => npc.GetNPCNameColor(),
            _ => Theme.Parchment,
        };
    }

    /// <summary>
    /// It lies at the back of the HUD, which builds its pieces in the order that they are first asked for: the menu that
    /// drops from the top right, and the map's panels, lie over it, and not it over them.
    /// </summary>
    protected override void OnCreated() => Node.SendToBack();

    protected override Node Build() =>
        Kit.Plate(
                Kit.Icon("Ornament", 20),
                Kit.Text(out SelectedName, Theme.Overlay).OneLine(),
                Kit.Icon("Ornament", 20)
            )
            .Gap(2 * Theme.Unit)
            .At(HudRegion.TargetName)
            .With(new StaysBelow(PanelsFoot))
            .Hidden()
            .Ref(out SelectedBG);

    /// <summary>
    /// The foot of the banners, the tickers and the panels that a map shows at the top of the screen (a cave's floor, a
    /// boss's health, a siege's score), which are of many heights: the plate keeps below whichever of them shows, rather
    /// than lying over its words.
    /// </summary>
    private static float PanelsFoot()
    {
        var panels = Windows.MainUIContainer.MapPanel;
        var foot = MathF.Min(Windows.ScheduleAndPushCon.LowerEdge, Windows.TickersFoot);
        for (var i = 0; i < panels.Children.Count; i++)
        {
            if (panels.Children[i] is { IsShown: true } panel)
                foot = MathF.Min(foot, panel.WorldBounds.Min.Y);
        }
        return foot;
    }
}
