/*
 * Gives the rest of the class the map's grid and a post-processing manager, added on first access
 * and then kept.
 */
namespace Sorvan.Client;

public sealed partial class GameMain
{
    [NotBuilt]
    public GlobalGrid globalGrid { get; set; } = null!;

    [NotBuilt]
    public PostProcessManager PostProcessManager =>
        field ??= AddManager<PostProcessManager>(nameof(PostProcessManager));

    [NotBuilt]
    public void SetTileMap() { }

    [NotBuilt]
    public void SetLightShader() { }
}
