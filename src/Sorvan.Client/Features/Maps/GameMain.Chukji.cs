namespace Sorvan.Client;

// Saved teleport points, one inner list a page.
public sealed partial class GameMain
{
    public List<List<ChukjiData>> list_Chukji { get; set; } = [];
    public List<List<ChukjiData>> list_MunpaChukji { get; set; } = [];
}
