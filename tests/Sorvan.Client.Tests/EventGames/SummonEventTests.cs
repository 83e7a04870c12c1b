/*
 * Checks the summon event panel and the map it opens. DataSetting fills the rows for places and
 * rewards from the tables, and MapView moves the map and its mark to a place, keeping fetched
 * pictures in a dictionary by map.
 */
namespace Sorvan.Client.Tests;

public sealed class SummonEventTests : HubTest
{
    public SummonEventTests()
        : base(FixtureFolder()) { }

    private static SummonEventCon Panel => Hub.PlayUIManager.EventUIContainer.m_SummonEventCon;

    private static _TextData_NPCSummonEventSchedule Place(int index) =>
        Tables.Get<TextData_NPCSummonEventSchedule>().m_dicTextData_NPCSummonSchedule[index];

    [Fact]
    public void The_panel_makes_rows_for_places_and_rewards_beyond_its_layout_and_fills_itself_again_without_a_picture()
    {
        Panel.DataSetting();

        Assert.Equal(5, Panel.list_location.Count(row => row.Node.Active));
        Assert.Equal("North\nWood", Panel.list_location[0].AreaName);
        Assert.Equal("", Panel.EventPeriod);
        Assert.Equal("Tonic", Panel.ItemName);
        Assert.Equal(
            ["Tonic", "Charm", "Token", "Tonic Again"],
            Panel.m_RewardCon.list_Reward.Where(row => row.Node.Active).Select(row => row.ItemName)
        );
        Assert.True(Panel.m_Button_RewardList.Active);

        // The fixture has no picture atlas, so the background is lost and the panel is filled anew.
        Assert.Null(Panel.m_Image_Background.Sprite);
        // One row is hidden by hand, so finding five active again proves that the second call
        // really filled the panel.
        Panel.list_location[4].SetActive(false);
        Panel.DataSetting();
        Assert.Equal(5, Panel.list_location.Count(row => row.Node.Active));
    }

    [Fact]
    public void A_place_opens_the_map_at_its_spot_and_a_map_picture_is_fetched_once()
    {
        Panel.DataSetting();
        var map = Panel.m_MapCon;
        // The scale of the map's parent is fixed before each view because the map's position
        // depends on it.
        map.m_Image_Map.Node.Parent!.Scale = new Vector2(1);

        Panel.list_location[0].ClickButtonLocation();
        Assert.True(map.Node.Active);
        Assert.Equal(new Vector2(20, 270), map.MapPosition);
        Assert.Equal(new Vector2(4, 5), map.MarkPosition);
        Assert.Equal("Mark", map.MarkImage);

        map.m_Image_Map.Node.Parent!.Scale = new Vector2(2);
        Panel.MapView(Place(1));
        Assert.Equal(new Vector2(40, 240), map.MapPosition);

        Panel.MapView(Place(3));
        Panel.MapView(Place(2));
        // Four views were made but only two pictures are kept, so places on the same map share
        // one. The keys also show the order in which the maps were first seen.
        Assert.Equal([12, 7], map.m_Dic_MapSprite.Keys);

        map.Close();
        Assert.False(map.Node.Active);
    }
}
