/*
 * Takes a request to switch screen effects and changes nothing.
 */
namespace Sorvan.Client;

/// <summary>Screen effects.</summary>
[NotBuilt]
public sealed class PostProcessManager : Component
{
    public void SetPostProcessAcitve(bool active) { }
}
