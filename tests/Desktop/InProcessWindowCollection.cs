namespace Korva.Tests.Desktop;

/// <summary>The tests that open the window inside the test process: one at a time, on one display.</summary>
[CollectionDefinition("In-process window")]
public sealed class InProcessWindowCollection : ICollectionFixture<InProcessDisplay>;
