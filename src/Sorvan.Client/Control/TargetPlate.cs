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
}
