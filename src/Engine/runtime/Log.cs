namespace Korva.Engine;

/// <summary>The current runtime's log.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Current.Host.WriteLog(line, isError: false);

    public static void Error(string line) => Runtime.Current.Host.WriteLog(line, isError: true);

    /// <summary>Runs a callback; if it fails, the error is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Error(error.ToString());
        }
    }
}
