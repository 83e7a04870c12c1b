namespace Sorvan.Client;

/// <summary>The trunk and arms. It carries the face, which no item replaces and which must show even without hair.</summary>
public sealed class PCChestSocket : PCPartSocket
{
    private readonly ShadowEffect _faceShadow = new() { bPC = true };

    /// <summary>The chest's picture that the face was last matched to.</summary>
    private Sprite? _matched;
    private Atlas? _faces;

    /// <summary>The colour last given to the face, which only this sets: kept, it spares a look at the face.</summary>
    private Color _faceColor = Color.White;

    public SpriteRenderer Face { get; } = new();

    public PCSex Sex
    {
        get;
        set => (field, _faces, _matched) = (value, null, null);
    }

    protected override string AttackState(string parameter) => OwnStateOf(parameter);

    protected override void ShowOutlines(bool shown)
    {
        base.ShowOutlines(shown);
        ShowOutline(_faceShadow, shown);
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        Face.Material = matOriginal;
        new Node("Face", Node) { Layer = Node.Layer }
            .With(Face)
            .With(_faceShadow);
    }

    // The pictures of every part are named for their pose, so the face needs no animator of its own.
    protected override void OnLateFrame()
    {
        // A colour set, even to itself, makes the renderer check its listing; most frames it has not changed.
        var color = spriteRenderer.Color;
        if (_faceColor != color)
            Face.Color = _faceColor = color;
        if (ReferenceEquals(_matched, spriteRenderer.Sprite))
            return;
        _matched = spriteRenderer.Sprite;
        _faces ??= DataHolder.Instance().AssetBundle_PCParts?.Atlas($"Face_{Sex}");
        Face.Sprite = _matched is null ? null : _faces?.Sprite(_matched.Name);
    }
}
