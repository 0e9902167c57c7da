namespace Korva.Game;

/// <summary>What differs between the three timed boosts: their buttons on the display, their events and their countdown texts.</summary>
public static class BoostKinds
{
    /// <summary>The display's button of a boost, found by this name.</summary>
    public static string ButtonName(function_Type type) => type switch
    {
        function_Type.yunshuqiufan => "transportPrisoner",
        function_Type.jiasushengchan => "jiasushengchan",
        function_Type.jiasutongdao => "jiasutongdao",
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static EventDefine StartEvent(function_Type type) => type switch
    {
        function_Type.yunshuqiufan => EventDefine.PrisonCountRaise,
        function_Type.jiasushengchan => EventDefine.GameSpeedUp,
        _ => EventDefine.GateSpeedUp,
    };

    public static EventDefine EndEvent(function_Type type) => type switch
    {
        function_Type.yunshuqiufan => EventDefine.PrisonCountNor,
        function_Type.jiasushengchan => EventDefine.GameSpeedNor,
        _ => EventDefine.GateSpeedNor,
    };

    /// <summary>The tag of the text that shows a boost's countdown; the gate's is its button's child "daojishi".</summary>
    public static string? CountdownTag(function_Type type) => type switch
    {
        function_Type.yunshuqiufan => "TransportPrisonerTimedaojishi",
        function_Type.jiasushengchan => "TransportPrisonerTimedaojishiTwo",
        _ => null,
    };

    /// <summary>The timer on a boost's button in the running prison, if it has one.</summary>
    public static TransportPrisonerTime? Timer(function_Type type) => Scene.Find(ButtonName(type))?.Get<TransportPrisonerTime>();

    /// <summary>Grants a boost: its start event now, and its button counts it down.</summary>
    public static void Grant(function_Type type)
    {
        EventCenter.Broadcast(StartEvent(type));
        Timer(type)?.turnoffLater = TransportPrisoner_Type.stay;
    }

    /// <summary>Refuses an offered boost: the button goes for a full cycle, and no end event is sent.</summary>
    public static void Refuse(function_Type type) => Timer(type)?.turnoffLater = TransportPrisoner_Type.end;
}
