/*
 * Ties the reserving and starting in PlaceMgr to the canteen's seats and events.
 */
namespace Korva.Game;

/// <summary>The canteen, parent of its seats.</summary>
public sealed class RestaurantMgr : PlaceMgr<RestaurantSeat>
{
    public static RestaurantMgr? Instance => Singles.Find<RestaurantMgr>();

    /// <summary>
    /// Gathered afresh from the child objects on each read, so it follows seats added or removed.
    /// </summary>
    public IReadOnlyList<RestaurantSeat> seats => places;

    public int GetSeatCount() => places.Count;

    protected override EventDefine ReserveEvent => EventDefine.ArrangePrisonToRestaurant;
    protected override EventDefine ArriveEvent => EventDefine.ArriveTheRestaurant;

    protected override void OnCreate() => Singles.Set(this);
}
