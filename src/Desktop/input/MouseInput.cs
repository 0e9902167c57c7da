using Raylib_cs;

namespace Korva.Desktop;

/// <summary>Passes the mouse and keys to the game: the left button is the finger, the wheel the pinch.</summary>
internal sealed class MouseInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.W, KeyboardKey.W), (Key.A, KeyboardKey.A), (Key.S, KeyboardKey.S), (Key.D, KeyboardKey.D),
        (Key.Backspace, KeyboardKey.Backspace), (Key.Enter, KeyboardKey.Enter),
    ];

    private readonly System.Text.StringBuilder typed = new();
    private Vector2 last = new(float.NaN);

    /// <summary>Reports what happened since the last frame; <paramref name="pixels"/> is the size of the picture.</summary>
    public void Report(Input input, Vector2 pixels)
    {
        // The window counts from the top left, the engine from the bottom left; on a dense screen, pixels outnumber points.
        Vector2 scale = pixels / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        Vector2 mouse = Raylib.GetMousePosition() * scale;
        var at = new Vector2(mouse.X, pixels.Y - mouse.Y);

        if (Raylib.IsMouseButtonPressed(MouseButton.Left))
            input.ReportPress(at);
        else if (at != last)
            input.ReportMove(at);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
            input.ReportRelease(at);
        last = at;

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            input.ReportWheel(wheel);

        foreach ((Key key, KeyboardKey raylib) in Keys)
        {
            if (Raylib.IsKeyPressed(raylib))
                input.ReportKey(key, down: true);
            if (Raylib.IsKeyReleased(raylib))
                input.ReportKey(key, down: false);
        }

        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            typed.Append(char.ConvertFromUtf32(character));
        if (typed.Length > 0)
        {
            input.ReportTyped(typed.ToString());
            typed.Clear();
        }
    }
}
