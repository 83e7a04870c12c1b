/*
 * Creates name plates under its content node and lends out glimmering markers, kept in one stack
 * per kind. GetEffObject hands over an idle marker or builds one; the borrower, such as NPCCanvas,
 * parents and activates it, and later gives it back through AddEffObject. It must come back under
 * the kind it was borrowed as, since nothing here checks.
 */
namespace Sorvan.Client;

/// <summary>The glimmers that an NPC's plate borrows.</summary>
public enum ENUM_EFF_TYPE
{
    QUEST_ON_TAIL,
    QUEST_ON,
    SHOP_ICON,
}

/// <summary>Holds the name plates over the field, and the markers that none of them is using.</summary>
public sealed class HudCanvasManager : View
{
    /// <summary>
    /// Each kind gets its stack up front, so lookups need no missing-key case.
    /// </summary>
    private readonly Dictionary<ENUM_EFF_TYPE, Stack<Node>> _Dic_EffPool = Enum.GetValues<ENUM_EFF_TYPE>()
        .ToDictionary(type => type, _ => new Stack<Node>());
    private Node _Rect_Parent = null!;

    /// <summary>Where the plates keep out of sight.</summary>
    public InterfaceCover Cover => Windows.Cover;

    public PCCanvas GetPCCanvas(bool shown) => NewPlate<PCCanvas>(shown);

    public NPCCanvas GetNPCCanvas(bool shown) => NewPlate<NPCCanvas>(shown);

    public ItemCanvas GetItemCanvas(bool shown) => NewPlate<ItemCanvas>(shown);

    public Node GetEffObject(ENUM_EFF_TYPE type) =>
        _Dic_EffPool[type].TryPop(out var idle) ? idle : CreateEffObject(type);

    public void AddEffObject(Node marker, ENUM_EFF_TYPE type)
    {
        marker.Active = false;
        // Moved off the plate that borrowed it, so that it no longer depends on that plate's node.
        marker.SetParent(_Rect_Parent);
        _Dic_EffPool[type].Push(marker);
    }

    protected override Node Build() => Kit.Layer(new Node("Markers").Ref(out _Rect_Parent));

    private T NewPlate<T>(bool shown)
        where T : NamePlate, new() => new Node(typeof(T).Name, Content) { Active = shown }.Add<T>();

    private static Node CreateEffObject(ENUM_EFF_TYPE type) =>
        type switch
        {
            ENUM_EFF_TYPE.QUEST_ON_TAIL => Glimmer("Plate_Sparks", size: 96, seconds: 6, turn: -360),
            ENUM_EFF_TYPE.QUEST_ON => Glimmer("Plate_Halo", size: 104, seconds: 1.6f, turn: 0),
            _ => Glimmer("Plate_Halo", size: 76, seconds: 3, turn: 0),
        };

    private static Node Glimmer(string sprite, float size, float seconds, float turn)
    {
        var node = Kit.Icon(sprite, size).Ref(out Image image);
        image.Blend = Blend.Additive;
        // Both tracks loop without a jump: alpha ends at the 0.35 it began with, and a turn is
        // either 0 or a full circle. The sparks, at 6 seconds, are brightest at 3.
        var clip = new PropertyClip(seconds, loops: true)
            .Drive(alpha => image.Alpha = alpha, (0, 0.35f), (seconds / 2, 0.9f), (seconds, 0.35f))
            .Drive(degrees => node.Rotation = degrees, Ease.Linear, (0, 0), (seconds, turn));
        return node.With(new Animator(new AnimationGraph(new AnimationState("Glimmer", clip))));
    }
}
