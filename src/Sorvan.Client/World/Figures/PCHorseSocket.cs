namespace Sorvan.Client;

/// <summary>The mount, which shows only in the riding layers.</summary>
public sealed class PCHorseSocket : PCPartSocket
{
    public override void ActivateLayer(string layerName, bool fade)
    {
        base.ActivateLayer(layerName, fade);
        ShowInLayer(layerName is FigureGraphs.HorseStandLayer or FigureGraphs.HorseWalkLayer, fade);
    }
}
