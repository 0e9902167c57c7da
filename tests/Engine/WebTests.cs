using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korva.Tests;

[Collection("Timed web requests")]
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
        lock (connections)
            connections.ForEach(connection => connection.Dispose());
        run.Dispose();
    }

    private string Address => $"http://127.0.0.1:{((IPEndPoint)server.LocalEndpoint).Port}/";

    [Fact]
    public void AGetReadsTheHeadersOfAnAnswerAndAnErrorOrAClosedServerIsNoAnswer()
    {
        // Patient enough that a loaded machine, slow to start the first connection, still gets its answer.
        Web.Current.Patience = AnswerPatience;
        _ = Serve();

        WebReply answered = Settled(Web.Current.Get(Address + "answer"), AnswerPatience);
        Assert.Equal((true, "Tue, 02 Mar 2027 10:00:00 GMT"), (answered.Succeeded, answered.Header("DATE")));

        Assert.False(Settled(Web.Current.Get(Address + "refusal"), AnswerPatience).Succeeded);

        server.Stop();
        Assert.False(Settled(Web.Current.Get(Address + "answer"), AnswerPatience).Succeeded);
    }

    [Fact]
    public void ASilentServerIsNoAnswerOnceThePatienceIsOver()
    {
        // Well short of the default eight seconds, so that the wait shows this patience was kept to.
        Web.Current.Patience = TimeSpan.FromSeconds(2);
        _ = Serve();

        var clock = System.Diagnostics.Stopwatch.StartNew();
        WebReply silent = Settled(Web.Current.Get(Address + "silence"), Web.Current.Patience);
        Assert.False(silent.Succeeded);
        Assert.InRange(clock.Elapsed.TotalSeconds, 1.6, 8);
        Assert.Null(silent.Header("Date"));
    }

    [Fact]
    public void TheEmptyAddressAnswersAtOnceWithTheRunsOwnDate()
    {
        run.Seconds(2);
        WebReply own = Web.Current.Get("");
        Assert.True(own.Succeeded);
        Assert.Equal(run.Runtime.Clock.UtcNow.ToString("R", System.Globalization.CultureInfo.InvariantCulture), own.Header("date"));
    }

    /// <summary>How long a request that should be answered may take on a busy machine.</summary>
    private static readonly TimeSpan AnswerPatience = TimeSpan.FromSeconds(60);

    /// <summary>Waits for the reply, a little longer than the patience that ends it.</summary>
    private static WebReply Settled(WebReply reply, TimeSpan patience)
    {
        Assert.True(SpinWait.SpinUntil(() => reply.IsDone, patience + TimeSpan.FromSeconds(5)));
        return reply;
    }

    /// <summary>
    /// Answers every request by its path, or keeps it waiting for ever. By path, not by the order of the connections:
    /// the client may open a connection before it has a request to send on it.
    /// </summary>
    private async Task Serve()
    {
        while (true)
        {
            TcpClient client;
            try
            {
                client = await server.AcceptTcpClientAsync();
            }
            catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            lock (connections)
                connections.Add(client);
            _ = Reply(client.GetStream());
        }
    }

    private static async Task Reply(NetworkStream stream)
    {
        byte[] request = new byte[4096];
        int length = await stream.ReadAsync(request);
        string path = Encoding.ASCII.GetString(request, 0, length).Split(' ') is [_, var target, ..] ? target : "";
        string? reply = path switch { "/answer" => Answer, "/refusal" => Refusal, _ => null };
        if (reply is not null)
            await stream.WriteAsync(Encoding.ASCII.GetBytes(reply));
    }
}
