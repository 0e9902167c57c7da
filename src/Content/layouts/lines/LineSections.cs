/*
 * Builds the cards of a line panel's regular tab: head, level, benches and speed. Each public
 * method appends a row card to the given tab, fills it from left to right and returns a record of
 * the parts whose content changes later, so the caller never has to look them up by name. Nothing
 * here reads a line's data; labels stay without text and rings without a value until the holder of
 * the record sets them. The level card comes in two forms, ring or bar, that share one record, and
 * the parts a form lacks are null in it.
 */
namespace Korva.Content;

/// <summary>The sections of a line panel's regular tab, each a white card with what it shows and its buy button.</summary>
internal static class LineSections
{
    /// <summary>
    /// The speed card's clocks are sized from RingSize too, so changing it resizes both cards. The
    /// preview is 330 by 247.5 (330 * 0.75), nearly as tall as a special line's 250 tile, which
    /// keeps the two heads about the same height.
    /// </summary>
    private const float RingSize = 190, SlotSize = 54, PreviewWidth = 330;

    /// <summary>
    /// Returns the same set of parts for both kinds of line; the flag changes only the tile's size,
    /// its lower colour and the place of the icon.
    /// </summary>
    public static LinePanelLayout.Head AddHead(SceneObject tab, bool special)
    {
        SceneObject card = tab.AddRowCard("head");
        PlateStyle backdrop = new(Theme.Sky, 40) { FaceBottom = special ? 0xC9B3F0 : 0x9ED3FA };

        // A regular line shows its 3D picture, in the camera's shape, with the tier's drawing in a corner; a special
        // line has no picture, so its drawing takes the whole tile.
        SceneObject look = special ? card.AddBox("look", 250, 250).Backed(backdrop) : card.AddBox("look", PreviewWidth, PreviewWidth * 0.75f).Backed(backdrop);
        // Made for special lines as well, so that Head.Preview is never null, and left hidden in
        // both cases. It is added before the icon, which keeps the tier's drawing on top where the
        // two overlap.
        Picture preview = look.AddBox("preview").Filling(8).Add(new Picture { Stretches = true });
        preview.Object.Hide();
        Picture icon = special ? look.AddIcon(null, 220, "plIcon").At(Anchor.Centre) : look.AddIcon(null, 130, "plIcon").At(Anchor.BottomRight, -4, 4);

        SceneObject texts = card.AddColumn("texts", 8);
        Label title = texts.AddText("txt_wenan_title", Theme.Heading);
        Label detail = texts.AddText("txt_wenan_detail", Theme.Note);
        Label income = texts.AddAmount("txt_sySudu", Icons.Coin, Theme.Gain);
        return new LinePanelLayout.Head(icon, preview, title, detail, income);
    }

    /// <summary>
    /// The level card with a round gauge. It shows the goal's factor but not the current one, so
    /// CurrentFactor is null in the result, as is Bar.
    /// </summary>
    public static Level AddRingLevel(SceneObject tab)
    {
        SceneObject card = tab.AddRowCard("level");
        Visual ring = card.AddRing("img_lv_circle_filled", Theme.Green, RingSize);
        Label current = ring.Object.AddText("txt_curlv", Theme.Big with { Size = 60 });
        ring.Object.AddCaption("PLinePanel_lv", Theme.Note with { Size = 30 }).At(Anchor.Bottom, 0, 22).Sized(RingSize, 40);
        current.Object.Sized(RingSize - 40, 80).At(Anchor.Centre, 0, 10);
        // Starts at the middle of the ring. The record carries this box and not its sparkle, so
        // moving or hiding the box takes the sparkle with it.
        SceneObject glow = ring.Object.AddBox("go_fx_ui_SJ_circle_glow", 50, 50).At(Anchor.Centre);
        glow.AddSparkle("fx");
        Burst full = ring.Object.AddSparkle("go_fx_ui_SJ_circle_full_lizi");

        SceneObject texts = card.AddColumn("texts", 6);
        texts.AddCaption("PLinePanel_level", Theme.Heading with { Size = 40 });
        SceneObject goal = texts.AddRow("goal", gap: 10, Anchor.Left);
        goal.AddIcon(Icons.Star, 36);
        goal.AddCaption("PLinePanel_goal", Theme.Body with { Size = 30 });
        Label target = goal.AddText("txt_lv_mubiaoGQ", Theme.Value with { Size = 30 }).Growing();
        Label factor = texts.AddText("txt_lv_mubiaoSY", Theme.Gain);
        (Button buy, SceneObject done) = AddBuy(card, "go_lv_BtnSJ", "go_lv_SJCom", PanelParts.HoldDelay);
        // The arguments go by position and several neighbours share a type: the first null is
        // CurrentFactor, the second is Bar.
        return new Level(buy, done, current, target, factor, null, ring, null, glow, full);
    }

