namespace Korva.Content;

/// <summary>The panel that holds the boot while the time server can't be reached: a message with a retry, or a spinner.</summary>
internal static class ReconnectLayout
{
    private const float SpinnerSize = 220, TurnSeconds = 1.1f;

    public static ReConnectPanel Build(SceneObject canvas)
    {
        SceneObject root = canvas.AddChild(nameof(ReConnectPanel));
        Card card = root.AddCard("ReConnect_Title", Icons.Globe, name: "tips");
        card.Close.Object.Hide();
        card.Body.AddCaption("ReConnect_Tips", Theme.Body);
        Button retry = card.Body.AddButton("btn", "ReConnect_Retry", Theme.Blue, Icons.Clock);

        SceneObject spinner = root.AddIcon(Icons.Spinner, SpinnerSize, "img").Object.At(Anchor.Centre);
        Tween turning = new ValueTween(spinner, TurnSeconds, () => share =>
            spinner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -share * MathF.Tau)).Eased(Ease.Linear).Repeat();
        turning.Stop();

        root.Hide();
        return root.Add(new ReConnectPanel { tips = card.Body, btn = retry, img = spinner, ani = turning });
    }
}
