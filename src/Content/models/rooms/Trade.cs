namespace Korva.Content;

/// <summary>What one line's room looks like: its accent colour, its floor, the emblem on its sign and the clutter of its trade.</summary>
internal sealed record Trade(string Name, Colour Accent, Colour Rug, FloorPattern Pattern, Action<Shape, Colour> Emblem, params Action<Shape>[] Props)
{
    /// <summary>By line number, 0 to 10.</summary>
    public static readonly IReadOnlyList<Trade> Lines =
    [
        new("Laundry", Paints.Water, 0xCFEAF6, FloorPattern.Checker, Emblems.Shirt,
            TradeProps.LaundryBasket, TradeProps.TowelShelf, TradeProps.DryingRack, TradeProps.LaundryBasket),
        new("Woodwork", Paints.Oak, 0xE8CFA3, FloorPattern.Planks, Emblems.Saw,
            TradeProps.LogPile, TradeProps.PlankStack, TradeProps.ToolBoard, TradeProps.LogPile),
        new("Bathhouse", Paints.Teal, 0xC4E8E2, FloorPattern.Grid, Emblems.Drop,
            TradeProps.Bucket, TradeProps.SteamPipes, TradeProps.Stool, TradeProps.TowelShelf),
        new("Tailoring", Paints.Pink, 0xF5CFDD, FloorPattern.Herringbone, Emblems.Spool,
            TradeProps.FabricRolls, TradeProps.Mannequin, TradeProps.Spools, TradeProps.Mannequin),
        new("Car repair", Paints.Yellow, 0xC5CBD4, FloorPattern.Grid, Emblems.Wrench,
            MoreTradeProps.TyreStack, MoreTradeProps.OilDrums, MoreTradeProps.ToolChest, MoreTradeProps.TyreStack),
        new("Church", Paints.Purple, 0xDCCFF2, FloorPattern.Diamond, Emblems.Bell,
            MoreTradeProps.Candles, MoreTradeProps.Organ, MoreTradeProps.Pew, BigPlant),
        new("Building materials", Paints.Orange, 0xD9CDBB, FloorPattern.Slabs, Emblems.Bricks,
            MoreTradeProps.BrickPallet, MoreTradeProps.CementBags, MoreTradeProps.Wheelbarrow, Clutter.Cone),
        new("Weaponry", Paints.Red, 0xFBDDBE, FloorPattern.Stripes, Emblems.Target,
            MoreTradeProps.TargetStand, MoreTradeProps.ToyRack, MoreTradeProps.TargetStand, CrateOf(Paints.Yellow)),
        new("Library", Paints.Navy, 0xE6D3B0, FloorPattern.Planks, Emblems.Book,
            MoreTradeProps.Bookcase, MoreTradeProps.Globe, MoreTradeProps.Bookcase, BigPlant),
        new("Biochemistry", Paints.Green, 0xD2EDD8, FloorPattern.Grid, Emblems.Flask,
            MoreTradeProps.LabCabinet, MoreTradeProps.GasBottles, BigPlant, MoreTradeProps.LabCabinet),
        new("Basketball court", Paints.Orange, 0xE0A566, FloorPattern.Planks, Emblems.Ball,
            MoreTradeProps.BallRack, MoreTradeProps.Bleacher, MoreTradeProps.BallRack),
    ];

    private static void BigPlant(Shape s) => Clutter.Plant(s, 1.3f);

    private static Action<Shape> CrateOf(Colour colour) => s => Clutter.Crate(s, colour);
}
