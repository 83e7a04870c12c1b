/*
 * Builds the talk box once and hands its parts to the rest of the class through out and Ref.
 * Clicks on the buttons or anywhere on the layer lead to ClickNext and ClickSkip, which drive the
 * pages and the fade. The group sits on the outer layer, so fading it takes shade, portrait and
 * box together.
 */
namespace Sorvan.Client;

public sealed partial class NpcTalkUIContainer
{
    private const float BoxWidth = 1440;
    private const float BoxHeight = 272;
    private const float PortraitSize = 512;

    /// <summary>How far the speaker's picture reaches down behind the box.</summary>
    private const float PictureOverlap = 24;

    /// <summary>A whole figure stands behind the box, which hides its legs.</summary>
    private const float FigureFeet = 24;

    /// <summary>
    /// Null until Build has run, so nothing that draws a talk may come before it.
    /// </summary>
    private Group CanvasGroup = null!;
    private Node PortraitContainer = null!;
    private Image Image_PictureChar = null!;
    private Label Text_NpcName = null!;
    private Label Text_Content = null!;
    private Node _turnMark = null!;

    protected override Node Build()
    {
        var box = Kit.Panel(
                Kit.Row(
                    Kit.Icon("Ornament", 28),
                    Kit.Text(out Text_NpcName, Theme.Heading).OneLine().Grow(),
                    Kit.SmallButton("UI.NPC_TALK.SKIP", ClickSkip).Width(144),
                    Kit.SmallButton("UI.NPC_TALK.NEXT", ClickNext, ButtonKind.Primary).Width(144)
                ),
                Kit.Divider(),
                Kit.Text(out Text_Content, Theme.Speech).Aligned(Align.TopLeft).Grow(),
                Kit.Icon("Icon_Down", 32).Tinted(Theme.Gold).At(Align.BottomRight, -24, 20).Pulsing().Ref(out _turnMark)
            )
            .Pad(4 * Theme.Unit, 2.5f * Theme.Unit)
            .Stretch();
        // The box is added last so that it covers the portraits' lower edge. The still picture
        // starts at 272 - 24 = 248, which leaves its bottom 24 units behind the box.
        var scene = new Node("Scene").With(
            new Node("Figures").Size(1).At(Align.BottomLeft, PortraitSize / 2, FigureFeet).Ref(out PortraitContainer),
            Kit.Icon(out Image_PictureChar, PortraitSize).At(Align.BottomLeft, 0, BoxHeight - PictureOverlap),
            box
        );

        // A click anywhere turns the page.
        return Kit.Layer(
                Kit.Fill(Theme.Shade).Stretch().Solid(),
                scene.Size(BoxWidth, BoxHeight).At(Align.Bottom, 0, 5 * Theme.Unit)
            )
            .With(new Button { Clicked = ClickNext })
            .With(new Group(), out CanvasGroup);
    }
}
