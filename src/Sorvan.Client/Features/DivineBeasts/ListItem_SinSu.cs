namespace Sorvan.Client;

/// <summary>A row of the beast list: the beast, its evolution level and its orb.</summary>
public sealed partial class ListItem_SinSu : View
{
    public int ID { get; set; }
    public int iEvolLev { get; set; }
    public int iOrbIndex { get; set; }

    protected override Node Build() => Kit.Layer();
}
