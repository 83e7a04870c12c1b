namespace Sorvan.Client;

/// <summary>An item lying on the ground. One that has just been dropped first flies to its tile.</summary>
public sealed class FieldItem : Clickable
{
    /// <summary>World units across its picture.</summary>
    private const float PictureSize = 0.42f;

    /// <summary>It is thrown from this height, and rises as far again.</summary>
    private const float ThrowHeight = 0.5f;
    private const float RiseTime = 0.18f;
    private const float Gravity = 2 * ThrowHeight / (RiseTime * RiseTime);
    private const float UpwardSpeed = Gravity * RiseTime;
    private const float FlightRate = 2;

    private static readonly Vector2 Middle = new(0, 0.15f);

    private readonly SpriteRenderer spriteRenderer = new() { Material = new Material() };
    private readonly ShadowEffect _outline = new() { bItem = true, bShadow = false };
    private ItemCanvas? _plate;
    private Routine? dropRoutine;

    public int itemIndex { get; set; }

    /// <summary>The point that the label follows.</summary>
    public Node HudCanvasTr { get; } = new(nameof(HudCanvasTr)) { Y = Middle.Y + PictureSize / 2 };

    /// <summary>Made on first use, and kept for the object's life.</summary>
    public ItemCanvas _ItemCanvas => _plate ??= Windows._HudCanvasManager.GetItemCanvas(IsShown);

    private _TextData_ItemInfo? Row => Tables.Items.Find(itemIndex);

    private bool IsThePlayersToTake =>
        ownerUnique == 0
        || ownerUnique == Hub.myPC.unique
        || (Hub.CheckPartyFieldUnique(ownerUnique) && Windows.PartyTabUIContainer.ShareMethod_Auto == 1);

    /// <summary>What the pool makes a new one from.</summary>
    public static Node Template() => new Node().With(new FieldItem());

    /// <summary>Lays it on a tile, as yet without its name.</summary>
    public void Init(int x, int y, uint _fieldUnique, CharacterType type, int index)
    {
        Init(x, y, _fieldUnique, type, DeadOrAlive.ALIVE, 0, ClearEffect: false);
        itemIndex = index;
        dropRoutine?.Stop();
        Node.Scale = Vector2.One;
        ShowPicture(Row is { } row ? Windows.GetSprite(row.strItem_Sprite) : null);
        _ItemCanvas.Text_Name.Text = "";
        _ItemCanvas.SetTargetTr(HudCanvasTr);
    }

    public void ShowName() =>
        (_ItemCanvas.Text_Name.Text, _ItemCanvas.Text_Name.Color) = (GetName(), GetItemNameColor());

    /// <summary>Throws it to its tile from the one where its bearer fell.</summary>
    public void DoDropEffect(Cell startpos) => Restart(ref dropRoutine, DropProcess(startpos));

    public override string GetName() => Row?.strItem_Name ?? "";

    public Color GetItemNameColor()
    {
        if (Row is { } row)
            return Tables.Items.GetItemColor(row.iItem_ItemRank);
        Debug.Log("Fielditem의 itemIndex 오류");
        return Color.White;
    }

    public override void SetShader(Shading sh) => spriteRenderer.Material!.Shading = sh;

    public override void ShowOutLine() => _outline.ShowOutLine();

    public override void HideOutLine() => _outline.HideOutLine();

    public override void Release() => spriteRenderer.Sprite = null;

    protected override void OnAttached()
    {
        Node.Layer = FieldLayer.FieldItem;
        Node.Add(new BoxCollider { Offset = Middle, Size = new Vector2(0.6f, 0.5f) });
        Node.With(HudCanvasTr, new Node("Picture").With(new SortingGroup()).With(spriteRenderer).With(_outline));
    }

    protected override void OnShown() => _plate?.SetActive(true);

    protected override void OnHidden()
    {
        _plate?.SetActive(false);
        Release();
    }

    protected override void OnDestroyed() => _plate?.Node.Destroy();

    /// <summary>When it comes down to a height so far above its start. It cannot land higher than it flies.</summary>
    private static float FlightTime(float climb) =>
        (UpwardSpeed + MathF.Sqrt(MathF.Max(0, UpwardSpeed * UpwardSpeed - 2 * Gravity * climb))) / Gravity;

    /// <summary>Icons come in any size and with any pivot; on the ground they are all alike.</summary>
    private void ShowPicture(Sprite? sprite)
    {
        (spriteRenderer.Sprite, spriteRenderer.Color) = (sprite, Color.White);
        if (sprite is null)
            return;

        var size = sprite.Size / sprite.PixelsPerUnit;
        var scale = PictureSize / MathF.Max(size.X, size.Y);
        spriteRenderer.Node.Scale = new Vector2(scale);
        spriteRenderer.Node.Position = Middle + (sprite.Pivot - new Vector2(0.5f)) * size * scale;
    }

    private IEnumerable<Wait> DropProcess(Cell startpos)
    {
        spriteRenderer.Alpha = 0;
        yield return Wait.Seconds(DEFINE.DropProcessDelay);
        ShowName();
        (spriteRenderer.Color, deadOrAlive) = (Color.White, DeadOrAlive.ALIVE);

        var start = CelltoWorld(startpos) + new Vector2(0, ThrowHeight);
        var way = CelltoWorld(finaltilexy) - start;
        var flight = FlightTime(way.Y);
        for (var t = 0f; t <= flight; )
        {
            t += FlightRate * Time.Delta;
            var shown = MathF.Min(t, flight);
            Node.WorldPosition = start + new Vector2(way.X / flight, UpwardSpeed - Gravity * shown / 2) * shown;
            Node.Scale = new Vector2((1 + shown / flight) / 2);
            yield return Wait.Frame;
        }
        InitPosition(finaltilexy);
        Node.Scale = Vector2.One;
        NudgeAutoPlay();
    }

    /// <summary>Restarts the hunt, so that its next search sees this item.</summary>
    private void NudgeAutoPlay()
    {
        var hunt = Hub.autoPlay;
        if (!hunt.autoPlaytoggle || !hunt.pickUpItem || !IsThePlayersToTake)
            return;
        if (Windows.MainUIContainer.PickUpButtonStatus() || Windows.MainUIContainer.bIsPickingUp)
            return;

        hunt.StopAutoPlay();
        hunt.StartAutoPlay();
    }
}
