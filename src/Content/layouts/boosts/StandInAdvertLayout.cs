/*
 * Lays out the advert card on the root that StandInAdvert.Show has just created, then adds the
 * StandInAdvert component that drives it. The component receives the countdown, bar and spinner
 * and updates them each frame, so these must exist before it is created.
 */
namespace Korva.Content;

/// <summary>The look of the stand-in advert: a dark sheet, a bright card that says what it is, a ring of stars and a countdown.</summary>
internal static class StandInAdvertLayout
{
    private const float CardHeight = 1100;

    public static void Build(SceneObject root)
    {
        root.Rect.Fill();
        root.AddBox("sheet").Filling().Add(new Plate { Colour = new Colour(0.03f, 0.05f, 0.12f, 0.94f) });
        SceneObject card = root.AddColumn("card", Theme.Gap * 2, padding: new Margins(60, 80, 60, 60)).Backed(Theme.Card);
        card.Rect.Place(Anchor.Centre, Vector2.Zero, new Vector2(Theme.CardWidth - 80, CardHeight));
        card.AddCaption("StandInAdvert_title", Theme.Big);
        card.AddCaption("StandInAdvert_note", Theme.Body);
        SceneObject stage = card.AddRow("stageRow").AddBox("stage", 420, 420).Backed(Theme.Face(Theme.Amber, 210)).Pulsing();
        // The spinner and the play icon are siblings on the stage, so turning the spinner leaves
        // the play icon upright.
        SceneObject spinner = stage.AddIcon(Icons.Sparkle, 300, "spinner").At(Anchor.Centre).Object;
        stage.AddIcon(Icons.Advert, 160, "play").At(Anchor.Centre);
        // The initial "5" matches LengthSeconds and shows until the first frame rewrites it;
        // change both together.
        Label countdown = card.AddText("countdown", Theme.Prize with { Size = 120 }, "5");
        Slider progress = card.AddBar("progress", Theme.Amber);
        Button close = root.AddIconButton("btn_close", Icons.Close, Theme.Red, 120).At(Anchor.TopRight, -40, -60, Anchor.TopRight);
        StandInAdvert advert = root.Add(new StandInAdvert { countdown = countdown, progress = progress, spinner = spinner });
        close.Clicked += advert.Close;
    }
}
