/*
 * Builds the canteen, infirmary and release rooms, each under its own root object, from fixed
 * world positions. Furniture is placed first, and each place a prisoner uses carries a Point child
 * whose ownGameObj leads back to the seat, bed or desk. The room's manager is added only after
 * those places exist. CarPath.Build calls the three methods once its cars, dispatcher and cells
 * are made.
 */
namespace Korva.Content;

/// <summary>The canteen with its cook, the infirmary with its doctor, and the release desks with their clerks.</summary>
internal static class CarPathRooms
{
    private const float Y = Plot.FloorHeight;

    private static readonly float[] TableColumns = [-33.5f, -26], TableRows = [-24.5f, -29.5f];
    private static readonly float[] SickBeds = [-52.5f, -49, -45.5f, -42];
    private static readonly float[] Desks = [13.5f, 18.5f];
    /// <summary>
    /// World z values, like the table rows; Release turns them into desk offsets.
    /// </summary>
    private const float SickBedZ = -32.5f, DeskZ = -21.5f, ServedZ = -22.7f, QueueHeadZ = -24;

    public static void Canteen()
    {
        var room = new SceneObject("RestaurantMgr");
        // Runs on across all tables, so seat names stay unique in the room and neighbouring meals
        // get different numbers.
        int n = 0;
        foreach (float x in TableColumns)
        {
            foreach (float z in TableRows)
            {
                SceneObject table = room.AddChild($"table_{x}_{z}", new(x, 0, z)).Draw(RoomFurniture.Table);
                table.Add(new Obstacle(new(0, 0.4f, 0), new(RoomFurniture.TableLength, 0.8f, 0.7f)));
                foreach (float side in (float[])[-1, 1])
                {
                    foreach (float along in RoomFurniture.SeatsAlong)
                    {
                        // The lambda below needs this seat's own number: n goes up on the next
                        // line, so capturing n itself would give the meal a later one.
                        int helping = n;
                        SceneObject seat = table.AddChild($"seat_{n++}", new(along, 0, side * RoomFurniture.SeatOffset));
                        Point spot = seat.AddChild("workPoint", new(0, Y, 0)).Add(new Point { pointType = POINT_TYPE.RESTAURANT });
                        spot.ownGameObj = seat;
                        // The seat already stands SeatOffset from the table's middle, so
                        // subtracting it here leaves the tray TrayOffset from that middle, on the
                        // diner's side.
                        SceneObject meal = seat.AddChild("meal", new(0, 0, side * (RoomFurniture.TrayOffset - RoomFurniture.SeatOffset)))
                            .Draw(shape => RoomFurniture.Meal(shape, helping));
                        // The direction points back across the table: a seat on side -1 gets "+z",
                        // one on side 1 gets "-z".
                        seat.Add(new RestaurantSeat { workPoint = spot, direction = side < 0 ? "+z" : "-z", inUse = meal });
                    }
                }
            }
        }

        SceneObject counter = room.AddChild("counter", new(-29.5f, 0, -32.8f)).Draw(RoomFurniture.Counter);
        counter.Add(new Obstacle(new(0, 0.5f, -0.7f), new(6.2f, 1, 2.6f)));
        SceneObject cook = room.AddChild("cook", new(-29.5f, 0, -33.7f));
        Animator pan = Staff.Cook.AddTo(cook, Staff.CookStates);
        cook.Add(new Cook { animator = pan });
        room.Add(new RestaurantMgr());
    }

    public static void Infirmary()
    {
        var room = new SceneObject("InfirmaryMgr");
        for (int i = 0; i < SickBeds.Length; i++)
        {
            SceneObject bed = room.AddChild($"bed_{i}", new(SickBeds[i], 0, SickBedZ)).Draw(RoomFurniture.SickBed);
            Point spot = bed.AddChild("workPoint", new(0, Y, 0)).Add(new Point { pointType = POINT_TYPE.INFIRMARY });
            spot.ownGameObj = bed;
            bed.Add(new InfirmaryBed { workPoint = spot });
        }

        SceneObject doctor = room.AddChild("doctor", new(-47.3f, 0, -28)).Turned(180);
        Staff.Doctor.AddTo(doctor, Staff.PatrolStates);
        room.Add(new InfirmaryMgr());
    }

    public static void Release()
    {
        var room = new SceneObject("ReleaseMgr");
        for (int i = 0; i < Desks.Length; i++)
        {
            SceneObject desk = room.AddChild($"desk_{i}", new(Desks[i], 0, DeskZ)).Draw(RoomFurniture.Desk);
            desk.Add(new Obstacle(new(0, 0.5f, 0.4f), new(2.5f, 1, 1.9f)));
            SceneObject clerk = desk.AddChild("clerk", new(0, 0, 1.1f)).Turned(180);
            Animator stamping = Staff.Clerk.AddTo(clerk, Staff.ClerkStates);
            // Points are children of the desk, so world z becomes local by subtracting DeskZ:
            // -22.7 + 21.5 puts the served spot at -1.2, and the queue head lands at -2.5. The
            // clerk is on the opposite side, at 1.1.
            Point served = Marker(desk, "workPoint", new(0, Y, ServedZ - DeskZ), POINT_TYPE.RELEASE);
            Point head = Marker(desk, "waitPoint", new(0, Y, QueueHeadZ - DeskZ), POINT_TYPE.NORMAL);
            desk.Add(new ReleaseOffice { workPoint = served, waitPoint = head, anim = stamping });
        }

        room.Add(new ReleaseMgr());
        // Centred at x 16, midway between the desks at 13.5 and 18.5; the zone is made for the
        // player's tag and handed to the check beside it.
        SceneObject gate = new("FirstReleaseCheck") { Position = new(16, 0, -15.5f) };
        TriggerZone zone = gate.Add(new TriggerZone(new(0, 1, 0), new(9, 3, 6), PrisonerTemplates.PlayerTag));
        gate.Add(new FirstReleaseCheck { zone = zone });
    }

    private static Point Marker(SceneObject owner, string name, Vector3 at, POINT_TYPE kind)
    {
        Point point = owner.AddChild(name, at).Add(new Point { pointType = kind });
        point.ownGameObj = owner;
        return point;
    }
}
