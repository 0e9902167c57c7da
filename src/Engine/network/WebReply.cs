namespace Korva.Engine;

/// <summary>The outcome of one request of <see cref="Web"/>.</summary>
public sealed class WebReply
{
    private readonly Task<Dictionary<string, string>?> headers;

    internal WebReply(Task<Dictionary<string, string>?> headers) => this.headers = headers;

    public bool IsDone => headers.IsCompleted;

    /// <summary>The server has answered, and not with an error status.</summary>
    public bool Succeeded => IsDone && headers.Result is not null;

    /// <summary>A header of a successful answer, whatever the case of its name; null when there is none.</summary>
    public string? Header(string name) => IsDone ? headers.Result?.GetValueOrDefault(name) : null;
}
