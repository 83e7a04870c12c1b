namespace Sorvan.Client;

/// <summary>Switches the main camera's finishing effects.</summary>
public sealed class PostProcessManager
{
    public void SetPostProcessAcitve(bool bActive) => Hub.basicCameraFollow._Camera.PostProcessing = bActive;
}
