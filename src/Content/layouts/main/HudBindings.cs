namespace Korva.Content;

/// <summary>
/// Which of the display's buttons opens what. A button is bound only once the game has the panel that it opens, so
/// that none stands for a panel still to come.
/// </summary>
internal static class HudBindings
{
    private static readonly (string Button, string Panel, Action<MainPanel> Press)[] Bindings =
    [
        ("top/btn_setting", "UI/Setup", hud => hud.OnSettingButtonClicked()),
        ("top/LeftIcons/TaskIcon", "UI/TaskPanel", hud => hud.OnTaskButtonClicked()),
        ("top/LeftIcons/SaleIcon", "UI/SalePanel", hud => hud.OnSaleButtonClicked()),
        ("top/LeftIcons/AdtIcon", "UI/Adsx2Panel", hud => hud.OnAdtButtonClicked()),
        ("top/AlarmIcon", "UI/Guide/GuidePrisonQueuedGate", hud => hud.OnAlarmIconClicked()),
        ("bot/BomIcons/PLBuildIcon", "UI/JailCenter", hud => hud.OnGongChangButtonClicked()),
        ("bot/BomIcons/YinXiaoIcon", "UI/JailCenter", hud => hud.OnYinxiaoButtonClicked()),
        ("bot/BomIcons/YinShouIcon", "UI/JailCenter", hud => hud.OnYinshouButtonClicked()),
        ("bot/BomIcons/GateIcon", "UI/GatePanel", hud => hud.OnGateButtonClicked()),
        ("bot/BomIcons/CeilIcon", "UI/CeilPanel", hud => hud.OnCeilButtonClicked()),
        ("bot/BomIcons/ResearchIcon", "UI/PrisonResearch", hud => hud.OnPRButtonClicked()),
        ("bot/BomIcons/RenovateIcon", "UI/RebuildPanel", hud => hud.OnGaiZaoButtonClicked()),
    ];

    public static void Bind(SceneObject panel, MainPanel hud)
    {
        foreach ((string button, string resource, Action<MainPanel> press) in Bindings)
        {
            if (Runtime.Current.Resources.Find<Template>(resource) is not null)
                panel.Child(button).Require<Button>().Clicked += () => press(hud);
        }
    }
}
