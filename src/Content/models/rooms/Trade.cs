namespace Korva.Content;

/// <summary>What one line's room looks like: its accent colour, its floor, the emblem on its sign and the clutter of its trade.</summary>
internal sealed record Trade(Colour Accent, Colour Rug, FloorPattern Pattern, Action<Shape, Colour> Emblem, params Action<Shape>[] Props)
{
    /// <summary>By line number, 0 to 10.</summary>
    public static readonly IReadOnlyList<Trade> Lines =
    [
        // 0: laundry
        new(Paints.Water, 0xCFEAF6, FloorPattern.Checker, Emblems.Shirt,
            TradeProps.LaundryBasket, TradeProps.TowelShelf, TradeProps.DryingRack, TradeProps.LaundryBasket),
        // 1: woodwork
        new(Paints.Oak, 0xE8CFA3, FloorPattern.Planks, Emblems.Saw,
            TradeProps.LogPile, TradeProps.PlankStack, TradeProps.ToolBoard, TradeProps.LogPile),
        // 2: bathhouse
        new(Paints.Teal, 0xC4E8E2, FloorPattern.Grid, Emblems.Drop,
            TradeProps.Bucket, TradeProps.SteamPipes, TradeProps.Stool, TradeProps.TowelShelf),
        // 3: tailoring
        new(Paints.Pink, 0xF5CFDD, FloorPattern.Herringbone, Emblems.Spool,
            TradeProps.FabricRolls, TradeProps.Mannequin, TradeProps.Spools, TradeProps.Mannequin),
        // 4: car repair
        new(Paints.Yellow, 0xC5CBD4, FloorPattern.Grid, Emblems.Wrench,
            MoreTradeProps.TyreStack, MoreTradeProps.OilDrums, MoreTradeProps.ToolChest, MoreTradeProps.TyreStack),
        // 5: church
        new(Paints.Purple, 0xDCCFF2, FloorPattern.Diamond, Emblems.Bell,
            MoreTradeProps.Candles, MoreTradeProps.Organ, MoreTradeProps.Pew, BigPlant),
        // 6: building materials
        new(Paints.Orange, 0xD9CDBB, FloorPattern.Slabs, Emblems.Bricks,
            MoreTradeProps.BrickPallet, MoreTradeProps.CementBags, MoreTradeProps.Wheelbarrow, Clutter.Cone),
        // 7: weaponry, toy-like
        new(Paints.Red, 0xFBDDBE, FloorPattern.Stripes, Emblems.Target,
            MoreTradeProps.TargetStand, MoreTradeProps.ToyRack, MoreTradeProps.TargetStand, CrateOf(Paints.Yellow)),
        // 8: library
        new(Paints.Navy, 0xE6D3B0, FloorPattern.Planks, Emblems.Book,
            MoreTradeProps.Bookcase, MoreTradeProps.Globe, MoreTradeProps.Bookcase, BigPlant),
        // 9: biochemistry
        new(Paints.Green, 0xD2EDD8, FloorPattern.Grid, Emblems.Flask,
            MoreTradeProps.LabCabinet, MoreTradeProps.GasBottles, BigPlant, MoreTradeProps.LabCabinet),
        // 10: basketball court
        new(Paints.Orange, 0xE0A566, FloorPattern.Planks, Emblems.Ball,
            MoreTradeProps.BallRack, MoreTradeProps.Bleacher, MoreTradeProps.BallRack),
    ];

    private static void BigPlant(Shape s) => Clutter.Plant(s, 1.3f);

    /// <summary>
    /// Runs once while Lines is being built and returns a delegate that remembers the colour; the
    /// crate itself is drawn at each call of that delegate. Clutter.Cone needs no such step, as it
    /// can be listed directly.
    /// </summary>
    private static Action<Shape> CrateOf(Colour colour) => s => Clutter.Crate(s, colour);
}
