namespace Korva.Game;

/// <summary>The guide's second step, over the officer shop: hire the first officer, who is free, then close the shop.</summary>
public sealed class GuideSpecPG2 : SpecGuideOverlay
{
    public required SceneObject Panel { get; init; }
    public required Label txt_buy { get; init; }
    public required Label txt_free { get; init; }

    public SpecialPG? specialPG { get; private set; }

    private bool bought;

    /// <summary>The first officer, whom the guide has the player hire for nothing.</summary>
    private const int FreeOfficer = 1;

    protected override SceneObject? StepPanel => specialPG?.Object;

    protected override void OnFirstFrame()
    {
        Say("GuidePanel2_tips7");
        txt_buy.Text = Localization.Text("GuidePanel1_tips12");
        txt_free.Text = Localization.Text("GuidePanel2_tips8");
        Aim(null);
    }

    protected override void OnFrame()
    {
        if (specialPG is null)
        {
            specialPG = OpenPanel(SqpathManager.ShopPanelName)?.Get<SpecialPG>();
            if (specialPG is null)
                return;
            specialPG.BuyBtn.Clicked += OnSjButtonClicked;
            specialPG.CloseBtn.Clicked += OnCloseButtonClosed;
            Aim(specialPG.BuyBtn.Object.Rect);
        }
        else if (!specialPG.Exists())
        {
            OnCloseButtonClosed();
        }
        else if (!bought && (!specialPG.BuyBtn.Object.IsActive || specialPG.specialPGPanelModel.buyList.Contains(FreeOfficer)))
        {
            // Hired already (before the guide, or by a press the guide did not see): the close button is next.
            OnSjButtonClicked();
        }
    }

    /// <summary>The press went through to the shop's buy button; the close button is next.</summary>
    public void OnSjButtonClicked()
    {
        if (bought || specialPG is null)
            return;
        bought = true;
        Drop(Panel);
        Aim(specialPG.CloseBtn.Object.Rect);
    }

    public void OnCloseButtonClosed()
    {
        if (Object.IsDoomed)
            return;
        killAllTweens();
        AudioMgr.getInstance().PlaySound("btnClicked");
        Next(nameof(GuideSpecPR1));
        Object.Destroy();
    }
}
