namespace Korva.Harness;

// A scripted run has the same stand-in activity as the desktop, so its adverts are watched or closed by taps.
public sealed partial class RecordingHost : IHostActivity
{
    private StandInActivity? activity;

    /// <summary>The activity's methods that the game has called, oldest first.</summary>
    public List<string> ActivityCalls => Activity.Calls;

    private StandInActivity Activity => activity ??= new StandInActivity(CopyToClipboard);

    public void CallMethod(string method, IReadOnlyList<string> args) => Activity.CallMethod(method, args);
}
