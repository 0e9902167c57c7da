/*
 * Checks how the game compares its clock with the Date header of a time server and what the boot
 * does with the result. Boot writes the address of a loopback server into the build settings and
 * launches; the server answers with replies queued beforehand, and WaitFor steps the game until
 * the answer has arrived. A successful check stores an offset in seconds and lets the boot reach
 * the prison, while a failed one stops at the reconnect panel. Replies must be queued before the
 * request they are meant for, since an empty queue answers with status 500.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korva.Tests;

/// <summary>The clock check at boot against a real HTTP server on this machine, which answers with canned replies.</summary>
[Collection("Timed web requests")]
public sealed class NetworkClockTests : IDisposable
{
    /// <summary>
    /// Boot starts the game's clock at this moment, so a reply dated Start plus some seconds is
    /// ahead by just that much.
    /// </summary>
    private static readonly DateTime Start = new(2027, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    private readonly LoopbackServer server = new();
    private GameRun? run;

    public void Dispose()
    {
        // A test may fail before it has made its run, hence the null check; the game goes first,
        // while its server still stands.
        run?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AServersDateSetsTheOffsetOfTheGameClockAndTheBootGoesOn()
    {
        // Forty minutes is 2400 seconds, beyond the half hour that is ignored, so it is stored in
        // full.
        server.Replies.Enqueue(Reply("200 OK", Start.AddMinutes(40)));
        Boot(server.Address);
        WaitFor(() => TimeNetSev.Instance.isSuccessCheckTime);
        Assert.Equal("2400", GamePlayerPrefs.GetString(ServicePrefsKey.TimeSetOff));
        Assert.Contains("时间请求", run!.Host.Lines);
        Assert.False(run.Shows("ReConnectPanel"));

        long utcSeconds = new DateTimeOffset(run.Runtime.Clock.UtcNow).ToUnixTimeSeconds();
        // The stored offset is added to the UTC seconds of the game's clock, so game time runs
        // 2400 seconds ahead.
        Assert.Equal(utcSeconds + 2400, TimeNetSev.Instance.GetTimeFrom1971());
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main, 10);
    }

    [Fact]
    public void ADateThatEndsInAZoneOffsetIsReadWithIt()
    {
        // 17:40 at +08:00 is 09:40 UTC, 40 minutes after Start; dropping the zone would give a far
        // larger offset than 2400.
        server.Replies.Enqueue("HTTP/1.1 200 OK\r\nDate: Mon, 01 Mar 2027 17:40:00 +08:00\r\nContent-Length: 0\r\n\r\n");
        Boot(server.Address);
        WaitFor(() => TimeNetSev.Instance.isSuccessCheckTime);
        Assert.Equal("2400", GamePlayerPrefs.GetString(ServicePrefsKey.TimeSetOff));
    }

    /// <summary>
    /// Shanghai's eight hours give 28800. Kolkata is 5:30 ahead but gives 18000, so whole hours
    /// count and the half hour does not. A server up to 1800 seconds away adds nothing, while 1801
    /// seconds behind is stored in full as -1801.
    /// </summary>
    [Theory]
    [InlineData("Asia/Shanghai", 0, "28800")]
    [InlineData("Asia/Kolkata", 0, "18000")]
    [InlineData("UTC", -1200, "0")]
    [InlineData("UTC", 1800, "0")]
    [InlineData("UTC", -1801, "-1801")]
    public void TheZonesHoursCountAndSmallDifferencesDoNot(string zone, int serverSecondsAhead, string offset)
    {
        server.Replies.Enqueue(Reply("200 OK", Start.AddSeconds(serverSecondsAhead)));
        Boot(server.Address, TimeZoneInfo.FindSystemTimeZoneById(zone));
        WaitFor(() => TimeNetSev.Instance.isSuccessCheckTime);
        Assert.Equal(offset, GamePlayerPrefs.GetString(ServicePrefsKey.TimeSetOff));
    }

    /// <summary>
    /// A 503 fails even though its date is right. A bad status and a reply that is not HTTP log the
    /// same line, while a missing and an unreadable date each log their own.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 503 Service Unavailable\r\nDate: Mon, 01 Mar 2027 09:00:00 GMT\r\nContent-Length: 0\r\n\r\n", "断线")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n", "DATE is null")]
    [InlineData("HTTP/1.1 200 OK\r\nDate: yesterday-ish\r\nContent-Length: 0\r\n\r\n", "DATE can't be read: yesterday-ish")]
    [InlineData("not HTTP at all\r\n\r\n", "断线")]
    public void AFailedCheckHoldsTheBootAtTheReconnectPanel(string reply, string logged)
    {
        server.Replies.Enqueue(reply);
        Boot(server.Address);
        WaitFor(() => run!.Shows("ReConnectPanel/tips/btn"));
        Assert.Contains(logged, run!.Host.Lines);
        Assert.False(run.Shows("ReConnectPanel/img"));
        Assert.False(TimeNetSev.Instance.isSuccessCheckTime);
        Assert.Equal("", GamePlayerPrefs.GetString(ServicePrefsKey.TimeSetOff));
        // Ten more seconds of play show that the boot is really held and not merely slow.
        run.Seconds(10);
        Assert.Equal(SceneNames.Boot, run.Runtime.Scene.Name);
    }

    [Fact]
    public void ARefusedConnectionOffersARetryWhichSucceedsOnceTheServerIsUp()
    {
        // Port 0 makes the system pick a free port; stopping the listener again leaves a known
        // number where connections are refused.
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        int port = ((IPEndPoint)closed.LocalEndpoint).Port;
        closed.Stop();
        Boot($"http://127.0.0.1:{port}/");
        WaitFor(() => run!.Shows("ReConnectPanel/tips/btn"));
        Assert.Contains("断线", run!.Host.Lines);

        // The late server must take the same port, because the game's address was fixed when it
        // booted.
        using var late = new LoopbackServer(port);
        late.Replies.Enqueue(Reply("200 OK", Start));
        run.Tap("ReConnectPanel/tips/btn");
        // A retry swaps the tips for the waiting picture until the answer is in.
        Assert.True(run.Shows("ReConnectPanel/img"));
        Assert.False(run.Shows("ReConnectPanel/tips"));
        WaitFor(() => TimeNetSev.Instance.isSuccessCheckTime);
        Assert.False(run.Shows("ReConnectPanel"));
        run.Until(() => run.Runtime.Scene.Name == SceneNames.Main, 10);
    }

    [Fact]
    public void GivingTheAgreementForTheFirstTimeStartsTheGameWhateverTheClock()
    {
        // The failing reply leaves no offset, so the prison can only be reached here through the
        // tap on the agreement.
        server.Replies.Enqueue("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n\r\n");
        Boot(server.Address, agreed: false);
        GameRun game = run!;
        WaitFor(() => game.Shows("ReConnectPanel/tips/btn"));
        game.Tap("securityprotocoltPanel/Tips/Button");
        game.Frames();
        Assert.Equal(SceneNames.Main, game.Runtime.Scene.Name);
        Assert.Equal(new DateTimeOffset(game.Runtime.Clock.UtcNow).ToUnixTimeSeconds(), TimeNetSev.Instance.GetTimeFrom1971());
    }

    [Fact]
    public void AnUnreadableStoredOffsetCountsAsNone()
    {
        // No options are passed, so the expected value holds only while a plain GameRun also
        // starts its clock at Start.
        run = new GameRun();
        GamePlayerPrefs.SetString(ServicePrefsKey.TimeSetOff, "12 hours");
        Assert.Equal(new DateTimeOffset(Start).ToUnixTimeSeconds(), TimeNetSev.Instance.GetTimeFrom1971());
    }

    /// <summary>
    /// The "R" format writes GMT without converting, so the date handed in must already be UTC.
    /// </summary>
    private static string Reply(string status, DateTime date) =>
        $"HTTP/1.1 {status}\r\nDate: {date.ToString("R", CultureInfo.InvariantCulture)}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    /// <summary>A start on a build whose time server is the one given; a later one unless the agreement is still to be given.</summary>
    private void Boot(string address, TimeZoneInfo? zone = null, bool agreed = true)
    {
        ResourceStore store = Catalogue.Load();
        // The address goes into the resources before the run is built, so that the game finds it
        // during its boot.
        store.SetText(BuildSettings.ResourcePath, $$"""{ "timeServer": "{{address}}" }""");
        run = new GameRun(configure: options => options with { Resources = store, Zone = zone ?? TimeZoneInfo.Utc, StartUtc = Start });
        if (agreed)
            GamePlayerPrefs.SetString(ServicePrefsKey.YESgoon, "1");
        // Launching comes last: the agreement can be stored only once the run exists, and the boot
        // must find it already there.
        run.Launch();
    }

    /// <summary>
    /// Plays frames until the answer, which comes on another thread, has been taken in. They take no time, so that the
    /// game's clock still agrees with the server's canned date however long the answer takes.
    /// </summary>
    private void WaitFor(Func<bool> condition)
    {
        // Patience is measured in real time, since steps of zero never move the game's clock.
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(patience.Elapsed < TimeSpan.FromSeconds(10), "The check did not end.");
            run!.Runtime.Step(0);
            Thread.Sleep(2);
        }
    }

    /// <summary>Answers each connection with the next canned reply, whatever was asked.</summary>
    private sealed class LoopbackServer : IDisposable
    {
        private readonly TcpListener listener;
        private readonly CancellationTokenSource stop = new();

        /// <summary>
        /// The default port 0 lets the system choose a free one, which Address then reports; a
        /// given port is used as it is.
        /// </summary>
        public LoopbackServer(int port = 0)
        {
            listener = new TcpListener(IPAddress.Loopback, port);
            listener.Start();
            _ = Task.Run(Serve);
        }

        /// <summary>
        /// Filled on the test's thread and emptied by the serving task, hence a concurrent queue.
        /// </summary>
        public System.Collections.Concurrent.ConcurrentQueue<string> Replies { get; } = new();

        public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

        public void Dispose()
        {
            // Cancelling and stopping both end a pending accept; Serve takes the resulting
            // exception as its normal end.
            stop.Cancel();
            listener.Stop();
        }

        private async Task Serve()
        {
            try
            {
                while (!stop.IsCancellationRequested)
                {
                    using TcpClient client = await listener.AcceptTcpClientAsync(stop.Token);
                    NetworkStream stream = client.GetStream();
                    var request = new byte[4096];
                    int read = 0;
                    // A request may arrive in pieces, so reading goes on until the blank line that
                    // ends its headers; they have to fit into the 4096 bytes.
                    while (!Encoding.ASCII.GetString(request, 0, read).Contains("\r\n\r\n", StringComparison.Ordinal))
                        read += await stream.ReadAsync(request.AsMemory(read), stop.Token);
                    string reply = Replies.TryDequeue(out string? next) ? next : "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 0\r\n\r\n";
                    await stream.WriteAsync(Encoding.ASCII.GetBytes(reply), stop.Token);
                    // Closing the sending side marks the end of the reply, which matters for the
                    // text that is not HTTP and states no length.
                    client.Client.Shutdown(SocketShutdown.Send);
                }
            }
            catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // The test is over.
            }
        }
    }
}
