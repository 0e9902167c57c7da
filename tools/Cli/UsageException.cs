namespace Korva.Cli;

/// <summary>A command was given arguments that it cannot use.</summary>
internal sealed class UsageException(string message) : Exception(message);
