namespace Korva.Game;

/// <summary>Blinks the world text of its object: off for the first half of each second, on for the second.</summary>
public sealed class TextFlicker : Behaviour
{
    public float timer { get; set; }

    protected override void OnFrame()
    {
        timer = (timer + Time.Delta) % 1;
        Object.Require<WorldLabel>().Enabled = timer > 0.5f;
    }
}
