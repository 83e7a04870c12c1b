namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    [NotBuilt]
    public Node? GetSkillEffect(string strKey) => null;

    [NotBuilt]
    public Sprite? GetSprite(string strKey, AtlasType atlasType = AtlasType.SprietAtlas) => Assets.FindSprite(strKey);

    [NotBuilt]
    public void Release_Dic_Map_Sprite() { }

    [NotBuilt]
    public void Release_Dic_Relic_Sprite() { }
}

[NotBuilt]
public enum AtlasType
{
    SprietAtlas,
    PictureUIAtlas,
    ItemIcon_BigAtlas,
}
