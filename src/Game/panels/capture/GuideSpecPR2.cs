namespace Korva.Game;

/// <summary>The guide's last step, over the fugitive's card: press chase. Its end is stored, so the guide is not shown again.</summary>
public sealed class GuideSpecPR2 : SpecGuideOverlay
{
    public required SceneObject Panel { get; init; }
    public required Label txt_buy { get; init; }

    public SpecialPrisoners? specialPG { get; private set; }

    protected override SceneObject? StepPanel => specialPG?.Object;

    protected override void OnFirstFrame()
    {
        Say("GuidePanel2_tips9");
        txt_buy.Text = Localization.Text("GuidePanel2_tips10");
        Aim(null);
    }

    protected override void OnFrame()
    {
        if (specialPG is null)
        {
            specialPG = OpenPanel(SqpathManager.PrisonerPanelName)?.Get<SpecialPrisoners>();
            if (specialPG is null)
                return;
            specialPG.chaseBtn.Clicked += OnSjButtonClicked;
            specialPG.closeBtn.Clicked += OnCloseButtonClosed;
            Aim(specialPG.chaseBtn.Object.Rect);
        }
        else if (!specialPG.Exists())
        {
            OnCloseButtonClosed();
        }
        else if (!specialPG.chaseBtn.Interactable)
        {
            // A chase already under way can't be started again, so the hole shows the card's close button.
            Aim(specialPG.closeBtn.Object.Rect);
        }
    }

    /// <summary>The chase has started and the card has closed itself.</summary>
    public void OnSjButtonClicked()
    {
        Drop(Panel);
        OnCloseButtonClosed();
    }

    public void OnCloseButtonClosed()
    {
        if (Object.IsDoomed)
            return;
        killAllTweens();
        GamePlayerPrefs.SetInt(GameGamePlayerPrefsKey.SpecPrisonerGuide, 1);
        Data.bInGuideUIStage = false;
        Object.Destroy();
    }
}
