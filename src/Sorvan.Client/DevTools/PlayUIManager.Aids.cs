namespace Sorvan.Client;

// What the developer's panel does.
public sealed partial class PlayUIManager
{
    private const float NearZoom = 4.5f;
    private const float FarZoom = 10;

    public TestUIContainer TestUIContainer => Fixed<TestUIContainer>(UILayer.Hud);

    public Label Text_DestPos => TestUIContainer.Text_DestPos;
    public Label Text_Ping => TestUIContainer.Text_Ping;

    /// <summary>The next tap on the map asks the server about that tile instead of walking there.</summary>
    public bool bTileCheckState
    {
        get;
        private set
        {
            field = value;
            TestUIContainer.ShowTileCheck(value);
        }
    }

    public void Zoom()
    {
        if (Camera.Main is { } camera)
            camera.HalfHeight = camera.HalfHeight + NearZoom <= FarZoom ? FarZoom : NearZoom;
    }

    public void CheckTile() => bTileCheckState = true;

    public void CheckTileBtnReset() => bTileCheckState = false;
}