    /// <summary>
    /// The level card with a straight bar, the current level and factor at its left end and the
    /// target's at its right. Ring and Full are null in the result, so code that plays the full
    /// burst must check for it.
    /// </summary>
    public static Level AddBarLevel(SceneObject tab)
    {
        SceneObject card = tab.AddRowCard("level");
        SceneObject texts = card.AddColumn("texts", 8);
        texts.AddCaption("PLinePanel_level", Theme.Heading with { Size = 40 });
        SceneObject ends = texts.AddRow("ends", gap: 10);
        Label current = ends.AddText("txt_start_GQ", Theme.Body with { Size = 34 });
        // The growing box takes up the free width and so pushes the two labels to opposite ends;
        // the factors row below does the same.
        ends.AddBox("gap", 10, 10).Growing();
        Label target = ends.AddText("txt_end_mubiaoGQ", Theme.Body with { Size = 34 });
        Slider bar = texts.AddBar("slider_lv", Theme.Purple);
        SceneObject glow = bar.Object.AddBox("go_fx_ui_SJ_circle_glow", 50, 50).At(Anchor.Centre);
        glow.AddSparkle("fx");
        SceneObject factors = texts.AddRow("factors", gap: 10);
        Label currentFactor = factors.AddText("txt_start_Sy", Theme.Gain);
        factors.AddBox("gap", 10, 10).Growing();
        Label targetFactor = factors.AddText("txt_end_mubiaoSy", Theme.Gain);
        (Button buy, SceneObject done) = AddBuy(card, "go_lv_BtnSJ", "go_lv_SJCom", PanelParts.HoldDelay);
        // The target's factor goes before the current one, the reverse of their order on screen.
        // Both are labels, so swapping them would still compile.
        return new Level(buy, done, current, target, targetFactor, currentFactor, null, bar, glow, null);
    }

    /// <summary>
    /// The benches card, with one small box per bench in a row. With slots at 0 the loop adds
    /// nothing and the row has no boxes; the count label and the buy button are there all the same.
    /// </summary>
    public static Benches AddBenches(SceneObject tab, bool special, int slots)
    {
        SceneObject card = tab.AddRowCard("benches");
        SceneObject texts = card.AddColumn("texts", 8);
        SceneObject head = texts.AddRow("head", gap: 12);
        head.AddIcon(Icons.Bench, 56);
        head.AddCaption(special ? "PLinePanel_stations" : "PLinePanel_benches", Theme.Heading with { Size = 40 });
        Label count = head.AddText("txt_cursl", Theme.Value);
        SceneObject row = texts.AddRow("tr_twigs_root", gap: 6, Anchor.Left);
        for (int slot = 0; slot < slots; slot++)
        {
            SceneObject box = row.AddBox($"slot{slot}", SlotSize, SlotSize).Backed(new PlateStyle(Theme.Sand, 16), blocksPointer: false);
            // The green fill and its tick sit together in the child "Image", so hiding that one
            // child leaves the bare sand box of an empty slot.
            box.AddBox("Image").Filling(5).Backed(new PlateStyle(Theme.Green, 12) { FaceBottom = 0x2F9E46 }, blocksPointer: false)
                .AddIcon(Icons.Tick, SlotSize * 0.6f).At(Anchor.Centre);
        }

        SceneObject need = texts.AddRow("go_sl_gqmubiao", gap: 8, Anchor.Left, new Margins(16, 6, 16, 8));
        need.Backed(new PlateStyle(0xFFF0C2, Theme.Round) { Border = Theme.Amber, BorderWidth = 3 }, blocksPointer: false);
        need.AddIcon(Icons.Lock, 40);
        Label needText = need.AddText("txt_sl_mubiaoGQ", Theme.Body with { Size = 32 });

        (Button buy, SceneObject done) = AddBuy(card, "go_sl_BtnJZ", "go_sl_JZCom", null);
        buy.Object.Add(new InterFaceClick { interactable = false });
        // Added after the loop, so the boxes keep the first places in the row: with 5 slots they
        // are children 0 to 4 and the burst follows. Code that walks Benches.Slots must not take
        // it for a slot.
        Burst added = row.AddSparkle("go_fx_ui_SJ_sz_circle_light");
        return new Benches(buy, done, need, row, needText, count, added);
    }

