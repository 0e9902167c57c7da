using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korva.Tests;

public sealed class WebTests : IDisposable
{
    private const string Answer = "HTTP/1.1 200 OK\r\nDate: Tue, 02 Mar 2027 10:00:00 GMT\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
    private const string Refusal = "HTTP/1.1 503 Service Unavailable\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";

    private readonly GameRun run = new();
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    // Held here, so that a connection kept waiting is not closed when it is collected.
    private readonly List<TcpClient> connections = [];

    public WebTests() => server.Start();

    public void Dispose()
    {
        server.Stop();
        connections.ForEach(connection => connection.Dispose());
        run.Dispose();
    }

    private string Address => $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";

    [Fact]
    public void AGetReadsTheHeadersOfAnAnswerAndAnErrorOrSilenceIsNoAnswer()
    {
        Web.Current.Patience = TimeSpan.FromSeconds(0.5);
        _ = Serve([Answer, Refusal, null]);

        WebReply answered = Settled(Web.Current.Get(Address));
        Assert.Equal((true, "Tue, 02 Mar 2027 10:00:00 GMT"), (answered.Succeeded, answered.Header("DATE")));

        Assert.False(Settled(Web.Current.Get(Address)).Succeeded);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        WebReply silent = Settled(Web.Current.Get(Address));
        Assert.False(silent.Succeeded);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.4, 4);
        Assert.Null(silent.Header("Date"));

        server.Stop();
        Assert.False(Settled(Web.Current.Get(Address)).Succeeded);
    }

    [Fact]
    public void TheEmptyAddressAnswersAtOnceWithTheRunsOwnDate()
    {
        run.Seconds(2);
        WebReply own = Web.Current.Get("");
        Assert.True(own.Succeeded);
        Assert.Equal(run.Runtime.Clock.UtcNow.ToString("R", System.Globalization.CultureInfo.InvariantCulture), own.Header("date"));
    }

    private static WebReply Settled(WebReply reply)
    {
        Assert.True(SpinWait.SpinUntil(() => reply.IsDone, TimeSpan.FromSeconds(10)));
        return reply;
    }

    /// <summary>Answers each connection in turn with a reply, or keeps it waiting for ever.</summary>
    private async Task Serve(string?[] replies)
    {
        foreach (string? reply in replies)
        {
            TcpClient client = await server.AcceptTcpClientAsync();
            connections.Add(client);
            NetworkStream stream = client.GetStream();
            byte[] request = new byte[4096];
            _ = await stream.ReadAsync(request);
            if (reply is not null)
                await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
        }
    }
}
