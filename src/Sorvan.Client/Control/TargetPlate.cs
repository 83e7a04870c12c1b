namespace Sorvan.Client;

/// <summary>The name of the selected target, at the top of the screen.</summary>
public sealed class TargetPlate : View
{
    /// <summary>The room left between a map's panel and the plate beneath it, in canvas units.</summary>
    private const float BelowPanel = Theme.Unit;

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
            .Hidden()
            .Ref(out SelectedBG);

    /// <summary>
    /// The banners and the panels that a map shows at the top of the screen (a cave's floor, a boss's health, a siege's
    /// score) are of many heights, so the plate keeps below whichever of them shows, rather than lying over its words.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (!SelectedBG.IsShown || SelectedBG.Rect.Height <= 0)
            return;

        var panels = Windows.MainUIContainer.MapPanel;
        var bottom = Windows.ScheduleAndPushCon.LowerEdge;
        for (var i = 0; i < panels.Children.Count; i++)
        {
            if (panels.Children[i] is { IsShown: true } panel)
                bottom = MathF.Min(bottom, panel.WorldBounds.Min.Y);
        }

        var box = SelectedBG.WorldBounds;
        var unitsPerLocal = box.Height / SelectedBG.Rect.Height;
        var ownTop = box.Max.Y + (HudRegion.TargetName.Y - SelectedBG.Y) * unitsPerLocal;
        var top = MathF.Min(ownTop, bottom - BelowPanel);
        var y = MathF.Round(HudRegion.TargetName.Y - (ownTop - top) / unitsPerLocal);
        if (SelectedBG.Y != y)
            SelectedBG.Y = y;
    }
}
