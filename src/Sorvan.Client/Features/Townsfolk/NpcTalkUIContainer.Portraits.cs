/*
 * Switches the portrait and name whenever a talk begins. ShowSpeaker chooses by the talk's type,
 * and SetPortraitObj builds a figure on first use, keeps it under its file name and shows it
 * alone. Still pictures bypass that store and only change a sprite.
 */
namespace Sorvan.Client;

// Who is speaking: the player's own figure, a figure made from a template, or a still picture.
public sealed partial class NpcTalkUIContainer
{
    private const int OwnFigure = 1;
    private const int NamedFigure = 2;

    /// <summary>Every figure is built once, and kept.</summary>
    private readonly Dictionary<string, Node> dic_PortraitChar = [];

    private static string GetCharPortraitFileName()
    {
        // The result is also the key of the stored figure, so a change of job or sex gets a new
        // one: a male archer gives "Image_archer_man".
        var job = Hub.myPC.job switch
        {
            PCJob.SwordsMan => "swordsman",
            PCJob.Archer => "archer",
            PCJob.Magician => "sorcerer",
            PCJob.Monk => "monk",
            PCJob.Gunner => "gunner",
            PCJob.Fighter => "fighter",
            _ => "",
        };
        return $"Image_{job}{(Hub.myPC.sex == PCSex.Man ? "_man" : "_woman")}";
    }

    private static Node BuildOwnFigure(string name) =>
        new Node(name).With(new RendererGraphic(HeroPortrait.Create(Hub.myPC.job, Hub.myPC.sex)));

    private void ShowSpeaker(_TextData_NPCTalkInfo talk)
    {
        var isFigure = talk.iNPCTalk_Type is OwnFigure or NamedFigure;
        Text_NpcName.Text = talk.iNPCTalk_Type == OwnFigure ? Hub.myPC.userName : talk.strNPCTalk_Name;
        (PortraitContainer.Active, Image_PictureChar.Node.Active) = (isFigure, !isFigure);

        if (talk.iNPCTalk_Type == OwnFigure)
            SetPortraitObj(GetCharPortraitFileName(), BuildOwnFigure);
        else if (isFigure)
            SetPortraitObj(talk.strNPCTalk_FileName, BuildNamedFigure);
        else
            Image_PictureChar.Sprite = Windows.GetSprite(talk.strNPCTalk_FileName, AtlasType.PictureUIAtlas);
    }

    private void SetPortraitObj(string fileName, Func<string, Node?> build)
    {
        // A failed build stores nothing, so the next talk tries again; meanwhile no name matches
        // below and every figure is hidden.
        if (!dic_PortraitChar.ContainsKey(fileName) && build(fileName) is { } built)
        {
            PortraitContainer.With(built);
            dic_PortraitChar.Add(fileName, built);
        }

        foreach (var (name, figure) in dic_PortraitChar)
            figure.Active = name == fileName;
    }

    private Node? BuildNamedFigure(string name)
    {
        if (Templates.Has(name))
            return Templates.Create(name, PortraitContainer);

        Debug.LogError($"fileName 이 없습니다. : {name}");
        return null;
    }
}
