namespace Korva.Cli;

/// <summary>One of the commands of ./tool, which finds them by itself.</summary>
internal interface ICommand
{
    /// <summary>The command's name and then its arguments, such as "gallery DIR [FILTER]".</summary>
    string Usage { get; }

    string Summary { get; }

    /// <summary>Gives the exit code.</summary>
    int Run(Arguments arguments);
}
