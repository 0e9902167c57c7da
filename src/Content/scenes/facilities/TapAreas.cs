namespace Korva.Content;

/// <summary>The flat boxes over the floors of the rooms that answer a tap, each tagged with what a tap there opens.</summary>
internal static class TapAreas
{
    /// <summary>Thin enough to lie under anything standing in the room, which is hit first.</summary>
    private const float Thickness = 0.3f;

    private static readonly (string Name, string Tag, Plot Floor)[] Areas =
    [
        ("CloakroomArea", "CellTag", SitePlan.Cloakroom),
        ("SecondWingArea", "CellTag", SitePlan.SecondWing),
        ("CellBlockArea", "CellTag", SitePlan.CellBlock),
        ("ReceptionArea", ReceptionDesk.GateTag, SitePlan.Reception),
        ("OfficeArea", "OfficeTag", SitePlan.Office),
        ("CanteenArea", "JSXXS", SitePlan.Canteen),
        ("InfirmaryArea", "ABS", SitePlan.Infirmary),
        ("RenovationArea", "RoomGaiZao", SitePlan.Renovation),
        ("ResearchArea", "RoomYanJiuSuo", SitePlan.Research),
        ("SpareRoomArea", "RoomKongBai", SitePlan.SpareRoom),
    ];

    public static void Build()
    {
        var holder = new SceneObject("TapAreas");
        foreach ((string name, string tag, Plot floor) in Areas)
        {
            SceneObject area = holder.AddChild(name);
            area.Tag = tag;
            area.Add(new HitBox(new(floor.X, 0, floor.Z), new(floor.Width, Thickness, floor.Depth)));
        }
    }
}
