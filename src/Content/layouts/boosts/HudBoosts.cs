namespace Korva.Content;

/// <summary>
/// Dresses the display's three boost buttons: the timer that offers and counts down a boost, the advert side with its
/// free trial, a countdown pill over the face and a small info mark that opens the boost's pop-up.
/// </summary>
internal static class HudBoosts
{
    private const float InfoSize = 60;

    private static readonly (function_Type Kind, string Popup)[] Boosts =
    [
        (function_Type.jiasushengchan, JiasushengchanScript.PanelName),
        (function_Type.jiasutongdao, JiasutongdaoPanel.PanelName),
        (function_Type.yunshuqiufan, TransportPrisoner.PanelName),
    ];

    public static void Dress(SceneObject banner)
    {
        foreach ((function_Type kind, string popup) in Boosts)
            Dress(banner.Child(BoostKinds.ButtonName(kind)), kind, popup);
    }

    private static void Dress(SceneObject button, function_Type kind, string popup)
    {
        SceneObject face = button.Child("face");
        SceneObject glow = face.AddTwinkle("texiao");
        glow.Rect.IgnoresLayout = true;
        SceneObject dot = face.AddRedDot();
        SceneObject advert = face.Child("advert");

        SceneObject pill = face.AddBox("daojishi", 136, 56).Backed(new PlateStyle(Theme.Ink.WithAlpha(0.9f), Theme.Round), blocksPointer: false)
            .At(Anchor.Centre, 0, -30);
        pill.AddText("Text", Theme.Outlined with { Size = 38, Ink = Theme.Gold }, "02:00").Filling();
        if (BoostKinds.CountdownTag(kind) is { } tag)
            pill.Tag = tag;
        pill.Hide();

        Button info = face.AddIconButton("info", Icons.Info, Theme.Blue, InfoSize).At(Anchor.TopLeft, -10, 10, Anchor.TopLeft);

        // A running boost's button takes no press, but keeps its colours so that its countdown reads well.
        Button press = button.Require<Button>();
        press.GreysWhenOff = false;
        TransportPrisonerTime timer = button.Add(new TransportPrisonerTime { TorJ_Type = kind, textDaojishi = pill, thisbutton = press, texiao = glow });
        info.Object.Add(new BoostPopupMark { timer = timer, popup = popup });
        AdsAcceler accelerator = button.Add<AdsAcceler>(kind switch
        {
            function_Type.jiasushengchan => new AdsAccelerProduce { hongdian = dot, adsicon = advert },
            function_Type.jiasutongdao => new AdsAccelerGate { hongdian = dot, adsicon = advert },
            _ => new AdsAccelerPrisoner { hongdian = dot, adsicon = advert },
        });
        press.Clicked += accelerator.OnButtonClicked;
    }
}
