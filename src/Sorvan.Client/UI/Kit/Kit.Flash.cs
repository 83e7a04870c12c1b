namespace Sorvan.Client;

public static partial class Kit
{
    /// <summary>
    /// A golden flash over a slot as something goes in: its animator plays "ItemFlash" once and rests on
    /// "ItemNoFlash".
    /// </summary>
    public static Node Flash(out Animator cover)
    {
        var flash = Picture("Glow").Tinted(Theme.Gold.WithAlpha(0f)).Stretch();
        cover = new Animator(
            new AnimationGraph([
                new AnimationState("ItemNoFlash"),
                new AnimationState(
                    "ItemFlash",
                    new PropertyClip(0.4f).Drive(
                        alpha => flash.Get<Image>().Color = Theme.Gold.WithAlpha(alpha),
                        (0, 0.8f),
                        (0.4f, 0)
                    )
                ).Then("ItemNoFlash"),
            ])
        );
        return flash.With(cover);
    }
}
