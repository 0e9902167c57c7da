using Korva.Content;
using Korva.Game;

namespace Korva.Desktop;

// The desktop has no phone activity around it: a stand-in answers the bridge with adverts of our own and the clipboard.
internal sealed partial class DesktopHost : IHostActivity
{
    private StandInActivity? activity;

    public void CallMethod(string method, IReadOnlyList<string> args) =>
        (activity ??= new StandInActivity(CopyToClipboard)).CallMethod(method, args);
}
