namespace Korva.Content;

/// <summary>
/// A stand-in for the phone activity that the game expects around it. It contacts nobody: a "rewarded advert" is a
/// card of our own that plays for a few seconds, and only one watched to its end answers the bridge.
/// </summary>
public sealed class StandInActivity(Action<string> copy) : IHostActivity
{
    /// <summary>The methods called so far, with their arguments, oldest first.</summary>
    public List<string> Calls { get; } = [];

    public void CallMethod(string method, IReadOnlyList<string> args)
    {
        Calls.Add(args.Count == 0 ? method : $"{method}({string.Join(",", args)})");
        switch (method)
        {
            case GameSDKInit.ShowMethod:
                StandInAdvert.Show();
                break;
            case GameSDKInit.CopyMethod when args.Count > 0:
                copy(args[0]);
                break;
        }
    }
}
