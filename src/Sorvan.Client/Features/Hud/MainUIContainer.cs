namespace Sorvan.Client;

/// <summary>The heads-up display.</summary>
[NotBuilt]
public sealed class MainUIContainer : UnbuiltView
{
    public bool bIsPickingUp { get; set; }

    public Image Image_Pk_Cool { get; } = new() { Fill = 0 };

    public Image Image_Horse_Cool { get; } = new() { Fill = 0 };

    public void SetSoul() { }

    public void SetSoulFireBtn() { }

    public void SlotChangeButtonUpdate() { }
}
