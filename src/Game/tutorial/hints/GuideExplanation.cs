namespace Korva.Game;

/// <summary>A short explanation by the warden that closes on its button: why a prisoner frowns, or what a queue means.</summary>
public class GuideExplanation : Behaviour
{
    public required Label txt_Warden { get; init; }
    public required Label txt_jishao { get; init; }

    /// <summary>The text's key.</summary>
    public string textKey { get; init; } = "GuidePanel1_tips15";

    public void onCloseBtnClicked()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        Object.Destroy();
    }

    public void OnPannelClose() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        txt_Warden.Text = Localization.Text("GuidePanel1_tips1");
        txt_jishao.Text = Localization.Get(textKey);
    }
}
