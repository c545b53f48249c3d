namespace Rivuzav.Home;

/// <summary>A world map, with a house for each of its restaurants.</summary>
public sealed partial class MapView : Component
{
    public List<HouseView> houses => Node.GetAllBelow<HouseView>();

    /// <summary>Where the house of a restaurant stands on the screen; the centre if the map has none.</summary>
    public Vector2 GetHousePos(int resIndex) => House(resIndex)?.Middle ?? Vector2.Zero;

    public HouseView? House(int resIndex) => houses.Find(house => house.HouseIndex == resIndex);
}
