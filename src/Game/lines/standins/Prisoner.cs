/*
 * Holds the state that a bench and its prisoner share, such as the current bench, the point of
 * arrival and the play count. Go2HaveFun and AddPlayCount only change that state: neither moves
 * the figure nor broadcasts an event, so whoever depends on the change has to read the properties.
 */
namespace Korva.Game;

/// <summary>Stand-in until the simulation lands: one prisoner, reduced to what the benches call.</summary>
public sealed class Prisoner : Behaviour
{
    public int playCount { get; set; }
    public ProLine? currentLine { get; set; }
    public BasePLMgr? bplm { get; set; }
    public Point? ArriveSavePoint { get; set; }
    public string anim_Name { get; set; } = "guke1";
    public bool isMoveToPoint { get; set; }
    public bool isMoveToPos { get; set; }

    public void Go2HaveFun(ProLine bench) => currentLine = bench;

    public void Go2WaitHaveFun(Vector3 target, Vector3 corner1, Vector3 corner2) { }

    public void HideShengQi() { }

    public void ShowHideShengQiEff() { }

    public void AddPlayCount() => playCount++;

    public void PlayActionWithEffect(string workPlaceName) { }

    public void PlayStartEffect() { }

    public void StopActionWithEffect(string workPlaceName, float delaySeconds, EventDefine id) { }

    public void SetAgentSpeen(float speed) { }

    public void SetAgentAcceleration(float acceleration) { }
}
