namespace Sorvan.Client;

/// <summary>The merchant, breathing behind the counter.</summary>
public sealed class MerchantFigure : View
{
    private const float PortraitSize = 540;
    private const float BreathSeconds = 3.6f;
    private const float BreathDepth = 0.012f;

    private Image _portrait = null!;
    private Label _name = null!;

    /// <summary>The figure's picture, which a step's words must leave in sight as it talks.</summary>
    public Node Portrait => _portrait.Node;

    /// <summary>A look without a portrait shows only the name.</summary>
    public void Show(_TextData_NPCInfo merchant)
    {
        var portrait = merchant.strNPC_NPCInfoName.Replace("Npc_", "Portrait_");
        _portrait.Sprite = Windows.GetSprite(portrait, AtlasType.PictureUIAtlas);
        _portrait.Node.Active = _portrait.Sprite is not null;
        _name.Text = merchant.strNPC_Name;
    }

    protected override void OnFrame() =>
        _portrait.Node.Scale = new Vector2(1, 1 + BreathDepth * MathF.Sin(Time.Now * MathF.Tau / BreathSeconds));

    protected override Node Build() =>
        Kit.Stack(
            Kit.Picture("Glow").Tinted(Theme.Brass.WithAlpha(0.3f)).Stretch(),
            Kit.Icon(out _portrait, PortraitSize).At(Align.Bottom),
            Kit.Plate(Kit.Text(out _name, Theme.Subheading).OneLine()).At(Align.Bottom, 0, Theme.Unit)
        );
}
