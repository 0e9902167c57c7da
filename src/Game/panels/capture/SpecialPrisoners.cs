/*
 * Fills one special prisoner's card and starts the chase for him. On its first frame the panel
 * takes the chase state and the prisoner id from SqpathManager, looks up the row and writes the
 * labels from it. The chase button starts the catch through the same manager, then leaves by the
 * close handler, which destroys the panel and saves both data files.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>The loose special prisoner's file card, with its strength, the capture reward and the chase button.</summary>
public sealed class SpecialPrisoners : BasePanel
{
    public const string ChaseKey = "SpecialPrisoners_chase", ChasingKey = "SpecialPrisoners_chasing";

    public required Label nameInfo { get; init; }
    public required Label sex { get; init; }
    public required Label height { get; init; }
    public required Label weight { get; init; }
    public required Label message { get; init; }
    public required Label reward { get; init; }
    public required Label CrimeInfo { get; init; }
    public required Label fightValue { get; init; }
    public required Label chaseBtnTxt { get; init; }
    public required Picture icon { get; init; }
    public required Button chaseBtn { get; init; }
    public required Button closeBtn { get; init; }

    public SpecialPrisoner? specialPrisoner { get; private set; }

    protected override void OnFirstFrame()
    {
        // The state comes from the manager, not the panel, so a card opened again during a catch
        // still has its button locked.
        SetChasing(SqpathManager.Instance.IsInCatch);
        specialPrisoner = SpecialPrisonerController.Instance[SqpathManager.Instance.SpecPrisId];
        InitPanel();
    }

    private void SetChasing(bool chasing)
    {
        chaseBtn.Interactable = !chasing;
        chaseBtnTxt.Text = Localization.Text(chasing ? ChasingKey : ChaseKey);
    }

    public void InitPanel()
    {
        // With no row for the id, the labels stay as they were.
        if (specialPrisoner is not { } row)
            return;
        // A null from Localization.Get falls back to the table's own text, here and for the fields
        // below.
        nameInfo.Text = Localization.Get(row.Name) ?? row.Name;
        sex.Text = Localization.Get(row.Sex) ?? row.Sex;
        height.Text = row.Height.ToString(CultureInfo.InvariantCulture) + "cm";
        weight.Text = row.Weight;
        // The strength comes from the manager's current prisoner, not the table row, and shows 0
        // when there is none.
        fightValue.Text = (SqpathManager.Instance.GetNowSuperPri()?.GetFigVar() ?? 0).ToString(CultureInfo.InvariantCulture);
        CrimeInfo.Text = Localization.Text("SpecialPrisoners_crime") + (Localization.Get(row.Guilt) ?? row.Guilt);
        message.Text = Localization.Text("SpecialPG_personal") + (Localization.Get(row.Message) ?? row.Message);
        reward.Text = SqpathManager.Instance.GetWinMoneyText();
        icon.Sprite = "Sprites/Special/SpecialPrisoner/" + row.Id;
    }

    public void OnChaseClick()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        Log.Info("对特殊囚犯进行抓捕");
        // The catch must start before the panel closes, because closing is what saves.
        SqpathManager.Instance.DoCatch();
        SetChasing(true);
        OnCloseButtonClicked();
    }

    public void OnCloseButtonClicked()
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        Object.Destroy();
        PLDataMgr.Instance.SavePldataFile();
        GameDataMgr.Instance.SaveGamedataFile();
    }
}
