namespace Sorvan.Client;

/// <summary>Spins its node, in degrees a second. A turn about x or y shows as the flat picture narrowing, like a coin's.</summary>
public sealed class Rotation(float RotX = 0, float RotY = 0, float RotZ = 0) : Component
{
    private Vector2 _fullScale;
    private Vector2 _turned;

    protected override void OnFirstFrame() => _fullScale = Node.Scale;

    protected override void OnFrame()
    {
        Node.Rotation = (Node.Rotation + RotZ * Time.Delta) % 360;
        _turned += Vector2.DegreesToRadians(new Vector2(RotY, RotX)) * Time.Delta;
        if (_turned != Vector2.Zero)
            Node.Scale = _fullScale * Vector2.Cos(_turned);
    }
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
