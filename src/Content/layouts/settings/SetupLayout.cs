/*
 * Builds the settings card row by row and passes the finished widgets to a SetupPanel. Unlike most
 * layouts here it attaches no click handlers: the buttons, the close cross included, travel as
 * fields, and their behaviour is left to the panel. SwitchRow makes the two rows for music and
 * sound.
 */
namespace Korva.Content;

/// <summary>The settings: switches for music and sound, the language, the agreement and the support contact.</summary>
internal static class SetupLayout
{
    /// <summary>Each language by its own name, in the order of the language index.</summary>
    private static readonly string[] Languages = ["English", "简体中文", "繁體中文"];

    public static void Build(SceneObject root)
    {
        Card card = root.AddCard("Setup_title", Icons.Settings);
        SwitchButton music = SwitchRow(card.Body, "music", Icons.Music, "Setup_music");
        SwitchButton sound = SwitchRow(card.Body, "sound", Icons.Sound, "Setup_sound");

        SceneObject language = card.Body.AddRowCard("language");
        language.AddIcon(Icons.Globe, 72);
        language.AddCaption("Setup_language", Theme.Body).Growing();
        // The choices appear in array order, so a choice's position is its language index;
        // reordering the names would change what a stored index means. The callback adds a
        // LanguageDropDownList to the list object.
        DropDown dropDown = language.AddDropDown("go_Dropdown", Languages, list => list.Add(new LanguageDropDownList()));

        Button privacy = card.Body.AddButton("privacy", "Setup_privacy", Theme.Slate, Icons.Document);

        SceneObject contactRow = card.Body.AddRowCard("contactGo");
        contactRow.AddIcon(Icons.Info, 72);
        SceneObject texts = contactRow.AddColumn("texts", 4);
        texts.AddCaption("Setup_contact", Theme.Body);
        Label contact = texts.AddText("contact", Theme.Note);
        // The text is fixed by its key, so the panel gets the object and not the label, which is
        // enough to show or hide the notice.
        SceneObject copied = texts.AddCaption("Setup_copied", Theme.Gain with { Size = 34 }).Object;
        Button copy = contactRow.AddIconButton("copyBtn", Icons.Copy, Theme.Blue, 112);

        Button money = card.Body.AddButton("AddMoneyBtn", "Setup_devMoney", Theme.Amber, Icons.MoneyBag);
        // Hidden from the start, so the row stays out of sight unless something shows it through
        // AddMoneyBtn.
        money.Object.Hide();

        // The arrow is looked up by the child name "Arrow" that the drop-down gives it, and
        // Require expects a Picture there. The panel also gets the sprites for the folded and
        // unfolded states, so it can swap them.
        root.Add(new SetupPanel
        {
            musicSwitch = music,
            soundSwitch = sound,
            dropDown = dropDown,
            privacyBtn = privacy,
            AddMoneyBtn = money,
            contactGo = contactRow,
            copyBtn = copy,
            contact = contact,
            copySuccessTxt = copied,
            closeBtn = card.Close,
            dropArrow = dropDown.Object.Child("Arrow").Require<Picture>(),
            foldedArrow = Icons.ArrowDown,
            unfoldedArrow = Icons.ArrowUp,
        });
    }

    /// <summary>
    /// The caption grows to take the spare width, which pushes the switch to the far end and lines
    /// up the switches of both rows. Only the switch is returned, as the rest never changes.
    /// </summary>
    private static SwitchButton SwitchRow(SceneObject body, string name, string icon, string captionKey)
    {
        SceneObject row = body.AddRowCard(name);
        row.AddIcon(icon, 72);
        row.AddCaption(captionKey, Theme.Body).Growing();
        return row.AddSwitch("switch");
    }
}
