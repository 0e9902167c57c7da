/*
 * Draws one officer's card and holds the state that buying and upgrading change: curretId, the
 * officer's table entry, the level row and the saved model. InitPoliceInfo fills the personal
 * details and then picks a layout: the buy block for an officer not owned, the upgrade rows for an
 * owned one, or the buy block again, without its button, at the top level. OnCreate loads the
 * level table and the model, which the first frame's card needs.
 */
using System.Globalization;

namespace Korva.Game;

/// <summary>
/// The special officer shop: one officer's card at a time, bought in id order and levelled for diamonds. The title
/// shows the squad's total fight value.
/// </summary>
public sealed partial class SpecialPG : BasePanel
{
    public const int MaxLevel = 99;
    /// <summary>
    /// Each text is both the key looked up in the language table and the tip shown when the lookup
    /// gives null.
    /// </summary>
    public const string NoDiamondsTip = "钻石不够，快去做任务获得钻石吧！！！", PreviousFirstTip = "需购买上一个";

    public required Label titleFigherVar { get; init; }
    public required Label nameInfo { get; init; }
    public required Label sex { get; init; }
    public required Label height { get; init; }
    public required Label weight { get; init; }
    public required Label message { get; init; }
    public required Label endurance { get; init; }
    public required Label chase { get; init; }
    public required Label fight { get; init; }
    public required Label price { get; init; }
    public required Label endurance_Before { get; init; }
    public required Label chase_Before { get; init; }
    public required Label fight_Before { get; init; }
    public required Label endurance_After { get; init; }
    public required Label chase_After { get; init; }
    public required Label fight_After { get; init; }
    public required SceneObject levelText { get; init; }
    public required Label upgradePrice { get; init; }
    public required Picture icon { get; init; }
    public required SceneObject BuyInfo { get; init; }
    public required SceneObject UpgradeInfo { get; init; }
    public required Button BuyBtn { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required Button CloseBtn { get; init; }

    /// <summary>The officer whose card is shown.</summary>
    public int curretId { get; private set; } = 1;

    public SpecialPolice? specialPolice { get; private set; }
    public LevelUP? levelUP { get; private set; }
    public LevelUPController levelController { get; private set; } = null!;
    public SpecialPGPanelModel specialPGPanelModel { get; private set; } = null!;

    protected override void OnCreate()
    {
        levelController = new LevelUPController();
        specialPGPanelModel = SpecialPGPanelModel.Load();
    }

    protected override void OnEnable() => ShowTitle();

    protected override void OnFirstFrame() => InitPoliceInfo(curretId);

    /// <summary>
    /// Replaces the model and saves the new one at once; the card on screen is not redrawn.
    /// </summary>
    public void InitPanelData() => (specialPGPanelModel = SpecialPGPanelModel.Fresh()).Save();

    public void SavaSpecialPGPanelData() => specialPGPanelModel.Save();

    public void OnItemBtnClick(int id)
    {
        AudioMgr.getInstance().PlaySound("btnClicked");
        // Buying and upgrading act on curretId, so it must follow the card shown.
        curretId = id;
        InitPoliceInfo(id);
    }

    public void InitPoliceInfo(int id)
    {
        // FillCard goes first: it sets specialPolice, from which InitAttribute takes the figures
        // and price of an unbought officer.
        FillCard(id, personal: false);
        InitAttribute(id);
    }

    private void FillCard(int id, bool personal)
    {
        specialPolice = SpecialPoliceController.Instance[id];
        // For an id without an entry the labels keep the previous card's text.
        if (specialPolice is null)
            return;
        nameInfo.Text = Localization.Get(specialPolice.Name) ?? specialPolice.Name;
        sex.Text = Localization.Get(specialPolice.Sex) ?? specialPolice.Sex;
        height.Text = Decimal(specialPolice.Height) + "cm";
        weight.Text = specialPolice.Weight;
        string note = Localization.Get(specialPolice.Message) ?? specialPolice.Message;
        // Only BuyRefesh asks for the prefix, so it shows right after a purchase and goes when
        // InitPoliceInfo next draws the card.
        message.Text = personal ? Localization.Text("SpecialPG_personal") + note : note;
        icon.Sprite = "Sprites/Special/SpecialPolice/" + id;
    }

    public void InitAttribute(int id)
    {
        if (specialPGPanelModel.buyList.Contains(id))
        {
            UpgradeInfo.Show();
            BuyInfo.Hide();
            ShowUpgradeInfo(id);
            return;
        }

        UpgradeInfo.Hide();
        BuyInfo.Show();
        endurance.Text = Decimal(specialPolice?.Endurance ?? 0);
        chase.Text = Decimal(specialPolice?.Pursuit ?? 0);
        fight.Text = Decimal(specialPolice?.Fight ?? 0);
        price.Text = Decimal(specialPolice?.Buy ?? 0);
        // ShowMaximum uses this same block with the button hidden and levelText shown, so both are
        // set back here.
        BuyBtn.Object.Show();
        levelText.Hide();
    }

    public void ShowUpgradeInfo(int id)
    {
        if (specialPGPanelModel.Officer(id) is not { } m)
            return;
        if (m.level >= MaxLevel)
        {
            ShowMaximum(m);
            return;
        }

        UpgradeBtn.Object.Show();
        ShowLevelRows(id, m);
    }

    private void ShowMaximum(SpecialPGModel m)
    {
        UpgradeInfo.Hide();
        BuyInfo.Show();
        // These are the officer's saved figures, gains included, not the table's starting ones.
        endurance.Text = Decimal(m.endurance);
        chase.Text = Decimal(m.chase);
        fight.Text = Decimal(m.fight);
        BuyBtn.Object.Hide();
        levelText.Show();
    }

    private void ShowLevelRows(int id, SpecialPGModel m)
    {
        endurance_Before.Text = Decimal(m.endurance);
        chase_Before.Text = Decimal(m.chase);
        fight_Before.Text = Decimal(m.fight);
        // The row at the present level holds the next step's price and gains: chase 30 with a
        // Pursuit of 4 shows 30 before and 34 after. Without a row the price reads 0 and both
        // columns match.
        levelUP = levelController[id, m.level];
        upgradePrice.Text = Decimal(levelUP?.Price ?? 0);
        endurance_After.Text = Decimal(m.endurance + (levelUP?.Endurance ?? 0));
        chase_After.Text = Decimal(m.chase + (levelUP?.Pursuit ?? 0));
        fight_After.Text = Decimal(m.fight + (levelUP?.Fight ?? 0));
    }

    private void ShowTitle() => titleFigherVar.Text = Decimal(SqpathManager.Instance.GetAllHeroFight());

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
