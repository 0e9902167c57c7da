namespace Korva.Content;

/// <summary>The prison centre: three tabs over one page each, the build list, the security level and the revenue.</summary>
internal static class CentreLayout
{
    /// <summary>As high as the security tab needs, so that it stands without a gap; the two lists scroll.</summary>
    public const float PageHeight = 1000;

    public static void Build(SceneObject root)
    {
        root.Tag = JailCenter.PanelName;
        Card card = root.AddCard("JailCenter_title", Icons.Build);
        SceneObject tabs = card.Body.AddRow("tabs", gap: 12);
        TabButton build = tabs.AddTab("tab_build", "JailCenter_tab1", Icons.Build);
        TabButton security = tabs.AddTab("tab_security", "JailCenter_tab2", Icons.Shield);
        TabButton revenue = tabs.AddTab("tab_revenue", "JailCenter_tab3", Icons.Chart);

        SceneObject pages = card.Body.AddBox("pages", Theme.CardWidth - (2 * Cards.Margin), PageHeight);
        SceneObject fa = BuildListLayout.Add(pages);
        SceneObject ja = SecurityLayout.Add(pages).Hide();
        SceneObject da = RevenueLayout.Add(pages).Hide();

        JailCenter centre = root.Add(new JailCenter { fa_tab = fa, ja_tab = ja, da_tab = da, tabButtons = [build, security, revenue] });
        build.Clicked += centre.OnFaTabButtonClicked;
        security.Clicked += centre.OnJaTabButtonClicked;
        revenue.Clicked += centre.OnDaTabButtonClicked;
        card.Close.Clicked += centre.OnCloseButtonClicked;
    }

    /// <summary>A page of the centre: it covers the page area and is a column.</summary>
    public static SceneObject AddPage(this SceneObject pages, string name)
    {
        SceneObject page = pages.AddBox(name);
        page.Add(new ColumnLayout { Gap = Theme.Gap, Align = Anchor.Top, Stretches = true });
        return page;
    }
}
