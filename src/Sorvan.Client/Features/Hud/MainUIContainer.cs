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

    public enum_UIMode UIMode { get; set; }

    public Node TopUI_SaveMode { get; } = new();

    public Node BotUI_SaveMode { get; } = new();

    public Node BotUI { get; } = new();

    public Node TopRightUI_InnerMain { get; } = new();

    public void SetMainUIOn() { }

    public void SetMainUIOff() { }

    public void ClickButtonUIMode() { }

    public void ShowAutoOff() { }

    public void SetTopUI(Node objParent, bool bMileage) { }

    public void SetTopQuickMenuCon(PC? target) { }
}
