namespace Korva.Game;

/// <summary>The kinds of goal. They are numbers because they end the keys of the tasks' texts.</summary>
public static class TaskKind
{
    public const int BuildLine = 1;
    public const int LineLevel = 2;
    public const int Benches = 3;
    public const int CellLevel = 4;
    public const int SecurityLevel = 5;
    public const int Gates = 6;
    public const int MoneyBags = 7;
    public const int Renovation = 8;
    public const int Adverts = 9;
}
