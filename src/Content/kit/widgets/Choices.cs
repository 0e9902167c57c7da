/*
 * Builds the widgets that a player picks with. Each method adds a box, dresses it with plates and
 * child objects, and adds the behaviour last, because that behaviour is handed the children that
 * it works on: a tab or a dot gets its mark, a switch its two looks, a drop-down its caption. The
 * drop-down also takes two callbacks that dress its list and rows later, when it unfolds.
 */
namespace Korva.Content;

/// <summary>Tabs, switches, page dots and the drop-down list.</summary>
internal static class Choices
{
    /// <summary>One tab; the tabs of a row share its width, and the first starts selected.</summary>
    public static TabButton AddTab(this SceneObject row, string name, string captionKey, string icon)
    {
        SceneObject tab = row.AddBox(name, 0, 120).Growing().Backed(Theme.Face(0xA9B6CF, 30) with { Gloss = 0 });
        // Only a tab that is the first child of its parent starts with its mark shown, so anything
        // put in the row ahead of the tabs would leave them all unmarked.
        SceneObject mark = tab.AddBox("selected").Backed(Theme.Face(Theme.Blue, 30)).Show(tab.SiblingIndex == 0);
        tab.AddIcon(icon, 76).At(Anchor.Left, 16, 6);
        // The icon starts at 16 and is 76 wide, so it ends at 92; the left margin of 98 keeps the
        // caption 6 clear of it.
        tab.AddCaption(captionKey, Theme.Outlined with { Size = 38 }).Filling(new Margins(98, 6, 16, 18));
        return tab.Add(new TabButton { Mark = mark });
    }

    public static SwitchButton AddSwitch(this SceneObject parent, string name)
    {
        SceneObject track = parent.AddBox(name, 176, 92);
        // Builds one whole look of the switch. The knob is 72 in a track 92 high, which leaves 10
        // above and below, and the offset of 10 or -10 leaves the same gap at its side.
        SceneObject Look(string lookName, Colour colour, Vector2 side)
        {
            SceneObject look = track.AddBox(lookName);
            look.Backed(new PlateStyle(colour, Theme.Round) { Border = Theme.Shade(colour, 0.2f), BorderWidth = 5 });
            var knob = new PlateStyle(Colour.White, Theme.Round) { Lip = 0xD5DCE8, LipHeight = 6 };
            look.AddBox("knob", 72, 72).At(side, side == Anchor.Left ? 10 : -10).Backed(knob);
            return look;
        }

        SceneObject on = Look("on", Theme.Green, Anchor.Right), off = Look("off", 0xB9C1D1, Anchor.Left).Hide();
        return track.Add(new SwitchButton { On = on, Off = off, Sink = 2 });
    }

    /// <summary>One of a row of dots that tell which page is open.</summary>
    public static Toggle AddPageDot(this SceneObject row)
    {
        SceneObject dot = row.AddBox($"dot{row.Children.Count}", 28, 28).Backed(new PlateStyle(Theme.Tan, Theme.Round));
        // The negative margin makes the mark larger than the dot: 28 + 4 + 4 gives 36 across.
        SceneObject mark = dot.AddBox("mark").Filling(-4).Backed(new PlateStyle(Theme.Blue, Theme.Round));
        return dot.Add(new Toggle { Mark = mark, Exclusive = true, Interactable = false });
    }

    /// <summary>A drop-down whose arrow is the child "Arrow". <paramref name="dressList"/> may add behaviours to the unfolded list.</summary>
    public static DropDown AddDropDown(this SceneObject parent, string name, IReadOnlyList<string> options, Action<SceneObject>? dressList = null)
    {
        SceneObject box = parent.AddBox(name, 400, 108).Backed(Theme.Face(Theme.Blue, 30));
        box.AddIcon(Icons.ArrowDown, 52, "Arrow").At(Anchor.Right, -22, 6);
        return box.Add(new DropDown
        {
            Options = options,
            Caption = box.AddText("Text", Theme.On(Theme.Blue, 42)).Filling(new Margins(20, 6, 84, 18)),
            DressList = list =>
            {
                list.Backed(Theme.Card with { Face = Colour.White, Radius = 30, LipHeight = 6 }).Add(new PopIn { From = 0.9f });
                dressList?.Invoke(list);
            },
            DressRow = (row, index) =>
            {
                // The drop-down is looked up on its box when a row is dressed, as it doesn't exist
                // yet while this initialiser runs. The tinted row thus follows the value of that
                // moment.
                if (index == box.Require<DropDown>().Value)
                    row.Backed(new PlateStyle(Theme.Sky, 22));
                row.AddText("Text", Theme.Value, options[index]);
            },
        });
    }
}
