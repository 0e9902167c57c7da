/*
 * Builds the display's objects under one box, "Panel", in two halves: "top", which also holds the
 * left column, and "bot", which holds the boosts and the bottom row. AddTo keeps the parts that
 * change, hands them to a new MainPanel, and finally lets HudBindings connect the buttons.
 * HudBindings finds them by path, such as "top/LeftIcons/TaskIcon", so the names and the nesting
 * here have to match its table. Parts that start hidden are passed on to MainPanel, and no code
 * here shows them again.
 */
namespace Korva.Content;

/// <summary>
/// The head-up display over the world: money, income and diamonds along the top, the offers down the left, the
/// boosts on the right and the round buttons of the panels along the bottom. It keeps to the window's edges.
/// </summary>
internal static class MainHud
{
    /// <summary>
    /// Offsets run from the anchored edge, with negative y going down. The heights stack: the
    /// income pill starts at -34 - 96 - 16 = -146 and is 76 tall, the task bar spans -250 to -354,
    /// and the left column begins below it at -380. Making one taller means moving those beneath
    /// it.
    /// </summary>
    private const float Edge = 28, TopBarY = -34, PillHeight = 96, SideTop = -380, SideWidth = 170;

    /// <summary>Adds the display to the interface's canvas, under its panels' layers, which cover it.</summary>
    public static MainPanel AddTo(SceneObject canvas)
    {
        SceneObject panel = canvas.AddBox("Panel");
        // A new child would otherwise come last and be drawn over the layers already on the
        // canvas, hiding the open panels.
        panel.SiblingIndex = 0;

        SceneObject top = panel.AddBox("top").Tagged("CanvasTop");
        // The pill is placed first and then searched for its child "value", the label that
        // MainPanel writes to; Pill must keep that name.
        Label money = Pill(top, "dollars", Icons.Money, 430).At(Anchor.TopLeft, Edge, TopBarY, Anchor.TopLeft).Child("value").Require<Label>();
        Label income = Pill(top, "perMin", Icons.Coin, 340, small: true).At(Anchor.TopLeft, Edge, TopBarY - PillHeight - 16, Anchor.TopLeft).Child("value").Require<Label>();
        top.AddIconButton("btn_setting", Icons.Settings, Theme.Slate, 104).At(Anchor.TopRight, -Edge, TopBarY + 4, Anchor.TopRight);
        // The extra 128 clears the settings button: that one ends 28 + 104 = 132 from the right
        // edge and this pill begins at 156, a gap of 24.
        Label diamonds = Pill(top, "diamonds", Icons.Diamond, 250).At(Anchor.TopRight, -Edge - 128, TopBarY, Anchor.TopRight).Child("value").Require<Label>();
        SceneObject alarm = HudAlarm.Add(top);
        SceneObject taskBar = HudTaskBar.Add(top);

        SceneObject side = top.AddColumn("LeftIcons", gap: 30, Anchor.Centre);
        side.Rect.Width = SideWidth;
        // The column is 170 wide and its buttons 150, which leaves 10 on either side when centred.
        // Taking 10 off the edge puts the buttons themselves at 28, in line with the pills above.
        // The right-hand banner mirrors this with 10 - Edge.
        side.At(Anchor.TopLeft, Edge - 10, SideTop, Anchor.TopLeft);
        SceneObject task = HudButtons.Round(side, "TaskIcon", Icons.Tasks, "MainPanel_tasks", Theme.Purple);
        task.AddRedDot();
        SceneObject sale = HudButtons.Round(side, "SaleIcon", Icons.Promoter, "MainPanel_promoter", Theme.Amber, advert: true).Hide();
        HudButtons.Round(side, "AdtIcon", Icons.DoubleIncome, "MainPanel_double", Theme.Amber, advert: true);
        SceneObject jinbao = HudButtons.Round(side, "jinbao", Icons.Fugitive, "MainPanel_fugitive", Theme.Red).Hide();
        SceneObject yujin = HudButtons.Round(side, "yujin", Icons.Officer, "MainPanel_officers", Theme.Blue).Hide();
        // The mark is hidden on its own, inside a button that is hidden too, so both have to be
        // shown before it can be seen.
        SceneObject yujinNew = HudButtons.NewLabel(yujin, Anchor.TopRight);

        SceneObject bot = panel.AddBox("bot").Tagged("CanvasBot");
        SceneObject banner = bot.AddColumn("RightBanner", gap: 14, Anchor.Centre);
        banner.Rect.Width = SideWidth;
        banner.At(Anchor.BottomRight, 10 - Edge, 300, Anchor.BottomRight);
        HudButtons.Round(banner, "jiasushengchan", Icons.BoostProduction, "MainPanel_boostProduction", Theme.Amber, advert: true);
        HudButtons.Round(banner, "jiasutongdao", Icons.BoostGate, "MainPanel_boostGate", Theme.Amber, advert: true);
        HudButtons.Round(banner, "transportPrisoner", Icons.BoostArrivals, "MainPanel_boostArrivals", Theme.Amber, advert: true);
        // HudBindings has no entry for the three boost buttons. This call gets their column
        // instead, and comes once all three are in it.
        HudBoosts.Dress(banner);

        // Seven buttons of 150 with gaps of 2 need 7 * 150 + 6 * 2 = 1062 units of width when all
        // are shown.
        SceneObject icons = bot.AddRow("BomIcons", gap: 2).At(Anchor.Bottom, 0, Edge, Anchor.Bottom);
        SceneObject build = HudButtons.Round(icons, "PLBuildIcon", Icons.Build, "MainPanel_lines", Theme.Green).Tagged(GuidePLineBuild.BuildIconTag);
        build.AddRedDot();
        SceneObject security = HudButtons.Round(icons, "YinXiaoIcon", Icons.Shield, "MainPanel_security", Theme.Blue).Tagged(GuideJailActivity1.IconTag);
        HudButtons.Round(icons, "YinShouIcon", Icons.Chart, "MainPanel_revenue", Theme.Green);
        HudButtons.Round(icons, "GateIcon", Icons.Gate, "MainPanel_gates", Theme.Blue);
        HudButtons.Round(icons, "CeilIcon", Icons.Cell, "MainPanel_cells", Theme.Blue);
        SceneObject research = HudButtons.Round(icons, "ResearchIcon", Icons.Research, "MainPanel_research", Theme.Purple).Hide();
        research.AddRedDot();
        research.Add(new PrisonResearchTime());
        SceneObject researchNew = HudButtons.NewLabel(research, Anchor.Top);
        SceneObject renovate = HudButtons.Round(icons, "RenovateIcon", Icons.Renovation, "MainPanel_renovate", Theme.Amber).Tagged(GuideRenovate1.IconTag);
        renovate.AddRedDot();

        // Where nobody looks: under the money's own icon.
        Button test = top.AddTapArea("TestButton").Sized(60, 60).At(Anchor.TopLeft, Edge, TopBarY, Anchor.TopLeft);

        // The component sits on the canvas, not on "Panel". The initializer fills the fields
        // before Add runs, so MainPanel already has its parts when it is attached.
        MainPanel hud = canvas.Add(new MainPanel
        {
            CanvasTop = top,
            CanvasBot = bot,
            txt_dollars = money,
            txt_dollarPerMin = income,
            txt_diamonds = diamonds,
            SaleIcon = sale,
            TaskIcon = task,
            PLBuildIcon = build,
            YinXiaoIcon = security,
            AlarmIcon = alarm,
            ResearchIcon = research,
            RenovateIcon = renovate,
            TaskBarGo = taskBar,
            jinbao = jinbao,
            yujin = yujin,
            yjsNewTxt = researchNew,
            yujinNewTxt = yujinNew,
            TestButton = test,
        });
        // Must come last, since it looks the buttons up by path and its handlers call this hud. It
        // checks for each panel's template just once, now: a template registered later leaves its
        // button visible but without a handler.
        HudBindings.Bind(panel, hud);
        return hud;
    }

    /// <summary>A dark glass pill with an icon and a value, for a currency over the world.</summary>
    private static SceneObject Pill(SceneObject parent, string name, string icon, float width, bool small = false)
    {
        // The icon follows the height: 96 gives an icon of 82, the small form's 76 one of 62.
        float height = small ? PillHeight - 20 : PillHeight;
        SceneObject pill = parent.AddBox(name, width, height).Backed(Theme.Glass, blocksPointer: false);
        pill.Add(new RowLayout { Gap = 12, Align = Anchor.Left, Padding = new Margins(14, 6, 24, 6) });
        pill.AddIcon(icon, height - 14);
        pill.AddText("value", Theme.Outlined with { Size = small ? 40 : 50 }, "0").Growing();
        return pill;
    }
}
