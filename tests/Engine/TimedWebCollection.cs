namespace Korva.Tests;

/// <summary>
/// The HTTP client's tests and the boot's clock check, which time how long a request waits: run alone, after the rest,
/// as the finishing of a request waits for a free pool thread, and the other tests running beside them can keep every
/// one busy for seconds.
/// </summary>
[CollectionDefinition("Timed web requests", DisableParallelization = true)]
public sealed class TimedWebCollection;
