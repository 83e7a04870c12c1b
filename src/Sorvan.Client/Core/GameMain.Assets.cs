/*
 * Reads the scene loader from the stage on each access, but holds the asset caches for the hub's
 * own lifetime.
 */
namespace Sorvan.Client;

// The scene loader and the asset caches.
public sealed partial class GameMain
{
    public SceneProcess sceneProcess => Stage.Get<SceneProcess>();

    /// <summary>
    /// A component needs a node, so the first read creates one.
    /// </summary>
    public ItemManage itemManage => field ??= AddManager<ItemManage>(nameof(itemManage));
    public MapManage mapManage { get; } = new();
    public NPCManage npcManage { get; } = new();
    public PetManage petManage { get; } = new();
    public PrefabManage prefabManage { get; } = new();
}
