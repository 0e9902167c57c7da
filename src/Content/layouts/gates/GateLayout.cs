/*
 * Builds the gate panel: two figures and a list whose rows come from a single template. Build
 * gives the labels, the scroll content and that template to a GatePanel. Row makes the parts for
 * both a built gate and the next one to build, and hides none of them; its GateItemGrid receives
 * the two sets as separate groups, along with a plate style for each look.
 */
namespace Korva.Content;

/// <summary>The gate panel: the fee and the arrivals, then a row for each built gate and one for the next.</summary>
internal static class GateLayout
{
    private const float ListHeight = 1150;

    /// <summary>
    /// A copy of the common row style with only the colours changed, so both kinds of row keep the
    /// same shape.
    /// </summary>
    private static readonly PlateStyle NextGate = Theme.Row with { Face = 0xFBF1DB, Border = Theme.Tan, Lip = Theme.Tan };

    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("GatePanel_title", Icons.Gate);
        root.Tag = GatePanel.PanelName;
        Label fee = card.Body.AddHeadStat("fee", Icons.Money, "GatePanel_fee");
        Label rate = card.Body.AddHeadStat("arrivals", Icons.Prisoner, "JailCenter_arrivals");
        ScrollList scroll = card.Body.AddScroll(ListHeight);
        scroll.Object.Rect.Width = Theme.CardWidth - (2 * Cards.Margin);
        // Limits the list to 1150, the height it was created with, while ListFit fits it to its
        // rows.
        scroll.Object.Add(new ListFit { List = scroll, MostHeight = ListHeight });
        GatePanel panel = root.Add(new GatePanel
        {
            txt_ruyufei = fee,
            txt_qfsudu = rate,
            scorllContent = scroll.Content.Object,
            GateItemGrid = new Template("UI/GatePanel/GateItemGrid", Row),
        });
        card.Close.Clicked += panel.OnCloseButtonClicked;
    }

    private static void Row(SceneObject root)
    {
        root.AsRowCard();
        // The plate is fetched from the root itself, so this must come after AsRowCard, which
        // gives the row its surface. Require expects it to be there.
        Plate surface = root.Require<Plate>();
        SceneObject medal = root.AddBox("medal", 140, 140);
        medal.AddMedal(Icons.Gate, 140, Theme.Sky);
        // The lock hangs over the medal's lower right corner and is a separate object, so it can
        // be hidden without touching the medal.
        SceneObject slot = medal.AddIcon(Icons.Lock, 70, "go_slot_jz").At(Anchor.BottomRight, 10, -10).Object;

        SceneObject texts = root.AddColumn("texts", 6);
        SceneObject level = texts.AddRow("go_GateLv", gap: 10, Anchor.Left);
        level.AddCaption("GatePanel_level", Theme.Heading with { Size = 42 });
        Label levelNo = level.AddText("txt_GateLv", Theme.Heading with { Size = 42, Ink = Theme.Blue });
        SceneObject stats = texts.AddRow("go_slot_paidui", gap: 24, Anchor.Left);
        Label speed = stats.AddSmallStat("txt_qf_sudu", Icons.Speed);
        Label queue = stats.AddSmallStat("txt_paiduirenshu", Icons.Prisoner);
        // The texts for a gate not yet built. They share the column with the level and stats rows,
        // so the row component has to show one set or the other.
        SceneObject next = texts.AddColumn("nextTexts", 4, Anchor.Left);
        next.AddCaption("GatePanel_next", Theme.Heading with { Size = 42 });
        next.AddCaption("GatePanel_nextTip", Theme.Note);

        SceneObject buttons = root.AddBox("buttons", PanelParts.BuyWidth, 132);
        // The upgrade group and the build group each cover the whole button box and so lie on top
        // of each other; showing one group at a time swaps all its contents at once.
        SceneObject upgradeGroup = buttons.AddBox("go_shengji");
        // The only button of the row with a repeat setting; the build button below is made without
        // one.
        Button upgrade = upgradeGroup.AddBuyButton("go_BtnSJ", repeat: PanelParts.FastRepeat).At(Anchor.Centre);
        // In the same spot as the upgrade button, which it replaces when there is nothing left to
        // buy.
        SceneObject top = upgradeGroup.AddDoneMark("go_sj_complete").At(Anchor.Centre);
        SceneObject buildGroup = buttons.AddBox("go_jianzao");
        Button build = buildGroup.AddBuyButton("go_jz_Btn").At(Anchor.Centre);
        Burst levelFx = level.AddSparkle("fx_level");
        // The burst is a child of the level row, so without this the row would set a place aside
        // for it beside the caption and the number.
        levelFx.Object.Rect.IgnoresLayout = true;

        // The style fields go by the look and not by their names: spr_di_nor holds the style for
        // the next gate and spr_di_se the common row style. Both are meant for img_di, the row's
        // own plate.
        root.Add(new GateItemGrid
        {
            go_GateLv = level,
            txt_GateLv = levelNo,
            go_shengji = upgradeGroup,
            go_BtnSJ = upgrade,
            go_sj_complete = top,
            txt_qf_sudu = speed,
            txt_sj_cost = upgrade.Price(),
            go_jianzao = buildGroup,
            go_jianzao_texts = next,
            go_jz_Btn = build,
            txt_jz_cost = build.Price(),
            go_slot_paidui = stats,
            txt_paiduirenshu = queue,
            go_slot_jz = slot,
            go_lv_sj_circle_light = upgrade.Sparkle(),
            go_jz_sj_circle_light = build.Sparkle(),
            go_fx_ui_SJ_sz_circle_light = levelFx,
            img_di = surface,
            spr_di_nor = NextGate,
            spr_di_se = Theme.Row,
        });
    }
}
