namespace Sorvan.Client;

/// <summary>A tab of the acupuncture window, for one body part.</summary>
public sealed class AcupunctureMainTab : View
{
    private Node _TabCheckMark = null!;
    private Label _Text_Tab = null!;

    public int _i32TabIndex { get; private set; }
    public bool IsChecked => _TabCheckMark.Active;

    /// <summary>Only the body part counts: the tab shows it, and stands for it.</summary>
    public void InitTab(int i32Index, int i32TabIndex)
    {
        EnsureBuilt();
        SetCheckMark(false);
        _i32TabIndex = i32Index;
        _Text_Tab.Text = Localized($"Text_Acupoint_Tab_Name_{i32Index + 1}");
    }

    public void SetCheckMark(bool bActive)
    {
        EnsureBuilt();
        _TabCheckMark.Active = bActive;
    }

    public void ClickMainTab() => Windows.AcupunctureUIContainer?.ClickMainTab(_i32TabIndex);

    protected override Node Build() =>
        Kit.Button(
                ClickMainTab,
                ButtonKind.Plain,
                Kit.Text(out _Text_Tab, Theme.Strong).OneLine().Centered(),
                Kit.Selection(out _TabCheckMark)
            )
            .Size(200, Theme.ControlHeight);
}

/// <summary>
/// The picture of one body part with a marker for each of its points. The markers stand on the picture's spots in the
/// order of the points in the table.
/// </summary>
public sealed class AcupunctureBody : View
{
    public const float Width = 480;
    public const float Height = 600;

    /// <summary>Where the markers stand on each body part's picture, from its top left, as shares of its size.</summary>
    private static readonly Vector2[][] Spots =
    [
        [new(0.5f, 0.22f), new(0.37f, 0.48f), new(0.63f, 0.48f), new(0.5f, 0.7f), new(0.3f, 0.34f), new(0.7f, 0.34f)],
        [new(0.5f, 0.24f), new(0.38f, 0.44f), new(0.62f, 0.44f), new(0.5f, 0.62f), new(0.4f, 0.8f), new(0.6f, 0.8f)],
        [
            new(0.24f, 0.22f),
            new(0.26f, 0.56f),
            new(0.65f, 0.22f),
            new(0.65f, 0.56f),
            new(0.66f, 0.86f),
            new(0.24f, 0.8f),
        ],
    ];

    private Node _picture = null!;

    public int BodyPart { get; private set; }
    public List<AcupunctureSlot> _Arr_AcupunctureSlot { get; } = [];

    public static Sprite? PictureOf(int bodyPart) =>
        Windows.GetSprite($"Acupoint_Body_{bodyPart}", AtlasType.PictureUIAtlas);

    /// <summary>Draws the body part's picture and puts a marker on it for each of its points.</summary>
    public void SetBodyPart(int bodyPart)
    {
        EnsureBuilt();
        BodyPart = bodyPart;
        _picture.Get<Image>().Sprite = PictureOf(bodyPart);
        var spots = Spots[Math.Clamp(bodyPart, 0, Spots.Length - 1)];
        var k = 0;
        foreach (var row in Tables.Get<TextData_Acupoint>().m_dicTextData_Acupoint.Values)
        {
            if (row.iBodyPart != bodyPart)
                continue;
            if (k == spots.Length)
                break;
            var slot = View.Create<AcupunctureSlot>(_picture);
            slot.Node.AnchorMin = slot.Node.AnchorMax = new Vector2(spots[k].X, 1 - spots[k].Y);
            slot.Node.Position = Vector2.Zero;
            slot.SetPoint(row.iIndex);
            _Arr_AcupunctureSlot.Add(slot);
            k++;
        }
    }

    public void OpenSlots()
    {
        foreach (var slot in _Arr_AcupunctureSlot)
            slot.UpdateSlot();
    }

    public void CloseSlots()
    {
        foreach (var slot in _Arr_AcupunctureSlot)
            slot.Close();
    }

    public AcupunctureSlot? FindSlot(int i32Index) =>
        _Arr_AcupunctureSlot.FirstOrDefault(slot => slot._i32SlotIndex == i32Index);

    protected override Node Build() => Kit.Picture(out _).Size(Width, Height).Ref(out _picture);
}

/// <summary>The marker of one point on a body part: lit while the point is registered, fading in as it lights.</summary>
public sealed class AcupunctureSlot : View
{
    public const float Size = 64;

    private Image _Activation = null!;
    private Node _Particle_SlotUpgrade = null!;
    private Routine? _fade;

    public int _i32SlotIndex { get; private set; }
    public float _fFadeInSpeed { get; set; } = 10;
    public Image Activation => _Activation;
    public bool IsFading => _fade is not null;

    public void SetPoint(int index) => _i32SlotIndex = index;

    public void Open() => UpdateSlot();

    public void Close()
    {
        _fade?.Stop();
        _fade = null;
    }

    /// <summary>A registered point's marker lights, fading in while it is on screen; any other goes dark.</summary>
    public void UpdateSlot()
    {
        EnsureBuilt();
        _Particle_SlotUpgrade.Active = false;
        if (!Hub._dic_AcupunctureData.ContainsKey(_i32SlotIndex))
        {
            _Activation.SetActive(false);
            return;
        }

        _Activation.SetActive(true);
        if (!Node.IsShown)
            return;
        Close();
        _fade = Run(FadeIn());
    }

    public void ClickAcupunctureSlot() => Windows.AcupunctureUIContainer?.ClickInnerButton(_i32SlotIndex, this);

    private IEnumerable<Wait> FadeIn()
    {
        _Particle_SlotUpgrade.Active = true;
        _Activation.Color = _Activation.Color.WithAlpha(0);
        while (_Activation.Color.A < 1)
        {
            _Activation.Color = _Activation.Color.WithAlpha(MathF.Min(1, _Activation.Color.A + _fFadeInSpeed / 255f));
            yield return Wait.Frame;
        }
        _fade = null;
        _Particle_SlotUpgrade.Active = false;
        Windows.AcupunctureUIContainer?.RegistSlot(_i32SlotIndex, this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Acupoint_Marker").Stretch(),
                Kit.Picture("Acupoint_Lit").Stretch().Hidden().Ref(out _Activation),
                Kit.Picture("Glow").Size(Size * 2).Hidden().Ref(out _Particle_SlotUpgrade)
            )
            .Size(Size)
            .OnClick(ClickAcupunctureSlot);
}
