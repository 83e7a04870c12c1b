namespace Sorvan.Client;

/// <summary>The kinds of action that wait in a character's queue.</summary>
public enum TaskType
{
    Move = 1,
    Push = 3,
    Attack = 8,
    Pull = 10,
    Rush = 11,
}

/// <summary>What a character is doing.</summary>
public enum MovementStep
{
    StandBy,
    Moving,
    Acting,
    Pushing,
    Pulling,
    Rushing,
}

/// <summary>
/// One action of a character: a walk or a slide to a tile, or an attack on it. It is a value, as a crowd queues
/// thousands a minute; the character keeps whether the one at the head of its queue has almost arrived.
/// </summary>
/// <param name="number">Tells it from the character's other tasks.</param>
public readonly struct CharacterTask(TaskType type, Cell destination, int number)
{
    public TaskType taskType => type;
    public Cell moveDest => destination;
    public Vector2 targetposition { get; } = Clickable.CelltoWorld(destination);
    public int Number => number;
}

/// <summary>A change of equipment that waits for the end of an attack.</summary>
/// <param name="bEquip">Put on, or take off.</param>
/// <param name="unique">The wearer's field id.</param>
/// <param name="index">The item's row.</param>
public sealed record EquipTask(bool bEquip, PCPartType part, uint unique, int index);
