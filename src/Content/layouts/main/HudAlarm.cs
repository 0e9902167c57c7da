namespace Korva.Content;

/// <summary>The queue alarm: a red pill that rocks at the top of the screen while people wait outside.</summary>
internal static class HudAlarm
{
    public static SceneObject Add(SceneObject top)
    {
        SceneObject alarm = top.AddRow("AlarmIcon", gap: 10, Anchor.Centre, new Margins(18, 8, 28, 12))
            .Backed(Theme.Face(Theme.Red, Theme.Round)).At(Anchor.Top, 0, -380, Anchor.Top);
        alarm.AddIcon(Icons.Alarm, 72);
        alarm.AddCaption("MainPanel_queue", Theme.On(Theme.Red, 36));
        alarm.Add(new Button());
        alarm.Pulsing(1.06f, 0.5f);
        return alarm.Hide();
    }
}
