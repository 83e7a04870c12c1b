namespace Sorvan.Client;

/// <summary>The frame-rate overlay in the top right corner, over a field that keeps the frames busy.</summary>
public sealed class FpsScene : DevScene
{
    public FPS Counter { get; private set; } = null!;

    protected override string TitleKey => "UI.DEV.FPS";

    protected override Node Build() =>
        Kit.Layer(
            Controls(Kit.Text("UI.DEV.FPS.ABOUT", Theme.Quiet)),
            Kit.Bubble(Kit.Literal("FPS", Theme.Heading).Named("FPS").Ref(out var counter))
                .At(Align.TopRight, -3 * Theme.Unit, -3 * Theme.Unit)
                .Also(_ => Counter = counter.Add<FPS>())
        );

    protected override void OnCreated()
    {
        FieldSampler.Build().SetParent(World);
        Look(Vector2.Zero, 4.5f);
    }
}
