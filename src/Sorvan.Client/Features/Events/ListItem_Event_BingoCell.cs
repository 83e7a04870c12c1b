namespace Sorvan.Client;

/// <summary>A cell of the bingo board: its number, and a stamp for each time the number has been rolled.</summary>
public sealed partial class ListItem_Event_BingoCell : View
{
    /// <summary>Stamp pictures, from one roll of the number to three.</summary>
    public const int Stamps = 3;

    private Label Text_Number = null!;

    public Node[] Image_Stamp { get; } = new Node[Stamps];
    public EventFlash[] Ani_StampEffect { get; } = new EventFlash[Stamps];
    public EventFlash Ani_FlashEffect { get; private set; } = null!;

    /// <summary>The number shown; 0 for none.</summary>
    public int i32Number { get; private set; }

    /// <summary>The stamp count shown, less one.</summary>
    public int i32Count { get; private set; }

    public string NumberText => Text_Number.Text;

    public void SetBingoCell(bool bUpdateBingoBoard, bool bEffect, int number, int stamps)
    {
        EnsureBuilt();
        if (!bUpdateBingoBoard)
            i32Count = stamps - 1;

        if (number < 1)
            (Text_Number.Text, i32Number) = ("", 0);
        else
            (Text_Number.Text, i32Number) = ($"{number}", number);

        SetBingoCellStamp(stamps, stamps != i32Count + 1);
        if (bEffect)
            Ani_FlashEffect.Play();
    }

    /// <summary>Plays the cell's flash, and the stamp that it shows again.</summary>
    public void PlayAll()
    {
        EnsureBuilt();
        Ani_FlashEffect.Play();
        for (var k = 0; k < Stamps; k++)
        {
            Image_Stamp[k].Scale = Vector2.One;
            if (Image_Stamp[k].Active)
                Ani_StampEffect[k].Play();
        }
    }

    private void SetBingoCellStamp(int stamps, bool effect)
    {
        foreach (var stamp in Image_Stamp)
            (stamp.Active, stamp.Scale) = (false, Vector2.One);
        if (stamps >= 1 && stamps <= Stamps)
        {
            Image_Stamp[stamps - 1].Active = true;
            i32Count = stamps - 1;
        }

        if (!effect)
            return;
        foreach (var animation in Ani_StampEffect)
            animation.Stop();
        if (i32Count >= 0 && i32Count < Ani_StampEffect.Length)
            Ani_StampEffect[i32Count].Play();
    }

    protected override Node Build()
    {
        var cell = Kit.Stack().Backed("Well").Size(64);
        for (var k = 0; k < Stamps; k++)
        {
            // Each further roll of the number leaves a larger seal, with one more ring in it.
            var size = 46 + 6 * k;
            cell.With(
                Kit.Stack(EventFlash.Over(out Ani_StampEffect[k], Theme.Gold))
                    .Backed($"Bingo_Stamp{k + 1}")
                    .Size(size)
                    .Hidden()
                    .Ref(out Image_Stamp[k])
            );
        }

        return cell.With(
            Kit.Text(out Text_Number, Theme.Overlay).OneLine().Centered(),
            EventFlash.Over(out var flash, Theme.Gold).Also(_ => Ani_FlashEffect = flash)
        );
    }
}
