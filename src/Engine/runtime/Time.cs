namespace Korva.Engine;

/// <summary>Shortcuts to the current runtime's <see cref="Clock"/>, in seconds.</summary>
public static class Time
{
    public static float Delta => Runtime.Current.Clock.Delta;
    public static double Now => Runtime.Current.Clock.Now;
    public static double Real => Runtime.Current.Clock.Real;
}
