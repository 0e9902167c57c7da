namespace Korva.Content;

/// <summary>The ground of one production line: its room, where its queue roams, and where its title floats.</summary>
public sealed record LinePlan(int Line, Plot Room, Plot Waiting, Vector3 Title)
{
    public Vector3 WaitPoint => Waiting.Centre;
}
