namespace Sorvan.Client;

/// <summary>The buff bar.</summary>
[NotBuilt]
public sealed class BuffInfoManager : UnbuiltView
{
    public void SetEffectIcon(int icon, bool on) { }

    public void SetHide() { }
}
