namespace Sorvan.Client;

/// <summary>A cell of the draw board.</summary>
[NotBuilt]
public sealed partial class ListItem_Event_Draw : UnbuiltView
{
    public void SetEff() { }
}
