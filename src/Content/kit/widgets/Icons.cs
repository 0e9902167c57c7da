namespace Korva.Content;

/// <summary>The resource paths of the shared icons.</summary>
internal static class Icons
{
    /// <summary>
    /// AddAdvertButton passes this one itself, so a change here reaches the buttons of both panels
    /// in AllowanceLayout.
    /// </summary>
    public const string Advert = Folder + "advert";
    public const string Alarm = Folder + "alarm";
    /// <summary>
    /// AddDropDown draws it at 52 and names the picture "Arrow" in place of the usual "icon".
    /// </summary>
    public const string ArrowDown = Folder + "arrow_down";
    public const string ArrowLeft = Folder + "arrow_left";
    public const string ArrowNext = Folder + "arrow_next";
    public const string ArrowRight = Folder + "arrow_right";
    public const string ArrowUp = Folder + "arrow_up";
    public const string Bench = Folder + "bench";
    public const string BoostArrivals = Folder + "boost_arrivals";
    public const string BoostGate = Folder + "boost_gate";
    public const string BoostProduction = Folder + "boost_production";
    public const string Build = Folder + "build";
    public const string Canteen = Folder + "canteen";
    public const string Cell = Folder + "cell";
    public const string Chart = Folder + "chart";
    public const string Clock = Folder + "clock";
    /// <summary>
    /// AddCard puts it on a button of size 104, where AddIconButton draws it at 0.68 of that, about
    /// 71 units.
    /// </summary>
    public const string Close = Folder + "close";
    public const string Coin = Folder + "coin";
    public const string Copy = Folder + "copy";
    /// <summary>
    /// The diamond panel shows it at two sizes: 150 on the ribbon, and 76 * 1.35 = 102.6 beside the
    /// amount.
    /// </summary>
    public const string Diamond = Folder + "diamond";
    public const string Document = Folder + "document";
    public const string DoubleIncome = Folder + "double_income";
    public const string Fight = Folder + "fight";
    public const string Fugitive = Folder + "fugitive";
    public const string Gate = Folder + "gate";
    public const string Gift = Folder + "gift";
    public const string Globe = Folder + "globe";
    public const string Hammer = Folder + "hammer";
    public const string Hand = Folder + "hand";
    public const string Heart = Folder + "heart";
    public const string Hourglass = Folder + "hourglass";
    public const string Info = Folder + "info";
    public const string LevelUp = Folder + "level_up";
    public const string Lock = Folder + "lock";
    public const string Medical = Folder + "medical";
    public const string Megaphone = Folder + "megaphone";
    public const string Money = Folder + "money";
    public const string MoneyBag = Folder + "money_bag";
    public const string Music = Folder + "music";
    public const string Officer = Folder + "officer";
    public const string Offline = Folder + "offline";
    public const string Plus = Folder + "plus";
    public const string Prisoner = Folder + "prisoner";
    public const string Promoter = Folder + "promoter";
    public const string Renovation = Folder + "renovation";
    public const string Research = Folder + "research";
    public const string Settings = Folder + "settings";
    public const string Shield = Folder + "shield";
    public const string Sound = Folder + "sound";
    /// <summary>
    /// Both burst styles of Flourishes use it, since Twinkle is a copy of Sparkle that keeps its
    /// sprite.
    /// </summary>
    public const string Sparkle = Folder + "sparkle";
    public const string Speed = Folder + "speed";
    public const string Spinner = Folder + "spinner";
    public const string Star = Folder + "star";
    public const string Tasks = Folder + "tasks";
    public const string Tick = Folder + "tick";
    public const string Trophy = Folder + "trophy";
    public const string Vending = Folder + "vending";

    /// <summary>
    /// Ends with a slash because the names are joined straight to it. It can stand below the
    /// constants that use it, as constants are worked out at compile time.
    /// </summary>
    private const string Folder = "Sprites/Icons/";

    /// <summary>The emblem of a line's trade.</summary>
    public static string Line(int lineNo) => $"Sprites/Lines/line{lineNo}";
}