    /// <summary>
    /// The speed card. A special line gets a second clock and a second time for its rest; for a
    /// regular line those three parts are null together, so testing one is enough.
    /// </summary>
    public static Speed AddSpeed(SceneObject tab, bool special)
    {
        SceneObject card = tab.AddRowCard("speed");
        SceneObject rings = card.AddRow("rings", gap: 10);
        // A special line's two clocks must share the space of one: 79.8 each plus the gap of 10
        // makes 169.6, under the level ring's 190. A regular line's single clock is 136.8.
        float size = special ? RingSize * 0.42f : RingSize * 0.72f;
        (Visual ring, SceneObject glow) = AddClock(rings, "img_st_circle_filled", Icons.Clock, Theme.Blue, size);
        Burst full = ring.Object.AddSparkle("go_fx_ui_SJ_clock_full_lize");
        (Visual? restRing, SceneObject? restGlow) = special ? AddClock(rings, "img_cl_circle_filled", Icons.Hourglass, Theme.Amber, size) : default;

        SceneObject texts = card.AddColumn("texts", 6);
        texts.AddCaption("PLinePanel_speed", Theme.Heading with { Size = 40 });
        Label time = texts.AddStat("txt_st_time", Icons.Clock, "PLinePanel_cycle", Theme.Value with { Size = 36 });
        Label? rest = special ? texts.AddStat("txt_cl_time", Icons.Hourglass, "PLinePanel_rest", Theme.Value with { Size = 36 }) : null;
        (Button buy, SceneObject done) = AddBuy(card, "go_st_BtnSJ", "go_st_SJCom", PanelParts.HoldDelay);
        // Has to follow AddBuy, which makes the button that Require looks on. The level cards
        // leave this duration alone; this card sets its own.
        buy.Object.Require<ButtonExtension>().pressDurationTime = PanelParts.FastRepeat;
        return new Speed(buy, done, time, ring, glow, full, rest, restRing, restGlow);
    }

    /// <summary>
    /// One ring with its icon and glow. The icon scales with the ring (about 75 in a ring of
    /// 136.8), while the glow box stays at 40 whatever the size.
    /// </summary>
    private static (Visual Ring, SceneObject Glow) AddClock(SceneObject parent, string name, string icon, Colour colour, float size)
    {
        Visual ring = parent.AddRing(name, colour, size);
        ring.Object.AddIcon(icon, size * 0.55f).At(Anchor.Centre);
        SceneObject glow = ring.Object.AddBox("glow", 40, 40).At(Anchor.Centre);
        glow.AddSparkle("fx");
        return (ring, glow);
    }

    /// <summary>The buy button and the mark that stands in for it at the top; a hold repeats when a delay is given.</summary>
    private static (Button Buy, SceneObject Done) AddBuy(SceneObject card, string name, string doneName, float? holdDelay) =>
        card.AddBuySlot(name, doneName, Currency.Money, holdDelay is null ? null : PanelParts.LevelRepeat);

    /// <summary>
    /// Exactly one of Ring and Bar is set. Full comes with Ring, CurrentFactor with Bar.
    /// </summary>
    internal sealed record Level(
        Button Buy, SceneObject Done, Label Current, Label Target, Label TargetFactor, Label? CurrentFactor,
        Visual? Ring, Slider? Bar, SceneObject Glow, Burst? Full);

    /// <summary>
    /// Slots is the row that holds the boxes, not a list of them; Need is the whole notice around
    /// NeedText, so hiding it removes the lock and the plate too.
    /// </summary>
    internal sealed record Benches(Button Buy, SceneObject Done, SceneObject Need, SceneObject Slots, Label NeedText, Label Count, Burst Added);

    /// <summary>
    /// Time, Ring, Glow and Full belong to the work clock and are always set; the last three belong
    /// to the rest clock.
    /// </summary>
    internal sealed record Speed(
        Button Buy, SceneObject Done, Label Time, Visual Ring, SceneObject Glow, Burst Full, Label? RestTime, Visual? RestRing, SceneObject? RestGlow);
}
