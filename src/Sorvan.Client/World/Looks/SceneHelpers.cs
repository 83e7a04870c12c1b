namespace Sorvan.Client;

/// <summary>Spins its node.</summary>
/// <param name="RotZ">Degrees a second, anticlockwise.</param>
public sealed class Rotation(float RotZ) : Component
{
    protected override void OnFrame() => Node.Rotation = (Node.Rotation + RotZ * Time.Delta) % 360;
}

/// <summary>Gives the renderer on its node a sorting layer, by name, and an order.</summary>
public sealed class SetSortLayer(string layerName = "default", int layerOrder = 0) : Component
{
    protected override void OnFirstFrame()
    {
        var renderer = Node.Get<Renderer>();
        (renderer.SortingLayer, renderer.Order) = (Enum.Parse<SortingLayer>(layerName, ignoreCase: true), layerOrder);
    }
}

/// <summary>Lifts an effect in the interface above, or sinks it below, the rest of its canvas.</summary>
public sealed class AdjustLayerOrder(int targetOrder) : Component
{
    protected override void OnFirstFrame()
    {
        if (Node.FindAbove<Canvas>() is { } canvas)
            Node.Add(new Canvas { Order = canvas.Order + targetOrder });
        else
            Debug.LogError("can't find canvas in parent");
    }
}

/// <summary>Sets the login backdrop's sound to the player's music volume.</summary>
public sealed class LoginBGEffects(AudioSource? LoginBGSound) : Component
{
    protected override void OnFirstFrame() => LoginBGSound?.Volume = Hub.GetVolume(Setting_Environment.SOUND_BGM);
}
