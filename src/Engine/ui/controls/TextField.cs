/*
 * Keeps the typed string in Text and mirrors it into the label, with a caret while editing. A
 * click starts editing; each later frame then appends typed characters, applies Backspace and
 * checks whether to stop. Edits go through the Text setter, which cuts to MaxLength, redraws, then
 * raises Changed.
 */
namespace Korva.Engine;

/// <summary>Takes typed text from a click on it until Enter or a press elsewhere.</summary>
public sealed class TextField : Behaviour, IPointerListener
{
    private const string Caret = "|";

    public event Action<string>? Changed;

    public required Label Display { get; init; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; set; } = int.MaxValue;
    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            string before = field;
            field = value.Length > MaxLength ? value[..MaxLength] : value;
            ShowText();
            if (field != before)
                Changed?.Invoke(field);
        }
    } = "";

    public void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Click)
            SetEditing(true);
    }

    protected override void OnCreate()
    {
        // Otherwise typed tags such as <b> would be taken as formatting instead of being
        // displayed.
        Display.ReadsTags = false;
        ShowText();
    }

    protected override void OnFrame()
    {
        if (!IsEditing)
            return;

        Input input = Input.Current;
        if (input.Typed.Length > 0)
            Text += input.Typed;
        // A character stored as a surrogate pair takes two chars and must go whole: "a😀" has
        // length 3, loses 2 and leaves "a".
        if (input.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        // Checked after typing, so letters that arrive in the same frame as Enter are kept.
        if (input.WentDown(Key.Enter) || (input.Touches is [{ Phase: TouchPhase.Began } press, ..] && !Object.Rect.ContainsPixel(press.Position)))
            SetEditing(false);
    }

    protected override void OnDisable() => SetEditing(false);

    private void SetEditing(bool editing)
    {
        IsEditing = editing;
        ShowText();
    }

    private void ShowText()
    {
        Display.Text = IsEditing ? Text + Caret : Text;
        Placeholder?.Show(!IsEditing && Text.Length == 0);
    }
}
