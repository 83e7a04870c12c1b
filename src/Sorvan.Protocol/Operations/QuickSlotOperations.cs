namespace Sorvan.Protocol;

/// <summary>What a quick slot holds, and what <see cref="CP_QuickSlot"/> asks it to hold.</summary>
public enum QuickSlotKind
{
    Empty,
    Item,
    Skill,

    /// <summary>Its item has run out, and it waits for another of that index. As a request: here is one.</summary>
    Waiting,
}

/// <summary>The <c>iType</c> of <see cref="CP_QuickSlot_Auto"/> and of its reply.</summary>
public static class AutoUse
{
    public const int Off = 0;
    public const int On = 1;

    /// <summary>Only in a reply: every slot of the page in force is switched off.</summary>
    public const int AllOff = 100;
}
